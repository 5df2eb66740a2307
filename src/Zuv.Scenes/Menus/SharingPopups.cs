/*
 * Builds two view models of localized popups and connects their buttons to callbacks from the
 * caller. In the two-button popups the accepting text is passed before the declining one, and the
 * right button is the one that accepts. Neither method shows anything; each returns its view model
 * ready wired.
 */
namespace Zuv.Scenes.Menus;

/// <summary>The dialogs about sharing a player's photos and answers.</summary>
public static class SharingPopups
{
    /// <summary>For an answer screen: its consent buttons reach <paramref name="closed"/> with the player's choice.</summary>
    public static PlayerResponseModalViewModel ForAnswers(Action<bool> closed)
    {
        var popups = new PlayerResponseModalViewModel
        {
            PlayerResponseConditionsPopup = PopupTexts.One("Title/SHARING_CONDITIONS", "Message/SHARING_CONDITIONS"),
            AllowResponseUploadsPopup = PopupTexts.Two("Title/SHARE_ANSWER", "Message/SHARE_ANSWER", "Button/SHARE", "Button/DONT_SHARE"),
        };
        // One callback serves both answers: sharing calls closed(true) and declining calls
        // closed(false). The conditions popup is only text here and reports no choice.
        popups.AllowResponseUploadsPopup.RightButtonClicked.Wire(() => closed(true));
        popups.AllowResponseUploadsPopup.LeftButtonClicked.Wire(() => closed(false));
        return popups;
    }

    /// <summary>The settings' dialogs of the sharing section.</summary>
    public static PlayerResponseSettingsModalViewModel ForSettings(Action deletionConfirmed)
    {
        var popups = new PlayerResponseSettingsModalViewModel
        {
            DeletePlayerResponseConfirmationPopup =
                PopupTexts.Two("Title/DELETE_SHARED", "Message/DELETE_SHARED", "Button/DELETE_SHARED_CONFIRM", "Button/KEEP_SHARED"),
            AllowResponseUploadsTogglePopup = PopupTexts.One("Title/SHARING_ON", "Message/SHARING_ON"),
            DenyResponseUploadsTogglePopup = PopupTexts.One("Title/SHARING_OFF", "Message/SHARING_OFF"),
            UserResponsesDeletedSuccessPopup = PopupTexts.One("Title/SHARED_DELETED", "Message/SHARED_DELETED"),
            UserResponsesDeletedFailurePopup = PopupTexts.One("Title/SHARED_NOT_DELETED", "Message/SHARED_NOT_DELETED"),
        };
        // Only the confirming button leads to the callback. Keeping the shared answers runs
        // nothing that is wired here.
        popups.DeletePlayerResponseConfirmationPopup.RightButtonClicked.Wire(deletionConfirmed);
        return popups;
    }
}
