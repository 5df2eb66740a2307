/*
 * Gives scene scripts methods to call for leaving a mission and clicking a button, and turns the
 * end of a scene load into a script event. OnStart subscribes to the static LoadingCompleted event
 * and OnDestroy unsubscribes, since the event would otherwise keep calling a destroyed component.
 */
namespace Zuv.Game.Missions;

/// <summary>What the sign-in-with-warning scripts call: leaving the mission, pressing a button, and hearing the missions scene load.</summary>
public sealed class LoginWIthWarningVisualScriptUtility : Component
{
    private ISceneService sceneService = null!;

    public void LeaveMission() => sceneService.GoBackScene(true, false);

    public void InvokeButtonOnClick(Button button) => button.Click();

    public void SceneLoadingCompletedHandler()
    {
        var active = Stage.ActiveScene.Name;
        Log.Info("LoginWithWarningVisualScriptUtility: SceneLoadingCompletedHandler: " + active);
        // Other scenes finish loading too, so the event is raised just when the active scene's
        // name matches the menu's missions scene; without a menu instance nothing is raised.
        if (MissionsMenuViewModel.instance is { } menu && active == menu.MissionsScene.SceneName)
            EventBus.Raise(LoginWithWarningEventNames.MissionReskinLoadingComplete, true);
    }

    protected override void OnWake() => sceneService = App.Instance.Resolve<ISceneService>();

    protected override void OnStart() => ZUVSceneManager.LoadingCompleted += SceneLoadingCompletedHandler;

    protected override void OnDestroy() => ZUVSceneManager.LoadingCompleted -= SceneLoadingCompletedHandler;
}
