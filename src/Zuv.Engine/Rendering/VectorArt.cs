using SkiaSharp;

namespace Zuv.Engine.Rendering;

/// <summary>A vector drawing, with its pixels at the sizes at which it was lately drawn.</summary>
internal sealed class VectorArt
{
    private const int MaxSide = 2560;
    private const int MaxRasters = 8;

    private readonly SKPicture _picture;
    private readonly List<(SKImage Image, SKSizeI Size, int Frame)> _rasters = [];
    private Task? _ahead;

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
        Settle();
        size = Clamped(size);
        var index = IndexOf(size, 1, 1);
        if (index < 0 && nearWillDo)
            index = IndexOf(size, 0.8f, 2);
        if (index < 0)
            index = Add(size);
        _rasters[index] = _rasters[index] with { Frame = Clock.Frame };
        return _rasters[index].Image;
    }

    /// <summary>
    /// Rasterises the art at that size on another thread, for a first frame that is to draw it so. Whatever comes next
    /// waits for it, should it still be under way, so that only one thread at a time has the rasters.
    /// </summary>
    public void RasteriseAhead(SKSizeI size)
    {
        Settle();
        size = Clamped(size);
        _ahead = Task.Run(() => Log.Guard(() => _rasters.Add((Rasterise(size.Width, size.Height), size, Clock.Frame))));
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
        Settle();
        ReleaseIdle();
    }

    private static SKSizeI Clamped(SKSizeI size) => new(Math.Clamp(size.Width, 1, MaxSide), Math.Clamp(size.Height, 1, MaxSide));

    private void Settle()
    {
        _ahead?.Wait();
        _ahead = null;
    }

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
