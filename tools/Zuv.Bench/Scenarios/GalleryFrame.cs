/*
 * Times frames under a turning wheel for their median, then frames without input for the bytes
 * they allocate.
 */
namespace Zuv.Bench;

/// <summary>The Gallery's icons while they scroll, and while they stand still.</summary>
internal sealed class GalleryFrame : Scenario
{
    protected override string Scene => "Gallery";

    protected override void Measure(WindowHost host)
    {
        Play(host, "tap \"Icons\"\nwheel 0");
        Report("gallery_frame_p50", Time(frame =>
        {
            // Frames 0 to 39 turn by -0.2 and 40 to 79 by 0.2, so the scrolling goes back and
            // forth.
            host.Session.Phone.Input.TurnWheel(frame / 40 % 2 == 0 ? -0.2f : 0.2f);
            host.PlayFrame(Host.FrameSeconds);
        }).P50, "ms");
        Report("still_alloc_bytes", Time(_ => host.PlayFrame(Host.FrameSeconds)).Bytes, "B");
    }
}
