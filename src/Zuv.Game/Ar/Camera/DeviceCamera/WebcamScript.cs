/*
 * Play opens a feed, shows it in a Picture on the same object and announces it through a static
 * event; Stop ends it and announces that too. While the feed plays, OnUpdate keeps the view turned
 * and sized to the canvas. Photos are copies of the feed's texture, and GetPhoto also turns them
 * with RotateImage and starts a delayed memory clean-up. Once Forget or destruction has marked a
 * view, WebCamController's look-ups pass over it.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Zuv.Game.Ar;

/// <summary>One live view of the device camera, turned upright, that can take photos.</summary>
public sealed class WebcamScript : Component
{
    public UiRect? ScaleRect;
    public UiRect? CanvasRect;
    public Picture? display;
    public int FrameRate = 60;
    public Vector2 resolution = new(640, 480);

    private CameraFeed? captureTexture;
    private Routine? _cleaning;

    public static event Action<CameraFeed?>? WebcamStarted;
    public static event Action<CameraFeed?>? WebcamStopped;

    public CameraLens Device { get; private set; }
    public new bool IsRunning => captureTexture is { IsPlaying: true };
    public CameraFeed? CaptureTexture => captureTexture;
    public bool isCleaning { get; private set; }

    /// <summary>Gone from view: destroyed, or about to be.</summary>
    internal bool IsForgotten { get; private set; }

    public void Play()
    {
        // Keeps a rect that WebCamController handed over and searches the parents only without
        // one.
        CanvasRect ??= Object.FindInParents<Canvas>()?.Rect;
        captureTexture = new CameraFeed(null, (int)resolution.X, (int)resolution.Y);
        display = Get<Picture>() ?? Object.Add(new Picture { TakesTaps = false });
        display.Texture = captureTexture.Texture;
        captureTexture.Play();
        // Gyro listens to this to switch its sensor on again and reset its origin, so it is raised
        // only after the feed has been told to play.
        WebcamStarted?.Invoke(captureTexture);
    }

    public void Stop()
    {
        captureTexture?.Stop();
        // Raised even if no feed was ever opened, so listeners must accept null.
        WebcamStopped?.Invoke(captureTexture);
    }

    public void Pause() => captureTexture?.Pause();

    public void ResetCamera()
    {
        // Stops the feed directly, so listeners hear only of the new start and not of a stop.
        captureTexture?.Stop();
        Play();
    }

    /// <summary>The current frame, turned the way the phone is held; null without a camera.</summary>
    public Texture? GetPhoto()
    {
        if (captureTexture is not { } feed)
            return null;
        var frame = feed.Texture.Copy();
        var photo = RotateImage(frame, -feed.RotationAngle);
        // RotateImage writes into a new texture, so the copy is no longer needed and would only
        // hold memory.
        frame.DestroyNow();
        // A new photo cancels the clean-up under way, so isCleaning stays true until three seconds
        // after the latest photo.
        _cleaning?.Stop();
        _cleaning = Run(CleanUp());
        return photo;
    }

    /// <summary>The current frame as the sensor gives it, for recognition.</summary>
    public Texture? GetIRPhoto() => captureTexture?.Texture.Copy();

    /// <summary>
    /// Knows quarter and half turns in either direction; any other angle gives an unturned copy.
    /// </summary>
    public static Texture RotateImage(Texture picture, int angle)
    {
        var (width, height) = (picture.Width, picture.Height);
        var turned = angle is 90 or -270 or 270 or -90;
        var source = picture.Pixels;
        var turnedPixels = new byte[source.Length];
        // Views the bytes as whole four-byte pixels, so one assignment moves a pixel; writing here
        // fills turnedPixels itself.
        var destination = MemoryMarshal.Cast<byte, uint>(turnedPixels.AsSpan());
        var pixels = MemoryMarshal.Cast<byte, uint>(source);
        Log.Error("Angle: " + angle.ToString(CultureInfo.InvariantCulture));
        // Walks the rows and columns of the result, whose width is the source's height after a
        // quarter turn.
        for (var i = 0; i < (turned ? width : height); i++)
        {
            for (var j = 0; j < (turned ? height : width); j++)
            {
                // Each target pixel fetches its source. At 90, a picture 3 wide and 2 high with
                // pixels 0 1 2 / 3 4 5 becomes 2 wide and 3 high: 3 0 / 4 1 / 5 2. At 270 it
                // becomes 2 5 / 1 4 / 0 3.
                destination[(i * (turned ? height : width)) + j] = angle switch
                {
                    90 or -270 => pixels[((height - 1 - j) * width) + i],
                    270 or -90 => pixels[(j * width) + (width - 1 - i)],

                    // Upside down: turned all the way round, so that the photo is stored upright.
                    180 or -180 => pixels[((height - 1 - i) * width) + (width - 1 - j)],
                    _ => pixels[(i * width) + j],
                };
            }
        }

        return turned ? Texture.FromPixels(height, width, turnedPixels) : Texture.FromPixels(width, height, turnedPixels);
    }

    internal void Forget()
    {
        // The object can still exist for the rest of the frame, and this mark is what keeps
        // GetCurrent from returning it.
        IsForgotten = true;
        Object.Active = false;
    }

    protected override void OnStart()
    {
        Device = CameraFeed.Lenses.FirstOrDefault(lens => !lens.FacesUser);
        Log.Warning("REARCAM is front facing:" + (Device.FacesUser ? "True" : "False"));
    }

    protected override void OnUpdate()
    {
        if (captureTexture is not { IsPlaying: true } feed || display is null)
            return;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -feed.RotationAngle * MathF.PI / 180);
        var sizing = display.Object.GetOrAdd<LayoutSize>();
        // The width comes from the canvas's height, because a view turned by a quarter lays its
        // long side along it: a height of 1920 at 640 by 480 gives 1920 by 1440.
        var width = CanvasRect?.Size.Y ?? 0;
        sizing.MinWidth = width;
        sizing.MinHeight = width * (resolution.Y / resolution.X);

        // A view that no layout places takes that size itself.
        if (sizing.Ignored || display.Object.Parent?.Get<LayoutGroup>() is null)
            display.Rect.Size = new Vector2(width, width * (resolution.Y / resolution.X));
        display.Transform.LocalScale = Vector3.One;
    }

    protected override void OnQuit() => captureTexture?.Stop();

    protected override void OnDestroy()
    {
        // A view that goes must not leave the camera open behind it.
        IsForgotten = true;
        // Closes the feed without raising WebcamStopped, unlike Stop.
        captureTexture?.Stop();
    }

    private IEnumerator CleanUp()
    {
        isCleaning = true;
        Memory.ReleaseUnusedAssets();
        // isCleaning stays true through this wait, and the collection is suggested only after it.
        yield return Wait.Seconds(3);
        Memory.SuggestCollection();
        isCleaning = false;
    }
}
