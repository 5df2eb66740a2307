using SkiaSharp;
using Zuv.Desktop.Hosting;

namespace Zuv.Desktop.Panel;

/// <summary>The strip beside the phone's screen. It is painted anew only when something on it has changed.</summary>
internal sealed class SidePanel(AppSession session)
{
    public const int Width = 280;
    public static readonly SKColor Backdrop = new(0xFF121B17);

    private const int FramesBetweenLooks = 6;
    private const float WheelStep = 60;

    private readonly PanelPainter _painter = new(session);
    private SKRectI _area;
    private SKImage? _picture;
    private int _shownState;
    private float _scroll;
    private int _hovered = -1;

    public bool IsShown { get; set; } = true;

    private float Scale => (float)_area.Width / Width;

    public void Place(SKRectI area) => _area = area;

    public void Hover(Vector2 point) => _hovered = ButtonAt(point);

    public void Click(Vector2 point)
    {
        if (ButtonAt(point) is >= 0 and var index)
            Log.Guard(_painter.Buttons[index].Click);
    }

    public void Scroll(float notches) =>
        _scroll = Math.Clamp(_scroll - (notches * WheelStep), 0, MathF.Max(0, _painter.Height - (_area.Height / Scale)));

    public void Draw(SKCanvas canvas)
    {
        if (_area.Width == 0)
            return;
        if (_picture is null || (Clock.Frame % FramesBetweenLooks == 0 && State() != _shownState))
            Repaint();
        canvas.DrawImage(_picture, _area.Left, _area.Top, SKSamplingOptions.Default);
    }

    private int ButtonAt(Vector2 point)
    {
        for (var i = 0; IsShown && i < _painter.Buttons.Count; i++)
        {
            if (_painter.Buttons[i].Area.Contains((point.X - _area.Left) / Scale, (point.Y / Scale) + _scroll))
                return i;
        }

        return -1;
    }

    private int State()
    {
        var pose = session.Phone.Pose;
        var state = HashCode.Combine(
            _area.Size, _scroll, _hovered, pose.Latitude, pose.Longitude, pose.Yaw, pose.Pitch, session.Server?.Inbox.Count);
        foreach (var each in session.Phone.Switches)
            state = HashCode.Combine(state, each.Index);
        return state;
    }

    private void Repaint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(_area.Width, _area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        surface.Canvas.Scale(Scale);
        surface.Canvas.Translate(0, -_scroll);
        _painter.Paint(surface.Canvas, _hovered);
        _picture?.Dispose();
        (_picture, _shownState) = (surface.Snapshot(), State());
    }
}
