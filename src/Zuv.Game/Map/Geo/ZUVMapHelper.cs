using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>Groups challenge markers by position with k-means, and gives each group a cluster marker.</summary>
public static partial class ZUVMapHelper
{
    /// <summary>A point to group: for a marker, the height is its latitude and the weight its longitude.</summary>
    public sealed class DataPoint
    {
        public DataPoint()
        {
        }

        public DataPoint(double height, double weight) => (Height, Weight) = (height, weight);

        public DataPoint(CLatLong ll, ZUVChallengeMarker? marker) : this(ll.lat, ll.lng) => (LatLng, Marker) = (ll, marker);

        public double Height { get; set; }
        public double Weight { get; set; }
        public int Cluster { get; set; }
        public CLatLong? LatLng { get; set; }
        public ZUVChallengeMarker? Marker { get; set; }

        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{{{Height:0.0},{Weight:0.0}}}");
    }
}
