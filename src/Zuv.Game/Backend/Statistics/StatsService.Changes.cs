using System.Text.Json;

namespace Zuv.Game.Services;

// Most statistics follow from the player's progress as it is written to the database.
public sealed partial class StatsService
{
    private const string StateUpdated = "Challenge State Updated";
    private const string ManuallyUpdated = "Challenge State Manually Updated";
    private const string RestorePending = "PROGRESS_RESTORE_PENDING";
    // As long as a queue that meets failures may pause between its tries.
    private const float UploadWaitSeconds = 60;
    private const float UploadPollSeconds = 0.25f;

    [Initialize]
    public void Init()
    {
        Follow<ChallengeStateResponse>(ChangeKeys.Challenges, ChallengeChanged);
        Follow<MissionStateResponse>(ChangeKeys.Missions, MissionStateChanged);
        Follow<MissionResponse>(ChangeKeys.MissionDownloaded, MissionDownloaded);
        Follow<ProfileResponse>(ChangeKeys.SetProfile, ProfileSet);
    }

    private static bool IsDone(ChallengeStateResponse state) => state.State >= ChallengeAttemptState.PartiallyCompleted;

    private void Follow<T>(string key, Func<string, T?, Task> handler) where T : class, IModel =>
        _persistanceService.SubscribeToDatabaseChangeEvents<T>(key, (_, text, record) => handler(text, record).Forget());

    /// <summary>What a change of a challenge's state posts; none, such as for a marker seen from afar, reads nothing.</summary>
    private Func<ChallengeResponse, MissionStatsModel, Task>? PostFor(string text, ChallengeStateResponse state) => text switch
    {
        "Challenge Attempts Updated" or "Challenge Points Updated" or StateUpdated =>
            (challenge, msm) => PostUpdate(challenge, msm, state),
        ManuallyUpdated => (challenge, msm) => PostAnswer(challenge, msm, state),
        "Challenge Revealed" or "Challenge Visibility Updated" when state.Visibility == ChallengeVisibility.Revealed =>
            (challenge, msm) => CreateChallengeStatAsync(
                challenge, msm, state.Attempts, state.PointsEarned, (int)state.BestState, 0, 0, 0),
        _ => null,
    };

    private async Task ChallengeChanged(string text, ChallengeStateResponse? state)
    {
        if (state is null || PostFor(text, state) is not { } post)
            return;
        if (_persistanceService.GetChallenge(state.Id) is not { } challenge
            || _persistanceService.GetMission(challenge.MissionId) is not { } mission)
            return;

        var msm = PrepareMissionStat(mission, _statsCache.GetSessionId(), _statsCache.GetMissionStatId(), null, false);
        await post(challenge, msm);
        if (text is StateUpdated or ManuallyUpdated && IsDone(state))
            await PostMissionProgress(mission);
    }

    private Task PostUpdate(ChallengeResponse challenge, MissionStatsModel msm, ChallengeStateResponse state) =>
        UpdateChallengeStatAsync(
        challenge, msm, state.Attempts, state.PointsEarned, (int)state.State, (int)state.BestState, 0, state.DurationSeconds);

    private Task PostAnswer(ChallengeResponse challenge, MissionStatsModel msm, ChallengeStateResponse state)
    {
        var shared = _settingsService.IsPlayerResponseUploadAllowed;
        if (challenge.ChallengeType == EChallengeType.TextPlayerResponse && shared && state.TextResponse is { } answer)
            return CreateTextResponseAsync(challenge, msm, answer, state.Attempts, state.PointsEarned, (int)state.State, 0, 0);

        if (challenge.ChallengeType == EChallengeType.ImagePlayerResponse)
        {
            Log.Info("Image Player Response Stat made/updated with image path: " + state.ImageResponsePath);
            if (shared && !string.IsNullOrEmpty(state.ImageResponsePath))
                return CreateImageResponseAsync(
                    FormData.Photo(File.ReadAllBytes(state.ImageResponsePath)), challenge, msm, 0, 0, 0, 0, 0);
        }

        return PostUpdate(challenge, msm, state);
    }

    private Task PostMissionProgress(MissionResponse mission)
    {
        var done = _persistanceService.GetChallengeStates(mission.Id).Count(IsDone);
        return UpdateMissionStatAsync(0, 0, done, _persistanceService.IsMissionComplete(mission) ? 1 : 0);
    }

    private async Task MissionStateChanged(string text, MissionStateResponse? state)
    {
        if (state is not null && text == "Mission State Updated" && _persistanceService.GetMission(state.Id) is not null)
            await UpdateMissionStatAsync(state.CurrentDistanceTravelled, state.CurrentTimeSpent, 0, 0);
    }

    private async Task MissionDownloaded(string text, MissionResponse? mission)
    {
        if (mission is not null)
            await CreateMissionStatAsync(mission, isDownload: true);
    }

    private async Task ProfileSet(string text, ProfileResponse? profile)
    {
        _settingsService.SetHasPlayerResponseUploadBeenAsked(false);
        _settingsService.SetPlayerResponseUploadAllowed(false);
        if (profile is null)
            return;

        Preferences.SetInt(RestorePending, profile.Id);
        var token = await WhileCurrent(profile, _authService.GetUserToken());
        if (text == "New Profile Logged In")
            await UpdateSessionAsync(profile.Id, token);
        else if (text == "New Profile Set")
            await CreateSessionAsync(profile.Id, token);

        await RestoreProgress(profile, token);
    }

    public Task FinishProgressRestore(ProfileResponse profile, string? userToken) =>
        Preferences.Has(RestorePending) && Preferences.GetInt(RestorePending) == profile.Id
            ? RestoreProgress(profile, userToken)
            : Task.CompletedTask;

    /// <summary>
    /// Setting a profile wipes the phone's progress, so the fetch stays marked until it has come through, and is made
    /// again at the next start: otherwise the profile's points would never come back to this phone. The same holds for
    /// an answer asked for while this phone's own plays were still on their way to the server, which lacks them.
    /// </summary>
    private async Task RestoreProgress(ProfileResponse profile, string? token)
    {
        var delivered = await WhileCurrent(profile, PlaysDelivered());
        var challenges = await WhileCurrent(profile, Readable(FetchProfileChallengeState(profile.Id, token)));
        foreach (var state in challenges ?? [])
            _persistanceService.ManuallySetChallengeStateFromNetwork(state);
        var missions = await WhileCurrent(profile, Readable(FetchProfileMissionState(profile.Id, token)));
        foreach (var state in missions ?? [])
            _persistanceService.ManuallySetMissionStateFromNetwork(state);

        // Without its mission, a played one would be missing from the player's list of missions and rewards.
        var restored = await RestorePlayedMissions(profile);
        if (delivered && challenges is not null && missions is not null && restored)
            Preferences.Delete(RestorePending);
    }

    /// <summary>Waits a while for the queued uploads to reach the server; false when some are still waiting.</summary>
    private static async Task<bool> PlaysDelivered()
    {
        var uploads = Runtime.FindDevice<IUploadWorker>();
        for (var waited = 0f; uploads?.WorkInProgress(StatsNetworkService.WORKER_NAME) == true; waited += UploadPollSeconds)
        {
            if (waited >= UploadWaitSeconds)
                return false;
            await Clock.Delay(UploadPollSeconds);
        }

        return true;
    }

    /// <summary>An answer that is not what was asked for counts as one that did not come, so the restore is made again.</summary>
    private static async Task<T?> Readable<T>(Task<T?> fetch) where T : class
    {
        try
        {
            return await fetch;
        }
        catch (JsonException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    /// <summary>Cancels the restore when the answer comes after a sign-out, or for a profile that has been left since.</summary>
    private async Task<T> WhileCurrent<T>(ProfileResponse profile, Task<T> request)
    {
        var answer = await request;
        return CurrentProfileId == profile.Id ? answer : throw new OperationCanceledException();
    }

    /// <summary>False when a mission could not be fetched; one that the back end no longer has counts as done.</summary>
    private async Task<bool> RestorePlayedMissions(ProfileResponse profile)
    {
        var played = _persistanceService.GetPlayedMissionIds();
        if (played.Length == 0)
            return true;

        var restored = true;
        HashSet<string?> rewardPictures = [];
        foreach (var id in played.Where(id => id != 0 && _persistanceService.GetMission(id) is null))
        {
            var (mission, failed) = await WhileCurrent(profile, FetchPlayedMission(id));
            restored &= !failed;

            // A download that ended meanwhile must not be marked as not downloaded.
            if (mission is null || _persistanceService.GetMission(id) is not null)
                continue;
            _persistanceService.SaveMissionData(mission);
            foreach (var reward in mission.Rewards)
            {
                if (reward.Image?.Key is { } key)
                    rewardPictures.Add(key);
                else
                    Log.Warning($"Reward {reward.Id} of mission {id} has no picture.");
            }
        }

        await _s3Service.DownloadFilesAsync(rewardPictures);
        return restored;
    }

    private async Task<(MissionResponse? Mission, bool Failed)> FetchPlayedMission(int id)
    {
        try
        {
            if (await _graphQLService.GetMission(id) is { } mission)
                return (mission, false);
            Log.Error($"The played mission {id} could not be restored: the back end does not have it.");
            return (null, false);
        }
        catch (Exception failure)
        {
            Log.Error($"The played mission {id} could not be restored: {failure.Message}");
            return (null, true);
        }
    }
}
