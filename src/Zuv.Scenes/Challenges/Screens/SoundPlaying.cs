namespace Zuv.Scenes.Challenges;

/// <summary>
/// Shows on a sound's control whether its sound is playing, how far it has got, and when it has ended, so that a player
/// whose speaker is off or quiet can still tell.
/// </summary>
internal sealed class SoundPlaying : Component
{
    private const float PulseSeconds = 0.8f;

    public AudioSource? Source;
    public SceneObject? Resting;
    public SceneObject? Sounding;
    public Picture? Progress;
    public Label? Status;
    public LocalizedString PlayingText = "Label/SOUND_PLAYING";
    public LocalizedString EndedText = "Label/SOUND_ENDED";

    private AudioClip? _heard;

    protected override void OnLateUpdate()
    {
        if (Source is null)
            return;
        var playing = Source.IsPlaying && Source.Clip is not null;
        if (playing)
            _heard = Source.Clip;
        else if (_heard != Source.Clip)
            _heard = null;
        var ended = !playing && _heard is not null;

        Resting?.Active = !playing;
        Sounding?.Active = playing;
        if (playing && Sounding is not null)
            Sounding.Transform.LocalScale = Vector3.One * (1 + (0.12f * MathF.Sin(Clock.Time / PulseSeconds * MathF.Tau)));
        Progress?.Fill = playing && Source.Clip!.Length > 0 ? Maths.Clamp01(Source.Time / Source.Clip.Length) : ended ? 1 : 0;
        Status?.Text = playing ? PlayingText.ToString() : ended ? EndedText.ToString() : "";
    }
}
