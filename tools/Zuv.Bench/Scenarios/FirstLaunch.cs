namespace Zuv.Bench;

/// <summary>A new player's first day, as its journey plays it: the longest frame on the way, and the memory at its end.</summary>
internal sealed class FirstLaunch : Scenario
{
    protected override void Measure(WindowHost host)
    {
        var timed = new TimedHost(host);
        Play(timed, Journey("first-launch"));
        Report("longest_frame_ms", timed.LongestMs, "ms");
        Report("rss_mb", ResidentMegabytes(), "MB");
    }
}
