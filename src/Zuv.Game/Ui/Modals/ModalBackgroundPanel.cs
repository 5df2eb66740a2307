namespace Zuv.Game.Ui;

/// <summary>Keeps the screen dimmed while any of its dialogs is on, and announces it.</summary>
public sealed class ModalBackgroundPanel : Component
{
    public UIAnimator BackgroundAnimator = null!;
    public List<UIAnimator> Modals = [];

    /// <summary>Whether something covers the screen. Panels that are not dialogs raise it too.</summary>
    public static Action<bool>? StateChanged { get; set; }

    /// <summary>Follows one more view, from now on: one that was built after the others.</summary>
    public void Follow(UIAnimator modal)
    {
        Modals.Add(modal);
        if (IsAwake && !IsDestroyed)
            modal.StateChanged += StateChangedHandler;
    }

    protected override void OnWake() => Modals.ForEach(modal => modal.StateChanged += StateChangedHandler);

    protected override void OnDestroy() => Modals.ForEach(modal => modal.StateChanged -= StateChangedHandler);

    private void StateChangedHandler(bool on)
    {
        Modals.RemoveAll(modal => !modal.Exists());
        var any = Modals.Exists(modal => modal.On);
        BackgroundAnimator.On = any;
        StateChanged?.Invoke(any);
    }
}
