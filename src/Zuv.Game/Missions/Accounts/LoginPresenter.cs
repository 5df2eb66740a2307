/*
 * Signs a player in from an email and password form and moves on to the main menu. OnStart wires
 * the four buttons; the login button starts SignIn, which reads the fields, awaits the auth
 * service and turns each kind of failure into a text on the form. The register and forgot-password
 * buttons only switch on their panels. Because the form can disappear during the await, SignIn
 * asks whether this component still exists before it navigates or reports.
 */
namespace Zuv.Game.Missions;

/// <summary>The sign-in form, with its terms panel on the way to signing up and its password-reset panel.</summary>
public sealed class LoginPresenter : Component
{
    public TextField? EmailField;
    public TextField? PasswordField;
    public Label? ErrorLabel;
    public Button? BackButton;
    public Button? LoginButton;
    public Button? RegisterButton;
    public Button? ForgotPasswordButton;
    public SceneObject? PPandToS;
    public SceneObject? ForgotPasswordScreen;
    public LocalizedString LoginFailedTitleLocalization = "Title/LOGIN_FAILED";
    public LocalizedString NewAccountResetPasswordLocalization = "Message/NEW_ACCOUNT_RESET_PASSWORD";
    public LocalizedString LoginFailedLocalization = "Error/LOGIN_FAILED";
    public LocalizedString LoginFailedUnknownLocalization = "Error/LOGIN_FAILED_UNKNOWN";
    public LocalizedString LoginUnreachableLocalization = "Error/LOGIN_FAILED_NO_SERVER";
    public LocalizedString VerifyingLocalization = "Message/VERIFYING";

    [Inject] private readonly IAuthService _authService = null!;
    [Inject] private readonly ISceneService _sceneService = null!;

    public void GoToMainMenu() => _sceneService.GotoScreen(SceneService.SCENE_MainMenu, true);

    public void RegisterButton_Clicked() => PPandToS.OrNull()?.Active = true;

    public void ForgotPasswordButton_Clicked() => ForgotPasswordScreen.OrNull()?.Active = true;

    /// <summary>
    /// The click returns at the first await, and nobody waits for the task, so SignIn has to handle
    /// its own exceptions.
    /// </summary>
    public void LoginButton_Clicked() => SignIn().Forget();

    public void ShowResetPasswordMessage(string title, string message) =>
        ZUVModalManager.Instance?.CreateModalView(
            new ZUVModalData(title, message) { type = ZUV_Modal_Type.One_Button, master = true, audioData = new ZUVAudioData() },
            overloadText: false);

    protected override void OnStart()
    {
        BackButton?.Clicked.Listen(GoToMainMenu);
        LoginButton?.Clicked.Listen(LoginButton_Clicked);
        RegisterButton?.Clicked.Listen(RegisterButton_Clicked);
        ForgotPasswordButton?.Clicked.Listen(ForgotPasswordButton_Clicked);
    }

    /// <summary>
    /// The order of the catch clauses matters. The IsUnanswered filter comes first because a
    /// network failure can also arrive as an AccountException, which would otherwise reach the
    /// refusal branch and open the reset-password modal.
    /// </summary>
    private async Task SignIn()
    {
        // The email is trimmed and lower-cased, so " Ann" is sent as "ann". The password goes out
        // exactly as typed, since its spaces and case count.
        var email = (EmailField?.Text ?? "").Trim().ToLowerInvariant();
        var password = PasswordField?.Text ?? "";
        // A slow server shows that the request is on its way, and the button cannot send it twice.
        ErrorLabel.OrNull()?.Text = VerifyingLocalization.ToString();
        LoginButton.OrNull()?.Interactable = false;
        try
        {
            await _authService.Login(email, password);
            if (this.Exists())
                GoToMainMenu();
        }
        catch (Exception failure) when (IsUnanswered(failure))
        {
            // Nothing was wrong with what the player typed, so the form must not say so.
            Log.Error(failure.Message);
            if (this.Exists())
                ErrorLabel.OrNull()?.Text = LoginUnreachableLocalization.ToString();
        }
        catch (AccountException refusal)
        {
            // The modal belongs to ZUVModalManager and not to this form, so without this check it
            // could open over a screen the player has since moved to.
            if (!this.Exists())
                return;
            ShowResetPasswordMessage(LoginFailedTitleLocalization.ToString(), NewAccountResetPasswordLocalization.ToString());
            ErrorLabel.OrNull()?.Text = refusal.ErrorCode == AccountException.WeakPassword
                ? LoginFailedLocalization.ToString()
                : LoginFailedUnknownLocalization.ToString();
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            if (this.Exists())
                ErrorLabel.OrNull()?.Text = LoginFailedUnknownLocalization.ToString();
        }
        finally
        {
            // Runs on each way out, including the early return above, so a failed attempt can be
            // repeated.
            LoginButton.OrNull()?.Interactable = true;
        }
    }

    /// <summary>The account or the statistics service could not be reached, or gave no answer that can be read.</summary>
    private static bool IsUnanswered(Exception failure) =>
        failure is HttpRequestException or AccountException { ErrorCode: AccountException.NetworkRequestFailed or AccountException.Failure };
}
