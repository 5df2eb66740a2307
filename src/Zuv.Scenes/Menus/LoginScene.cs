/*
 * Builds the login scene as a stack of the login page, the terms panel and the password-reset
 * panel, the last two inactive at first. LoginPresenter receives the fields, buttons and both
 * panels through out arguments, and joins the scene on an object of its own. ResetPanel does the
 * same for ForgotPasswordPresenter and nests its two result notices inside itself.
 */
namespace Zuv.Scenes.Menus;

/// <summary>Signing in, with the terms on the way to a new account and the password-reset panel.</summary>
internal static class LoginScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var login = new LoginPresenter();
        var pages = new PPandToSButtons();
        // Agreeing leads on to sign-up and declining leads back to login, both through the same
        // PPandToSButtons object.
        var terms = TermsPanel.Build(pages, "Button/CREATE_ACCOUNT", pages.GoToSignUp, "Button/BACK", pages.GoToLogin);
        // Arguments are evaluated from left to right, so the "Sign-in" object at the end receives
        // a presenter whose fields are already filled.
        return new SceneFrame().Around(
            Page(
                MenuParts.Bar("Title/LOGIN", out login.BackButton),
                Scroll(
                        Row(Art("agent/head", 200), SpeechBubble(Align.Left, Text("Message/LOGIN_WELCOME")).Wide()).Spaced(Gap.Medium),
                        Card(
                            Labeled("Label/EMAIL", TextField("Label/EMAIL_HINT", "mail").Into(out login.EmailField)),
                            Labeled("Label/PASSWORD", PasswordField("Label/PASSWORD_HINT").Into(out login.PasswordField)),
                            ErrorText().CalmWhile("Message/VERIFYING").Into(out login.ErrorLabel),
                            PrimaryButton("Button/LOGIN", "sign-in").Into(out login.LoginButton),
                            QuietButton("Button/FORGOT_PASSWORD", "key").Into(out login.ForgotPasswordButton)),
                        Card(
                            Subheading("Label/NEW_HERE"),
                            SecondaryButton("Button/SIGN_UP", "user-add").Into(out login.RegisterButton)))
                    .Pad(Gap.Large, Gap.Large).Spaced(Gap.Large)),
            terms.Inactive().Into(out login.PPandToS),
            ResetPanel().Inactive().Into(out login.ForgotPasswordScreen),
            new SceneObject("Sign-in", login));
    }

    private static SceneObject ResetPanel()
    {
        // Both modals must be created here, since the Notice calls below write into their animator
        // fields.
        var reset = new ForgotPasswordPresenter { SuccessModal = new PasswordResetSuccessModal(), FailureModal = new PasswordResetFailureModal() };
        // Notice already makes its button close the dialog. The button is also handed to the
        // presenter, so anything the presenter hooks to it comes on top of that.
        var success = MenuParts.Notice("spots/mail", "Title/RESET_SENT", "Message/RESET_SENT", "Button/BACK_TO_LOGIN",
            out reset.SuccessModal.animator, out reset.SuccessModalClosedButton);
        var failure = MenuParts.Notice("spots/error", "Title/RESET_FAILED", "Message/RESET_FAILED", "Button/TRY_AGAIN",
            out reset.FailureModal.animator, out reset.FailureModalClosedButton);
        // The notices are children of the reset panel, so neither can show while that panel is
        // inactive.
        return Stack(
                Page(
                    MenuParts.Bar("Title/RESET_PASSWORD", out reset.BackButton),
                    Scroll(
                            Art("spots/mail", 340),
                            Card(
                                Text("Message/RESET_PASSWORD"),
                                Labeled("Label/EMAIL", TextField("Label/EMAIL_HINT", "mail").Into(out reset.EmailField)),
                                PrimaryButton("Button/SEND_RESET", "mail").Into(out reset.SendRequestButton)))
                        .Pad(Gap.Large, Gap.Large).Spaced(Gap.Large)),
                success.With(reset.SuccessModal),
                failure.With(reset.FailureModal))
            .Named("Reset password").With(reset);
    }
}
