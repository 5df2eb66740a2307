/*
 * Covers the account forms: sign-up checks, the messages after a failed sign-in, and deleting an
 * account. The sign-up check is called directly and returns a translated message, or an empty
 * string when the form is valid. The other two open a real menu scene with a replaced auth
 * service, click through the presenter and let time pass, then compare the recorded service calls,
 * the texts on screen and the active scene.
 */
namespace Zuv.Tests;

public sealed class AccountScreenTests : SceneTest
{
    [Theory]
    [InlineData("Ash", "ash@example.org", "secret1", "secret1", "Error/SIGNUP_USERNAME_TOO_SHORT")]
    [InlineData("Ashe", "ash@example", "secret1", "secret1", "Error/STR_EMAIL_INVALID")]
    [InlineData("Ashe", "ash@@example.org", "secret1", "secret1", "Error/STR_EMAIL_INVALID")]
    [InlineData("Ashe", "ash ley@example.org", "secret1", "secret1", "Error/STR_EMAIL_INVALID")]
    [InlineData("Ashe", "ash@example.org", "pond1", "pond2", "Error/SIGNUP_PASSWORDS_DONT_MATCH")]
    [InlineData("Ashe", "ash@example.org", "Pond12", "pond12", "Error/SIGNUP_PASSWORDS_DONT_MATCH")]
    [InlineData("Ashe", "ash@example.org", "pond1", "pond1", "Error/SIGNUP_PASSWORD_TOO_SHORT")]
    [InlineData("Ashe", "ash@étang.example", "pond12", "pond12", "")]
    public void The_sign_up_form_is_checked_in_order(string name, string email, string password, string again, string term)
    {
        Boot();
        var form = new SignUpPresenter();
        Assert.Equal(term.Length == 0 ? "" : Translations.Get(term), form.ValidateSignUpFormInput(name, email, password, again));
    }

    [Theory]
    [InlineData(AccountException.WeakPassword, true, "Error/LOGIN_FAILED")]
    [InlineData(14, true, "Error/LOGIN_FAILED_UNKNOWN")]
    [InlineData(0, false, "Error/LOGIN_FAILED_UNKNOWN")]
    [InlineData(AccountException.NetworkRequestFailed, false, "Error/LOGIN_FAILED_NO_SERVER")]
    [InlineData(AccountException.Failure, false, "Error/LOGIN_FAILED_NO_SERVER")]
    [InlineData(-1, false, "Error/LOGIN_FAILED_NO_SERVER")]
    public void Only_a_refused_sign_in_points_to_a_new_password(int code, bool refusal, string line)
    {
        // Codes 0 and -1 are markers of this test for failures that aren't account errors: a
        // missing profile and a failed request. The first must read as unknown, the second as no
        // server.
        Exception failure = code switch
        {
            0 => new InvalidOperationException("No profiles found for this user"),
            -1 => new HttpRequestException("The profiles could not be fetched"),
            _ => new AccountException(code, "refused"),
        };
        var auth = Replace<IAuthService>().Answer("Login", _ => Task.FromException<SignInResult>(failure));
        Open(MenuScreens.Login);
        var login = Stage.Find<LoginPresenter>()!;
        (login.EmailField!.Text, login.PasswordField!.Text) = ("  Family@Example.ORG ", " Heron ");
        login.LoginButton!.Click();
        StepSeconds(0.5f);

        Assert.Equal(["family@example.org", " Heron "], auth.Calls.Single(call => call.Name == "Login").Arguments);
        // The sign-in failed text shows only when the service refused the account, not for a
        // network or profile failure.
        Assert.Equal(refusal, Texts.Contains("Sign-in failed"));
        Assert.Contains(Translations.Get(line), Texts);
        Assert.Equal(MenuScreens.Login, Stage.ActiveScene.Name);
        // The button has to work again after a failure so the player can retry.
        Assert.True(login.LoginButton.Interactable);
    }

    [Fact]
    public void Deleting_the_account_needs_its_password_and_signs_out_only_when_the_service_deleted_it()
    {
        // The service's answer reads this variable at each call, so changing it later changes the
        // outcome without replacing the service.
        var deleted = false;
        var auth = Replace<IAuthService>()
            .Answer("ReauthenticateUser", call => (string)call[0]! == "right" ? Task.CompletedTask : Task.FromException(new AccountException(17, "no")))
            .Answer("DeleteUserAsync", _ => Task.FromResult(deleted));
        Open(MenuScreens.Profile);
        var panel = Stage.Find<DeleteAccountPresenter>()!;

        // An empty password stops before the service is asked at all.
        panel.ConfirmButton_Clicked();
        Assert.Equal((0, Translations.Get("Error/DELETE_ACCOUNT_PASSWORD")), (auth.Count("ReauthenticateUser"), panel.errorText!.Text));

        panel.passwordField!.Text = "wrong";
        panel.ConfirmButton_Clicked();
        StepSeconds(0.5f);
        // A rejected password is cleared from the field.
        Assert.Equal("", panel.passwordField.Text);

        panel.passwordField.Text = "right";
        panel.ConfirmButton_Clicked();
        StepSeconds(0.5f);
        // The password was right but the service deleted nothing, so the player must stay signed
        // in.
        Assert.Equal((0, Translations.Get("Error/DELETE_ACCOUNT_FAILED")), (auth.Count("Logout"), panel.errorText.Text));

        deleted = true;
        // No password is typed again: the field must still hold the accepted one after the failed
        // deletion, or this click would stop at the empty check.
        panel.ConfirmButton_Clicked();
        // Longer than the other waits, because signing out is followed by a change of scene.
        StepSeconds(3);
        Assert.Equal((1, SceneService.SCENE_MainMenu), (auth.Count("Logout"), Stage.ActiveScene.Name));
    }
}
