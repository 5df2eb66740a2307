namespace Zuv.Engine.Rendering;

/// <summary>Triangles, clockwise seen from the front. To change one of its arrays, assign it again.</summary>
public sealed class Mesh
{
    private Bounds? _bounds;

    public string Name { get; set; } = "";
    public Vector3[] Vertices { get; set => Change(ref field, value); } = [];

    /// <summary>Three indices each.</summary>
    public int[] Triangles { get; set => Change(ref field, value); } = [];

    /// <summary>One for each vertex, or none; so too the texture coordinates and the colours.</summary>
    public Vector3[] Normals { get; set => Change(ref field, value); } = [];

    /// <summary>From the picture's bottom left.</summary>
    public Vector2[] Uvs { get; set => Change(ref field, value); } = [];

    public Color[] Colors { get; set => Change(ref field, value); } = [];

    public Bounds Bounds => _bounds ??=
        Vertices is [] ? default : Bounds.Between(Vertices.Aggregate(Vector3.Min), Vertices.Aggregate(Vector3.Max));

    internal int Version { get; private set; }

    /// <summary>Averages the faces around each vertex; faces that share no vertices stay flat.</summary>
    public void ComputeNormals()
    {
        var sums = new Vector3[Vertices.Length];
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        Normals = [.. sums.Select(sum => sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum))];
    }

    private void Change<T>(ref T[] array, T[] value)
    {
        array = value;
        _bounds = null;
        Version++;
    }
}
