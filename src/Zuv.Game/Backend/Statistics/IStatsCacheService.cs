namespace Zuv.Game.Services;

/// <summary>
/// The identifiers of the current statistics records, and the running counters. Reading an absent id draws one.
/// </summary>
public interface IStatsCacheService : IService
{
    float DistanceWalked { get; set; }
    double TimeSpent { get; set; }
    int ChallengeCompleted { get; set; }

    Guid GenerateSessionId();
    Guid GetSessionId();
    Guid GenerateGroupId();
    Guid GetGroupId();
    Guid GenerateMissionStatId();
    Guid GetMissionStatId();
    bool HasMissionStatId();
    Guid GenerateChallengeStatId();
    Guid GetChallengeStatId();
    Guid GenerateTextResponseStatId();
    Guid GetTextResponseStatId();
    Guid GenerateImageResponseStatId();
    Guid GetImageResponseStatId();

    /// <summary>Forgets the ids of the current play; the group id, distance and time stay.</summary>
    void ClearCache();
}
