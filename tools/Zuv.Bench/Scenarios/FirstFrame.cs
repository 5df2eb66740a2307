using System.Diagnostics;

namespace Zuv.Bench;

/// <summary>From the start of the process to the first drawn frame, on a computer where the game has never run.</summary>
internal sealed class FirstFrame : Scenario
{
    protected override void Measure(WindowHost host)
    {
        host.Step(Host.FrameSeconds);
        host.Window.Show();
        Report("first_frame_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds, "ms");
    }

    protected override IDisposable Prepare(ProcessStartInfo start) => EmptyCaches(start);
}
