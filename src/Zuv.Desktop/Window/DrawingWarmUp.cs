using SkiaSharp;

namespace Zuv.Desktop.Window;

/// <summary>
/// Draws each kind of drawing that the game does once, into the window before its first frame, which covers it all.
/// A software GL driver compiles code for each new pairing of shader and drawing state in the frame that first draws it,
/// as Skia makes its shader programs there: done here, the first screens find them made.
/// </summary>
internal static class DrawingWarmUp
{
    private const int Cell = 24;

    /// <summary>Over 256 pixels a side, Skia clears a part of the window as a clear, not as a fill.</summary>
    private const int LargeClear = 300;

    public static void Draw(GRContext skia, SKSurface window)
    {
        var canvas = window.Canvas;
        using var opaque = Picture(SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var seeThrough = Picture(SKColorType.Rgba8888, SKAlphaType.Premul);
        using var mask = Picture(SKColorType.Alpha8, SKAlphaType.Premul);
        using var tint = SKColorFilter.CreateBlendMode(new SKColor(200, 120, 40), SKBlendMode.Modulate);
        using var font = new SKFont(SKTypeface.Default, 14);
        using var paint = new SKPaint();
        var (linear, source, part) = (new SKSamplingOptions(SKFilterMode.Linear), SKRect.Create(15, 15), SKRect.Create(2, 2, 20, 20));

        canvas.Save();
        canvas.ClipRect(SKRect.Create(LargeClear, LargeClear));
        canvas.Clear(SKColors.Black);
        canvas.Restore();
        skia.Flush(submit: false);

        var cell = 0;
        foreach (var alpha in new byte[] { 255, 128 })
        {
            var color = new SKColor(40, 90, 60, alpha);
            Reset(paint, color, antialias: false);
            Alone(skia, canvas, cell++, () => canvas.DrawRect(part, paint));
            paint.IsAntialias = true;
            Alone(skia, canvas, cell++, () => canvas.DrawRoundRect(part, 6, 6, paint));
            Alone(skia, canvas, cell++, () => canvas.DrawCircle(12, 12, 9, paint));
            Alone(skia, canvas, cell++, () => canvas.DrawText("Ag", 2, 18, SKTextAlign.Left, font, paint));
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2);
            Alone(skia, canvas, cell++, () => canvas.DrawRoundRect(part, 6, 6, paint));
            Alone(skia, canvas, cell++, () => canvas.DrawCircle(12, 12, 8, paint));

            // Shaded from top to bottom.
            using var shade = SKShader.CreateLinearGradient(
                new(0, 2), new(0, 22), [SKColors.White.WithAlpha(alpha), color], SKShaderTileMode.Clamp);
            Reset(paint, SKColors.White, antialias: false);
            paint.Shader = shade;
            Alone(skia, canvas, cell++, () => canvas.DrawRect(part, paint));
            paint.IsAntialias = true;
            Alone(skia, canvas, cell++, () => canvas.DrawRoundRect(part, 6, 6, paint));

            // Pictures, faded or not, tinted or not, and masks in a colour as shadows are: one to one, and stretched.
            foreach (var target in new[] { SKRect.Create(2, 2, 15, 15), SKRect.Create(2, 2, 20, 20) })
            {
                foreach (var image in new[] { opaque, seeThrough })
                {
                    Reset(paint, SKColors.White.WithAlpha(alpha), antialias: false);
                    Alone(skia, canvas, cell++, () => canvas.DrawImage(image, source, target, linear, paint));
                    paint.ColorFilter = tint;
                    Alone(skia, canvas, cell++, () => canvas.DrawImage(image, source, target, linear, paint));
                }

                Reset(paint, color, antialias: false);
                Alone(skia, canvas, cell++, () => canvas.DrawImage(mask, source, target, linear, paint));
            }

            // A picture with rounded corners.
            Reset(paint, SKColors.White.WithAlpha(alpha), antialias: false);
            Alone(skia, canvas, cell++, () =>
            {
                canvas.ClipRoundRect(new SKRoundRect(part, 6), antialias: true);
                canvas.DrawImage(opaque, source, part, linear, paint);
            });
        }

        // Every pixel of the window written once, so that the first frame does not wait for the memory behind it.
        canvas.Clear(SKColors.Black);
        skia.Flush(submit: true, synchronous: true);
    }

    private static void Reset(SKPaint paint, SKColor color, bool antialias)
    {
        paint.Reset();
        (paint.Color, paint.IsAntialias) = (color, antialias);
    }

    /// <summary>In a cell of its own, and sent on its own, since Skia would join drawings of a kind into one.</summary>
    private static void Alone(GRContext skia, SKCanvas canvas, int cell, Action draw)
    {
        canvas.Save();
        canvas.Translate(cell % 16 * Cell, LargeClear + (cell / 16 * Cell));
        canvas.ClipRect(SKRect.Create(Cell, Cell));
        draw();
        canvas.Restore();
        skia.Flush(submit: false);
    }

    private static SKImage Picture(SKColorType type, SKAlphaType alpha)
    {
        using var surface = SKSurface.Create(new SKImageInfo(30, 30, type, alpha));
        surface.Canvas.Clear(new SKColor(230, 180, 90, alpha == SKAlphaType.Opaque ? (byte)255 : (byte)160));
        return surface.Snapshot();
    }
}
