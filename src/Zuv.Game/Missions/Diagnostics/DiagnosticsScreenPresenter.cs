/*
 * Passes the animator's shown or hidden state on to the AR, GPS, image recognition and Wi-Fi rows,
 * which refresh themselves when it is true. The subscription is made in OnStart and undone in
 * OnDestroy. Rows that are not assigned or no longer exist are skipped.
 */
namespace Zuv.Game.Missions;

/// <summary>Opens and closes the diagnostics screen, and has its rows look again each time it is shown.</summary>
public sealed class DiagnosticsScreenPresenter : Component
{
    public ARDiagnosticsView? ARDiagnostics;
    public GPSDiagnosticsView? GPSDiagnostics;
    public IRDiagnosticsView? IRDiagnostics;
    public WifiDiagnosticsView? WifiDiagnostics;
    public UIAnimator? animator;
    public Button? backButton;

    public void BackButton_Clicked() => animator.OrNull()?.On = false;

    public void ChangeAnimationState() => ARDiagnostics.OrNull()?.SwitchAnimationState();

    protected override void OnStart()
    {
        backButton?.Clicked.Listen(BackButton_Clicked);
        if (animator is null)
            return;
        // Removing a handler that is absent does nothing, so this order leaves one subscription
        // even if the method runs again.
        animator.StateChanged -= Rows;
        animator.StateChanged += Rows;
    }

    protected override void OnDestroy()
    {
        animator?.StateChanged -= Rows;
        backButton?.Clicked.RemoveAllListeners();
    }

    private void Rows(bool shown)
    {
        ARDiagnostics.OrNull()?.AnimationStateChangedHandler(shown);
        GPSDiagnostics.OrNull()?.StateChangedHandler(shown);
        IRDiagnostics.OrNull()?.StateChangedHandler(shown);
        WifiDiagnostics.OrNull()?.StateChangedHandler(shown);
    }
}
