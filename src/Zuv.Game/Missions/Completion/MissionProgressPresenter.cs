/*
 * Builds its list once, at start: OnWake resolves the persistence service, and OnStart then spawns
 * a row for each played mission id. All rows share one rewards presenter. Opening and going back
 * only switch the animator, so the rows stay as built.
 */
namespace Zuv.Game.Missions;

/// <summary>Lists every mission that the player has played, with its completed challenges.</summary>
public sealed class MissionProgressPresenter : Component
{
    public Template MissionPlayStatItemTemplate = null!;
    public SceneObject? ContentContainer;
    public Button? backButton;
    public MissionProgressRewardsPresenter? rewardsPresenter;
    public UIAnimator? animator;

    private IPersistanceService _persistanceService = null!;

    /// <summary>
    /// Adds rows without removing earlier ones, so a second call would list the missions twice.
    /// </summary>
    public void SetupMissionStats()
    {
        foreach (var id in _persistanceService.GetPlayedMissionIds())
        {
            var row = Stage.Spawn(MissionPlayStatItemTemplate, ContentContainer);
            // A template without the item presenter still leaves its row in the list,
            // uninitialised.
            row.Get<MissionProgressItemPresenter>()?.Initialize(id, rewardsPresenter);
        }
    }

    public void ShowMissionProgress() => animator?.On = true;

    public void BackButton_Clicked() => animator?.On = false;

    protected override void OnWake()
    {
        _persistanceService = App.Instance.Resolve<IPersistanceService>();
        backButton?.Clicked.Listen(BackButton_Clicked);
    }

    protected override void OnStart()
    {
        Log.Info("MissionProgressPresenter Start");
        SetupMissionStats();
    }

    protected override void OnDestroy() => backButton?.Clicked.RemoveAllListeners();
}
