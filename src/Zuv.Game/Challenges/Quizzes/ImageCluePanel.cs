/*
 * Init closes the panel, starts loading the hint picture in the background and wires the two
 * buttons to open and close it. The panel can therefore be opened before the picture has arrived.
 */
namespace Zuv.Game.Challenges;

/// <summary>The detective quiz's side panel with its hint picture.</summary>
public sealed class ImageCluePanel : Component
{
    public Image? imageMedia;
    public Button? closeButton;
    public Button? displayPanelBtn;
    public UiRect? sidePanel;
    public UiRect? imagePanel;
    public Label? imageHintText;
    public Picture? image;
    public Sprite? defaultSprite;
    public LocalizedString ImageHintTextLocalization = new("");

    [Inject] private readonly IS3Service _s3Service = null!;

    public void Init(Image? picture)
    {
        imageMedia = picture;
        Switch(false);
        // Without a picture the panel stays closed and neither loading nor wiring takes place.
        if (picture is null)
            return;
        GiveHintImage().Forget();
        imageHintText?.Text = ImageHintTextLocalization.ToString();
        // Old listeners go first, so that repeated calls to Init do not stack them.
        displayPanelBtn?.Clicked.RemoveAllListeners();
        displayPanelBtn?.Clicked.Listen(() => Switch(true));
        closeButton?.Clicked.RemoveAllListeners();
        closeButton?.Clicked.Listen(() => Switch(false));
    }

    public async Task GiveHintImage()
    {
        if (imageMedia is null || image is null)
            return;
        try
        {
            var texture = await _s3Service.FetchAssetAsTexture(imageMedia);
            // The picture element may have been destroyed during the download, so it is checked
            // again after the wait.
            if (image.Exists())
                (image.Sprite, image.Color) = (new Sprite(texture), Color.White);
        }
        catch (Exception failure)
        {
            // Init does not await this task, so a failure is logged here and the sprite stays as
            // it was.
            Log.Error("The hint picture could not be loaded: " + failure.Message);
        }
    }

    public void ClearImage()
    {
        imageMedia = null;
        image?.Sprite = null;
    }

    private void Switch(bool on) => sidePanel?.Object.Get<UIAnimator>()?.On = on;
}
