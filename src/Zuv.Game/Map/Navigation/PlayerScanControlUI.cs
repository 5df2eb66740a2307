/*
 * Keeps a pulsing, turning ring on the player's position and shows by its rhythm how far the
 * target is. SetRadius comes first, because the pulse, the particles and the direction labels are
 * all sized from the _radius it stores. SetPulseTimeByDistance then turns a distance into
 * pulseTime, which OnUpdate uses to time the pulses and UpdateParticleSystem uses to choose
 * between the scanning and the idle look. The labels are written at the start and again through
 * the language listener.
 */
namespace Zuv.Game.Map;

/// <summary>A ring round the player marker that pulses the faster the nearer the target, with the four directions around it.</summary>
public sealed class PlayerScanControlUI : Component
{
    public const float FastestPulse = 0.25f;
    public const float SlowestPulse = 4;

    private static readonly string[] Directions =
        ["InstrumentPanel/DIRECTION_N", "InstrumentPanel/DIRECTION_S", "InstrumentPanel/DIRECTION_E", "InstrumentPanel/DIRECTION_W"];

    public float pulseTime = SlowestPulse;
    public float pulseAmt = 1.1f;
    public Particles? particleSystemFill;
    public Particles? particleSystemBorder;
    public SceneObject? cardinalDirectionsContainer;

    private SceneObject? _player;
    private float _radius;
    private float _pulseTimer;
    /// <summary>
    /// Both flags are false until the first look is applied, so the first update with both particle
    /// systems present always sets one; afterwards exactly one of them is true.
    /// </summary>
    private bool _scanning;
    private bool _idle;

    public bool IsScanning => _scanning;
    public bool IsIdle => _idle;
    public string? CurrentLanguage { get; private set; }

    public void SetRadius(float radius, SceneObject? player)
    {
        // The division leaves room for the swell: a radius of 110 with pulseAmt 1.1 is stored as
        // 100, so the ring peaks at 110.
        _radius = radius / pulseAmt;
        if (Object.Parent?.Parent is { } grandparent)
            Object.SetParent(grandparent);
        _player = player;
        Transform.LocalScale = new(_radius, _radius, 0);
    }

    /// <summary>A pulse every 2 s at 100 m, the fastest at 12.5 m or less.</summary>
    public void SetPulseTimeByDistance(float distance, bool oob)
    {
        // The slowest pulse is reached at 200 m, since 200 * 0.02 is 4; greater distances change
        // nothing.
        pulseTime = Math.Clamp(distance * 0.02f, FastestPulse, SlowestPulse);
        if (oob)
            Object.Active = false;
        UpdateParticleSystem();
    }

    public void GPSDisabled() => SetPulseTimeByDistance(DistanceToTarget.LongRange, true);

    public void UpdateParticleSystem()
    {
        if (particleSystemFill is null || particleSystemBorder is null)
            return;
        // The look changes only when pulseTime crosses the fastest value, so the particle settings
        // are not rewritten on each distance update.
        if (pulseTime <= FastestPulse && !_scanning)
            Look(scanning: true);
        else if (pulseTime > FastestPulse && !_idle)
            Look(scanning: false);
    }

    public void InitParticleSystems()
    {
        if (particleSystemFill is not { } fill || particleSystemBorder is not { } border)
            return;
        // With a _radius of 100 the shape is 250 and the speeds run from -250 to -125, the same
        // speeds that Look gives for scanning.
        var shape = 2.5f * _radius;
        foreach (var effect in new[] { fill, border })
        {
            (effect.Radius, effect.Speed) = (shape, (-shape, -0.5f * shape));
            effect.Object.Active = true;
        }

        (border.Size, border.SizeVariation) = (0.25f * _radius, 0.5f);
        (fill.Size, fill.SizeVariation) = (0.1875f * _radius, 0.5f);
    }

    public void Pulse()
    {
        // Each stage takes 0.4 of the interval, so growing and shrinking end before the next
        // pulse: at 2 s they take 0.8 s each and leave 0.4 s of rest.
        var (rest, stage) = (new Vector3(_radius, _radius, 0), 0.4f * pulseTime);
        Tween.Scale(Object, Transform.LocalScale * pulseAmt, stage)
            .Then(() => Tween.Scale(Object, rest, stage).Then(() => Transform.LocalScale = rest));
    }

    public void InitCardinalDirectionsText()
    {
        if (cardinalDirectionsContainer is { } container)
        {
            // Labels are matched by position, so the container's children must stand in the order
            // north, south, east, west.
            for (var i = 0; i < Directions.Length && i < container.Children.Count; i++)
                container.Children[i].Get<Label>()?.Text = Translations.Get(Directions[i]);
        }

        CurrentLanguage = Translations.Code;
    }

    protected override void OnWake()
    {
        if (cardinalDirectionsContainer is null)
            Log.Error($"{Object.Name}: the scan ring has no cardinal directions container");
    }

    protected override void OnStart()
    {
        InitCardinalDirectionsText();
        LocalizationUtil.StartListening(InitCardinalDirectionsText);
    }

    protected override void OnUpdate()
    {
        _pulseTimer += Clock.Delta;
        if (_pulseTimer > pulseTime)
        {
            Pulse();
            _pulseTimer = 0;
        }

        Transform.Rotate(new(0, 0, 2 * Clock.Delta));
        if (_player.OrNull() is { } player)
            Transform.Position = player.Transform.Position;
        if (cardinalDirectionsContainer is { } container)
        {
            // Dividing by the parent's scale cancels it: with a _radius of 100 under a parent
            // scaled to 50, the labels get 0.2, which is 10 in effect. A missing parent or a zero
            // scale counts as 1.
            var across = container.Parent?.Transform.LocalScale.X is { } scale and not 0 ? scale : 1;
            container.Transform.LocalScale = new(_radius * 0.1f / across, _radius * 0.1f / across, 0);
        }
    }

    protected override void OnDestroy()
    {
        // A tween left running would go on to callbacks that use this object's Transform.
        Tween.CancelAll(Object);
        LocalizationUtil.StopListening(InitCardinalDirectionsText);
    }

    /// <summary>
    /// Both particle systems must be set before this is called; UpdateParticleSystem checks that.
    /// </summary>
    private void Look(bool scanning)
    {
        (_scanning, _idle) = (scanning, !scanning);
        var r = _radius;
        foreach (var effect in new[] { particleSystemFill!, particleSystemBorder! })
        {
            effect.Speed = scanning ? (-2.5f * r, -1.25f * r) : (-0.625f * r, -0.3125f * r);
            effect.Life = scanning ? (1, 1) : (2, 2);
            effect.Spin = scanning ? 180 : 90;
        }

        particleSystemFill!.Rate = scanning ? 5 : 0.25f;
        particleSystemBorder!.Rate = scanning ? 5 + Dice.Fraction : 0.25f + (0.25f * Dice.Fraction);
    }
}
