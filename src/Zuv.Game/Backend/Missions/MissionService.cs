/*
 * Holds the mission being played and brings missions from the network into the database.
 * CurrentMission is set only in LoadMission, where loading from storage, loading from the API and
 * refreshing all end. DownloadMission and UpdateMission share FetchWithRegion and then store the
 * mission, without making it current. Progress is read through the persistence service at each
 * access; members that go through Current throw when no mission is loaded, while those that ask
 * IsPresent log an error and carry on.
 */
namespace Zuv.Game.Services;

/// <summary>Holds the current mission; its progress lives in the database.</summary>
public sealed class MissionService : IMissionService
{
    private const string NoMission = "No Mission context";

    [Inject] private readonly IAssetService _assetService = null!;
    [Inject] private readonly IGraphQLService _graphQLService = null!;
    [Inject] private readonly IChallengeService _challengeService = null!;
    [Inject] private readonly IPersistanceService _persistanceService = null!;
    [Inject] private readonly IStatsService _statsService = null!;

    /// <summary>
    /// Filled by DownloadMission alone, so IsDownloading stays false while UpdateMission fetches.
    /// </summary>
    private readonly HashSet<int> currentlyDownloading = [];

    public MissionResponse? CurrentMission { get; private set; }
    public List<ChallengeResponse> PersistedChallenges => _persistanceService.GetChallenges(Current);
    public List<ChallengeStateResponse> PersistedChallengeStates => _persistanceService.GetChallengeStates(Current);
    public bool HasCurrentMission => CurrentMission is not null;

    private MissionResponse Current => CurrentMission ?? throw new InvalidOperationException(NoMission);

    /// <summary>
    /// Rests on the order of the enum's values: PartiallyCompleted and whatever ranks above it
    /// count as done.
    /// </summary>
    private int ChallengesDone =>
        PersistedChallengeStates.Count(state => state.BestState >= ChallengeAttemptState.PartiallyCompleted);

    /// <summary>
    /// An empty list means that the mission may be loaded; any entry makes LoadMission stop before
    /// it changes anything.
    /// </summary>
    public static List<string> ValidateRequired(MissionResponse mission) =>
        mission.FieldAgent is null ? ["@tovrel - No Field Agent"] : [];

    public void LoadMission(MissionResponse mission, Action<List<string>>? onError = null)
    {
        if (ValidateRequired(mission) is [_, ..] problems)
        {
            // Without a callback the refusal passes silently. Either way the mission loaded before
            // stays current.
            onError?.Invoke(problems);
            return;
        }

        // Has to come first, since ChallengesDone below reads the states of the current mission.
        CurrentMission = mission;
        _statsService.CreateMissionStatAsync(mission, isDownload: false).Forget();
        _persistanceService.AddMissionPlay(mission);
        // The counts are worked out here and now, after the play was added; only the update itself
        // is left running, so LoadMission returns without waiting for it or learning of its
        // failure.
        _statsService.UpdateMissionStatAsync(
            0, 0, ChallengesDone, _persistanceService.IsMissionComplete(mission) ? 1 : 0).Forget();
    }

    public void LoadMissionFromStorage(int missionId)
    {
        Log.Info($"Loading mission from storage: {missionId}");
        LogWhetherMissing("_persistedStateService", _persistanceService);
        LogWhetherMissing("_assetService", _assetService);
        LogWhetherMissing("_graphQLService", _graphQLService);
        LogWhetherMissing("_challengeService", _challengeService);
        if (_persistanceService.GetMission(missionId) is { } mission)
            LoadMission(mission, LogProblems);
        else
            Log.Error("Mission not found in persisted state");
    }

    /// <summary>
    /// Fetches the mission alone, without the assets that DownloadMission brings. A result does not
    /// prove that the mission became current: LoadMission may have refused it, which is then only
    /// logged.
    /// </summary>
    public async Task<MissionResponse?> LoadMissionFromApi(int missionId)
    {
        var mission = await _graphQLService.GetMission(missionId);
        if (mission is not null)
            LoadMission(mission, LogProblems);
        return mission;
    }

    /// <summary>
    /// Reads the mission with the current id again. If storage no longer has it, an error is logged
    /// and the old object stays current.
    /// </summary>
    public void RefreshMissionFromStorage()
    {
        if (IsPresent(CurrentMission))
            LoadMissionFromStorage(Current.Id);
    }

    public Vector2 LLToMap(float mapWidth, float mapHeight) => GeolocationMathUtil.LLToMap(
        new CLatLong(
            Current.StartLat, Current.StartLng), Current.mTopLeftLatLng, Current.mBottomRightLatLng, mapWidth, mapHeight);

    /// <summary>The lower and the right edge belong to the map, the upper and the left do not.</summary>
    public bool CheckLatLongIsOnMap(CLatLong? point) =>
        point is null
        || CurrentMission is not { mTopLeftLatLng: { } topLeft, mBottomRightLatLng: { } bottomRight }
        || (bottomRight.lat <= point.lat && point.lat < topLeft.lat && topLeft.lng < point.lng && point.lng <= bottomRight.lng);

    public bool IsDownloading(int missionId) => currentlyDownloading.Contains(missionId);

    public bool IsDownloaded() => IsPresent(CurrentMission) && _assetService.HasMissionAssets(Current);

    public bool IsDownloaded(MissionResponse? mission) => IsPresent(mission) && IsDownloaded(mission!.Id);

    /// <summary>
    /// A check that fails is logged and counts as not downloaded. The overload without arguments
    /// asks about the current mission directly and lets such an exception through.
    /// </summary>
    public bool IsDownloaded(int missionId)
    {
        try
        {
            return _assetService.HasMissionAssets(missionId);
        }
        catch (Exception failure)
        {
            Log.Error("Failed to check if mission is downloaded: " + failure.Message);
            return false;
        }
    }

    public async Task<MissionResponse> DownloadMission(int missionId)
    {
        // Entered before the first await, so IsDownloading is already true when the caller gets
        // the task. The finally block takes the id out after a failure too, or the mission would
        // seem to be downloading for good.
        currentlyDownloading.Add(missionId);
        try
        {
            var mission = await FetchWithRegion(missionId);
            // Reached only when the assets and the region are in, so a failed fetch does not
            // record the mission as downloaded.
            _persistanceService.DownloadMission(mission);
            return mission;
        }
        finally
        {
            currentlyDownloading.Remove(missionId);
        }
    }

    public async Task<MissionResponse> UpdateMission(int missionId)
    {
        var mission = await FetchWithRegion(missionId);
        _persistanceService.UpdateMission(mission);
        return mission;
    }

    /// <summary>
    /// Three of four challenges done is not complete, while none of none is. The check for a
    /// mission comes first because both counts throw without one.
    /// </summary>
    public bool IsCompleted() => IsPresent(CurrentMission) && ChallengesDone == PersistedChallenges.Count;

    /// <summary>
    /// Judges by the stored states, where ChallengeService.AllChallengesFound starts from the
    /// challenges. No states at all gives true.
    /// </summary>
    public bool FoundAllChallenges() => PersistedChallengeStates.All(state => state.Visibility == ChallengeVisibility.Revealed);

    /// <summary>
    /// Logs as it tests, so asking one of these questions without a mission leaves an error in the
    /// log.
    /// </summary>
    private static bool IsPresent(MissionResponse? mission)
    {
        if (mission is null)
            Log.Error(NoMission);
        return mission is not null;
    }

    private static void LogWhetherMissing(string name, object? service) =>
        Log.Info($"DFLAG: {name} state service is null: {service is null}");

    private static void LogProblems(List<string> problems) =>
        Log.Error("Mission failed to initialize: " + string.Join(", ", problems));

    /// <summary>
    /// The order is fixed: the region is looked up by the start point, which is known only once the
    /// mission has arrived. A point in no region gives a null region, which is passed on to the
    /// next two calls. An exception at any step skips the rest and reaches the caller.
    /// </summary>
    private async Task<MissionResponse> FetchWithRegion(int missionId)
    {
        var mission = await _assetService.DownloadMissionAssets(missionId);
        var region = await _graphQLService.RegionByLocation(mission.StartLat, mission.StartLng);
        await _assetService.DownloadRegionAssets(region);
        _persistanceService.SaveRegion(region, mission.StartLat, mission.StartLng);
        return mission;
    }
}
