/*
 * Serves the AR games with static calls for spawning, repositioning and unloading content. Spawn
 * and Unload go straight to AddressablesManager, while Reposition needs a live component to run
 * its routine, so the spawner creates itself on first use. Destroying the spawner stops routines
 * still running, and their remaining steps, callback included, do not happen.
 */
using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>Creates labelled content for the AR games, puts items back at their spawn point, and releases loads.</summary>
public sealed class ARSpawner : Component
{
    private static ARSpawner? singleton;

    private static ARSpawner Singleton
    {
        get
        {
            // Exists also has to hold for a spawner kept from before, since the static field
            // outlives the scene object.
            if (!singleton.Exists())
                singleton = Stage.Spawn(new SceneObject("ARSpawner", new ARSpawner())).Require<ARSpawner>();
            return singleton;
        }
    }

    public static void Spawn(string addressable, Action<SceneObject, ContentHandle<Template>>? callback, Action? failed = null) =>
        AddressablesManager.InstantiateAddressable(addressable, callback, failed);

    /// <summary>Over two frames: hidden at the spawn point in this one, then handed back and shown as asked.</summary>
    public static void Reposition(
        SceneObject item,
        Transform parent,
        Transform referenceLocation,
        Bounds bounds,
        float scale,
        Action<SpawnObject, SceneObject>? callback,
        bool visible,
        float buffer) =>
        Singleton.Run(PutBack(item, parent, referenceLocation, callback, visible));

    /// <summary>
    /// The list itself is left as it is. The caller clears it, so that a later call does not unload
    /// the same handles again.
    /// </summary>
    public static void Unload(List<ContentHandle> handles)
    {
        foreach (var handle in handles)
            AddressablesManager.UnloadAddressable(handle);
    }

    protected override void OnStart()
    {
        if (singleton.Exists() && singleton != this)
        {
            // Only one spawner: the one in use stays.
            Destroy();
            return;
        }

        singleton = this;
    }

    protected override void OnDestroy()
    {
        StopRoutines();
        // A surplus spawner destroyed in OnStart must not clear the reference to the one in use.
        if (singleton == this)
            singleton = null;
    }

    private static IEnumerator PutBack(
        SceneObject item, Transform parent, Transform referenceLocation, Action<SpawnObject, SceneObject>? callback, bool visible)
    {
        foreach (var view in item.FindAllInChildren<MeshView>())
            view.Enabled = false;
        (item.Transform.Position, item.Transform.Rotation) = (referenceLocation.Position, referenceLocation.Rotation);
        item.SetParent(parent.Object);
        yield return Wait.EndOfFrame;
        // The callback runs while the views switched off above are still off, so the caller can
        // adjust the item before it is shown.
        callback?.Invoke(new SpawnObject { Reference = item }, item);
        // Sets every mesh view found to the same value, so one that was off before the move comes
        // on too when visible is true.
        foreach (var view in item.FindAllInChildren<MeshView>(includeInactive: true))
            view.Enabled = visible;
        yield return Wait.EndOfFrame;
    }
}
