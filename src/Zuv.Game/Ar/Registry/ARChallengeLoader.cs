namespace Zuv.Game.Ar;

/// <summary>Marks where an AR game scene is loaded.</summary>
public sealed class ARChallengeLoader : Component;
