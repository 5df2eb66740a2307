namespace Zuv.Engine.Devices;

/// <summary>How far the location service has come.</summary>
public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <summary>A position in degrees, with lengths in metres and the time in seconds since 1970.</summary>
public readonly record struct LocationFix(
    float Latitude, float Longitude, float Altitude, float HorizontalAccuracy, float VerticalAccuracy, double Timestamp);

/// <summary>The phone's one location service. Starting it never prompts for the permission.</summary>
public interface ILocationSensor
{
    /// <summary>Whether location is switched on and the app may use it.</summary>
    bool EnabledByUser { get; }

    LocationStatus Status { get; }
    LocationFix LastFix { get; }

    /// <summary>The latest [latitude, longitude] in full precision; empty before the first fix.</summary>
    double[] Coordinates { get; }

    /// <summary>Both lengths are hints.</summary>
    void Start(float accuracyMetres = 10, float updateMetres = 10);

    void Stop();
}
