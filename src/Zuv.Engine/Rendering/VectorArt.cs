using SkiaSharp;

namespace Zuv.Engine.Rendering;

/// <summary>A vector drawing, with its pixels at the sizes at which it was lately drawn.</summary>
internal sealed class VectorArt
{
    private const int MaxSide = 2560;
    private const int MaxRasters = 8;

    private readonly SKPicture _picture;
    private readonly List<(SKImage Image, SKSizeI Size, int Frame)> _rasters = [];

    // Copies of rasters on the graphics card, each in a tint that the drawing thread asked for, and when it last did.
    private readonly List<(SKImage Raster, SKColor Tint, SKImage Image, int Frame)> _drawn = [];
    private readonly Lock _gate = new();

    // The raster that another thread is making for the drawing thread, of which only that one sets these.
    private Task? _coming;
    private SKSizeI _comingSize;

    /// <summary>Records the drawing anew, so that it outlives its parser.</summary>
    public VectorArt(SKPicture drawing)
    {
        var box = drawing.CullRect;
        Size = new Vector2(box.Width, box.Height);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(box.Size)).DrawPicture(drawing, -box.Left, -box.Top);
        _picture = recorder.EndRecording();
    }

    public Vector2 Size { get; }

    public SKImage Raster(SKSizeI size, bool nearWillDo)
    {
        size = Clamped(size);
        if (_coming is { IsCompleted: false } coming && _comingSize == size)
            coming.Wait();
        lock (_gate)
        {
            var index = IndexOf(size, 1, 1);
            if (index < 0 && nearWillDo)
                index = IndexOf(size, 0.8f, 2);
            if (index < 0)
                index = Add(size);
            _rasters[index] = _rasters[index] with { Frame = Clock.Frame };
            return _rasters[index].Image;
        }
    }

    /// <summary>
    /// As <see cref="Raster"/>, but tinted once and put on the graphics card, or null where it cannot be. A picture from
    /// memory that is tinted as it is drawn is drawn on its own, and its pixels are found again among the card's in every
    /// frame; these are drawn in batches. For a tint that holds: one that keeps changing would make a copy in every frame.
    /// </summary>
    public SKImage? Drawn(SKSizeI size, bool nearWillDo, SKColor tint, GRContext gpu)
    {
        var raster = Raster(size, nearWillDo);
        lock (_gate)
        {
            for (var i = _drawn.Count - 1; i >= 0; i--)
            {
                var drawn = _drawn[i];
                if (drawn.Raster != raster)
                    continue;
                if (drawn.Tint == tint)
                {
                    _drawn[i] = drawn with { Frame = Clock.Frame };
                    return drawn.Image;
                }

                // A tint that the picture has left.
                if (Clock.Frame - drawn.Frame > 1)
                {
                    drawn.Image.Dispose();
                    _drawn.RemoveAt(i);
                }
            }

            if (Tinted(raster, tint, gpu) is not { } image)
                return null;
            _drawn.Add((raster, tint, image, Clock.Frame));
            return image;
        }
    }

    /// <summary>
    /// Rasterises the art at that size, on another thread than the one that draws, for a frame that is to draw it so.
    /// Should that frame come first, it rasterises the art itself.
    /// </summary>
    public void RasteriseAhead(SKSizeI size)
    {
        size = Clamped(size);
        var image = Rasterise(size.Width, size.Height);
        lock (_gate)
            _rasters.Add((image, size, Clock.Frame));
    }

    /// <summary>
    /// Rasterises the art at that size on another thread, unless it is there already or under way, for a frame that is to
    /// draw it so; should that come first, it waits. Only the drawing thread may call this.
    /// </summary>
    public void RasteriseSoon(SKSizeI size)
    {
        size = Clamped(size);
        if (_coming is { IsCompleted: false } && _comingSize == size)
            return;
        lock (_gate)
        {
            if (IndexOf(size, 1, 1) >= 0)
                return;
        }

        _comingSize = size;
        _coming = Task.Run(() => Log.Guard(() => RasteriseAhead(size)));
    }

    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(_picture);
        return surface.Snapshot();
    }

    public void ReleaseUnused()
    {
        lock (_gate)
            ReleaseIdle();
    }

    /// <summary>The raster multiplied by an opaque colour, as a blend of that colour would draw it, on the card.</summary>
    private static SKImage? Tinted(SKImage raster, SKColor tint, GRContext gpu)
    {
        using var filter = Painter.TintFilter(tint);
        if (filter is null)
            return raster.ToTextureImage(gpu);
        using var surface = SKSurface.Create(new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888));
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(raster, 0, 0, SKSamplingOptions.Default, paint);
        using var tinted = surface.Snapshot();
        return tinted.ToTextureImage(gpu);
    }

    private static SKSizeI Clamped(SKSizeI size) => new(Math.Clamp(size.Width, 1, MaxSide), Math.Clamp(size.Height, 1, MaxSide));

    private void ReleaseIdle()
    {
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            if (Clock.Frame - _rasters[i].Frame <= 1)
                continue;
            for (var j = _drawn.Count - 1; j >= 0; j--)
            {
                if (_drawn[j].Raster != _rasters[i].Image)
                    continue;
                _drawn[j].Image.Dispose();
                _drawn.RemoveAt(j);
            }

            _rasters[i].Image.Dispose();
            _rasters.RemoveAt(i);
        }
    }

    private int Add(SKSizeI size)
    {
        if (_rasters.Count >= MaxRasters)
            ReleaseIdle();
        _rasters.Add((Rasterise(size.Width, size.Height), size, Clock.Frame));
        return _rasters.Count - 1;
    }

    private int IndexOf(SKSizeI size, float least, float most)
    {
        for (var i = 0; i < _rasters.Count; i++)
        {
            var (x, y) = ((float)_rasters[i].Size.Width / size.Width, (float)_rasters[i].Size.Height / size.Height);
            if (MathF.Min(x, y) >= least && MathF.Max(x, y) <= most)
                return i;
        }

        return -1;
    }
}
