using System.Text.Json.Nodes;

namespace Zuv.Samples;

/// <summary>
/// The meadow's butterfly and the net that catches it, as served for the original catch game, with their effects: a trail
/// behind each, a burst of sparks and petals at each catch, and the flutter of the butterflies' wings.
/// </summary>
internal sealed class CatchModels : IGenerator
{
    // A unit of the effects is a millimetre.
    private const float EffectUnit = 0.001f;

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
        repository.Write("samples/catalogue/Net.glb", GlbWriter.Write(Net(), NetExtras));
        repository.Write("samples/catalogue/Butterfly.glb", GlbWriter.Write(Butterfly(), ButterflyExtras));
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
            Part("Hoop", hoop, Color.White).Holding(new SceneObject("Particle_Trail"), new SceneObject("Particle_Catch")),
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
            Part("Body", body, Color.White).Holding(painted, new SceneObject("Particle_Trail"), new SceneObject("Audio_Idle")));
    }

    /// <summary>A stream of little stars behind the net in flight; and at a catch, gold sparks that fly out and petals that fall.</summary>
    private static JsonNode? NetExtras(SceneObject node) => node.Name switch
    {
        "Particle_Trail" => ModelExtras.Write(new ModelEffect(EffectUnit,
        [
            new ModelEmitter
            {
                Shape = ParticleShape.Sparkle, Colors = ["#FFF6C8", "#FFD65A", "#FFFFFF"], Size = 55, Life = [0.35f, 0.6f],
                Speed = [40, 120], Drag = 2, Rate = 40, Loops = true, Trail = true, Max = 20,
            },
        ])),
        "Particle_Catch" => ModelExtras.Write(new ModelEffect(EffectUnit,
        [
            new ModelEmitter { Max = 0 },
            new ModelEmitter
            {
                Name = "Sparks", Shape = ParticleShape.Sparkle, Colors = ["#FFE27A", "#FFFFFF", "#FFB23A"], Size = 46, Life = [0.5f, 0.9f],
                Speed = [160, 380], Drag = 3, Max = 30,
            },
            new ModelEmitter
            {
                Name = "Petals", Shape = ParticleShape.Confetti, Colors = ["#FF9AC0", "#FFB23A", "#FFF3D6"], Size = 26, Life = [0.8f, 1.2f],
                Speed = [90, 220], Direction = 90, Spread = 160, Gravity = 320, Drag = 1.5f, Spin = 360, Max = 30,
            },
        ])),
        _ => null,
    };

    /// <summary>Faint golden dust where a butterfly has been, and the soft flutter of its wings.</summary>
    private static JsonNode? ButterflyExtras(SceneObject node) => node.Name switch
    {
        "Particle_Trail" => ModelExtras.Write(new ModelEffect(EffectUnit,
        [
            new ModelEmitter
            {
                Shape = ParticleShape.Disc, Colors = ["#FFE6A0A0", "#FFC56A80"], Size = 13, Life = [0.5f, 0.8f], Speed = [2, 8],
                Rate = 6, Loops = true, Trail = true, Max = 6,
            },
        ])),
        "Audio_Idle" => ModelExtras.Write(sound: new ModelSound("flutter", Flutter().ToOgg(peak: 0.3)) { Loop = true }),
        _ => null,
    };

    /// <summary>Wing beats in soft puffs of air, twelve a second, swelling and fading so that the loop has no seam.</summary>
    private static Sound Flutter()
    {
        var sound = new Sound(1);
        for (var beat = 0; beat < 12; beat++)
        {
            var swell = Math.Sin(Math.PI * (beat + 0.5) / 12);
            sound.Noise(beat / 12.0, 0.05, 900, gain: 0.3 + (0.7 * swell), envelope: Sound.Strike);
        }

        return sound;
    }

    private static SceneObject Part(string name, Mesh mesh, Color tint) => new(name, new MeshView(mesh, Material.Lit(tint)));
}
