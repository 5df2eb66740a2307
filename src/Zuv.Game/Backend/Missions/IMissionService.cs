namespace Zuv.Game.Services;

/// <summary>The mission being played, and the download of missions for play without a network.</summary>
public interface IMissionService : IService
{
    /// <summary>Null until a mission is loaded; never cleared afterwards.</summary>
    MissionResponse? CurrentMission { get; }

    /// <summary>Read from the database on every access; needs a current mission.</summary>
    List<ChallengeResponse> PersistedChallenges { get; }

    /// <inheritdoc cref="PersistedChallenges"/>
    List<ChallengeStateResponse> PersistedChallengeStates { get; }

    bool HasCurrentMission { get; }

    /// <summary>Starts a play of the mission, or tells the callback what it lacks.</summary>
    void LoadMission(MissionResponse mission, Action<List<string>>? onError = null);

    void LoadMissionFromStorage(int missionId);

    /// <summary>Counts as a new play.</summary>
    void RefreshMissionFromStorage();

    /// <summary>Where the current mission's start point lies on a map of that size.</summary>
    Vector2 LLToMap(float mapWidth, float mapHeight);

    bool IsDownloading(int missionId);

    bool IsDownloaded();

    bool IsDownloaded(int missionId);

    bool IsDownloaded(MissionResponse? mission);

    Task<MissionResponse> DownloadMission(int missionId);

    Task<MissionResponse> UpdateMission(int missionId);

    bool IsCompleted();

    bool FoundAllChallenges();
}
