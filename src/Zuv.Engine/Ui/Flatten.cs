namespace Zuv.Engine.Ui;

/// <summary>
/// Draws the object's branch as one picture, made once and kept for as long as the branch looks the same; branches that
/// look alike share theirs. For many alike things, such as a map's markers. Taps still find the parts. A branch that is
/// changing, or that holds what cannot be kept so, is drawn part by part.
/// </summary>
public sealed class Flatten : Component
{
    /// <summary>The most pixels across that a picture is kept for; a larger branch is drawn part by part.</summary>
    public int LargestSide { get; init; } = 512;

    /// <summary>How the branch looked when last drawn.</summary>
    internal Look? LastLook { get; set; }
}
