using SkiaSharp;

namespace Zuv.Engine.Ui;

/// <summary>How heavy letters are.</summary>
public enum FontWeight
{
    Regular = 400,
    Semibold = 600,
    Bold = 700,
    Black = 900,
}

/// <summary>One character in the font that has it; its advance is for a size of 1.</summary>
internal readonly record struct Glyph(SKTypeface? Face, ushort Id, float Advance);

/// <summary>The system's fonts: the first of our families that it has, and others for what that one lacks.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly string[] Families = ["Lato", "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly Dictionary<(FontWeight, bool), SKTypeface> Faces = [];
    private static readonly Dictionary<(int, FontWeight, bool), Glyph> Glyphs = [];

    public static Glyph Find(int codePoint, FontWeight weight, bool italic)
    {
        if (Glyphs.TryGetValue((codePoint, weight, italic), out var glyph))
            return glyph;
        var face = Face(weight, italic);
        glyph = Look(face, codePoint);
        if (glyph.Id == 0)
        {
            string[] languages = codePoint >= 0x2600 ? ["und-Zsye"] : [];
            glyph = Look(SKFontManager.Default.MatchCharacter(null, face.FontStyle, languages, codePoint) ?? face, codePoint);
        }

        return Glyphs[(codePoint, weight, italic)] = glyph;
    }

    public static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static Glyph Look(SKTypeface face, int codePoint)
    {
        using var font = Sized(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface Face(FontWeight weight, bool italic)
    {
        if (Faces.TryGetValue((weight, italic), out var face))
            return face;
        using var style = new SKFontStyle((int)weight, 5, italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
        face = Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(found => found is not null);
        return Faces[(weight, italic)] = face ?? SKTypeface.FromFamilyName(null, style);
    }
}
