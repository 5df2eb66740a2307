namespace Zuv.Game.Ui;

/// <summary>A loading wheel that can hide itself when the next scene has loaded.</summary>
public sealed class LoadingWheelView : Component
{
    private static LoadingWheelView? _instance;

    public static LoadingWheelView? instance
    {
        get
        {
            ZUVVersion.LoadVersion(verbose: true);
            return Stage.Single(ref _instance);
        }
    }

    public void HideOnLoadingCompleted() => ZUVSceneManager.LoadingCompleted += LoadingCompletedHandler;

    private void LoadingCompletedHandler()
    {
        UIAnimator.Switch(Object, false);
        ZUVSceneManager.LoadingCompleted -= LoadingCompletedHandler;
    }
}
