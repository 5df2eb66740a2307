namespace Zuv.Game.Foundation;

/// <summary>Whether the player lets the app use carrier data.</summary>
public enum MobileDataUsageType
{
    Never = -1,
    Default = 0,
    Always = 1,
}
