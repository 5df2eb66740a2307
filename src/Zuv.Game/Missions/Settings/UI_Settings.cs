/*
 * Loads the stored settings into the controls and writes each change back through the settings
 * service. OnWake resolves the services; OnStart calls the Set methods to fill the controls and
 * attaches the listeners, whose Save methods do the storing. Controls are filled silently, so that
 * loading a value does not count as a change by the player. Answer sharing depends on the current
 * profile's age flag or verified email, and deleting shared answers goes through a confirmation
 * dialog and the stats service. OnDestroy detaches from the language event, which outlives this
 * screen.
 */
namespace Zuv.Game.Missions;

/// <summary>The settings screen: volume, narration, language, units and answer sharing, each stored as soon as it changes.</summary>
public sealed class UI_Settings : Component
{
    public const float PreviewSoundSeconds = 0.3f;

    public Slider? sfxSlider;
    public Toggle? ttsToggle;
    public Dropdown? languageDropDown;
    public SceneObject? languageContainer;
    public SceneObject? languageLinebreak;
    public Toggle? Metric;
    public Toggle? Imperial;
    public SceneObject? playerResponseSettingsContainer;
    public SceneObject? playerResponseLinebreak;
    public Toggle? allowPlayerResponseUploadToggle;
    public Button? deleteSharedPlayerResponsesButton;
    public Button? deleteSharedPlayerResponseConfirmButton;
    public Button? deleteSharedPlayerResponseCancelButton;
    public UIAnimator? deleteSharedResponsesConfirmationModalAnimator;
    public UIAnimator? deleteSharedResponseSuccessModalAnimator;
    public UIAnimator? deleteSharedResponseErrorModalAnimator;
    public Button? diagnosticsButton;
    public UIAnimator? diagnosticsScreenAnimator;
    public Label? appVersionText;
    public Button? backButton;
    /// <summary>
    /// Frame time added up over slider changes since the last preview sound.
    /// </summary>
    public float timer;

    private ISceneService _sceneService = null!;
    private INewSettingsService _settingsService = null!;
    private IAuthService _authService = null!;
    private IPersistanceService _persistanceService = null!;
    private IStatsService _statsService = null!;

    /// <summary>
    /// Built anew on each read. Its order is what ties a dropdown index to a language, in both
    /// SetLanguage and SaveLanguage.
    /// </summary>
    private static IReadOnlyList<string> LanguageNames => [.. Translations.Languages.Select(language => language.Name)];

    /// <summary>
    /// Turns a linear volume into decibels: 1 gives 0, 0.1 gives -20. Zero and below have no usable
    /// logarithm and give -80.
    /// </summary>
    public static float LinearToDecibel(float value) => value > 0 ? 20 * MathF.Log10(value) : -80;

    public void SaveTTS(bool enabled) => _settingsService.SaveTTSEnabled(enabled);

    /// <summary>
    /// The event's own value is ignored and the Imperial toggle is read instead; without that
    /// toggle the units are stored as metric.
    /// </summary>
    public void SaveUnitOfMeasurement(bool _) => _settingsService.SetImperial(Imperial?.IsOn ?? false);

    /// <summary>
    /// Any choice made here also counts as having been asked, including the refusal stored after a
    /// deletion.
    /// </summary>
    public void SavePlayerResponseUploadAllowed(bool allowed)
    {
        _settingsService.SetHasPlayerResponseUploadBeenAsked(true);
        _settingsService.SetPlayerResponseUploadAllowed(allowed);
    }

    /// <summary>
    /// An index outside the language list is ignored. The new code is set before the options are
    /// renamed, so that their names are looked up in the new language.
    /// </summary>
    public void SaveLanguage(int index)
    {
        if (!languageDropDown.Exists() || LanguageNames.ElementAtOrDefault(index) is not { } name)
            return;
        var code = Translations.Find(name)!.Code;
        Translations.Code = code;
        DropdownView.UpdateDropdownText(languageDropDown, LanguageNames);
        Log.Info("Language changed to " + name);
        _settingsService.SetSelectedLocale(code);
    }

    public void LanguageChangedHandler(string language) => UpdateLanguageDropdownOnUserChanged();

    public void UpdateLanguageDropdownOnUserChanged() => DropdownView.UpdateDropdownText(languageDropDown, LanguageNames);

    /// <summary>
    /// Runs on each slider change, so dragging does not start a sound every time. At 0.1 seconds a
    /// frame, changes on successive frames stay silent until the total passes 0.3, and then the
    /// count starts again from zero.
    /// </summary>
    public void TestSliderNoiseSfx()
    {
        timer += Clock.Delta;
        if (timer <= PreviewSoundSeconds)
            return;
        AudioControl.instance?.PlayAudioSourceSfx("select-image");
        timer = 0;
    }

    /// <summary>
    /// Without a slider, full volume (1) is stored.
    /// </summary>
    public void SaveSfx() => _settingsService.SetSfx(sfxSlider?.Value ?? 1);

    public void DeleteSharedPlayerResponsesButton_Clicked() => deleteSharedResponsesConfirmationModalAnimator.OrNull()?.On = true;

    public void DeleteSharedPlayerResponseCancelButton_Clicked() => deleteSharedResponsesConfirmationModalAnimator.OrNull()?.On = false;

    public void DeleteSharedPlayerResponsesConfirmButton_Clicked() => DeleteSharedResponses().Forget();

    public void DiagnosticsButton_Clicked() => diagnosticsScreenAnimator.OrNull()?.On = true;

    /// <summary>
    /// During a game only the settings scene is unloaded, which leaves the game scene in place;
    /// otherwise the main menu is opened.
    /// </summary>
    public void BackButton_Clicked()
    {
        if (_sceneService.CurrentScene() == SceneService.SCENE_Game)
            Stage.Unload(Stage.FindScene(MenuScreens.Settings));
        else
            _sceneService.GotoScreen(SceneService.SCENE_MainMenu, true);
    }

    public void SetSoundSliders() => sfxSlider?.SetSilently(_settingsService.Sfx);

    public void SetTTS() => ttsToggle?.SetSilently(_settingsService.IsTTSEnabled);

    /// <summary>
    /// While the game scene is loaded the language section is hidden and the dropdown is neither
    /// filled nor listened to, so the language cannot be changed from there.
    /// </summary>
    public void SetLanguage()
    {
        if (!languageDropDown.Exists())
            return;
        var overMap = Stage.FindScene(SceneService.SCENE_Game) is not null;
        languageContainer.OrNull()?.Active = !overMap;
        languageLinebreak.OrNull()?.Active = !overMap;
        if (overMap)
            return;
        var names = LanguageNames;
        var stored = Translations.Find(_settingsService.SelectedLocale)?.Name;
        languageDropDown.Options = [.. names.Select(LanguageView.GetLocalizedValue)];
        // A stored locale that matches no language gives index -1, which is raised to 0, the first
        // entry.
        languageDropDown.SetSilently(Math.Max(0, names.ToList().IndexOf(stored ?? "")));
        languageDropDown.RefreshCaption();
        // Attached after the silent selection. Each call of SetLanguage adds a listener, so it is
        // meant to run once per screen.
        languageDropDown.Changed.Listen(SaveLanguage);
    }

    public void SetUnitOfMeasurement()
    {
        Metric?.SetSilently(!_settingsService.IsImperial);
        Imperial?.SetSilently(_settingsService.IsImperial);
    }

    public void SetAppVersion() => appVersionText.OrNull()?.Text = Runtime.FindDevice<IDeviceInfo>()?.AppVersion ?? "";

    /// <summary>
    /// Decides whether the sharing section is shown. Without a profile the toggle is disabled and
    /// nothing else changes. Only profiles not over thirteen need the email check, whose answer is
    /// also saved to the profile.
    /// </summary>
    public async Task SetPlayerResponseUploadAllowed()
    {
        if (_persistanceService.GetCurrentProfile() is not { } profile)
        {
            allowPlayerResponseUploadToggle.OrNull()?.Enabled = false;
            return;
        }

        if (!profile.OverThirteen)
        {
            try
            {
                var verified = await _authService.IsEmailVerified();
                profile.IsVerified = verified;
                _persistanceService.SaveProfile(profile);
                _persistanceService.UpdateCurrentProfileVerification(profile, verified);
            }
            catch (Exception failure)
            {
                // After a failed request the decision below rests on the verification state the
                // profile already has.
                Log.Error("Failed to retrieve verification status: " + failure.Message);
            }
        }

        // The screen may have been closed while the check was awaited.
        if (!this.Exists())
            return;
        // A profile not over thirteen with a verified email is offered sharing; with an unverified
        // one it is not, and the section is hidden.
        var offered = profile.OverThirteen || profile.IsVerified;
        playerResponseSettingsContainer.OrNull()?.Active = offered;
        playerResponseLinebreak.OrNull()?.Active = offered;
        if (offered)
            allowPlayerResponseUploadToggle?.SetSilently(_settingsService.IsPlayerResponseUploadAllowed);
    }

    protected override void OnWake()
    {
        var app = App.Instance;
        _sceneService = app.Resolve<ISceneService>();
        _settingsService = app.Resolve<INewSettingsService>();
        _authService = app.Resolve<IAuthService>();
        _persistanceService = app.Resolve<IPersistanceService>();
        _statsService = app.Resolve<IStatsService>();
    }

    /// <summary>
    /// The stored values go in before the listeners are attached. The answer-sharing toggle is the
    /// exception: its value may arrive after an awaited check, when its listener is already in
    /// place, so the silent set matters there.
    /// </summary>
    protected override void OnStart()
    {
        SetSoundSliders();
        sfxSlider?.Changed.Listen(_ =>
        {
            TestSliderNoiseSfx();
            SaveSfx();
        });
        SetTTS();
        SetLanguage();
        SetUnitOfMeasurement();
        SetAppVersion();
        SetPlayerResponseUploadAllowed().Forget();
        LanguageView.LanguageChanged += LanguageChangedHandler;
        ttsToggle?.Changed.Listen(SaveTTS);
        Metric?.Changed.Listen(SaveUnitOfMeasurement);
        allowPlayerResponseUploadToggle?.Changed.Listen(SavePlayerResponseUploadAllowed);
        deleteSharedPlayerResponsesButton?.Clicked.Listen(DeleteSharedPlayerResponsesButton_Clicked);
        deleteSharedPlayerResponseConfirmButton?.Clicked.Listen(DeleteSharedPlayerResponsesConfirmButton_Clicked);
        deleteSharedPlayerResponseCancelButton?.Clicked.Listen(DeleteSharedPlayerResponseCancelButton_Clicked);
        diagnosticsButton?.Clicked.Listen(DiagnosticsButton_Clicked);
        backButton?.Clicked.Listen(BackButton_Clicked);
    }

    protected override void OnDestroy()
    {
        StopRoutines();
        // The event is static, so a handler left on it would keep this screen reachable and be
        // called after its destruction.
        LanguageView.LanguageChanged -= LanguageChangedHandler;
        Metric?.Changed.RemoveAllListeners();
        allowPlayerResponseUploadToggle?.Changed.RemoveAllListeners();
        deleteSharedPlayerResponsesButton?.Clicked.RemoveAllListeners();
        deleteSharedPlayerResponseConfirmButton?.Clicked.RemoveAllListeners();
        deleteSharedPlayerResponseCancelButton?.Clicked.RemoveAllListeners();
        ttsToggle?.Changed.RemoveAllListeners();
        diagnosticsButton?.Clicked.RemoveAllListeners();
        backButton?.Clicked.RemoveAllListeners();
    }

    /// <summary>
    /// Closes the confirmation first, then asks the service to delete the answers of the current
    /// profile; without a profile no request is sent. Success also withdraws the permission to
    /// share, while a false result leaves that setting alone and opens the error dialog.
    /// </summary>
    private async Task DeleteSharedResponses()
    {
        deleteSharedResponsesConfirmationModalAnimator.OrNull()?.On = false;
        if (_persistanceService.GetCurrentProfile() is not { } profile)
            return;
        var deleted = await _statsService.SendDeleteUserResponseRequest(profile.Id);
        if (!this.Exists())
            return;
        if (deleted)
        {
            SavePlayerResponseUploadAllowed(false);
            deleteSharedResponseSuccessModalAnimator.OrNull()?.On = true;
        }
        else
        {
            deleteSharedResponseErrorModalAnimator.OrNull()?.On = true;
        }
    }
}
