/*
 * Holds the fixed plan that ParkPainter and Landmarks draw from, with the tests that decide where
 * plants may stand. Points have x to the east and y to the north, and the tests depend on nothing
 * but the point and margin, so separate pictures agree. Locate turns metres into degrees: 111.2 m
 * north is 0.001 degree, and an eastward distance is also divided by the cosine of the latitude.
 */
using SkiaSharp;

namespace Zuv.LocalServer;

/// <summary>
/// The plan of the invented park, in metres east and north of its round square. Such a park lies wherever latitude and longitude
/// are both multiples of a tenth of a degree, with woods and clearings between.
/// </summary>
internal static class Park
{
    public static readonly Place Square = new(new(0, 0), 12);
    public static readonly Place Terrace = new(new(4, 71), 13);
    public static readonly Place Garden = new(new(104, -44), 25);
    public static readonly Place Playground = new(new(-98, -46), 21);
    public static readonly Place Lookout = new(new(-128, 240), 9);
    public static readonly Place Cabin = new(new(25, -62), 14);
    public static readonly Place Camp = new(new(22, 304), 18);
    public static readonly Place Picnic = new(new(-38, 52), 12);
    public static readonly Place Island = new(new(20, 146), 12);
    /// <summary>
    /// Static fields are set in the order of the text, so this array must follow the places it
    /// lists. Island is not among them, so IsPaved does not count it.
    /// </summary>
    public static readonly Place[] Places = [Square, Terrace, Garden, Playground, Lookout, Cabin, Camp, Picnic];

    public static readonly Trail Road =
        new(11, false, (-1500, -60), (-800, -140), (-380, -110), (-160, -98), (0, -104), (170, -112),
            (390, -130), (800, -110), (1500, -40));

    /// <summary>
    /// Kept out of Paths, so PaintPaths lays no gravel on it and IsPaved ignores it; PaintBridges
    /// draws it as a deck.
    /// </summary>
    public static readonly Trail Jetty = new(3.6f, false, (4, 82), (5, 104));

    /// <summary>
    /// A branch joins because it repeats a point of another path, as (45, 18) stands both on the
    /// loop and at the start of the way to the garden. Move such a point in both.
    /// </summary>
    public static readonly Trail[] Paths =
    [
        new(6, true, (0, 0), (-38, 14), (-72, 48), (-92, 100), (-84, 160), (-55, 208), (-5, 232), (50, 222), (92, 180),
            (104, 120), (86, 62), (45, 18)),
        new(7, false, (0, 0), (2, -30), (-5, -65), (0, -99)),
        new(4.5f, false, (0, 0), (-6, 35), (4, 71)),
        new(3.6f, false, (-84, 160), (-120, 192), (-128, 240), (-96, 280), (-35, 290), (15, 272), (50, 222)),
        new(4.5f, false, (45, 18), (70, -8), (90, -30)),
        new(4.5f, false, (-38, 14), (-64, -14), (-88, -36)),
        new(3.2f, false, (92, 180), (122, 204), (132, 238)),
        new(3.2f, false, (-4, -72), (10, -74), (25, -70)),
        new(3.2f, false, (15, 272), (17, 284), (22, 296)),
    ];

    public static readonly Trail[] Ponds =
    [
        new(0, true, (-52, 128), (-42, 163), (-10, 186), (28, 184), (60, 162), (68, 124), (48, 97), (24, 92), (4, 88), (-28, 97)),
        new(0, true, (100, 268), (112, 290), (138, 292), (152, 270), (140, 250), (116, 252)),
    ];

    /// <summary>
    /// One stream ends and the other starts inside the first pond, whose fill is painted later and
    /// hides both ends.
    /// </summary>
    public static readonly Trail[] Streams =
    [
        new(7, false, (-700, 1500), (-420, 900), (-210, 520), (-120, 400), (-76, 335), (-62, 285), (-56, 252), (-31, 223),
            (-20, 196), (-8, 170)),
        new(8, false, (45, 118), (74, 102), (100, 90), (128, 88), (152, 100), (200, 84), (300, 70), (480, 40),
            (850, 60), (1500, 200)),
    ];

    public static readonly Trail[] Meadows =
    [
        new(0, true, (16, 30), (22, 56), (44, 76), (66, 74), (62, 50), (38, 26)),
        new(0, true, (-72, -52), (-48, -16), (-22, -12), (-16, -44), (-26, -80), (-58, -80)),
        new(0, true, (92, 22), (104, 58), (134, 68), (156, 42), (146, 6), (114, -4)),
        new(0, true, (120, 124), (116, 166), (134, 190), (158, 172), (156, 128), (138, 114)),
    ];

    private static readonly Place[] Woods =
    [
        new(new(-135, 210), 85), new(new(-40, 305), 80), new(new(62, 300), 55), new(new(-150, 70), 52), new(new(-10, 256), 30),
        new(new(175, 220), 36), new(new(165, -60), 34), new(new(-160, -50), 36), new(new(140, 335), 50),
    ];

    /// <summary>The position of a point of the park whose square lies at the given latitude and longitude.</summary>
    public static (double Lat, double Lng) Locate(double lat, double lng, double east, double north) => (
        lat + double.RadiansToDegrees(north / MapView.EarthRadius),
        lng + double.RadiansToDegrees(east / MapView.EarthRadius / Math.Cos(double.DegreesToRadians(lat))));

    public static bool IsWater(SKPoint point, float margin = 0) =>
        Ponds.Any(pond => pond.Encloses(point) || pond.IsNear(point, margin))
        || Streams.Any(stream => stream.IsNear(point, margin));

    /// <summary>
    /// Takes in the cabin, camp and picnic places too, which get no gravel but are kept clear of
    /// plants this way.
    /// </summary>
    public static bool IsPaved(SKPoint point, float margin = 0) =>
        Places.Any(place => SKPoint.Distance(place.Centre, point) < place.Radius + margin)
        || Paths.Any(path => path.IsNear(point, margin))
        || Road.IsNear(point, margin);

    public static bool IsMeadow(SKPoint point) => Meadows.Any(meadow => meadow.Encloses(point));

    public static bool IsWooded(SKPoint point)
    {
        var waves = MathF.Sin(point.X / 41 + 2 * MathF.Sin(point.Y / 67)) + MathF.Sin(point.Y / 53 + 2 * MathF.Sin(point.X / 59));
        var beyondPark = Math.Abs(point.X) > 175 || point.Y is < -110 or > 350;
        // The waves lie between -2 and 2, so a wood of radius 85 has an edge that wanders between
        // 75 and 95 m. Beyond the park the listed circles no longer count, and the waves alone
        // part woods from clearings.
        return beyondPark ? waves > -0.3f : Woods.Any(wood => SKPoint.Distance(wood.Centre, point) < wood.Radius + 5 * waves);
    }

    internal readonly record struct Place(SKPoint Centre, float Radius);
}
