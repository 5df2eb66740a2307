/*
 * Fills the info screen for one mission and swaps it with the list it covers. SetData writes the
 * texts, starts loading the picture and hides the cell panel and bottom bar; the back button
 * brings both back and drops the click listeners. OnWake must run before SetData loads a picture
 * or AnimatorStateChangedHandler is called, because both use services resolved there. The speech
 * object is switched apart from this, when AnimatorStateChangedHandler is told of a change.
 */
namespace Zuv.Game.Missions;

/// <summary>One mission's name, picture, welcome, directions and safety texts, over the mission list.</summary>
public class MissionInfo : Component
{
    public Picture? ThumbnailImage;
    public Label? Name;
    public Label? WelcomeMessage;
    public Label? Directions;
    public Label? SafetyInfo;
    public SceneObject? WelcomePanel;
    public SceneObject? DirectionsPanel;
    public SceneObject? SafetyPanel;
    public SceneObject? WelcomeLinebreak;
    public SceneObject? DirectionsLinebreak;
    public SceneObject? SafetyLinebreak;
    public Button? DirectionsButton;
    public Button? BackButton;
    public SceneObject? CellPanel;
    public SceneObject? BottomBar;
    public SceneObject? ttsParent;

    protected ITTSService _ttsService = null!;
    protected IS3Service _s3Service = null!;

    public void SetData(MissionListItemState data)
    {
        // The same screen can be filled again for another mission, so a listener left from the
        // last one would open that mission's directions as well.
        DirectionsButton?.Clicked.RemoveAllListeners();
        BackButton?.Clicked.RemoveAllListeners();
        Name?.Text = data.Name?.ToString() ?? "";
        MissionSection.Show(WelcomeMessage, WelcomePanel, WelcomeLinebreak, data.WelcomeMessage?.ToString());
        MissionSection.Show(Directions, DirectionsPanel, DirectionsLinebreak, data.Directions?.ToString());
        MissionSection.Show(SafetyInfo, SafetyPanel, SafetyLinebreak, data.SafetyInfo?.ToString());
        // Not awaited, so the texts and buttons are ready while the picture still loads.
        if (ThumbnailImage is not null)
            LoadThumbnail(data.ThumbnailImage, ThumbnailImage).Forget();
        DirectionsButton?.Clicked.Listen(() => OnDirectionsButtonClicked(data.Lat, data.Lng));
        BackButton?.Clicked.Listen(OnBackButtonClicked);
        CellPanel?.Active = false;
        BottomBar?.Active = false;
    }

    public void OnDirectionsButtonClicked(double lat, double lng) => WebMapSearch.Open(lat, lng);

    public void OnBackButtonClicked()
    {
        CellPanel?.Active = true;
        BottomBar?.Active = true;
        DirectionsButton?.Clicked.RemoveAllListeners();
        BackButton?.Clicked.RemoveAllListeners();
        RemoveTTS();
    }

    /// <summary>
    /// Speech needs both an enabled screen and the settings' permission. Otherwise it is switched
    /// off, so a permission that was withdrawn takes effect at the next change.
    /// </summary>
    public void AnimatorStateChangedHandler(bool enabled)
    {
        if (enabled && _ttsService.CheckSettingsServiceForTTSPermission())
            CreateTTS();
        else
            RemoveTTS();
    }

    public virtual void CreateTTS() => UIAnimator.Switch(ttsParent, true);

    public virtual void RemoveTTS() => UIAnimator.Switch(ttsParent, false);

    protected override void OnWake()
    {
        _ttsService = App.Instance.Resolve<ITTSService>();
        _s3Service = App.Instance.Resolve<IS3Service>();
    }

    private async Task LoadThumbnail(Image? image, Picture picture)
    {
        try
        {
            await _s3Service.LoadAssetAsImage(image, picture);
            picture.Color = Color.White;
        }
        catch (Exception failure)
        {
            Log.Warning("The mission's picture cannot be shown: " + failure.Message);
        }
    }
}
