using SkiaSharp;

namespace Zuv.Desktop.Window;

/// <summary>
/// Draws each kind of drawing that the game does once, into the window before its first frame, which covers it all.
/// A software GL driver compiles code for each new pairing of shader and drawing state in the frame that first draws it,
/// as Skia makes its shader programs there: done here, the first screens find them made.
/// </summary>
/// <remarks>
/// The driver keeps the code it compiles on the disk, for the next run and for any other window with the same kind of pixels:
/// on the first run, hidden windows on other threads can compile parts of the warm-up ahead of the window's own.
/// </remarks>
internal static class DrawingWarmUp
{
    private const int Cell = 24;

    /// <summary>Over 256 pixels a side, Skia clears a part of the window as a clear, not as a fill.</summary>
    private const int LargeClear = 300;

    /// <summary>The size, in pixels, of a window that holds every cell.</summary>
    public const int Side = 400;

    /// <summary>How many drawings the warm-up is made of.</summary>
    public static int Cells { get; } = DrawCells(null, null, _ => false);

    public static void Draw(GRContext skia, SKSurface window)
    {
        var canvas = window.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(LargeClear, LargeClear));
        canvas.Clear(SKColors.Black);
        canvas.Restore();
        skia.Flush(submit: false);

        DrawCells(skia, canvas, _ => true);

        // Every pixel of the window written once, so that the first frame does not wait for the memory behind it.
        canvas.Clear(SKColors.Black);
        skia.Flush(submit: true, synchronous: true);
    }

    /// <summary>Draws the cells from <paramref name="first"/> up to <paramref name="end"/> only, into a hidden window.</summary>
    public static void DrawAhead(GRContext skia, SKSurface window, int first, int end)
    {
        DrawCells(skia, window.Canvas, cell => cell >= first && cell < end);
        skia.Flush(submit: true, synchronous: true);
    }

    /// <summary>Draws the cells that are wanted, and counts them all.</summary>
    private static int DrawCells(GRContext? skia, SKCanvas? canvas, Func<int, bool> wanted)
    {
        // Each in a cell of its own, and sent on its own, since Skia would join drawings of a kind into one.
        void Alone(int cell, Action<SKCanvas> draw)
        {
            if (skia is null || canvas is null || !wanted(cell))
                return;
            canvas.Save();
            canvas.Translate(cell % 16 * Cell, LargeClear + (cell / 16 * Cell));
            canvas.ClipRect(SKRect.Create(Cell, Cell));
            draw(canvas);
            canvas.Restore();
            skia.Flush(submit: false);
        }

        using var opaque = Picture(SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var seeThrough = Picture(SKColorType.Rgba8888, SKAlphaType.Premul);
        using var mask = Picture(SKColorType.Alpha8, SKAlphaType.Premul);
        using var tint = SKColorFilter.CreateBlendMode(new SKColor(200, 120, 40), SKBlendMode.Modulate);
        using var font = new SKFont(SKTypeface.Default, 14);
        using var paint = new SKPaint();
        var (linear, source, part) = (new SKSamplingOptions(SKFilterMode.Linear), SKRect.Create(15, 15), SKRect.Create(2, 2, 20, 20));

        var cell = 0;
        foreach (var alpha in new byte[] { 255, 128 })
        {
            var color = new SKColor(40, 90, 60, alpha);
            Reset(paint, color, antialias: false);
            Alone(cell++, into => into.DrawRect(part, paint));
            paint.IsAntialias = true;
            Alone(cell++, into => into.DrawRoundRect(part, 6, 6, paint));
            Alone(cell++, into => into.DrawCircle(12, 12, 9, paint));
            Alone(cell++, into => into.DrawText("Ag", 2, 18, SKTextAlign.Left, font, paint));
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2);
            Alone(cell++, into => into.DrawRoundRect(part, 6, 6, paint));
            Alone(cell++, into => into.DrawCircle(12, 12, 8, paint));

            // Shaded from top to bottom.
            using var shade = SKShader.CreateLinearGradient(
                new(0, 2), new(0, 22), [SKColors.White.WithAlpha(alpha), color], SKShaderTileMode.Clamp);
            Reset(paint, SKColors.White, antialias: false);
            paint.Shader = shade;
            Alone(cell++, into => into.DrawRect(part, paint));
            paint.IsAntialias = true;
            Alone(cell++, into => into.DrawRoundRect(part, 6, 6, paint));

            // Rounded boxes stretched unevenly, as an animation stretches them: Skia draws them in another way.
            Alone(cell++, into => Stretched(into).DrawRoundRect(part, 6, 6, paint));
            Reset(paint, color, antialias: true);
            Alone(cell++, into => Stretched(into).DrawRoundRect(part, 6, 6, paint));

            // Pictures, faded or not, tinted or not, and masks in a colour as shadows are: one to one, and stretched.
            foreach (var target in new[] { SKRect.Create(2, 2, 15, 15), SKRect.Create(2, 2, 20, 20) })
            {
                foreach (var image in new[] { opaque, seeThrough })
                {
                    Reset(paint, SKColors.White.WithAlpha(alpha), antialias: false);
                    Alone(cell++, into => into.DrawImage(image, source, target, linear, paint));
                    paint.ColorFilter = tint;
                    Alone(cell++, into => into.DrawImage(image, source, target, linear, paint));
                }

                Reset(paint, color, antialias: false);
                Alone(cell++, into => into.DrawImage(mask, source, target, linear, paint));
            }

            // A picture with rounded corners.
            Reset(paint, SKColors.White.WithAlpha(alpha), antialias: false);
            Alone(cell++, into =>
            {
                into.ClipRoundRect(new SKRoundRect(part, 6), antialias: true);
                into.DrawImage(opaque, source, part, linear, paint);
            });
        }

        return cell;
    }

    private static SKCanvas Stretched(SKCanvas canvas)
    {
        canvas.Scale(1.1f, 0.9f);
        return canvas;
    }

    private static void Reset(SKPaint paint, SKColor color, bool antialias)
    {
        paint.Reset();
        (paint.Color, paint.IsAntialias) = (color, antialias);
    }

    private static SKImage Picture(SKColorType type, SKAlphaType alpha)
    {
        using var surface = SKSurface.Create(new SKImageInfo(30, 30, type, alpha));
        surface.Canvas.Clear(new SKColor(230, 180, 90, alpha == SKAlphaType.Opaque ? (byte)255 : (byte)160));
        return surface.Snapshot();
    }
}
