using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>Loads labelled content once the catalogue is declared ready, instantiates it, and releases it.</summary>
public sealed class AddressablesManager : Component
{
    private static bool isInitialized;
    private static AddressablesManager? singleton;

    /// <summary>Made on first use.</summary>
    public static AddressablesManager Singleton
    {
        get
        {
            if (!singleton.Exists())
                Register(Stage.Spawn(new SceneObject("Addressables Manager", new AddressablesManager())).Require<AddressablesManager>());
            return singleton!;
        }
    }

    public static bool IsInitialized => isInitialized;

    public static string? GetKey(string label)
    {
        if (ContentCatalogue.Has(label))
            return label;
        Log.Info(label + "is not valid");
        return null;
    }

    /// <summary>Opens the gate a frame later; the labels are only logged.</summary>
    public static void UpdateBundles(
        IEnumerable<string> labels, Action? catalogueLoaded = null, Action? downloaded = null, bool clearCache = false)
    {
        Log.Info("Updating bundles: " + string.Join(", ", labels));
        Singleton.Run(OpenGate());

        static IEnumerator OpenGate()
        {
            yield return Wait.NextFrame;
            isInitialized = true;
        }
    }

    /// <summary><paramref name="failed"/> hears of a label that is not there or cannot be loaded, which the callback never does.</summary>
    public static void InstantiateAddressable(string label, Action<SceneObject, ContentHandle<Template>>? callback, Action? failed = null) =>
        Singleton.Run(Instantiate(label, callback, template => Stage.Spawn(template), "PlayAreaManager: ", failed));

    /// <summary>As a child of the parent, where the template puts it.</summary>
    public static void InstantiateAddressable(string label, SceneObject parent, Action<SceneObject, ContentHandle<Template>>? callback) =>
        Singleton.Run(Instantiate(label, callback, template => Stage.Spawn(template, parent), ""));

    public static void InstantiateAddressable(
        string label, Vector3 position, Quaternion rotation, SceneObject? parent, Action<SceneObject, ContentHandle<Template>>? callback) =>
        Singleton.Run(Instantiate(label, callback, template => Stage.Spawn(template, position, rotation, parent), ""));

    /// <summary>The callback runs when the load ends, also when it fails.</summary>
    public static void LoadAsync(string label, Action<ContentHandle<Template>>? callback, bool releaseAfterLoad) =>
        Singleton.Run(Load(label, callback, releaseAfterLoad));

    /// <summary>Loads and releases again, so that the label is in the local cache.</summary>
    public static void DownloadInAdvance(string label, Action<ContentHandle<Template>>? callback) =>
        Singleton.Run(Download(label, callback));

    public static void UnloadAddressable(string label)
    {
        if (GetKey(label) is { } key)
            ContentCatalogue.ClearCache(key);
    }

    /// <summary>One release gives up both the template and the handle: a second would free another user's load.</summary>
    public static void UnloadAddressable(ContentHandle? handle)
    {
        if (handle is { IsValid: true })
            handle.Release();
    }

    protected override void OnStart() => Register(this);

    protected override void OnDestroy()
    {
        if (singleton != this)
            return;
        singleton = null;
        isInitialized = false;
    }

    private static void Register(AddressablesManager manager)
    {
        if (singleton.Exists() && singleton != manager)
        {
            Log.Warning("Duplicate Addressables Manager was destroyed");
            manager.Destroy();
            return;
        }

        singleton = manager;
    }

    private static IEnumerator WaitForGate()
    {
        while (!isInitialized)
            yield return Wait.NextFrame;
    }

    private static IEnumerator Instantiate(
        string label, Action<SceneObject, ContentHandle<Template>>? callback, Func<Template, SceneObject> spawn, string prefix, Action? failed = null)
    {
        yield return WaitForGate();
        if (GetKey(label) is not { } key)
        {
            failed?.Invoke();
            yield break;
        }

        var load = ContentCatalogue.Load(key);
        yield return load.Task;
        if (!load.Succeeded)
        {
            Log.Warning(prefix + label + " could not be instantiated.");
            failed?.Invoke();
            yield break;
        }

        // The copy is made also when nobody asks to hear of it.
        if (load.Result is { } template)
        {
            var copy = spawn(template);
            callback?.Invoke(copy, load);
        }
    }

    private static IEnumerator Load(string label, Action<ContentHandle<Template>>? callback, bool releaseAfterLoad)
    {
        Log.Info($"AddressablesManager Initialized: {isInitialized}");
        yield return WaitForGate();
        if (GetKey(label) is not { } key)
        {
            Log.Info("key is null for " + label);
            yield break;
        }

        var load = ContentCatalogue.Load(key);
        if (callback is not null)
            load.Completed.Listen(callback);
        yield return load.Task;
        if (load is { IsValid: true, Succeeded: true })
        {
            if (releaseAfterLoad)
                load.Release();
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerator Download(string label, Action<ContentHandle<Template>>? callback)
    {
        yield return WaitForGate();
        yield return Load(label, callback, releaseAfterLoad: true);
    }
}
