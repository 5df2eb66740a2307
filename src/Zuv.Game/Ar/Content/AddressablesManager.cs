using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>Loads labelled content once the catalogue is declared ready, and releases it.</summary>
public sealed class AddressablesManager : Component
{
    private static bool isInitialized;
    private static AddressablesManager? singleton;

    public static AddressablesManager Singleton
    {
        get
        {
            if (!singleton.Exists())
                singleton = Stage.Spawn(new SceneObject("Addressables Manager", new AddressablesManager())).Require<AddressablesManager>();
            return singleton;
        }
    }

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

    public static void InstantiateAddressable(string label, Action<SceneObject, ContentHandle<Template>>? callback) =>
        Singleton.Run(Instantiate(label, callback));

    /// <summary>Gives the load back; one release frees both the template and the handle.</summary>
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

    private static IEnumerator Instantiate(string label, Action<SceneObject, ContentHandle<Template>>? callback)
    {
        while (!isInitialized)
            yield return Wait.NextFrame;
        if (GetKey(label) is not { } key)
            yield break;
        var load = ContentCatalogue.Load(key);
        yield return load.Task;
        if (!load.Succeeded)
        {
            Log.Warning("PlayAreaManager: " + label + " could not be instantiated.");
            yield break;
        }

        if (load.Result is { } template)
            callback?.Invoke(Stage.Spawn(template), load);
    }
}
