using SkiaSharp;

namespace Zuv.Engine.Ui;

/// <summary>What a visual draws with. Rectangles are in its own space; Skia's canvas has the same origin, but y down.</summary>
public sealed class Painter
{
    private static readonly SKPaint Paint = new();
    private static readonly SKRoundRect Rounded = new();

    private SKMatrix _matrix;

    internal Painter()
    {
    }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The faders' alpha, which every brush has in it already.</summary>
    public float Alpha { get; private set; }

    public Vector2 PixelsPerUnit { get; private set; }

    internal bool InPerspective => _matrix.Persp0 != 0 || _matrix.Persp1 != 0;
    internal bool IsUpright => !InPerspective && _matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp2: 1 };

    public static SKRect ToSkia(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    public static SKColor ToSkia(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new SKColor(r, g, b, a);
    }

    /// <summary>The one shared paint, set to fill. Whoever gives it a shader or a filter takes that off again.</summary>
    public SKPaint Brush(Color color)
    {
        Paint.Color = ToSkia(color.WithAlpha(color.A * Alpha));
        Paint.Style = SKPaintStyle.Fill;
        Paint.IsAntialias = true;
        return Paint;
    }

    /// <summary>The one shared paint, set to draw lines.</summary>
    public SKPaint Pen(Color color, float width)
    {
        var pen = Brush(color);
        (pen.Style, pen.StrokeWidth, pen.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round);
        return pen;
    }

    public void Fill(Rect area, float radius, Color color) => Fill(area, radius, Brush(color));

    public void Fill(Rect area, float radius, SKPaint brush)
    {
        radius = Limit(radius, area);
        if (radius > 0)
        {
            Canvas.DrawRoundRect(ToSkia(area), radius, radius, brush);
            return;
        }

        // Hard edges leave no seams between neighbours, and an opaque fill then needs no blending.
        var pixels = area.Size * PixelsPerUnit;
        brush.IsAntialias = !IsUpright || MathF.Min(pixels.X, pixels.Y) < 2;
        Canvas.DrawRect(ToSkia(area), brush);
    }

    /// <summary>Draws a line just inside the edge.</summary>
    public void Outline(Rect area, float radius, float width, Color color)
    {
        if (color.A <= 0)
            return;
        radius = MathF.Max(0, Limit(radius, area) - (width / 2));
        Canvas.DrawRoundRect(ToSkia(area.Inflate(-width / 2)), radius, radius, Pen(color, width));
    }

    /// <summary>What multiplies a picture by an opaque tint; none for white, which leaves it as it is.</summary>
    internal static SKColorFilter? TintFilter(SKColor opaque) =>
        opaque == SKColors.White ? null : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);

    internal static float Limit(float radius, Rect area) => MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);

    internal static void DrawSliced(
        SKCanvas canvas, SKImage image, Edges from, SKRect box, Edges to, SKPaint brush, bool withMiddle,
        Covered covered = default)
    {
        ReadOnlySpan<float> u = [0, from.Left, image.Width - from.Right, image.Width];
        ReadOnlySpan<float> v = [0, from.Top, image.Height - from.Bottom, image.Height];
        ReadOnlySpan<float> x = [box.Left, box.Left + to.Left, box.Right - to.Right, box.Right];
        ReadOnlySpan<float> y = [box.Top, box.Top + to.Top, box.Bottom - to.Bottom, box.Bottom];
        brush.IsAntialias = false;
        for (var cell = 0; cell < 9; cell++)
        {
            var (i, j) = (cell % 3, cell / 3);
            if (x[i + 1] <= x[i] || y[j + 1] <= y[j] || (cell == 4 && !withMiddle))
                continue;
            var (source, target) = (new SKRect(u[i], v[j], u[i + 1], v[j + 1]), new SKRect(x[i], y[j], x[i + 1], y[j + 1]));
            if (covered.Trim(ref source, ref target))
                canvas.DrawImage(image, source, target, new SKSamplingOptions(SKFilterMode.Linear), brush);
        }
    }

    internal void Begin(SKCanvas canvas, in SKMatrix turned, float alpha)
    {
        var matrix = Squared(turned);
        (Canvas, _matrix, Alpha) = (canvas, matrix, alpha);
        canvas.SetMatrix(in matrix);
        var scale = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (InPerspective)
        {
            var origin = matrix.MapPoint(0, 0);
            scale = new Vector2((matrix.MapPoint(1, 0) - origin).Length, (matrix.MapPoint(0, 1) - origin).Length);
        }

        PixelsPerUnit = scale;
    }

    /// <summary>
    /// A turn by a right angle leaves a trace of float error where its sine or cosine is zero, and a graphics card then draws
    /// a picture so turned as a slanted quad, whose two triangles sample it apart along their seam: the trace is dropped.
    /// </summary>
    internal static SKMatrix Squared(SKMatrix matrix)
    {
        const float Trace = 1e-5f;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return matrix;
        var size = MathF.Max(MathF.Max(MathF.Abs(matrix.ScaleX), MathF.Abs(matrix.SkewX)),
            MathF.Max(MathF.Abs(matrix.SkewY), MathF.Abs(matrix.ScaleY)));
        if (MathF.Abs(matrix.ScaleX) < Trace * size && MathF.Abs(matrix.ScaleY) < Trace * size)
            (matrix.ScaleX, matrix.ScaleY) = (0, 0);
        if (MathF.Abs(matrix.SkewX) < Trace * size && MathF.Abs(matrix.SkewY) < Trace * size)
            (matrix.SkewX, matrix.SkewY) = (0, 0);
        return matrix;
    }

    internal void Clip(Rect area, float radius)
    {
        radius = Limit(radius, area);
        if (radius <= 0)
        {
            Canvas.ClipRect(ToSkia(area), antialias: !IsUpright);
            return;
        }

        Rounded.SetRect(ToSkia(area), radius, radius);
        Canvas.ClipRoundRect(Rounded, antialias: true);
    }

    /// <summary>The nearest point that falls on a pixel's corner, so that what is cached stays sharp as it moves.</summary>
    internal SKPoint OnPixels(SKPoint point)
    {
        if (!IsUpright)
            return point;
        var (x, y) = ((point.X * _matrix.ScaleX) + _matrix.TransX, (point.Y * _matrix.ScaleY) + _matrix.TransY);
        return new SKPoint(
            (MathF.Round(x) - _matrix.TransX) / _matrix.ScaleX,
            (MathF.Round(y) - _matrix.TransY) / _matrix.ScaleY);
    }

    /// <summary>Lays the box on whole pixels, if that makes an image of this size fall on them one to one.</summary>
    internal SKRect OnPixels(SKRect box, SKSize image)
    {
        var size = new SKSize(image.Width / PixelsPerUnit.X, image.Height / PixelsPerUnit.Y);
        var error = Vector2.Abs(new Vector2(size.Width - box.Width, size.Height - box.Height)) * PixelsPerUnit;
        return IsUpright && error is { X: <= 0.51f, Y: <= 0.51f } ? SKRect.Create(OnPixels(box.Location), size) : box;
    }

    /// <summary>
    /// What an opaque rounded shape drawn over a slicing hides of it: a band as wide as the shape and one as tall, each short
    /// of its corners and of the pixel on its edge that is blended. A slice that a band spans across is cut back to what shows.
    /// </summary>
    internal readonly struct Covered(SKRect wide, SKRect tall)
    {
        public static Covered By(Rect shape, float radius, float pixel)
        {
            var corner = Limit(radius, shape) + pixel;
            var area = ToSkia(shape);
            return new Covered(
                new SKRect(area.Left + pixel, area.Top + corner, area.Right - pixel, area.Bottom - corner),
                new SKRect(area.Left + corner, area.Top + pixel, area.Right - corner, area.Bottom - pixel));
        }

        /// <summary>Whether any of the slice shows.</summary>
        public bool Trim(ref SKRect source, ref SKRect target)
        {
            var seen = Trimmed(Trimmed(target, wide), tall);
            if (seen.Width <= 0 || seen.Height <= 0)
                return false;
            if (seen == target)
                return true;
            var (scaleX, scaleY) = (source.Width / target.Width, source.Height / target.Height);
            source = new SKRect(
                source.Left + ((seen.Left - target.Left) * scaleX), source.Top + ((seen.Top - target.Top) * scaleY),
                source.Right - ((target.Right - seen.Right) * scaleX), source.Bottom - ((target.Bottom - seen.Bottom) * scaleY));
            target = seen;
            return true;
        }

        private static SKRect Trimmed(SKRect seen, SKRect band)
        {
            if (Spans(band.Left, band.Right, seen.Left, seen.Right))
                (seen.Top, seen.Bottom) = Cut(seen.Top, seen.Bottom, band.Top, band.Bottom);
            if (Spans(band.Top, band.Bottom, seen.Top, seen.Bottom))
                (seen.Left, seen.Right) = Cut(seen.Left, seen.Right, band.Left, band.Right);
            return seen;
        }

        private static bool Spans(float low, float high, float from, float to) => low < high && low <= from && to <= high;

        /// <summary>What is left of a span once a band is taken from one end of it; a band within it leaves it whole.</summary>
        private static (float From, float To) Cut(float from, float to, float low, float high)
        {
            if (low >= high || high <= from || low >= to)
                return (from, to);
            if (low <= from)
                return (MathF.Min(high, to), to);
            return high >= to ? (from, MathF.Max(low, from)) : (from, to);
        }
    }
}
