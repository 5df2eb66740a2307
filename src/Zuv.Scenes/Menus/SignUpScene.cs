/*
 * Lays out the sign-up form and stores its controls in one SignUpPresenter along the way. The
 * fields scroll, while the create button sits in a footer outside the scrolled part. No input is
 * checked and no click is handled here: that is left to the presenter, which joins the scene after
 * the page has filled its fields.
 */
namespace Zuv.Scenes.Menus;

/// <summary>A new account and its first profile.</summary>
internal static class SignUpScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // The age checkbox is stored in two of its fields, OverThirteen and OverAgeLimitText, by
        // two Into calls on the same object, so a change to that control affects both.
        var signUp = new SignUpPresenter();
        return new SceneFrame().Around(
            Page(
                MenuParts.Bar("Title/SIGN_UP", out signUp.BackButton),
                Scroll(
                        Card(
                            Labeled("Label/PLAYER_NAME", TextField("Label/PLAYER_NAME_HINT", "user").Into(out signUp.UsernameField)),
                            Labeled("Label/EMAIL", TextField("Label/EMAIL_HINT", "mail").Into(out signUp.EmailField)),
                            Labeled("Label/PASSWORD", PasswordField("Label/NEW_PASSWORD_HINT").Into(out signUp.PasswordField)),
                            Labeled("Label/CONFIRM_PASSWORD", PasswordField("Label/CONFIRM_PASSWORD_HINT").Into(out signUp.ConfirmPasswordField))),
                        Card(
                            Checkbox("Label/SIGNUP_AGE").Named("Over thirteen").Into(out signUp.OverThirteen).Into(out signUp.OverAgeLimitText),
                            Caption("Message/SIGNUP_AGE_DISCLAIMER").Into(out signUp.OverAgeLimitDisclaimer)),
                        ErrorText().CalmWhile("Message/VERIFYING").Into(out signUp.ErrorText))
                    .Pad(Gap.Large, Gap.Large).Spaced(Gap.Large),
                Footer(PrimaryButton("Button/CREATE_ACCOUNT", "user-add").Into(out signUp.SignUpButton))),
            new SceneObject("Sign-up", signUp));
    }
}
