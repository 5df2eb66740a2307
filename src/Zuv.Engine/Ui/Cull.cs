namespace Zuv.Engine.Ui;

/// <summary>
/// Vouches that the object and everything under it draw within its rectangle grown by <see cref="Margin"/>, so that
/// the whole branch is passed over, unvisited, while that lies out of sight. For many small things of which few show.
/// </summary>
public sealed class Cull : Component
{
    /// <summary>How far, in the object's own units, the branch may draw beyond the rectangle.</summary>
    public float Margin { get; set; }
}
