namespace Zuv.Scenes.Kit;

// A button's first child is its text, or else its icon. It is named after its term's key, or its icon.
public static partial class UiKit
{
    /// <summary>Raised by every button of the kit, before its own wiring; for the click sound.</summary>
    public static Signal AnyButtonClicked { get; } = new();

    /// <summary>The one thing to do next.</summary>
    public static SceneObject PrimaryButton(string term = "", string? icon = null) =>
        TextButton(term, icon, Palette.Sun, Palette.Ink).Shadowed(Lip(Palette.SunDeep));

    public static SceneObject SecondaryButton(string term = "", string? icon = null) =>
        TextButton(term, icon, Palette.Forest, Palette.White).Shadowed(Lip(Palette.ForestDeep));

    public static SceneObject OutlineButton(string term = "", string? icon = null) =>
        TextButton(term, icon, Palette.White, Palette.Forest).Bordered(Palette.Line).Shadowed(Lip(Palette.Line));

    public static SceneObject DangerButton(string term = "", string? icon = null) =>
        TextButton(term, icon, Palette.Danger, Palette.White).Shadowed(Lip(Color.Hex(0x7E1F13)));

    /// <summary>Only words, until the pointer comes.</summary>
    public static SceneObject QuietButton(string term = "", string? icon = null) =>
        Veiled(TextButton(term, icon, Palette.Leaf, Palette.Forest).MinHeight(Sizes.Tap).Pad(Gap.Medium, Gap.Tiny).Sized(42));

    /// <summary>Only an icon, until the pointer comes.</summary>
    public static SceneObject IconButton(string icon, Color? color = null) =>
        Veiled(Box(Palette.Leaf, Sizes.Round).Size(Sizes.Tap).Tappable().Named(Capitalized(icon)))
            .Holding(Icon(icon, color, 64).Into(out Picture picture)).With(new BareIcon(picture));

    /// <summary>An icon on a floating disc, white unless told otherwise; for over the map or the camera.</summary>
    public static SceneObject RoundButton(string icon, Color? color = null, float size = Sizes.Control) =>
        Box(color ?? Palette.White, Sizes.Round).Shadowed(Palette.FloatingShadow).Size(size).Tappable().Named(Capitalized(icon))
            .Holding(Icon(icon, color is { } ground ? Palette.On(ground) : Palette.Forest, size / 2));

    public static SceneObject BackButton() => IconButton("back");

    public static SceneObject CloseButton() => IconButton("close");

    /// <summary>A row of a menu: an icon, a text and a chevron.</summary>
    public static SceneObject MenuButton(string term, string icon) =>
        Row(IconDisc(icon, size: 96), Text(term).Bold().Wide(), Icon("right", Palette.InkSoft, 44))
            .Pad(Gap.Medium, 20).Backed(Palette.White, Sizes.ControlRadius).Shadowed().Tappable().Named(KeyOf(term));

    /// <summary>Makes a button of anything that has a picture to hit, such as a card.</summary>
    public static SceneObject Tappable(this SceneObject node)
    {
        var button = new Button { Colors = new StateColors { Disabled = Color.White } };
        button.Clicked.Wire(AnyButtonClicked.Raise);
        node.Get<Visual>()?.TakesTaps = true;
        node.GetOrAdd<Fader>();
        return node.With(button, new ButtonLook());
    }

    /// <summary>Wires the first button; calls may be chained.</summary>
    public static SceneObject OnClick(this SceneObject node, Action action) =>
        node.Set<Button>(button => button.Clicked.Wire(action));

    public static SceneObject Disabled(this SceneObject node) => node.Set<Control>(control => control.Interactable = false);

    private static SceneObject TextButton(string term, string? icon, Color ground, Color ink)
    {
        var button = Row(Words("Text", term, 46, FontWeight.Black, ink).Centered()).Named(KeyOf(term, "Button"));
        if (icon is not null)
            button.Holding(Icon(icon, ink, 52));
        return button.Pad(40, 12).Spaced(20).Centered().MinHeight(Sizes.Control).Backed(ground, 40).Tappable();
    }

    private static Shadow Lip(Color color) => new(color, 1, 9);

    private static SceneObject Veiled(SceneObject node) => node.Set<Control>(control => control.Colors = new StateColors
    {
        Normal = Color.White.WithAlpha(0),
        Selected = Color.White.WithAlpha(0),
        Disabled = Color.White.WithAlpha(0),
        Highlighted = Color.White.WithAlpha(0.18f),
        Pressed = Color.White.WithAlpha(0.36f),
    });

    private static string KeyOf(string term, string otherwise = "Item") => term.Length == 0 ? otherwise : term.Split('/')[^1];

    private static string Capitalized(string name) => char.ToUpperInvariant(name[0]) + name[1..];
}
