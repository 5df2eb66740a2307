/*
 * Reports the outcome of deleting shared answers by opening one of two dialogs on the linked
 * PlayerResponseSettingsModalViewModel.
 */
namespace Zuv.Game.Missions;

/// <summary>The answer-sharing section, as its scene scripts reach it.</summary>
public sealed class PlayerResponseSettings : Component
{
    public UIAnimator? SettingsScreenAnimator;
    public UIAnimator? UIAnimator;
    public Toggle? sharePlayerResponsesToggle;
    public Button? requestResponseDeletionButton;
    public SceneObject? toggleContainer;
    public SceneObject? removeContainer;
    public SceneObject? topLineBreak;
    public SceneObject? bottomLineBreak;
    public PlayerResponseSettingsModalViewModel? playerResponseSettingsModalViewModel;

    public void SetToggleState()
    {
    }

    /// <summary>
    /// Opens exactly one dialog, chosen by the flag, when the view model is present; without it the
    /// outcome is only logged.
    /// </summary>
    public void DeleteResponseCompleteHandler(bool success)
    {
        Log.Info("PlayerResponseSettings: DeleteCompleteHandler: " + (success ? "True" : "False"));
        if (success)
            playerResponseSettingsModalViewModel.OrNull()?.ShowUserResponsesDeletedSuccessPopup();
        else
            playerResponseSettingsModalViewModel.OrNull()?.ShowUserResponsesDeletedFailurePopup();
    }

    protected override void OnStart()
    {
        SettingsScreenAnimator?.StateChanged += SettingsScreenAnimatorStateChangedHandler;
        Log.Info("SharePlayerResponseToggle: Start End");
    }

    /// <summary>
    /// Removes the same method that OnStart added, so the animator does not keep a reference to
    /// this component after it is destroyed.
    /// </summary>
    protected override void OnDestroy() => SettingsScreenAnimator?.StateChanged -= SettingsScreenAnimatorStateChangedHandler;

    private void SettingsScreenAnimatorStateChangedHandler(bool shown)
    {
    }
}
