using SkiaSharp;

namespace Zuv.Desktop.Drawing;

/// <summary>A type size and weight.</summary>
internal readonly record struct TypeStyle(float Size, bool Bold = false);

/// <summary>Draws what is not the game: the phone's own prompts and the side panel. Its y runs down.</summary>
internal sealed class Pen
{
    private readonly Dictionary<TypeStyle, SKFont> _fonts = [];
    private readonly Dictionary<(Icon Icon, SKColor Color, int Pixels), SKImage> _iconPictures = [];

    public SKCanvas Canvas { get; set; } = null!;

    private SKPaint Paint => field ??= new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Box(SKRect box, float radius, SKColor color) => Canvas.DrawRoundRect(box, radius, radius, Fill(color));

    public void Outline(SKRect box, float radius, float width, SKColor color) =>
        Canvas.DrawRoundRect(box, radius, radius, Stroke(color, width));

    public void Disc(SKPoint center, float radius, SKColor color) => Canvas.DrawCircle(center, radius, Fill(color));

    public void Shadow(SKRect box, float radius, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(70), MaskFilter = filter };
        box.Offset(0, blur / 2);
        Canvas.DrawRoundRect(box, radius, radius, paint);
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
        {
            using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Scale(pixels / 24f);
            surface.Canvas.DrawPath(icon.Path, Stroke(color, 1.9f));
            _iconPictures[(icon, color, pixels)] = picture = surface.Snapshot();
        }

        Canvas.Save();
        Canvas.Translate(center);
        Canvas.RotateDegrees(degrees);
        Canvas.DrawImage(picture, SKRect.Create(-size / 2, -size / 2, size, size), new SKSamplingOptions(SKFilterMode.Linear));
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
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines.Count > 0 && Measure($"{lines[^1]} {word}", style) <= width)
                lines[^1] += $" {word}";
            else
                lines.Add(word);
        }

        return lines;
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
