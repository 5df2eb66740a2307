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

    /// <summary>
    /// The panels through which a dialog is read aloud, by speech or by a recording: each a button at the top right that is
    /// there only while its panel is on. Speech reads the given texts, in order.
    /// </summary>
    public static SceneObject Narration(
        out UIAnimator speech, out UIAnimator recording, out TTSAudioController player, Action fallback, params SceneObject[] read)
    {
        var speaker = new TTSController { ttsText = [.. read] };
        var speechButton = NarrationButton(out speaker.button, out speaker.playIcon, out speaker.stopIcon);
        player = new TTSAudioController { AudioSource = new AudioSource { Group = GameAudio.Mixer["ttsVol"] } };
        var recordingButton = NarrationButton(out player.button, out player.playIcon, out player.stopIcon);
        var narration = Stack(
            speechButton.Named("Speech").Panel(out speech).With(speaker),
            recordingButton.Named("Recording").Panel(out recording).With(player, player.AudioSource)).Named("Narration").Fill();
        player.Animator = recording;
        recording.UIStateChanged.Wire(player.StateChangedHandler);
        player.button.Clicked.Wire(player.ButtonClickedHandler);
        player.AudioLoadFailed.Wire(fallback);
        return narration;
    }

    /// <summary>Whether the button belongs to a narration panel, which must not close its dialog.</summary>
    public static bool Narrates(Button button) => button.Object.Parent?.Get<TTSController>() is not null
        || button.Object.Parent?.Get<TTSAudioController>() is not null;

    private static SceneObject NarrationButton(out Button button, out SceneObject? play, out SceneObject? stop) => Stack(
        Box(Palette.Leaf, Sizes.Round).Size(Sizes.Tap).Tappable().Named("Narrate").Into(out button).Holding(
            Icon("volume", Palette.White, 64).Named("Play").Into(out play),
            Icon("stop", Palette.White, 64).Named("Stop").Inactive().Into(out stop))).Size(Sizes.Tap).At(Align.TopRight, 24, -24);

    public static void ShowIf(SceneObject part, string? text) => part.Active = !string.IsNullOrEmpty(text);
}
