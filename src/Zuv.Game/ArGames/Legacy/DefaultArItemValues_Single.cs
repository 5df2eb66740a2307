namespace Zuv.Game.ArGames;

/// <summary>The gentler flight of a target that is spawned alone.</summary>
public static class DefaultArItemValues_Single
{
    public static readonly float perlinFreq = 0.5f;
    public static readonly float perlinVelX = 0.25f;
    public static readonly float perlinVelY = 0.25f;
    public static readonly float perlinVelZ = 0.25f;
}
