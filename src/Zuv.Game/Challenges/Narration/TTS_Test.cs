namespace Zuv.Game.Challenges;

/// <summary>A sample of queued narration: ten rows in two locales, each with its own narration button; a tap on a row removes it.</summary>
public sealed class TTS_Test : Component
{
    public const string ButtonTemplatePath = "Button Circle TTS Variant";

    private const string English = "This is a sample of Text to speech stack that will auto play : ";
    private const string French =
        "Le Lorem Ipsum est simplement du faux texte employé dans la composition et la mise en page avant impression.";

    public Template? gg;

    protected override void OnStart()
    {
        if (gg is null)
            return;
        for (var i = 0; i < 10; i++)
        {
            var (locale, text) = i % 2 == 0 ? ("en-CA", English + "True") : ("fr-CA", French);
            var row = Stage.Spawn(gg, Object);
            row.Name = "TTS_" + i;
            row.Rect.Stretch();
            Part(row, "Locale")?.Text = i + ": " + locale;
            var label = Part(row, "Text");
            label?.Text = text;
            row.FindInChildren<Button>()?.Clicked.Listen(() => row.Destroy());
            if (Template.Find(ButtonTemplatePath) is not { } button || Stage.Spawn(button, row).FindInChildren<TTSController>() is not { } narration)
                continue;
            narration.ttsText = label is null ? [] : [label.Object];

            // A panel narrates when it turns on, so it is switched on once it knows what to read.
            UIAnimator.Switch(narration.Object, true);
        }
    }

    private static Label? Part(SceneObject row, string name) =>
        row.SelfAndDescendants(includeInactive: true).FirstOrDefault(node => node.Name == name)?.Get<Label>();
}
