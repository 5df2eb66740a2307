namespace Zuv.Engine.Rendering;

/// <summary>One stream of particles that a model's node carries. Sizes and speeds are in units of its effect.</summary>
public sealed record ModelEmitter
{
    /// <summary>Names the emitter's own object, when it is not the first of its effect.</summary>
    public string Name { get; init; } = "Particles";

    public ParticleShape Shape { get; init; }

    /// <summary>"#RRGGBB" or "#RRGGBBAA"; each particle takes one of them.</summary>
    public IReadOnlyList<string> Colors { get; init; } = [];

    public float Size { get; init; } = 30;
    public float[] Life { get; init; } = [0.8f, 1.4f];
    public float[] Speed { get; init; } = [200, 600];
    public float Rate { get; init; }
    public int Burst { get; init; }
    public bool Loops { get; init; }
    public bool PlaysOnEnable { get; init; }
    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>Degrees anticlockwise from the right, and the width of the fan about it.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;
    public float Spin { get; init; }

    /// <summary>The particles stay behind where they were emitted.</summary>
    public bool Trail { get; init; }

    public int Max { get; init; } = MostParticles;

    /// <summary>What one emitter of a downloaded model may keep alive, however many it asks for.</summary>
    internal const int MostParticles = 300;

    internal Particles ToParticles() => new()
    {
        Shape = Shape,
        Palette = [.. Colors.Select(text => Color.TryParse(text, out var color) ? color : Color.White)],
        Size = Size,
        Life = Range(Life),
        Speed = Range(Speed),
        Rate = Rate,
        Burst = Burst,
        Loops = Loops,
        PlaysOnEnable = PlaysOnEnable,
        Gravity = Gravity,
        Drag = Drag,
        Direction = Direction,
        Spread = Spread,
        Spin = Spin,
        LeavesTrail = Trail,
        MaxParticles = Math.Clamp(Max, 0, MostParticles),
        FacesCamera = true,
    };

    private static (float Min, float Max) Range(float[] pair) => pair switch
    {
        [var only] => (only, only),
        [var min, var max, ..] => (min, max),
        _ => (0, 0),
    };
}
