/*
 * Estimates steps by adding up the distance between location fixes and dividing by a fixed step
 * length. Initialize starts a routine on the shared helper object, which waits for the sensor and
 * then looks for a new fix each turn. Release only clears Running, and the routine sees that on
 * its next turn and stops the sensor.
 */
using System.Collections;

namespace Zuv.Game.Map;

/// <summary>Derives steps from the distance between location fixes.</summary>
public sealed class PedometerGPS : IPedometer
{
    public const float LocationTimeout = 20;
    /// <summary>
    /// In kilometres; Distance multiplies by 1000 to return metres.
    /// </summary>
    public const double EarthRadius = 6378.137;
    public const double DegreesToRadians = 0.017453292519943295;
    /// <summary>
    /// Metres in one step, used as a divisor: 10 metres give 13 steps, as the fraction is cut off.
    /// </summary>
    public const float StepsToMeters = 0.715f;

    private readonly StepHandlers _onStep = new();

    public event StepCallback? OnStep
    {
        add => _onStep.Add(value);
        remove => _onStep.Remove(value);
    }

    public bool IsSupported => true;
    public bool Running { get; private set; }

    private static ILocationSensor? Sensor => Runtime.FindDevice<ILocationSensor>();

    public IPedometer Initialize()
    {
        if (LocationManager.isLocationServicesEnabledByUser)
            PedometerHelper.Dispatch(Count());
        else
            Log.Error("Pedometer Error: GPS backend requires GPS permissions");
        Log.Info("Pedometer: Initialized GPS backend");
        return this;
    }

    public void Release()
    {
        Running = false;
        Log.Info("Pedometer: Released GPS backend");
    }

    /// <summary>Metres between two fixes, on this counter's own Earth radius.</summary>
    public static double Distance(LocationFix from, LocationFix to)
    {
        var (north, east) = ((to.Latitude - from.Latitude) * DegreesToRadians, (to.Longitude - from.Longitude) * DegreesToRadians);
        // The haversine formula. One degree of latitude along a meridian comes to about 111,319
        // metres.
        var a = (Math.Sin(north / 2) * Math.Sin(north / 2)) + (Math.Cos(from.Latitude * DegreesToRadians)
            * Math.Cos(to.Latitude * DegreesToRadians) * Math.Sin(east / 2) * Math.Sin(east / 2));
        return EarthRadius * 2 * Math.Atan2(Math.Sqrt(a), Math.Sqrt(1 - a)) * 1000;
    }

    private IEnumerator Count()
    {
        Sensor?.Start(0.5f, 3);
        var since = Clock.ExactTime;
        // Waits across frames for at most LocationTimeout seconds, so a sensor that stays in its
        // starting state cannot hold the routine forever.
        while (Sensor?.Status == LocationStatus.Initializing && Clock.ExactTime - since < LocationTimeout)
            yield return null;
        if (Sensor is not { Status: LocationStatus.Running } sensor)
        {
            Log.Error($"Pedometer Error: Failed to initialize location service with status: {Sensor?.Status ?? LocationStatus.Stopped}");
            yield break;
        }

        var (last, distance) = (sensor.LastFix, 0.0);
        Running = true;
        while (true)
        {
            yield return null;
            if (!Running)
            {
                sensor.Stop();
                yield break;
            }

            if (sensor.Status != LocationStatus.Running)
                yield break;
            var fix = sensor.LastFix;
            // An unchanged timestamp means the same fix as before, so nothing is added or
            // reported.
            if (Math.Abs(fix.Timestamp - last.Timestamp) < 1e-10)
                continue;
            distance += Distance(last, fix);
            last = fix;
            // Steps come from the whole distance rather than from each leg, so cut-off fractions
            // do not pile up.
            _onStep.Current?.Invoke((int)(distance / StepsToMeters), distance);
        }
    }
}
