using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>The colours and measures of the phone's own system, which looks unlike the game on purpose.</summary>
internal static class OverlayInk
{
    public static readonly SKColor Card = new(0xFFF7F9FD);
    public static readonly SKColor Text = new(0xFF1B2230);
    public static readonly SKColor Quiet = new(0xFF515B6E);
    public static readonly SKColor Accent = new(0xFF2457C5);
    public static readonly SKColor AccentDeep = new(0xFF1A4299);
    public static readonly SKColor Tint = new(0xFFDFE8FB);
    public static readonly SKColor TintDeep = new(0xFFC8D7F7);
    public static readonly SKColor Lamp = new(0xFFFFD966);

    /// <summary>Pixels to a unit; the screen is at least 540 by 960 units.</summary>
    public static float Scale => MathF.Min(Display.Width / 540f, Display.Height / 960f);

    public static SKSize Screen => new(Display.Width / Scale, Display.Height / Scale);

    public static Rect ToPixels(SKRect box) =>
        new(box.Left * Scale, Display.Height - (box.Bottom * Scale), box.Width * Scale, box.Height * Scale);
}
