using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zuv.Bench;

/// <summary>
/// From the start of the built app's process to its first drawn frame, as the app's log tells it, on a computer where the
/// game has never run.
/// </summary>
internal sealed partial class FirstFrame : Scenario
{
    public override bool RunApart()
    {
        var folder = Directory.CreateTempSubdirectory("zuvarin-bench-");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Zuv.Desktop"), ["--data", folder.FullName])
        {
            RedirectStandardOutput = true,
        };

        // Its sound goes to a device that plays nothing, as in the other scenarios.
        start.Environment["SDL_AUDIODRIVER"] = "dummy";
        using var caches = EmptyCaches(start);
        using var app = Process.Start(start)!;

        // An app that shows nothing for a minute is given up on, which ends its output.
        using var patience = new Timer(_ => app.Kill(entireProcessTree: true));
        patience.Change(TimeSpan.FromMinutes(1), Timeout.InfiniteTimeSpan);
        try
        {
            while (app.StandardOutput.ReadLine() is { } line)
            {
                if (Shown().Match(line) is { Success: true } shown)
                {
                    Report("first_frame_ms", double.Parse(shown.Groups[1].Value, CultureInfo.InvariantCulture), "ms");
                    return true;
                }
            }

            Console.Error.WriteLine($"{nameof(FirstFrame)} failed: the app showed no frame.");
            return false;
        }
        finally
        {
            app.Kill(entireProcessTree: true);
            app.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    protected override void Measure(WindowHost host) => throw new NotSupportedException("The app measures itself.");

    [GeneratedRegex(@"the first frame was shown (\d+) ms after the process started")]
    private static partial Regex Shown();
}
