/*
 * Turns a static-map query into a centre, zoom and size, and derives the edges of the area shown.
 * Latitudes go through Northing to the projection's height in radians, where half the picture's
 * height is added or taken off, and back through LatitudeOf; longitudes need only a division.
 * Scale enlarges the picture and not the area, so no edge uses it.
 */
using System.Globalization;
using Microsoft.Extensions.Primitives;

namespace Zuv.LocalServer;

/// <summary>The rectangle of the world that a static-map query asks for, in the Web Mercator projection.</summary>
internal readonly record struct MapView(double Lat, double Lng, int Zoom, int Width, int Height, int Scale)
{
    public const double EarthRadius = 6_371_000;

    public double North => LatitudeOf(Northing(Lat) + Height / 2.0 / UnitsPerRadian);
    public double South => LatitudeOf(Northing(Lat) - Height / 2.0 / UnitsPerRadian);
    public double West => Lng - double.RadiansToDegrees(Width / 2.0 / UnitsPerRadian);
    public double East => Lng + double.RadiansToDegrees(Width / 2.0 / UnitsPerRadian);

    /// <summary>
    /// The world is 256 * 2^zoom units round, so zoom 17 gives 33,554,432 / 6.283, about 5.34
    /// million.
    /// </summary>
    public double UnitsPerRadian => 256 * Math.Pow(2, Zoom) / Math.Tau;

    public static double Northing(double lat) => Math.Asinh(Math.Tan(double.DegreesToRadians(lat)));

    public static bool TryParse(IEnumerable<KeyValuePair<string, StringValues>> query, out MapView view)
    {
        var values = query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        view = default;
        if (!TryParsePlace(values.GetValueOrDefault("center", ""), out var lat, out var lng)
            || values.GetValueOrDefault("size", "").Split('x') is not [var width, var height])
        {
            return false;
        }

        var zoom = Whole(values.GetValueOrDefault("zoom"));
        view = new(lat, lng, zoom, Whole(width), Whole(height), Whole(values.GetValueOrDefault("scale", "1")));
        // Whole turns missing or unreadable numbers into 0, which no range here admits. A false
        // result can leave the refused values in view.
        return view is { Zoom: >= 16 and <= 21, Width: > 0 and <= 1280, Height: > 0 and <= 1280, Scale: 1 or 2 };
    }

    public static bool TryParsePlace(string text, out double lat, out double lng)
    {
        lat = lng = 0;
        // NaN fails the comparisons too, and the limit of 80 keeps the projection away from the
        // poles, where it grows without bound.
        return text.Split(',') is [var first, var second]
            && double.TryParse(first, CultureInfo.InvariantCulture, out lat)
            && double.TryParse(second, CultureInfo.InvariantCulture, out lng)
            && Math.Abs(lat) <= 80
            && Math.Abs(lng) <= 180;
    }

    private static int Whole(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static double LatitudeOf(double northing) => double.RadiansToDegrees(Math.Atan(Math.Sinh(northing)));
}
