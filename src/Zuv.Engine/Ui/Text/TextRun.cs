using SkiaSharp;

namespace Zuv.Engine.Ui;

/// <summary>A letter and the start of its baseline, from the top left of the text.</summary>
internal readonly record struct PlacedLetter(Letter Letter, SKPoint At);

/// <summary>All of a label's letters of one colour, ready to be drawn in one call.</summary>
internal sealed record TextRun(SKTextBlob Blob, Color? Color, SKRect[] Underlines)
{
    /// <summary>Adds a run for each colour, in the order in which the colours first come.</summary>
    public static void BuildAll(List<PlacedLetter> letters, float fontSize, List<TextRun> runs)
    {
        for (var i = 0; i < letters.Count; i++)
        {
            if (FirstOfItsColor(letters, i))
                runs.Add(Build(letters, i, fontSize));
        }
    }

    public void Draw(SKCanvas canvas, SKPoint origin, SKPaint paint)
    {
        canvas.DrawText(Blob, origin.X, origin.Y, paint);
        foreach (var line in Underlines)
            canvas.DrawRect(line.Left + origin.X, line.Top + origin.Y, line.Width, line.Height, paint);
    }

    /// <summary>The run of the colour of the letter at <paramref name="first"/>, which is the first of that colour.</summary>
    private static TextRun Build(List<PlacedLetter> letters, int first, float fontSize)
    {
        var color = letters[first].Letter.Style.Color;
        using var builder = new SKTextBlobBuilder();
        for (var i = first; i < letters.Count; i++)
        {
            if (letters[i].Letter.Style.Color != color || !FirstOfItsFont(letters, first, i))
                continue;
            var count = 0;
            for (var j = i; j < letters.Count; j++)
                count += SameFont(letters[j], letters[i]) ? 1 : 0;
            var (ids, points) = (new ushort[count], new SKPoint[count]);
            for (int j = i, next = 0; next < count; j++)
            {
                if (SameFont(letters[j], letters[i]))
                    (ids[next], points[next++]) = (letters[j].Letter.Glyph.Id, letters[j].At);
            }

            var letter = letters[i].Letter;
            using var font = Fonts.Sized(letter.Glyph.Face!, fontSize * letter.Style.Scale);
            builder.AddPositionedRun(ids, font, points);
        }

        return new TextRun(builder.Build()!, color, Underline(letters, first, fontSize));
    }

    private static bool FirstOfItsColor(List<PlacedLetter> letters, int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (letters[i].Letter.Style.Color == letters[index].Letter.Style.Color)
                return false;
        }

        return true;
    }

    /// <summary>Whether no letter of this colour from <paramref name="from"/> up to this one has its face and size.</summary>
    private static bool FirstOfItsFont(List<PlacedLetter> letters, int from, int index)
    {
        for (var i = from; i < index; i++)
        {
            if (SameFont(letters[i], letters[index]))
                return false;
        }

        return true;
    }

    private static bool SameFont(PlacedLetter one, PlacedLetter other) =>
        one.Letter.Style.Color == other.Letter.Style.Color && Equals(one.Letter.Glyph.Face, other.Letter.Glyph.Face)
        && one.Letter.Style.Scale.Equals(other.Letter.Style.Scale);

    private static SKRect[] Underline(List<PlacedLetter> letters, int first, float fontSize)
    {
        List<SKRect> lines = [];
        var color = letters[first].Letter.Style.Color;
        for (var i = first; i < letters.Count; i++)
        {
            var (letter, at) = letters[i];
            if (letter.Style.Color != color || !letter.Style.Underline)
                continue;
            var piece = SKRect.Create(at.X, at.Y + (fontSize * 0.12f), letter.Advance * fontSize, fontSize * 0.06f);
            if (lines is [.., var last] && last.Top == piece.Top && MathF.Abs(last.Right - piece.Left) < 0.1f)
                lines[^1] = SKRect.Union(last, piece);
            else
                lines.Add(piece);
        }

        return [.. lines];
    }
}
