namespace Zuv.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    internal override Solid Measure() => new(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Size) * WorldScale / 2, 0);
}
