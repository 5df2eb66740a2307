namespace Zuv.Game.Ui;

/// <summary>The cover that hides the screen while it changes.</summary>
public sealed class TransitionScreen : Component
{
    public static TransitionScreen? Singleton { get; private set; }

    public UIAnimator UIAnimator { get; private set; } = null!;

    public static void Show(bool visible) => Singleton.OrNull()?.UIAnimator.On = visible;

    /// <summary>Lifts the cover, unless a scene switch has begun and will do so itself.</summary>
    public static void Uncover()
    {
        if (!ZUVSceneManager.IsSwitching)
            Show(false);
    }

    public void ReloadingSceneHandler() => Show(true);

    protected override void OnWake() => (Singleton, UIAnimator) = (this, Object.Require<UIAnimator>());

    protected override void OnDestroy() => EventManager.StopListening("ReloadingScene", ReloadingSceneHandler);
}
