using System.Diagnostics;
using SkiaSharp;
using Zuv.Desktop.Hosting;
using Zuv.Desktop.Panel;

namespace Zuv.Desktop.Window;

/// <summary>The game in a window: the phone's screen, and the side panel to its right.</summary>
public sealed class WindowHost : Host
{
    private const int ScreenWidth = 540;
    private const int ScreenHeight = 960;
    private const float WidestAspect = 0.65f;
    private const int SlowestFrameRate = 10;

    /// <summary>How long each of the first frames may spend on the rest of the drawing warm-up.</summary>
    private static readonly TimeSpan WarmUpShare = TimeSpan.FromMilliseconds(20);

    /// <summary>A frame's share of time, in milliseconds.</summary>
    private static double Budget => 1000.0 / Math.Max(SlowestFrameRate, Display.TargetFrameRate);

    private readonly WindowInput _input;
    private readonly Action _draw;

    // How long the frame being stepped has waited for the one before it to reach the screen.
    private TimeSpan _shownFor;

    // Whether the frame being stepped was drawn, whether an event from the window came in it, and how the window was laid
    // out when a frame was last drawn.
    private bool _drawn;
    private bool _disturbed;
    private (SKSizeI Window, int ScreenLeft, bool Panel) _drawnFor;

    /// <summary>
    /// A <paramref name="scripted"/> window is unthrottled and keeps to itself: no browser, no clipboard, no narration. It is
    /// also silent, unless it is <paramref name="audible"/>: then it plays to the sound device and listens to the microphone.
    /// </summary>
    public WindowHost(AppSession session, bool scripted = false, bool audible = false)
        : base(session)
    {
        Window = new(ScreenWidth + SidePanel.Width, ScreenHeight);
        GlWindow.WaitForRefresh(!scripted);
        Panel = new(session);
        _input = new(this, followsFocus: !scripted);
        _draw = DrawIfChanged;
        Arrange();

        // The game begins without drawing; the 3D makes its GL objects once the context is back. Its first scene waits in the
        // boot scene until the window has drawn all of the warm-up.
        Window.WarmUpAhead();
        try
        {
            session.Begin(() => AddDevices(scripted, audible || !scripted));
            Panel.PaintAhead();
        }
        catch
        {
            Window.TakeBack();
            Window.Dispose();
            throw;
        }

        Window.TakeBack();
        Display.IsReadying = Window.IsWarmingUp;

        FrameRenderer.HandOver = HandOver;
        SpaceRenderer.Install(Window.Skia, GlWindow.FindFunction, () => Window.Size.Height, ShowLast);

        // The boot scene is built and started before the window's first frame, which then only has to draw it.
        Runtime.Step(0);
    }

    public GlWindow Window { get; }

    /// <summary>
    /// Draws a frame in which nothing changed too, rather than leave the last one on the screen: for timing the drawing.
    /// </summary>
    public bool DrawsEveryFrame { get; set; }

    internal SidePanel Panel { get; }

    /// <summary>Whether the frame stepped last was drawn, rather than left as the one before it on the screen.</summary>
    internal bool Drew => _drawn;

    /// <summary>The window's pixels to the left of the phone's screen.</summary>
    internal int ScreenLeft { get; private set; }

    /// <summary>Plays in real time until the window is closed or the game quits, or for as long as given.</summary>
    public void Play(TimeSpan? lasting = null)
    {
        var last = Stopwatch.GetTimestamp();
        var ends = lasting is { } span ? last + (long)(span.TotalSeconds * Stopwatch.Frequency) : long.MaxValue;
        while (!Runtime.QuitRequested && last < ends)
        {
            var began = Stopwatch.GetTimestamp();
            PlayFrame((float)Stopwatch.GetElapsedTime(last, began).TotalSeconds);
            last = began;
            var spare = Budget - Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            if (spare >= 1)
                Thread.Sleep((int)spare);
        }
    }

    /// <summary>
    /// Plays a frame as the window's own loop does. A frame whose work fits its share of time goes on the screen at once, for
    /// the least lag: the refresh paces the loop. Once the work takes longer, each frame is shown at the next one's drawing
    /// instead, so that the driver draws it while the next update runs.
    /// </summary>
    public void PlayFrame(float seconds)
    {
        var began = Stopwatch.GetTimestamp();
        Step(seconds);
        if ((Stopwatch.GetElapsedTime(began) - _shownFor).TotalMilliseconds < Budget)
            Window.Show();
    }

    public override SKSizeI Size => Window.Size;

    public override void Resize(int width, int height)
    {
        Window.Resize(width, height);
        Arrange();
    }

    /// <summary>
    /// Plays a frame and hands its drawing to the driver. Unless the caller shows it sooner, it goes on the screen once the
    /// next frame has been drawn, just before that one is handed over, or at the end of the next frame if that one is not
    /// drawn: frames that are stepped back to back, as a script or a loop that falls behind steps them, are each drawn by the
    /// driver while the next one's update runs and its drawing is noted down.
    /// </summary>
    public override void Step(float seconds)
    {
        (_shownFor, _drawn) = (default, false);
        Arrange();
        _disturbed = _input.Poll();
        Window.WarmUpMore(WarmUpShare);
        _shownFor += Window.LastShowWait;
        Display.IsReadying = Window.IsWarmingUp;
        Runtime.Step(seconds, _draw);
        if (_drawn)
            Window.Submit();
        else
            ShowLast();
    }

    public override void Dispose()
    {
        Display.IsReadying = false;
        FrameRenderer.HandOver = null;
        base.Dispose();
        Window.Dispose();
    }

    protected override SKImage Capture()
    {
        Draw();
        using var snapshot = Window.Surface.Snapshot();
        return snapshot.ToRasterImage(ensurePixelData: true);
    }

    private void AddDevices(bool scripted, bool audible)
    {
        if (audible)
        {
            Runtime.AddDevice<IAudioOutput>(new SdlSpeaker());
            Runtime.AddDevice<IMicrophone>(new SdlMicrophone());
        }

        if (scripted)
            return;
        Runtime.AddDevice<IClipboard>(new Desk());
        Session.Phone.Links.Launcher = Desk.OpenBrowser;
        Session.Phone.Speech.IsAudible = true;
    }

    /// <summary>Keeps the screen upright, and centres it and the panel in a window that is too wide.</summary>
    private void Arrange()
    {
        Window.FitSurface();
        var (width, height) = (Window.Size.Width, Window.Size.Height);
        var scale = MathF.Min((float)height / ScreenHeight, (float)width / (ScreenWidth + SidePanel.Width));
        var panel = Panel.IsShown ? (int)(SidePanel.Width * scale) : 0;
        var screen = Math.Min(width - panel, (int)(height * WidestAspect));
        ScreenLeft = (width - screen - panel) / 2;
        Panel.Place(SKRectI.Create(ScreenLeft + screen, 0, panel, height));
        Display.Resize(screen, height);
    }

    /// <summary>
    /// Draws the frame unless it would show what the window shows already, which then stays: the loop goes on at its pace
    /// for the game's timers, and a still screen costs the drawing nothing. An event from the window, such as an exposure,
    /// or the warm-up, which draws in the window between frames, has it drawn anyway.
    /// </summary>
    private void DrawIfChanged()
    {
        // Each is prepared in every frame, so that each knows what the screen shows.
        var frame = FrameRenderer.Prepare();
        var changed = frame.MustDraw | Panel.Prepare() | Session.Phone.Overlay.Prepare();
        var layout = (Window.Size, ScreenLeft, Panel.IsShown);
        if (!changed && !_disturbed && !DrawsEveryFrame && !Window.IsWarmingUp && layout == _drawnFor)
            return;
        Draw(frame);
        (_drawn, _drawnFor) = (true, layout);
    }

    /// <summary>
    /// Notes down the frame's drawing, and then shows the last frame: Skia keeps what it is told to draw until it is handed
    /// to the driver, so the last frame is still unchanged in the window and the driver may go on drawing it meanwhile.
    /// </summary>
    private void Draw(PreparedFrame? frame = null)
    {
        var canvas = Window.Surface.Canvas;
        canvas.Clear(SidePanel.Backdrop);
        canvas.Save();
        canvas.Translate(ScreenLeft, 0);
        canvas.ClipRect(SKRect.Create(Display.Width, Display.Height));
        DrawScreen(canvas, frame);
        canvas.Restore();
        Panel.Draw(canvas);
        ShowLast();
    }

    /// <summary>Shows the last frame before any of this one's drawing reaches the window, then hands that drawing over.</summary>
    private void HandOver()
    {
        ShowLast();
        Window.HandOver();
    }

    /// <summary>Shows the frame handed over before this one, and counts the wait as this frame's.</summary>
    private void ShowLast()
    {
        Window.Show();
        _shownFor += Window.LastShowWait;
    }
}
