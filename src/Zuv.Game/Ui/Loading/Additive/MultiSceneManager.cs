/*
 * Gives the game one place to ask for additive scenes, and leaves the work itself to SceneUtility.
 * An AR scene takes two steps: AskForCamera remembers it in currentScene and requests the camera,
 * and the answer arrives in AttemptToLoadARSceneAsync, which loads the remembered scene or shows a
 * notice. Content scenes need no permission and go straight to SceneUtility, by path, handle or
 * name.
 */
namespace Zuv.Game.Ui;

/// <summary>Loads and unloads the scenes that lie over the current screen. One is kept for the whole run.</summary>
public sealed class MultiSceneManager : Component
{
    public SceneField ARRewardDioramaScene = new();
    public SceneField ARMapScene = new();
    public SceneField IRTriggerScene = new();
    public MultiSceneUtility SceneUtility = null!;

    private SceneField currentScene = new();

    [Inject] private readonly ISceneService SceneService = null!;

    public static MultiSceneManager? Singleton { get; private set; }

    public static bool IsSceneCurrentlyLoaded(string sceneName) => Stage.FindScene(sceneName) is not null;

    public void InitializeARMapScene() => AskForCamera(ARMapScene);

    public void InitializeARRewardDioramaScene() => AskForCamera(ARRewardDioramaScene);

    public void AttemptToLoadARSceneAsync(bool granted)
    {
        if (granted)
            Run(SceneUtility.LoadSceneAsync(currentScene));
        else
            GenerateARPermissionModal();
    }

    public void ToggleARMapScene()
    {
        // The map counts as shown when the scene service names it as the current scene; otherwise
        // this goes through the camera request like any other load.
        if (SceneService.CurrentScene() == ARMapScene.SceneName)
            UnloadARMapSceneAsync();
        else
            InitializeARMapScene();
    }

    public void UnloadARMapSceneAsync() => Run(SceneUtility.UnloadMapSceneAsync(ARMapScene));

    public void UnloadARRewardDioramaSceneAsync() => Run(SceneUtility.UnloadSceneAsync(ARRewardDioramaScene));

    /// <summary>
    /// The task is not awaited here, so a caller learns through the callback when the load has
    /// ended and whether it succeeded.
    /// </summary>
    public void LoadAddressableScene(string path, Action<bool, ContentHandle<Scene>>? callback = null) =>
        SceneUtility.LoadAddressableSceneAsync(path, callback).Forget();

    /// <summary>Unloads the content scene that loaded last.</summary>
    public void UnloadAddressableScene(Action<bool>? callback = null) => SceneUtility.Unload(SceneUtility.handle, callback).Forget();

    public void UnloadAddressableScene(ContentHandle<Scene> handle, Action<bool>? callback = null) =>
        SceneUtility.Unload(handle, callback).Forget();

    public void UnloadAddressableScene(string sceneName, Action<bool>? callback = null) => SceneUtility.Unload(sceneName, callback);

    public void DownloadAddressableScene(string path) => ContentCatalogue.Download(path);

    /// <summary>
    /// The routine runs on SceneUtility, so it is tied to that component and not to this one.
    /// </summary>
    public void DownloadAddressableScene(IReadOnlyList<string> paths, Action<bool>? callback) =>
        SceneUtility.Run(SceneUtility.DownloadAddressableScenes(paths, callback));

    public void GenerateARPermissionModal() => ShowNotice("Title/LOW_MEMORY", "Message/INCOMPATIBLE_ENABLE_AR_ANDROID", null);

    public void GenerateARUpdateModal() => ShowNotice("Title/MISSING_AR_SERVICES", "Message/MISSING_AR_SERVICES_ANDROID", () =>
    {
        // Looked up when the button is pressed, not when the notice is made; without an instance
        // the press starts no check.
        if (ArUtility.Instance is { } utility)
            Run(utility.CheckAvailability());
    });

    protected override void OnWake()
    {
        // The first manager to wake holds the place and survives scene loads. A later one only
        // logs the error: it neither replaces the first nor is kept.
        if (Singleton.Exists())
        {
            Log.Error("Only one MultiSceneManager is allowed. Please remove duplicates: " + Object.Name);
            return;
        }

        Singleton = this;
        Object.KeepAcrossLoads();
    }

    private static void ShowNotice(string title, string message, Action? then) =>
        ZUVModalManager.Instance?.CreateModalViewLeavePreviousVisible(new ZUVModalData(Translations.Get(title), Translations.Get(message))
        {
            rightText = Translations.Get("Button/OK"),
            right = then,
        });

    private void AskForCamera(SceneField scene)
    {
        // Must be set before the request, because the answer carries only granted or not, and the
        // load reads the scene from here.
        currentScene = scene;
        PermissionManager.Instance?.GetPermission(PermissionType.CAMERA, AttemptToLoadARSceneAsync);
    }
}
