namespace Zuv.Engine.Rendering;

/// <summary>Plain meshes. The solids are one unit across and centred on the origin.</summary>
public static class Shapes
{
    public static Mesh Box() => new MeshBuilder().Add(Cylinder(4), Color.White, size: new(MathF.Sqrt(2), 1, MathF.Sqrt(2)), angles: new(0, 45, 0)).Build();

    public static Mesh Sphere(int sides = 12)
    {
        var rings = Math.Max(2, sides * 2 / 3);
        var profile = Enumerable.Range(0, rings + 1).Select(i => new Vector2(float.SinPi((float)i / rings), -float.CosPi((float)i / rings)) / 2);
        return Lathe([.. profile], sides);
    }

    public static Mesh Cylinder(int sides = 12) => Lathe([new(0, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(0, 0.5f)], sides);

    public static Mesh Cone(int sides = 12) => Lathe([new(0, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)], sides);

    /// <summary>A flat ring that faces up; a hole of 0 makes a disc.</summary>
    public static Mesh Ring(float hole, int sides = 32) => Lathe([new(0.5f, 0), new(hole / 2, 0)], sides);

    /// <summary>A ring that lies flat, made of a tube of that thickness.</summary>
    public static Mesh Torus(float thickness, int sides = 16)
    {
        var tube = thickness / 2;
        var profile = Enumerable.Range(0, 7).Select(i => new Vector2(0.5f - tube + (tube * float.CosPi(i / 3f)), tube * float.SinPi(i / 3f)));
        return Lathe([.. profile], sides);
    }

    /// <summary>Turns a profile of (radius, height) about the y axis. It runs up the outside, and down the inside of a pot.</summary>
    public static Mesh Lathe(ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        var builder = new MeshBuilder();
        for (var i = 1; i < profile.Length; i++)
        {
            var (low, high) = (profile[i - 1], profile[i]);
            for (var side = 0; side < sides; side++)
                builder.Face(Color.White, At(low, side), At(high, side), At(high, side + 1), At(low, side + 1));
        }

        return builder.Build();

        Vector3 At(Vector2 point, int side) =>
            new(point.X * float.CosPi(2f * side / sides), point.Y, point.X * float.SinPi(2f * side / sides));
    }

    /// <summary>A flat piece that faces up, from a convex outline of (x, z) that runs clockwise seen from above.</summary>
    public static Mesh Polygon(IEnumerable<Vector2> outline) =>
        new MeshBuilder().Face(Color.White, [.. outline.Select(point => new Vector3(point.X, 0, point.Y))]).Build();

    /// <summary>A line through the points, as a thin tube that shows from every side.</summary>
    public static Mesh Line(IReadOnlyList<Vector3> points, float width, bool closed = false)
    {
        var builder = new MeshBuilder();
        for (var i = closed ? 0 : 1; i < points.Count; i++)
            builder.Rod(Color.White, points[(i + points.Count - 1) % points.Count], points[i], width / 2, sides: 4);
        return builder.Build();
    }
}
