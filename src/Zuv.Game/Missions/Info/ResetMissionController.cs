namespace Zuv.Game.Missions;

/// <summary>Resets a mission's progress.</summary>
public class ResetMissionController : Component
{
    /// <summary>True while a reset rewrites the database.</summary>
    public static bool IsResetting { get; protected set; }
}
