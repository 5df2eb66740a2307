using System.Diagnostics;

namespace Zuv.Bench;

/// <summary>
/// The process's own use of the processor while the player looks at a still screen, in real time: the main menu once its
/// dialogs are answered, and the map standing still. The higher of the two, as a share of one core.
/// </summary>
internal sealed class IdleCpu : Scenario
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    protected override bool DrawsStillFrames => false;

    protected override void Measure(WindowHost host)
    {
        Play(host, ToTheMenu + "\nwait \"Play\"");
        var menu = Share(host);
        Play(host, MenuToMap + "\nwait @Locate");
        var map = Share(host);
        Report("idle_cpu_pct", Math.Max(menu, map), "%");
    }

    /// <summary>The processor time that the process took while the window played in real time, per second of it.</summary>
    private static double Share(WindowHost host)
    {
        host.Play(Settling);
        using var process = Process.GetCurrentProcess();
        var (used, began) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        host.Play(Measured);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - used).TotalSeconds / Stopwatch.GetElapsedTime(began).TotalSeconds;
    }
}
