namespace Zuv.Game.ArGames;

/// <summary>How a throw flies.</summary>
public enum ThrowAction
{
    Default = 0,
    Lob = 1,
    Retrieve = 2,
}
