namespace Zuv.Game.Ar;

/// <summary>The registry of the AR challenge that is being played.</summary>
public class ARChallengeController
{
    /// <summary>The stats session of the running AR challenge; null when none has registered.</summary>
    public static IStatsSession? Stats { get; set; }
}
