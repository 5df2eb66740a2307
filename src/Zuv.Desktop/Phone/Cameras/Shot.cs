using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>Turns a drawing of the upright view into a texture's pixels.</summary>
public static class Shot
{
    /// <summary>A phone's sensor lies on its side: its frames stand upright after this turn, clockwise.</summary>
    public const int SensorAngle = 90;

    public static void Take(Texture into, Eye eye, bool sideways, Action<SKCanvas, Eye> draw)
    {
        var (width, height) = sideways ? (eye.Height, eye.Width) : (eye.Width, eye.Height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        if (sideways)
        {
            surface.Canvas.Translate(0, height);
            surface.Canvas.RotateDegrees(-SensorAngle);
        }

        draw(surface.Canvas, eye);
        into.SetImage(surface.Snapshot());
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
}
