/*
 * Keeps one settable length per preset size and computes the largest and smallest from the current
 * fields.
 */
namespace Zuv.Game.ArGames;

/// <summary>A length for each preset size.</summary>
public sealed class ScaleValue
{
    public float XS;
    public float SM;
    public float MD;
    public float LG;
    public float XL;

    private float[] All => [XS, SM, MD, LG, XL];

    public float MaxValue() => All.Max();

    public float MinValue() => All.Min();
}
