namespace Zuv.Engine.Ui;

/// <summary>What particles without a sprite look like.</summary>
public enum ParticleShape
{
    Disc,

    /// <summary>A slip of paper that flutters.</summary>
    Confetti,

    /// <summary>A four-pointed star that twinkles.</summary>
    Sparkle,

    /// <summary>A rimmed disc that flips.</summary>
    Coin,
}

/// <summary>One live particle, in its emitter's own space.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Size, Color Color, float Angle, float Spin, float Life)
{
    public float Age { get; set; }
}
