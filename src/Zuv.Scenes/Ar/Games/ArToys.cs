/*
 * Builds toy meshes by adding scaled, coloured basic shapes to a MeshBuilder. The origin is the
 * middle of the cube, so whoever places a toy raises it by half its scale to stand it on a
 * surface. Parts overlap on purpose, which hides their ends and leaves no gaps.
 */
namespace Zuv.Scenes.Ar;

/// <summary>Small models built from shapes, each within a cube of side 1 with its base at the bottom.</summary>
public static class ArToys
{
    private static readonly Color Cream = Color.Hex(0xF3E6C8);
    private static readonly Color Bark = Color.Hex(0x7A4B2A);
    private static readonly Color Pine = Color.Hex(0x2F7D4A);
    private static readonly Color Berry = Color.Hex(0xD83A2E);

    public static Mesh Mushroom()
    {
        // The stem runs from -0.5 to 0.06 and the cap starts at -0.19, so the stem's top is hidden
        // inside the cap.
        var model = new MeshBuilder()
            .Add(Shapes.Cylinder(), Cream, new Vector3(0, -0.22f, 0), new Vector3(0.34f, 0.56f, 0.34f))
            .Add(Shapes.Sphere(16), Berry, new Vector3(0, 0.12f, 0), new Vector3(1, 0.62f, 1));
        foreach (var (x, y, z) in new[] { (0.28f, 0.32f, 0.1f), (-0.2f, 0.36f, 0.2f), (0.02f, 0.42f, -0.22f), (-0.3f, 0.26f, -0.12f) })
            model.Add(Shapes.Sphere(8), Color.White, new Vector3(x, y, z), new Vector3(0.13f));
        return model.Build();
    }

    /// <summary>
    /// The stalk starts at 0.28, below the fruit's top at 0.32, so that it looks rooted.
    /// </summary>
    public static Mesh Apple() => new MeshBuilder()
        .Add(Shapes.Sphere(16), Color.Hex(0xE8483B), new Vector3(0, -0.08f, 0), new Vector3(0.86f, 0.8f, 0.86f))
        .Rod(Bark, new Vector3(0, 0.28f, 0), new Vector3(0.05f, 0.48f, 0), 0.04f)
        .Add(Shapes.Sphere(8), Color.Hex(0x58A84A), new Vector3(0.14f, 0.4f, 0), new Vector3(0.24f, 0.06f, 0.12f), new Vector3(0, 0, -20))
        .Build();

    /// <summary>
    /// Each cone's base lies below the tip of the one under it: the lowest ends at 0.08 and the
    /// next starts at -0.08.
    /// </summary>
    public static Mesh Tree() => new MeshBuilder()
        .Add(Shapes.Cylinder(8), Bark, new Vector3(0, -0.38f, 0), new Vector3(0.18f, 0.24f, 0.18f))
        .Add(Shapes.Cone(12), Pine, new Vector3(0, -0.12f, 0), new Vector3(0.9f, 0.4f, 0.9f))
        .Add(Shapes.Cone(12), Pine, new Vector3(0, 0.1f, 0), new Vector3(0.7f, 0.36f, 0.7f))
        .Add(Shapes.Cone(12), Pine, new Vector3(0, 0.3f, 0), new Vector3(0.48f, 0.4f, 0.48f))
        .Build();

    public static Mesh Crate()
    {
        var (wood, dark) = (Color.Hex(0xC98B4E), Color.Hex(0x8F5A2E));
        var model = new MeshBuilder().Add(Shapes.Box(), wood, size: new Vector3(0.9f));
        foreach (var y in new[] { -0.42f, 0.42f })
        {
            // The body's faces lie at 0.45 and these strips reach 0.47, so they stand out and do
            // not flicker against the wood.
            model.Add(Shapes.Box(), dark, new Vector3(0, y, -0.44f), new Vector3(0.96f, 0.12f, 0.06f))
                .Add(Shapes.Box(), dark, new Vector3(0, y, 0.44f), new Vector3(0.96f, 0.12f, 0.06f))
                .Add(Shapes.Box(), dark, new Vector3(-0.44f, y, 0), new Vector3(0.06f, 0.12f, 0.96f))
                .Add(Shapes.Box(), dark, new Vector3(0.44f, y, 0), new Vector3(0.06f, 0.12f, 0.96f));
        }

        // The braces reach 0.465, just clear of the face but behind the strips. Turned by 45
        // degrees they end near 0.33, short of the strips at 0.36.
        return model.Add(Shapes.Box(), dark, new Vector3(0, 0, -0.455f), new Vector3(0.12f, 0.8f, 0.02f), new Vector3(0, 0, 45))
            .Add(Shapes.Box(), dark, new Vector3(0, 0, 0.455f), new Vector3(0.12f, 0.8f, 0.02f), new Vector3(0, 0, -45))
            .Build();
    }
}
