/*
 * Draws one notice, whose place follows from its Age alone. PhoneOverlay adds to the Age of the
 * front banner in its queue and removes it once IsOver, so those waiting start at 0 when their
 * turn comes. Texts reports the full wording in the resting box, even while Draw slides or
 * shortens it.
 */
using SkiaSharp;
using Zuv.Desktop.Drawing;

namespace Zuv.Desktop.Phone;

/// <summary>A notice that slides in at the top of the screen, stays a while, and takes no taps.</summary>
internal sealed class Banner(Icon icon, string title, string text)
{
    private const float Seconds = 3.5f;
    private const float SlideSeconds = 0.25f;

    private static readonly TypeStyle TitleType = new(20, Bold: true);
    private static readonly TypeStyle TextType = new(18);

    public float Age { get; set; }
    public bool IsOver => Age >= Seconds;

    private static SKRect Box => SKRect.Create(16, 16, OverlayInk.Screen.Width - 32, 88);

    public IEnumerable<OverlayText> Texts() => [new(title, OverlayInk.ToPixels(Box)), new(text, OverlayInk.ToPixels(Box))];

    public void Draw(Pen pen)
    {
        var box = Box;
        // 1 is off the screen and 0 at rest: at an Age of 0.125 or 3.375 it is 0.5, which lifts
        // the box by 32.5 units.
        var away = 1 - Maths.Clamp01(MathF.Min(Age, Seconds - Age) / SlideSeconds);
        box.Offset(0, -130 * away * away);
        pen.Shadow(box, 26, 10);
        pen.Box(box, 26, OverlayInk.Card);
        pen.Disc(new(box.Left + 46, box.MidY), 26, OverlayInk.Tint);
        pen.StillIcon(icon, new(box.Left + 46, box.MidY), 28, OverlayInk.Accent);
        pen.Text(pen.Shorten(title, TitleType, box.Width - 108), box.Left + 88, box.MidY - 13, TitleType, OverlayInk.Text);
        pen.Text(pen.Shorten(text, TextType, box.Width - 108), box.Left + 88, box.MidY + 14, TextType, OverlayInk.Quiet);
    }
}
