using System.Diagnostics;
using System.Globalization;

namespace Zuv.Bench;

/// <summary>
/// A new player's first day, as its journey plays it: the longest frame on the way, over the launch before its restart and the
/// one after, and the resident memory at its highest over the first launch, from the process's start. The frames go on while
/// requests and work on other threads are under way, as they do for a player, rather than waiting for them as the driver's do.
/// </summary>
internal sealed class FirstLaunch : Scenario
{
    private const string Longest = "longest_frame_ms";

    private double _longest, _resident;
    private string? _handover;
    private ResidentPeak? _peak;

    protected override void Measure(WindowHost host)
    {
        var steps = ScriptFile.Parse(Journey("first-launch"), "bench");
        var restart = steps.FindIndex(step => step.Verb == "restart");
        var timed = new TimedHost(host);
        var player = new Player(timed, Path.GetTempPath(), holdsTime: false);
        steps[..restart].ForEach(player.Perform);
        (_longest, _resident) = (timed.LongestMs, _peak!.Megabytes);
        _peak.Dispose();

        // The app quits here; a new process plays the rest, as the driver would.
        _handover = Path.GetTempFileName();
        Handover.Of(host, steps[(restart + 1)..]).Save(_handover);
    }

    protected override bool AsksForNotifications => true;

    protected override IDisposable Watching() => _peak = new ResidentPeak();

    /// <summary>A new player on a computer where the game has never run: both launches share the caches.</summary>
    protected override IDisposable Prepare(ProcessStartInfo start) => EmptyCaches(start);

    protected override void AfterQuitting(string folder)
    {
        // The app's process would end here, and keep what the runtime compiled at its start for the next.
        StartupProfile.End();
        var again = new ProcessStartInfo(Environment.ProcessPath!, [nameof(FirstLaunch), Apart, folder, _handover!])
        {
            RedirectStandardOutput = true,
        };
        string told;
        int exitCode;
        try
        {
            using var process = Process.Start(again)!;
            told = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            exitCode = process.ExitCode;
        }
        finally
        {
            File.Delete(_handover!);
        }

        if (exitCode != 0 || told.Split(' ') is not [Longest, var figure, ..])
            throw new InvalidOperationException($"The launch after the restart failed: {told}");
        Report(Longest, Math.Max(_longest, double.Parse(figure, CultureInfo.InvariantCulture)), "ms");
        Report("rss_mb", _resident, "MB");
    }

    /// <summary>The launch after the restart, on the first one's data folder, in a process of its own.</summary>
    public static int Relaunch(string folder, string handoverFile)
    {
        StartupProfile.Begin();
        var handover = Handover.Take(handoverFile);
        using var session = new AppSession(Options(folder));
        using var host = Window(session);
        handover.Restore(host);
        var timed = new TimedHost(host);
        handover.Steps.ForEach(new Player(timed, Path.GetTempPath(), holdsTime: false).Perform);
        Report(Longest, timed.LongestMs, "ms");
        return 0;
    }
}
