/*
 * Stores the mission list, the missions and the player's state for each, which shares its
 * mission's id. Downloads and updates go through StoreDownloaded, which saves the mission, makes
 * sure it has a state and then stores its challenges. Changes to a state run through
 * ChangeMissionState and Store, which save it and announce it. Resets delete the states and create
 * blank ones, leaving the missions stored. Completion and the statistics are worked out from the
 * challenge states at each call.
 */
namespace Zuv.Game.Services;

public sealed partial class PersistanceService
{
    private Table<MissionListResponse> MissionList => new(Db, "missionList", Failed);
    private Table<MissionResponse> Missions => new(Db, "missions", Failed);
    private Table<MissionStateResponse> MissionStates => new(Db, "missionState", Failed);

    public MissionListResponse? GetMissionList() => MissionList.First();

    public void SaveMissionList(MissionListResponse? missionList)
    {
        // Throws before the transaction starts, so a null leaves the stored list as it was.
        ArgumentNullException.ThrowIfNull(missionList);
        Atomically(() =>
        {
            // Clearing first leaves a single record, the one that GetMissionList takes with First.
            MissionList.Clear();
            MissionList.Insert([missionList]);
        });
    }

    /// <summary>
    /// A mission stored without a name or a field agent counts as missing, also for ResetMission
    /// and IsMissionComplete, which read through here.
    /// </summary>
    public MissionResponse? GetMission(int id)
    {
        var mission = Missions.Find(id);
        if (mission is { Name: not null, FieldAgent: not null })
            return mission;
        if (mission is null)
            Log.Info(MissionNotFound(id));
        else
            Log.Error("@tovrel - No Field Agent");
        return null;
    }

    public void DownloadMission(MissionResponse mission) => StoreDownloaded(mission, ChangeKeys.MissionDownloaded, "Missions Saved");

    public void UpdateMission(MissionResponse mission) => StoreDownloaded(mission, ChangeKeys.MissionUpdated, "Mission Updated");

    public void SaveMissionData(MissionResponse mission) => Atomically(() =>
    {
        // Marks the mission as not downloaded: GetMissionStatsCounts counts only later times. No
        // mission state is created on this path either.
        mission.DownloadedAt = DateTime.MinValue;
        Missions.Save(mission);
        Notify(ChangeKeys.MissionDataSaved, "Missions Saved", Missions.Find(mission.Id));
        StoreChallenges(mission);
    });

    public void ResetMission(MissionResponse mission) => ResetMission(mission.Id);

    public void ResetMission(int missionId) => Atomically(() =>
    {
        // The delete must precede CreateMissionState, which does nothing while a state exists; the
        // same holds for the challenges below.
        MissionStates.Delete(missionId);
        if (GetMission(missionId) is { } mission)
            CreateMissionState(mission);
        foreach (var challenge in GetChallenges(missionId))
        {
            ChallengeStates.Delete(challenge.Id);
            CreateChallengeState(challenge);
        }
    });

    public bool IsMissionComplete(MissionResponse mission) => IsMissionComplete(mission.Id);

    public bool IsMissionComplete(int missionId)
    {
        if (GetMission(missionId) is not { } mission)
        {
            Log.Error($"Could Not Find Mission with ID: {missionId}");
            return false;
        }

        // Challenges without a state are absent from this count, so they keep the mission
        // incomplete. With no challenges at all, 0 equals 0 and the mission is complete.
        var done = GetChallengeStates(missionId)
            .Count(state => state.State is ChallengeAttemptState.PartiallyCompleted or ChallengeAttemptState.Completed);
        return done == mission.AllChallenges().Count();
    }

    public MissionStateResponse? GetMissionState(int missionId) => MissionStates.Find(missionId);

    public MissionStateResponse? GetMissionState(MissionResponse mission) => GetMissionState(mission.Id);

    public MissionStateResponse? SaveMissionState(MissionResponse mission, MissionStateResponse state) =>
        ChangeMissionState(mission.Id, "Mission State Updated", stored =>
        {
            // The current figures run up over one visit, so only their growth goes into the
            // totals: with a total of 100 and a current of 30, an incoming 45 gives 115. Each
            // total must be worked out before its current figure is overwritten.
            stored.TotalTimeSpent += state.CurrentTimeSpent - stored.CurrentTimeSpent;
            stored.CurrentTimeSpent = state.CurrentTimeSpent;
            stored.TotalDistanceTravelled += state.CurrentDistanceTravelled - stored.CurrentDistanceTravelled;
            stored.CurrentDistanceTravelled = state.CurrentDistanceTravelled;
        });

    /// <summary>
    /// Call this before a new visit reports its figures. If 45 were still stored from the last
    /// visit, a first report of 10 would take 35 off the total. Saves without a notification.
    /// </summary>
    public void StartMissionVisit(int missionId)
    {
        if (MissionStates.Find(missionId) is not { } state)
            return;
        (state.CurrentTimeSpent, state.CurrentDistanceTravelled) = (0, 0);
        MissionStates.Save(state);
    }

    /// <summary>
    /// Keeps the larger of the local and remote totals: 120 here and 90 there stays 120. Once a
    /// local state exists, its current visit figures are untouched.
    /// </summary>
    public void ManuallySetMissionStateFromNetwork(MissionStateResponse remoteState)
    {
        var merged = MissionStates.Find(remoteState.Id) ?? remoteState;
        merged.TotalDistanceTravelled = Math.Max(merged.TotalDistanceTravelled, remoteState.TotalDistanceTravelled);
        merged.TotalTimeSpent = Math.Max(merged.TotalTimeSpent, remoteState.TotalTimeSpent);
        merged.TimesPlayed = Math.Max(merged.TimesPlayed, remoteState.TimesPlayed);
        Store(merged, "Mission State Manually Updated from Network");
    }

    public int AddMissionPlay(int missionId) =>
        ChangeMissionState(missionId, "Mission Plays Updated", state => state.TimesPlayed++)?.TimesPlayed ?? -1;

    public int AddMissionPlay(MissionResponse mission) => AddMissionPlay(mission.Id);

    public void ResetMissionState() => Atomically(() =>
    {
        MissionStates.Clear();
        Missions.All().ForEach(CreateMissionState);
    });

    /// <summary>
    /// The order is fixed: complete, downloaded, played. A mission that GetMission does not return
    /// compares as null and is not counted as downloaded.
    /// </summary>
    public int[] GetMissionStatsCounts()
    {
        var played = GetPlayedMissionIds();
        return [played.Count(IsMissionComplete), played.Count(id => GetMission(id)?.DownloadedAt > DateTime.MinValue), played.Length];
    }

    /// <summary>
    /// A mission appears here as soon as it has a challenge state, which StoreChallenges creates on
    /// storing it, so an untouched download is included.
    /// </summary>
    public int[] GetPlayedMissionIds() => [.. ChallengeStates.All().Select(state => state.MissionId).Distinct()];

    /// <summary>
    /// Distance comes first, then time.
    /// </summary>
    public float[] GetTotalDistanceAndTime()
    {
        var states = MissionStates.All();
        return [states.Sum(state => state.TotalDistanceTravelled), states.Sum(state => state.TotalTimeSpent)];
    }

    private static string MissionNotFound(int id) => $"Mission not found in persisted state: {id}";

    private void StoreDownloaded(MissionResponse mission, string key, string text) => Atomically(() =>
    {
        mission.DownloadedAt = Clock.UtcNow;
        Missions.Save(mission);
        CreateMissionState(mission);
        // Queued until the commit, so subscribers to this event already find the challenges
        // stored, although they are written after it.
        Notify(key, text, Missions.Find(mission.Id));
        StoreChallenges(mission);
        if (mission.AllChallenges().Any())
            Notify(ChangeKeys.Challenges, "Challenges Saved");
    });

    /// <summary>
    /// An existing state stays, so updating a mission keeps its totals and plays.
    /// </summary>
    private void CreateMissionState(MissionResponse mission)
    {
        if (MissionStates.Find(mission.Id) is null)
            Store(new MissionStateResponse { Id = mission.Id }, "Mission State Created");
    }

    private MissionStateResponse? ChangeMissionState(int id, string text, Action<MissionStateResponse> change)
    {
        if (MissionStates.Find(id) is not { } state)
        {
            Log.Error(MissionNotFound(id));
            return null;
        }

        change(state);
        Store(state, text);
        return state;
    }

    private void Store(MissionStateResponse state, string text)
    {
        MissionStates.Save(state);
        Notify(ChangeKeys.Missions, text, MissionStates.Find(state.Id));
    }
}
