/*
 * Wraps the device's location sensor: the properties read its status and last fix, while OnUpdate
 * starts it, waits for it and restarts it. StartLocationServices sets _started, which means that a
 * first fix is awaited. AwaitFirstFix clears it once the sensor runs or fails, and stops a running
 * sensor again unless _keepLocationRunning is set. With that flag set, OnUpdate also restarts a
 * sensor that has stopped or failed. Losing focus stops the sensor but leaves the flag alone, so
 * the search resumes when focus returns.
 */
namespace Zuv.Game.Map;

/// <summary>The single source of the phone's position, which keeps the location service running while the app wants it.</summary>
public sealed partial class LocationManager : Component
{
    public const float MAX_WAIT_TIME = 30;

    private const int LastOsLevelWithoutPlugin = 30;

    private static LocationManager? _instance;
    private static bool _missingReported;

    private readonly LogLine _unchecked = new(Log.Error);

    public bool UseAndroidLocationPlugin;

    private readonly List<SceneObject> _notifySceneObjects = [];
    private bool _keepLocationRunning;
    /// <summary>
    /// True only while a first fix is awaited; it is false again once the sensor is running, so it
    /// does not tell whether location is on.
    /// </summary>
    private bool _started;
    /// <summary>
    /// The user's setting as last announced. OnWake takes the starting value, and OnUpdate compares
    /// it with the live one to notice a switch.
    /// </summary>
    private bool _wasEnabledByUser;

    [Inject] private readonly IRegionLocatorService _regionLocatorService = null!;

    public static LocationManager? instance => Stage.Single(ref _instance);

    public static bool IsLocationServicesAvailable
    {
        get
        {
            if (Sensor is not null)
                return true;
            // This line is logged on every read without a sensor; the one below only once, because
            // the static flag is not reset.
            Log.Error("LocationManager: the location object is missing");
            if (!_missingReported)
                Log.Error("LocationManager: showing error message");
            _missingReported = true;
            return false;
        }
    }

    public static bool IsLocationServicesRunning => IsLocationServicesAvailable && Status == LocationStatus.Running;
    public static bool IsLocationServicesInitializing => IsLocationServicesAvailable && Status == LocationStatus.Initializing;
    /// <summary>
    /// Without a sensor both Failed and Stopped are true, while Running and Initializing are false,
    /// so test for Failed first where the difference matters.
    /// </summary>
    public static bool IsLocationServicesFailed => !IsLocationServicesAvailable || Status == LocationStatus.Failed;
    public static bool IsLocationServicesStopped => !IsLocationServicesAvailable || Status == LocationStatus.Stopped;
    public static bool isLocationServicesEnabledByUser => Sensor?.EnabledByUser ?? false;
    public static bool isCompassEnabled => Runtime.FindDevice<ICompass>()?.Enabled ?? false;
    public static double deviceLastLocationChangeTimeStamp => Fix?.Timestamp ?? 0;
    public static bool deviceLastLocationChanged => deviceLastLocationChangeTimeStamp > 0;

    public bool LocationServicesEnabled => isLocationServicesEnabledByUser;

    /// <summary>Seconds since the last start.</summary>
    public float WaitTime { get; private set; }

    /// <summary>A new value on every read; (0, 0) unless the service is running.</summary>
    public CLatLong deviceLatLng
    {
        get
        {
            if (Fix is not { } fix)
                return new CLatLong();
            // The plugin is asked only from OS level 31 up and with the flag set. An array of any
            // length but two fails the pattern, and the ordinary fix is used.
            var position = UseAndroidLocationPlugin && SystemInfo.getSDKInt() > LastOsLevelWithoutPlugin
                && AndroidLocationPlugin.GetCoordinates() is [var latitude, var longitude]
                    ? new CLatLong(latitude, longitude)
                    : new CLatLong(fix.Latitude, fix.Longitude);
            if (ZUVManager.instance?.IsTranslationVectorSet == true)
                position.ApplyTranslationVector();
            return position;
        }
    }

    private static ILocationSensor? Sensor => Runtime.FindDevice<ILocationSensor>();
    private static LocationStatus? Status => Sensor?.Status;
    /// <summary>
    /// Null unless the sensor is running, even if it still holds an older fix. This one rule gives
    /// the readers their fallbacks: position (0, 0), accuracy -1, timestamp 0.
    /// </summary>
    private static LocationFix? Fix => Status == LocationStatus.Running ? Sensor?.LastFix : null;

    /// <summary>
    /// Null means only that there is no sensor; one that is present but not running yields (0, 0).
    /// </summary>
    public CLatLong? GetLastKnownLocation() => Sensor is null ? null : deviceLatLng;

    /// <summary>The horizontal accuracy in metres, or -1.</summary>
    public float GetAccuracy()
    {
        if (Fix is not { } fix)
            return -1;
        Log.Error(FormattableString.Invariant($"LocationManager: horizontalAccuracy: {fix.HorizontalAccuracy}"));
        Log.Error(FormattableString.Invariant($"LocationManager: verticalAccuracy: {fix.VerticalAccuracy}"));
        return fix.HorizontalAccuracy;
    }

    public bool CheckLocationDataUpdated()
    {
        if (Sensor is null)
            _unchecked.Write("Location data cannot be checked because location services are not set up.");
        else
            _unchecked.Forget();
        return Sensor is not null;
    }

    public bool IsInsideUSAOrCanada()
    {
        // False therefore also stands for "unknown"; without this test the service would be asked
        // about (0, 0).
        if (Fix is null)
        {
            Log.Info("Could not determine if device is in Canada or USA. Location Service is not running");
            return false;
        }

        var position = deviceLatLng;
        return _regionLocatorService.IsInUSAOrCanada(position.lat, position.lng);
    }

    public void StartLocationServices(bool keepRunning, bool lowAccuracy)
    {
        Log.Info($"StartLocationServices: {keepRunning}");
        Sensor?.Start(accuracyMetres: lowAccuracy ? 500 : 10);
        Log.Info($"StartLocationServices Start: {Status}");
        (_gpsWindowOpen, WaitTime, _started) = (false, 0, true);
        KeepRunning(keepRunning);
    }

    public void StopLocationServices()
    {
        if (Status == LocationStatus.Running)
        {
            Log.Info("StopLocationServices Location Services, Stopped");
            Sensor?.Stop();
        }

        _started = false;
        KeepRunning(false);
    }

    /// <summary>Takes effect only while the user allows location.</summary>
    public void KeepRunning(bool keepRunning)
    {
        if (isLocationServicesEnabledByUser)
            _keepLocationRunning = keepRunning;
    }

    public void ToggleOn() => StartLocationServices(!_keepLocationRunning, lowAccuracy: false);

    /// <summary>The object's <see cref="ILocationStateListener"/>s will hear when the user switches location on or off.</summary>
    public void NotifyMeIfLocationStateChanges(SceneObject listener)
    {
        if (!_notifySceneObjects.Contains(listener))
            _notifySceneObjects.Add(listener);
    }

    protected override void OnWake() => _wasEnabledByUser = isLocationServicesEnabledByUser;

    protected override void OnUpdate()
    {
        if (_wasEnabledByUser != isLocationServicesEnabledByUser)
            AnnounceSetting();
        if (!_wasEnabledByUser)
            return;
        if (_started)
        {
            // While a fix is awaited the restart below is not reached, so a sensor still
            // initializing is not started over.
            AwaitFirstFix();
        }
        else if (_keepLocationRunning && Status is LocationStatus.Stopped or LocationStatus.Failed)
        {
            Sensor?.Start();
            // A start that fails at once leaves this false, so the next update tries again;
            // otherwise AwaitFirstFix takes over.
            _started = Status != LocationStatus.Failed;
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            Log.Info("LocationManager: focus lost, stopping location");
            Sensor?.Stop();
            // _keepLocationRunning is left as it was, since it decides whether the search starts
            // again when focus returns.
            _started = false;
        }
        else if (_keepLocationRunning || _started)
        {
            Log.Info("LocationManager: focus returned, starting location");
            StartLocationServices(keepRunning: true, lowAccuracy: false);
        }
    }

    private void AnnounceSetting()
    {
        // Stored before the listeners are called, so that one that throws does not cause the same
        // change to be announced on every update.
        _wasEnabledByUser = isLocationServicesEnabledByUser;
        // FindAll builds a new list, so a listener may register another object during the loop
        // without breaking the enumeration.
        foreach (var listener in _notifySceneObjects.FindAll(Presence.Exists).SelectMany(node => node.GetAll<ILocationStateListener>()))
            listener.LocationServicesChangedState();
    }

    private void AwaitFirstFix()
    {
        WaitTime += Clock.Delta;
        // Waiting ends on success and on failure alike; after a failure the next update reaches
        // the restart branch if the service is to be kept running.
        _started = Status is not (LocationStatus.Running or LocationStatus.Failed);
        // WaitTime adds up frame times since StartLocationServices: with frames of 0.5 s, the 60th
        // update reaches 30 and opens the message.
        if (Status == LocationStatus.Initializing && WaitTime >= MAX_WAIT_TIME)
            OpenInitializationTooLongMessage();
        if (Status != LocationStatus.Running)
            return;
        HaveLocation();
        // Without the flag a start serves for a single fix, and the sensor is stopped in the very
        // update that finds it running.
        if (_keepLocationRunning)
            return;
        Log.Error("Update Location Services, Stopped");
        Sensor?.Stop();
    }
}
