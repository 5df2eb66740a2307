/*
 * Paints a label from text runs that are kept between frames. Draw brings the layout up to date,
 * rebuilds the runs if they were built for another number of characters, then paints outlines and
 * letters. Setting the lines anew or destroying the label disposes of the runs' blobs.
 */
using System.Text;
using SkiaSharp;

namespace Zuv.Engine.Ui;

public sealed partial class Label
{
    private readonly List<TextRun> _runs = [];
    /// <summary>
    /// The number of characters the runs were built for; null matches no count and so forces a
    /// rebuild.
    /// </summary>
    private int? _runsShow;

    protected internal override Rect Reach => Text.Length == 0 && !TakesTaps
        ? default
        : Scenes.Rect.Between(Vector2.Min(Rect.Area.Min, TextArea.Min), Vector2.Max(Rect.Area.Max, TextArea.Max))
            .Inflate(OutlineWidth + (FontSize / 4));

    private int ShownLineCount
    {
        get
        {
            var (lines, count) = (Lines.Lines, Lines.Lines.Count);
            var room = Overflow == TextOverflow.Ellipsis ? Rect.Height + TextLines.Slack : float.MaxValue;
            // The first line stays even if it is too tall. Slack aside, three lines of 50 in a
            // height of 120 end at 50, 100 and 150, so two remain.
            while (count > 1 && lines[count - 1].Top + lines[count - 1].Height > room)
                count--;
            return count;
        }
    }

    private Vector2 ShortenedSize
    {
        get
        {
            var last = Lines.Lines[ShownLineCount - 1];
            return new Vector2(MathF.Min(Lines.Size.X, Rect.Width), last.Top + last.Height);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        // Reading TextArea can set the lines again, which clears _runsShow, so it must come before
        // the comparison below.
        var (color, top) = (Color * Tint, TextArea.Top);
        if (color.A <= 0)
            return;
        if (_runsShow != Math.Min(VisibleCharacters, CharacterCount))
            BuildRuns();
        var origin = painter.OnPixels(new SKPoint(Rect.Area.Left, -top));
        var outline = OutlineColor.WithAlpha(OutlineColor.A * color.A);
        // All outlines go down before any letter is filled, or they would cover their neighbours.
        for (var i = 0; OutlineWidth > 0 && i < _runs.Count; i++)
            _runs[i].Draw(painter.Canvas, origin, painter.Pen(outline, 2 * OutlineWidth));
        foreach (var run in _runs)
        {
            // A run's own colour replaces the label's but still fades with it: alphas of 0.5 and
            // 0.5 give 0.25.
            var ink = run.Color is { } own ? (own * Tint).WithAlpha(own.A * color.A) : color;
            run.Draw(painter.Canvas, origin, painter.Brush(ink));
        }
    }

    internal override bool DescribeForStillFrame(Look look)
    {
        look.Add(_settings);
        look.Add(Rect.Area);
        look.Add(Color);
        look.Add(Tint);
        look.Add(OutlineWidth);
        look.Add(OutlineColor);
        look.Add(VisibleCharacters);
        return true;
    }

    protected override void OnDestroy() => DropRuns();

    private void DropRuns()
    {
        _runs.ForEach(static run => run.Blob.Dispose());
        _runs.Clear();
        _runsShow = null;
    }

    private void BuildRuns()
    {
        var (lines, count) = (Lines.Lines, ShownLineCount);
        DropRuns();
        _runsShow = Math.Min(VisibleCharacters, CharacterCount);
        List<PlacedLetter> placed = [];
        for (var row = 0; row < count; row++)
        {
            var line = lines[row];
            // The range is a copy, so shortening and trimming leave Letters intact.
            var (letters, width) = (Letters[line.Start..line.End], line.Width);
            var cut = (row == count - 1 && count < lines.Count) || width > Rect.Width + TextLines.Slack;
            if (cut && Overflow == TextOverflow.Ellipsis)
                width = Shorten(letters);
            while (letters is [.., { IsSpace: true }])
                letters.RemoveAt(letters.Count - 1);
            var x = LeftOf(width) - Rect.Area.Left;
            // The limit counts from the start of the text, while x comes from the whole line's
            // width, so letters stay put as more appear.
            for (var i = 0; i < letters.Count && line.Start + i < _runsShow; i++)
            {
                if (letters[i].Glyph.Face is not null)
                    placed.Add(new PlacedLetter(letters[i], new SKPoint(x, line.Baseline)));
                x += letters[i].Advance * ShownFontSize;
            }
        }

        TextRun.BuildAll(placed, ShownFontSize, _runs);
    }

    /// <summary>Ends the line in an ellipsis, and gives its new width.</summary>
    private float Shorten(List<Letter> line)
    {
        var dots = Markup.LetterOf(0, new Rune('…'), line is [.., var last] ? last.Style : Style);
        var width = (line.Sum(letter => letter.Advance) + dots.Advance) * ShownFontSize;
        // At a width of 210 in 200, dropping a letter of 15 leaves 195; spaces before the dots go
        // too.
        while (line is [.., var end] && (end.IsSpace || width > Rect.Width))
        {
            width -= end.Advance * ShownFontSize;
            line.RemoveAt(line.Count - 1);
        }

        line.Add(dots);
        return width;
    }
}
