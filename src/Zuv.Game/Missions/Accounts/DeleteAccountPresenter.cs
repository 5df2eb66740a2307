/*
 * Runs the account deletion as a chain in which each step must succeed before the next: a password
 * is present, the user is reauthenticated, the account is deleted, then the session ends and the
 * main menu opens. A failure stops the chain, shows one of two error texts and leaves the panel
 * open for another try. Back and cancel share one handler that wipes the input and hides the
 * panel.
 */
namespace Zuv.Game.Missions;

/// <summary>The panel that deletes the signed-in account once its password is given again.</summary>
public sealed class DeleteAccountPresenter : Component
{
    public Animator? animator;
    public Button? backButton;
    public Button? cancelButton;
    public Button? confirmButton;
    public Label? errorText;
    public TextField? passwordField;
    public LocalizedString invalidPasswordText = "Error/DELETE_ACCOUNT_PASSWORD";
    public LocalizedString deleteFailedText = "Error/DELETE_ACCOUNT_FAILED";

    [Inject] private readonly IAuthService _authService = null!;
    [Inject] private readonly ISceneService _sceneService = null!;

    public void ShowDeleteAccount(bool show) => animator.OrNull()?.SetBool(UIAnimator.OnParameter, show);

    public void BackButton_Clicked()
    {
        passwordField?.Text = "";
        errorText.OrNull()?.Text = "";
        ShowDeleteAccount(false);
    }

    /// <summary>
    /// The click handler returns at once; Delete handles failures of both awaited service calls
    /// itself.
    /// </summary>
    public void ConfirmButton_Clicked() => Delete().Forget();

    protected override void OnStart()
    {
        backButton?.Clicked.Listen(BackButton_Clicked);
        cancelButton?.Clicked.Listen(BackButton_Clicked);
        confirmButton?.Clicked.Listen(ConfirmButton_Clicked);
        errorText.OrNull()?.Text = "";
    }

    private async Task Delete()
    {
        var password = passwordField?.Text ?? "";
        // Stops an empty password, or a missing field, before any service call.
        if (password.Length == 0)
        {
            errorText.OrNull()?.Text = invalidPasswordText.ToString();
            return;
        }

        try
        {
            await _authService.ReauthenticateUser(password);
        }
        catch (Exception)
        {
            errorText.OrNull()?.Text = invalidPasswordText.ToString();
            // The rejected password is cleared so that the next try starts from an empty field.
            passwordField?.Text = "";
            return;
        }

        errorText.OrNull()?.Text = "";
        bool deleted;
        try
        {
            deleted = await _authService.DeleteUserAsync();
        }
        catch (Exception)
        {
            // An exception is treated like an answer of false, so both end in the same message
            // below.
            deleted = false;
        }

        if (!deleted)
        {
            errorText.OrNull()?.Text = deleteFailedText.ToString();
            return;
        }

        // Reached after a confirmed deletion only, so a failed one keeps the user signed in.
        _authService.Logout();
        _sceneService.GotoScreen(SceneService.SCENE_MainMenu, true);
    }
}
