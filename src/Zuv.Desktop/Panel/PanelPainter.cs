/*
 * Draws the panel as a stack of rows: Paint resets a running height, and each section takes its
 * next strip through Row, draws on it and registers what can be clicked through Button. SidePanel
 * scales and scrolls the canvas, and reads Buttons, Height and PoseRow after a paint. When only
 * the pose has changed it calls the same Paint under a clip, so a call must still run through all
 * the sections to leave the buttons and the height complete.
 */
using SkiaSharp;
using Zuv.Desktop.Drawing;
using Zuv.Desktop.Hosting;
using Zuv.Desktop.Phone;

namespace Zuv.Desktop.Panel;

/// <summary>Paints the side panel from top to bottom, and notes where its buttons came to lie.</summary>
internal sealed class PanelPainter(AppSession session)
{
    private const float Left = 18;
    private const float Right = SidePanel.Width - 18;
    private const int MailsShown = 3;

    private static readonly SKColor Ground = new(0xFF1C2A23);
    private static readonly SKColor Raised = new(0xFF2C4036);
    private static readonly SKColor Lit = new(0xFF41604F);
    private static readonly SKColor Ink = new(0xFFF3EEDF);
    private static readonly SKColor Quiet = new(0xFFA9BCAF);
    private static readonly SKColor Accent = new(0xFFFFC857);
    private static readonly TypeStyle Body = new(14);
    private static readonly TypeStyle Strong = new(13, Bold: true);

    private readonly Pen _pen = new();
    private int _hovered;
    private float _y;

    /// <summary>
    /// In panel units, before scale and scroll. A button's index is its place in painting order,
    /// and SidePanel hovers and clicks by that index.
    /// </summary>
    public List<(SKRect Area, Action Click)> Buttons { get; } = [];
    public float Height => _y + Left;

    /// <summary>The whole width about the pose's row, with some of the blank ground above and below it.</summary>
    public SKRect PoseRow { get; private set; }

    private SimulatedPhone Phone => session.Phone;

    public void Paint(SKCanvas canvas, int hovered)
    {
        (_pen.Canvas, _hovered, _y) = (canvas, hovered, 56);
        Buttons.Clear();
        canvas.Clear(Ground);
        _pen.Text("Your phone", Left, 32, new(21, Bold: true), Ink);
        _pen.Text("F1 hides this", Right, 34, new(12), Quiet, SKTextAlign.Right);
        PaintPose();
        PaintKeys();
        PaintSwitches("SWITCHES", rare: false);
        PaintMail();
        PaintSwitches("FOR TESTING", rare: true);
        foreach (var action in Phone.Actions)
        {
            var box = Row(34);
            Button(SKRect.Inflate(box, 0, -3), action.Perform);
            _pen.Text(action.Label, box.MidX, box.MidY, Strong, Ink, SKTextAlign.Center);
        }
    }

    /// <summary>
    /// Arguments are evaluated left to right, so the old _y becomes the top before the addition
    /// makes the bottom. The first row, 68 high from 56, spans 56 to 124, and the next starts at
    /// 124.
    /// </summary>
    private SKRect Row(float height) => new(Left, _y, Right, _y += height);

    private void Heading(string text) => _pen.Text(text, Left, Row(42).Bottom - 14, new(11, Bold: true), Accent);

    private void Button(SKRect box, Action click)
    {
        // Count is the index this button is about to get, so the colour must be chosen before the
        // button is added. A hovered index of -1 lights none.
        _pen.Box(box, 8, Buttons.Count == _hovered ? Lit : Raised);
        Buttons.Add((box, click));
    }

    /// <summary>
    /// The casts cut toward zero, so 359.9 reads 359. SidePanel.State compares the place and the
    /// tilt at this same precision; finer numbers here need finer ones there, or the row would go
    /// stale.
    /// </summary>
    public static (string Place, string Facing) PoseTexts(PhonePose pose) =>
        (FormattableString.Invariant($"{pose.Latitude:0.00000}, {pose.Longitude:0.00000}"), $"Facing {(int)pose.Yaw}°, tilted {(int)pose.Pitch}°");

    private void PaintPose()
    {
        var (box, pose) = (Row(68), Phone.Pose);
        var (place, facing) = PoseTexts(pose);
        var dial = new SKPoint(Left + 36, box.MidY);
        PoseRow = new SKRect(0, box.Top - 6, SidePanel.Width, box.Bottom + 6);
        _pen.Box(box, 14, Raised);
        _pen.Disc(dial, 24, Ground);
        _pen.Icon(Icon.Needle, dial, 30, Accent, pose.Yaw);
        _pen.Text(place, Left + 72, box.MidY - 10, new(15, Bold: true), Ink);
        _pen.Text(facing, Left + 72, box.MidY + 12, new(13), Quiet);
    }

    private void PaintKeys()
    {
        Heading("HOW TO MOVE");
        Keys("Walk", "W", "A", "S", "D");
        _pen.Text("Hold a key to walk, and Shift too to run.", Left, Row(18).MidY, new(12), Quiet);
        _pen.Text("On the map W is north; by the camera, ahead.", Left, Row(20).MidY - 2, new(12), Quiet);
        Keys("Run", "Shift");
        Keys("Turn and tilt", "Arrows", "Right-drag");
        Keys("Zoom or scroll", "Wheel");
        Keys("Go back", "Esc");
        Keys("Show the camera", "Drop a picture");
    }

    private void Keys(string meaning, params string[] keys)
    {
        var (y, x) = (Row(30).MidY, Right);
        _pen.Text(meaning, Left, y, Body, Ink);
        // Caps are laid from the right edge leftwards, last key first, so that they read in the
        // given order. The least width of 25 keeps a narrow letter's cap from shrinking.
        for (var i = keys.Length - 1; i >= 0; i--)
        {
            var cap = new SKRect(x - MathF.Max(25, _pen.Measure(keys[i], Strong) + 14), y - 12, x, y + 12);
            _pen.Box(cap, 6, Ink);
            _pen.Text(keys[i], cap.MidX, y, Strong, Ground, SKTextAlign.Center);
            x = cap.Left - 4;
        }
    }

    private void PaintSwitches(string heading, bool rare)
    {
        Heading(heading);
        foreach (var each in Phone.Switches.Where(each => each.IsRare == rare))
        {
            var (y, count) = (Row(32).MidY, each.Choices.Count);
            var (back, next) = (new SKRect(Right - 122, y - 13, Right - 100, y + 13), new SKRect(Right - 98, y - 13, Right, y + 13));
            _pen.Text(_pen.Shorten(each.Label, Body, back.Left - Left), Left, y, Body, Ink);
            // Adding count - 1 steps back without going negative: with 4 choices, 0 becomes 3. The
            // index is read at the click, not at the painting.
            Button(back, () => each.Index = (each.Index + count - 1) % count);
            Button(next, () => each.Index = (each.Index + 1) % count);
            _pen.Icon(Icon.Back, new(back.MidX, y), 15, Quiet);
            _pen.Icon(Icon.Forward, new(Right - 11, y), 15, Quiet);
            _pen.Text(_pen.Shorten(each.Value, Strong, 76), next.Left + 7, y, Strong, each.Index == 0 ? Ink : Accent);
        }
    }

    private void PaintMail()
    {
        if (session.Server?.Inbox is not { } inbox)
            return;
        Heading("MAIL");
        if (inbox.Count == 0)
            _pen.Text("Mail to your account arrives here.", Left, Row(26).MidY, Body, Quiet);
        // Shows the end of the inbox, last entry first. SidePanel repaints for mail when the
        // inbox's count changes.
        foreach (var mail in inbox.Reverse().Take(MailsShown))
        {
            var box = SKRect.Inflate(Row(54), 0, -3);
            Button(box, () => Phone.Links.Open(mail.Link));
            _pen.Icon(Icon.Mail, new(Left + 22, box.MidY), 22, Accent);
            _pen.Text(_pen.Shorten(mail.Subject, Strong, 192), Left + 44, box.MidY - 9, Strong, Ink);
            _pen.Text(_pen.Shorten(mail.To, new(12), 192), Left + 44, box.MidY + 10, new(12), Quiet);
        }
    }
}
