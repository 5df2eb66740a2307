/*
 * Gives each outcome of the update its own popup, whose texts and buttons are set up as data. The
 * handlers keep no state and test nothing: a call shows the popup at once, so the caller decides
 * whether it is due.
 */
namespace Zuv.Game.Missions;

/// <summary>The six dialogs of the in-app update.</summary>
public sealed class InAppUpdateModalViewModel : Component
{
    public LocalizedPopupModel UpdateAvailableNotDownloadedPopup = new();
    public LocalizedPopupModel UpdateAvailableDownloadedPopup = new();
    public LocalizedPopupModel IOSUpdateAvailablePopup = new();
    public LocalizedPopupModel UpdateFailedPopup = new();
    public LocalizedPopupModel CompleteUpdateFailedPopup = new();
    public LocalizedPopupModel NoNetworkWhenStartingUpdatePopup = new();

    public void UpdateAvailableNotDownloadedHandler() => UpdateAvailableNotDownloadedPopup.Show();

    public void UpdateAvailableDownloadedHandler() => UpdateAvailableDownloadedPopup.Show();

    public void NoNetworkWhenStartingUpdateHandler() => NoNetworkWhenStartingUpdatePopup.Show();

    public void IOSUpdateAvailableHandler() => IOSUpdateAvailablePopup.Show();

    /// <summary>
    /// Here and in CompleteUpdateFailedHandler the text goes only to the log; the player sees the
    /// popup's own localized terms.
    /// </summary>
    public void UpdateFailedHandler(string text)
    {
        Log.Info(text);
        UpdateFailedPopup.Show();
    }

    public void CompleteUpdateFailedHandler(string text)
    {
        Log.Info(text);
        CompleteUpdateFailedPopup.Show();
    }
}
