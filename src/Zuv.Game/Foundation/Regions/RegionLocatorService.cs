/*
 * Decides whether a latitude and longitude lie inside outlines bundled as text resources, and
 * measures how near a ring's edges come to a position. The constructor loads and parses the
 * default outline into Regions and throws when that resource is absent. The instance IsInRegion
 * tests against this copy, while IsInUSAOrCanada loads and parses outlines anew at each call; both
 * leave the geometry to Polygons. GetNearestDistance reads currentCoordinates and
 * lastSortCoordinates, so both have to be set before it runs.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zuv.Game.Services;

/// <inheritdoc/>
public sealed class RegionLocatorService : IRegionLocatorService
{
    public const string filename = "region-list";

    private static readonly string[] NorthAmerica = [filename, "Canada-region"];

    /// <summary>
    /// A serializer context claims the options it is given and makes them read-only, so it gets a
    /// copy and the shared ModelJson.Options stay free for others.
    /// </summary>
    private static JsonTypeInfo<RegionRoot> Contracts =>
        field ??= new RegionContracts(new JsonSerializerOptions(ModelJson.Options)).RegionRoot;

    private readonly List<string> _removedRegionIds = [];
    private string? _userRegion;

    public RegionLocatorService()
    {
        Regions = ParseGeoLocation(LoadFile());
        Log.Info("Started ReverseLookup");
    }

    public RegionRoot? Regions { get; }
    public List<string> sortedRegionIds { get; } = [];
    public double[] currentCoordinates { get; private set; } = [0, 0];
    public VectorDouble lastSortCoordinates { get; set; }
    /// <summary>
    /// Starts as a ceiling of 10000 metres: a ring whose edges are all that far or farther leaves
    /// it unchanged. Nothing here raises it again, so it is the minimum over all rings measured so
    /// far.
    /// </summary>
    public double minDistance { get; private set; } = 10000;
    public bool movedOutOfBounds { get; set; }

    /// <summary>
    /// Reads the bundled outlines once on another thread, by rules of their own, so that the code that reads them is
    /// compiled before the first scene that looks for the player's region.
    /// </summary>
    public static Task Prepare() => Task.Run(() => Log.Guard(static () =>
    {
        using var container = new Container();
        var rules = new RegionContracts(ModelJson.Configure(new(), container)).RegionRoot;
        _ = JsonSerializer.Deserialize(TextResources.LoadFile(filename) ?? "{}", rules);
    }));

    public static string LoadFile(string name = filename) =>
        TextResources.Load(name) ?? throw new FileNotFoundException($"There is no text resource '{name}'.");

    /// <summary>Read by the rules of every record, with the shapes of an outline worked out ahead.</summary>
    public static RegionRoot? ParseGeoLocation(string json) => JsonSerializer.Deserialize(json, Contracts);

    public static bool IsInRegion(float lat, float lng, RegionRoot? region) =>
        Polygons.AnyOutlineHolds(region?.Geometry?.Coordinates ?? [], [lat, lng]);

    public static bool InPolygon(float[] point, float[][] ring) => Polygons.RingHolds(ring, point);

    public static bool InPolygon(double[] point, double[][] ring) => Polygons.RingHolds(ring, point);

    /// <summary>Inside the first ring and outside the others, which are holes.</summary>
    public static bool InPolygon(double[] point, double[][][] rings) =>
        rings is [var outline, .. var holes] && InPolygon(point, outline) && !holes.Any(hole => InPolygon(point, hole));

    /// <summary>
    /// Assigns a new array through the reference, so other holders of the old one still see every
    /// element. Removing index 1 from [a, b, c] gives [a, c]; an index outside the array throws.
    /// </summary>
    public static void RemoveAt<T>(ref T[] array, int index) => array = [.. array[..index], .. array[(index + 1)..]];

    /// <summary>
    /// Stops at the first outline that holds the point, so the second is loaded only when the first
    /// does not.
    /// </summary>
    public bool IsInUSAOrCanada(float lat, float lng) => NorthAmerica.Any(name =>
    {
        var region = ParseGeoLocation(LoadFile(name));
        Log.Info($"r: {region}");
        return IsInRegion(lat, lng, region);
    });

    public bool IsInRegion(float lat, float lng) => IsInRegion(lat, lng, Regions);

    public List<string> GetRemovedRegionIds() => _removedRegionIds;

    public string? GetUserRegion() => _userRegion;

    /// <summary>
    /// Leaves minDistance and the coordinates as they are.
    /// </summary>
    public void ClearAllTestData()
    {
        _removedRegionIds.Clear();
        ClearUserAndSortedRegionsTestData();
    }

    public void ClearUserAndSortedRegionsTestData()
    {
        sortedRegionIds.Clear();
        _userRegion = "";
    }

    public VectorDouble InitializeCoordinates(double lat, double lng)
    {
        currentCoordinates = [lat, lng];
        movedOutOfBounds = false;
        return new(lat, lng);
    }

    /// <summary>Lowers <see cref="minDistance"/> to the metres from the last sorted position to the ring's nearest edge.</summary>
    public void GetNearestDistance(double[][] ring)
    {
        // Starting j at the last point makes the first edge the closing one: four points give the
        // edges 3-0, 0-1, 1-2 and 2-3. An empty ring does nothing.
        for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
        {
            var nearest = NearestOnEdge(Narrow(ring[j]), Narrow(ring[i]), Narrow(currentCoordinates));
            var distance = Utility.Haversine(new VectorDouble(nearest.X, nearest.Y), lastSortCoordinates);
            if (distance >= minDistance)
                continue;
            minDistance = distance;
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Get Nearest Distance Min Distance: {distance}"));
        }
    }

    private static Vector2 Narrow(double[] point) => new((float)point[0], (float)point[1]);

    private static Vector2 NearestOnEdge(Vector2 from, Vector2 to, Vector2 point)
    {
        var edge = to - from;
        // Projects the point onto the edge and clamps the share to 0..1 to stay between its ends.
        // From (0,0) to (4,0), the point (1,3) gives 4/16 = 0.25 and so (1,0), while (6,3) gives
        // 1.5, clamped to 1, and so (4,0). An edge without length returns its start, as the
        // division would be by zero.
        return edge == Vector2.Zero ? from : from + (edge * Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1));
    }
}
