namespace Zuv.Engine.Rendering;

/// <summary>Gathers coloured, flat-shaded pieces into one mesh, which is how the low-poly models are made.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Color> _colors = [];

    /// <summary>A flat convex face, its corners clockwise seen from the front.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            if (Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]).LengthSquared() < 1e-16f)
                continue;
            _vertices.AddRange(corners[0], corners[i - 1], corners[i]);
            _colors.AddRange(color, color, color);
        }

        return this;
    }

    /// <summary>Adds a shape: scaled to a size, turned by angles in degrees, then moved. Its own colours are tinted.</summary>
    public MeshBuilder Add(Mesh shape, Color color, Vector3 at = default, Vector3? size = null, Vector3 angles = default)
    {
        var matrix = Matrix4x4.CreateScale(size ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(angles));
        var mirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < shape.Triangles.Length; i++)
        {
            var index = shape.Triangles[mirrored ? shape.Triangles.Length - 1 - i : i];
            _vertices.Add(Vector3.Transform(shape.Vertices[index], matrix) + at);
            _colors.Add(shape.Colors is [] ? color : shape.Colors[index] * color);
        }

        return this;
    }

    /// <summary>A round limb between two points: a leg, a stalk, or with no end radius a beak.</summary>
    public MeshBuilder Rod(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6)
    {
        var length = Vector3.Distance(from, to);
        var rod = Shapes.Lathe([new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)], sides);
        return Add(rod, color, from, angles: Rotations.ToAngles(Rotations.Looking(to - from) * Rotations.FromAngles(90, 0, 0)));
    }

    public Mesh Build()
    {
        var mesh = new Mesh { Vertices = [.. _vertices], Colors = [.. _colors], Triangles = [.. Enumerable.Range(0, _vertices.Count)] };
        mesh.ComputeNormals();
        return mesh;
    }
}
