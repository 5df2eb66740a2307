/*
 * Mirrors the field's state into its label, placeholder and cursor. Show copies the text and flags
 * at once, but only marks the label's placement as stale by clearing _slidFor. The next
 * OnLateUpdate then calls Slide, as it also does when the field's size changes. PlaceLabel works
 * from the offsets saved in OnWake, so repeated slides do not add up.
 */
namespace Zuv.Engine.Ui;

public sealed partial class TextField
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1.06f;

    private Cursor? _cursor;
    private (Vector2 Min, Vector2 Max) _home;
    private Vector2 _excess;
    private Vector2 _slide;
    private Vector2? _slidFor;
    private float _blinkStart;
    private bool _wasInSight;

    private bool IsInSight
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Get<Fader>() is { Enabled: true } and ({ Alpha: <= 0 } or { TakesTaps: false }))
                    return false;
            }

            return true;
        }
    }

    protected override void OnWake()
    {
        _home = (Label.Rect.OffsetMin, Label.Rect.OffsetMax);
        _cursor = Label.Object.Add(new Cursor(this));
        Show();
    }

    protected override void OnLateUpdate()
    {
        if (_slidFor != Rect.Area.Size)
            Slide();
        if (!HasFocus)
            return;

        // A hidden panel stays active, and its field must not keep the keyboard.
        var inSight = IsInSight;
        // Only a change from seen to hidden blurs. A field focused while its panel still fades in
        // starts with _wasInSight false and keeps the focus.
        if (_wasInSight && !inSight)
            Blur();
        _wasInSight = inSight;
    }

    private void Show()
    {
        // Setters can call this before OnWake, which calls it again once the cursor exists.
        if (_cursor is null)
            return;
        (Label.ReadsTags, Label.Wraps) = (false, MultiLine);
        // One dot for each UTF-16 unit keeps the label's indices equal to those of _text.
        Label.Text = IsPassword ? new string('•', _text.Length) : _text;
        Placeholder?.Enabled = _text.Length == 0;
        _cursor.Enabled = HasFocus;
        (_slidFor, _blinkStart) = (null, Clock.Time);
    }

    /// <summary>Grows the label to hold all of the text, and slides it so that the caret stays in view.</summary>
    private void Slide()
    {
        Layout.Refresh();
        _slidFor = Rect.Area.Size;
        // The label's area still includes the last excess, so this gives its size at home.
        var room = Label.Rect.Area.Size - _excess;
        var needed = MultiLine ? new Vector2(0, Label.PreferredHeight) : new Vector2(Label.PreferredWidth + CaretWidth, 0);
        _excess = Vector2.Max(default, needed - room);
        PlaceLabel();

        var (caret, area) = (Label.CaretAt(HasFocus ? _caret : 0), Label.Rect.Area);
        var near = new Vector2(caret.Left - area.Left, area.Top - caret.Top);
        var far = near + new Vector2(CaretWidth, caret.Height);
        // With a room of 300 and a need of 400, _excess is 100: a caret at 396 has its far edge at
        // 400 and needs a slide of 100, and a move back to 50 lowers the slide to 50.
        _slide = Vector2.Clamp(Vector2.Min(Vector2.Max(_slide, far - room), near), default, _excess);
        PlaceLabel();
    }

    private void PlaceLabel()
    {
        var shift = new Vector2(-_slide.X, _slide.Y);
        // The excess is added below and to the right, so the start of the text stays at the
        // label's top left.
        Label.Rect.OffsetMin = _home.Min + shift - new Vector2(0, _excess.Y);
        Label.Rect.OffsetMax = _home.Max + shift + new Vector2(_excess.X, 0);
    }

    /// <summary>The caret or the selection, drawn in the label's own space.</summary>
    private sealed class Cursor(TextField owner) : Visual
    {
        private readonly List<Rect> _boxes = [];

        private bool Blinks => (Clock.Time - owner._blinkStart) % BlinkSeconds < BlinkSeconds / 2;

        internal override bool DescribeForStillFrame(Look look)
        {
            look.Add(owner._caret);
            look.Add(owner._anchor);
            // The phase goes in rather than the time, so blinking alters the description every
            // 0.53 seconds and not in each frame.
            look.Add(Blinks ? 1 : 0);
            look.Add(owner.SelectionColor);
            look.Add(owner.CaretColor ?? owner.Label.Color);
            return true;
        }

        protected internal override void Draw(Painter painter)
        {
            var label = owner.Label;
            if (owner.HasSelection)
            {
                label.SelectionBoxes(owner._anchor, owner._caret, _boxes);
                foreach (var box in _boxes)
                    painter.Fill(box, CaretWidth, owner.SelectionColor);
            }
            else if (Blinks)
            {
                painter.Fill(label.CaretAt(owner._caret) with { Width = CaretWidth }, CaretWidth, owner.CaretColor ?? label.Color);
            }
        }
    }
}
