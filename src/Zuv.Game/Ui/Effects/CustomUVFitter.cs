namespace Zuv.Game.Ui;

/// <summary>Makes the quad on its object show one part of its texture, given in pixels.</summary>
public sealed class CustomUVFitter : Component
{
    public float top;
    public float bot;
    public float left;
    public float right;

    protected override void OnStart()
    {
        if (Get<MeshView>() is not { Mesh: { Vertices.Length: 4 } quad, Material.MainTexture.Size: var size } view)
        {
            Log.Error($"CustomUVFitter needs a textured mesh of four vertices on '{Object.Name}'.");
            return;
        }

        // Other objects may share the mesh.
        view.Mesh = new Mesh
        {
            Name = quad.Name,
            Vertices = quad.Vertices,
            Triangles = quad.Triangles,
            Normals = quad.Normals,
            Colors = quad.Colors,
            Uvs = [At(left, bot), At(right, bot), At(left, top), At(right, top)],
        };

        Vector2 At(float x, float y) => new Vector2(x, y) / size;
    }
}
