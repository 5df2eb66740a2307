namespace Zuv.Game.Services;

/// <summary>Play statistics, and the player profiles that the statistics service keeps.</summary>
public interface IStatsService : IService
{
    bool ResetGroupId { get; set; }

    Task CreateSessionAsync(int? profileId = null, string? userToken = null);

    Task UpdateSessionAsync(int profileId, string? userToken);

    /// <summary>Fetches the profile's progress again when the last fetch for it did not come through.</summary>
    Task FinishProgressRestore(ProfileResponse profile, string? userToken);

    /// <summary>Null when the request failed.</summary>
    Task<List<ProfileResponse>?> GetProfilesAsync(string? userToken);

    /// <summary>Fails when the service did not take the profile.</summary>
    Task CreateProfileAsync(string? token, string name, bool isOverThirteen);

    /// <summary>The answer's text; null when the request failed.</summary>
    Task<string?> DeleteAccountAsync(string? token);

    MissionStatsModel PrepareMissionStat(MissionResponse mission, Guid sessionId, Guid statId, int? profileId, bool isDownload);

    Task CreateMissionStatAsync(MissionResponse mission, bool isDownload);

    Task UpdateMissionStatAsync(double distanceWalked, double timeSpent, int challengesCompleted, int missionCompleted,
        DateTime? partialCompleteTime = null, DateTime? fullCompleteTime = null);

    Task UpdateMissionStatAsync(MissionStatsModel mission);

    Task CreateChallengeStatAsync(ChallengeResponse challengeResponse,
        int attempts, int points, int status, int bestStatus, int hints, float durationSeconds);

    Task CreateChallengeStatAsync(ChallengeResponse challengeResponse, MissionStatsModel msm,
        int attempts, int points, int status, int bestStatus, int hints, float durationSeconds);

    Task UpdateChallengeStatAsync(ChallengeResponse challengeResponse, MissionStatsModel msm,
        int attempts, int points, int status, int bestStatus, int hints, float durationSeconds);

    Task CreateTextResponseAsync(ChallengeResponse challengeResponse, MissionStatsModel msm, string? response,
        int attempts, int points, int status, int hints, float durationSeconds, int bestStatus = 0);

    Task UpdateTextResponseAsync(string? response);

    Task CreateImageResponseAsync(FormData image, ChallengeResponse challengeResponse, MissionStatsModel msm,
        int attempts, int points, int status, int hints, float durationSeconds);

    Task<bool> GetStatus();

    Task<bool> SendDeleteUserResponseRequest(int profileId);
}
