namespace Zuv.Scenes.Menus;

/// <summary>The dialogs about sharing a player's photos and answers.</summary>
public static class SharingPopups
{
    /// <summary>For an answer screen: its consent buttons reach <paramref name="closed"/> with the player's choice.</summary>
    public static PlayerResponseModalViewModel ForAnswers(Action<bool> closed)
    {
        var popups = new PlayerResponseModalViewModel
        {
            PlayerResponseConditionsPopup = new LocalizedPopupModel
            {
                ModalType = ZUV_Modal_Type.One_Button,
                Title = "Title/SHARING_CONDITIONS",
                Message = "Message/SHARING_CONDITIONS",
            },
            AllowResponseUploadsPopup = new LocalizedPopupModel
            {
                ModalType = ZUV_Modal_Type.Two_Button,
                Title = "Title/SHARE_ANSWER",
                Message = "Message/SHARE_ANSWER",
                RightText = "Button/SHARE",
                LeftText = "Button/DONT_SHARE",
            },
        };
        popups.AllowResponseUploadsPopup.RightButtonClicked.Wire(() => closed(true));
        popups.AllowResponseUploadsPopup.LeftButtonClicked.Wire(() => closed(false));
        return popups;
    }

    /// <summary>The settings' dialogs of the sharing section.</summary>
    public static PlayerResponseSettingsModalViewModel ForSettings(Action deletionConfirmed)
    {
        var popups = new PlayerResponseSettingsModalViewModel
        {
            DeletePlayerResponseConfirmationPopup = new LocalizedPopupModel
            {
                ModalType = ZUV_Modal_Type.Two_Button,
                Title = "Title/DELETE_SHARED",
                Message = "Message/DELETE_SHARED",
                RightText = "Button/DELETE_SHARED_CONFIRM",
                LeftText = "Button/KEEP_SHARED",
            },
            AllowResponseUploadsTogglePopup = One("Title/SHARING_ON", "Message/SHARING_ON"),
            DenyResponseUploadsTogglePopup = One("Title/SHARING_OFF", "Message/SHARING_OFF"),
            UserResponsesDeletedSuccessPopup = One("Title/SHARED_DELETED", "Message/SHARED_DELETED"),
            UserResponsesDeletedFailurePopup = One("Title/SHARED_NOT_DELETED", "Message/SHARED_NOT_DELETED"),
        };
        popups.DeletePlayerResponseConfirmationPopup.RightButtonClicked.Wire(deletionConfirmed);
        return popups;
    }

    private static LocalizedPopupModel One(string title, string message) =>
        new() { ModalType = ZUV_Modal_Type.One_Button, Title = title, Message = message };
}
