/*
 * Makes the popups for in-app updates and connects their answers to an InAppUpdateController.
 * Build comes first, since its result is handed to the controller, and Wire follows because it
 * needs both. The two offers accept on the right and decline on the left; the three failure popups
 * are not wired here.
 */
namespace Zuv.Scenes.Menus;

/// <summary>The update dialogs' texts, kinds and buttons.</summary>
internal static class UpdateDialogs
{
    public static InAppUpdateModalViewModel Build() =>
        new InAppUpdateModalViewModel
        {
            UpdateAvailableNotDownloadedPopup = Two("Title/UPDATE_AVAILABLE", "Message/UPDATE_AVAILABLE", "Button/UPDATE_NOW"),
            UpdateAvailableDownloadedPopup = Two("Title/UPDATE_READY", "Message/UPDATE_READY", "Button/INSTALL_NOW"),
            UpdateFailedPopup = PopupTexts.One("Title/UPDATE_FAILED", "Message/UPDATE_FAILED"),
            CompleteUpdateFailedPopup = PopupTexts.One("Title/UPDATE_FAILED", "Message/INSTALL_FAILED"),
            NoNetworkWhenStartingUpdatePopup = PopupTexts.One("Title/UPDATE_NO_NETWORK", "Message/UPDATE_NO_NETWORK"),
        };

    public static void Wire(this InAppUpdateModalViewModel dialogs, InAppUpdateController update)
    {
        // Download and install have their own accept and decline handlers, so the pairs must not
        // be crossed: the first answers for an update still to be fetched, the second for one
        // already downloaded.
        dialogs.UpdateAvailableNotDownloadedPopup.RightButtonClicked.Wire(update.UpdateDownloadAcceptedHandler);
        dialogs.UpdateAvailableNotDownloadedPopup.LeftButtonClicked.Wire(update.UpdateDownloadDeclinedHandler);
        dialogs.UpdateAvailableDownloadedPopup.RightButtonClicked.Wire(update.UpdateInstallAcceptedHandler);
        dialogs.UpdateAvailableDownloadedPopup.LeftButtonClicked.Wire(update.UpdateInstallDeclinedHandler);
    }

    /// <summary>
    /// Both offers share this declining text, so changing the key changes both.
    /// </summary>
    private static LocalizedPopupModel Two(string title, string message, string accept) =>
        PopupTexts.Two(title, message, accept, "Button/DOWNLOAD_OPTIONS_NOT_NOW");
}
