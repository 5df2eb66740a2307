/*
 * Carries the data of an AR catch game: its counts and rates, and separate lists of items to throw
 * and to catch. Each item points to its downloadable content through an Addressable.
 */
namespace Zuv.Game.Foundation;

/// <summary>The content and tuning of an AR catch game.</summary>
public sealed class ArCatch : IModel
{
    public int Id { get; set; }
    public Locale? Introduction { get; set; }
    /// <summary>
    /// A list that is missing or set to null reads as empty. It is created on first reading and
    /// kept, so items added to it stay.
    /// </summary>
    public List<ArCatchThrowItem> throw_items { get => field ??= []; set; }
    public List<ArCatchCatchItem> catch_items { get => field ??= []; set; }
    public int ThrowCount { get; set; }
    public int SpawnedCatchCount { get; set; }
    public int RequiredCatchCount { get; set; }
    public int SpawnRate { get; set; }
    public int MaxConcurrentCatchCount { get; set; }
    public float Density { get; set; }
}

/// <summary>Something to throw.</summary>
public sealed class ArCatchThrowItem : IModel
{
    public int Id { get; set; }
    public Addressable? Addressable { get; set; }
    public Locale? Name { get; set; }
    public Locale? Description { get; set; }
}

/// <summary>Something to catch.</summary>
public sealed class ArCatchCatchItem : IModel
{
    public int Id { get; set; }
    public Addressable? Addressable { get; set; }
    public Locale? Name { get; set; }
    public Locale? Description { get; set; }
    /// <summary>
    /// ZUVExtensions.GetScaleValue turns this step into a factor.
    /// </summary>
    public Scale Scale { get; set; }
}
