/*
 * SetUp runs on waking, makes the two feeds and selects the one for the first lens without playing
 * it. Play starts the selected feed, after another SetUp if there is none yet. OnUpdate also
 * repeats SetUp as long as no feed is selected, then calls UpdateSize, since the feed's angle and
 * size can change while it runs. IsRunning follows Play, Pause and Stop, not the feed itself.
 */
namespace Zuv.Game.Ar;

/// <summary>A camera view with a front and a rear camera that can be switched, mirrored as the lens needs.</summary>
public class DeviceCameraObjectController : Component
{
    public Picture? image;
    public UiRect? imageParent;
    public Vector3 rotationVector;
    public Rect defaultRect = new(0, 0, 1, 1);
    public Rect fixedRect = new(0, 1, 1, -1);
    public Vector3 defaultScale = Vector3.One;
    public Vector3 fixedScale = new(-1, 1, 1);

    protected CameraLens frontCameraDevice;
    protected CameraLens backCameraDevice;
    protected CameraFeed? frontCameraTexture;
    protected CameraFeed? backCameraTexture;

    public CameraLens activeCameraDevice { get; protected set; }
    public CameraFeed? activeCameraTexture { get; protected set; }
    public new bool IsRunning { get; private set; }

    public virtual void Play()
    {
        // Comes before the look for a feed, so the picture's object is switched on even when no
        // camera is found.
        image?.Object.Active = true;
        if (activeCameraTexture is null)
        {
            Log.Info("activeCameraTexture is null - attempting to setup and play...");
            SetUp();
        }

        // Asked a second time because SetUp selects nothing on a device without lenses; IsRunning
        // then keeps its value.
        if (activeCameraTexture is null)
            return;
        activeCameraTexture.Play();
        IsRunning = true;
    }

    public void Pause()
    {
        activeCameraTexture?.Pause();
        IsRunning = false;
    }

    /// <summary>
    /// The flag only decides whether the picture's object stays active; the feed stops either way.
    /// </summary>
    public void Stop(bool setActive)
    {
        image?.Object.Active = setActive;
        activeCameraTexture?.Stop();
        IsRunning = false;
    }

    public Texture? GetPhoto() => activeCameraTexture?.Texture.Copy();

    public virtual void SetActiveCamera(CameraFeed cameraTexture)
    {
        activeCameraTexture?.Stop();
        activeCameraTexture = cameraTexture;
        activeCameraDevice = CameraFeed.Lenses.FirstOrDefault(lens => lens.Name == cameraTexture.Lens.Name);
        image?.Texture = cameraTexture.Texture;
        UpdateSize();
    }

    public void SwitchCamera()
    {
        var next = activeCameraTexture == frontCameraTexture ? backCameraTexture : frontCameraTexture;
        if (next is not null)
            SetActiveCamera(next);
    }

    protected void SetUp()
    {
        var lenses = CameraFeed.Lenses;
        if (lenses.Count == 0)
        {
            Log.Warning("No devices cameras found");
            return;
        }

        (frontCameraDevice, backCameraDevice) = (lenses[^1], lenses[0]);
        frontCameraTexture = new CameraFeed(frontCameraDevice.Name);
        backCameraTexture = new CameraFeed(backCameraDevice.Name);
        SetActiveCamera(backCameraTexture);
    }

    /// <summary>Turns the picture upright and makes it cover its parent.</summary>
    protected void UpdateSize()
    {
        if (activeCameraTexture is not { } feed || image is null)
            return;
        var angle = feed.RotationAngle;
        rotationVector.Z = -angle;
        image.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotationVector.Z * MathF.PI / 180);
        // After a quarter turn the feed's width runs along the screen's height, so the ratio and
        // the final size both have to trade sides.
        var sideways = angle is 90 or 270;
        if (feed.Width >= 100)
        {
            var ratio = (float)feed.Width / feed.Height;
            if (sideways)
                ratio = 1 / ratio;
            // Without a parent the size is zero; 0 / 0 is then not greater than the ratio, so the
            // second branch runs and the picture gets size zero rather than an error.
            var parent = imageParent?.Size ?? image.Object.Parent?.Rect.Size ?? Vector2.Zero;
            // Covers the parent by matching one side and letting the other run over. A 640 by 480
            // feed at 90 degrees has the ratio 0.75; a parent of 1080 by 1920 has 0.5625, so the
            // height is matched and the size is 1440 by 1920.
            var size = parent.X / parent.Y > ratio ? new Vector2(parent.X, parent.X / ratio) : new Vector2(parent.Y * ratio, parent.Y);
            // The rect is measured before the turn, so the 1440 by 1920 of that example is stored
            // as 1920 by 1440.
            image.Rect.Size = sideways ? new Vector2(size.Y, size.X) : size;
        }
        else
        {
            // Until the feed knows its width, the screen's own sides are used, exchanged as for a
            // quarter turn.
            image.Rect.Size = new Vector2(Display.Height, Display.Width);
        }

        image.Window = feed.IsUpsideDown ? fixedRect : defaultRect;
        imageParent?.LocalScale = activeCameraDevice.FacesUser ? fixedScale : defaultScale;
    }

    protected override void OnWake() => SetUp();

    protected override void OnUpdate()
    {
        if (activeCameraTexture is null)
            SetUp();
        UpdateSize();
    }

    protected override void OnDestroy()
    {
        activeCameraTexture?.DestroyNow();
        activeCameraTexture = null;
    }
}
