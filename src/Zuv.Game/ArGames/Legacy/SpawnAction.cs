namespace Zuv.Game.ArGames;

/// <summary>How the catch game's targets come: a group per tick, or one that moves after each catch.</summary>
public enum SpawnAction
{
    Default = 0,
    Multiple = 1,
    Single = 2,
}
