/*
 * Checks a sign-up form, creates the account through the auth service and moves on to the main
 * menu. OnStart wires the buttons, clears the error text, starts location services where allowed
 * and, in the USA or Canada, fills in the age texts. A click on the sign-up button runs SignUp,
 * which passes the fields to ValidateSignUpFormInput and calls the service only when that returns
 * an empty string. Problems, progress and success are all shown in the one ErrorText label.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zuv.Game.Missions;

/// <summary>Creates an account and its first profile, after checking the form.</summary>
public sealed class SignUpPresenter : Component
{
    public TextField? UsernameField;
    public TextField? EmailField;
    public TextField? PasswordField;
    public TextField? ConfirmPasswordField;
    public Toggle? OverThirteen;
    public Button? SignUpButton;
    public Button? BackButton;
    public Label? ErrorText;
    public Label? OverAgeLimitText;
    public Label? OverAgeLimitDisclaimer;
    public LocalizedString Over13Localization = "Label/SIGNUP_OVER_13";
    public LocalizedString Over13DisclaimerLocalization = "Message/SIGNUP_OVER_13_DISCLAIMER";
    public LocalizedString ErrorTextSignupUsernameTooShortLocalization = "Error/SIGNUP_USERNAME_TOO_SHORT";
    public LocalizedString ErrorTextSignupEmailLocalization = "Error/STR_EMAIL_INVALID";
    public LocalizedString ErrorTextSignupPasswordsDontMatchLocalization = "Error/SIGNUP_PASSWORDS_DONT_MATCH";
    public LocalizedString ErrorTextSignupPasswordTooShortLocalization = "Error/SIGNUP_PASSWORD_TOO_SHORT";
    public LocalizedString ErrorTextSignupSuccessfulLocalization = "Message/SIGNUP_SUCCESSFUL";
    public LocalizedString ErrorTextSignupEmailInUseLocalization = "Error/STR_EMAIL_IN_USE";
    public LocalizedString ErrorTextSignupLocalization = "Error/SIGNUP_FAILED";
    public LocalizedString VerifyingLocalization = "Message/VERIFYING";

    [Inject] private readonly IAuthService _authService = null!;
    [Inject] private readonly ISceneService _sceneService = null!;

    /// <summary>
    /// Works in two steps: the domain is turned into its ASCII form, then the whole address is
    /// matched against a simple shape. The converted address serves only this check; SignUp sends
    /// what the player typed.
    /// </summary>
    public static bool IsValidEmail(string? email)
    {
        if (string.IsNullOrWhiteSpace(email))
            return false;
        try
        {
            // Everything after the first @ goes through IdnMapping, so a domain label "bücher"
            // becomes "xn--bcher-kva". A domain that cannot be mapped, such as one with two dots
            // in a row, throws ArgumentException, which the catch below turns into "not valid", as
            // it does a timeout.
            email = Regex.Replace(email, "(@)(.+)$", DomainMapper, RegexOptions.None, TimeSpan.FromMilliseconds(200));
            return Regex.IsMatch(email, @"^[^@\s]+@[^@\s]+\.[^@\s]+$", RegexOptions.IgnoreCase, TimeSpan.FromMilliseconds(250));
        }
        catch (Exception failure) when (failure is RegexMatchTimeoutException or ArgumentException)
        {
            return false;
        }

        static string DomainMapper(Match match) => match.Groups[1].Value + new IdnMapping().GetAscii(match.Groups[2].Value);
    }

    /// <summary>
    /// Returns the text of the first rule that fails, or an empty string when the form is good, so
    /// the order of the checks decides what the player reads first. The arguments must not be null.
    /// The shortest accepted username has 4 characters and the shortest password 6.
    /// </summary>
    public string ValidateSignUpFormInput(string username, string email, string password, string confirmPassword)
    {
        if (username.Length <= 3)
            return ErrorTextSignupUsernameTooShortLocalization.ToString();
        if (!IsValidEmail(email))
            return ErrorTextSignupEmailLocalization.ToString();
        // Compared before the length, so two different short passwords are reported as a mismatch.
        // The comparison is ordinal: case counts.
        if (!string.Equals(password, confirmPassword, StringComparison.Ordinal))
            return ErrorTextSignupPasswordsDontMatchLocalization.ToString();
        if (password.Length <= 5)
            return ErrorTextSignupPasswordTooShortLocalization.ToString();
        return "";
    }

    public void SignUpButton_Clicked() => SignUp().Forget();

    public void BackButton_Clicked() => _sceneService.GotoScreen(MenuScreens.Login, true);

    protected override void OnStart()
    {
        SignUpButton?.Clicked.Listen(SignUpButton_Clicked);
        BackButton?.Clicked.Listen(BackButton_Clicked);
        ErrorText.OrNull()?.Text = "";
        // Skipped when the user has location switched off or when it already runs, so opening the
        // form again does not start it twice.
        if (LocationManager.isLocationServicesEnabledByUser && !LocationManager.IsLocationServicesRunning)
            LocationManager.instance?.StartLocationServices(keepRunning: true, lowAccuracy: false);
        // Elsewhere the two age labels keep the text they have in the scene.
        if (!AgeRules.InUSAOrCanada())
            return;
        OverAgeLimitText.OrNull()?.Text = Over13Localization.ToString();
        OverAgeLimitDisclaimer.OrNull()?.Text = Over13DisclaimerLocalization.ToString();
    }

    private async Task SignUp()
    {
        var username = (UsernameField?.Text ?? "").Trim();
        var email = (EmailField?.Text ?? "").Trim();
        var password = PasswordField?.Text ?? "";
        // A rejected form returns before the button is disabled, so the player can correct it and
        // press again.
        var problem = ValidateSignUpFormInput(username, email, password, ConfirmPasswordField?.Text ?? "");
        if (problem.Length > 0)
        {
            ErrorText.OrNull()?.Text = problem;
            return;
        }

        // A slow server shows that the request is on its way, and the button cannot send it twice.
        ErrorText.OrNull()?.Text = VerifyingLocalization.ToString();
        SignUpButton.OrNull()?.Interactable = false;
        try
        {
            // The age toggle is passed on to the service and is not part of the validation above;
            // a missing toggle counts as off.
            await _authService.CreateUserAsync(email, password, username, OverThirteen?.IsOn ?? false);
            // By now the account exists. If the player has left the form meanwhile, only the move
            // to the main menu is dropped.
            if (!this.Exists())
                return;
            ErrorText.OrNull()?.Text = ErrorTextSignupSuccessfulLocalization.ToString();
            Log.Info("User created successfully");
            _sceneService.GotoScreen(SceneService.SCENE_MainMenu, true);
        }
        catch (AccountException refusal)
        {
            // Only an address already in use has its own text; each other refusal gets the general
            // one.
            ErrorText.OrNull()?.Text = refusal.ErrorCode == AccountException.EmailAlreadyInUse
                ? ErrorTextSignupEmailInUseLocalization.ToString()
                : ErrorTextSignupLocalization.ToString();
        }
        catch (Exception failure)
        {
            Log.Error("Error creating user: " + failure.Message);
            ErrorText.OrNull()?.Text = ErrorTextSignupLocalization.ToString();
        }
        finally
        {
            SignUpButton.OrNull()?.Interactable = true;
        }
    }
}
