namespace Zuv.Game.Map;

/// <summary>Builds the flat grid that a map picture lies on.</summary>
public static class MeshUtils
{
    /// <summary>The mesh is centred on the origin, and is given to the holder.</summary>
    public static Mesh GeneratePlaneMesh(MeshView holder, float w, float h, int meshCols, int meshRows)
    {
        List<Vector2> uvs = [];
        List<int> triangles = [];
        for (var row = 0; row <= meshRows; row++)
        {
            for (var column = 0; column <= meshCols; column++)
            {
                var (corner, below) = (uvs.Count, uvs.Count - (meshCols + 1));
                uvs.Add(new((float)column / meshCols, (float)row / meshRows));
                if (row > 0 && column > 0)
                    triangles.AddRange(below - 1, corner - 1, below, corner - 1, corner, below);
            }
        }

        var mesh = new Mesh
        {
            Vertices = [.. uvs.Select(uv => new Vector3((uv.X - 0.5f) * w, (uv.Y - 0.5f) * h, 0))],
            Uvs = [.. uvs],
            Triangles = [.. triangles],
        };
        mesh.ComputeNormals();
        return holder.Mesh = mesh;
    }
}
