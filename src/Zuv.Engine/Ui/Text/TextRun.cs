using SkiaSharp;

namespace Zuv.Engine.Ui;

/// <summary>A letter and the start of its baseline, from the top left of the text.</summary>
internal readonly record struct PlacedLetter(Letter Letter, SKPoint At);

/// <summary>All of a label's letters of one colour, ready to be drawn in one call.</summary>
internal sealed record TextRun(SKTextBlob Blob, Color? Color, SKRect[] Underlines)
{
    public static TextRun Build(IEnumerable<PlacedLetter> letters, Color? color, float fontSize)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var same in letters.GroupBy(each => (each.Letter.Glyph.Face, each.Letter.Style.Scale)))
        {
            using var font = Fonts.Sized(same.Key.Face!, fontSize * same.Key.Scale);
            builder.AddPositionedRun([.. same.Select(each => each.Letter.Glyph.Id)], font, [.. same.Select(each => each.At)]);
        }

        return new TextRun(builder.Build()!, color, [.. Underline(letters, fontSize)]);
    }

    public void Draw(SKCanvas canvas, SKPoint origin, SKPaint paint)
    {
        canvas.DrawText(Blob, origin.X, origin.Y, paint);
        foreach (var line in Underlines)
            canvas.DrawRect(line.Left + origin.X, line.Top + origin.Y, line.Width, line.Height, paint);
    }

    private static List<SKRect> Underline(IEnumerable<PlacedLetter> letters, float fontSize)
    {
        List<SKRect> lines = [];
        foreach (var (letter, at) in letters.Where(each => each.Letter.Style.Underline))
        {
            var piece = SKRect.Create(at.X, at.Y + (fontSize * 0.12f), letter.Advance * fontSize, fontSize * 0.06f);
            if (lines is [.., var last] && last.Top == piece.Top && MathF.Abs(last.Right - piece.Left) < 0.1f)
                lines[^1] = SKRect.Union(last, piece);
            else
                lines.Add(piece);
        }

        return lines;
    }
}
