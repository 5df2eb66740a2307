namespace Zuv.Scenes.Shell;

/// <summary>What the dialogs have in common.</summary>
internal static class DialogParts
{
    private const float LongestMessage = 640;

    /// <summary>The field agent's face, peeping over the top edge of a card.</summary>
    public static SceneObject PeepingAgent(out Picture face) => Avatar(220, out face).At(Align.Top, 0, -130);

    /// <summary>A card with room at the top for <see cref="PeepingAgent"/>.</summary>
    public static SceneObject AgentCard(params ReadOnlySpan<SceneObject> children) =>
        DialogCard(children).Pad(new Edges(56, 120, 56, 56)).Spaced(36);

    public static SceneObject ScrollingText(out Label label) => Scroll(Text().Centered().Into(out label)).Pad(0).UpTo(LongestMessage);

    /// <summary>The panels through which a dialog is read aloud, by speech or by a recording.</summary>
    public static SceneObject Narration(out UIAnimator speech, out UIAnimator recording, out TTSAudioController player) => Stack(
        Stack().Named("Speech").Panel(out speech).With(new TTSController()),
        Stack().Named("Recording").Panel(out recording).With(player = new TTSAudioController())).Named("Narration").Fill();

    public static void ShowIf(SceneObject part, string? text) => part.Active = !string.IsNullOrEmpty(text);
}
