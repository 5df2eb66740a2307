namespace Zuv.Engine.Animation;

/// <summary>Curves that turn the share of time into the share of the way.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Goes a little too far, and comes back.</summary>
    public static float Overshoot(float t) => 1 + (2.70158f * MathF.Pow(t - 1, 3)) + (1.70158f * MathF.Pow(t - 1, 2));

    public static float Elastic(float t) => 1 + (MathF.Pow(2, -10 * t) * MathF.Sin(((t * 10) - 0.75f) * MathF.Tau / 3));
}
