/*
 * Clusters map points with k-means and makes a marker for each group that has members. The caller
 * fills rawDataToCluster and calls Process, which adds the centres, scales the points into
 * normalizedDataToCluster, gives them starting clusters and then alternates between moving centres
 * and moving points. Distances are measured on the scaled points, while the groups for the markers
 * are read from the raw ones. The two lists therefore run in parallel: the same index is the same
 * point, and Assign writes the cluster number to both.
 */
using System.Globalization;
using System.Text;

namespace Zuv.Game.Map;

public static partial class ZUVMapHelper
{
    private const string Rule = "------------------------------";

    /// <summary>Groups points into a given number of clusters, each centred on the mean of its members.</summary>
    public sealed class KMeansClusteringHelper
    {
        private static readonly (double Height, double Weight)[] Samples =
            [(10.1, 1.2), (5.1, 9.2), (1.1, 1.2), (50.1, 12.2), (60.1, 40.2), (-10.1, 11.2), (19.1, 11.8), (7.1, 11.7), (0.1, 10.2)];

        public List<DataPoint> rawDataToCluster { get; } = [];
        public List<DataPoint> normalizedDataToCluster { get; } = [];
        /// <summary>
        /// The centres, in scaled units like normalizedDataToCluster; the Cluster of each is the
        /// number that its members carry.
        /// </summary>
        public List<DataPoint> clusters { get; } = [];
        public int numberOfClusters { get; set; }

        /// <summary>The number of rounds that the last clustering took.</summary>
        public int Rounds { get; private set; }

        public void AddDataPoint(DataPoint point) => rawDataToCluster.Add(point);

        /// <summary>
        /// Call this before filling the helper for another run, since Process adds its centres to
        /// those already in clusters.
        /// </summary>
        public void ClearDataPoints()
        {
            rawDataToCluster.Clear();
            clusters.Clear();
            normalizedDataToCluster.Clear();
        }

        public void InitilizeRawData()
        {
            // The samples stand in only when no point was added, so real data is not mixed with
            // them.
            if (rawDataToCluster.Count == 0)
                rawDataToCluster.AddRange(Samples.Select(sample => new DataPoint(sample.Height, sample.Weight)));
        }

        /// <summary>Always with one decimal.</summary>
        public static void ShowData(List<DataPoint> data, int decimals) => data.ForEach(point => Log.Info(point.ToString()));

        /// <summary>A cluster marker for each group, in the order of the groups; none without a manager.</summary>
        public List<ZUVClusterMarker> Process(ZUVMapMarkerManager? manager, int maxClusters)
        {
            if (manager is null)
                return [];
            numberOfClusters = maxClusters;
            for (var i = 0; i < maxClusters; i++)
                clusters.Add(new DataPoint { Cluster = i });
            NormalizeData();
            InitializeCentroids();
            Cluster(normalizedDataToCluster, numberOfClusters);

            var report = new StringBuilder();
            List<ZUVClusterMarker> made = [];
            // A cluster that ended without members forms no group, so fewer markers than
            // maxClusters can come back.
            foreach (var group in rawDataToCluster.GroupBy(point => point.Cluster).OrderBy(group => group.Key))
            {
                report.AppendLine(CultureInfo.InvariantCulture, $"Cluster # {group.Key}:");
                if (manager.SetupClusterMarker() is not { } marker)
                    continue;
                // The marker takes the position of the group's first point before the members are
                // added.
                if (group.First().LatLng is { } first)
                    marker.ll = first;
                foreach (var point in group)
                {
                    report.AppendLine(point.ToString());
                    // A point without a marker still counts in the clustering but adds nothing to
                    // the cluster marker.
                    if (point.Marker is { } member)
                        marker.AddClusterElement(member);
                }

                // Comes after the loop, so the manager gets the marker with its members already in
                // it.
                manager.PositionClusterMarker(marker);
                report.AppendLine(Rule);
                made.Add(marker);
            }

            Log.Info(report.ToString());
            return made;
        }

        /// <summary>Each coordinate's deviation over its variance; a coordinate that all points share becomes 0.</summary>
        public void NormalizeData()
        {
            normalizedDataToCluster.Clear();
            var n = rawDataToCluster.Count;
            // Average throws on an empty list.
            if (n == 0)
                return;
            var (heightMean, weightMean) = (rawDataToCluster.Average(point => point.Height), rawDataToCluster.Average(point => point.Weight));
            // Heights 0 and 4 have mean 2 and variance (4 + 4) / 2 = 4, so they scale to -0.5 and
            // 0.5.
            var heightVariance = rawDataToCluster.Sum(point => Math.Pow(point.Height - heightMean, 2)) / n;
            var weightVariance = rawDataToCluster.Sum(point => Math.Pow(point.Weight - weightMean, 2)) / n;
            foreach (var point in rawDataToCluster)
            {
                // New points are made, so the raw ones keep their own heights and weights for the
                // report.
                normalizedDataToCluster.Add(new DataPoint(
                    Scaled(point.Height - heightMean, heightVariance), Scaled(point.Weight - weightMean, weightVariance))
                {
                    Cluster = point.Cluster,
                });
            }
        }

        /// <summary>The first points start one in each cluster, the rest at random; with too few points all start in 0.</summary>
        public void InitializeCentroids()
        {
            // The seed is the number of clusters, so a repeated run on the same points starts from
            // the same assignment.
            var random = new Random(numberOfClusters);
            var spread = numberOfClusters >= 1 && normalizedDataToCluster.Count >= numberOfClusters;
            // With 3 clusters and 5 points the first three get 0, 1 and 2 and the others a random
            // one of these, so each centre has a member for its first mean.
            for (var i = 0; i < normalizedDataToCluster.Count; i++)
                Assign(i, !spread ? 0 : i < numberOfClusters ? i : random.Next(0, numberOfClusters));
        }

        /// <summary>Moves points to their nearest centre until none moves, for at most ten rounds a point.</summary>
        public void Cluster(List<DataPoint> data, int numClusters)
        {
            // Starting with moved as true lets the first round run. The limit stops points that
            // keep changing sides: 5 points get at most 50 rounds, and no points get none.
            var (moved, limit) = (true, 10 * data.Count);
            for (Rounds = 0; moved && Rounds < limit; Rounds++)
            {
                // Means come first, because the membership step measures distances to the centres
                // set here.
                UpdateDataPointMeans();
                moved = UpdateClusterMembership();
            }
        }

        /// <summary>Each centre becomes the mean of its own members; a centre without members stays. False when one has none.</summary>
        public bool UpdateDataPointMeans()
        {
            var everyOneHasMembers = true;
            foreach (var centre in clusters)
            {
                var members = normalizedDataToCluster.FindAll(point => point.Cluster == centre.Cluster);
                if (members.Count == 0)
                {
                    // Averaging no members would throw, so this centre keeps its old place and may
                    // still win points later.
                    everyOneHasMembers = false;
                    continue;
                }

                (centre.Height, centre.Weight) = (members.Average(point => point.Height), members.Average(point => point.Weight));
            }

            return everyOneHasMembers;
        }

        /// <summary>Whether any point moved to a nearer centre.</summary>
        public bool UpdateClusterMembership()
        {
            var moved = false;
            // Without centres the loop is skipped, because MinIndex gives 0 for an empty array and
            // clusters[0] would throw.
            for (var i = 0; clusters.Count > 0 && i < normalizedDataToCluster.Count; i++)
            {
                var point = normalizedDataToCluster[i];
                // MinIndex gives a position in clusters, which is turned into the cluster number
                // stored there. Centres stay put during this pass, so the order of the points does
                // not affect the outcome.
                var nearest = clusters[MinIndex([.. clusters.Select(centre => ElucidanDistance(point, centre))])].Cluster;
                if (nearest == point.Cluster)
                {
                    Log.Info("No change.");
                }
                else
                {
                    Assign(i, nearest);
                    moved = true;
                    // Needs a raw point at the same index, so NormalizeData must have run since
                    // points were last cleared or added.
                    var raw = rawDataToCluster[i];
                    Log.Info(string.Create(
                        CultureInfo.InvariantCulture, $"Data Point >> Height: {raw.Height}, Weight: {raw.Weight} moved to Cluster # {nearest}"));
                }

                Log.Info(Rule);
            }

            return moved;
        }

        public static double ElucidanDistance(DataPoint point, DataPoint mean) =>
            Math.Sqrt(Math.Pow(point.Height - mean.Height, 2) + Math.Pow(point.Weight - mean.Weight, 2));

        /// <summary>The first of the smallest.</summary>
        public static int MinIndex(double[] distances)
        {
            var best = 0;
            for (var i = 1; i < distances.Length; i++)
            {
                // The strict comparison keeps the earlier index on a tie: distances 2, 1, 1 give
                // 1.
                if (distances[i] < distances[best])
                    best = i;
            }

            return best;
        }

        /// <summary>
        /// A variance of 0 means no spread, and 0 / 0 would give NaN, which spoils every distance
        /// computed from it.
        /// </summary>
        private static double Scaled(double deviation, double variance) => variance == 0 ? 0 : deviation / variance;

        private void Assign(int index, int cluster)
        {
            normalizedDataToCluster[index].Cluster = cluster;
            if (index < rawDataToCluster.Count)
                rawDataToCluster[index].Cluster = cluster;
        }
    }
}
