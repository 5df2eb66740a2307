/*
 * Turns a label's text into one Letter per character left after the tags, each with its style and
 * glyph, for line breaking and drawing. Read walks the text once; Take keeps the list of open
 * tags, and Styled rebuilds the current style from it after each change. A last pass swaps in
 * kerned glyphs. Nothing is kept between calls, and the caller owns the list that is filled.
 */
using System.Globalization;
using System.Text;

namespace Zuv.Engine.Ui;

/// <summary>The look of a stretch of text. Its size is a share of the label's; without a colour it has the label's.</summary>
internal readonly record struct TextStyle(FontWeight Weight, bool Italic, bool Underline, float Scale = 1, Color? Color = null);

/// <summary>One character that is left once the tags are read, and where it stands in the text.</summary>
internal readonly record struct Letter(int Index, Rune Rune, Glyph Glyph, TextStyle Style)
{
    public float Advance => Glyph.Advance * Style.Scale;
    public bool IsBreak => Rune.Value == '\n';
    /// <summary>
    /// The two excluded spaces give a line no place to break and still count towards its width at
    /// the end.
    /// </summary>
    public bool IsSpace => Rune.IsWhiteSpace(Rune) && Rune.Value is not (0xA0 or 0x202F);
}

/// <summary>Reads the tags b, i, u, color, size and br. Whatever else stands in angle brackets is text.</summary>
internal static class Markup
{
    /// <summary>
    /// Counts both brackets, so at most 22 characters fit between them; a longer stretch stays
    /// plain text.
    /// </summary>
    private const int LongestTag = 24;

    public static void Read(string text, TextStyle style, float fontSize, bool tags, List<Letter> letters)
    {
        letters.Clear();
        List<(string Name, string Value)> open = [];
        var current = style;
        for (var i = 0; i < text.Length;)
        {
            var end = tags && text[i] == '<' ? text.IndexOf('>', i, Math.Min(LongestTag, text.Length - i)) : -1;
            var tag = end < 0 ? null : text[(i + 1)..end].ToLowerInvariant();
            if (tag is "br" or "br/")
            {
                letters.Add(LetterOf(i, new Rune('\n'), current));
            }
            else if (tag is not null && Take(tag, open, fontSize))
            {
                // Rebuilt from the base style, so tags may close in any order: after "<b><i></b>"
                // only italic is left. Styled cannot give null here, since Take only adds tags it
                // accepted.
                current = open.Aggregate(style, (sum, each) => Styled(sum, each.Name, each.Value, fontSize)!.Value);
            }
            else
            {
                // A broken surrogate pair decodes to the replacement character with a length of at
                // least 1, so the loop still moves on.
                Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
                letters.Add(LetterOf(i, rune, current));
                end = i + length - 1;
            }

            i = end + 1;
        }

        // Runs once all letters are known, so pairs are kerned across tags too.
        for (var i = 1; i < letters.Count; i++)
            letters[i - 1] = letters[i - 1] with { Glyph = Fonts.Kerned(letters[i - 1].Glyph, letters[i].Glyph) };
    }

    public static Letter LetterOf(int index, Rune rune, TextStyle style)
    {
        var unseen = rune.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0x1F3FB and <= 0x1F3FF)
            || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;
        // The tab is tested first because it is a control character itself. A newline gets the
        // default glyph, but its letter stays for IsBreak.
        var glyph = rune.Value == '\t' ? Fonts.Find(0x2003, style.Weight, style.Italic)
            : unseen ? default : Fonts.Find(rune.Value, style.Weight, style.Italic);
        return new Letter(index, rune, glyph, style);
    }

    private static bool Take(string tag, List<(string Name, string Value)> open, float fontSize)
    {
        if (tag is "/b" or "/i" or "/u" or "/color" or "/size")
        {
            // The latest open tag of that name goes; a closing tag without a partner is swallowed
            // all the same.
            if (open.FindLastIndex(each => each.Name == tag[1..]) is >= 0 and var last)
                open.RemoveAt(last);
            return true;
        }

        var parts = tag.StartsWith('#') ? ["color", tag] : tag.Split('=', 2);
        var (name, value) = (parts[0], parts.Length > 1 ? parts[1].Trim('"', '\'', ' ') : "");
        // Any style serves for this test, as only name, value and font size decide whether the
        // result is null.
        if (Styled(default, name, value, fontSize) is null)
            return false;
        open.Add((name, value));
        return true;
    }

    private static TextStyle? Styled(TextStyle style, string name, string value, float fontSize) => name switch
    {
        "b" => style with { Weight = style.Weight >= FontWeight.Bold ? FontWeight.Black : FontWeight.Bold },
        "i" => style with { Italic = true },
        "u" => style with { Underline = true },
        "color" when ColorOf(value) is { } color => style with { Color = color },
        "size" when ScaleOf(value, fontSize) is > 0 and <= 20 and var scale => style with { Scale = scale },
        _ => null,
    };

    private static float ScaleOf(string value, float fontSize)
    {
        // Styled refuses 0, so an unreadable size leaves the tag as text. An empty value ends here
        // too, which keeps value[0] below in range.
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return 0;
        // At a font size of 20, "30", "+10" and "150%" all give 1.5, and "-5" gives 0.75.
        return value.EndsWith('%') ? number / 100 : (number / fontSize) + (value[0] is '+' or '-' ? 1 : 0);
    }

    private static Color? ColorOf(string value) => value switch
    {
        "black" => Color.Black,
        "white" => Color.White,
        "red" => Color.Hex(0xFF0000),
        "green" => Color.Hex(0x008000),
        "blue" => Color.Hex(0x0000FF),
        "yellow" => Color.Hex(0xFFFF00),
        "orange" => Color.Hex(0xFFA500),
        "purple" => Color.Hex(0x800080),
        "grey" or "gray" => Color.Hex(0x808080),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
