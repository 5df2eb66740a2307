using Zuv.Desktop.Hosting;

namespace Zuv.Tests;

/// <summary>A run of the app on a folder of its own, against a deployment that never answers, opening on the gallery.</summary>
public static class OfflineSession
{
    public static AppSession Open(string folder)
    {
        var config = Path.Combine(folder, "config.json");
        File.WriteAllText(config, """{ "MM_ENDPOINT": "http://127.0.0.1:9/graphql", "STATS_URL": "http://127.0.0.1:9/stats" }""");
        return new AppSession(new LaunchOptions
        {
            DataFolder = Path.Combine(folder, "data"),
            ConfigFile = config,
            Scene = GalleryScene.Name,
            LogsToConsole = false,
            Seed = 1,
        });
    }
}
