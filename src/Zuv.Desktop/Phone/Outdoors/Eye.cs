using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>
/// A level, upright view of the world, whose x is east and whose z is north, onto a picture of some size. A copy made
/// with <c>with</c> keeps the turn of the original: <see cref="Turned"/> turns it.
/// </summary>
public readonly record struct Eye(Vector3 Position, float Yaw, float Pitch, int Width, int Height)
{
    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 60;

    /// <summary>How high above the ground a child holds the phone.</summary>
    public const float Elevation = 1.2f;

    public const float Near = 0.1f;

    private readonly Quaternion _unturn = Quaternion.Conjugate(Rotations.FromAngles(-Pitch, Yaw, 0));

    /// <summary>The pixels that a metre covers at a metre's distance; a wider picture of the same view keeps it.</summary>
    public float Focal { get; init; } = Height / 2f / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    public float HorizonY => (Height / 2f) + (Focal * MathF.Tan(Pitch * Maths.ToRadians));

    /// <summary>The same eye, looking another way.</summary>
    public Eye Turned(float yaw, float pitch) => new(Position, yaw, pitch, Width, Height) { Focal = Focal };

    /// <summary>A point in the eye's own space, where z is the distance ahead.</summary>
    public Vector3 See(Vector3 point) => Turn(point - Position);

    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, _unturn);

    /// <summary>The direction in the world of one in the eye's own space.</summary>
    public Vector3 Unturn(Vector3 seen) => Vector3.Transform(seen, Quaternion.Conjugate(_unturn));

    public SKPoint Project(Vector3 seen) => new((Width / 2f) + (Focal * seen.X / seen.Z), (Height / 2f) - (Focal * seen.Y / seen.Z));

    /// <summary>Whether a ball about a point of the eye's own space may show.</summary>
    public bool Catches(Vector3 seen, float radius) =>
        seen.Z > -radius
        && MathF.Abs(seen.X) < (seen.Z * Width / 2 / Focal) + (1.2f * radius)
        && MathF.Abs(seen.Y) < (seen.Z * Height / 2 / Focal) + (1.2f * radius);

    /// <summary>Maps a drawing onto a plane of the world, in true perspective.</summary>
    public SKMatrix Onto(Vector3 origin, Vector3 xAxis, Vector3 yAxis)
    {
        var (o, x, y) = (See(origin), Turn(xAxis), Turn(yAxis));
        var (midX, midY) = (Width / 2f, Height / 2f);
        return new SKMatrix(
            (Focal * x.X) + (midX * x.Z), (Focal * y.X) + (midX * y.Z), (Focal * o.X) + (midX * o.Z),
            (midY * x.Z) - (Focal * x.Y), (midY * y.Z) - (Focal * y.Y), (midY * o.Z) - (Focal * o.Y),
            x.Z, y.Z, o.Z);
    }
}
