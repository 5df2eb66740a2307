using System.Diagnostics.CodeAnalysis;

namespace Zuv.Engine.Content;

/// <summary>
/// Content by label: the built-in scenes and templates under their own names, and the models of downloaded catalogues.
/// A label is a key, never a path.
/// </summary>
public static class ContentCatalogue
{
    private static readonly Dictionary<string, SharedModel> Models = [];
    private static readonly Dictionary<SceneObject, ContentHandle> Instances = [];
    private static ContentStore? _store;

    private static ContentStore Store => _store ??= new(Path.Combine(Runtime.DataFolder, ".catalogue"));

    public static bool Has([NotNullWhen(true)] string? label) =>
        label is not null && (IsBuiltIn(label) || Store.Find(label) is not null);

    /// <summary>How many bytes are still to be downloaded for the label.</summary>
    public static long DownloadSize(string label) =>
        !IsBuiltIn(label) && Store.Find(label) is { } entry && !Store.IsCached(entry) ? entry.Size : 0;

    /// <summary>Adds the catalogue at that address. One that was loaded before, in any run, needs no network.</summary>
    public static ContentHandle<bool> LoadCatalogue(string? address) =>
        Perform(address ?? "", () => Store.Load(address ?? "", afresh: false));

    /// <summary>The addresses of the catalogues that have changed since they were loaded.</summary>
    public static ContentHandle<List<string>> CheckForUpdates() => new("catalogues", async () =>
    {
        List<Catalogue> loaded = [.. Store.Catalogues];
        var changed = await Task.WhenAll(loaded.Select(HasChanged));
        return [.. loaded.Where((_, place) => changed[place]).Select(catalogue => catalogue.Address)];
    });

    /// <summary>Loads the catalogues afresh, and deletes the cached files that none refers to any more.</summary>
    public static ContentHandle<bool> Update(IReadOnlyList<string> addresses) => Perform("catalogues", async () =>
    {
        foreach (var address in addresses)
            await Store.Load(address, afresh: true);
        Store.DeleteUnreferenced();
    });

    /// <summary>Brings what the label needs into the cache.</summary>
    public static ContentHandle<bool> Download(string label) =>
        Perform(label, () => IsBuiltIn(label) ? Task.CompletedTask : Store.Fetch(label));

    public static void ClearCache(string label)
    {
        if (Store.Find(label) is { } entry && Store.IsCached(entry))
            File.Delete(Store.PathOf(entry));
    }

    /// <summary>The label's template, downloaded first if need be.</summary>
    public static ContentHandle<Template> Load(string label) => new(label, () => Acquire(label), _ => Relinquish(label));

    /// <summary>Spawns the label's template as a root of the active scene.</summary>
    public static ContentHandle<SceneObject> Instantiate(string label)
    {
        ContentHandle<SceneObject> handle = null!;
        return handle = new(label, Spawn, Destroy);

        async Task<SceneObject> Spawn()
        {
            var instance = Stage.Spawn(await Acquire(label));
            foreach (var (_, stale) in Instances.Where(pair => !pair.Key.Exists()).ToList())
                stale.Release();
            Instances[instance] = handle;
            return instance;
        }

        void Destroy(SceneObject instance)
        {
            Instances.Remove(instance);
            instance.Destroy();
            Relinquish(label);
        }
    }

    /// <summary>Releases the handle that made the instance, which destroys it. False for an object made elsewhere.</summary>
    public static bool ReleaseInstance(SceneObject instance)
    {
        var handle = Instances.GetValueOrDefault(instance);
        handle?.Release();
        return handle is not null;
    }

    /// <summary>Loads the scene of that key beside the others; the active scene stays.</summary>
    public static ContentHandle<Scene> LoadScene(string key) => new(key, async () =>
        Stage.IsDefined(key) ? await Stage.LoadAdditive(key)!
            : throw new KeyNotFoundException("There is no scene with this key."));

    /// <summary>Unloads the scene, once it has loaded, and releases its handle.</summary>
    public static ContentHandle<bool> UnloadScene(ContentHandle<Scene> load) => Perform(load.Key, async () =>
    {
        await (Stage.Unload(await load) ?? throw new InvalidOperationException("The scene is not loaded."));
        load.Release();
    });

    private static bool IsBuiltIn(string label) => Stage.IsDefined(label) || Template.Find(label) is not null;

    private static ContentHandle<bool> Perform(string key, Func<Task> work) => new(key, async () =>
    {
        await work();
        return true;
    });

    private static async Task<bool> HasChanged(Catalogue known)
    {
        try
        {
            return (await Catalogue.Fetch(known.Address)).Version != known.Version;
        }
        catch (Exception failure)
        {
            Log.Info($"A catalogue could not be checked for updates: {failure.Message}");
            return false;
        }
    }

    private static async Task<Template> Acquire(string label)
    {
        if (Template.Find(label) is { } builtIn)
            return builtIn;
        var entry = await Store.Fetch(label);
        if (!Models.TryGetValue(label, out var model))
            Models[label] = model = new(ModelFile.Read(File.ReadAllBytes(Store.PathOf(entry)), label, new ModelExtras().Apply));
        model.Users++;
        return model.Template;
    }

    private static void Relinquish(string label)
    {
        if (Models.TryGetValue(label, out var model) && --model.Users == 0)
            Models.Remove(label);
    }

    private sealed class SharedModel(Template template)
    {
        public Template Template => template;
        public int Users { get; set; }
    }
}
