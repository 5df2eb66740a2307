namespace Zuv.Game.Map;

/// <summary>Reads the position in double precision from the phone's own location plugin.</summary>
public static class AndroidLocationPlugin
{
    public const string packageName = "com.zuv.location.LocationService";
    public const long MIN_TIME_M = 1000;
    public const float MIN_DISTANCE_M = 5;

    private static ILocationSensor? _plugin;

    public static void Init()
    {
        _plugin = Runtime.Device<ILocationSensor>();
        _plugin.Start(updateMetres: MIN_DISTANCE_M);
    }

    /// <summary>Latitude and longitude; the last ordinary fix while the plugin has none.</summary>
    public static double[] GetCoordinates()
    {
        if (_plugin is null)
            Init();
        return _plugin!.Coordinates is { Length: > 0 } exact ? exact : [_plugin.LastFix.Latitude, _plugin.LastFix.Longitude];
    }
}
