/*
 * Plays the part of an AR device on top of the simulated pose and camera. State and Loss are
 * worked out at each read from the support setting, the two tasks, the camera and the session's
 * start, so nothing has to keep them in step. Start fixes the session's origin and heading, and
 * CameraPose measures from there; new surfaces and images are found only while State says the
 * session tracks. Stop ends the session and closes the picture stream, which the next ReadPicture
 * opens again.
 */
using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>Whether the simulated phone can do AR.</summary>
public enum ArSupport
{
    Supported,
    NeedsInstall,
    InstallFails,
    Unsupported,
}

/// <summary>The phone's AR provider: it tracks the one pose exactly, and finds the outdoor world's ground and posters.</summary>
public sealed class SimulatedAr(PhonePose pose, SimulatedCamera camera) : IArDevice
{
    private const float CheckSeconds = 0.1f;
    private const float InstallSeconds = 1.5f;
    private const float WarmUpSeconds = 0.2f;
    private const float ScanSeconds = 0.5f;
    private const float GroundAhead = 2.2f;
    private const float GroundHalfSize = 2;
    private const int OutlinePoints = 96;
    private const int TallestPicture = 960;

    private readonly List<Surface> _surfaces = [];
    private readonly ImageSpotter _spotter = new(camera);
    private SimulatedCamera.View? _stream;
    private (int Width, int Height) _streamSize;
    private Task? _check;
    private Task? _install;
    private PhonePose? _start;
    private double _tracksFrom;
    private double _scannedAt;
    private int _lastId;

    public ArSupport Support { get; set; }

    /// <summary>What keeps a running session from tracking.</summary>
    public TrackingLoss Trouble { get; set; }

    /// <summary>
    /// The first arm that fits wins. A phone with NeedsInstall goes from None through
    /// CheckingAvailability, NeedsInstall and Installing to Ready; a failed install falls back to
    /// NeedsInstall, as Support has not changed.
    /// </summary>
    public ArState State => this switch
    {
        { _check: null } => ArState.None,
        { _check.IsCompleted: false } => ArState.CheckingAvailability,
        { Support: ArSupport.Unsupported } => ArState.Unsupported,
        { _install.IsCompleted: false } => ArState.Installing,
        { Support: not ArSupport.Supported } => ArState.NeedsInstall,
        { _start: null } => ArState.Ready,
        _ => Loss == TrackingLoss.None ? ArState.SessionTracking : ArState.SessionInitializing,
    };

    public TrackingLoss Loss => this switch
    {
        { Support: not ArSupport.Supported } => TrackingLoss.Unsupported,
        { _start: null } => TrackingLoss.None,
        { Trouble: not TrackingLoss.None } => Trouble,
        _ when !camera.IsAllowed => TrackingLoss.CameraUnavailable,
        _ when camera.Source == CameraSource.Covered => TrackingLoss.InsufficientLight,
        _ => Clock.ExactTime < _tracksFrom ? TrackingLoss.Initializing : TrackingLoss.None,
    };

    public Pose CameraPose
    {
        get
        {
            // The offset from the start is turned back by the starting yaw, so walking 3 m
            // straight ahead gives (0, 0, 3) whatever the compass said. Height 0 is the phone's
            // own.
            var walked = _start?.OffsetTo(pose.Latitude, pose.Longitude) ?? default;
            return new Pose(Vector3.Transform(new Vector3(walked.X, 0, walked.Y), Unturn), Unturn * pose.Rotation);
        }
    }

    public float FieldOfView => Eye.FieldOfView;

    /// <summary>While the phone only turns, the picture is a wider one that the view is a part of.</summary>
    public SKMatrix? PictureToView => _stream?.Mapping;

    /// <summary>From the compass's directions to the session's.</summary>
    private Quaternion Unturn => Rotations.FromAngles(0, -(_start?.Yaw ?? 0), 0);

    public Task CheckAvailability() => _check ??= Clock.Delay(CheckSeconds);

    public Task Install() => State == ArState.NeedsInstall ? _install = RunInstall() : _install ?? Task.CompletedTask;

    public void Start()
    {
        CheckAvailability();
        // A copy, because pose goes on moving. Pitch is left out, which keeps the session's axes
        // level.
        _start = new PhonePose(pose.Latitude, pose.Longitude) { Yaw = pose.Yaw };
        _tracksFrom = Clock.ExactTime + WarmUpSeconds;
        Reset();
    }

    public void Stop()
    {
        _start = null;
        _surfaces.Clear();
        _stream?.Dispose();
        _stream = null;
    }

    /// <summary>
    /// The origin stays, and so does the count of ids, so a surface found later does not reuse an
    /// old id.
    /// </summary>
    public void Reset()
    {
        _surfaces.Clear();
        _scannedAt = Clock.ExactTime + ScanSeconds;
    }

    public void ReadPicture(Texture picture)
    {
        var height = Math.Min(Display.Height, TallestPicture);
        // Multiplying before dividing keeps the display's shape in whole numbers: 1080 by 2400
        // becomes 432 by 960.
        var size = (Width: Math.Max(1, Display.Width * height / Display.Height), Height: height);
        if (_stream is null || size != _streamSize)
        {
            _stream?.Dispose();
            (_stream, _streamSize) = (camera.OpenBehindAr(size.Width, size.Height), size);
        }

        _stream.Read(picture);
    }

    /// <summary>Finds a stretch of ground ahead of the player, and another whenever they have left those behind.</summary>
    public IReadOnlyList<Surface> FindSurfaces()
    {
        if (State != ArState.SessionTracking || Clock.ExactTime < _scannedAt)
            return _surfaces;
        var (position, rotation) = CameraPose;
        var heading = (Vector3.Transform(Vector3.UnitZ, rotation) with { Y = 0 }).Normalized();
        var ahead = (position + (heading * GroundAhead)) with { Y = -Eye.Elevation };
        // True for an empty list too, so the first scan adds one. Centres must be more than 4.6 m
        // apart, so on a straight walk the second comes after 4.6 m.
        if (_surfaces.TrueForAll(surface => Vector3.Distance(surface.Pose.Position, ahead) > 2.3f * GroundHalfSize))
            _surfaces.Add(new Surface(++_lastId, new Pose(ahead, Quaternion.Identity), GroundOutline()));
        return _surfaces;
    }

    public Pose? FindImage(Texture reference)
    {
        if (State != ArState.SessionTracking || _spotter.Find(reference) is not { } seen)
            return null;
        var (position, rotation) = CameraPose;
        return new Pose(position + Vector3.Transform(seen.Position, rotation), rotation * seen.Rotation);
    }

    /// <summary>A square with well-rounded corners.</summary>
    private static Vector2[] GroundOutline() => [.. Enumerable.Range(0, OutlinePoints).Select(i =>
    {
        var (x, z) = float.SinCosPi(2f * i / OutlinePoints);
        // Dividing by the fourth-power norm puts the point on x⁴ + z⁴ = 2⁴. The middle of a side
        // lies 2 out and a corner at about (1.68, 1.68), between a circle's 1.41 and a square's 2.
        return new Vector2(x, z) * GroundHalfSize / MathF.Pow(MathF.Pow(x, 4) + MathF.Pow(z, 4), 0.25f);
    })];

    private async Task RunInstall()
    {
        await Clock.Delay(InstallSeconds);
        // Read after the wait. InstallFails is left as it is, so Install can be tried again.
        if (Support == ArSupport.NeedsInstall)
            Support = ArSupport.Supported;
    }
}
