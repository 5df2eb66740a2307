/*
 * Sums the walked path by sampling the device position in a routine and adding the length between
 * successive samples to CurrentDistance. StartTrackingDistance and StopTrackingDistance control
 * that one routine. The sum is not set back here, so a reader that wants the distance since some
 * moment must subtract an earlier reading.
 */
using System.Collections;

namespace Zuv.Game.Missions;

/// <summary>Adds up the path walked, from the device position every 2 seconds.</summary>
public sealed class MissionDistanceTracker : Component
{
    public const float SampleSeconds = 2;

    private CLatLong? _lastPoint;
    private CLatLong _currentPoint = new();
    private Routine? _sampling;

    public float CurrentDistance { get; private set; }

    public void StartTrackingDistance()
    {
        // Stopping the earlier routine first keeps two samplers from adding the same legs twice.
        _sampling?.Stop();
        _sampling = Run(TrackDistance());
    }

    public void StopTrackingDistance()
    {
        _sampling?.Stop();
        _sampling = null;
    }

    /// <summary>The great-circle distance in metres.</summary>
    public static float CalculateDistance(float lat1, float lat2, float lng1, float lng2)
    {
        const float R = 0.017453292f;
        var halfLat = MathF.Sin((lat2 - lat1) * R / 2);
        var halfLng = MathF.Sin((lng2 - lng1) * R / 2);
        var a = (halfLat * halfLat) + (MathF.Cos(lat1 * R) * MathF.Cos(lat2 * R) * halfLng * halfLng);
        // 6371 is the Earth's mean radius in kilometres, so one degree of latitude gives about
        // 111,195 metres.
        return 2 * MathF.Atan2(MathF.Sqrt(a), MathF.Sqrt(1 - a)) * 6371 * 1000;
    }

    private IEnumerator TrackDistance()
    {
        while (true)
        {
            var position = LocationManager.instance?.deviceLatLng ?? new CLatLong();
            _currentPoint = new CLatLong(position.lat, position.lng);
            // A zero latitude or longitude is treated as no position, so a leg counts only when
            // both of its ends have one.
            if (_lastPoint is { lat: not 0, lng: not 0 } last && _currentPoint is { lat: not 0, lng: not 0 })
                CurrentDistance += CalculateDistance(last.lat, _currentPoint.lat, last.lng, _currentPoint.lng);
            _lastPoint = _currentPoint;
            yield return Wait.Seconds(SampleSeconds);
        }
    }
}
