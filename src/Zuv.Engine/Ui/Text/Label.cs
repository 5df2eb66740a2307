using SkiaSharp;

namespace Zuv.Engine.Ui;

/// <summary>What becomes of text that is too much for its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>It is drawn beyond the edges.</summary>
    Spill,

    /// <summary>What fits is drawn, and ends in an ellipsis.</summary>
    Ellipsis,
}

/// <summary>Text, which may hold the tags b, i, u, color, size and br. It is set anew only when something changes.</summary>
public sealed partial class Label : Visual, IMeasurable
{
    private readonly List<Letter> _letters = [];
    private readonly TextLines _lines = new();
    private readonly TextLines _trial = new();
    private bool _read;
    private Vector2? _setFor;
    private float? _naturalWidth;
    private (float Width, float Height)? _wrapped;

    // Grows with every change of the text or of how it is set, which the runs of a still frame are drawn from.
    private int _settings;

    public Label() => Color = Color.Black;

    /// <summary>
    /// Looks up the system's fonts on another thread, ahead of the first texts, and lays out a text there, so that the
    /// code that reads, breaks and sets texts is ready for the first screen; call as the app starts.
    /// </summary>
    public static void PrepareFonts() => Fonts.Prepare(Rehearse);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Set(ref field, value ?? ""); } = "";

    /// <summary>In the canvas's units; with <see cref="AutoSize"/>, the largest size.</summary>
    public float FontSize { get; set => Set(ref field, value); } = 44;

    public FontWeight Weight { get; set => Set(ref field, value); } = FontWeight.Regular;

    public bool Bold
    {
        get => Weight >= FontWeight.Bold;
        set => Weight = value ? FontWeight.Bold : FontWeight.Regular;
    }

    public bool Italic { get; set => Set(ref field, value); }
    public bool Underline { get; set => Set(ref field, value); }
    public Align Alignment { get; set => Set(ref field, value); } = Align.Left;
    public bool Wraps { get; set => Set(ref field, value); } = true;
    public TextOverflow Overflow { get; set => Set(ref field, value); }

    /// <summary>Switch this off for what a player has typed.</summary>
    public bool ReadsTags { get; set => Set(ref field, value); } = true;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set => Set(ref field, value); } = 1;

    /// <summary>Shrinks the text, as far as <see cref="MinFontSize"/>, until it fits.</summary>
    public bool AutoSize { get; set => Set(ref field, value); }

    public float MinFontSize { get; set => Set(ref field, value); } = 24;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How many characters are drawn, for text that types itself out; the lines stay as they will end up.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Without the tags.</summary>
    public int CharacterCount => Letters.Count;

    /// <inheritdoc cref="CharacterCount"/>
    public string PlainText => string.Concat(Letters.Select(letter => letter.Rune));

    /// <summary>The size that <see cref="AutoSize"/> has come to.</summary>
    public float ShownFontSize => Lines.FontSize;

    public int LineCount => Lines.Lines.Count;

    /// <summary>Whether all of the text has room in the rectangle.</summary>
    public bool Fits => Letters.Count == 0 || Lines.FitsIn(Rect.Area.Size);

    /// <summary>Text reaches plainly beyond the rectangle, and no ellipsis was asked for.</summary>
    public bool IsClipped =>
        !Fits && Overflow == TextOverflow.Spill && !Lines.FitsIn(Rect.Area.Size + new Vector2(1, ShownFontSize * 0.3f));

    /// <summary>The width on unbroken lines.</summary>
    public float PreferredWidth => _naturalWidth ??= Break(_trial, Letters, FontSize, float.MaxValue).Size.X;

    /// <summary>The height at the rectangle's present width.</summary>
    public float PreferredHeight
    {
        get
        {
            if (_wrapped?.Width != Rect.Width)
                _wrapped = (Rect.Width, Letters.Count == 0 ? 0 : Break(_trial, Letters, FontSize, Rect.Width).Size.Y);
            return _wrapped!.Value.Height;
        }
    }

    /// <summary>The box around the text, in the object's own space.</summary>
    public Rect TextArea
    {
        get
        {
            var (area, share) = (Rect.Area, Alignment.Share());
            var size = Overflow == TextOverflow.Ellipsis ? ShortenedSize : Lines.Size;
            return new Rect(area.Min + ((area.Size - size) * new Vector2(share.X, 1 - share.Y)), size);
        }
    }

    private const string RehearsalText = "<b>Ready</b> <i>to</i> <u>read</u> <color=#2E7D32>and</color> <size=80%>set</size><br>text";

    private TextStyle Style => new(Weight, Italic, Underline);

    private List<Letter> Letters
    {
        get
        {
            if (!_read)
                Markup.Read(Text, Style, FontSize, ReadsTags, _letters);
            _read = true;
            return _letters;
        }
    }

    private TextLines Lines
    {
        get
        {
            if (_setFor != Rect.Area.Size)
                SetLines(Rect.Area.Size);
            return _lines;
        }
    }

    /// <summary>Whether another text would have room in the rectangle, at this label's size or another.</summary>
    public bool WouldFit(string text, float? fontSize = null) => SizeOf(text, fontSize) is var size
        && size.X <= Rect.Width + TextLines.Slack && size.Y <= Rect.Height + TextLines.Slack;

    /// <summary>The room that another text would take at the rectangle's width.</summary>
    public Vector2 SizeOf(string text, float? fontSize = null)
    {
        List<Letter> letters = [];
        Markup.Read(text, Style, fontSize ?? FontSize, ReadsTags, letters);
        return Break(_trial, letters, fontSize ?? FontSize, Rect.Width).Size;
    }

    public Extent? Measure(int axis)
    {
        if (axis == 0)
            return new Extent(0, PreferredWidth);
        var yields = AutoSize || Overflow == TextOverflow.Ellipsis;
        return new Extent(yields ? MathF.Min(PreferredHeight, FontSize * 1.2f) : PreferredHeight, PreferredHeight);
    }

    protected override void OnEnable() => Layout.Invalidate(Object);

    protected override void OnDisable() => Layout.Invalidate(Object);

    private TextLines Break(TextLines lines, List<Letter> letters, float size, float width) =>
        lines.Break(letters, size, Wraps ? width : float.MaxValue, LineSpacing);

    private void SetLines(Vector2 room)
    {
        _setFor = room;
        DropRuns();
        if (FitsAt(FontSize) || !AutoSize)
            return;
        var (small, large) = (MathF.Min(MinFontSize, FontSize), FontSize);
        while (large - small > 1)
        {
            var middle = MathF.Round((small + large) / 2);
            (small, large) = FitsAt(middle) ? (middle, large) : (small, middle);
        }

        FitsAt(small);

        bool FitsAt(float size) => Break(_lines, Letters, size, room.X).FitsIn(room) && !_lines.SplitsWord;
    }

    /// <summary>Reads, breaks and sets a text with every tag, as a label does, and throws it away.</summary>
    private static void Rehearse()
    {
        const float size = 44;
        List<Letter> letters = [];
        Markup.Read(RehearsalText, new TextStyle(FontWeight.Regular, false, false), size, tags: true, letters);
        List<PlacedLetter> placed = [];
        foreach (var line in new TextLines().Break(letters, size, 400, 1).Lines)
        {
            var (x, row) = (0f, letters[line.Start..line.End]);
            while (row is [.., { IsSpace: true }])
                row.RemoveAt(row.Count - 1);
            for (var i = 0; i < row.Count; i++)
            {
                placed.Add(new PlacedLetter(row[i], new SKPoint(x, line.Baseline)));
                x += row[i].Advance * size;
            }
        }

        List<TextRun> runs = [];
        TextRun.BuildAll(placed, size, runs);
        runs.ForEach(static run => run.Blob.Dispose());
    }

    private void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        _settings++;
        (_read, _setFor, _naturalWidth, _wrapped) = (false, null, null, null);
        Layout.Invalidate(Object);
    }
}
