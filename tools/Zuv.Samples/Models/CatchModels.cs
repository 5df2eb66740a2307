namespace Zuv.Samples;

/// <summary>The meadow's butterfly and the net that catches it, as served for the original catch game.</summary>
internal sealed class CatchModels : IGenerator
{
    private static readonly Color Bamboo = Color.Hex(0xC99A5B);
    private static readonly Color Rim = Color.Hex(0x2F7D4A);
    private static readonly Color Mesh = Color.Hex(0xF4F1E8, 0.55f);
    private static readonly Color Body = Color.Hex(0x3A2A22);
    private static readonly Color Wing = Color.Hex(0xFFB23A);
    private static readonly Color WingEdge = Color.Hex(0xE2741A);
    private static readonly Color Spot = Color.Hex(0xFFF3D6);

    public string Name => "catch-models";

    public void Run(Repository repository)
    {
        repository.Write("samples/catalogue/Net.glb", GlbWriter.Write(Net()));
        repository.Write("samples/catalogue/Butterfly.glb", GlbWriter.Write(Butterfly()));
    }

    /// <summary>A hoop facing the player on a short handle, with a soft bag behind it and places for what it caught.</summary>
    private static SceneObject Net()
    {
        var hoop = new MeshBuilder().Add(Shapes.Torus(0.08f, 24), Rim, size: new Vector3(0.2f), angles: new Vector3(90, 0, 0)).Build();
        var bag = new MeshBuilder().Add(Shapes.Cone(16), Mesh, new Vector3(0, 0, 0.07f), new Vector3(0.19f, 0.14f, 0.19f), new Vector3(90, 0, 0)).Build();
        var handle = new MeshBuilder().Rod(Bamboo, new Vector3(0, -0.1f, 0), new Vector3(0, -0.3f, -0.05f), 0.008f).Build();
        var slots = new SceneObject("Caught");
        foreach (var (x, y) in new[] { (0f, 0f), (0.04f, 0.03f), (-0.04f, 0.03f), (0.03f, -0.04f), (-0.03f, -0.04f) })
            slots.Holding(new SceneObject("Slot", new Transform { LocalPosition = new Vector3(x, y, 0.05f), LocalScale = new Vector3(0.6f) }));
        return new SceneObject("Net").Holding(
            Part("Hoop", hoop, Color.White),
            Part("Bag", bag, Color.Hex(0xFFFFFF, 0.6f)),
            Part("Handle", handle, Color.White),
            slots);
    }

    /// <summary>An orange butterfly whose wings beat along their width.</summary>
    private static SceneObject Butterfly()
    {
        var body = new MeshBuilder()
            .Add(Shapes.Sphere(10), Body, size: new Vector3(0.014f, 0.014f, 0.07f))
            .Add(Shapes.Sphere(8), Body, new Vector3(0, 0.002f, 0.04f), new Vector3(0.018f))
            .Rod(Body, new Vector3(0.003f, 0.006f, 0.045f), new Vector3(0.014f, 0.03f, 0.065f), 0.0015f)
            .Rod(Body, new Vector3(-0.003f, 0.006f, 0.045f), new Vector3(-0.014f, 0.03f, 0.065f), 0.0015f)
            .Build();
        var wings = new MeshBuilder();
        foreach (var side in new[] { 1f, -1f })
        {
            wings.Add(Shapes.Sphere(12), WingEdge, new Vector3(side * 0.03f, 0.018f, 0.016f), new Vector3(0.062f, 0.004f, 0.052f), new Vector3(0, side * 20, side * 35))
                .Add(Shapes.Sphere(12), Wing, new Vector3(side * 0.03f, 0.0195f, 0.016f), new Vector3(0.054f, 0.004f, 0.044f), new Vector3(0, side * 20, side * 35))
                .Add(Shapes.Sphere(10), WingEdge, new Vector3(side * 0.023f, 0.014f, -0.022f), new Vector3(0.042f, 0.004f, 0.036f), new Vector3(0, side * -25, side * 35))
                .Add(Shapes.Sphere(10), Wing, new Vector3(side * 0.023f, 0.0155f, -0.022f), new Vector3(0.035f, 0.004f, 0.03f), new Vector3(0, side * -25, side * 35))
                .Add(Shapes.Sphere(6), Spot, new Vector3(side * 0.045f, 0.032f, 0.024f), new Vector3(0.01f, 0.002f, 0.01f), new Vector3(0, 0, side * 35));
        }

        // The wings are painted without light: seen from the side their undersides face the ground, and lit they read as brown.
        var painted = new SceneObject("Wings", new MeshView(wings.Build(), Material.Unlit(Color.White)));
        return new SceneObject("Butterfly").Holding(
            Part("Body", body, Color.White).Holding(painted));
    }

    private static SceneObject Part(string name, Mesh mesh, Color tint) => new(name, new MeshView(mesh, Material.Lit(tint)));
}
