namespace Zuv.Game.Ar;

/// <summary>A game's limits for its play area, in metres.</summary>
public sealed class PlayAreaSettings
{
    /// <summary>The smallest side of a plane that is accepted.</summary>
    public float MinimumSize;

    /// <summary>The largest side of the play area.</summary>
    public float MaximumSize;

    public float MinimumHeight;
    public float MaximumHeight;
}
