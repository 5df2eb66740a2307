namespace Zuv.Engine.Devices;

/// <summary>A texture that a camera of the phone keeps filling while the feed plays.</summary>
public sealed class CameraFeed : IDestroyable
{
    private static readonly List<CameraFeed> Playing = [];
    private static bool _hooked;

    private ICameraStream? _stream;

    /// <summary>Without a name, the phone's first camera. The size is a wish; the frame rate is the game's own.</summary>
    public CameraFeed(string? lensName = null, int width = 640, int height = 480)
    {
        Lens = Lenses.FirstOrDefault(lens => lensName is null || lens.Name == lensName);
        Texture = new Texture(width, height) { Name = "Camera feed" };
    }

    public static IReadOnlyList<CameraLens> Lenses => Runtime.FindDevice<ICameraDevice>()?.Lenses ?? [];

    public CameraLens Lens { get; }

    /// <summary>The latest frame, as the sensor gives it; it stays when the feed pauses or stops.</summary>
    public Texture Texture { get; }

    public int Width => Texture.Width;
    public int Height => Texture.Height;
    public bool IsPlaying => Playing.Contains(this);
    public bool IsDestroyed => Texture.IsDestroyed;

    /// <inheritdoc cref="ICameraStream.RotationAngle"/>
    public int RotationAngle { get; private set; }

    /// <summary>The rows come in reverse order, so a view must mirror them.</summary>
    public bool IsUpsideDown { get; private set; }

    /// <summary>Does nothing on a phone without that camera.</summary>
    public void Play()
    {
        if (IsPlaying || IsDestroyed || !Lenses.Contains(Lens))
            return;
        _stream ??= Runtime.Device<ICameraDevice>().Open(Lens, Width, Height);
        (RotationAngle, IsUpsideDown) = (_stream.RotationAngle, _stream.IsUpsideDown);
        _stream.Read(Texture);
        Playing.Add(this);
        if (!_hooked)
            Runtime.Every(FramePhase.Input, static () => Playing.ForEach(static feed => feed._stream!.Read(feed.Texture)));
        _hooked = true;
    }

    /// <summary>Holds the picture, and keeps the camera open.</summary>
    public void Pause() => Playing.Remove(this);

    public void Stop()
    {
        Pause();
        _stream?.Dispose();
        _stream = null;
    }

    public void DestroyNow()
    {
        Stop();
        Texture.DestroyNow();
    }
}
