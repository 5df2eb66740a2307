/*
 * Sends the reset request for the typed address and shows a success or a failure dialog. Closing
 * the success dialog or pressing back empties the field and deactivates the panel, while closing
 * the failure dialog keeps the panel open for another address.
 */
namespace Zuv.Game.Missions;

/// <summary>The panel over the sign-in form that asks for a password-reset mail.</summary>
public sealed class ForgotPasswordPresenter : Component
{
    public TextField? EmailField;
    public Button? BackButton;
    public Button? SendRequestButton;
    public Button? SuccessModalClosedButton;
    public Button? FailureModalClosedButton;
    public PasswordResetSuccessModal? SuccessModal;
    public PasswordResetFailureModal? FailureModal;

    [Inject] private readonly IAuthService _authService = null!;

    public void SendRequestButton_Clicked() => SendRequest().Forget();

    public void BackButton_Clicked() => Leave();

    public void SuccessModal_Closed() => Leave();

    public void FailureModal_Closed() => EmailField?.Text = "";

    protected override void OnStart()
    {
        SendRequestButton?.Clicked.Listen(SendRequestButton_Clicked);
        BackButton?.Clicked.Listen(BackButton_Clicked);
        SuccessModalClosedButton?.Clicked.Listen(SuccessModal_Closed);
        FailureModalClosedButton?.Clicked.Listen(FailureModal_Closed);
    }

    private void Leave()
    {
        EmailField?.Text = "";
        Object.Active = false;
    }

    private async Task SendRequest()
    {
        try
        {
            await _authService.ForgotPassword((EmailField?.Text ?? "").Trim().ToLowerInvariant());
            SuccessModal.OrNull()?.Show();
        }
        catch (Exception failure)
        {
            // The cause goes to the log; the player sees the same dialog whatever failed.
            Log.Info("Error Resetting Password: " + failure.Message);
            FailureModal.OrNull()?.Show();
        }
    }
}
