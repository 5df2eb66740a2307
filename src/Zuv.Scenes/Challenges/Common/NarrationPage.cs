namespace Zuv.Scenes.Challenges;

/// <summary>Ten narrated rows that queue up: the first speaks, and a tap on a row removes it and lets the next one speak.</summary>
public sealed class NarrationPage : IGalleryPage
{
    public string Title => "Narration queue";
    public string Symbol => "volume";
    public int Order => 42;

    public SceneObject Build() => Scroll(Column().Named("Rows").With(new TTS_Test { gg = new Template(Row) }));

    private static SceneObject Row() => Card(
            Node("Row", new RowLayout { Spacing = Gap.Medium, Alignment = Align.Left }).Holding(
                Column(Caption().Named("Locale"), Text().Named("Text")).Spaced(Gap.Tiny).Wide()))
        .Tappable();
}
