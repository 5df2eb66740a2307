/*
 * Instantiates an item's model by label for the scene's current spawner and announces it on the
 * event bus once it is in place. With a root, the root is created first, given the item as a
 * variable, and the model is hung under it; without one, the model goes directly under the
 * spawner. Creation is asynchronous, so the spawner can be destroyed during any wait, and each
 * path checks for that before it goes on. What was recorded in the lists is released when the
 * spawner is destroyed.
 */
namespace Zuv.Game.Ar;

/// <summary>
/// Puts a game item's model into the scene for the scene's scripts, inside an optional root that carries the item, and
/// releases all of it with the scene.
/// </summary>
public sealed class AddressablesSpawner : Component
{
    public const string ItemVariable = "Item";

    /// <summary>
    /// Holds the models of both paths, while sceneObjects holds only those of the rooted path,
    /// along with the roots.
    /// </summary>
    public List<ContentHandle<SceneObject>> handles = [];
    public List<string> labels = [];
    public List<SceneObject> sceneObjects = [];

    private static AddressablesSpawner? singleton;

    public static AddressablesSpawner? Singleton => singleton;

    public static void Spawn(ContentReference? root, Item item, bool visible)
    {
        // The field is not cleared on destroy, so OrNull is what keeps a destroyed spawner from
        // being used.
        if (singleton.OrNull() is not { } spawner)
        {
            Log.Warning("There is no AddressablesSpawner in this scene.");
            return;
        }

        if (root is null)
            spawner.SpawnBare(item.Label);
        else
            spawner.SpawnInRoot(root, item, visible);
    }

    protected override void OnWake() => singleton = this;

    protected override void OnDestroy()
    {
        Log.Info("Destroying Content...");
        HashSet<SceneObject> released = [];
        // With a root R and its model M in sceneObjects, both are released here, and M's handle is
        // then skipped below. A model spawned without a root is not in this list and is released
        // through its handle.
        foreach (var each in sceneObjects.Where(each => each.Exists()).Distinct())
        {
            released.Add(each);
            ContentCatalogue.ReleaseInstance(each);
        }

        for (var i = handles.Count - 1; i >= 0; i--)
        {
            var handle = handles[i];
            // Removed before the release, so a handle that throws is not tried again and the rest
            // still get their turn. Going backwards keeps the remaining indexes valid.
            handles.RemoveAt(i);
            try
            {
                // An instance already given back above is not given back a second time.
                if (handle.IsValid && (handle.Result is not { } made || !released.Contains(made)))
                    handle.Release();
            }
            catch (Exception failure)
            {
                Log.Error($"Releasing {handle.Key} failed: {failure}");
            }
        }

        Log.Info("Content destroyed.");
    }

    /// <summary>
    /// Being async void, it returns to the caller at its first wait; AddressableSpawned is the sign
    /// that the model is there.
    /// </summary>
    private async void SpawnInRoot(ContentReference root, Item item, bool visible)
    {
        SceneObject? rootInstance;
        try
        {
            rootInstance = await AssetRefLoader.CreateAssetAddToList(root, sceneObjects);
        }
        catch (Exception)
        {
            return;
        }

        if (rootInstance is null)
            return;
        if (IsDestroyed)
        {
            // The scene went while the root was on its way: nothing would give it back later.
            ContentCatalogue.ReleaseInstance(rootInstance);
            return;
        }

        (rootInstance.GetOrAdd<ObjectVariables>()).Set(ItemVariable, item);
        var handle = ContentCatalogue.Instantiate(item.Label);
        if (await handle is not { } spawned)
            return;
        handles.Add(handle);
        labels.Add(item.Label);
        sceneObjects.Add(spawned);
        if (!IsAwake || IsDestroyed)
        {
            // The scene went while the model was on its way.
            handle.Release();
            if (rootInstance.Exists())
                ContentCatalogue.ReleaseInstance(rootInstance);
            return;
        }

        // The root may have been destroyed while the model loaded. The model then stands alone
        // under the spawner.
        var holder = rootInstance.Exists() ? rootInstance : spawned;
        if (rootInstance.Exists())
        {
            spawned.SetParent(rootInstance);
            rootInstance.SetParent(Object);
        }
        else
        {
            spawned.SetParent(Object);
        }

        // Covers the root's own views and colliders too, so an invisible item cannot be hit
        // either.
        foreach (var each in holder.SelfAndDescendants())
        {
            foreach (var view in each.GetAll<MeshView>())
                view.Enabled = visible;
            foreach (var collider in each.GetAll<Collider>())
                collider.Enabled = visible;
        }

        Complete(spawned);
    }

    private async void SpawnBare(string label)
    {
        var handle = ContentCatalogue.Instantiate(label);
        if (await handle is not { } spawned)
            return;
        handles.Add(handle);
        // OnDestroy has already gone through the lists by now, so the handle must be released
        // here.
        if (IsDestroyed)
        {
            handle.Release();
            return;
        }

        spawned.SetParent(Object);
        Complete(spawned);
    }

    private static void Complete(SceneObject spawned)
    {
        Log.Info("Instantiate completed called.");
        // Raised last, so listeners find the model already parented and, on the rooted path, with
        // its visibility set.
        EventBus.Raise(AREventNames.AddressableSpawned, spawned.Transform);
    }
}
