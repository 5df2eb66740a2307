namespace Zuv.Scenes.Menus;

/// <summary>The warnings before signing in or out from the map's side menu.</summary>
public static class SidePanelWarnings
{
    public static LoginWarningModalViewModel SignIn(Action signIn)
    {
        var warning = new LoginWarningModalViewModel
        {
            SidepanelLoginWarningPopup = new LocalizedPopupModel
            {
                ModalType = ZUV_Modal_Type.Two_Button,
                Title = "Title/LOGIN_WARNING",
                Message = "Message/LOGIN_WARNING",
                RightText = "Button/LOGIN",
                LeftText = "Button/STAY",
            },
        };
        warning.SidepanelLoginWarningPopup.RightButtonClicked.Wire(signIn);
        return warning;
    }

    public static LogoutWarningModalViewModel SignOut(Action signOut)
    {
        var warning = new LogoutWarningModalViewModel
        {
            SidepanelLogoutWarningPopup = new LocalizedPopupModel
            {
                ModalType = ZUV_Modal_Type.Two_Button,
                Title = "Title/LOGOUT_WARNING",
                Message = "Message/LOGOUT_WARNING",
                RightText = "Button/LOGOUT",
                LeftText = "Button/STAY",
            },
        };
        warning.SidepanelLogoutWarningPopup.RightButtonClicked.Wire(signOut);
        return warning;
    }
}
