namespace Zuv.Game.Missions;

/// <summary>The consent flow's state and the triggers by which its scene scripts and the code signal each other.</summary>
public sealed class PPandTOSNetworkUtility : Component
{
    public LegalSyncStatus SyncStatus;

    private ISceneService _sceneService = null!;

    public static bool UserValidated { get; set; }
    public static bool IsReady { get; set; }

    [Obsolete("Scene scripts keep the current policy in their own variable.")]
    public static PolicyVersion? MMPolicy { get; set; }

    /// <summary>True while the flow waits for the player's agreement; narration keeps quiet then.</summary>
    public static event Action<bool>? AwaitingUserAgreement;

    public static void RaiseAwaitingUserAgreement(bool awaiting) => AwaitingUserAgreement?.Invoke(awaiting);

    public static void TriggerShowModalChanged(bool show) => EventBus.Raise(EventNames.ShowModalsChanged, show);

    public static void TriggerLegalSyncStatusChanged(LegalSyncStatus status) => EventBus.Raise(EventNames.LegalSyncStatusChanged, status);

    public static void TriggerUserLoggedOutSidePanel() => EventBus.Raise(EventNames.UserLoggedOutSidepanel, true);

    public void ReloadMission() => _sceneService.ReloadScreen();

    public void LoadEmptyScene() => throw new NotImplementedException();

    protected override void OnWake() => _sceneService = App.Instance.Resolve<ISceneService>();

    protected override void OnStart() => ZUVManager.LoggedOutSidepanel += TriggerUserLoggedOutSidePanel;

    protected override void OnDestroy() => ZUVManager.LoggedOutSidepanel -= TriggerUserLoggedOutSidePanel;
}
