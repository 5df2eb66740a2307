/*
 * Turns key strokes into caret moves and edits of the field's text. OnKey tries typed text,
 * movement, erasing, shortcuts and then the remaining keys, and the first match wins. Typing,
 * erasing, pasting and cutting all end in Insert, which replaces the selection, keeps to the limit
 * and raises Changed. Indices count UTF-16 units, but arrow keys and erasing step between the
 * starts of whole characters.
 */
using System.Globalization;
using System.Text;

namespace Zuv.Engine.Ui;

public sealed partial class TextField
{
    private static IClipboard? Clipboard => Runtime.FindDevice<IClipboard>();

    protected override bool OnKey(KeyStroke stroke)
    {
        if (stroke.Text is { } typed)
            Insert(typed);
        else if (Destination(stroke) is { } index)
            MoveCaret(index, stroke.Shift);
        else if (stroke.Key is Key.Backspace or Key.Delete)
            Erase(stroke.Key == Key.Backspace ? Before(stroke.Control) : After(stroke.Control));
        else if (stroke.Control)
            RunShortcut(stroke.Key);
        else if (stroke.Key == Key.Enter)
            PressEnter();
        else if (stroke.Key == Key.Tab)
            FocusNeighbour(stroke.Shift ? -1 : 1);
        else if (stroke.Key == Key.Escape)
            Blur();
        return true;
    }

    /// <summary>As many whole characters as there is room for.</summary>
    private static string Fit(string text, int room)
    {
        if (text.Length <= room)
            return text;
        // Cuts only where a character starts: "ab" and an emoji of two units, with room for 3,
        // give "ab".
        return text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room)];
    }

    private string Clean(string text)
    {
        // Tabs become spaces first, because the filter for control characters would drop them.
        var runes = text.ReplaceLineEndings(MultiLine ? "\n" : " ").Replace('\t', ' ').EnumerateRunes();
        return string.Concat(runes.Where(rune => rune.Value == '\n' || !Rune.IsControl(rune)));
    }

    private int? Destination(KeyStroke stroke) => stroke.Key switch
    {
        Key.Left => HasSelection && !stroke.Shift ? Selection.Start : Before(stroke.Control),
        Key.Right => HasSelection && !stroke.Shift ? Selection.End : After(stroke.Control),
        Key.Up => MultiLine ? Beside(0, 1) : 0,
        Key.Down => MultiLine ? Beside(0, -1) : _text.Length,
        Key.Home => MultiLine && !stroke.Control ? Beside(-Label.Rect.Width, 0) : 0,
        Key.End => MultiLine && !stroke.Control ? Beside(Label.Rect.Width, 0) : _text.Length,
        _ => null,
    };

    private int Beside(float across, int linesUp)
    {
        var caret = Label.CaretAt(_caret);
        return Label.IndexAt(caret.Center + new Vector2(across, linesUp * caret.Height));
    }

    private int Before(bool wholeWord) => Stops(wholeWord).LastOrDefault(stop => stop < _caret);

    private int After(bool wholeWord) => Stops(wholeWord).FirstOrDefault(stop => stop > _caret, _text.Length);

    /// <summary>
    /// A word stop is where a word begins after white space: "one two" has only 4, so from there
    /// Before falls back to 0 and After to the length, 7. A password has none, so a word step runs
    /// to an end.
    /// </summary>
    private IEnumerable<int> Stops(bool wholeWord) => StringInfo.ParseCombiningCharacters(_text)
        .Where(i => !wholeWord || (!IsPassword && i > 0 && char.IsWhiteSpace(_text[i - 1]) && !char.IsWhiteSpace(_text[i])));

    private void Erase(int upTo)
    {
        // Selects what is to go; at an end of the text that is nothing, and Insert then changes
        // nothing.
        if (!HasSelection)
            _anchor = upTo;
        Insert("");
    }

    private void Insert(string typed)
    {
        var (start, end) = Selection;
        var (before, rest) = (_text, _text.Remove(start, end - start));
        // The selection is already out of rest, so replacing 2 of 5 characters at a limit of 5
        // leaves room for 2.
        typed = Fit(Clean(typed), Limit > 0 ? Math.Max(0, Limit - rest.Length) : int.MaxValue);
        _text = rest.Insert(start, typed);
        MoveCaret(start + typed.Length, extend: false);
        if (_text != before)
            Changed.Raise(_text);
    }

    private void RunShortcut(Key key)
    {
        if (key == Key.A)
            SelectAll();
        if (key == Key.V && Clipboard?.Text is { Length: > 0 } pasted)
            Insert(pasted);
        if (key is not (Key.C or Key.X) || !HasSelection || IsPassword)
            return;
        Clipboard?.Text = _text[Selection.Start..Selection.End];
        if (key == Key.X)
            Insert("");
    }

    private void PressEnter()
    {
        if (MultiLine)
        {
            Insert("\n");
            return;
        }

        Blur();
        Submitted.Raise(_text);
    }

    private void FocusNeighbour(int step)
    {
        var fields = (Canvas.Of(Object)?.Object ?? Object.Root).FindAllInChildren<TextField>();
        fields.RemoveAll(other => other != this && !(other.Responds && other.IsInSight));
        // Adding the count wraps backwards too: from 0 with a step of -1 among 3 fields, this
        // gives 2.
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        next.Focus();
        // Follows Focus, since OnFocusGained puts the caret at the end and drops any selection.
        next.SelectAll();
        next.Object.FindInParents<ScrollView>()?.Reveal(next.Rect);
    }
}
