/*
 * Switches between the app's scenes and routes the back action. GotoScreen makes the ordinary
 * switch: it drops a repeated request, clears the old screen, records where it came from and hands
 * over to Load, which uses ZUVSceneManager when there is one and Stage otherwise. GoBackScene
 * picks its action from the active scene, in some cases with a dialog first. FindSceneMainObjects
 * fills the hub from the tagged objects of the new scene, so it has to run once that scene is
 * loaded.
 */
namespace Zuv.Game.Services;

/// <inheritdoc cref="ISceneService"/>
public sealed class SceneService : ISceneService
{
    public const string SCENE_Startup = "ProjectMain";
    public const string SCENE_MainMenu = "MainMenu";
    public const string SCENE_Missons = "Missions";
    public const string SCENE_Game = "MissionMap";
    public const string SCENE_MissionList = "MissionList";
    public const string SCENE_RegionMissions = "Dummy";
    public const string SCENE_UI_CANVAS_TAG = "SceneUICanvas";
    public const string SCENE_WORLD_CAMERA_TAG = "SceneWorldCamera";
    public const string SCENE_WORLD_ROOT_OBJECT_TAG = "SceneWorldRootObject";
    public const string SCENE_UI_GADGET_OBJECT_TAG = "Gadget";

    [Inject] private readonly IMissionService _missionService = null!;

    /// <summary>
    /// The last existing scene that GotoScreen was asked for. It is set before loading starts, so a
    /// second request for the same scene is ignored even while the first is still under way.
    /// </summary>
    private string loadScene = "";

    public string? PreviousLevel { get; set; }

    public ZUVMap? GetMap() => Stage.FindTagged(SCENE_WORLD_ROOT_OBJECT_TAG)?.Get<ZUVMap>();

    public string CurrentScene() => Stage.ActiveScene.Name;

    public void FindSceneMainObjects()
    {
        if (ZUVManager.instance is not { } hub)
            return;
        hub.currentScreenUIRootObject = Stage.FindTagged(SCENE_UI_CANVAS_TAG);
        // The canvas and the camera keep their former values when nothing is found under the tag,
        // whereas the root and gadget objects become null.
        hub.currentScreenUICanvas = hub.currentScreenUIRootObject?.Get<Canvas>() ?? hub.currentScreenUICanvas;
        hub.worldCamera = Stage.FindTagged(SCENE_WORLD_CAMERA_TAG)?.Get<Camera>() ?? hub.worldCamera;
        hub.worldRootObject = Stage.FindTagged(SCENE_WORLD_ROOT_OBJECT_TAG);
        hub.currentScreenUIGadgetObject = Stage.FindTagged(SCENE_UI_GADGET_OBJECT_TAG);
        hub.popupManager.OrNull()?.RemoveAllPopup();
        hub.popupManager.OrNull()?.InitBackground();
        hub.modalManager.OrNull()?.ClearAllModals();
    }

    public void ChangeScreen(string screenFrom, string screenTo) => GotoScreen(screenTo);

    public void GotoScreen(string screenName, bool transition = true)
    {
        if (screenName == loadScene)
            return;

        // A scene that does not exist must leave the present screen whole, and must not block a later request.
        if (Stage.IsDefined(screenName))
        {
            ClearScene();
            ZUVManager.instance?.IsTranslationVectorSet = false;
            // Must be read before Load, while the old scene is still active. Going from MainMenu
            // to Missions sets PreviousLevel to "MainMenu" and loadScene to "Missions".
            PreviousLevel = CurrentScene();
            loadScene = screenName;
        }

        Load(screenName, transition);
    }

    /// <summary>
    /// Goes straight to Load, because GotoScreen would drop a request for the scene it loaded last.
    /// PreviousLevel keeps its value.
    /// </summary>
    public void ReloadScreen()
    {
        ClearScene();
        loadScene = "";
        Load(CurrentScene(), transition: true);
    }

    public void GotoGameScreen()
    {
        GotoScreen(SCENE_Game);
        Log.Warning("Restarting location services on scene load.");
        ZUVManager.RestartLocationServices();
    }

    public void CloseApp()
    {
        Log.Warning("CloseApp");
        ClearScene();
        LocationManager.instance?.StopLocationServices();
        Runtime.Quit();
    }

    public void ExitApp(string title, string message)
    {
        Log.Warning("ExitApp");
        Stage.Find<BackButton>()?.Object.Active = false;
        ZUVModalManager.Show(new ZUVModalData(title, message)
        {
            type = ZUV_Modal_Type.One_Button_Text,
            master = true,
            rightText = Translations.Get("Button/APP_EXIT"),
            right = CloseApp,
        });
    }

    /// <summary>
    /// The active scene decides: MainMenu and ProjectMain ask before closing the app, Missions
    /// returns to MainMenu, and a scene that the missions menu counts as a map goes through
    /// GoBackFromMap. Elsewhere, or without that menu, nothing happens.
    /// </summary>
    public void GoBackScene(bool force, bool isInRegion)
    {
        var scene = CurrentScene();
        if (scene is SCENE_MainMenu or SCENE_Startup)
            AskToLeave(Translations.Get("Message/EXIT_GAME"), CloseApp);
        else if (scene == SCENE_Missons)
            GotoScreen(SCENE_MainMenu);
        else if (MissionsMenuViewModel.instance is { } menu && menu.IsMapScene(scene))
            GoBackFromMap(menu, force, isInRegion);
    }

    public void ShowMainMenu() => Menus.MainMenuOn = true;

    public void MainLoadingScreen(bool show) => LoadingScreens.MainOn = show;

    public void GotoMissionList() => GotoScreen(SCENE_Missons);

    /// <summary>
    /// The transition flag has an effect only through ZUVSceneManager; the direct Stage load
    /// ignores it.
    /// </summary>
    private static void Load(string scene, bool transition)
    {
        if (ZUVSceneManager.singleton.Exists())
            ZUVSceneManager.Load(scene, transition);
        else
            Stage.Load(scene);
    }

    private static void ClearScene()
    {
        ZUVManager.instance?.ForgetScreen();
        Memory.ReleaseUnusedAssets();
    }

    /// <summary>
    /// The leave action runs only from the right button; the left one is given no action, so
    /// staying changes nothing here.
    /// </summary>
    private static void AskToLeave(string? message, Action leave) =>
        ZUVModalManager.Show(new ZUVModalData(Translations.Get("Title/EXIT"), message)
        {
            type = ZUV_Modal_Type.Two_Button,
            rightText = Translations.Get("Button/LEAVE"),
            right = leave,
            leftText = Translations.Get("Button/STAY"),
        });

    /// <summary>
    /// A forced return goes to the missions screen at once, whatever isInRegion says. Otherwise the
    /// flag chooses which way the dialog's leave button takes.
    /// </summary>
    private void GoBackFromMap(MissionsMenuViewModel menu, bool force, bool isInRegion)
    {
        if (force)
            LeaveMission(menu);
        else
            AskToLeave(null, isInRegion ? () => LeaveToRegion(menu) : () => LeaveMission(menu));
    }

    private void LeaveMission(MissionsMenuViewModel menu)
    {
        // The statistics are closed before the switch, while the current mission can still supply
        // its id.
        if (_missionService.CurrentMission is { } mission)
            MissionStatsMonitor.Instance?.EndMission(mission.Id);
        menu.OpenWallBackgroundHandler();
        menu.LoadingWheelAnimator?.On = true;
        LoadingWheelView.instance?.HideOnLoadingCompleted();
        GotoScreen(SCENE_Missons);
    }

    private void LeaveToRegion(MissionsMenuViewModel menu)
    {
        menu.OpenWallBackgroundAndRegionMissionsHandler();
        GotoScreen(SCENE_RegionMissions, transition: false);
    }
}
