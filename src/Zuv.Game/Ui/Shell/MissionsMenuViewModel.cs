/*
 * Moves the shared animators around the mission map: ShowWall puts the wall and the map in
 * opposite states, and the handlers add the panel that goes with each transition. The open and
 * close handlers act only in a map scene, while GoBackToMainMenuFromMap does not check the scene.
 * The instance is kept across scene loads, so the animators it refers to may be gone and are
 * reached through OrNull.
 */
namespace Zuv.Game.Ui;

/// <summary>Moves the wall background, the map and the menus when the player leaves the map or returns to it.</summary>
public sealed class MissionsMenuViewModel : Component
{
    private static MissionsMenuViewModel? _instance;

    public SceneField MissionsScene = new();
    public SceneField MissionMapScene = new();
    public SceneField ARMapScene = new();
    public UIAnimator? WallBackgroundAnimator;
    public UIAnimator? MissionMapAnimator;
    public UIAnimator? MissionsAnimator;
    public UIAnimator? AgentInfoModalAnimator;
    public UIAnimator? LoadingWheelAnimator;
    public UIAnimator? RegionMissionListAnimator;

    [Inject] private readonly ISceneService SceneService = null!;

    public static MissionsMenuViewModel? instance
    {
        get
        {
            // Each read loads the version, but the search and KeepAcrossLoads run only while no
            // live instance is held.
            ZUVVersion.LoadVersion(verbose: true);
            if (!_instance.Exists() && Stage.Single(ref _instance) is { } found)
                found.Object.KeepAcrossLoads();
            return _instance;
        }
    }

    public static bool IsMissionMapLoaded => instance is { } menu && Stage.FindScene(menu.MissionMapScene.SceneName) is not null;

    private bool IsOnMap => IsMapScene(SceneService.CurrentScene());

    /// <summary>
    /// An empty name is refused first, so it cannot match a scene field that is itself empty.
    /// </summary>
    public bool IsMapScene(string name) => name.Length > 0 && (name == MissionMapScene.SceneName || name == ARMapScene.SceneName);

    public void OpenWallBackgroundHandler()
    {
        if (IsOnMap)
            ShowWall(true);
    }

    public void OpenWallBackgroundAndLoadingWheelHandler()
    {
        if (!IsOnMap)
            return;
        ShowWall(true);
        LoadingWheelAnimator.OrNull()?.On = true;
        // Meant for one load: LoadingCompletedHandler unsubscribes itself, so later loads do not
        // call it.
        ZUVSceneManager.LoadingCompleted += LoadingCompletedHandler;
    }

    public void LoadingCompletedHandler()
    {
        LoadingWheelAnimator.OrNull()?.On = false;
        ZUVSceneManager.LoadingCompleted -= LoadingCompletedHandler;
    }

    public void OpenWallBackgroundAndRegionMissionsHandler()
    {
        // Narrower than IsOnMap, as ARMapScene does not qualify here.
        if (SceneService.CurrentScene() != MissionMapScene.SceneName)
            return;
        ShowWall(true);
        RegionMissionListAnimator.OrNull()?.On = true;
    }

    public void CloseWallBackgroundHandler()
    {
        if (IsOnMap)
            ShowWall(false);
    }

    public void CloseWallBackgroundOpenAgentInfoHandler()
    {
        if (!IsOnMap)
            return;
        ShowWall(false);
        AgentInfoModalAnimator.OrNull()?.On = true;
        AgentInfoModalAnimator.OrNull()?.Instant = true;
    }

    public void GoBackToMainMenuFromMap()
    {
        ShowWall(true);
        MissionsAnimator.OrNull()?.On = true;
    }

    private void ShowWall(bool shown)
    {
        WallBackgroundAnimator.OrNull()?.On = shown;
        MissionMapAnimator.OrNull()?.On = !shown;
    }
}
