/*
 * Tests text entry by tapping fields and sending typed text and key strokes. Add builds each field
 * with its own label and clip and shows it below the previous one. The constructor installs a fake
 * clipboard, so cut, copy and paste can be checked through its Text. The focus test counts
 * notifications to show that each way of leaving ends the edit.
 */
namespace Zuv.Tests;

public class TextFieldTests : ControlTest
{
    private readonly FakeClipboard _clipboard = new();
    /// <summary>
    /// Number of fields added so far, which gives each its own height on the screen.
    /// </summary>
    private int _fields;

    public TextFieldTests() => Runtime.AddDevice<IClipboard>(_clipboard);

    [Fact]
    public void EditsWholeCharactersWithCaretSelectionAndClipboard()
    {
        var field = Add(new TextField());
        Tap(field);
        Type("héron ñ👩‍🌾");
        // The farmer emoji is several code points joined together; one backspace removes it whole.
        Strike(Key.Backspace);
        Assert.Equal("héron ñ", field.Text);
        Strike(Key.Left, shift: true);
        // Cuts the selected "ñ". Pasted at the start it gives "ñhéron " with the caret behind it,
        // so Delete takes the "h".
        Strike(Key.X, control: true);
        Strike(Key.Home);
        Strike(Key.V, control: true);
        Strike(Key.Delete);
        Assert.Equal("ñéron ", field.Text);

        // In a single-line field the line break becomes one space and the null character is
        // dropped. The tags remain visible text instead of making it bold.
        _clipboard.Text = "<b>a</b>\r\nb\0";
        Strike(Key.A, control: true);
        Strike(Key.V, control: true);
        Assert.Equal("<b>a</b> b", field.Label.PlainText);
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopied()
    {
        var field = Add(new TextField { IsPassword = true });
        Tap(field);
        Type("acorn");
        Strike(Key.A, control: true);
        Strike(Key.C, control: true);
        Assert.Equal(("acorn", "•••••", ""), (field.Text, field.Label.Text, _clipboard.Text));
    }

    [Fact]
    public void TypingGoesOnInTheNextFieldAndStopsAtItsLimit()
    {
        var (first, second) = (Add(new TextField { Limit = 3 }), Add(new TextField { Limit = 4 }));
        // Focus moves while typing is under way, so the letters after "big" must reach the second
        // field.
        first.Changed.Listen(text => (text.Length == 3 ? second : first).Focus());
        Tap(first);
        Type("bigoak🌳");
        // The tree takes two UTF-16 units, and "oak" leaves room for one of four. It is left out
        // whole, not cut in half.
        Assert.Equal(("big", "oak"), (first.Text, second.Text));
    }

    [Fact]
    public void EveryWayOutEndsTheEditAndFreesTheKeyboard()
    {
        var (first, hidden, last) = (Add(new TextField()), Add(new TextField()), Add(new TextField()));
        // Makes the middle field invisible, so Tab from the first must skip it.
        hidden.Object.Add(new Fader { Alpha = 0 });
        var (ended, submitted) = (0, 0);
        last.EditEnded.Listen(_ => ended++);
        last.Submitted.Listen(_ => submitted++);
        // The last way hides the field for good, so it has to stay last: Tab couldn't reach it in
        // a later round.
        Action[] ways = [() => Strike(Key.Enter), () => Strike(Key.Escape), () => TapAt(new(900, 50)), () => last.Object.Add(new Fader { Alpha = 0 })];
        foreach (var leave in ways)
        {
            Tap(first);
            Strike(Key.Tab);
            Assert.True(last.HasFocus && Keyboard.IsTyping);
            leave();
            // Escape is used up by the field, so nothing else sees it as pressed.
            Assert.False(Keyboard.WasPressed(Key.Escape));
            Step();
            Assert.False(Keyboard.IsTyping);
        }

        // Each way ends the edit once, but only Enter submits.
        Assert.Equal((4, 1), (ended, submitted));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCaretStaysInViewInALongText(bool multiLine)
    {
        var field = Add(new TextField { MultiLine = multiLine });
        Tap(field);
        Type(string.Concat(Enumerable.Repeat("a heron by the pond\n", 8)) + "end");
        // Eight line breaks make nine lines. The single-line field keeps to one line and has to
        // scroll sideways to show the caret.
        Assert.Equal(multiLine ? 9 : 1, field.Label.LineCount);
        Assert.False(field.Label.IsClipped);
        Assert.True(CaretIsInView(field));
        Strike(Key.Home, control: true);
        Assert.True(CaretIsInView(field));
    }

    private static bool CaretIsInView(TextField field) =>
        field.Rect.WorldArea.Inflate(1).Contains(field.Label.Transform.ToWorld(new Vector3(field.Label.CaretAt(field.Caret).Center, 0)).XY());

    private TextField Add(TextField field)
    {
        var text = SceneObject.Ui("Text", field.Label = new Label());
        text.Rect.Stretch();
        // Fields are 150 high and 200 apart, at 1600, 1400, 1200 and so on, so a tap hits one of
        // them only.
        Show(Block(new(100, 1600 - (200 * _fields++), 600, 150), field, new Clip()).Holding(text));
        return field;
    }

    private sealed class FakeClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
