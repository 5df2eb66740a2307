/*
 * Hands out the cached instance, else one found on the stage, else a new one spawned in an object
 * of its own. The static fields exist separately for each T, so one singleton's end does not
 * affect another's.
 */
namespace Zuv.Game.Foundation;

/// <summary>The base of a component that has one instance, which is made on demand and outlives the scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock Gate = new();
    private static T? _instance;
    private static bool _applicationIsQuitting;

    /// <summary>Null once an instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (_applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. " +
                    "Won't create again - returning null.");
                return null;
            }

            // Covers both the search and the assignment, so two callers cannot each create an
            // instance.
            lock (Gate)
                return _instance = _instance.OrNull() ?? FindOrCreate();
        }
    }

    /// <summary>
    /// An override must call this base method, or a late use of Instance would create a new object
    /// during shutdown.
    /// </summary>
    protected override void OnDestroy() => _applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        var found = Stage.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! " +
                "Reopening the scene might fix it.");
        }

        if (found.Count > 0)
            return found[0];
        var created = new T();
        Stage.Spawn(new SceneObject($"(singleton) {typeof(T).FullName}", created)).KeepAcrossLoads();
        return created;
    }
}
