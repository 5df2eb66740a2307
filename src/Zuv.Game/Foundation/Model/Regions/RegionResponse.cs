/*
 * Holds a region's bounds, centre, outline and branding as plain data, and answers through
 * Polygons whether a point lies inside.
 */
namespace Zuv.Game.Foundation;

/// <summary>A geographic region: polygons of rings of [latitude, longitude] points, and its branding.</summary>
public sealed class RegionResponse : IModel
{
    public int Id { get; set; }
    public float min_lat { get; set; }
    public float min_lng { get; set; }
    public float max_lat { get; set; }
    public float max_lng { get; set; }
    public float center_lat { get; set; }
    public float center_lng { get; set; }
    public List<List<float[][]>> coordinates { get => field ??= []; set; }
    public RegionUIResponse? RegionUI { get; set; }

    /// <summary>
    /// The cheap bounds comparison spares distant points the ring walk. It is strict, so a point
    /// exactly on a bound is outside.
    /// </summary>
    public bool IsInRegion(float lat, float lng) =>
        min_lat < lat && lat < max_lat && min_lng < lng && lng < max_lng && Polygons.AnyOutlineHolds(coordinates, [lat, lng]);

    public bool InPolygon(float[] point, float[][] polygon) => Polygons.RingHolds(polygon, point);
}
