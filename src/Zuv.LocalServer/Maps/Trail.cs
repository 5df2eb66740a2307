using SkiaSharp;

namespace Zuv.LocalServer;

/// <summary>A smooth line with a width: a path, a stream, or when closed the edge of a pond. Metres, y to the north.</summary>
internal sealed class Trail
{
    private const float Step = 1.5f;

    private readonly SKRect _bounds;

    public Trail(float width, bool closed, params (float X, float Y)[] through)
    {
        Width = width;
        Closed = closed;
        Points = [.. Smooth([.. through.Select(point => new SKPoint(point.X, point.Y))], closed)];
        _bounds = new(Points.Min(p => p.X), Points.Min(p => p.Y), Points.Max(p => p.X), Points.Max(p => p.Y));
    }

    public float Width { get; }
    public bool Closed { get; }
    public SKPoint[] Points { get; }

    /// <summary>Whether the point is on the line or within a margin of its edge.</summary>
    public bool IsNear(SKPoint point, float margin)
    {
        var reach = Width / 2 + margin;
        return SKRect.Inflate(_bounds, reach, reach).Contains(point)
            && Array.Exists(Points, other => (other - point).LengthSquared < reach * reach);
    }

    public bool Encloses(SKPoint point)
    {
        if (!Closed || !_bounds.Contains(point))
        {
            return false;
        }

        var inside = false;
        var a = Points[^1];
        foreach (var b in Points)
        {
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            a = b;
        }

        return inside;
    }

    // A Catmull-Rom spline, which passes through each of its points.
    private static IEnumerable<SKPoint> Smooth(SKPoint[] through, bool closed)
    {
        SKPoint At(int i) => through[closed ? (i + through.Length) % through.Length : Math.Clamp(i, 0, through.Length - 1)];

        for (var i = 0; i < through.Length - (closed ? 0 : 1); i++)
        {
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            var steps = MathF.Ceiling(SKPoint.Distance(b, c) / Step);
            for (var step = 0; step < steps; step++)
            {
                yield return new(Blend(a.X, b.X, c.X, d.X, step / steps), Blend(a.Y, b.Y, c.Y, d.Y, step / steps));
            }
        }

        if (!closed)
        {
            yield return through[^1];
        }
    }

    private static float Blend(float a, float b, float c, float d, float t) =>
        b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
}
