namespace Zuv.Game.Challenges;

/// <summary>Plays an interface effect by its number, for triggers that scenes and animations bind.</summary>
public sealed class AudioPlayer : Component
{
    private static readonly string[] ClipNames =
        ["boom", "zoom2", "correct", "wrong", "fire-honeycomb", "scan_now", "select-image", "single-coin", "sonar-ping", "plunger"];

    /// <summary>The clip's name; empty for a number outside the table.</summary>
    public static string ConvertAudioClip(SFX clip) => (int)clip is >= 0 and var index && index < ClipNames.Length ? ClipNames[index] : "";

    public void PlaySound(SFX sfx) => AudioControl.instance?.PlayAudioSourceSfx(ConvertAudioClip(sfx));

    public void PlaySound(int sfx) => PlaySound((SFX)sfx);
}
