/*
 * Fills one row of the progress list from stored mission data. The owner calls Initialize after
 * spawning the row; a row with nothing to show destroys itself. The present button hands the
 * mission back to the rewards presenter.
 */
using System.Globalization;

namespace Zuv.Game.Missions;

/// <summary>One played mission: its name, its completed challenges, and a trophy and present once all are done.</summary>
public sealed class MissionProgressItemPresenter : Component
{
    public Label? MissionName;
    public Label? ChallengeCountLabel;
    public SceneObject? Trophy;
    public Button? Present;

    public MissionProgressRewardsPresenter? rewardsPresenter;
    public MissionResponse? missionResponse;

    private IPersistanceService _persistanceService = null!;

    public void Initialize(int missionId, MissionProgressRewardsPresenter? rewardsPresenter)
    {
        _persistanceService = App.Instance.Resolve<IPersistanceService>();
        Present?.Clicked.Listen(PresentButton_Clicked);
        this.rewardsPresenter = rewardsPresenter;
        missionResponse = _persistanceService.GetMission(missionId);
        if (missionResponse is null)
        {
            Object.Destroy();
            return;
        }

        // Only fully completed challenges count, not partial ones. The total adds those under
        // triggers: 3 direct and triggers with 2 and 1 make 6.
        var completed = _persistanceService.GetChallengeStates(missionId).Count(state => state.State == ChallengeAttemptState.Completed);
        var total = missionResponse.Challenges.Count + missionResponse.Triggers.Sum(trigger => trigger.Challenges.Count);
        // Without this exit, 0 of 0 would count as complete and show the trophy.
        if (total == 0)
        {
            Object.Destroy();
            return;
        }

        MissionName?.Text = missionResponse.Name?.ToString() ?? "";
        ChallengeCountLabel?.Text = string.Format(
            Translations.Culture, "{0}: {1} /  {2}", Translations.Get("Label/CHALLENGES_COMPLETED"), completed, total);
        // These are only ever switched on here, so the row's template must start with both off.
        if (completed == total)
        {
            Trophy?.Active = true;
            Present?.Object.Active = true;
        }
    }

    public void PresentButton_Clicked()
    {
        Log.Info("Present Button Clicked");
        rewardsPresenter?.ShowReward(missionResponse);
    }

    protected override void OnDestroy() => Present?.Clicked.RemoveAllListeners();
}
