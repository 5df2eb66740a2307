namespace Zuv.Tests;

public class MeshCornersTests
{
    [Fact]
    public void Corners_alike_in_every_way_are_given_once_and_the_faces_keep_their_shape()
    {
        // Two faces of a flat square; a face on the same places that faces the other way; and one whose last corner differs
        // from the square's only in where it reads the picture.
        var up = Vector3.UnitY;
        var mesh = new Mesh
        {
            Vertices =
            [
                new(0, 0, 0), new(1, 0, 0), new(1, 0, 1),
                new(0, 0, 0), new(1, 0, 1), new(0, 0, 1),
                new(0, 0, 0), new(1, 0, 0), new(1, 0, 1),
                new(0, 0, 0), new(1, 0, 0), new(0, 0, 1),
            ],
            Normals = [up, up, up, up, up, up, -up, -up, -up, up, up, up],
            Uvs = [.. Enumerable.Repeat(Vector2.Zero, 11), Vector2.One],
            Triangles = [0, 1, 2, 3, 4, 5, 6, 8, 7, 9, 10, 11],
        };

        var (data, indices) = GlStore.Corners(mesh);

        Assert.Equal([0, 1, 2, 0, 2, 3, 4, 5, 6, 0, 1, 7], indices);
        Assert.Equal(8 * 12, data.Length);
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = mesh.Triangles[i];
            var (point, normal, uv) = (mesh.Vertices[vertex], mesh.Normals[vertex], mesh.Uvs[vertex]);
            float[] corner = [point.X, point.Y, point.Z, normal.X, normal.Y, normal.Z, uv.X, uv.Y, 1, 1, 1, 1];
            Assert.Equal(corner, data.AsSpan(indices[i] * 12, 12).ToArray());
        }
    }
}
