namespace Zuv.Engine.Scenes;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one after it was moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        (Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Size.X)
        + (Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Size.Y)
        + (Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Size.Z));
}
