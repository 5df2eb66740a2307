/*
 * Builds the kit's text fields. The public builders go through Field, which lays a typed label and
 * a hint in a clipped window, and then differ in icon, insets or height. Framed adds the control
 * and a border that follows its state, and serves Dropdown as well. OnTyped and OnSubmit wire a
 * finished field.
 */
namespace Zuv.Scenes.Kit;

public static partial class UiKit
{
    private const float FieldInset = 36;

    /// <summary>One line to type in; the term shows while it is empty, and its key names the field.</summary>
    public static SceneObject TextField(string placeholder = "", string? icon = null) => Field(placeholder, icon, FieldInset);

    /// <summary>Shows dots, until its eye is tapped.</summary>
    public static SceneObject PasswordField(string placeholder = "")
    {
        // The right inset of Sizes.Tap, in place of FieldInset, keeps the typed text clear of the
        // eye button.
        var node = Field(placeholder, "lock", Sizes.Tap).Into(out TextField field);
        var eye = IconButton("eye", Palette.InkSoft).At(Align.Right, Gap.Tiny).Into(out BareIcon bare);
        field.IsPassword = true;
        return node.Holding(eye.OnClick(() =>
        {
            // Flipped before the icon is chosen, so the icon matches the new state: "eye" while
            // dots show, "eye-off" while the text is readable.
            field.IsPassword = !field.IsPassword;
            bare.Icon.Sprite = Sprite.Load(field.IsPassword ? "icons/eye" : "icons/eye-off");
        }));
    }

    public static SceneObject SearchField(string placeholder = "") => TextField(placeholder, "search").Rounded();

    /// <summary>
    /// The height given here replaces the one-line height that Field sets.
    /// </summary>
    public static SceneObject TextArea(string placeholder = "", float height = 400) =>
        Field(placeholder, null, FieldInset, multiLine: true).Height(height);

    /// <summary>A small title by term above a control.</summary>
    public static SceneObject Labeled(string term, SceneObject control) => Column(Caption(term).Bold(), control).Spaced(12);

    public static SceneObject OnTyped(this SceneObject node, Action<string> action) =>
        node.Set<TextField>(field => field.Changed.Wire(action));

    /// <summary>Wires the Enter key of a field.</summary>
    public static SceneObject OnSubmit(this SceneObject node, Action action) =>
        node.Set<TextField>(field => field.Submitted.Wire(_ => action()));

    private static SceneObject Field(string placeholder, string? icon, float right, bool multiLine = false)
    {
        var alignment = multiLine ? Align.TopLeft : Align.Left;
        var typed = new Label { FontSize = TypeSize.Body, Color = Palette.Ink, Alignment = alignment, Wraps = multiLine };
        // Shares the typed label's alignment, so the text begins where the hint stood.
        var hint = Text(placeholder).Named("Placeholder").Colored(Palette.InkSoft).Aligned(alignment);
        var field = new TextField
        {
            Label = typed,
            Placeholder = hint.Require<Label>(),
            MultiLine = multiLine,
            CaretColor = Palette.Forest,
            SelectionColor = Palette.Sun.WithAlpha(0.35f),
        };
        var inset = multiLine ? Gap.Medium : Gap.Tiny;
        // With an icon the text starts at 112: the icon's inset of 36 and its width of 52 make 88,
        // and 24 is left as a gap.
        var node = Box(Palette.White, Sizes.ControlRadius).Named(KeyOf(placeholder, "Field")).Height(Sizes.Control).Holding(
            Stack(Node("Text", typed), hint).Named("Window").Clipped()
                .Fill(new Edges(icon is null ? FieldInset : 112, inset, right, inset)));
        if (icon is not null)
            node.Holding(Icon(icon, Palette.InkSoft, 52).At(Align.Left, FieldInset));
        return Framed(node, field);
    }

    private static SceneObject Framed(SceneObject node, Control control)
    {
        // Only the disabled state gets a color of its own here; the others show in the border.
        control.Colors = StateColors.None with { Disabled = Palette.PaperDeep };
        control.StateChanged.Wire(state => node.Bordered(state switch
        {
            ControlState.Selected or ControlState.Pressed => Palette.Forest,
            ControlState.Highlighted => Palette.Leaf,
            _ => Palette.Line,
        }));
        // The handler runs on a change of state, so the first border is set here.
        return node.Bordered(Palette.Line).With(control);
    }
}
