using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>Turns a drawing of the upright view into a texture's pixels.</summary>
public static class Shot
{
    /// <summary>A phone's sensor lies on its side: its frames stand upright after this turn, clockwise.</summary>
    public const int SensorAngle = 90;

    /// <summary>Bands of a frame that are filled side by side.</summary>
    private static readonly int Bands = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>
    /// The drawing is recorded, then played into bands of the frame at once, one to a core: filling the pixels is
    /// nearly all the work, and a camera's frame must be ready within the game's frame.
    /// </summary>
    public static void Take(Texture into, Eye eye, bool sideways, Action<SKCanvas, Eye> draw)
    {
        using var picture = Record(eye, sideways, draw);
        into.SetImage(Fill(picture));
    }

    /// <summary>Holds a picture up on a white card, within the part of a frame that a portrait screen shows.</summary>
    public static void HoldUp(SKCanvas canvas, Eye eye, Texture picture)
    {
        var scale = MathF.Min(0.46f * eye.Height / picture.Width, 0.6f * eye.Height / picture.Height);
        var size = picture.Size * scale;
        var area = SKRect.Create((eye.Width - size.X) / 2, (eye.Height - size.Y) / 2, size.X, size.Y);
        var margin = 0.035f * eye.Height;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Inflate(area, margin, margin), margin / 3, margin / 3, paint);

        // A code of one pixel a module must keep its edges.
        var sampling = scale >= 3 ? new SKSamplingOptions(SKFilterMode.Nearest) : new(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(picture.Image, area, sampling);
    }

    /// <summary>The drawing of a frame, which is quick to make; only its playing fills pixels.</summary>
    internal static SKPicture Record(Eye eye, bool sideways, Action<SKCanvas, Eye> draw)
    {
        var (width, height) = sideways ? (eye.Height, eye.Width) : (eye.Width, eye.Height);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        if (sideways)
        {
            canvas.Translate(0, height);
            canvas.RotateDegrees(-SensorAngle);
        }

        draw(canvas, eye);
        return recorder.EndRecording();
    }

    /// <summary>Plays a recorded frame into pixels, on any thread.</summary>
    internal static SKImage Fill(SKPicture picture)
    {
        var (width, height) = ((int)picture.CullRect.Width, (int)picture.CullRect.Height);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(format);
        var (pixels, rowBytes) = (surface.PeekPixels().GetPixels(), format.RowBytes);
        Parallel.For(0, Bands, band =>
        {
            using var part = SKSurface.Create(format, pixels, rowBytes);
            part.Canvas.ClipRect(new SKRect(0, height * band / Bands, width, height * (band + 1) / Bands));
            part.Canvas.DrawPicture(picture);
        });
        return surface.Snapshot();
    }
}
