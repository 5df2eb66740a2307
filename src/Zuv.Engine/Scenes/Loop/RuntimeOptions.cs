namespace Zuv.Engine.Scenes;

/// <summary>What a host tells the engine at launch.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Makes random numbers repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>The calendar; without one the system's is used.</summary>
    public Func<DateTime>? UtcNow { get; init; }
}
