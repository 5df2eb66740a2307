namespace Zuv.Engine.Scenes;

public static partial class Stage
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Definitions = [];
    private static readonly List<SceneLoad> Pending = [];

    /// <summary>A scene has woken and not started yet; the flag is true for an additive load.</summary>
    public static Signal<Scene, bool> SceneLoaded { get; } = new();

    public static Signal<Scene> SceneUnloaded { get; } = new();

    /// <summary>Names a function that builds a scene's root objects, in the order in which they wake and start.</summary>
    public static void Define(string name, Func<IEnumerable<SceneObject>> build) => Definitions[name] = build;

    public static bool IsDefined(string name) => Definitions.ContainsKey(name);

    public static Scene? FindScene(string name) => Loaded.Find(scene => scene.Name == name);

    /// <summary>Replaces all scenes in the next frame. An unknown name is logged and gives null.</summary>
    public static SceneLoad? Load(string name) => RequestLoad(name, additive: false);

    /// <summary>Adds a scene in the next frame; the active scene stays. An unknown name is logged and gives null.</summary>
    public static SceneLoad? LoadAdditive(string name) => RequestLoad(name, additive: true);

    /// <summary>Removes a scene in the next frame. Gives null for one that is not loaded, or is the only one.</summary>
    public static SceneLoad? Unload(Scene? scene)
    {
        if (scene is not { IsLoaded: true } || Loaded.Count < 2)
            return null;
        return Request(load => Close(load.Scene = scene));
    }

    /// <summary>False, with nothing changed, for a scene that is not loaded.</summary>
    public static bool SetActiveScene(Scene? scene)
    {
        if (scene is null || !Loaded.Contains(scene))
            return false;
        _active = scene;
        return true;
    }

    internal static void RunPendingLoads()
    {
        if (Pending.Count == 0)
            return;
        foreach (var load in Pending.FindAll(load => !load.Held))
        {
            Pending.Remove(load);
            Log.Guard(load, load.Perform);
            load.Finish();
        }
    }

    internal static void DestroyScenes()
    {
        while (Loaded is [.., var scene])
            Close(scene);
    }

    private static SceneLoad? RequestLoad(string name, bool additive)
    {
        if (IsDefined(name))
            return Request(load => Enter(load, name, additive));
        Log.Error($"Scene '{name}' cannot be loaded: there is no scene of that name.");
        return null;
    }

    private static SceneLoad Request(Action<SceneLoad> perform)
    {
        var load = new SceneLoad(perform);
        Pending.Add(load);
        return load;
    }

    private static void Enter(SceneLoad load, string name, bool additive)
    {
        if (!additive)
            DestroyScenes();
        var scene = load.Scene = Open(name);
        if (!additive)
            _active = scene;

        // The whole scene stands before any of it wakes, so that a wake step finds what was built after it.
        var roots = Definitions[name]().ToList();
        List<Component> waking = [];
        roots.ForEach(root => root.Link(null, scene));
        roots.ForEach(root => root.MarkLife(waking));
        roots.ForEach(root => root.InjectTree());
        waking.ForEach(component => component.RefreshLife());
        SceneLoaded.Raise(scene, additive);
        Runtime.AnnounceLaunch();
        LifeCycle.StartPending();
    }

    private static void Close(Scene scene)
    {
        if (!scene.IsLoaded)
            return;
        scene.DestroyRoots();
        scene.IsLoaded = false;
        Loaded.Remove(scene);
        if (_active == scene)
            _active = Loaded.FirstOrDefault();
        SceneUnloaded.Raise(scene);
    }
}
