using SkiaSharp;

namespace Zuv.Engine.Ui;

/// <summary>Draws shadows from small blurred stencils, stretched in slices, so that no frame pays for a blur.</summary>
internal static class SoftShadows
{
    private const float UnitsPerPixel = 2;
    private const int MaxStencils = 128;

    // Few sizes come up, so the stencils are looked through; a list of them needs no code compiled at run time.
    private static readonly List<Stencil> Stencils = [];
    private static readonly Lock Gate = new();

    public static void Draw(Painter painter, Rect shape, float radius, Shadow shadow, bool middleIsHidden)
    {
        if (shadow.Color.A <= 0)
            return;
        var key = KeyOf(shape, radius, shadow);
        var stencil = StencilFor(key, ahead: false).GetAwaiter().GetResult();
        var (blur, straight) = (key.Blur, 2 * (key.Radius + key.Blur + 1));
        var box = Painter.ToSkia((shape with { Y = shape.Y - shadow.Drop }).Inflate(blur * UnitsPerPixel));
        if (ToPixels(MathF.Max(shape.Width, shape.Height)) <= straight)
        {
            var brush = painter.Brush(shadow.Color);
            brush.IsAntialias = false;
            painter.Canvas.DrawImage(stencil, box, new SKSamplingOptions(SKFilterMode.Linear), brush);
            return;
        }

        var from = new Edges((stencil.Width / 2f) - 1, (stencil.Height / 2f) - 1);
        var to = new Edges(from.Left * UnitsPerPixel, from.Top * UnitsPerPixel);
        var withMiddle = !middleIsHidden || MathF.Abs(shadow.Drop) > to.Top - (blur * UnitsPerPixel);
        // Under a shape that hides its middle, only the rim of the shadow shows.
        var pixel = 1 / MathF.Max(1e-3f, MathF.Min(painter.PixelsPerUnit.X, painter.PixelsPerUnit.Y));
        var covered = middleIsHidden && painter.IsUpright ? Painter.Covered.By(shape, radius, pixel) : default;
        Painter.DrawSliced(painter.Canvas, stencil, from, box, to, painter.Brush(shadow.Color), withMiddle, covered);
    }

    /// <summary>Makes the stencil for such a shadow on another thread, unless it is there, for the frame that draws it.</summary>
    public static void MakeAhead(Rect shape, float radius, Shadow shadow)
    {
        if (shadow.Color.A > 0)
            StencilFor(KeyOf(shape, radius, shadow), ahead: true);
    }

    private static int ToPixels(float units) => (int)(units / UnitsPerPixel);

    private static (int Width, int Height, int Radius, int Blur) KeyOf(Rect shape, float radius, Shadow shadow)
    {
        var (corner, blur) = (ToPixels(Painter.Limit(radius, shape)), Math.Max(1, ToPixels(shadow.Blur)));
        var straight = 2 * (corner + blur + 1);
        return (Math.Min(straight, ToPixels(shape.Width)), Math.Min(straight, ToPixels(shape.Height)), corner, blur);
    }

    /// <summary>The stencil of that key, which is made at once, or ahead on another thread.</summary>
    private static Task<SKImage> StencilFor((int Width, int Height, int Radius, int Blur) key, bool ahead)
    {
        lock (Gate)
        {
            for (var i = 0; i < Stencils.Count; i++)
            {
                if (Stencils[i].Key == key)
                    return Stencils[i].Image;
            }

            if (Stencils.Count >= MaxStencils)
                Stencils.Clear();
            var stencil = new Stencil(key, ahead ? MakeLater(key) : Task.FromResult(Make(key)));
            Stencils.Add(stencil);
            return stencil.Image;
        }
    }

    // Apart, so that a lookup does not make the closure.
    private static Task<SKImage> MakeLater((int Width, int Height, int Radius, int Blur) key) => Task.Run(() => Make(key));

    private static SKImage Make((int Width, int Height, int Radius, int Blur) key)
    {
        var (width, height, radius, blur) = key;
        using var surface = SKSurface.Create(new SKImageInfo(width + (2 * blur), height + (2 * blur), SKColorType.Alpha8));
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.6f);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = filter };
        surface.Canvas.DrawRoundRect(SKRect.Create(blur, blur, width, height), radius, radius, paint);
        return surface.Snapshot();
    }

    /// <summary>A rounded rectangle of that many pixels, blurred, on a margin as wide as the blur.</summary>
    private sealed class Stencil((int Width, int Height, int Radius, int Blur) key, Task<SKImage> image)
    {
        public (int Width, int Height, int Radius, int Blur) Key { get; } = key;
        public Task<SKImage> Image { get; } = image;
    }
}
