/*
 * Opens the dialogs about sharing answers and deleting shared ones, each through a Show method of
 * its own that callers use instead of touching the popup. ShowResponseTogglePopup picks between
 * the allow and deny dialogs.
 */
namespace Zuv.Game.Missions;

/// <summary>The dialogs of the settings' answer-sharing section.</summary>
public sealed class PlayerResponseSettingsModalViewModel : Component
{
    /// <summary>
    /// The popups are created together with the component, which is why the Show methods call them
    /// without a null check.
    /// </summary>
    public LocalizedPopupModel DeletePlayerResponseConfirmationPopup = new();
    public LocalizedPopupModel AllowResponseUploadsTogglePopup = new();
    public LocalizedPopupModel DenyResponseUploadsTogglePopup = new();
    public LocalizedPopupModel UserResponsesDeletedSuccessPopup = new();
    public LocalizedPopupModel UserResponsesDeletedFailurePopup = new();

    public void ShowDeletePlayerResponseConfirmationPopup() => DeletePlayerResponseConfirmationPopup.Show();

    public void ShowAllowResponseUploadsTogglePopup() => AllowResponseUploadsTogglePopup.Show();

    public void ShowDenyResponseUploadsTogglePopup() => DenyResponseUploadsTogglePopup.Show();

    /// <summary>
    /// Only opens the dialog that matches the given state; it stores nothing, so the caller has to
    /// save the choice itself.
    /// </summary>
    public void ShowResponseTogglePopup(bool allowed)
    {
        Log.Info("ShowResponseTogglePopup: " + (allowed ? "True" : "False"));
        if (allowed)
            ShowAllowResponseUploadsTogglePopup();
        else
            ShowDenyResponseUploadsTogglePopup();
    }

    public void ShowUserResponsesDeletedSuccessPopup()
    {
        Log.Info("PlayerResponseSettingsModalViewModel ShowUserResponsesDeleteSuccessPopup");
        UserResponsesDeletedSuccessPopup.Show();
    }

    public void ShowUserResponsesDeletedFailurePopup()
    {
        Log.Info("PlayerResponseSettingsModalViewModel ShowUserResponsesDeleteFailurePopup");
        UserResponsesDeletedFailurePopup.Show();
    }
}
