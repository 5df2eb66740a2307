/*
 * Shows the current profile's name and the account's email address, and routes button clicks to
 * panels, scenes and the auth service. OnWake resolves the services, wires buttons and subscribes
 * to SetProfile changes. OnStart then runs OnProfileUpdated, which also runs after each such
 * change and after a mail request that finds the address already confirmed. That method takes the
 * account from the auth service and the profile from the persistance service, and needs both.
 * After awaiting a service, the methods check that the component still exists before they touch
 * the scene. The subscription lasts until OnDestroy.
 */
namespace Zuv.Game.Missions;

/// <summary>The signed-in account and its current profile, with the ways to its panels and to signing out.</summary>
public sealed class ProfilePresenter : Component
{
    public Label? profileNameText;
    public Label? emailAddressText;
    public Label? errorText;
    public Button? logoutButton;
    public Button? backButton;
    public Button? tosButton;
    public Button? deleteAccountButton;
    public Button? deleteProfileButton;
    public Button? profileStatsButton;
    public Button? changeProfileButton;
    public Button? verifyEmailButton;
    public Button? createProfileButton;
    public ProfileStatsPresenter? profileStatsPresenter;
    public ProfileSelectPresenter? profileSelectPresenter;
    public ProfileCreatePresenter? profileCreatePresenter;
    public DeleteAccountPresenter? deleteAccountPresenter;
    public Animator? toSPopup;
    public LocalizedString VerifiedLocalization = "Label/VERIFIED";
    public LocalizedString UnverifiedLocalization = "Label/UNVERIFIED";
    public LocalizedString MailSentTitleLocalization = "Title/VERIFY_EMAIL_SENT";
    public LocalizedString MailSentMessageLocalization = "Message/VERIFY_EMAIL_SENT";
    public LocalizedString AlreadyConfirmedTitleLocalization = "Title/EMAIL_ALREADY_CONFIRMED";
    public LocalizedString AlreadyConfirmedMessageLocalization = "Message/EMAIL_ALREADY_CONFIRMED";
    public LocalizedString MailFailedTitleLocalization = "Title/VERIFY_EMAIL_FAILED";
    public LocalizedString MailFailedMessageLocalization = "Message/VERIFY_EMAIL_FAILED";

    private ISceneService _sceneService = null!;
    private IAuthService _authService = null!;
    private IPersistanceService _persistanceService = null!;
    private INewSettingsService _settingsService = null!;
    private IDisposable? _currentProfileSubscription;

    /// <summary>
    /// Resets what is stored for the player before leaving: the local profiles are cleared and the
    /// terms and answer-sharing flags go back to false, so that the next sign-in does not inherit
    /// them.
    /// </summary>
    public void LogoutButton_Clicked()
    {
        _authService.Logout();
        _persistanceService.ClearLocalProfiles();
        _settingsService.SetAcceptedToS(false);
        _settingsService.SetHasPlayerResponseUploadBeenAsked(false);
        _settingsService.SetPlayerResponseUploadAllowed(false);
        _sceneService.GotoScreen(MenuScreens.Login, true);
    }

    public void BackButton_Clicked() => _sceneService.GotoScreen(SceneService.SCENE_MainMenu, true);

    public void TOSButton_Clicked() => toSPopup.OrNull()?.SetBool(UIAnimator.OnParameter, true);

    public void DeleteAccountButton_Clicked() => deleteAccountPresenter.OrNull()?.ShowDeleteAccount(true);

    public void ProfileStatsButton_Clicked() => profileStatsPresenter.OrNull()?.ShowProfileStats(true);

    public void ChangeProfileButton_Clicked() => profileSelectPresenter.OrNull()?.ShowProfileSelect(true);

    /// <summary>Says what came of asking for the mail; an address confirmed meanwhile is shown so at once.</summary>
    public async Task VerifyEmailButton_Clicked()
    {
        VerificationMail outcome;
        try
        {
            outcome = await _authService.ResendVerificationEmail();
        }
        catch (Exception failure)
        {
            // A thrown error becomes the Failed outcome, so the player gets a dialog in this case
            // too.
            Log.Error(failure.Message);
            outcome = VerificationMail.Failed;
        }

        if (!this.Exists())
            return;
        // Failed and any outcome not named here share the last arm.
        var (title, message) = outcome switch
        {
            VerificationMail.Sent => (MailSentTitleLocalization, MailSentMessageLocalization),
            VerificationMail.AlreadyConfirmed => (AlreadyConfirmedTitleLocalization, AlreadyConfirmedMessageLocalization),
            _ => (MailFailedTitleLocalization, MailFailedMessageLocalization),
        };
        ZUVModalManager.Show(new ZUVModalData(title.ToString(), message.ToString())
        {
            type = ZUV_Modal_Type.One_Button,
            audioData = new ZUVAudioData(),
        });
        // The stored profile may still say unverified, so the refresh asks the service again,
        // saves the answer and redraws the address.
        if (outcome == VerificationMail.AlreadyConfirmed)
            await OnProfileUpdated();
    }

    /// <summary>Deleting a single profile is not offered.</summary>
    public void DeleteProfileButton_Clicked()
    {
    }

    /// <summary>
    /// Draws in two steps: the name and bare address first, then the address with its verification
    /// status once the service has answered. Without a signed-in account or a current profile the
    /// screen stays as it was.
    /// </summary>
    public async Task OnProfileUpdated()
    {
        var account = await ProfileScreens.SignedInAccount(_authService);
        var current = _persistanceService.GetCurrentProfile();
        if (account is null || current is null || !this.Exists())
            return;

        // Switching needs at least two profiles: with a count of 1 the button is hidden, with 2 it
        // is shown. This method runs again on each profile change, so old listeners are removed
        // first; otherwise one click would call the handler several times.
        if (changeProfileButton.Exists())
        {
            var several = _persistanceService.GetProfiles(account.Uid).Count > 1;
            changeProfileButton.Object.Active = several;
            changeProfileButton.Clicked.RemoveAllListeners();
            if (several)
                changeProfileButton.Clicked.Listen(ChangeProfileButton_Clicked);
        }

        profileNameText.OrNull()?.Text = current.Username ?? "";
        emailAddressText.OrNull()?.Text = account.Email ?? "";
        try
        {
            var verified = await _authService.IsEmailVerified();
            current.IsVerified = verified;
            _persistanceService.SaveProfile(current);
            _persistanceService.UpdateCurrentProfileVerification(current, verified);
        }
        catch (Exception failure)
        {
            // When the check fails, current.IsVerified usually still holds its former value, and
            // the label below is drawn from that.
            Log.Error("Failed to retrieve verification status: " + failure.Message);
        }

        if (!this.Exists())
            return;
        emailAddressText.OrNull()?.Text = $"{account.Email} ({(current.IsVerified ? VerifiedLocalization : UnverifiedLocalization)})";
        if (current.IsVerified)
            verifyEmailButton.OrNull()?.Object.Active = false;
    }

    protected override void OnWake()
    {
        var app = App.Instance;
        _sceneService = app.Resolve<ISceneService>();
        _authService = app.Resolve<IAuthService>();
        _persistanceService = app.Resolve<IPersistanceService>();
        _settingsService = app.Resolve<INewSettingsService>();
        logoutButton?.Clicked.Listen(LogoutButton_Clicked);
        backButton?.Clicked.Listen(BackButton_Clicked);
        tosButton?.Clicked.Listen(TOSButton_Clicked);
        deleteAccountButton?.Clicked.Listen(DeleteAccountButton_Clicked);
        profileStatsButton?.Clicked.Listen(ProfileStatsButton_Clicked);
        deleteProfileButton?.Clicked.Listen(DeleteProfileButton_Clicked);
        verifyEmailButton?.Clicked.Listen(() => VerifyEmailButton_Clicked().Forget());
        _currentProfileSubscription = _persistanceService.SubscribeToDatabaseChangeEvents(
            ChangeKeys.SetProfile, () => OnProfileUpdated().Forget());
    }

    protected override void OnStart()
    {
        errorText.OrNull()?.Text = "";
        OnProfileUpdated().Forget();
    }

    /// <summary>
    /// Without this the persistance service could go on calling OnProfileUpdated for a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => _currentProfileSubscription?.Dispose();
}
