namespace Zuv.Game.Foundation;

/// <summary>Whether an AR item may topple.</summary>
public enum Orientation
{
    CanFallOver,
    AlwaysStanding,
}
