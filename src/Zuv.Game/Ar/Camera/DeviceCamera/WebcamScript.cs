namespace Zuv.Game.Ar;

/// <summary>One view of the rear camera, turned upright every frame; it takes photos for image recognition.</summary>
public class WebcamScript : Component
{
    public UiRect? ScaleRect;
    public UiRect? CanvasRect;
    public int FrameRate = 60;
    public Vector2 resolution = new(640, 480);

    private CameraFeed? captureTexture;
    private Picture? display;

    public static event Action<CameraFeed?>? WebcamStarted;

    public static event Action<CameraFeed?>? WebcamStopped;

    public CameraFeed? CaptureTexture => captureTexture;

    public new bool IsRunning => captureTexture?.IsPlaying == true;

    public void Play()
    {
        CanvasRect ??= Canvas.Of(Object)?.Rect;
        captureTexture = new CameraFeed(null, (int)resolution.X, (int)resolution.Y);
        display = Get<Picture>();
        display?.Texture = captureTexture.Texture;
        captureTexture.Play();
        WebcamStarted?.Invoke(captureTexture);
    }

    public void Stop()
    {
        captureTexture?.Stop();
        WebcamStopped?.Invoke(captureTexture);
    }

    public void Pause() => captureTexture?.Pause();

    /// <summary>The frame as the sensor gives it: neither turned nor mirrored.</summary>
    public Texture? GetIRPhoto() => captureTexture is { } feed ? Texture.FromPixels(feed.Width, feed.Height, feed.Texture.Pixels) : null;

    protected override void OnUpdate()
    {
        if (captureTexture is not { IsPlaying: true } feed)
            return;
        Transform.LocalRotation = Rotations.FromAngles(0, 0, -feed.RotationAngle);
        if (display is not null && CanvasRect is not null)
        {
            var width = CanvasRect.Size.Y;
            display.Rect.Size = new Vector2(width, width * resolution.Y / resolution.X);
            display.Rect.LocalScale = new Vector3(1, feed.IsUpsideDown ? -1 : 1, 1);
        }
    }

    protected override void OnQuit() => captureTexture?.Stop();

    protected override void OnDestroy() => captureTexture?.DestroyNow();
}
