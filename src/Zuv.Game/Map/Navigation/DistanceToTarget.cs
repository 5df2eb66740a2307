/*
 * Keeps the distance bands as shared static values, with the middle band worked out from the close
 * one.
 */
namespace Zuv.Game.Map;

/// <summary>The app's distance bands in whole metres, which the scan aids use.</summary>
public static class DistanceToTarget
{
    public const int MinimumCloseRange = 20;

    public static int CloseRange { get; private set; } = 20;
    public static int MidRange { get; private set; } = 50;
    public static int LongRange { get; private set; } = 1000;

    public static void SetCloseRange(float value) => SetCloseRange((int)MathF.Round(value, MidpointRounding.ToEven));

    /// <summary>
    /// Values under 20 are raised to 20. Halves round to even: 25 gives a middle band of 62, from
    /// 62.5, and 10 gives 20 and 50.
    /// </summary>
    public static void SetCloseRange(int value)
    {
        CloseRange = Math.Max(value, MinimumCloseRange);
        MidRange = (int)Math.Round(CloseRange * 2.5, MidpointRounding.ToEven);
        LongRange = 1000;
    }
}
