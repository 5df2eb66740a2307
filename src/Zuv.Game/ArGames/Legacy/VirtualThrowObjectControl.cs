/*
 * Handles a thrown object's touch on a catchable target, counting the catch and passing it on to
 * the thrower.
 */
namespace Zuv.Game.ArGames;

/// <summary>On the throw object: a target it touches in flight is caught.</summary>
public sealed class VirtualThrowObjectControl : Component, ITriggerHandler
{
    public ARObjectThrower? arObjectThrower;

    public void OnTriggerEnter(Collider other)
    {
        if (arObjectThrower is not { isThrown: true } thrower || other.Object.Tag != ZUVStringManager.TAG_AR_OBJECT_CATCH)
            return;
        var target = other.Object;
        // A missing spawner also takes this branch. Changing the tag keeps the same target from
        // being caught again.
        if (thrower.objectSpawner?.spawnAction != SpawnAction.Single)
        {
            target.Active = false;
            target.SetParent(thrower.Object);
            target.Transform.LocalPosition = Vector3.Zero;
            target.Tag = "Untagged";
        }

        thrower.objectsCaught++;
        thrower.HandleObjectsCaptured();
        // Inactive objects are included because the target may just have been switched off above.
        target.FindInChildren<AudioSource>(includeInactive: true)?.Enabled = false;
    }
}
