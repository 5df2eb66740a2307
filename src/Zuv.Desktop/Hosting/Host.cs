using SkiaSharp;

namespace Zuv.Desktop.Hosting;

/// <summary>Steps the game's loop, and shows its frames or not.</summary>
public abstract class Host(AppSession session) : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public AppSession Session => session;

    public abstract void Step(float seconds);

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

    /// <summary>The game, and over it what the phone itself shows.</summary>
    protected void DrawScreen(SKCanvas canvas)
    {
        Log.Guard(canvas, FrameRenderer.Draw);
        session.Phone.Overlay.Draw(canvas);
    }
}
