namespace Zuv.Engine.Scenes;

/// <summary>Random numbers, from a source that the host can seed.</summary>
public static class Dice
{
    private static Random? _source;

    public static Random Source => _source ??= new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Fraction => Source.NextSingle();

    public static void Seed(int? seed) => _source = seed is { } value ? new(value) : new();

    /// <summary>A whole number below <paramref name="limit"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Between(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    public static float Between(float min, float max) => min + ((max - min) * Fraction);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count)];
}
