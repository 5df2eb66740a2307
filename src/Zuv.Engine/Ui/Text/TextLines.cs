namespace Zuv.Engine.Ui;

/// <summary>The letters from <c>Start</c> up to <c>End</c>; distances run down from the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Height, float Baseline);

/// <summary>Letters broken into lines, at one size and one width.</summary>
internal sealed class TextLines
{
    public const float Slack = 0.5f;

    // The baseline sits where capitals look centred in their line.
    private const float LineHeight = 1.2f;
    private const float Ascent = 0.96f;

    public List<TextLine> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>A word was longer than a line, and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    public TextLines Break(List<Letter> letters, float fontSize, float width, float spacing)
    {
        Lines.Clear();
        (FontSize, Size, SplitsWord) = (fontSize, default, false);
        var (start, chance, x) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            x += letter.Advance * fontSize;
            var overflows = x > width + Slack && !letter.IsSpace && letter.Advance > 0 && i > start;
            if (letter.IsBreak || overflows)
            {
                SplitsWord |= overflows && chance <= start;
                var end = letter.IsBreak ? i + 1 : chance > start ? chance : i;
                Add(letters, start, end, spacing);
                (start, i, x) = (end, end - 1, 0);
            }
            else if (MayBreakAfter(letters, i))
            {
                chance = i + 1;
            }
        }

        Add(letters, start, letters.Count, spacing);
        return this;
    }

    /// <summary>French sets a space before some marks and inside its quotes, and no line may break there.</summary>
    private static bool MayBreakAfter(List<Letter> letters, int i)
    {
        var before = i > 0 ? letters[i - 1].Rune.Value : ' ';
        var after = i + 1 < letters.Count ? letters[i + 1].Rune.Value : ' ';
        if (letters[i].IsSpace)
            return before != '«' && after is not ('!' or '?' or ':' or ';' or '»');
        return letters[i].Rune.Value is '-' or '/' or '–' or '—' or 0x200B && before != ' ';
    }

    private void Add(List<Letter> letters, int start, int end, float spacing)
    {
        var (x, width, scale) = (0f, 0f, start == end ? 1f : 0f);
        for (var i = start; i < end; i++)
        {
            x += letters[i].Advance * FontSize;
            width = letters[i].IsSpace ? width : x;
            scale = MathF.Max(scale, letters[i].Style.Scale);
        }

        var top = Lines is [.., var last] ? last.Top + (last.Height * spacing) : 0;
        var size = FontSize * scale;
        Lines.Add(new TextLine(start, end, width, top, size * LineHeight, top + (size * Ascent)));
        Size = new Vector2(MathF.Max(Size.X, width), top + (size * LineHeight));
    }
}
