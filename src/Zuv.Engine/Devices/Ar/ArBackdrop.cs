using SkiaSharp;

namespace Zuv.Engine.Devices;

/// <summary>The camera's picture over the whole screen, or the part of a wider picture that the device gives as the view.</summary>
internal sealed class ArBackdrop(Texture picture) : Visual
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    /// <summary>From the picture's pixels to the view, which runs from 0 to 1 across and down; null to stretch it.</summary>
    public SKMatrix? Mapping { get; set; }

    internal override bool DescribeForStillFrame(Look look)
    {
        look.Add(picture);
        look.Add(picture.Version);
        look.Add(Color * Tint);
        look.Add(Rect.Area);
        var mapping = Mapping ?? SKMatrix.Empty;
        look.Add(Mapping is null ? 0 : 1);
        look.Add(mapping.ScaleX);
        look.Add(mapping.SkewX);
        look.Add(mapping.TransX);
        look.Add(mapping.SkewY);
        look.Add(mapping.ScaleY);
        look.Add(mapping.TransY);
        look.Add(mapping.Persp0);
        look.Add(mapping.Persp1);
        look.Add(mapping.Persp2);
        return true;
    }

    protected internal override void Draw(Painter painter)
    {
        if (picture.Image is not { } image)
            return;
        var (canvas, area, brush) = (painter.Canvas, Painter.ToSkia(Rect.Area), painter.Brush(Color * Tint));
        brush.IsAntialias = false;
        if (Mapping is not { } mapping)
        {
            canvas.DrawImage(image, area, Sampling, brush);
            return;
        }

        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width, area.Height);
        canvas.Concat(in mapping);
        canvas.DrawImage(image, 0, 0, Sampling, brush);
        canvas.Restore();
    }
}
