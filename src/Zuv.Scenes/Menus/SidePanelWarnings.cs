/*
 * Each method puts a two-button popup into its view model and connects the right button, the one
 * that goes ahead, to the caller's action. The left button is left unwired here, so staying does
 * not run that action.
 */
namespace Zuv.Scenes.Menus;

/// <summary>The warnings before signing in or out from the map's side menu.</summary>
public static class SidePanelWarnings
{
    public static LoginWarningModalViewModel SignIn(Action signIn)
    {
        var warning = new LoginWarningModalViewModel
        {
            SidepanelLoginWarningPopup = PopupTexts.Two("Title/LOGIN_WARNING", "Message/LOGIN_WARNING", "Button/LOGIN", "Button/STAY"),
        };
        // Wired before the model is returned, so the action is in place by the time a caller can
        // show the popup.
        warning.SidepanelLoginWarningPopup.RightButtonClicked.Wire(signIn);
        return warning;
    }

    public static LogoutWarningModalViewModel SignOut(Action signOut)
    {
        var warning = new LogoutWarningModalViewModel
        {
            SidepanelLogoutWarningPopup = PopupTexts.Two("Title/LOGOUT_WARNING", "Message/LOGOUT_WARNING", "Button/LOGOUT", "Button/STAY"),
        };
        warning.SidepanelLogoutWarningPopup.RightButtonClicked.Wire(signOut);
        return warning;
    }
}
