using System.Diagnostics.CodeAnalysis;

namespace Zuv.Engine.Ui;

/// <summary>Text that the player types, while the field has the focus.</summary>
public sealed partial class TextField : Control, ITapHandler, IDragHandler
{
    private const float DoubleTapSeconds = 0.35f;

    private string _text = "";
    private int _caret;
    private int _anchor;
    private (float Time, int Index) _lastTap = (float.NegativeInfinity, 0);

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            var before = _text;
            SetSilently(value);
            if (_text != before)
                Changed.Raise(_text);
        }
    }

    /// <summary>Shows the text. It is placed by anchors, below a <see cref="Clip"/>, and slides when the text outgrows it.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Drawn while the text is empty.</summary>
    public Visual? Placeholder { get; set; }

    /// <summary>The greatest length; 0 for none.</summary>
    public int Limit { get; set; }

    public bool MultiLine { get; set; }

    /// <summary>Shows dots, and lets nothing be copied.</summary>
    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Without one, the caret has the text's colour.</summary>
    public Color? CaretColor { get; set; }

    public Color SelectionColor { get; set; } = new(0.3f, 0.6f, 1, 0.3f);

    /// <summary>The index before which the next character goes.</summary>
    public int Caret => _caret;

    public (int Start, int End) Selection => (Math.Min(_anchor, _caret), Math.Max(_anchor, _caret));

    public Signal<string> Changed { get; } = new();

    /// <summary>The field lost the focus, by whatever means.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Enter was pressed in a field of one line; it follows <see cref="EditEnded"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    private protected override bool FocusOutranksHover => true;

    private bool HasSelection => _anchor != _caret;

    public void SetSilently(string? text)
    {
        text = Fit(Clean(text ?? ""), Limit > 0 ? Limit : int.MaxValue);
        if (text != _text)
            (_text, _anchor, _caret) = (text, text.Length, text.Length);
        Show();
    }

    public void Select(int anchor, int caret)
    {
        (_anchor, _caret) = (Math.Clamp(anchor, 0, _text.Length), Math.Clamp(caret, 0, _text.Length));
        Show();
    }

    public void SelectAll() => Select(0, _text.Length);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (HasFocus)
            MoveCaret(IndexUnder(pointer), extend: false);
    }

    public void OnTap(PointerEvent pointer)
    {
        if (!HasFocus)
            return;
        if (Clock.Time - _lastTap.Time < DoubleTapSeconds && _lastTap.Index == _caret)
            SelectWord();
        _lastTap = (Clock.Time, _caret);
    }

    public bool AcceptsDrag(PointerEvent pointer) => HasFocus && (pointer.IsSideways || !pointer.HasOtherTaker(Object));

    public void OnDragBegin(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => MoveCaret(IndexUnder(pointer), extend: true);

    public void OnDragEnd(PointerEvent pointer) { }

    protected override void OnFocusGained()
    {
        Keyboard.IsTyping = true;
        _wasInSight = false;
        MoveCaret(_text.Length, extend: false);
    }

    protected override void OnFocusLost()
    {
        Keyboard.IsTyping = false;
        MoveCaret(_caret, extend: false);
        if (IsRunning)
            EditEnded.Raise(_text);
    }

    // A field that hides its own text has nothing to aim at.
    private int IndexUnder(PointerEvent pointer) => Label.Alpha > 0 ? Label.IndexAt(pointer.In(Label.Transform)) : _text.Length;

    private void MoveCaret(int index, bool extend) => Select(extend ? _anchor : index, index);

    private void SelectWord()
    {
        if (IsPassword)
        {
            SelectAll();
            return;
        }

        var (start, end) = (_caret, _caret);
        while (start > 0 && !char.IsWhiteSpace(_text[start - 1]))
            start--;
        while (end < _text.Length && !char.IsWhiteSpace(_text[end]))
            end++;
        Select(start, end);
    }
}
