/*
 * Makes one feed for the last lens in the device's list and one for the first, and shows the
 * latter at start. Every change of feed goes through SetActiveCamera, which stops the old feed,
 * records the new one with its lens, hands its texture to the picture and plays it. OnUpdate then
 * copies the feed's turn, proportions and mirroring to the picture in each frame, once the feed
 * reports a usable size.
 */
namespace Zuv.Game.Ar;

/// <summary>A switchable front and rear camera view whose picture keeps its proportions by a fitter.</summary>
public sealed class DeviceCameraController : Component
{
    public Picture? image;
    public UiRect? imageParent;
    public Vector3 rotationVector;
    public Rect defaultRect = new(0, 0, 1, 1);
    /// <summary>
    /// Starts at the top and runs downwards by a negative height, so the picture is read upside
    /// down to cancel an upside-down feed.
    /// </summary>
    public Rect fixedRect = new(0, 1, 1, -1);
    public Vector3 defaultScale = Vector3.One;
    public Vector3 fixedScale = new(-1, 1, 1);

    /// <summary>Width over height of the picture, for the layout around it.</summary>
    public float imageFitter;

    private CameraFeed? frontCameraTexture;
    private CameraFeed? backCameraTexture;
    private readonly LogLine _waiting = new(Log.Info);

    public CameraLens activeCameraDevice { get; private set; }
    public CameraFeed? activeCameraTexture { get; private set; }

    public void Play() => activeCameraTexture?.Play();

    public void Stop() => activeCameraTexture?.Stop();

    public void SetActiveCamera(CameraFeed cameraTexture)
    {
        activeCameraTexture?.Stop();
        activeCameraTexture = cameraTexture;
        activeCameraDevice = CameraFeed.Lenses.FirstOrDefault(lens => lens.Name == cameraTexture.Lens.Name);
        image?.Texture = cameraTexture.Texture;
        cameraTexture.Play();
    }

    public void SwitchCamera()
    {
        // Before the feeds exist both sides are null and so is the result, which makes an early
        // call do nothing.
        var next = activeCameraTexture == frontCameraTexture ? backCameraTexture : frontCameraTexture;
        if (next is not null)
            SetActiveCamera(next);
    }

    protected override void OnStart()
    {
        var lenses = CameraFeed.Lenses;
        if (lenses.Count == 0)
        {
            Log.Warning("No devices cameras found");
            return;
        }

        frontCameraTexture = new CameraFeed(lenses[^1].Name);
        backCameraTexture = new CameraFeed(lenses[0].Name);
        SetActiveCamera(backCameraTexture);
    }

    protected override void OnUpdate()
    {
        if (activeCameraTexture is not { } feed || image is null)
            return;
        // A small width means that the feed has no real size yet; going on would give imageFitter
        // a false ratio.
        if (feed.Width < 100)
        {
            _waiting.Write("Still waiting another frame for correct info...");
            return;
        }

        _waiting.Forget();

        // The picture is turned against the feed's angle: 90 becomes -90 degrees, which is -π/2 in
        // the next line.
        rotationVector.Z = -feed.RotationAngle;
        image.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotationVector.Z * MathF.PI / 180);
        // The cast keeps the fraction: 640 by 480 gives 1.33, where whole-number division would
        // give 1.
        imageFitter = (float)feed.Width / feed.Height;
        image.Window = feed.IsUpsideDown ? fixedRect : defaultRect;
        imageParent?.LocalScale = activeCameraDevice.FacesUser ? fixedScale : defaultScale;
    }
}
