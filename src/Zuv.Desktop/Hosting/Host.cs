using SkiaSharp;

namespace Zuv.Desktop.Hosting;

/// <summary>Steps the game's loop, and shows its frames or not.</summary>
public abstract class Host(AppSession session) : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public AppSession Session => session;

    public abstract void Step(float seconds);

    /// <summary>The window, or without one the phone's screen, in pixels.</summary>
    public virtual SKSizeI Size => new(Display.Width, Display.Height);

    /// <summary>As a player drags the window's edge; without a window, the phone's screen takes the size.</summary>
    public virtual void Resize(int width, int height) => Display.Resize(width, height);

    public void SaveScreenshot(string path)
    {
        Layout.Refresh();
        using var image = Capture();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public virtual void Dispose()
    {
        Runtime.End();
        GC.SuppressFinalize(this);
    }

    protected abstract SKImage Capture();

    /// <summary>The game, from its prepared frame if it has one, and over it what the phone itself shows.</summary>
    protected void DrawScreen(SKCanvas canvas, PreparedFrame? frame = null)
    {
        Log.Guard((canvas, frame), static each => FrameRenderer.Draw(each.canvas, each.frame));
        session.Phone.Overlay.Draw(canvas);
    }
}
