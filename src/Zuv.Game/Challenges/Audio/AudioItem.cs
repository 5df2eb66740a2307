namespace Zuv.Game.Challenges;

/// <summary>A sound that can be played by its name: one or more clips, played in turn or at random.</summary>
public sealed class AudioItem(string name, AudioCategory category, params AudioClip[] subItems)
{
    public string Name => name;

    public AudioCategory Category { get; internal set; } = category;

    public List<AudioClip> SubItems { get; } = [.. subItems];

    /// <summary>Repeats its sub-item for as long as it plays.</summary>
    public bool Loops { get; set; }

    /// <summary>Picks the sub-items in their order rather than at random.</summary>
    public bool InSequence { get; set; }

    private int _next;

    internal AudioClip? NextClip()
    {
        if (SubItems.Count == 0)
            return null;
        var index = InSequence ? _next++ % SubItems.Count : Dice.Between(0, SubItems.Count);
        return SubItems[index];
    }
}
