/*
 * Fills a challenge dialog from a record: the reward texts and points first, then the picture,
 * then the message, which the base class cuts into pages. The picture comes from the record's
 * source through DialogPicture; if there is none or it fails, the icon matching the challenge's
 * kind is used. ClearData empties the picture later, once the view has faded out.
 */
namespace Zuv.Game.Ui;

/// <summary>The view before and after a challenge: its picture or its kind's icon, the points and a paged message.</summary>
public sealed class ZUVModalOneImageView : ZUVModalOneView
{
    private const float LongSide = 400;

    public Picture? image;
    public Label? points;
    public Label? rewardText;
    public Label? rewardLink;
    public UiRect? scrollView;

    /// <summary>One for each of <see cref="IconKinds"/>.</summary>
    public List<Sprite> markerIconImageSprite = [];

    private readonly DialogPicture _picture = new();

    /// <summary>
    /// Paired by position with markerIconImageSprite, so both lists must keep the same order. Kinds
    /// beyond the end of the sprite list have no icon.
    /// </summary>
    public static IReadOnlyList<string> IconKinds { get; } =
    [
        "ArCatchLegacy", "ArPicker", "SoundMatcher", "Detective", "TextFiftyFifty", "TextChecklist", "ColorPicker",
        "ImageFiftyFifty", "ImageChecklist", "ImagePlayerResponse", "TextPlayerResponse", "IR", "QR", "ArSorter",
        "ArSequencer", "ArCatch",
    ];

    /// <summary>Raised with each record before its message is paged, so that the scene can fit the view to it.</summary>
    public Signal<ZUVModalData> Filled { get; } = new();

    public override void SetData(ZUVModalData? data)
    {
        // The base is not reached here, so the previous record, texts and button actions stay in
        // place.
        if (data is null)
        {
            Log.Error("ZUVModatData is null");
            image?.Color = Color.White;
            return;
        }

        if (data.rewardText is not null)
            rewardText?.Text = data.rewardText;
        if (data.rewardLink is not null)
            rewardLink?.Text = data.rewardLink;
        // A missing value keeps the points already shown, while "x0" blanks them.
        if (!string.IsNullOrEmpty(data.points))
            points?.Text = data.points == "x0" ? "" : data.points;
        if (image is not null)
            ShowPicture(image, data);
        Filled.Raise(data);
        base.SetData(data);
        ResetScrollBar();
    }

    public override void MessageFullSize()
    {
        if (scrollView is null)
            base.MessageFullSize();
        else
            scrollView.Stretch();
    }

    public void ResetScrollBar() => Scrollbar?.Get<ScrollView>()?.ScrollToTop();

    public void ClearData() => Run(ClearImage());

    public void OnSpriteImageLoaded(Sprite? sprite, bool success)
    {
        if (success)
            image?.Color = Color.White;
        else
            Log.Warning("Error loading image for " + Object.Name);
        if (image?.Sprite is not { } shown || image.Get<LayoutSize>() is not { } size)
            return;
        // Scales the longer side to 400 and keeps the proportions: 800 by 600 becomes 400 by 300.
        var fitted = shown.Size * (LongSide / MathF.Max(shown.Size.X, shown.Size.Y));
        (size.MinWidth, size.MinHeight) = (fitted.X, fitted.Y);
    }

    private void ShowPicture(Picture target, ZUVModalData data)
    {
        // Needed for a record without a source: no new Load would then make an earlier request
        // stale, and its picture could still replace the icon.
        _picture.Forget();
        if (data.imageSrc is null)
        {
            Show(IconOf(data) ?? target.Sprite);
            return;
        }

        // Hides the previous picture until the new one or its fallback arrives; if neither can be
        // had, it stays transparent.
        target.Color = Color.Clear;
        _picture.Load(_s3Service, data.imageSrc, this, sprite => Show(sprite ?? IconOf(data)), shownIn: target).Forget();

        void Show(Sprite? sprite)
        {
            target.Sprite = sprite;
            // Having no sprite counts as a failure only if the record named a source.
            OnSpriteImageLoaded(sprite, success: sprite is not null || data.imageSrc is null);
        }
    }

    /// <summary>
    /// An unmatched kind yields the default pair, whose sprite is null.
    /// </summary>
    private Sprite? IconOf(ZUVModalData data) => data.type is ZUV_Modal_Type.Pre_Challenge or ZUV_Modal_Type.Post_Challenge
        ? IconKinds.Zip(markerIconImageSprite).FirstOrDefault(icon => icon.First == data.challengeDesc).Second
        : null;

    private System.Collections.IEnumerator ClearImage()
    {
        var shown = data;
        // Waits for the fade to end so that the picture does not vanish in sight. A new record
        // ends the wait too, and then its picture must be left alone.
        yield return Wait.Until(() => data != shown || Get<Fader>() is null or { Alpha: 0 });
        if (data != shown)
            yield break;
        _picture.Forget();
        image?.Sprite = null;
        Memory.ReleaseUnusedAssets();
    }
}
