/*
 * Builds low-poly meadow props in code: each method gives a MeshBuilder a few primitive shapes,
 * coloured, placed, scaled and turned, and Build returns them as one mesh. All pairs each label
 * with its building method rather than with a mesh, so nothing is built until a caller invokes the
 * delegate, and each invocation makes a new mesh. Tree then hangs a finished mesh under a root
 * that bears the label. The building methods share only the colours at the top of the class, so
 * they can run in any order.
 */
namespace Zuv.Scenes.ArGames;

/// <summary>
/// The low-poly models of the meadow's AR games, each standing on its origin within a cube of side 1, and the labels
/// that the catalogue serves them by.
/// </summary>
public static class MeadowModels
{
    private static readonly Color Water = Color.Hex(0x3E9BD6);
    private static readonly Color Stone = Color.Hex(0x9AA3A8);
    private static readonly Color Reed = Color.Hex(0x4E9A3A);
    private static readonly Color Wicker = Color.Hex(0xC48A4A);
    /// <summary>
    /// Also colours the odd rings of PineCone, so a change made for the basket shows there too;
    /// Bark, Leaf, Stone and Yolk are likewise shared between models.
    /// </summary>
    private static readonly Color WickerDark = Color.Hex(0x8F5A2E);
    private static readonly Color Yolk = Color.Hex(0xF6C431);
    private static readonly Color Berry = Color.Hex(0xD83A2E);
    private static readonly Color Cream = Color.Hex(0xF3E6C8);
    private static readonly Color Bark = Color.Hex(0x7A4B2A);
    private static readonly Color Leaf = Color.Hex(0x58A84A);
    private static readonly Color Soil = Color.Hex(0x6B4A32);

    /// <summary>Every model, by its label.</summary>
    public static IReadOnlyList<(string Label, Func<Mesh> Build)> All { get; } =
    [
        ("meadow-pond", Pond),
        ("meadow-basket", Basket),
        ("meadow-duck", Duck),
        ("meadow-fish", Fish),
        ("meadow-mushroom", Mushroom),
        ("meadow-pinecone", PineCone),
        ("meadow-stone", SteppingStone),
        ("meadow-seed", Seed),
        ("meadow-sprout", Sprout),
        ("meadow-flower", Flower),
    ];

    public static Mesh Pond()
    {
        // Each layer starts where the one below ends: stone from 0 to 0.18, water from 0.18 to
        // 0.20, the leaf from 0.20 to 0.21. Thickening one means raising those above it, or they
        // sink out of sight.
        var model = new MeshBuilder()
            .Add(Shapes.Cylinder(20), Stone, new Vector3(0, 0.09f, 0), new Vector3(1, 0.18f, 1))
            .Add(Shapes.Cylinder(20), Water, new Vector3(0, 0.19f, 0), new Vector3(0.84f, 0.02f, 0.84f))
            .Add(Shapes.Cylinder(10), Leaf, new Vector3(0.2f, 0.205f, 0.12f), new Vector3(0.2f, 0.01f, 0.2f));
        // The third number is the height of the reed's tip. The rod starts at 0.15, inside the
        // stone, so no gap shows at its foot, and the head reaches 0.01 above the tip to cover it.
        foreach (var (x, z, h) in new[] { (-0.36f, -0.2f, 0.7f), (-0.3f, -0.3f, 0.55f), (-0.4f, -0.08f, 0.45f) })
            model.Rod(Reed, new Vector3(x, 0.15f, z), new Vector3(x, h, z), 0.02f)
                .Add(Shapes.Cylinder(6), Bark, new Vector3(x, h - 0.06f, z), new Vector3(0.05f, 0.14f, 0.05f));
        return model.Build();
    }

    public static Mesh Basket()
    {
        // The profile runs as radius and height: out along the bottom, up the flaring outer wall,
        // over the rim, then down inside to a floor 0.05 thick. That return path makes the basket
        // hollow.
        var model = new MeshBuilder()
            .Add(Shapes.Lathe([new(0, 0), new(0.36f, 0), new(0.5f, 0.5f), new(0.46f, 0.5f), new(0.33f, 0.05f), new(0, 0.05f)], 16), Wicker);
        // The hoops widen with height to follow the flare and stand slightly proud of it: at 0.14
        // the hoop is 0.85 across and the wall about 0.80.
        foreach (var y in new[] { 0.14f, 0.28f, 0.42f })
            model.Add(Shapes.Torus(0.06f, 16), WickerDark, new Vector3(0, y, 0), new Vector3(0.78f + (y * 0.5f), 0.04f, 0.78f + (y * 0.5f)));
        return model.Add(Shapes.Torus(0.1f, 16), WickerDark, new Vector3(0, 0.72f, 0), new Vector3(0.72f, 0.5f, 0.06f), new Vector3(90, 0, 0))
            .Build();
    }

    /// <summary>
    /// The duck looks along positive Z, with the beak turned from upright to point that way and the
    /// tail at the negative end. The eyes differ only in the sign of X.
    /// </summary>
    public static Mesh Duck() => new MeshBuilder()
        .Add(Shapes.Sphere(14), Yolk, new Vector3(0, 0.3f, 0), new Vector3(0.72f, 0.5f, 0.9f))
        .Add(Shapes.Sphere(12), Yolk, new Vector3(0, 0.66f, 0.26f), new Vector3(0.4f))
        .Add(Shapes.Cone(8), Color.Hex(0xF08A24), new Vector3(0, 0.64f, 0.5f), new Vector3(0.14f, 0.2f, 0.1f), new Vector3(90, 0, 0))
        .Add(Shapes.Sphere(6), Color.Hex(0x2B2B2B), new Vector3(0.13f, 0.72f, 0.4f), new Vector3(0.06f))
        .Add(Shapes.Sphere(6), Color.Hex(0x2B2B2B), new Vector3(-0.13f, 0.72f, 0.4f), new Vector3(0.06f))
        .Add(Shapes.Cone(6), Yolk, new Vector3(0, 0.42f, -0.44f), new Vector3(0.3f, 0.3f, 0.14f), new Vector3(-60, 0, 0))
        .Build();

    /// <summary>
    /// Each pupil sits farther out than its white, reaching 0.205 from the middle against 0.2.
    /// Centred on the white, the smaller sphere would be hidden inside it.
    /// </summary>
    public static Mesh Fish() => new MeshBuilder()
        .Add(Shapes.Sphere(14), Color.Hex(0xF2793A), new Vector3(0, 0.3f, 0.08f), new Vector3(0.36f, 0.5f, 0.8f))
        .Add(Shapes.Cone(8), Color.Hex(0xE0552A), new Vector3(0, 0.3f, -0.44f), new Vector3(0.1f, 0.44f, 0.3f), new Vector3(-90, 0, 0))
        .Add(Shapes.Sphere(6), Color.White, new Vector3(0.15f, 0.38f, 0.32f), new Vector3(0.1f))
        .Add(Shapes.Sphere(6), Color.White, new Vector3(-0.15f, 0.38f, 0.32f), new Vector3(0.1f))
        .Add(Shapes.Sphere(6), Color.Hex(0x2B2B2B), new Vector3(0.18f, 0.38f, 0.34f), new Vector3(0.05f))
        .Add(Shapes.Sphere(6), Color.Hex(0x2B2B2B), new Vector3(-0.18f, 0.38f, 0.34f), new Vector3(0.05f))
        .Build();

    public static Mesh Mushroom()
    {
        // The stem ends at 0.52 and the cap begins at 0.5, so the overlap hides the joint.
        var model = new MeshBuilder()
            .Add(Shapes.Cylinder(), Cream, new Vector3(0, 0.26f, 0), new Vector3(0.3f, 0.52f, 0.3f))
            .Add(Shapes.Lathe([new(0, 0), new(0.5f, 0), new(0.42f, 0.2f), new(0.22f, 0.38f), new(0, 0.42f)], 16), Berry,
                new Vector3(0, 0.5f, 0));
        foreach (var (x, y, z) in new[] { (0.26f, 0.64f, 0.1f), (-0.18f, 0.7f, 0.18f), (0.02f, 0.82f, -0.16f), (-0.26f, 0.6f, -0.14f) })
            model.Add(Shapes.Sphere(8), Color.White, new Vector3(x, y, z), new Vector3(0.12f, 0.06f, 0.12f));
        return model.Build();
    }

    public static Mesh PineCone()
    {
        var model = new MeshBuilder();
        for (var ring = 0; ring < 5; ring++)
        {
            var y = 0.14f + (ring * 0.16f);
            // Widths come to 0.44, 0.52, 0.48, 0.32 and 0.16 from the bottom up: the first term
            // swells the cone near its lower middle, the second narrows it towards the top.
            var width = 0.62f - (MathF.Abs(ring - 1.5f) * 0.12f) - (ring * 0.04f);
            // Cones 0.24 high at steps of 0.16 overlap like scales. The 22 degree turn is about
            // half of an eight-sided cone's 45, so corners fall near the flats of the ring below.
            model.Add(Shapes.Cone(8), ring % 2 == 0 ? Bark : WickerDark, new Vector3(0, y, 0), new Vector3(width, 0.24f, width),
                new Vector3(180, ring * 22, 0));
        }

        return model.Rod(Bark, new Vector3(0, 0.86f, 0), new Vector3(0, 0.98f, 0), 0.03f).Build();
    }

    /// <summary>
    /// The paler top is a thin disc resting on the stone at 0.12, smaller so that a darker border
    /// stays visible.
    /// </summary>
    public static Mesh SteppingStone() => new MeshBuilder()
        .Add(Shapes.Cylinder(10), Stone, new Vector3(0, 0.06f, 0), new Vector3(1, 0.12f, 0.9f))
        .Add(Shapes.Cylinder(10), Color.Hex(0xB5BDC2), new Vector3(0, 0.125f, 0), new Vector3(0.8f, 0.01f, 0.7f))
        .Build();

    /// <summary>
    /// The soil disc has the same measures in Sprout and Flower; change all three together to keep
    /// them matching.
    /// </summary>
    public static Mesh Seed() => new MeshBuilder()
        .Add(Shapes.Cylinder(12), Soil, new Vector3(0, 0.08f, 0), new Vector3(0.8f, 0.16f, 0.8f))
        .Add(Shapes.Sphere(10), Color.Hex(0xC9A15A), new Vector3(0, 0.26f, 0), new Vector3(0.2f, 0.26f, 0.18f), new Vector3(0, 0, 20))
        .Build();

    /// <summary>
    /// The stem starts at 0.14, below the soil's top at 0.16. The leaves are 0.28 long and centred
    /// 0.14 to either side, so their inner ends meet at the stem, with opposite tilts.
    /// </summary>
    public static Mesh Sprout() => new MeshBuilder()
        .Add(Shapes.Cylinder(12), Soil, new Vector3(0, 0.08f, 0), new Vector3(0.8f, 0.16f, 0.8f))
        .Rod(Leaf, new Vector3(0, 0.14f, 0), new Vector3(0, 0.5f, 0), 0.035f)
        .Add(Shapes.Sphere(8), Leaf, new Vector3(0.14f, 0.52f, 0), new Vector3(0.28f, 0.06f, 0.16f), new Vector3(0, 0, 20))
        .Add(Shapes.Sphere(8), Leaf, new Vector3(-0.14f, 0.46f, 0), new Vector3(0.28f, 0.06f, 0.16f), new Vector3(0, 0, -20))
        .Build();

    public static Mesh Flower()
    {
        var model = new MeshBuilder()
            .Add(Shapes.Cylinder(12), Soil, new Vector3(0, 0.08f, 0), new Vector3(0.8f, 0.16f, 0.8f))
            .Rod(Leaf, new Vector3(0, 0.14f, 0), new Vector3(0, 0.78f, 0), 0.035f)
            .Add(Shapes.Sphere(8), Leaf, new Vector3(0.14f, 0.4f, 0), new Vector3(0.28f, 0.06f, 0.16f), new Vector3(0, 0, 20))
            .Add(Shapes.Sphere(10), Yolk, new Vector3(0, 0.82f, 0.02f), new Vector3(0.18f, 0.18f, 0.1f));
        for (var petal = 0; petal < 6; petal++)
        {
            // Six petals stand 60 degrees apart in the upright XY plane, 0.17 from the flower's
            // centre; petal 1 lands at about X 0.085, Y 0.967. Neighbours are also 0.17 apart, so
            // petals 0.18 wide just overlap.
            var angle = petal * MathF.Tau / 6;
            model.Add(Shapes.Sphere(8), Color.Hex(0xE86AA6), new Vector3(MathF.Cos(angle) * 0.17f, 0.82f + (MathF.Sin(angle) * 0.17f), 0),
                new Vector3(0.18f, 0.18f, 0.06f));
        }

        return model.Build();
    }

    /// <summary>The tree that the catalogue's file holds: one lit model under a root named by the label.</summary>
    public static SceneObject Tree(string label, Mesh mesh) =>
        new SceneObject(label).Holding(new SceneObject("Model", new MeshView(mesh, Material.Lit(Color.White))));
}
