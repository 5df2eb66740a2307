using System.Runtime.InteropServices;

namespace Zuv.Engine.Ui;

/// <summary>Bursts and streams of small things, in the plane and the units of a canvas. Pairs are ranges to draw from.</summary>
public sealed partial class Particles : Visual
{
    private readonly List<Particle> _live = [];
    private float _playedFor;
    private float _owed;
    private Vector3 _lastPlace;

    public ParticleShape Shape { get; set; }

    /// <summary>Drawn in place of the shape, in its own colours.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>With this, each particle gets a colour between <see cref="Visual.Color"/> and it.</summary>
    public Color? SecondColor { get; set; }

    /// <summary>Unless this is empty, each particle gets one of its colours.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    /// <summary>How many are emitted as it begins to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many are emitted each second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long it plays, unless it loops.</summary>
    public float Duration { get; set; }

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public int MaxParticles { get; set; } = 300;
    public (float Min, float Max) Life { get; set; } = (0.8f, 1.4f);
    public (float Min, float Max) Speed { get; set; } = (200, 600);
    public float Size { get; set; } = 30;

    /// <summary>The share by which a particle may be smaller than <see cref="Size"/>.</summary>
    public float SizeVariation { get; set; } = 0.4f;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan about <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The box about the pivot in which particles appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Above 0, they appear on a circle of this radius instead.</summary>
    public float Radius { get; set; }

    /// <summary>The pull downwards, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool LeavesTrail { get; set; }

    /// <summary>On a canvas in the world, keeps the object turned towards the camera.</summary>
    public bool FacesCamera { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Still playing, or with particles left.</summary>
    public bool IsAlive => IsPlaying || _live.Count > 0;

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Live => CollectionsMarshal.AsSpan(_live);

    /// <summary>Puts the particles on a canvas of their own in the world, where each of their units measures as given.</summary>
    public SceneObject InWorld(string name, float unit)
    {
        FacesCamera = true;
        var effect = SceneObject.Ui(name, new Canvas { Space = CanvasSpace.World, TakesTaps = false }, this);
        effect.Transform.LocalScale = new Vector3(unit);
        return effect;
    }

    public void Play()
    {
        (IsPlaying, _playedFor) = (true, 0);
        Emit(Burst);
    }

    /// <summary>Emits no more; the live particles see out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _live.Clear();

    public void Emit(int count)
    {
        if (_live.Count == 0)
            _lastPlace = Transform.Position;
        for (var i = 0; i < count && _live.Count < MaxParticles; i++)
            _live.Add(NewParticle());
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        if (!IsAlive)
            return;
        if (FacesCamera && Canvas.Of(Object)?.Viewer is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
        Advance(Clock.Delta);
        if (!IsPlaying)
            return;
        _owed += Rate * Clock.Delta;
        Emit((int)_owed);
        _owed %= 1;
        IsPlaying = Loops || (_playedFor += Clock.Delta) < Duration;
    }

    private static Vector2 Towards(float degrees) =>
        new(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians));

    private Particle NewParticle() => new(
        Radius > 0 ? Towards(Dice.Fraction * 360) * Radius : Area * new Vector2(Dice.Fraction - 0.5f, Dice.Fraction - 0.5f),
        Towards(Direction + (Spread * (Dice.Fraction - 0.5f))) * Dice.Between(Speed.Min, Speed.Max),
        Size * (1 - (SizeVariation * Dice.Fraction)),
        Palette.Count > 0 ? Dice.Pick(Palette) : Color.Lerp(Color, SecondColor ?? Color, Dice.Fraction),
        Spin == 0 ? 0 : Dice.Fraction * 360,
        Dice.Between(-Spin, Spin),
        Dice.Between(Life.Min, Life.Max));

    private void Advance(float seconds)
    {
        var lag = LeavesTrail ? Transform.ToLocal(_lastPlace).XY() : default;
        _lastPlace = Transform.Position;
        foreach (ref var particle in Live)
        {
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * MathF.Exp(-Drag * seconds);
            particle.Position += (particle.Velocity * seconds) + lag;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        _live.RemoveAll(static particle => particle.Age >= particle.Life);
    }
}
