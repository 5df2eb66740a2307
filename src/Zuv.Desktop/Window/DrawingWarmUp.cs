using System.Diagnostics;
using SkiaSharp;

namespace Zuv.Desktop.Window;

/// <summary>
/// Draws each kind of drawing that the game does once, into the window, before the first scene. A software GL driver compiles
/// code for each new pairing of shader and drawing state in the frame that first draws it, as Skia makes its shader programs
/// there: done here, the game's screens find them made.
/// </summary>
/// <remarks>
/// The driver keeps the code it compiles on the disk, for the next run and for any other window with the same kind of pixels.
/// The window's own thread draws cells while the game starts; hidden windows on threads of their own compile the others into
/// the driver's cache meanwhile, and once they are done the window draws those in the frames that follow, where the driver
/// finds them made.
/// Each cell is compiled once, by the thread that takes it first.
/// </remarks>
internal sealed class DrawingWarmUp
{
    /// <summary>The size, in pixels, of a window that holds every cell.</summary>
    public const int Side = 400;

    /// <summary>How many cells fit in the smallest window, in rows of eight; the rest are drawn over them.</summary>
    private const int CellsInSight = 64;

    private const int Cell = 24;

    /// <summary>Over 256 pixels a side, Skia clears a part of the window as a clear, not as a fill.</summary>
    private const int LargeClear = 300;

    // What has become of each cell: nobody has taken it, a thread draws it, it is in the driver's cache, it is in the window.
    private const int Free = 0, Taken = 1, Compiled = 2, Drawn = 3;

    /// <summary>Longer than a cell takes whose code the driver finds in its cache; one that it compiles takes longer.</summary>
    private static readonly TimeSpan FromCache = TimeSpan.FromMilliseconds(35);

    private readonly int[] _cells = new int[Cells];
    private readonly Action<DrawingWarmUp> _compilesAhead;
    private int _drawn;
    private int _ahead;
    private bool _givenUp;

    /// <summary>
    /// <paramref name="compilesAhead"/> has the hidden windows compile the cells that nobody has taken, once the window finds
    /// that the driver compiles what it draws; where it finds the code made, they would only slow the first frames down.
    /// </summary>
    public DrawingWarmUp(Action<DrawingWarmUp> compilesAhead) => _compilesAhead = compilesAhead;

    /// <summary>How many drawings the warm-up is made of.</summary>
    public static int Cells { get; } = Count();

    /// <summary>Whether every cell has been drawn in the window.</summary>
    public bool IsDone => Volatile.Read(ref _drawn) == Cells;

    /// <summary>
    /// From the window's thread while the game starts, until it is told to stop: draws the cells in order, those that the
    /// first screens draw first, taking those that no window has taken yet.
    /// </summary>
    public void DrawFirst(GRContext skia, SKSurface window, Func<bool> stops)
    {
        var canvas = window.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(LargeClear, LargeClear));
        canvas.Clear(SKColors.Black);
        canvas.Restore();
        skia.Flush(submit: false);

        // A cell that a hidden window is still compiling waits for a later round.
        using var pictures = new Pictures(skia);
        while (!IsDone && !stops())
        {
            if (!DrawRound(skia, canvas, pictures, () => !stops()))
                Thread.Sleep(1);
        }

        // Too few to tell by, which is as slow as compiling.
        if (Volatile.Read(ref _drawn) < 2)
            CompileAhead();

        // Every pixel of the window written once, so that the first frame does not wait for the memory behind it.
        canvas.Clear(SKColors.Black);
        skia.Flush(submit: true, synchronous: true);
    }

    /// <summary>
    /// From a hidden window's thread: compiles the cells that nobody has taken, in order, until none is left or the warm-up
    /// is given up. A cell that fails counts as compiled, and the window tries it itself.
    /// </summary>
    public void DrawAhead(GRContext skia, SKSurface window)
    {
        using var pictures = new Pictures(skia);
        for (var cell = 0; cell < Cells && !Volatile.Read(ref _givenUp); cell++)
        {
            if (Interlocked.CompareExchange(ref _cells[cell], Taken, Free) != Free)
                continue;
            try
            {
                DrawCells(skia, window.Canvas, pictures, cell);
            }
            finally
            {
                Volatile.Write(ref _cells[cell], Compiled);
            }
        }

        skia.Flush(submit: true, synchronous: true);
    }

    /// <summary>Has the hidden windows stop after the cells that they are drawing, as the window closes.</summary>
    public void GiveUp() => Volatile.Write(ref _givenUp, true);

    /// <summary>
    /// Between frames, in the window, while no hidden window compiles: draws the cells that they have compiled, and those
    /// that nobody has taken, until <paramref name="ends"/>. The frame then draws over them.
    /// </summary>
    public void DrawMore(GRContext skia, SKSurface window, long ends)
    {
        using var pictures = new Pictures(skia);
        DrawRound(skia, window.Canvas, pictures, () => Stopwatch.GetTimestamp() < ends);
    }

    /// <summary>
    /// Draws in the window, in order, the cells that are compiled or free. A cell after the first, which also readies the
    /// context, that takes longer than the driver's cache would, shows that it compiles. A cell that fails counts as drawn:
    /// the warm-up must end.
    /// </summary>
    private bool DrawRound(GRContext skia, SKCanvas canvas, Pictures pictures, Func<bool> goesOn)
    {
        var drew = false;
        for (var cell = 0; cell < Cells && goesOn(); cell++)
        {
            if (Volatile.Read(ref _cells[cell]) != Compiled
                && Interlocked.CompareExchange(ref _cells[cell], Taken, Free) != Free)
                continue;
            var began = Stopwatch.GetTimestamp();
            try
            {
                DrawCells(skia, canvas, pictures, cell);
            }
            finally
            {
                Volatile.Write(ref _cells[cell], Drawn);
                Interlocked.Increment(ref _drawn);
            }

            if (Volatile.Read(ref _drawn) > 1 && Stopwatch.GetElapsedTime(began) > FromCache)
                CompileAhead();
            drew = true;
        }

        return drew;
    }

    private void CompileAhead()
    {
        if (Interlocked.Exchange(ref _ahead, 1) == 0)
            _compilesAhead(this);
    }

    /// <summary>Draws the cells that are wanted, and counts them all.</summary>
    /// <remarks>
    /// Every drawing is made twice: into the window, and into a picture on the card, as flattened branches are drawn, which
    /// the driver compiles apart for the other kind of pixels. That picture is then drawn into the window as they are.
    /// </remarks>
    private static int DrawCells(GRContext? skia, SKCanvas? canvas, Pictures pictures, int wanted)
    {
        var offscreen = false;

        // Each in a cell of its own, and sent on its own, since Skia would join drawings of a kind into one.
        void Alone(int cell, Action<SKCanvas> draw)
        {
            if (skia is null || canvas is null || cell != wanted)
                return;
            var saved = canvas.Save();
            try
            {
                canvas.Translate(cell % CellsInSight % 8 * Cell, cell % CellsInSight / 8 * Cell);
                canvas.ClipRect(SKRect.Create(Cell, Cell));
                if (offscreen)
                    DrawFlat(skia, canvas, draw);
                else
                    draw(canvas);
            }
            finally
            {
                canvas.RestoreToCount(saved);
            }

            skia.Flush(submit: false);
        }

        var (opaque, seeThrough, mask, whole, tint, font) =
            (pictures.Opaque, pictures.SeeThrough, pictures.Mask, pictures.Whole, pictures.Tint, pictures.Font);
        using var paint = new SKPaint();
        var linear = new SKSamplingOptions(SKFilterMode.Linear);
        var (source, part) = (SKRect.Create(15, 15), SKRect.Create(2, 2, 20, 20));

        var cell = 0;
        foreach (var flat in new[] { false, true })
        {
            offscreen = flat;
            cell = DrawKinds(cell);
        }

        return cell;

        int DrawKinds(int cell)
        {
            foreach (var alpha in new byte[] { 255, 128 })
            {
                var color = new SKColor(40, 90, 60, alpha);
                Reset(paint, color, antialias: false);
                Alone(cell++, into => into.DrawRect(part, paint));
                paint.IsAntialias = true;
                Alone(cell++, into => into.DrawRoundRect(part, 6, 6, paint));
                Alone(cell++, into => into.DrawCircle(12, 12, 9, paint));
                Alone(cell++, into => into.DrawText("Ag", 2, 18, SKTextAlign.Left, font, paint));

                // Whole pictures, each of a kind that the driver samples with other code: art at sides of a power of two
                // and not, in memory and on the card, a photo whose pixels are not premultiplied, stencils, and a picture on
                // the card with its mipmaps. Stretched, and one to one, where Skia samples the nearest pixel; in the window
                // also turned, with smooth edges or not, as art on a moving marker and a shaking icon are.
                foreach (var image in whole)
                {
                    var stencil = image.ColorType == SKColorType.Alpha8;
                    Reset(paint, stencil ? color : SKColors.White.WithAlpha(alpha), antialias: false);
                    Alone(cell++, into => into.DrawImage(image, part, linear, paint));
                    Alone(cell++, into => into.DrawImage(image, 2, 2, linear, paint));
                    if (offscreen)
                        continue;
                    Alone(cell++, into => Turned(into, 30).DrawImage(image, part, linear, paint));
                    paint.IsAntialias = true;
                    Alone(cell++, into => Turned(into, 30).DrawImage(image, part, linear, paint));
                }

                Reset(paint, color, antialias: true);
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2);
                Alone(cell++, into => into.DrawRoundRect(part, 6, 6, paint));
                Alone(cell++, into => into.DrawCircle(12, 12, 8, paint));

                // Wide lines around a box and around a pill, as edges that flash and rings are drawn.
                paint.StrokeWidth = 7;
                Alone(cell++, into => into.DrawRect(part, paint));
                Alone(cell++, into => into.DrawRoundRect(part, 10, 10, paint));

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

                // A camera's picture on its side, within rounded corners.
                if (!offscreen)
                {
                    Reset(paint, SKColors.White.WithAlpha(alpha), antialias: true);
                    Alone(cell++, into =>
                    {
                        Turned(into, 90).ClipRoundRect(new SKRoundRect(part, 6), antialias: true);
                        into.DrawImage(opaque, part, linear, paint);
                    });
                }
            }

            return cell;
        }
    }

    /// <summary>Draws into a picture on the card, and draws the picture into the canvas.</summary>
    private static void DrawFlat(GRContext skia, SKCanvas canvas, Action<SKCanvas> draw)
    {
        using var flat = SKSurface.Create(skia, true, new SKImageInfo(Cell, Cell, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (flat is null)
            return;
        flat.Canvas.Clear(SKColors.Transparent);
        draw(flat.Canvas);
        using var picture = flat.Snapshot();
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }

    private static int Count()
    {
        using var pictures = new Pictures(null);
        return DrawCells(null, null, pictures, -1);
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

    private static SKCanvas Turned(SKCanvas canvas, float degrees)
    {
        canvas.RotateDegrees(degrees, 12, 12);
        return canvas;
    }

    /// <summary>Pixels as a camera gives them, not premultiplied.</summary>
    private static SKImage Photo()
    {
        var info = new SKImageInfo(24, 30, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (120, 160, 200, 255);
        return SKImage.FromPixelCopy(info, pixels);
    }

    private static SKImage Picture(SKColorType type, SKAlphaType alpha, int width = 30, int height = 30)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, type, alpha));
        surface.Canvas.Clear(new SKColor(230, 180, 90, alpha == SKAlphaType.Opaque ? (byte)255 : (byte)160));
        return surface.Snapshot();
    }

    /// <summary>What the cells draw, made once for each context that draws them: those on the card are its own.</summary>
    private sealed class Pictures : IDisposable
    {
        private readonly SKImage _art, _photo, _evenMask;
        private readonly SKImage? _artOnCard, _oddArtOnCard, _mapOnCard;

        public Pictures(GRContext? skia)
        {
            (Opaque, SeeThrough, Mask) = (Picture(SKColorType.Rgba8888, SKAlphaType.Opaque),
                Picture(SKColorType.Rgba8888, SKAlphaType.Premul), Picture(SKColorType.Alpha8, SKAlphaType.Premul));
            (_evenMask, _art, _photo) = (Picture(SKColorType.Alpha8, SKAlphaType.Premul, 32, 32),
                Picture(SKColorType.Rgba8888, SKAlphaType.Premul, 32, 32), Photo());
            if (skia is not null)
                (_artOnCard, _oddArtOnCard, _mapOnCard) =
                    (_art.ToTextureImage(skia), SeeThrough.ToTextureImage(skia), Opaque.ToTextureImage(skia, true, false));
            Whole = [_art, SeeThrough, _photo, Mask, _evenMask, _artOnCard ?? _art, _oddArtOnCard ?? _art, _mapOnCard ?? _art];
        }

        public SKImage Opaque { get; }
        public SKImage SeeThrough { get; }
        public SKImage Mask { get; }

        /// <summary>Pictures that are drawn whole.</summary>
        public SKImage[] Whole { get; }

        public SKColorFilter Tint { get; } = SKColorFilter.CreateBlendMode(new SKColor(200, 120, 40), SKBlendMode.Modulate);
        public SKFont Font { get; } = new(SKTypeface.Default, 14);

        public void Dispose()
        {
            SKImage?[] all = [Opaque, SeeThrough, Mask, _evenMask, _art, _photo, _artOnCard, _oddArtOnCard, _mapOnCard];
            foreach (var image in all)
                image?.Dispose();
            Tint.Dispose();
            Font.Dispose();
        }
    }
}
