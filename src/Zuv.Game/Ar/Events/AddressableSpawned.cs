namespace Zuv.Game.Ar;

/// <summary>
/// Starts a flow with each object that the addressable spawner puts into the scene. It has a target, but listens to every
/// spawn whatever the target.
/// </summary>
public sealed class AddressableSpawned : BaseEventUnit<Transform>
{
    /// <summary>The object event's target, which carries the listener.</summary>
    public SceneObject? Target;

    public static Type MessageListenerType => typeof(PlayerMessageListener);

    protected override string HookName => AREventNames.AddressableSpawned;

    protected override void OnWake()
    {
        base.OnWake();
        Target.OrNull()?.GetOrAdd<PlayerMessageListener>();
    }
}
