/*
 * Lays out a prompt as a centred card with an icon, a title, a text and two stacked buttons. The
 * constructor wraps the words once, as the card's width is fixed; the boxes are worked out anew at
 * each use, so they follow the screen's size. Draw, ChoiceAt and Texts share those boxes, which
 * keeps taps and reported areas in line with the picture. Draw needs the pen's Canvas to be set
 * and scaled to overlay units beforehand, as PhoneOverlay does.
 */
using SkiaSharp;
using Zuv.Desktop.Drawing;

namespace Zuv.Desktop.Phone;

/// <summary>The layout and look of a prompt.</summary>
internal sealed class PromptCard
{
    private const float Width = 432;
    private const float Margin = 30;
    private const float IconRoom = 124;
    private const float TitleLine = 33;
    private const float TextLine = 27;
    private const float ButtonHeight = 62;
    private const float Gap = 10;

    private static readonly TypeStyle TitleType = new(26, Bold: true);
    private static readonly TypeStyle TextType = new(20);
    private static readonly TypeStyle ButtonType = new(21, Bold: true);

    private readonly Pen _pen;
    private readonly PhonePrompt _prompt;
    private readonly List<string> _title;
    private readonly List<string> _text;

    public PromptCard(Pen pen, PhonePrompt prompt)
    {
        (_pen, _prompt) = (pen, prompt);
        _title = pen.Wrap(prompt.Title, TitleType, Width - (2 * Margin));
        _text = pen.Wrap(prompt.Text, TextType, Width - (2 * Margin));
    }

    /// <summary>
    /// Without text the gap goes too. One title line and two text lines make 33 + 10 + 54 = 97, and
    /// so a Height of 415.
    /// </summary>
    private float WordsHeight => (_title.Count * TitleLine) + (_text.Count == 0 ? 0 : Gap + (_text.Count * TextLine));
    private float Height => IconRoom + WordsHeight + Margin + (2 * ButtonHeight) + Gap + Margin;
    private SKRect Box => SKRect.Create((OverlayInk.Screen.Width - Width) / 2, (OverlayInk.Screen.Height - Height) / 2, Width, Height);
    private SKRect TitleBox => Row(IconRoom, _title.Count * TitleLine);
    private SKRect TextBox => Row(IconRoom + (_title.Count * TitleLine) + Gap, _text.Count * TextLine);

    /// <summary>
    /// Takes screen pixels from the bottom left, hence ToPixels. It tests the buttons' resting
    /// places, even while the card still slides in, and gives null between and around them.
    /// </summary>
    public PromptChoice? ChoiceAt(Vector2 point) =>
        OverlayInk.ToPixels(Button(PromptChoice.Accepted)).Contains(point) ? PromptChoice.Accepted
        : OverlayInk.ToPixels(Button(PromptChoice.Declined)).Contains(point) ? PromptChoice.Declined
        : null;

    public IEnumerable<OverlayText> Texts() =>
    [
        new(_prompt.Title, OverlayInk.ToPixels(TitleBox)),
        new(_prompt.Text, OverlayInk.ToPixels(TextBox)),
        new(_prompt.Accept, OverlayInk.ToPixels(Button(PromptChoice.Accepted)), IsButton: true),
        new(_prompt.Decline, OverlayInk.ToPixels(Button(PromptChoice.Declined)), IsButton: true),
    ];

    /// <summary>Draws the card as far as it has <paramref name="arrived"/>, from 0 to 1.</summary>
    public void Draw(float arrived, PromptChoice? hovered)
    {
        var box = Box;
        // The dimming comes before the Translate, so it covers the whole screen while only the
        // card moves up its last 36 units.
        _pen.Canvas.DrawColor(new SKColor(12, 18, 30, (byte)(150 * arrived)), SKBlendMode.SrcOver);
        _pen.Canvas.Save();
        _pen.Canvas.Translate(0, 36 * (1 - arrived));
        _pen.Shadow(box, 34, 16);
        _pen.Box(box, 34, OverlayInk.Card);
        _pen.Disc(new(box.MidX, box.Top + 68), 38, OverlayInk.Tint);
        _pen.StillIcon(_prompt.Icon, new(box.MidX, box.Top + 68), 40, OverlayInk.Accent);
        DrawLines(_title, TitleBox, TitleLine, TitleType, OverlayInk.Text);
        DrawLines(_text, TextBox, TextLine, TextType, OverlayInk.Quiet);
        DrawButton(_prompt.Accept, Button(PromptChoice.Accepted),
            hovered == PromptChoice.Accepted ? OverlayInk.AccentDeep : OverlayInk.Accent, SKColors.White);
        DrawButton(_prompt.Decline, Button(PromptChoice.Declined),
            hovered == PromptChoice.Declined ? OverlayInk.TintDeep : OverlayInk.Tint, OverlayInk.AccentDeep);
        _pen.Canvas.Restore();
    }

    /// <summary>
    /// The top is counted from the card's upper edge, in overlay units.
    /// </summary>
    private SKRect Row(float top, float height) => SKRect.Create(Box.Left + Margin, Box.Top + top, Width - (2 * Margin), height);

    /// <summary>
    /// With 97 units of words the accepting button starts at 251 and the declining one at 323; that
    /// ends at 385, a Margin above the card's foot.
    /// </summary>
    private SKRect Button(PromptChoice choice) =>
        Row(IconRoom + WordsHeight + Margin + (choice == PromptChoice.Accepted ? 0 : ButtonHeight + Gap), ButtonHeight);

    private void DrawLines(List<string> lines, SKRect box, float step, TypeStyle style, SKColor color)
    {
        // Half a step puts each line in the middle of its row: title lines lie at 16.5, then 49.5.
        for (var i = 0; i < lines.Count; i++)
            _pen.Text(lines[i], box.MidX, box.Top + ((i + 0.5f) * step), style, color, SKTextAlign.Center);
    }

    private void DrawButton(string text, SKRect box, SKColor fill, SKColor ink)
    {
        _pen.Box(box, ButtonHeight / 2, fill);
        _pen.Text(text, box.MidX, box.MidY, ButtonType, ink, SKTextAlign.Center);
    }
}
