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
    private static readonly Dictionary<(SKTypeface, ushort, ushort), float> Pairs = [];
    private static Task? _ahead;

    [ThreadStatic]
    private static bool _preparing;

    /// <summary>
    /// Looks up the faces, and the letters of plain English in them, on another thread, ahead of the first screen's
    /// texts, and then does what else is given there with the fonts. What comes next waits for it, should it still be
    /// under way, so that only one thread at a time has them.
    /// </summary>
    public static void Prepare(Action? andThen = null)
    {
        Settle();
        _ahead = Task.Run(() => Log.Guard(andThen, static andThen =>
        {
            _preparing = true;
            try
            {
                foreach (var weight in Enum.GetValues<FontWeight>())
                {
                    for (var letter = ' '; letter <= '~'; letter++)
                        Cached(weight, letter);
                }

                andThen?.Invoke();
            }
            finally
            {
                _preparing = false;
            }
        }));
    }

    public static Glyph Find(int codePoint, FontWeight weight, bool italic)
    {
        Settle();
        return Cached(weight, codePoint, italic);
    }

    /// <summary>The glyph with its advance corrected for the one that follows it.</summary>
    public static Glyph Kerned(Glyph glyph, Glyph next)
    {
        Settle();
        if (glyph.Face is not { } face || face != next.Face)
            return glyph;
        if (!Pairs.TryGetValue((face, glyph.Id, next.Id), out var kerning))
        {
            kerning = face.GetKerningPairAdjustments([glyph.Id, next.Id]) is [var units, ..] ? units : 0;
            Pairs[(face, glyph.Id, next.Id)] = kerning /= Math.Max(1, face.UnitsPerEm);
        }

        return glyph with { Advance = glyph.Advance + kerning };
    }

    public static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static void Settle()
    {
        if (_preparing)
            return;
        _ahead?.Wait();
        _ahead = null;
    }

    private static Glyph Cached(FontWeight weight, int codePoint, bool italic = false)
    {
        if (Glyphs.TryGetValue((codePoint, weight, italic), out var glyph))
            return glyph;
        var face = Face(weight, italic);
        glyph = Look(face, codePoint);
        if (glyph.Id == 0)
            glyph = Look(Substitute(face, codePoint) ?? face, codePoint);
        return Glyphs[(codePoint, weight, italic)] = glyph;
    }

    /// <summary>For symbols, a font of colour emoji comes first.</summary>
    private static SKTypeface? Substitute(SKTypeface face, int codePoint) =>
        (codePoint >= 0x2600 ? SKFontManager.Default.MatchCharacter(null, face.FontStyle, ["und-Zsye"], codePoint) : null)
        ?? SKFontManager.Default.MatchCharacter(null, face.FontStyle, [], codePoint);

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
        face = Families.Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(found => found is not null);
        return Faces[(weight, italic)] = face ?? SKTypeface.FromFamilyName(null, style);
    }
}
