/*
 * Blends the slopes at the four corners of a grid cell, chosen through a shuffled table, into a
 * value that FlyingBugBehaviour shifts by Mean to get pushes both ways.
 */
namespace Zuv.Game.ArGames;

/// <summary>Smooth two-dimensional noise between 0 and 1 whose long-run average is <see cref="Mean"/>, as the target flight expects.</summary>
internal static class PerlinNoise
{
    public const float Mean = 0.46525f;

    private static readonly int[] Permutation = BuildPermutation();

    public static float At(float x, float y)
    {
        // The mask wraps cells every 256, negative ones too: cell -1 becomes 255.
        var (xi, yi) = ((int)MathF.Floor(x) & 255, (int)MathF.Floor(y) & 255);
        var (xf, yf) = (x - MathF.Floor(x), y - MathF.Floor(y));
        var (u, v) = (Fade(xf), Fade(yf));
        var (aa, ab) = (Permutation[Permutation[xi] + yi], Permutation[Permutation[xi] + yi + 1]);
        var (ba, bb) = (Permutation[Permutation[xi + 1] + yi], Permutation[Permutation[xi + 1] + yi + 1]);
        var bottom = float.Lerp(Gradient(aa, xf, yf), Gradient(ba, xf - 1, yf), u);
        var top = float.Lerp(Gradient(ab, xf, yf - 1), Gradient(bb, xf - 1, yf - 1), u);
        // At whole coordinates the slopes give zero, so the result is exactly Mean.
        return Maths.Clamp01(Mean + (0.5f * float.Lerp(bottom, top, v)));
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    private static float Gradient(int hash, float x, float y) => (hash & 3) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        _ => -x - y,
    };

    private static int[] BuildPermutation()
    {
        var order = Enumerable.Range(0, 256).ToArray();
        // The fixed seed gives the same table on each run.
        new Random(1013).Shuffle(order);
        // The doubled table lets At add 1 without wrapping; its largest index is 255 + 255 + 1 =
        // 511.
        return [.. order, .. order, order[0]];
    }
}
