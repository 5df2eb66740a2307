/*
 * Reads the device's AR status, writes its two messages to labels and passes a number to the
 * animator. It does so at start, when the screen is shown and when the AR session changes state.
 */
namespace Zuv.Game.Missions;

/// <summary>The diagnostics row of AR and the gyroscope.</summary>
public sealed class ARDiagnosticsView : Component
{
    public const string StateParameter = "state";

    public Label? ARFrameworkStatusText;
    public Label? GyroscopeStatusText;
    public DeviceARStatus? Status;
    public Animator? animator;

    /// <summary>
    /// The gyroscope is tested first: 0 before a status is read, 1 without the gyroscope whatever
    /// AR reports, 3 with the gyroscope but no AR framework, 5 with both.
    /// </summary>
    public int State => Status is null ? 0 : !Status.GyroscopeEnabled ? 1 : !Status.ARFrameworkEnabled ? 3 : 5;

    public void AnimationStateChangedHandler(bool shown)
    {
        if (shown)
            UpdateState();
    }

    public void ARSessionStateChangedHandler(ArState state) => UpdateState();

    public void UpdateState()
    {
        // The check is started but not awaited, so the status read below may precede its result; a
        // later call to ARSessionStateChangedHandler reads it again.
        if (ArUtility.Instance is { } utility)
            Run(utility.CheckAvailability());
        Status = ArUtility.GetARStatus();
        GyroscopeStatusText.OrNull()?.Text = Status.GyroscopeMessage;
        ARFrameworkStatusText.OrNull()?.Text = Status.ARFrameworkMessage;
        SwitchAnimationState();
    }

    public void SwitchAnimationState() => animator.OrNull()?.SetInt(StateParameter, State);

    protected override void OnStart() => UpdateState();
}
