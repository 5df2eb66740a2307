namespace Zuv.Scenes.Challenges;

/// <summary>The interface sounds that every scene can play by name, from content/sounds.</summary>
public static class InterfaceSounds
{
    public static IReadOnlyList<string> Names { get; } =
    [
        "select-image", "correct", "wrong", "single-coin", "shutter-click", "boom", "FieldAgentHelperShow", "FieldAgentHelperHide",
        "zoom2", "fire-honeycomb", "scan_now", "sonar-ping", "plunger",
    ];

    /// <summary>The quiet item that the sound board leaves playing as the ambience.</summary>
    public const string Silence = "silentclip";

    public static List<AudioClip?> Load() => [.. Names.Select(AudioClip.Load)];
}
