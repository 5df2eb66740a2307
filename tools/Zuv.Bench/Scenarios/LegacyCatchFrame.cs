/*
 * Replays a journey until ten throws are left, then times frames while a swipe is fed to the
 * phone's input in a fixed cycle.
 */
namespace Zuv.Bench;

/// <summary>The older catch game with all its butterflies out, while the net is thrown every two and a half seconds.</summary>
internal sealed class LegacyCatchFrame : Scenario
{
    private const int ThrowEvery = 150;
    private const int SwipeFrames = 18;

    protected override void Measure(WindowHost host)
    {
        var script = Journey("legacy-catch-effects").Split('\n').Where(line => !line.StartsWith('#')).ToList();
        // TakeWhile drops the line it stops at, so that wait is added again by hand; the line must
        // match exactly, or the whole journey would be played first.
        Play(host, "place 46.20005 -74.49974\n" + string.Join('\n', script.TakeWhile(line => line != "wait \"10 throws left\"")) + "\nwait \"10 throws left\"\nsleep 12");
        var input = host.Session.Phone.Input;
        var (from, to) = (new Vector2(270, 770), new Vector2(270, 420));
        var times = Time(frame =>
        {
            // Step 0 presses, 1 to 18 move, 19 releases and 20 to 149 leave the input alone; at
            // step 9 the finger is halfway, at y 595.
            var step = frame % ThrowEvery;
            if (step == 0)
                input.Press(from);
            else if (step <= SwipeFrames)
                input.Move(Vector2.Lerp(from, to, (float)step / SwipeFrames));
            else if (step == SwipeFrames + 1)
                input.Release(to);
            host.PlayFrame(Host.FrameSeconds);
        });
        Report("legacy_catch_frame_p50", times.P50, "ms");
        Report("legacy_catch_frame_p99", times.P99, "ms");
    }
}
