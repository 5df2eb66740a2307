namespace Zuv.Game.Ui;

/// <summary>Hides a screen of the host scene while an additive scene is shown.</summary>
public sealed class HideScreen : Component
{
    public UIAnimator ScreenAnimator = null!;

    protected override void OnStart()
    {
        MultiSceneUtility.LoadingEnded += LoadSceneHandler;
        MultiSceneUtility.UnloadingStarted += UnloadSceneHandler;
    }

    protected override void OnDestroy()
    {
        MultiSceneUtility.LoadingEnded -= LoadSceneHandler;
        MultiSceneUtility.UnloadingStarted -= UnloadSceneHandler;
    }

    private void LoadSceneHandler() => ScreenAnimator.On = false;

    private void UnloadSceneHandler() => ScreenAnimator.On = true;
}
