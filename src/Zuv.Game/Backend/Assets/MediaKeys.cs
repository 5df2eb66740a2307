using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Zuv.Game.Backend;

/// <summary>
/// Which object keys may become paths. The media cache shares the data folder with the app's own files, and the keys come
/// from the server.
/// </summary>
public static partial class MediaKeys
{
    private static readonly string[] OwnFolders =
        ["ImageResponse", "LocalImageStatsStorage", "screenshots", "BackgroundRequests", "local-server"];

    private static readonly string[] OwnFiles =
    [
        "data.db", "data-log.db", "data-tmp.db", "Connectivity.txt", Preferences.FileName, "permissions.json",
        "app.lock", "app.log", "app.previous.log",
    ];

    public static bool IsSafe([NotNullWhen(true)] string? key)
    {
        if (key is null || key.Any(char.IsControl) || key.Contains('\\') || Path.IsPathRooted(key))
            return false;

        // A leading dot rules out "..", and the hidden files in which the devices keep their state.
        var names = key.Split('/');
        return !names.Any(name => name is "" or ['.', ..])
            && !OwnFolders.Concat(OwnFiles).Contains(names[0], StringComparer.OrdinalIgnoreCase)
            && !StaticMapName().IsMatch(names[0]);
    }

    [GeneratedRegex(@"^\d+_(.*%3D.*|[0-9a-f]{64})\.png$", RegexOptions.IgnoreCase)]
    private static partial Regex StaticMapName();
}
