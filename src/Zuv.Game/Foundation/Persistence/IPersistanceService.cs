namespace Zuv.Game.Services;

/// <summary>
/// The local database. Every read gives fresh objects in key order, a missing record gives an empty answer, and a write is
/// stored whole before its notifications run, on the caller's thread. The keys are in <see cref="ChangeKeys"/>.
/// </summary>
public interface IPersistanceService : IService
{
    IDisposable SubscribeToDatabaseChangeEvents(string key, Action action);

    /// <summary>The action gets the key.</summary>
    IDisposable SubscribeToDatabaseChangeEvents(string key, Action<string> action);

    /// <summary>The action gets the key and the change text.</summary>
    IDisposable SubscribeToDatabaseChangeEvents(string key, Action<string, string> action);

    /// <summary>The action gets the key, the change text and the changed record, where the change has one.</summary>
    IDisposable SubscribeToDatabaseChangeEvents<T>(string key, Action<string, string, T?> action) where T : class, IModel;

    UserSettingsModel GetSettings();
    void SaveSettings(UserSettingsModel settings);

    MissionListResponse? GetMissionList();

    /// <summary>Replaces the list; null is an argument error.</summary>
    void SaveMissionList(MissionListResponse? missionList);

    MissionResponse? GetMission(int id);
    void DownloadMission(MissionResponse mission);
    void UpdateMission(MissionResponse mission);
    void ResetMission(MissionResponse mission);
    void ResetMission(int missionId);
    bool IsMissionComplete(MissionResponse mission);
    bool IsMissionComplete(int missionId);
    MissionStateResponse? GetMissionState(int missionId);
    MissionStateResponse? GetMissionState(MissionResponse mission);

    /// <summary>Takes the current time and distance; the totals follow their change.</summary>
    MissionStateResponse? SaveMissionState(MissionResponse mission, MissionStateResponse state);

    /// <summary>Zeroes the current time and distance without a notification, so that a new visit adds only itself.</summary>
    void StartMissionVisit(int missionId);

    void ManuallySetMissionStateFromNetwork(MissionStateResponse remoteState);
    int AddMissionPlay(int missionId);
    int AddMissionPlay(MissionResponse mission);
    void ResetMissionState();

    /// <summary>Stores the mission as not downloaded.</summary>
    void SaveMissionData(MissionResponse mission);

    int GetCompletedChallenges();
    ChallengeResponse? GetChallenge(int id);
    List<ChallengeResponse> GetChallenges(int missionId);
    List<ChallengeResponse> GetChallenges(MissionResponse mission);
    List<ChallengeStateResponse> GetChallengeStates(int missionId);
    List<ChallengeStateResponse> GetChallengeStates(MissionResponse mission);

    /// <summary>Cheap enough to ask in every frame.</summary>
    ChallengeStateResponse? GetChallengeState(int challengeId);

    ChallengeStateResponse? GetChallengeState(ChallengeResponse challenge);

    /// <summary>The stored state's visibility alone, which is read without copying the state.</summary>
    ChallengeVisibility? GetChallengeVisibility(ChallengeResponse challenge);
    int AttemptChallenge(int id);
    int AttemptChallenge(ChallengeResponse challenge);
    void ResetAttempts(int id);
    void ResetAttempts(ChallengeResponse challenge);

    /// <summary>Keeps the best attempt's points, and returns the improvement.</summary>
    int AddChallengePoints(ChallengeResponse challenge, int points);

    int AddChallengePoints(int id, int points);
    void ManuallySetChallengeStateFromNetwork(ChallengeStateResponse state);
    void ManuallySetChallengeState(int challengeId, ChallengeStateResponse state);
    void SaveChallenge(ChallengeResponse challenge);
    ChallengeStateResponse? SaveChallengeState(ChallengeResponse challenge, ChallengeAttemptState state);
    ChallengeStateResponse? SaveChallengeState(ChallengeResponse challenge, ChallengeAttemptState state, int durationSeconds);
    ChallengeStateResponse? SaveChallengeVisibility(ChallengeResponse challenge, ChallengeVisibility visibility);
    ChallengeStateResponse? SaveChallengeRevealed(ChallengeResponse challenge);
    ChallengeStateResponse? SaveChallengeHidden(ChallengeResponse challenge);
    void SaveChallengesRevealed(IEnumerable<ChallengeResponse> challenges);
    void SaveChallengesHidden(IEnumerable<ChallengeResponse> challenges);
    void ResetChallengeState();

    void SaveSecondaryContent(SecondaryContentResponse secondaryContent);
    SecondaryContentResponse GetSecondaryContent();

    /// <summary>Unless it is a sign-in, the new player starts afresh, without the last one's progress and photos.</summary>
    void SetCurrentProfile(ProfileResponse profile, bool isLogin);

    void ResetCurrentProfile();
    ProfileResponse? GetCurrentProfile();
    void DeleteCurrentProfile();
    void SaveProfiles(IEnumerable<ProfileResponse>? profiles);
    void SaveProfile(ProfileResponse profile);
    void UpdateCurrentProfileVerification(ProfileResponse profile, bool isVerified);
    ProfileResponse? GetProfile(int profileId);
    List<ProfileResponse> GetProfiles(string? userId);
    void DeleteProfiles();
    void DeleteProfiles(string? userId);
    void DeleteProfile(int profileId);

    /// <summary>Forgets every profile, with the progress and the photos.</summary>
    void ClearLocalProfiles();

    RegionUIResponse? GetRegionUI();
    RegionUIResponse? GetRegionUIByRegionId(int regionId);
    RegionResponse? GetRegionByLocation(float lat, float lng);
    void SaveRegionUI(RegionUIResponse? regionUI);

    /// <summary>Null removes the stored region at that point.</summary>
    void SaveRegion(RegionResponse? region, float lat, float lng);

    void SaveLocalStat(LocalStatModel statModel);
    List<LocalStatModel> GetLocalStats();
    void RemoveLocalStat(LocalStatModel statModel);

    int GetTotalPointsEarned();

    /// <summary>Of the played missions: how many are complete, how many downloaded, and how many there are.</summary>
    int[] GetMissionStatsCounts();

    int[] GetPlayedMissionIds();
    float[] GetTotalDistanceAndTime();
}
