/*
 * Draws a fixed picture straight onto the window's canvas and times it together with Present,
 * without playing a frame of the app. The bitmap, paint and font are made once, outside the timed
 * part, so only drawing and presenting are measured.
 */
using SkiaSharp;

namespace Zuv.Bench;

/// <summary>The yardstick: a scaled picture, 40 discs and a dimmed dialog with 12 lines, drawn straight with Skia.</summary>
internal sealed class ReferenceFrame : Scenario
{
    protected override void Measure(WindowHost host)
    {
        using var picture = Picture();
        using var paint = new SKPaint { IsAntialias = true };
        using var font = new SKFont(SKTypeface.FromFamilyName("Lato"), 22);
        Report("reference_frame_p50", Time(frame =>
        {
            Draw(host.Window.Surface.Canvas, picture, paint, font, frame % 100);
            host.Window.Present();
        }).P50, "ms");
    }

    private static SKImage Picture()
    {
        var pixels = new byte[1280 * 1280 * 4];
        // A fixed seed gives the same pixels on each run, which keeps results comparable.
        new Random(1).NextBytes(pixels);
        return SKImage.FromPixelCopy(new SKImageInfo(1280, 1280, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
    }

    private static void Draw(SKCanvas canvas, SKImage picture, SKPaint paint, SKFont font, int shift)
    {
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Display.Width, Display.Height));
        // The square is as wide as the display is high, and slides left by 0 to 99 units as the
        // frame number changes.
        canvas.DrawImage(picture, SKRect.Create(-shift, 0, Display.Height, Display.Height), new SKSamplingOptions(SKFilterMode.Linear));
        paint.Color = SKColors.Orange;
        // The remainder wraps the discs around the display's width, while their centres step down
        // from 0 to 897.
        for (var i = 0; i < 40; i++)
            canvas.DrawCircle(((i * 97) + shift) % Display.Width, i * 23, 22, paint);
        canvas.DrawColor(SKColors.Black.WithAlpha(128), SKBlendMode.SrcOver);
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(40, 240, 460, 480, 24, 24, paint);
        paint.Color = SKColors.Black;
        // The baselines run from 300 to 674, inside the panel that spans 240 to 720.
        for (var i = 0; i < 12; i++)
            canvas.DrawText("The heron waits at the edge of the pond.", 70, 300 + (i * 34), SKTextAlign.Left, font, paint);
        canvas.Restore();
    }
}
