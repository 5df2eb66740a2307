using SkiaSharp;

namespace Zuv.Desktop.Drawing;

/// <summary>A type size and weight.</summary>
internal readonly record struct TypeStyle(float Size, bool Bold = false);

/// <summary>Draws what is not the game: the phone's own prompts and the side panel. Its y runs down.</summary>
internal sealed class Pen
{
    /// <summary>How many pictures of shadows, and of icons, are kept; a box that keeps changing its size makes many.</summary>
    private const int KeptPictures = 32;

    private readonly Dictionary<TypeStyle, SKFont> _fonts = [];
    private readonly Dictionary<(Icon Icon, SKColor Color, int Pixels), SKImage> _iconPictures = [];
    private readonly Dictionary<(Icon Icon, SKColor Color, float Pixels, SKPoint Offset), SKImage> _stillIcons = [];
    private readonly Dictionary<(SKSizeI Pixels, float Radius, float Blur), SKImage> _shadows = [];

    public SKCanvas Canvas { get; set; } = null!;

    private SKPaint Paint => field ??= new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Box(SKRect box, float radius, SKColor color) => Canvas.DrawRoundRect(box, radius, radius, Fill(color));

    /// <summary>
    /// A line along a box's edge. A square box's corners are mitred, not rounded: Skia draws such a line as it draws boxes, and
    /// a rounded one as a path, whose code a software renderer would compile in the frame that first shows it.
    /// </summary>
    public void Outline(SKRect box, float radius, float width, SKColor color)
    {
        var line = Stroke(color, width);
        line.StrokeJoin = SKStrokeJoin.Miter;
        Canvas.DrawRoundRect(box, radius, radius, line);
        line.StrokeJoin = SKStrokeJoin.Round;
    }

    public void Disc(SKPoint center, float radius, SKColor color) => Canvas.DrawCircle(center, radius, Fill(color));

    /// <summary>
    /// A soft shadow under a rounded box, from a stencil blurred once on the CPU for its size: a blur on the GPU would have a
    /// software renderer compile new shaders in the frame that first shows it.
    /// </summary>
    public void Shadow(SKRect box, float radius, float blur)
    {
        box.Offset(0, blur / 2);
        var scale = Canvas.TotalMatrix.ScaleX;

        // A blur is spent within three of its sigmas.
        var reach = 3 * blur;
        var pixels = new SKSizeI(
            (int)MathF.Ceiling((box.Width + (2 * reach)) * scale), (int)MathF.Ceiling((box.Height + (2 * reach)) * scale));
        var key = (pixels, radius * scale, blur * scale);
        if (!_shadows.TryGetValue(key, out var stencil))
        {
            if (_shadows.Count >= KeptPictures)
                Forget(_shadows);
            using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Alpha8));
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var blurred = new SKPaint { MaskFilter = filter };
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Scale(scale);
            surface.Canvas.DrawRoundRect(SKRect.Create(reach, reach, box.Width, box.Height), radius, radius, blurred);
            _shadows[key] = stencil = surface.Snapshot();
        }

        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(70) };
        var area = SKRect.Create(box.Left - reach, box.Top - reach, pixels.Width / scale, pixels.Height / scale);
        Canvas.DrawImage(stencil, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Icon(Icon icon, SKPoint center, float size, SKColor color, float degrees = 0)
    {
        Canvas.Save();
        Canvas.Translate(center);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(size / 24);
        Canvas.Translate(-12, -12);
        Canvas.DrawPath(icon.Path, Stroke(color, 1.9f));
        Canvas.Restore();
    }

    /// <summary>
    /// As <see cref="Icon"/>, but from a picture of the icon made once: a line drawing that turns or shakes would be drawn
    /// anew in every frame, which on a software renderer holds up the whole frame.
    /// </summary>
    public void MovingIcon(Icon icon, SKPoint center, float size, SKColor color, float degrees)
    {
        var scale = Canvas.TotalMatrix.ScaleX;
        var pixels = Math.Max(1, (int)MathF.Ceiling(size * scale));
        if (!_iconPictures.TryGetValue((icon, color, pixels), out var picture))
            _iconPictures[(icon, color, pixels)] = picture = Picture(icon, color, pixels, pixels, new(pixels / 2f, pixels / 2f));

        Canvas.Save();
        Canvas.Translate(center);
        Canvas.RotateDegrees(degrees);
        Canvas.DrawImage(picture, SKRect.Create(-size / 2, -size / 2, size, size), new SKSamplingOptions(SKFilterMode.Linear));
        Canvas.Restore();
    }

    /// <summary>
    /// As <see cref="Icon"/>, but from a picture made on the CPU for just where it falls on the pixels, which looks the
    /// same: stroking a line drawing on the GPU has a software renderer compile new shaders in the frame that first shows it.
    /// </summary>
    public void StillIcon(Icon icon, SKPoint center, float size, SKColor color)
    {
        var matrix = Canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } || matrix.ScaleX != matrix.ScaleY)
        {
            Icon(icon, center, size, color);
            return;
        }

        // Room for the line's width and its round ends, beyond the icon's square.
        var (middle, pixels) = (matrix.MapPoint(center), size * matrix.ScaleX);
        var margin = (int)MathF.Ceiling(pixels / 24) + 2;
        var corner = new SKPointI(
            (int)MathF.Floor(middle.X - (pixels / 2)) - margin, (int)MathF.Floor(middle.Y - (pixels / 2)) - margin);
        var offset = new SKPoint(MathF.Round((middle.X - corner.X) * 16) / 16, MathF.Round((middle.Y - corner.Y) * 16) / 16);
        var key = (icon, color, pixels, offset);
        if (!_stillIcons.TryGetValue(key, out var picture))
        {
            if (_stillIcons.Count >= KeptPictures)
                Forget(_stillIcons);
            _stillIcons[key] = picture = Picture(icon, color, pixels, (int)MathF.Ceiling(pixels) + (2 * margin) + 1, offset);
        }

        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(picture, corner.X, corner.Y, new SKSamplingOptions(SKFilterMode.Linear));
        Canvas.Restore();
    }

    /// <summary>Writes one line, whose middle lies at <paramref name="y"/>.</summary>
    public void Text(string text, float x, float y, TypeStyle style, SKColor color, SKTextAlign align = SKTextAlign.Left) =>
        Canvas.DrawText(text, x, y + (style.Size * 0.36f), align, Font(style), Fill(color));

    public float Measure(string text, TypeStyle style) => Font(style).MeasureText(text);

    public string Shorten(string text, TypeStyle style, float width) =>
        Measure(text, style) <= width ? text : text[..Font(style).BreakText(text, width - style.Size)] + "…";

    public List<string> Wrap(string text, TypeStyle style, float width)
    {
        List<string> lines = [];
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word => Pieces(word, style, width));
        foreach (var word in words)
        {
            if (lines.Count > 0 && Measure($"{lines[^1]} {word}", style) <= width)
                lines[^1] += $" {word}";
            else
                lines.Add(word);
        }

        return lines;
    }

    /// <summary>A word too long for a line, such as a link, is broken where the line is full.</summary>
    private IEnumerable<string> Pieces(string word, TypeStyle style, float width)
    {
        var start = 0;
        for (var end = 1; end < word.Length; end++)
        {
            if (Measure(word[start..(end + 1)], style) <= width)
                continue;
            yield return word[start..end];
            start = end;
        }

        yield return word[start..];
    }

    /// <summary>A square picture of <paramref name="side"/> pixels, with the icon drawn that many pixels wide around the middle given.</summary>
    private SKImage Picture(Icon icon, SKColor color, float pixels, int side, SKPoint middle)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(middle);
        surface.Canvas.Scale(pixels / 24);
        surface.Canvas.Translate(-12, -12);
        surface.Canvas.DrawPath(icon.Path, Stroke(color, 1.9f));
        return surface.Snapshot();
    }

    private static void Forget<TKey>(Dictionary<TKey, SKImage> pictures)
        where TKey : notnull
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
    }

    private SKFont Font(TypeStyle style)
    {
        if (_fonts.TryGetValue(style, out var font))
            return font;
        var face = SKTypeface.FromFamilyName("Lato", style.Bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return _fonts[style] = new(face, style.Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };
    }

    private SKPaint Fill(SKColor color)
    {
        (Paint.Color, Paint.Style) = (color, SKPaintStyle.Fill);
        return Paint;
    }

    private SKPaint Stroke(SKColor color, float width)
    {
        (Paint.Color, Paint.Style, Paint.StrokeWidth) = (color, SKPaintStyle.Stroke, width);
        return Paint;
    }
}
