namespace Zuv.Scenes.Kit;

// Each text takes a term, or nothing where code writes it. It wraps, and shrinks where its height is limited.
public static partial class UiKit
{
    public static SceneObject Hero(string term = "") =>
        Words("Hero", term, TypeSize.Hero, FontWeight.Black, Palette.Forest).Centered();

    public static SceneObject Heading(string term = "") =>
        Words("Heading", term, TypeSize.Heading, FontWeight.Black, Palette.Forest);

    public static SceneObject Subheading(string term = "") =>
        Words("Subheading", term, TypeSize.Subheading, FontWeight.Bold, Palette.Ink);

    public static SceneObject Text(string term = "") => Words("Text", term, TypeSize.Body, FontWeight.Regular, Palette.Ink);

    public static SceneObject Caption(string term = "") =>
        Words("Caption", term, TypeSize.Caption, FontWeight.Regular, Palette.InkSoft);

    public static SceneObject ErrorText(string term = "") =>
        Words("Error", term, TypeSize.Caption, FontWeight.Bold, Palette.Danger);

    /// <summary>An error line that, while it reads the term, takes a calm colour: a line that also says work is under way.</summary>
    public static SceneObject CalmWhile(this SceneObject node, string term) => node.Set<Label>(label => node.Add(new Script
    {
        Updates = () => label.Color = label.Text == Translations.Get(term) ? Palette.InkSoft : Palette.Danger,
    }));

    /// <summary>Gives the first text words that need no translation.</summary>
    public static SceneObject Saying(this SceneObject node, string text) => node.Set<Label>(label => label.Text = text);

    /// <summary>Gives the first text a term, with values for its {0}, {1} and so on.</summary>
    public static SceneObject Localized(this SceneObject node, string term, params object?[] values) =>
        node.Set<Label>(label => LocalizedLabel.Attach(label, term, values));

    public static SceneObject Sized(this SceneObject node, float fontSize) => node.Set<Label>(label => label.FontSize = fontSize);

    public static SceneObject Bold(this SceneObject node) => node.Set<Label>(label => label.Bold = true);

    /// <summary>
    /// Keeps to one line: shrinks a little, then ends in an ellipsis. For names that players and authors choose.
    /// </summary>
    public static SceneObject OneLine(this SceneObject node) => node.Set<Label>(label =>
        (label.Wraps, label.Overflow, label.MinFontSize) = (false, TextOverflow.Ellipsis, label.FontSize * 0.8f));

    /// <summary>One line that shrinks to fit, as far as <paramref name="least"/>, and is cut only past that: a bar's title.</summary>
    public static SceneObject ShrinksToOneLine(this SceneObject node, float least) => node.Set<Label>(label =>
        (label.Wraps, label.AutoSize, label.MinFontSize, label.Overflow) = (false, true, least, TextOverflow.Ellipsis));

    /// <summary>White with a dark edge, to be read over the map or the camera.</summary>
    public static SceneObject Outlined(this SceneObject node) => node.Set<Label>(label =>
        (label.Color, label.OutlineColor, label.OutlineWidth) = (Palette.White, Palette.ForestDeep, 5));

    private static SceneObject Words(string name, string term, float size, FontWeight weight, Color color)
    {
        var label = new Label { FontSize = size, Weight = weight, Color = color, AutoSize = true, MinFontSize = TypeSize.Least };
        var node = Node(name, label);
        return term.Length == 0 ? node : node.Localized(term);
    }
}
