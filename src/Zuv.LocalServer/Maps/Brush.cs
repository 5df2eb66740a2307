/*
 * Draws filled and stroked shapes on a canvas that the caller owns, all with one shared paint.
 * Each drawing method has Paint set colour, stroke and width and then draws at once, so the paint
 * it returns must not be kept for later. At moves, turns and scales the canvas for a nested
 * drawing, and both trails and lists of corners end in Polygon.
 */
using SkiaSharp;

namespace Zuv.LocalServer;

/// <summary>Flat shapes on a canvas, in 0xRRGGBB colours; a top byte, when there is one, is the opacity.</summary>
internal sealed class Brush(SKCanvas canvas) : IDisposable
{
    public const uint Shadow = 0x2A1E4630;

    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Disc(float x, float y, float radius, uint color) => canvas.DrawCircle(x, y, radius, Paint(color));

    public void Ring(float x, float y, float radius, float width, uint color) =>
        canvas.DrawCircle(x, y, radius, Paint(color, width));

    public void Oval(float x, float y, float rx, float ry, uint color) => canvas.DrawOval(x, y, rx, ry, Paint(color));

    /// <summary>
    /// The box is centred on x and y: a height of 9 at y -1.5 reaches from -6 to 3.
    /// </summary>
    public void Box(float x, float y, float width, float height, uint color, float corner = 0.4f) =>
        canvas.DrawRoundRect(x - width / 2, y - height / 2, width, height, corner, corner, Paint(color));

    public void Line(float x1, float y1, float x2, float y2, float width, uint color) =>
        canvas.DrawLine(x1, y1, x2, y2, Paint(color, width));

    public void Shape(uint color, params (float X, float Y)[] corners) =>
        Polygon([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], closed: true, Paint(color));

    public void Fill(Trail trail, uint color) => Polygon(trail.Points, closed: true, Paint(color));

    /// <summary>Draws the trail, wider than it is by a margin on each side.</summary>
    public void Stroke(Trail trail, float margin, uint color) =>
        Polygon(trail.Points, trail.Closed, Paint(color, trail.Width + 2 * margin));

    /// <summary>Runs a drawing with its origin moved to a point, scaled and turned.</summary>
    public void At(SKPoint point, Action draw, float scale = 1, float radians = 0)
    {
        canvas.Save();
        // A point is scaled first, then turned, then moved, so the turn is about the drawing's own
        // origin. With y pointing up, positive radians turn it anticlockwise.
        canvas.Translate(point);
        canvas.RotateRadians(radians);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    public void Dispose() => _paint.Dispose();

    private void Polygon(SKPoint[] points, bool closed, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, closed);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private SKPaint Paint(uint color, float strokeWidth = 0)
    {
        // A colour up to 0xFFFFFF gets full opacity; 0x2A1E4630 keeps its own 0x2A, 42 of 255.
        _paint.Color = color > 0xFFFFFF ? color : color | 0xFF000000;
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        return _paint;
    }
}
