using SkiaSharp;

namespace Zuv.Desktop.Hosting;

/// <summary>The game without a window: a frame is drawn only for a screenshot, and has no 3D.</summary>
public sealed class HeadlessHost : Host
{
    public HeadlessHost(AppSession session)
        : base(session) => session.Begin();

    public override void Step(float seconds) => Runtime.Step(seconds);

    protected override SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        DrawScreen(surface.Canvas);
        return surface.Snapshot();
    }
}
