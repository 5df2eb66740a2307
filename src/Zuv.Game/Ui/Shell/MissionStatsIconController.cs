/*
 * Counts the current mission's finished challenges and their points, at start and again whenever
 * the persistence service reports a change to "challenges", through a subscription held from
 * OnWake to OnDestroy. The button takes a separate path: it signals the modal background and turns
 * on the statistics and background animators.
 */
namespace Zuv.Game.Ui;

/// <summary>The map's tally of challenges done and points earned, which opens the statistics panel.</summary>
public sealed class MissionStatsIconController : Component
{
    private const string challengePointsText = "x {0}";

    public Label? numOfChallengesCompletedTxt;
    public Label? pointsText;
    public Button MissionStatsIconButton = null!;
    public UIAnimator? MissionStatsAnimator;
    public UIAnimator? ModalBackgroundAnimator;

    private IDisposable? _challengeSubscription;

    [Inject] private readonly IMissionService _missionService = null!;
    [Inject] private readonly IPersistanceService _persistanceService = null!;

    public static event Action? MissionStatsClicked;

    public void UpdateChallengeStats()
    {
        if (numOfChallengesCompletedTxt is null)
            return;
        // Without a current mission the labels read "0/0" and "x 0".
        var states = _missionService.HasCurrentMission ? _missionService.PersistedChallengeStates.ToList() : [];
        // Partly completed counts as done. With one challenge completed for 10 points, one partly
        // completed for 4 and one in another state, the labels read "2/3" and "x 14".
        var done = states.FindAll(state => state.BestState is ChallengeAttemptState.PartiallyCompleted or ChallengeAttemptState.Completed);
        numOfChallengesCompletedTxt.Text = $"{done.Count}/{states.Count}";
        pointsText?.Text = string.Format(challengePointsText, done.Sum(state => state.PointsEarned));
    }

    public void MissionStatsButton_Clicked()
    {
        ModalBackgroundPanel.StateChanged?.Invoke(true);
        MissionStatsAnimator?.On = true;
        ModalBackgroundAnimator?.On = true;
    }

    public void OnMissionStatsClicked() => MissionStatsClicked?.Invoke();

    protected override void OnWake()
    {
        _challengeSubscription = _persistanceService.SubscribeToDatabaseChangeEvents("challenges", UpdateChallengeStats);
        MissionStatsIconButton.Clicked.Listen(MissionStatsButton_Clicked);
    }

    protected override void OnStart() => UpdateChallengeStats();

    protected override void OnDestroy() => _challengeSubscription?.Dispose();
}
