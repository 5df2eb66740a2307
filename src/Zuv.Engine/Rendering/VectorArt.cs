using SkiaSharp;

namespace Zuv.Engine.Rendering;

/// <summary>A vector drawing, with its pixels at the sizes at which it was lately drawn.</summary>
internal sealed class VectorArt
{
    private const int MaxSide = 2560;
    private const int MaxRasters = 8;

    private readonly SKPicture _picture;
    private readonly List<(SKImage Image, SKSizeI Size, int Frame)> _rasters = [];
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

    private static SKSizeI Clamped(SKSizeI size) => new(Math.Clamp(size.Width, 1, MaxSide), Math.Clamp(size.Height, 1, MaxSide));

    private void ReleaseIdle()
    {
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            if (Clock.Frame - _rasters[i].Frame <= 1)
                continue;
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
