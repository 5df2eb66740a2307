namespace Zuv.Game.Map;

/// <summary>Great-circle distances in metres on the Earth's mean radius, which is a little less than the map's.</summary>
public static class Utility
{
    private const double MeanEarthRadius = 6371000;

    public static double Haversine(VectorDouble pointA, VectorDouble pointB) =>
        MeanEarthRadius * GeolocationMathUtil.CentralAngle(pointA.x, pointA.y, pointB.x, pointB.y);

    public static double Haversine(CLatLong pointA, CLatLong pointB) =>
        Haversine(new VectorDouble(pointA.lat, pointA.lng), new VectorDouble(pointB.lat, pointB.lng));

    public static bool HasGPS() => true;
}
