using Zuv.LocalServer;

namespace Zuv.Desktop.Hosting;

/// <summary>How one run of the app begins.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zuvarin");

    /// <summary>A deployment's settings; without them the local server is started.</summary>
    public string? ConfigFile { get; init; }

    public string MissionsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "samples");
    public double Latitude { get; init; } = LocalBackEnd.StartLat;
    public double Longitude { get; init; } = LocalBackEnd.StartLng;
    public string? Scene { get; init; }
    public bool LogsToConsole { get; init; } = true;
    public int? Seed { get; init; }
    public Func<DateTime>? UtcNow { get; init; }
}
