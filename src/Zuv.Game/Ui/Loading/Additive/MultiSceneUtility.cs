/*
 * Handles two kinds of scene. Scenes given by a SceneField are loaded and unloaded in routines
 * that also switch the active scene and raise the static events. Content scenes are loaded through
 * the catalogue and tracked by handle in loadedSceneInstances, where they can be found by name
 * until they are unloaded.
 */
using System.Collections;

namespace Zuv.Game.Ui;

/// <summary>Does the additive loads, unloads and downloads for <see cref="MultiSceneManager"/>, and announces them.</summary>
public sealed class MultiSceneUtility : Component
{
    private const string MenuHostScene = "UI";

    private readonly List<ContentHandle<Scene>> loadedSceneInstances = [];
    private Scene? _activeBeforeLoad;

    public static event Action? LoadingStarted;
    public static event Action? LoadingEnded;
    public static event Action? UnloadingStarted;
    public static event Action? UnloadingEnded;

    /// <summary>The content scene that loaded last.</summary>
    public ContentHandle<Scene>? handle { get; private set; }

    public IEnumerator LoadSceneAsync(SceneField scene)
    {
        LoadingStarted?.Invoke();
        // Read before the load, but stored only once it has finished, so a load that cannot start
        // leaves the earlier fallback scene in place.
        var host = Stage.ActiveScene;
        if (Stage.LoadAdditive(scene.SceneName) is not { } load)
            yield break;
        yield return load;
        _activeBeforeLoad = host;
        // The new scene is made active before the event, so handlers of LoadingEnded already find
        // it active.
        Stage.SetActiveScene(load.Scene);
        LoadingEnded?.Invoke();
    }

    public IEnumerator UnloadSceneAsync(SceneField scene)
    {
        UnloadingStarted?.Invoke();
        yield return UnloadAndRestore(scene, MenuHostScene);
    }

    /// <summary>
    /// Returns to the game scene instead of the menu host, and raises only UnloadingEnded.
    /// </summary>
    public IEnumerator UnloadMapSceneAsync(SceneField scene) => UnloadAndRestore(scene, SceneService.SCENE_Game);

    public async Task LoadAddressableSceneAsync(string path, Action<bool, ContentHandle<Scene>>? callback)
    {
        var load = ContentCatalogue.LoadScene(path);
        await load;
        if (load.Succeeded)
        {
            AddressableSceneLoadComplete(load);
            loadedSceneInstances.Add(load);
        }

        // Also called after a failure, with false and the failed handle, which was never added to
        // the list.
        callback?.Invoke(load.Succeeded, load);
    }

    public void AddressableSceneLoadComplete(ContentHandle<Scene> load)
    {
        Log.Info($"{load.Result?.Name} successfully loaded.");
        handle = load;
    }

    public ContentHandle<Scene>? GetSceneInstance(string sceneName) =>
        loadedSceneInstances.Find(load => load.Result is { IsLoaded: true } scene && scene.Name == sceneName);

    public void Unload(string sceneName, Action<bool>? callback)
    {
        if (GetSceneInstance(sceneName) is { } load)
        {
            Unload(load, callback).Forget();
            return;
        }

        Log.Info(sceneName + " is not loaded.");
        // A scene that is not loaded counts as unloaded, so the callback gets true.
        callback?.Invoke(true);
    }

    public async Task Unload(ContentHandle<Scene>? load, Action<bool>? callback)
    {
        // A null handle skips the catalogue and reports false.
        var unloaded = load is not null && await ContentCatalogue.UnloadScene(load);
        if (unloaded)
            Log.Info("Successfully unloaded scene.");
        // Also sweeps out handles whose scene has gone by other means. If an unload fails while
        // the scene is still loaded, its handle stays and can be tried again.
        loadedSceneInstances.RemoveAll(other => (unloaded && other == load) || other.Result is not { IsLoaded: true });
        callback?.Invoke(unloaded);
    }

    public IEnumerator DownloadAddressableScenes(IReadOnlyList<string> paths, Action<bool>? callback)
    {
        LoadingStarted?.Invoke();
        var downloads = paths.Select(path => (Path: path, Handle: ContentCatalogue.Download(path))).ToList();
        // Waits at least one frame, even for an empty list, which then reports success.
        do
            yield return Wait.EndOfFrame;
        while (!downloads.TrueForAll(download => download.Handle.IsDone));

        // The outcomes are read before the handles are released. One failure among three downloads
        // makes the callback get false.
        var failed = downloads.FindAll(download => !download.Handle.Succeeded);
        failed.ForEach(download => Log.Error(" could not download " + download.Path));
        downloads.ForEach(download => download.Handle.Release());
        callback?.Invoke(failed.Count == 0);
    }

    private IEnumerator UnloadAndRestore(SceneField scene, string hostName)
    {
        yield return Stage.Unload(Stage.FindScene(scene.SceneName));
        // When the named host is not on the stage, the scene that was active before the last
        // finished load takes over.
        Stage.SetActiveScene(Stage.FindScene(hostName) ?? _activeBeforeLoad);
        UnloadingEnded?.Invoke();
    }
}
