/*
 * Runs whole scene changes as a coroutine on the one kept instance: StartLoad covers the screen,
 * announces the start, loads, announces completion, and lifts the cover once no other switch is
 * running. The static Load overloads lead to it and do nothing while no instance exists. With
 * AutoTransitionOut false, the cover stays on after a successful load, for a later TransitionOut
 * to lift. Additive loads go straight to Stage, without cover, count or events.
 */
using System.Collections;

namespace Zuv.Game.Ui;

/// <summary>Switches whole scenes behind the transition screen. One is kept for the whole run.</summary>
public sealed class ZUVSceneManager : Component
{
    private const float TransitionSeconds = 1;

    public SceneField LoadScene = new();

    /// <summary>
    /// Counts the loads in progress, so that overlapping ones share one cover. Starting B during A
    /// gives 2; A's end leaves 1 and the cover on, and B's end gives 0.
    /// </summary>
    private int _switches;

    public static event Action? LoadingStarted;
    public static event Action? LoadingCompleted;
    public static event Action? TransitionInCompleted;
    public static event Action? TransitionOutCompleted;

    public static ZUVSceneManager? singleton { get; private set; }

    /// <summary>True while the cover is the loader's to lift.</summary>
    public static bool IsSwitching => singleton.OrNull()?._switches > 0;

    public static void Load(string sceneName, bool AutoTransitionOut) =>
        singleton.OrNull()?.Run(singleton!.StartLoad(sceneName, AutoTransitionOut));

    public static void Load(SceneField scene, bool AutoTransitionOut) => Load(scene.SceneName, AutoTransitionOut);

    public static void Load(bool AutoTransitionOut)
    {
        if (singleton.Exists())
            Load(singleton.LoadScene, AutoTransitionOut);
    }

    public static void LoadSceneAdditive(SceneField scene)
    {
        if (singleton.Exists())
            Stage.LoadAdditive(scene.SceneName);
    }

    public static void TransitionOut() => singleton.OrNull()?.Run(singleton!.TransitionOutOf(TransitionSeconds));

    public void LoadSceneClicked() => Load(LoadScene, AutoTransitionOut: true);

    public void LoadSceneAdditive() => LoadSceneAdditive(LoadScene);

    /// <summary>
    /// The additive load hangs on the unload's completion, so if Unload returns null nothing is
    /// loaded.
    /// </summary>
    public void ReloadSceneAsync() => Stage.Unload(Stage.FindScene(LoadScene.SceneName))?.Completed.Listen(LoadSceneAdditive);

    public IEnumerator TransitionInto(float seconds)
    {
        TransitionScreen.Show(true);
        yield return Wait.Seconds(seconds);
        TransitionInCompleted?.Invoke();
    }

    public IEnumerator TransitionOutOf(float seconds)
    {
        TransitionScreen.Show(false);
        yield return Wait.Seconds(seconds);
        TransitionOutCompleted?.Invoke();
    }

    protected override void OnWake()
    {
        // A duplicate leaves singleton as it is and does not ask to be kept across loads.
        if (singleton.Exists())
        {
            Log.Error("Only one ZUVSceneManager is allowed. Please remove duplicates: " + Object.Name);
            return;
        }

        singleton = this;
        Object.KeepAcrossLoads();
    }

    private IEnumerator StartLoad(string sceneName, bool autoTransitionOut)
    {
        _switches++;
        yield return TransitionInto(TransitionSeconds);

        // The listeners hear of the start before the load is asked for; an unknown name is logged by the load itself.
        var known = Stage.IsDefined(sceneName);
        if (known)
        {
            Log.Info($"<color=yellow>Loading {sceneName} started...</color>");
            Announce(LoadingStarted);
        }

        var load = Stage.Load(sceneName);
        if (load is not null)
        {
            yield return load;
            Log.Info($"<color=yellow>Loading {sceneName} completed.</color>");
            Announce(LoadingCompleted);
            yield return Wait.Seconds(0.5f);
            Memory.ReturnFreed();
        }

        _switches--;
        // The last load to finish decides with its own flag. A load that never began lifts the
        // cover whatever the flag says, since no LoadingCompleted will follow it.
        if ((autoTransitionOut || load is null) && _switches == 0)
            yield return TransitionOutOf(TransitionSeconds);
    }

    // A listener that fails must not leave the cover on.
    private static void Announce(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }
}
