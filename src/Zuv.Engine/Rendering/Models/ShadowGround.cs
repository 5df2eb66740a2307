namespace Zuv.Engine.Rendering;

/// <summary>A level, at the object's height, on which the meshes above it cast shadows. Each uses the highest below it.</summary>
public sealed class ShadowGround : Component
{
    /// <summary>Its extent along the object's own x and z, such as a table's top; without one it has no edge.</summary>
    public Vector2? Size;

    internal static List<ShadowGround> Running { get; } = [];

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    internal bool Bears(Bounds caster)
    {
        if (caster.Center.Y <= Transform.Position.Y || caster.Max.Y < Transform.Position.Y + 0.02f)
            return false;
        var local = Vector3.Abs(Transform.ToLocal(caster.Center with { Y = Transform.Position.Y }));
        return Size is not { } size || (local.X <= size.X / 2 && local.Z <= size.Y / 2);
    }
}
