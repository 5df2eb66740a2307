/*
 * Leads from the main menu to the other screens and decides whether the stored profile stays
 * signed in. OnWake resolves the services; OnStart launches Begin, which wires the buttons and,
 * given a profile and full network, runs CheckProfile. That looks for the stored profile in the
 * fetched list and goes on to the verification or the deletion handler, either of which may call
 * SignOut. The _signedOut flag carries that outcome back to CheckProfile, which then leaves the
 * fetched profiles unsaved.
 */
namespace Zuv.Game.Missions;

/// <summary>The ways on from the main menu; holds the terms panel until they are accepted, and checks the stored profile.</summary>
public sealed class MainMenuPresenter : Component
{
    public Button? MissionListButton;
    public Button? LoginButton;
    public Button? ProfileButton;
    public Button? SettingsButton;
    public SceneObject? CloseAppModal;
    public SceneObject? PPandToS;
    public LocalizedString SignupWelcomeTitleLocalization = "Title/SIGNUP_WELCOME";
    public LocalizedString SignupWelcomeMessageLocalization = "Message/SIGNUP_WELCOME";
    public LocalizedString UnverifiedLoginTitleLocalization = "Title/UNVERIFIED_LOGIN";
    public LocalizedString UnverifiedLoginMessageLocalization = "Message/UNVERIFIED_LOGIN";
    public LocalizedString LoggedOutTitleLocalization = "Title/LOGGED_OUT";
    public LocalizedString LoggedOutMessageLocalization = "Message/LOGGED_OUT";

    private ISceneService _sceneService = null!;
    private INewSettingsService _settingsService = null!;
    private IPersistanceService _persistanceService = null!;
    private IStatsService _statsService = null!;
    private IAuthService _authService = null!;
    private INetworkConnectionService _networkConnectionService = null!;

    /// <summary>Set once the account has been signed out here, so that its profiles are not stored again.</summary>
    private bool _signedOut;

    public void GoToMissionList() => _sceneService.GotoScreen(SceneService.SCENE_MissionList, true);

    public void GoToLogin() => _sceneService.GotoScreen(MenuScreens.Login, true);

    public void GoToProfile() => _sceneService.GotoScreen(MenuScreens.Profile, true);

    public void ShowSettings() => _sceneService.GotoScreen(MenuScreens.Settings, true);

    public void ClosePPandToS()
    {
        // The stored acceptance is also what MenuLocalizationLoader waits for before it looks up
        // the region.
        _settingsService.SetAcceptedToS(true);
        PPandToS.OrNull()?.Active = false;
    }

    public void DisplayCloseAppModal() => CloseAppModal.OrNull()?.Active = true;

    public void DisplayMessage(string title, string message) =>
        ZUVModalManager.Instance?.CreateModalView(
            new ZUVModalData(title, message) { type = ZUV_Modal_Type.One_Button, audioData = new ZUVAudioData() }, overloadText: false);

    /// <summary>
    /// True only for a stored profile whose OverThirteen is false and whose e-mail is not verified;
    /// without a profile it is false. If the check throws, the stored IsVerified is used, so a
    /// failed call does not by itself make a verified account look unverified.
    /// </summary>
    public async Task<bool> ShouldShowMessage()
    {
        var profile = _persistanceService.GetCurrentProfile();
        bool verified;
        try
        {
            verified = await _authService.IsEmailVerified();
        }
        catch (Exception failure)
        {
            Log.Error("Failed to retrieve verification status: " + failure.Message);
            verified = profile?.IsVerified ?? false;
        }

        return !verified && profile is { OverThirteen: false };
    }

    public async Task HandleProfileDeletionAsync()
    {
        // An empty PreviousLevel means that no screen came before this one. The message is shown
        // only then, but the sign-out below happens in every case.
        if (await ShouldShowMessage() && string.IsNullOrEmpty(_sceneService.PreviousLevel))
            DisplayMessage(LoggedOutTitleLocalization.ToString(), LoggedOutMessageLocalization.ToString());
        SignOut();
    }

    public async Task HandleProfileVerificationAsync()
    {
        if (!await ShouldShowMessage())
            return;
        // The screen the player came from picks the text. Coming from sign-up or login, the player
        // is told and stays signed in; with no previous screen the account is signed out as well.
        // After any other screen, such as the settings, nothing happens.
        switch (_sceneService.PreviousLevel)
        {
            case MenuScreens.SignUp:
                DisplayMessage(SignupWelcomeTitleLocalization.ToString(), SignupWelcomeMessageLocalization.ToString());
                break;
            case MenuScreens.Login:
                DisplayMessage(UnverifiedLoginTitleLocalization.ToString(), UnverifiedLoginMessageLocalization.ToString());
                break;
            case null or "":
                SignOut();
                DisplayMessage(LoggedOutTitleLocalization.ToString(), LoggedOutMessageLocalization.ToString());
                break;
        }
    }

    protected override void OnWake()
    {
        var app = App.Instance;
        _sceneService = app.Resolve<ISceneService>();
        _settingsService = app.Resolve<INewSettingsService>();
        _persistanceService = app.Resolve<IPersistanceService>();
        _statsService = app.Resolve<IStatsService>();
        _authService = app.Resolve<IAuthService>();
        _networkConnectionService = app.Resolve<INetworkConnectionService>();
    }

    protected override void OnStart() => Begin().Forget();

    private async Task Begin()
    {
        PPandToS.OrNull()?.Active = !_settingsService.AcceptedToS;
        MissionListButton?.Clicked.Listen(GoToMissionList);
        LoginButton?.Clicked.Listen(GoToLogin);
        SettingsButton?.Clicked.Listen(ShowSettings);
        ProfileButton?.Clicked.Listen(GoToProfile);

        var profile = _persistanceService.GetCurrentProfile();
        // Drawn from the stored profile alone, so the right button is there before the server
        // answers, or without a network.
        ShowSignedIn(profile is not null);
        if (profile is null || !_networkConnectionService.CanUseFullNetwork)
            return;
        // OnStart does not await this task, so a failed check is logged here; no caller would
        // handle it.
        try
        {
            await CheckProfile(profile);
        }
        catch (Exception failure)
        {
            Log.Error("The profile could not be checked: " + failure.Message);
        }
    }

    private async Task CheckProfile(ProfileResponse profile)
    {
        var token = await _authService.GetUserToken();
        // A null answer says nothing about the profile, so everything stored is left alone. The
        // menu may also have been destroyed during the two waits.
        if (await _statsService.GetProfilesAsync(token) is not { } profiles || !this.Exists())
            return;
        // A profile missing from the list is treated as deleted: with stored id 7, a list of 3 and
        // 9 leads to the sign-out, while 3 and 7 leads to the verification check.
        if (profiles.Exists(listed => listed.Id == profile.Id))
            await HandleProfileVerificationAsync();
        else
            await HandleProfileDeletionAsync();

        // A signed-out account's profiles must not come back.
        if (!_signedOut)
            _persistanceService.SaveProfiles(profiles);
    }

    private void SignOut()
    {
        // Never lowered again in this class, so CheckProfile still sees it once the handler it
        // awaits has returned.
        _signedOut = true;
        _persistanceService.ResetCurrentProfile();
        _authService.Logout();
        ShowSignedIn(false);
    }

    /// <summary>
    /// The two buttons are always switched to opposite states; one that is missing is skipped.
    /// </summary>
    private void ShowSignedIn(bool signedIn)
    {
        ProfileButton.OrNull()?.Object.Active = signedIn;
        LoginButton.OrNull()?.Object.Active = !signedIn;
    }
}
