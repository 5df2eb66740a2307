namespace Zuv.Game.Challenges;

/// <summary>A named group of audio items that share a volume.</summary>
public sealed class AudioCategory(string name)
{
    public string Name => name;

    /// <summary>From 0 to 1; it reaches what plays at once.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public List<AudioItem> Items { get; } = [];
}
