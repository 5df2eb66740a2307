/*
 * Converts latitude and longitude to map units by linear interpolation between the picture's
 * corners, and measures distances in metres with the haversine formula. GetRadiusInMapDistance
 * joins the two, scaling a radius in metres by the ratio of the map's diagonal in units to its
 * diagonal in metres.
 */
namespace Zuv.Game.Map;

/// <summary>Projects positions onto a mission's map picture, and measures between them.</summary>
public static class GeolocationMathUtil
{
    public const double MATH_PI = Math.PI;
    /// <summary>
    /// Metres. Utility uses 6371000, so its distances come out about 0.03% shorter than those from
    /// here.
    /// </summary>
    public const double EARTH_RADIUS = 6373000;

    public static double DegreesToRad(double degrees) => degrees * MATH_PI / 180;

    public static double RadToDegrees(double radians) => radians * 180 / MATH_PI;

    /// <summary>Map units from the picture's top left corner; y grows southwards.</summary>
    public static Vector2 LLToMap(CLatLong? gps, CLatLong? mapTopLeft, CLatLong? mapBottomRight, float mapWidth, float mapHeight)
    {
        gps ??= new();
        // This changes the caller's own gps object, and its translationApplied flag keeps a second
        // call from shifting it again. The corners are not shifted.
        if (ZUVManager.instance?.IsTranslationVectorSet == true)
            gps.ApplyTranslationVector();
        mapTopLeft ??= new();
        mapBottomRight ??= new();
        return LLToMap(
            gps.lat, gps.lng, mapTopLeft.lat, mapTopLeft.lng, mapBottomRight.lat, mapBottomRight.lng, mapWidth, mapHeight);
    }

    public static Vector2 LLToMap(double lat, double lng,
        double maplatTop, double maplngLeft, double maplatBottom, double maplngRight, float mapWidth, float mapHeight)
    {
        // Down is negative on a north-up map, and so is the offset from the top, so y comes out
        // positive: top 50, bottom 49, lat 49.75 and height 200 give -0.25 / -1 * 200 = 50. Points
        // off the map are not clamped.
        var (across, down) = (maplngRight - maplngLeft, maplatBottom - maplatTop);
        if (across != 0 && down != 0)
            return new((float)((lng - maplngLeft) / across * mapWidth), (float)((lat - maplatTop) / down * mapHeight));
        Log.Warning("LLToMap: Tried to determine map location with zero map values");
        return Vector2.Zero;
    }

    public static double DistBetweenPointsInMeters(CLatLong? a, CLatLong? b)
    {
        if (a is not null && b is not null)
            return EARTH_RADIUS * CentralAngle(a.lat, a.lng, b.lat, b.lng);
        Log.Warning("DistBetweenPointsInMeters: some values don't exist");
        return 0;
    }

    /// <summary>A radius in map units; without one, a quarter of the map along its shorter span in degrees.</summary>
    public static int GetRadiusInMapDistance(
        double mScanRadiusMeters, CLatLong mBottomRightLatLng, CLatLong mTopLeftLatLng, float mMapWidth, float mMapHeight)
    {
        if (mScanRadiusMeters <= 0)
            return Math.Abs((int)QuarterOfTheMap(mTopLeftLatLng, mBottomRightLatLng, mMapWidth, mMapHeight));
        var meters = DistBetweenPointsInMeters(mTopLeftLatLng, mBottomRightLatLng);
        // A radius of 100 m on a map with a 1000 m diagonal gives 0.1, and a 300 by 400 picture
        // has a diagonal of 500 units, so the result is 50. Corners that coincide would divide by
        // 0 and take the fixed share.
        var share = meters == 0 ? 0.1 : mScanRadiusMeters / meters;
        return Math.Abs((int)(share * double.Hypot(mMapWidth, mMapHeight)));
    }

    /// <summary>The angle in radians between two points, seen from the Earth's centre.</summary>
    internal static double CentralAngle(double latA, double lngA, double latB, double lngB)
    {
        // Runs from 0 for the same point to 1 for opposite points, for which the next line gives 0
        // and pi.
        var a = Haversine(latB - latA) + (Math.Cos(DegreesToRad(latA)) * Math.Cos(DegreesToRad(latB)) * Haversine(lngB - lngA));
        return 2 * Math.Atan2(Math.Sqrt(a), Math.Sqrt(1 - a));
    }

    private static double Haversine(double degrees) => Math.Pow(Math.Sin(DegreesToRad(degrees) / 2), 2);

    private static float QuarterOfTheMap(CLatLong topLeft, CLatLong bottomRight, float width, float height)
    {
        // X is a quarter of the latitude span and Y of the longitude span. Stepping north from the
        // top gives a negative y, -100 for a height of 400 with no translation vector set, which
        // is why the caller takes the absolute value.
        var quarter = Vector2.Abs((bottomRight.Vec2 - topLeft.Vec2) * 0.25f);
        return quarter.X < quarter.Y
            ? LLToMap(new(topLeft.lat + quarter.X, topLeft.lng), topLeft, bottomRight, width, height).Y
            : LLToMap(new(topLeft.lat, topLeft.lng + quarter.Y), topLeft, bottomRight, width, height).X;
    }
}
