namespace Zuv.Tests;

public class MeshCornersTests
{
    [Fact]
    public void Corners_alike_in_every_way_are_given_once_and_the_faces_keep_their_shape()
    {
        // Two faces of a flat square, and a third face that shares its corners' places but faces another way.
        var up = Vector3.UnitY;
        var mesh = new Mesh
        {
            Vertices =
            [
                new(0, 0, 0), new(1, 0, 0), new(1, 0, 1),
                new(0, 0, 0), new(1, 0, 1), new(0, 0, 1),
                new(0, 0, 0), new(1, 0, 0), new(1, 0, 1),
            ],
            Normals = [up, up, up, up, up, up, -up, -up, -up],
            Triangles = [0, 1, 2, 3, 4, 5, 6, 8, 7],
        };

        var (data, indices) = GlStore.Corners(mesh);

        Assert.Equal([0, 1, 2, 0, 2, 3, 4, 5, 6], indices);
        Assert.Equal(7 * 12, data.Length);
        for (var i = 0; i < indices.Length; i++)
        {
            var corner = data.AsSpan(indices[i] * 12, 6).ToArray();
            var (point, normal) = (mesh.Vertices[mesh.Triangles[i]], mesh.Normals[mesh.Triangles[i]]);
            Assert.Equal([point.X, point.Y, point.Z, normal.X, normal.Y, normal.Z], corner);
        }
    }
}
