namespace Zuv.Engine.Ui;

// Places are indices into Text; geometry is in the object's own space.
public sealed partial class Label
{
    /// <summary>The caret before the character at an index: as high as its line, and of no width.</summary>
    public Rect CaretAt(int index)
    {
        var letter = LetterAt(index);
        var row = Lines.Lines.Count - 1;
        while (row > 0 && Lines.Lines[row].Start > letter)
            row--;
        return Stretch(Lines.Lines[row], letter, letter);
    }

    /// <summary>The index of the caret that is nearest to a point.</summary>
    public int IndexAt(Vector2 localPoint)
    {
        var (lines, depth, row) = (Lines.Lines, TextArea.Top - localPoint.Y, 0);
        while (row + 1 < lines.Count && lines[row + 1].Top <= depth)
            row++;
        var line = lines[row];
        var (letter, last, x) = (line.Start, row + 1 < lines.Count ? line.End - 1 : line.End, LeftOf(line.Width));
        for (; letter < last; letter++)
        {
            var advance = Letters[letter].Advance * ShownFontSize;
            if (advance > 0 && localPoint.X < x + (advance / 2))
                break;
            x += advance;
        }

        return letter < Letters.Count ? Letters[letter].Index : Text.Length;
    }

    /// <summary>Fills the list with a box for each line's part of the text between two indices.</summary>
    public void SelectionBoxes(int start, int end, List<Rect> boxes)
    {
        boxes.Clear();
        var (first, last) = (LetterAt(Math.Min(start, end)), LetterAt(Math.Max(start, end)));
        foreach (var line in Lines.Lines)
        {
            var (from, to) = (Math.Max(first, line.Start), Math.Min(last, line.End));
            if (from < to)
                boxes.Add(Stretch(line, from, to));
        }
    }

    private int LetterAt(int index)
    {
        var letter = 0;
        while (letter < Letters.Count && Letters[letter].Index < index)
            letter++;
        return letter;
    }

    private float LeftOf(float lineWidth) => Rect.Area.Left + ((Rect.Width - lineWidth) * Alignment.Share().X);

    private Rect Stretch(TextLine line, int from, int to) => new(
        LeftOf(line.Width) + WidthOf(line.Start, from), TextArea.Top - line.Top - line.Height, WidthOf(from, to), line.Height);

    private float WidthOf(int from, int to)
    {
        var width = 0f;
        for (var i = from; i < to; i++)
            width += Letters[i].Advance;
        return width * ShownFontSize;
    }
}
