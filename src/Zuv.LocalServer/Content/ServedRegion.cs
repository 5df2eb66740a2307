/*
 * Checks a region's polygons, adds their extent to the JSON and tells whether a point lies inside.
 * Only the first ring of each polygon is used, so further rings change neither the extent nor
 * Contains. Extent members already in the file are kept.
 */
namespace Zuv.LocalServer;

/// <summary>One region file: polygons of [lat, lng] points, and the branding of the main menu.</summary>
internal sealed class ServedRegion
{
    private readonly double[][][] _outlines;

    public ServedRegion(JsonObject region)
    {
        Json = region;
        region.Id("the region");
        var polygons = region["coordinates"].Deserialize<double[][][][]>();
        if (polygons is null or [] || !polygons.All(rings => rings is [{ Length: >= 3 } ring, ..] && ring.All(p => p is [_, _])))
        {
            throw new FormatException("\"coordinates\" must be a list of polygons, each a list of rings of [lat, lng] points");
        }

        _outlines = [.. polygons.Select(rings => rings[0])];
        AddExtent("lat", axis: 0);
        AddExtent("lng", axis: 1);
        Records.Complete(region);
    }

    public JsonObject Json { get; }

    public bool Contains(double lat, double lng) => _outlines.Any(ring => Encloses(ring, lat, lng));

    private static bool Encloses(double[][] ring, double lat, double lng)
    {
        var inside = false;
        var a = ring[^1];
        foreach (var b in ring)
        {
            // Flips at each edge that crosses the point's longitude at a higher latitude; an odd
            // count means inside. For the square (0,0), (0,10), (10,10), (10,0) and the point
            // (5,5), only the edge at latitude 10 counts. The first test also rules out a division
            // by zero.
            inside ^= a[1] > lng != b[1] > lng && lat < a[0] + (lng - a[1]) * (b[0] - a[0]) / (b[1] - a[1]);
            a = b;
        }

        return inside;
    }

    private void AddExtent(string name, int axis)
    {
        var values = _outlines.SelectMany(ring => ring).Select(point => point[axis]).ToList();
        Json[$"min_{name}"] ??= values.Min();
        Json[$"max_{name}"] ??= values.Max();
        Json[$"center_{name}"] ??= (values.Min() + values.Max()) / 2;
    }
}
