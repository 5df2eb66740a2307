namespace Zuv.Game.ArGames;

/// <summary>Every number of the original catch game's play; its challenge record names only the two objects.</summary>
public static class DefaultArItemValues
{
    public static readonly int catchNumber = 5;
    public static readonly int spawnNumber = 2;
    public static readonly float spawnRate = 1;
    public static readonly int spawnMax = 20;
    public static readonly int ammunition = 10;
    public static readonly ThrowAction throwAction = ThrowAction.Lob;
    public static readonly SpawnAction spawnAction = SpawnAction.Multiple;
    public static readonly float perlinFreq = 0.5f;
    public static readonly float perlinVelX = 2.5f;
    public static readonly float perlinVelY = 2.5f;
    public static readonly float perlinVelZ = 2.5f;
}
