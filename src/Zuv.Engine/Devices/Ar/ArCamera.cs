namespace Zuv.Engine.Devices;

/// <summary>Moves the <see cref="Camera"/> on its object with the phone, and lays the phone's view behind its 3D.</summary>
public sealed class ArCamera : Component
{
    private static readonly List<ArCamera> Running = [];
    private static bool _hooked;

    private readonly Texture _picture = new(1, 1) { Name = "AR picture" };
    private readonly ArBackdrop _view;
    private SceneObject? _backdrop;

    public ArCamera() => _view = new ArBackdrop(_picture);

    /// <summary>
    /// Whether an AR view is on screen. Its picture stays there while its session stops, as a picture scan does once it
    /// finds its picture, though the camera behind it is closed by then.
    /// </summary>
    public static bool IsShowing => Running.Count > 0;

    protected override void OnStart()
    {
        var canvas = new Canvas { Space = CanvasSpace.Camera, Camera = Get<Camera>(), IsBackdrop = true, TakesTaps = false };
        _backdrop = SceneObject.Ui("AR Backdrop", canvas, _view);
        _backdrop.MoveTo(Object.Scene!);
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        _backdrop.OrNull()?.Active = true;

        // Before any component steps, so that all of a frame's casts and drawing share one pose.
        if (!_hooked)
            Runtime.Every(FramePhase.Input, static () => Running.ForEach(static camera => camera.Follow()));
        _hooked = true;
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        _backdrop.OrNull()?.Active = false;
    }

    protected override void OnDestroy()
    {
        _backdrop.OrNull()?.Destroy();
        _picture.DestroyNow();
    }

    private void Follow()
    {
        if (ArSession.Device is not { State: >= ArState.SessionInitializing } device)
            return;
        device.ReadPicture(_picture);
        _view.Mapping = device.PictureToView;
        Get<Camera>()?.FieldOfView = device.FieldOfView;
        if (ArInput.IsOn)
            (Transform.LocalPosition, Transform.LocalRotation) = device.CameraPose;
    }
}
