using System.Diagnostics;

namespace Zuv.Bench;

/// <summary>From the start of the process to the first drawn frame, on a computer whose GL driver has compiled nothing yet.</summary>
internal sealed class FirstFrame : Scenario
{
    protected override void Measure(WindowHost host)
    {
        host.Step(Host.FrameSeconds);
        host.Window.Show();
        Report("first_frame_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds, "ms");
    }

    /// <summary>The software driver's cache of compiled code starts empty, as where the game has never run.</summary>
    protected override IDisposable Prepare(ProcessStartInfo start)
    {
        var cache = Directory.CreateTempSubdirectory("zuvarin-bench-gl-");
        start.Environment["MESA_SHADER_CACHE_DIR"] = cache.FullName;
        return new Deleting(cache);
    }

    private sealed class Deleting(DirectoryInfo folder) : IDisposable
    {
        public void Dispose() => folder.Delete(recursive: true);
    }
}
