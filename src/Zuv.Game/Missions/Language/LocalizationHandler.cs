/*
 * Shows a loading overlay after a sign-in while a mission is open, until the scene has finished
 * reloading. Static events from the language view, the side menu and the scene manager set flags
 * here, and LoginHandler reads two of them: whether the side panel is open, which picks the
 * overlay, and whether a reload is running, which decides how long it stays. OnStart subscribes
 * and OnDestroy unsubscribes; LoginHandler and LogoutHandler are not subscribed here and have to
 * be called from elsewhere.
 */
namespace Zuv.Game.Missions;

/// <summary>Covers the reload that follows a sign-in on the mission map with a loading overlay.</summary>
public sealed class LocalizationHandler : Component
{
    /// <summary>
    /// Gives the reload time to begin. Without this wait the loop in LoginHandler could find the
    /// flag still false and lift the overlay too early.
    /// </summary>
    public const int FirstWaitMilliseconds = 500;
    public const int PollMilliseconds = 250;
    /// <summary>
    /// Counts the polls alone, so with the first wait the overlay stays for about 10.5 seconds at
    /// the longest: 500 ms and then 40 polls of 250 ms.
    /// </summary>
    public const int LongestReloadMilliseconds = 10_000;

    public UIAnimator? LocalizationLoadingUIAnimator;
    public UIAnimator? LocalizationLoadingUnderSidepanelAnimator;

    private ISceneService _sceneService = null!;
    private IMissionService _missionService = null!;
    private string lastLocale = "";
    private bool languageChangedInMission;
    private bool newLogin;
    private bool sidepanelLogout;
    private bool sidePanelIsOpen;
    private bool SceneManagerIsReloadingScene;

    public void LanguageChangedHandler(string locale)
    {
        Log.Info($"LocalizationHandler: LanguageChangedHandler start: {locale}, last {lastLocale}");
        // Case is ignored, so "EN" after "en" is no change.
        if (!string.Equals(locale, lastLocale, StringComparison.OrdinalIgnoreCase))
        {
            if (_missionService.HasCurrentMission)
                languageChangedInMission = true;
            lastLocale = locale.ToLowerInvariant();
        }

        Log.Info($"LocalizationHandler: LanguageChangedHandler end: languageChangedInMission {languageChangedInMission}");
    }

    public void SidePanelOpenedHandler()
    {
        Log.Info("LocalizationHandler: SidePanelOpenedHandler start");
        sidePanelIsOpen = true;
        Log.Info("LocalizationHandler: SidePanelOpenedHandler end: sidePanelIsOpen True");
    }

    public void SidePanelClosedHandler()
    {
        Log.Info("LocalizationHandler: SidePanelClosedHandler start");
        (sidePanelIsOpen, languageChangedInMission, newLogin, sidepanelLogout) = (false, false, false, false);
        // Closing the panel forgets what happened while it was open, but leaves the reloading flag
        // and the last locale as they are.
        Log.Info("LocalizationHandler: SidePanelClosedHandler end: all flags False");
    }

    public void SceneLoadingStartedHandler()
    {
        Log.Info("LocalizationHandler: SceneLoadingStartedHandler start");
        SceneManagerIsReloadingScene = true;
        Log.Info("LocalizationHandler: SceneLoadingStartedHandler end: SceneManagerIsReloadingScene True");
    }

    public void SceneLoadingCompletedHandler()
    {
        Log.Info("LocalizationHandler: SceneLoadingCompletedHandler start");
        SceneManagerIsReloadingScene = false;
        Log.Info("LocalizationHandler: SceneLoadingCompletedHandler end: SceneManagerIsReloadingScene False");
    }

    public void LogoutHandler()
    {
        Log.Info("LocalizationHandler: LogoutHandler start");
        // A sign-out counts here just when it happens with the side panel open.
        if (sidePanelIsOpen)
            sidepanelLogout = true;
        Log.Info($"LocalizationHandler: LogoutHandler end: sidepanelLogout {sidepanelLogout}");
    }

    public async Task LoginHandler()
    {
        Log.Info("LocalizationHandler: LoginHandler start");
        newLogin = true;
        // With no mission open there is no reload to cover, so the overlay stays off.
        if (!_missionService.HasCurrentMission)
        {
            Log.Info("LocalizationHandler: LoginHandler end: no mission, newLogin True");
            return;
        }

        Overlay(sidePanelIsOpen).OrNull()?.On = true;
        Log.Info("LocalizationHandler: Waiting For Scene to Finish Loading");
        await Clock.Delay(FirstWaitMilliseconds / 1000f);
        // Suppose the reload ends 1.1 seconds after the sign-in. The flag is still true at 500,
        // 750 and 1000 ms, so three polls run and the loop ends at 1250 ms. If the completed event
        // never comes, the limit ends the loop.
        for (var waited = 0; SceneManagerIsReloadingScene && waited < LongestReloadMilliseconds; waited += PollMilliseconds)
        {
            Log.Info("LocalizationHandler: LoginHandler: Waiting For Scene To Finish Reloading 1");
            await Clock.Delay(PollMilliseconds / 1000f);
        }

        Overlay(sidePanelIsOpen).OrNull()?.On = false;
        Log.Info("LocalizationHandler: LoginHandler end");
    }

    protected override void OnWake()
    {
        _sceneService = App.Instance.Resolve<ISceneService>();
        _missionService = App.Instance.Resolve<IMissionService>();
    }

    protected override void OnStart()
    {
        // These events are static: each subscription needs its match in OnDestroy, or they would
        // keep calling a destroyed component.
        LanguageView.LanguageChanged += LanguageChangedHandler;
        UI_SideMenu.SideBarOpened += SidePanelOpenedHandler;
        UI_SideMenu.SideBarClosed += SidePanelClosedHandler;
        ZUVSceneManager.LoadingStarted += SceneLoadingStartedHandler;
        ZUVSceneManager.LoadingCompleted += SceneLoadingCompletedHandler;
        // Starts from the language in use, so that an announcement of that same language is not
        // taken for a change.
        lastLocale = LanguageView.CurrentLanguage.ToLowerInvariant();
    }

    protected override void OnDestroy()
    {
        LanguageView.LanguageChanged -= LanguageChangedHandler;
        UI_SideMenu.SideBarOpened -= SidePanelOpenedHandler;
        UI_SideMenu.SideBarClosed -= SidePanelClosedHandler;
        ZUVSceneManager.LoadingStarted -= SceneLoadingStartedHandler;
        ZUVSceneManager.LoadingCompleted -= SceneLoadingCompletedHandler;
    }

    private UIAnimator? Overlay(bool underSidePanel) =>
        underSidePanel ? LocalizationLoadingUnderSidepanelAnimator : LocalizationLoadingUIAnimator;
}
