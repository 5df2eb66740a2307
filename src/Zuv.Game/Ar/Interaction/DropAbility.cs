/*
 * Turns a released object over to physics: UpdateVelocity gives its Body the speed and spin passed
 * in, then lets it move freely under gravity.
 */
using System.Globalization;

namespace Zuv.Game.Ar;

/// <summary>Lets the player let go of the object, which then falls and flies on.</summary>
public sealed class DropAbility : Component, IArDroppable
{
    public bool isDroppable = true;

    public bool IsDroppable
    {
        get => isDroppable;
        set => isDroppable = value;
    }

    public void UpdateVelocity(Vector3 velocity, Vector3 angularVelocity)
    {
        Log.Info("\r\n\r\nUPDATE VELOCITY: " + string.Create(CultureInfo.InvariantCulture, $"({velocity.X:F2}, {velocity.Y:F2}, {velocity.Z:F2})"));
        // An object without a Body only gets the log line.
        if (Get<Body>() is not { } body)
            return;
        body.Velocity = velocity;
        body.AngularVelocity = angularVelocity;
        body.IsKinematic = false;
        body.HasGravity = true;
    }
}
