/*
 * Runs the side menu: it shows the player's name, opens settings and help, and asks for
 * confirmation before the player leaves the mission. The two exit buttons both end in
 * ShowExitModal and differ only in the scene they name. The opening and closing of the menu's
 * animator is passed on as SideBarOpened and SideBarClosed, while the map overlay's event enables
 * the buttons and a closing challenge folds the menu away.
 */
namespace Zuv.Game.Map;

/// <summary>The map's side menu: the player's name, and the ways out of the mission.</summary>
public sealed class UI_SideMenu : Component
{
    public Label? playerName;
    public LocalizedString PlayerNameGuestLocalization = "Label/GUEST";
    public LocalizedString UrlHelpBrowserLocalization = WebPages.HelpTerm;
    public Button? sideMenuBackgroundButton;
    public UIAnimator? SidebarAnimator;
    public UIAnimator? SidebarBlockInteractionAnimator;
    public Button? BackToMissionButton;
    public Button? MainMenuButton;
    public Button? SettingsButton;
    public Button? HelpButton;
    public Button? TosPrivacyButton;

    private ISceneService _sceneService = null!;
    private IChallengeService _challengeService = null!;
    private IPersistanceService _persistanceService = null!;

    public static event Action? SideBarOpened;
    public static event Action? SideBarClosed;

    public void MissionListButton_Clicked() => ShowExitModal(SceneService.SCENE_Missons);

    public void MainMenuButton_Clicked() => ShowExitModal(SceneService.SCENE_MainMenu);

    /// <summary>
    /// The scene is loaded on top of the current one, so the mission stays in place beneath the
    /// settings.
    /// </summary>
    public void SettingsButton_Clicked() => Stage.LoadAdditive("Settings");

    public void HelpButton_Clicked()
    {
        if (UrlHelpBrowserLocalization.Term.Length > 0)
            WebPages.OpenSitePage(UrlHelpBrowserLocalization.Term);
    }

    public void TOSButton_Clicked()
    {
    }

    /// <summary>
    /// This way back goes straight to the scene service, without the question that ShowExitModal
    /// asks.
    /// </summary>
    public void RegionsOnMainMenuClicked() => _sceneService.GoBackScene(false, true);

    public void SetButtonsInteractable(bool enabled)
    {
        // Buttons that are not set in the scene are skipped.
        foreach (var button in (Button?[])[BackToMissionButton, MainMenuButton, SettingsButton, HelpButton, TosPrivacyButton])
            button?.Interactable = enabled;
    }

    public void ShowExitModal(string screen)
    {
        var modals = ZUVModalManager.Instance;
        // A player without a profile gets the guest's wording of the question.
        var data = new ZUVModalData(Translations.Get("Button/EXIT"), Translations.Get(
            _persistanceService.GetCurrentProfile() is null ? "Message/EXIT_MISSION_GUEST" : "Message/EXIT_MISSION"))
        {
            type = ZUV_Modal_Type.Two_Button,
            leftText = Translations.Get("Button/STAY"),
            rightText = Translations.Get("Button/LEAVE"),
        };
        // Staying only takes the dialog off the list. Without a modal manager no dialog appears,
        // and so neither action can run.
        data.left = () => modals?.RemoveFirstIndexFromModalList();
        data.right = () =>
        {
            modals?.RemoveFirstIndexFromModalList();
            // Markers are cleared before the scene changes, and only once the player has
            // confirmed.
            _challengeService.ClearMarkers();
            _sceneService.GotoScreen(screen, true);
        };
        modals?.CreateModalView(data, false);
        modals?.AddToModalList(data);
    }

    protected override void OnWake()
    {
        var app = App.Instance;
        _sceneService = app.Resolve<ISceneService>();
        _challengeService = app.Resolve<IChallengeService>();
        _persistanceService = app.Resolve<IPersistanceService>();
    }

    protected override void OnStart()
    {
        if (SidebarAnimator is null)
            Log.Error("Sidebar menu is missing an UIAnimator component. Map locking will not work correctly.");
        else
            SidebarAnimator.StateChanged += StateChangedHandler;
        sideMenuBackgroundButton?.Interactable = false;
        // The guest label is used both when there is no profile and when the profile has no name.
        playerName?.Text = _persistanceService.GetCurrentProfile()?.Username ?? PlayerNameGuestLocalization.ToString();
        UI_MapOverlay.SideBarButtonsNeedRefresh += SetButtonsInteractable;
        ZUVManager.ChallengeClosedAnimate += CloseBar;
        // The bar and the layer that blocks input have separate animators, so each needs its own
        // handler.
        ZUVManager.ChallengeClosedAnimate += CloseBlocker;
    }

    protected override void OnDestroy()
    {
        // The menu may have started without an animator, hence the null check. The static events
        // below must be released as well, because they outlive the menu.
        SidebarAnimator?.StateChanged -= StateChangedHandler;
        UI_MapOverlay.SideBarButtonsNeedRefresh -= SetButtonsInteractable;
        ZUVManager.ChallengeClosedAnimate -= CloseBar;
        ZUVManager.ChallengeClosedAnimate -= CloseBlocker;
    }

    private void StateChangedHandler(bool open)
    {
        if (open)
            SideBarOpened?.Invoke();
        else
            SideBarClosed?.Invoke();
    }

    private void CloseBar() => ZUVManager.AnimateClosedHandler(Get<UIAnimator>());

    private void CloseBlocker() => ZUVManager.AnimateClosedHandler(SidebarBlockInteractionAnimator);
}
