/*
 * Checks the geographic arithmetic: reading positions from text, distances on two earth radii,
 * conversion to map units, headings, and ordering by distance. Most expectations are worked out by
 * hand from simple points, such as one degree along the equator. GeolocationMathUtil measures on a
 * radius of 6,373,000 m and Utility.Haversine on 6,371,000 m, so the two differ slightly for the
 * same pair and must not be swapped.
 */
using System.Globalization;

namespace Zuv.Tests;

public sealed class GeoTests : GameTest
{
    /// <summary>
    /// Text without exactly two numbers gives 0,0 as a whole: "1,east" does not keep its valid
    /// latitude of 1.
    /// </summary>
    [Theory]
    [InlineData("45.5,-73.6", 45.5f, -73.6f)]
    [InlineData("45.5", 0, 0)]
    [InlineData("1,2,3", 0, 0)]
    [InlineData("1,east", 0, 0)]
    public void A_position_is_read_the_same_in_every_culture(string text, float lat, float lng)
    {
        var culture = CultureInfo.CurrentCulture;
        // A decimal comma is the hardest case, since the comma also parts latitude from longitude.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = " " } };
        var position = new CLatLong(text);
        CultureInfo.CurrentCulture = culture;
        Assert.Equal(new Vector2(lat, lng), position.Vec2);
    }

    /// <summary>
    /// One degree is 6,373,000 × π / 180 = 111,229.8 m. The third row crosses the 180th meridian
    /// and must count one degree, not 359; pole to pole is π times the radius.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 111_229.8)]
    [InlineData(0, 0, 1, 0, 111_229.8)]
    [InlineData(0, 179.5, 0, -179.5, 111_229.8)]
    [InlineData(90, 0, -90, 0, 20_021_370)]
    [InlineData(51.5074, -0.1278, 48.8566, 2.3522, 343_663.8)]
    [InlineData(45.5017, -73.5673, 43.6532, -79.3832, 504_420.7)]
    [InlineData(46.2, -74.5, 46.2, -74.5, 0)]
    public void Known_distances_are_measured_on_the_map_radius_and_a_little_shorter_on_the_mean_one(
        float latA, float lngA, float latB, float lngB, double metres)
    {
        var (a, b) = (new CLatLong(latA, lngA), new CLatLong(latB, lngB));
        Assert.Equal(metres, GeolocationMathUtil.DistBetweenPointsInMeters(a, b), tolerance: 0.5);
        Assert.Equal(metres * 6_371_000 / 6_373_000, Utility.Haversine(b, a), tolerance: 0.5);
        Assert.Equal(metres * 6_371_000 / 6_373_000, Utility.Haversine(new VectorDouble(latA, lngA), new(latB, lngB)), tolerance: 0.5);
    }

    [Fact]
    public void Positions_radii_and_headings_become_map_measures()
    {
        var (topLeft, bottomRight) = (new CLatLong(1f, 0f), new CLatLong(0f, 2f));
        // x = 0.5 / 2 × 1000 = 250. Latitude is counted down from the top edge, so y = (1 − 0.25)
        // × 800 = 600.
        Assert.Equal(new Vector2(250, 600), GeolocationMathUtil.LLToMap(new(0.25f, 0.5f), topLeft, bottomRight, 1000, 800));
        // A zero radius still gives 200, and equal corners, which leave no span to scale by, still
        // give 128.
        Assert.Equal(200, GeolocationMathUtil.GetRadiusInMapDistance(0, bottomRight, topLeft, 1000, 800));
        Assert.Equal(128, GeolocationMathUtil.GetRadiusInMapDistance(50, topLeft, topLeft, 1000, 800));
        Assert.Equal(111230, GeolocationMathUtil.DistBetweenPointsInMeters(topLeft, new()), tolerance: 1);
        Assert.Equal(111195, Utility.Haversine(topLeft, new CLatLong()), tolerance: 1);
        Assert.Equal(270, bottomRight.GetHeadingTo(new()), tolerance: 0.01);
    }

    [Fact]
    public void The_nearest_edge_of_a_region_is_measured_on_the_mean_radius()
    {
        var locator = new RegionLocatorService();
        locator.InitializeCoordinates(0.5, 1.05);
        locator.lastSortCoordinates = new(0.5, 1.05);
        // The point lies 0.05 degrees east of the square, so the nearest spot is (0.5, 1) on its
        // side, not a corner. The result is read from minDistance.
        locator.GetNearestDistance([[0, 0], [0, 1], [1, 1], [1, 0]]);
        Assert.Equal(Utility.Haversine(new VectorDouble(0.5, 1), new(0.5, 1.05)), locator.minDistance, tolerance: 0.01);
    }

    [Fact]
    public void Markers_are_sorted_by_where_their_challenges_lie_and_ties_keep_their_order()
    {
        var registry = Resolve<IChallengeService>();
        Assert.Equal("No markers on map", Assert.ThrowsAny<Exception>(() => registry.FindNearestChallengeMarker(new())).Message);
        // The second 9 lies at latitude 0 and would sort first if it replaced the earlier one. It
        // comes last, so the first registration stands; 8 and 7 tie and keep the order they were
        // added in.
        foreach (var (id, lat) in new[] { (9, 2f), (8, 1f), (7, 1f), (9, 0f) })
            registry.AddChallenge(id, new ZUVChallengeMarker { Challenge = new() { Id = id, Lat = lat } });

        Assert.Equal([8, 7, 9], registry.GetMarkersByDistance(new()).Select(marker => marker.Challenge!.Id));
    }
}
