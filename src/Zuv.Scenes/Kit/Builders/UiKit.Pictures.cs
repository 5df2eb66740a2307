namespace Zuv.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>One of content/art/icons, by its bare name.</summary>
    public static SceneObject Icon(string name, Color? color = null, float size = Sizes.Icon) =>
        Art("icons/" + name).Named("Icon").Colored(color ?? Palette.Forest).Size(size);

    /// <summary>The name of the icon for a kind of challenge.</summary>
    public static string IconOf(EChallengeType kind) => kind switch
    {
        EChallengeType.SoundMatcher => "sound-matcher",
        EChallengeType.ColorPicker => "color-picker",
        EChallengeType.Detective => "detective",
        EChallengeType.ImageFiftyFifty => "image-fifty-fifty",
        EChallengeType.ImageChecklist => "image-checklist",
        EChallengeType.ArCatchLegacy => "ar-catch-legacy",
        EChallengeType.AugmentedReality => "ar",
        EChallengeType.TextFiftyFifty => "text-fifty-fifty",
        EChallengeType.TextChecklist => "text-checklist",
        EChallengeType.TextPlayerResponse => "text-response",
        EChallengeType.ImagePlayerResponse => "image-response",
        EChallengeType.ArPicker => "ar-picker",
        EChallengeType.ArSorter => "ar-sorter",
        EChallengeType.ArSequencer => "ar-sequencer",
        EChallengeType.ArCatch => "ar-catch",
        _ => "question",
    };

    /// <summary>An icon on a coloured disc.</summary>
    public static SceneObject IconDisc(string name, Color? color = null, float size = 104) =>
        Box(color ?? Palette.Mint, Sizes.Round).Named("Disc").Untappable().Size(size)
            .Holding(Icon(name, color is { } ground ? Palette.On(ground) : Palette.Forest, size * 0.56f));

    /// <summary>An illustration, whole and in its own proportions, in whatever room it is given.</summary>
    public static SceneObject Art(string name) =>
        Stack().Named("Art").With(new Picture { Sprite = Sprite.Load(name), Fit = PictureFit.Contain, TakesTaps = false });

    public static SceneObject Art(string name, float height)
    {
        var size = Sprite.Load(name).Size;
        return Art(name).Size(height * size.X / size.Y, height);
    }

    /// <summary>A rounded frame that is filled by a picture; code usually replaces the one named here.</summary>
    public static SceneObject Photo(string standIn = "scenery/landscape", float radius = Sizes.ControlRadius) =>
        Stack().Named("Photo")
            .With(new Picture { Sprite = Sprite.Load(standIn), Fit = PictureFit.Cover, Radius = radius, TakesTaps = false });

    /// <summary>A face in a ring. The face is the child "Face", and the first picture is the ring.</summary>
    public static SceneObject Avatar(float size = 200) => Avatar(size, out _);

    public static SceneObject Avatar(float size, out Picture face) =>
        Box(Palette.Sky, Sizes.Round).Named("Avatar").Bordered(Palette.White, size / 24).Shadowed().Size(size)
            .Holding(Art("agent/head").Named("Face").Fill(size * 0.12f).Into(out face)).Untappable();

    /// <summary>A card whose tail points Left, Top or Bottom, to whoever speaks.</summary>
    public static SceneObject SpeechBubble(Align tail, params ReadOnlySpan<SceneObject> children)
    {
        var point = Box(Palette.White, 6).Named("Tail").Size(44).At(tail);
        point.Rect.Pivot = new Vector2(0.5f);
        point.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        return Card([point, .. children]).Named("Bubble").Pad(36, 32).Spaced(Gap.Small);
    }

    /// <summary>A short fact in a pill, with an icon if one is named.</summary>
    public static SceneObject Chip(string term = "", string? icon = null, Color? color = null)
    {
        var ink = color is { } ground ? Palette.On(ground) : Palette.Forest;
        var chip = Row().Named("Chip").Pad(24, 12).Spaced(12).Centered().Backed(color ?? Palette.Mint, Sizes.Round).Snug();
        if (icon is not null)
            chip.Holding(Icon(icon, ink, 40));
        return chip.Holding(Caption(term).Bold().Colored(ink).OneLine()).Untappable();
    }

    /// <summary>A count on a small disc, for the corner of something.</summary>
    public static SceneObject Badge(string text = "", Color? color = null) =>
        Box(color ?? Palette.Sun, Sizes.Round).Named("Badge").Bordered(Palette.White).Untappable().Size(64)
            .Holding(Caption().Saying(text).Bold().Centered().Colored(Palette.On(color ?? Palette.Sun)).Fill(6));

    /// <summary>A coin beside a text that code writes.</summary>
    public static SceneObject PointsPill(string text = "") =>
        Row(Art("rewards/coin", 72).Named("Coin"), Subheading().Saying(text).OneLine()).Named("Points")
            .Pad(new Edges(12, 10, 32, 10)).Spaced(14).Backed(Palette.SunPale, Sizes.Round).Snug().Untappable();

    /// <summary>A hint in white on dark glass, for over the map or the camera.</summary>
    public static SceneObject Toast(string term = "") => Column(Text(term).Bold().Centered().Colored(Palette.White))
        .Named("Toast").Pad(40, 24).Backed(Palette.Glass, Sizes.CardRadius).Snug().Untappable();

    /// <summary>A tinted note beside an icon.</summary>
    public static SceneObject Notice(string term = "", string icon = "info", Color? color = null) =>
        Row(Icon(icon, Palette.Ink), Text(term).Sized(40).Wide()).Named("Notice").Pad(32, Gap.Medium)
            .Backed(color ?? Palette.SunPale, Sizes.ControlRadius);

    /// <summary>Says why there is nothing here, and what to do next. The picture is one of content/art/spots.</summary>
    public static SceneObject EmptyState(string spot, string title, string message, params ReadOnlySpan<SceneObject> actions) =>
        Column([Art("spots/" + spot, 400), Heading(title).Centered(), Text(message).Centered().Colored(Palette.InkSoft),
            .. actions])
            .Named("Empty state").Pad(Gap.Large).Centered();

    public static SceneObject Spinner(float size = 96, Color? color = null) =>
        Stack(Icon("spinner", color, size).With(new Spin())).Named("Spinner").Size(size);

    /// <summary>A bar whose <paramref name="fill"/> picture shows the progress by its Fill.</summary>
    public static SceneObject ProgressBar(out Picture fill, float share = 0)
    {
        fill = new Picture { Color = Palette.Leaf, Radius = Sizes.Round, Fill = share };
        return Box(Palette.Line, Sizes.Round).Named("Progress").Height(32).Holding(Node("Fill", fill)).Untappable();
    }
}
