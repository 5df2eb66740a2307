namespace Zuv.Game.Foundation;

/// <summary>The even-odd test on rings of two-number points. Points with fewer numbers are skipped.</summary>
internal static class Polygons
{
    /// <summary>Tests each polygon's first ring only, so holes count as inside.</summary>
    public static bool AnyOutlineHolds(List<List<float[][]>> polygons, float[] point) =>
        polygons.Any(rings => rings is [{ } outline, ..] && RingHolds(outline, point));

    public static bool RingHolds<T>(T[][] ring, T[] point) where T : IFloatingPoint<T>
    {
        if (point is not [var x, var y, ..])
            return false;
        var corners = Array.FindAll(ring, corner => corner is { Length: >= 2 });
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            if (a[1] > y != b[1] > y && x < (y - a[1]) * (b[0] - a[0]) / (b[1] - a[1]) + a[0])
                inside = !inside;
        }

        return inside;
    }
}
