namespace Zuv.Engine.Physics;

/// <summary>A sphere that grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    internal override Solid Measure()
    {
        var scale = WorldScale;
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new Solid(Transform.ToWorld(Center), Quaternion.Identity, Vector3.Zero, Radius * largest);
    }
}
