/*
 * Builds each model in code by joining scaled and turned primitive shapes in a mesh builder, with
 * a flat colour given to each piece. All pairs a label with its build method, so reading the list
 * creates no mesh until a caller invokes Build, and every call builds anew. The methods share
 * nothing but the palette colours. The faces look along positive Z, with Y as height, and paired
 * parts mirror each other in X.
 */
namespace Zuv.Scenes.ArGames;

/// <summary>The low-poly models of the meadow's catch game, each within a cube of side 1 and standing on its origin.</summary>
public static class CatchModels
{
    private static readonly Color Yolk = Color.Hex(0xF6C431);
    private static readonly Color Night = Color.Hex(0x2B2B2B);
    private static readonly Color Wing = Color.Hex(0xE8F4FA);
    private static readonly Color Poppy = Color.Hex(0xE0412F);
    private static readonly Color Petal = Color.Hex(0xE86AA6);
    private static readonly Color Leaf = Color.Hex(0x58A84A);

    /// <summary>Every model, by its label.</summary>
    public static IReadOnlyList<(string Label, Func<Mesh> Build)> All { get; } =
    [
        ("meadow-bee", Bee),
        ("meadow-ladybird", Ladybird),
        ("meadow-blossom", Blossom),
    ];

    public static Mesh Bee()
    {
        var model = new MeshBuilder()
            .Add(Shapes.Sphere(14), Yolk, new Vector3(0, 0.42f, -0.04f), new Vector3(0.5f, 0.5f, 0.72f))
            .Add(Shapes.Sphere(12), Night, new Vector3(0, 0.46f, 0.36f), new Vector3(0.34f))
            .Add(Shapes.Cone(8), Night, new Vector3(0, 0.42f, -0.44f), new Vector3(0.1f, 0.16f, 0.1f), new Vector3(-90, 0, 0))
            .Add(Shapes.Sphere(6), Color.White, new Vector3(0.1f, 0.52f, 0.5f), new Vector3(0.08f))
            .Add(Shapes.Sphere(6), Color.White, new Vector3(-0.1f, 0.52f, 0.5f), new Vector3(0.08f))
            .Add(Shapes.Sphere(10), Wing, new Vector3(0.2f, 0.72f, -0.02f), new Vector3(0.34f, 0.05f, 0.22f), new Vector3(0, 0, 25))
            .Add(Shapes.Sphere(10), Wing, new Vector3(-0.2f, 0.72f, -0.02f), new Vector3(0.34f, 0.05f, 0.22f), new Vector3(0, 0, -25));
        // The two bands sit 0.12 before and behind the body's centre at z = -0.04, and share its
        // height of 0.42; moving the body means moving them too.
        foreach (var z in new[] { 0.08f, -0.16f })
            model.Add(Shapes.Torus(0.14f, 16), Night, new Vector3(0, 0.42f, z), new Vector3(0.5f, 0.5f, 0.08f), new Vector3(90, 0, 0));
        // Multiplying x by 2.2 spreads the tips, from 0.08 at the head to 0.176 at the top, and
        // keeps the sign, so the pair stays mirrored.
        foreach (var x in new[] { 0.08f, -0.08f })
            model.Rod(Night, new Vector3(x, 0.58f, 0.42f), new Vector3(x * 2.2f, 0.8f, 0.56f), 0.015f);
        return model.Build();
    }

    public static Mesh Ladybird()
    {
        var model = new MeshBuilder()
            .Add(Shapes.Lathe([new(0, 0), new(0.42f, 0), new(0.4f, 0.18f), new(0.28f, 0.34f), new(0, 0.4f)], 18), Poppy, new Vector3(0, 0.2f, 0))
            .Add(Shapes.Sphere(12), Night, new Vector3(0, 0.3f, 0.38f), new Vector3(0.3f, 0.24f, 0.24f))
            .Add(Shapes.Box(), Night, new Vector3(0, 0.42f, -0.02f), new Vector3(0.02f, 0.4f, 0.8f))
            .Add(Shapes.Sphere(6), Color.White, new Vector3(0.08f, 0.36f, 0.48f), new Vector3(0.07f))
            .Add(Shapes.Sphere(6), Color.White, new Vector3(-0.08f, 0.36f, 0.48f), new Vector3(0.07f));
        // The spots follow the dome: the further from the middle line, the lower. At x = 0.18 the
        // height is 0.5 - 0.09 = 0.41, at 0.24 it is 0.38. The signs of z and x tilt each spot
        // outward with the shell.
        foreach (var (x, z) in new[] { (0.18f, 0.12f), (-0.18f, 0.12f), (0.24f, -0.12f), (-0.24f, -0.12f), (0.1f, -0.28f), (-0.1f, -0.28f) })
            model.Add(Shapes.Sphere(8), Night, new Vector3(x, 0.5f - (MathF.Abs(x) * 0.5f), z), new Vector3(0.12f, 0.05f, 0.12f),
                new Vector3(MathF.Sign(z) * -20, 0, MathF.Sign(x) * 30));
        // Three pairs of legs, at -1, 0 and 1. The feet use 0.2 where the roots use 0.16, so the
        // outer pairs splay while the middle one goes straight out.
        for (var leg = -1; leg <= 1; leg++)
        {
            model.Rod(Night, new Vector3(0.3f, 0.2f, leg * 0.16f), new Vector3(0.46f, 0.04f, leg * 0.2f), 0.02f)
                .Rod(Night, new Vector3(-0.3f, 0.2f, leg * 0.16f), new Vector3(-0.46f, 0.04f, leg * 0.2f), 0.02f);
        }

        return model.Build();
    }

    /// <summary>A flower head that faces forward, with two leaves at its back; it is what the player throws.</summary>
    public static Mesh Blossom()
    {
        var model = new MeshBuilder()
            .Add(Shapes.Sphere(12), Yolk, new Vector3(0, 0.5f, 0.04f), new Vector3(0.3f, 0.3f, 0.16f))
            .Add(Shapes.Sphere(8), Leaf, new Vector3(0.22f, 0.28f, -0.08f), new Vector3(0.36f, 0.08f, 0.2f), new Vector3(0, 30, 35))
            .Add(Shapes.Sphere(8), Leaf, new Vector3(-0.22f, 0.28f, -0.08f), new Vector3(0.36f, 0.08f, 0.2f), new Vector3(0, -30, -35));
        for (var petal = 0; petal < 7; petal++)
        {
            // Seven equal steps of about 51 degrees around the yolk's height of 0.5. The loop's
            // count and this divisor must change together, or the ring gets a gap or an overlap.
            var angle = petal * MathF.Tau / 7;
            model.Add(Shapes.Sphere(8), Petal, new Vector3(MathF.Cos(angle) * 0.28f, 0.5f + (MathF.Sin(angle) * 0.28f), 0),
                new Vector3(0.3f, 0.3f, 0.08f));
        }

        return model.Build();
    }
}
