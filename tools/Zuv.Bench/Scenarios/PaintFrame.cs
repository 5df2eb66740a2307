/*
 * Times frames of the colour picker at rest, by playing just two stretches of the recorded
 * "challenges" journey: its start, up to the first "Continue", and the steps that paint.
 */
namespace Zuv.Bench;

/// <summary>The sample walk's colour picker, standing still once its pieces are coloured.</summary>
internal sealed class PaintFrame : Scenario
{
    protected override void Measure(WindowHost host)
    {
        var script = Journey("challenges").Split('\n').Where(line => !line.StartsWith('#')).ToArray();
        var started = Array.IndexOf(script, "tap \"Continue\"") + 1;
        var painting = Array.FindIndex(script, line => line.StartsWith("walk 46.200701", StringComparison.Ordinal));
        // The search starts at the painting walk, so an earlier "Check" is passed over. The slice
        // ends before this line, which leaves the answer unchecked and the picker open.
        var painted = Array.FindIndex(script, painting, line => line.StartsWith("tap \"Check", StringComparison.Ordinal));
        Play(host, string.Join('\n', script.Take(started).Concat(script[painting..painted])));
        Report("paint_frame_p50", Time(_ => host.PlayFrame(Host.FrameSeconds)).P50, "ms");
    }
}
