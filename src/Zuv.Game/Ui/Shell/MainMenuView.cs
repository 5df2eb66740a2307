/*
 * Swaps the login and profile buttons by the signed-in state: SetButtonStates activates one and
 * deactivates the other, skipping a button that is not set, and LoginSucceededHandler calls it
 * with true.
 */
namespace Zuv.Game.Ui;

/// <summary>The main menu's controls: it offers either signing in or the profile.</summary>
public sealed class MainMenuView : Component
{
    public Label? Missions;
    public Label? Login;
    public Label? Profile;
    public Label? Reward;
    public Label? Settings;
    public Button? LoginButton;
    public Button? ProfileButton;
    public Picture? BackgroundImage;
    public Picture? BackgroundColor;
    public LocalizedString ErrorApiTitleLocalization = "Title/ERROR_API";
    public LocalizedString ErrorApiMessageLocalization = "Message/API_LOAD_FAIL";

    public void SetButtonStates(bool LoggedIn)
    {
        LoginButton?.Object.Active = !LoggedIn;
        ProfileButton?.Object.Active = LoggedIn;
    }

    public void LoginSucceededHandler() => SetButtonStates(true);
}
