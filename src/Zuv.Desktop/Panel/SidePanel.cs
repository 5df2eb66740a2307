using SkiaSharp;
using Zuv.Desktop.Hosting;

namespace Zuv.Desktop.Panel;

/// <summary>The strip beside the phone's screen. It is painted anew only when something on it has changed.</summary>
/// <remarks>Walking changes only the pose's row, so then only that row is painted again.</remarks>
internal sealed class SidePanel(AppSession session)
{
    public const int Width = 280;
    public static readonly SKColor Backdrop = new(0xFF121B17);

    private const int FramesBetweenLooks = 6;
    private const float WheelStep = 60;

    private readonly PanelPainter _painter = new(session);
    private SKRectI _area;
    private SKSurface? _surface;
    private SKSizeI _surfaceSize;
    private SKImage? _picture;
    private (int Others, int Pose) _shownState;
    private float _scroll;
    private int _hovered = -1;
    private Task? _ahead;

    public bool IsShown { get; set; } = true;

    private float Scale => (float)_area.Width / Width;

    public void Place(SKRectI area)
    {
        if (area == _area)
            return;
        Settle();
        _area = area;
    }

    /// <summary>
    /// Paints the panel for the first frame on another thread, while the first frame's own work goes on. Everything that
    /// reads or changes the panel waits for it first.
    /// </summary>
    public void PaintAhead()
    {
        if (_area.Width > 0)
            _ahead = Task.Run(() => Log.Guard(() => Repaint(whole: true)));
    }

    public void Hover(Vector2 point) => _hovered = ButtonAt(point);

    public void Click(Vector2 point)
    {
        if (ButtonAt(point) is >= 0 and var index)
            Log.Guard(_painter.Buttons[index].Click);
    }

    public void Scroll(float notches)
    {
        Settle();
        _scroll = Math.Clamp(_scroll - (notches * WheelStep), 0, MathF.Max(0, _painter.Height - (_area.Height / Scale)));
    }

    /// <summary>
    /// Paints the panel again where it would look otherwise than in the last frame drawn, and tells whether it did; it looks
    /// every few frames. Once a frame, before the frame is drawn.
    /// </summary>
    public bool Prepare()
    {
        if (_area.Width == 0 || Due() is not { } whole)
            return false;
        Repaint(whole);
        return true;
    }

    public void Draw(SKCanvas canvas)
    {
        Prepare();
        if (_area.Width > 0)
            canvas.DrawImage(_picture, _area.Left, _area.Top, SKSamplingOptions.Default);
    }

    /// <summary>Whether to paint the whole panel, or only the pose's row, or nothing.</summary>
    private bool? Due()
    {
        var look = _ahead is not null || Clock.Frame % FramesBetweenLooks == 0;
        Settle();
        if (_picture is null || _surfaceSize != _area.Size)
            return true;
        return look && State() is var now && now != _shownState ? now.Others != _shownState.Others : null;
    }

    private void Settle()
    {
        _ahead?.Wait();
        _ahead = null;
    }

    private int ButtonAt(Vector2 point)
    {
        Settle();
        for (var i = 0; IsShown && i < _painter.Buttons.Count; i++)
        {
            if (_painter.Buttons[i].Area.Contains((point.X - _area.Left) / Scale, (point.Y / Scale) + _scroll))
                return i;
        }

        return -1;
    }

    /// <summary>What the pose's row shows, apart from the rest.</summary>
    private (int Others, int Pose) State()
    {
        var state = HashCode.Combine(_area.Size, _scroll, _hovered, session.Server?.Inbox.Count);
        foreach (var each in session.Phone.Switches)
            state = HashCode.Combine(state, each.Index);
        // The row's texts come from these numbers, which are compared without writing the texts on every look.
        var pose = session.Phone.Pose;
        var place = (Math.Round(pose.Latitude * 1e5), Math.Round(pose.Longitude * 1e5));
        return (state, HashCode.Combine(place, (int)pose.Pitch, pose.Yaw));
    }

    /// <summary>Paints the panel, or only the pose's row: the same painting, clipped to that row.</summary>
    private void Repaint(bool whole)
    {
        if (_surface is null || _surfaceSize != _area.Size)
        {
            _picture?.Dispose();
            _picture = null;
            _surface?.Dispose();
            (_surface, _surfaceSize) = (SKSurface.Create(new SKImageInfo(_area.Width, _area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque)), _area.Size);
            whole = true;
        }

        // Let go of the last picture first, or the surface would copy its pixels before drawing on them. What is painted
        // is noted first, so that a switch that is changed meanwhile is seen to have changed.
        _picture?.Dispose();
        var state = State();
        var canvas = _surface.Canvas;
        canvas.Save();
        canvas.Scale(Scale);
        canvas.Translate(0, -_scroll);
        if (!whole)
            canvas.ClipRect(_painter.PoseRow);
        _painter.Paint(canvas, _hovered);
        canvas.Restore();
        (_picture, _shownState) = (_surface.Snapshot(), state);
    }
}
