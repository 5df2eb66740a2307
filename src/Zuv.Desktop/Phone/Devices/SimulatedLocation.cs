namespace Zuv.Desktop.Phone;

/// <summary>How well the phone finds its position.</summary>
public enum LocationMode
{
    On,
    Poor,
    Stuck,
    Failed,
    Off,
}

/// <summary>The location service, which reports the phone's pose.</summary>
public sealed class SimulatedLocation(PhonePose pose, IPermissions permissions) : ILocationSensor
{
    private const int FramesToFirstFix = 3;
    private const float Altitude = 310;
    private const float GoodAccuracy = 4;
    private const float PoorAccuracy = 120;

    private bool _started;
    private int _framesSearched;
    private (double Latitude, double Longitude)? _position;

    public LocationMode Mode { get; set; }
    public bool EnabledByUser => Mode != LocationMode.Off && permissions.IsGranted(PermissionNames.FineLocation);
    public LocationFix LastFix { get; private set; }
    public double[] Coordinates => _position is var (latitude, longitude) ? [latitude, longitude] : [];

    public LocationStatus Status =>
        !_started ? LocationStatus.Stopped
        : !EnabledByUser || Mode == LocationMode.Failed ? LocationStatus.Failed
        : _framesSearched < FramesToFirstFix ? LocationStatus.Initializing
        : LocationStatus.Running;

    public void Start(float accuracyMetres = 10, float updateMetres = 10) => _started = true;

    public void Stop() => (_started, _framesSearched) = (false, 0);

    internal void Update()
    {
        var searches = Status is LocationStatus.Initializing or LocationStatus.Running && Mode != LocationMode.Stuck;
        var wasRunning = Status == LocationStatus.Running;
        _framesSearched = searches ? Math.Min(_framesSearched + 1, FramesToFirstFix) : 0;
        if (Status != LocationStatus.Running)
            return;

        var accuracy = Mode == LocationMode.Poor ? PoorAccuracy : GoodAccuracy;
        if (wasRunning && _position == (pose.Latitude, pose.Longitude) && LastFix.HorizontalAccuracy == accuracy)
            return;
        _position = (pose.Latitude, pose.Longitude);

        // Frames can be stepped faster than the calendar moves, and no two fixes share a time.
        var time = Math.Max((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds, LastFix.Timestamp + 0.001);
        LastFix = new((float)pose.Latitude, (float)pose.Longitude, Altitude, accuracy, accuracy * 1.5f, time);
    }
}
