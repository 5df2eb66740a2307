/*
 * Listens for changes to stored challenge states while the map is open. When a saved result leaves
 * the mission completed, ChallengeSubscriptionHandler opens the rewards modal and then the
 * mission-complete dialog. The subscription lasts from OnStart to OnDestroy.
 */
namespace Zuv.Game.Missions;

/// <summary>On the mission map: when a saved result completes the mission, opens the rewards and then the complete dialog.</summary>
public sealed class MissionCompleteController : Component
{
    public const string SavedResult = "Challenge State Updated";

    private IMissionService _missionService = null!;
    private IPersistanceService _persistanceService = null!;
    private IDisposable? _challengeSubscription;

    /// <summary>
    /// Other changes to a challenge also arrive here, so the description, the state and finally the
    /// whole mission are checked before anything opens.
    /// </summary>
    public void ChallengeSubscriptionHandler(string key, string description, ChallengeStateResponse? challengeState)
    {
        if (challengeState is null || description != SavedResult
            || challengeState.State is not (ChallengeAttemptState.PartiallyCompleted or ChallengeAttemptState.Completed)
            || !_missionService.IsCompleted())
            return;
        // One challenge whose best state is only partial makes the whole mission count as partial
        // in the dialog.
        var partial = _missionService.PersistedChallengeStates.Any(state => state.BestState == ChallengeAttemptState.PartiallyCompleted);
        ZUVModalManager.Instance?.OpenRewardsModal();
        ZUVManager.instance?.ShowMissionCompleteDialog(partial, _missionService.CurrentMission?.Name?.ToString() ?? "", reload: false);
    }

    protected override void OnWake()
    {
        _missionService = App.Instance.Resolve<IMissionService>();
        _persistanceService = App.Instance.Resolve<IPersistanceService>();
    }

    protected override void OnStart() =>
        _challengeSubscription = _persistanceService.SubscribeToDatabaseChangeEvents<ChallengeStateResponse>(
            ChangeKeys.Challenges, ChallengeSubscriptionHandler);

    protected override void OnDestroy() => _challengeSubscription?.Dispose();
}
