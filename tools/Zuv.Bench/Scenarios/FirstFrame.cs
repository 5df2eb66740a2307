using System.Diagnostics;

namespace Zuv.Bench;

/// <summary>From the start of the process to the first drawn frame.</summary>
internal sealed class FirstFrame : Scenario
{
    protected override void Measure(WindowHost host)
    {
        host.Step(Host.FrameSeconds);
        host.Window.Show();
        Report("first_frame_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds, "ms");
    }
}
