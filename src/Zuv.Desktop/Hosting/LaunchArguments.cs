/*
 * Declares the launch options, and turns a parsed command line into LaunchOptions. AddTo registers
 * the full set on a command, while ServeCommand adds just Data and Missions and still calls Read,
 * where the options it left out count as not given. Paths and positions that are not given fall
 * back to the defaults of LaunchOptions.
 */
using System.CommandLine;
using System.Globalization;

namespace Zuv.Desktop.Hosting;

/// <summary>The command-line options that the app and the driver share.</summary>
public sealed class LaunchArguments
{
    private readonly Option<string> _config = new("--config") { HelpName = "FILE", Description = "A deployment's settings." };
    private readonly Option<string> _at = new("--at") { HelpName = "LAT,LNG", Description = "Where the phone starts." };
    private readonly Option<string> _scene = new("--scene") { HelpName = "NAME", Description = "The first scene." };

    public Option<string> Data { get; } = new("--data") { HelpName = "DIR", Description = "Where the app keeps its files." };
    public Option<string> Missions { get; } = new("--missions") { HelpName = "DIR", Description = "What the local server serves." };

    public void AddTo(Command command)
    {
        foreach (var option in new[] { Data, _config, Missions, _at, _scene })
            command.Options.Add(option);
    }

    public LaunchOptions Read(ParseResult arguments)
    {
        var standard = new LaunchOptions();
        var (latitude, longitude) = arguments.GetValue(_at) is { } at ? Position(at) : (standard.Latitude, standard.Longitude);
        // Relative folders are resolved against the current directory here, so a later change of
        // directory does not move them. LogsToConsole, Seed and UtcNow keep their defaults.
        return new()
        {
            DataFolder = Path.GetFullPath(arguments.GetValue(Data) ?? standard.DataFolder),
            MissionsFolder = Path.GetFullPath(arguments.GetValue(Missions) ?? standard.MissionsFolder),
            ConfigFile = arguments.GetValue(_config),
            Scene = arguments.GetValue(_scene),
            Latitude = latitude,
            Longitude = longitude,
        };
    }

    /// <summary>
    /// Takes exactly two numbers with a decimal point, whatever the system's language: "46.2,-74.5"
    /// gives (46.2, -74.5), while "46.2", "91,0" and "1,2,3" throw. NaN fails the range checks too.
    /// </summary>
    private static (double, double) Position(string text) =>
        text.Split(',') is [var north, var east]
        && double.TryParse(north, CultureInfo.InvariantCulture, out var latitude) && Math.Abs(latitude) <= 90
        && double.TryParse(east, CultureInfo.InvariantCulture, out var longitude) && Math.Abs(longitude) <= 180
            ? (latitude, longitude)
            : throw new LaunchException($"--at takes a position such as 46.2,-74.5, not \"{text}\".");
}
