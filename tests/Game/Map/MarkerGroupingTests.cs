/*
 * Checks the k-means helper that groups nearby map markers into cluster markers. Some tests drive
 * its stages by hand, in the order normalise, place centres, cluster, and then read the lists
 * those stages share: raw points, normalised points and centres. Others call Process, which runs
 * the grouping and returns the cluster markers. Raw and normalised points are paired by index, and
 * a point's Cluster is the number of its centre.
 */
namespace Zuv.Tests;

public sealed class MarkerGroupingTests : GameTest
{
    [Fact]
    public void Nine_points_settle_each_at_its_nearest_centre_within_ten_rounds_a_point()
    {
        // No points are passed, so InitilizeRawData has to supply them before they can be
        // normalised.
        var helper = Helper(3);
        helper.InitilizeRawData();
        helper.NormalizeData();
        helper.InitializeCentroids();
        helper.Cluster(helper.normalizedDataToCluster, 3);

        // Nine points at ten rounds each put the upper limit at 90.
        Assert.InRange(helper.Rounds, 1, 90);
        // One more pass that changes no membership shows that the grouping had settled.
        Assert.False(helper.UpdateClusterMembership());
        Assert.Equal(helper.rawDataToCluster.Select(point => point.Cluster), helper.normalizedDataToCluster.Select(point => point.Cluster));
        Assert.Equal("{10.1,1.2}", helper.rawDataToCluster[0].ToString());
    }

    [Fact]
    public void Points_that_share_a_coordinate_are_grouped_without_losing_their_numbers()
    {
        // All three latitudes are 46.2, so that axis has no spread, and dividing by a spread of
        // zero would give NaN or infinity. The third point differs by 0.1 in longitude alone,
        // which must be enough to separate it.
        var helper = Helper(2, new(46.2, -74.5), new(46.2, -74.5), new(46.2, -74.4));
        helper.NormalizeData();
        helper.InitializeCentroids();
        helper.Cluster(helper.normalizedDataToCluster, 2);

        Assert.All(helper.normalizedDataToCluster, point => Assert.True(double.IsFinite(point.Height) && double.IsFinite(point.Weight)));
        Assert.All(helper.clusters, centre => Assert.True(double.IsFinite(centre.Height) && double.IsFinite(centre.Weight)));
        Assert.Equal(helper.rawDataToCluster[0].Cluster, helper.rawDataToCluster[1].Cluster);
        Assert.NotEqual(helper.rawDataToCluster[0].Cluster, helper.rawDataToCluster[2].Cluster);
    }

    [Fact]
    public void A_cluster_without_members_keeps_its_centre_and_the_next_keeps_its_own()
    {
        var helper = Helper(3);
        // Cluster 1 gets no member. Cluster 2 averages 2 and 4 to 3 on both axes, and the empty
        // cluster before it must not shift or spoil that result.
        helper.normalizedDataToCluster.AddRange([new(0, 0) { Cluster = 0 }, new(2, 2) { Cluster = 2 }, new(4, 4) { Cluster = 2 }]);
        (helper.clusters[1].Height, helper.clusters[1].Weight) = (-5, -5);

        // The result is false here even though centre 2 does move to (3, 3).
        Assert.False(helper.UpdateDataPointMeans());
        Assert.Equal([(0.0, 0.0), (-5.0, -5.0), (3.0, 3.0)], helper.clusters.Select(centre => (centre.Height, centre.Weight)));
    }

    [Fact]
    public void Without_a_manager_nothing_is_grouped()
    {
        var helper = new ZUVMapHelper.KMeansClusteringHelper();
        // Loading data first means the empty result comes from the null manager and not from a
        // lack of points.
        helper.InitilizeRawData();
        Assert.Empty(helper.Process(null, 3));
        Assert.Empty(helper.clusters);
        Assert.All(helper.rawDataToCluster, point => Assert.Equal(0, point.Cluster));
    }

    [Fact]
    public void Fewer_points_than_clusters_share_one_cluster_marker()
    {
        Boot();
        var manager = new ZUVMapMarkerManager
        {
            clusterMarkerTemplate = new(() => SceneObject.Ui("Cluster", new ZUVClusterMarker(), new UIAnimator())),
        };
        Stage.Spawn(SceneObject.Ui("Markers", manager));
        var helper = new ZUVMapHelper.KMeansClusteringHelper();
        List<ZUVChallengeMarker> markers = [];
        foreach (var (lat, lng) in new[] { (46.2f, -74.5f), (46.3f, -74.5f), (46.2f, -74.6f) })
        {
            var marker = Spawn(new ZUVChallengeMarker());
            markers.Add(marker);
            helper.AddDataPoint(new(new CLatLong(lat, lng), marker));
        }

        var cluster = Assert.Single(helper.Process(manager, 5));
        Assert.Equal(markers, cluster.clusterMarkerElements);
        // The marker takes the first point's coordinates; the mean would be about (46.23, -74.53).
        Assert.Equal(new Vector2(46.2f, -74.5f), cluster.ll!.Vec2);
        Assert.All(helper.rawDataToCluster, point => Assert.Equal(0, point.Cluster));
    }

    /// <summary>
    /// Numbers the centres from 0 to clusters - 1, so a centre's number equals its list index. The
    /// stages can then be called without Process. With no points given, the caller fills the data
    /// itself.
    /// </summary>
    private static ZUVMapHelper.KMeansClusteringHelper Helper(int clusters, params ZUVMapHelper.DataPoint[] points)
    {
        var helper = new ZUVMapHelper.KMeansClusteringHelper { numberOfClusters = clusters };
        helper.clusters.AddRange(Enumerable.Range(0, clusters).Select(number => new ZUVMapHelper.DataPoint { Cluster = number }));
        points.ToList().ForEach(helper.AddDataPoint);
        return helper;
    }
}
