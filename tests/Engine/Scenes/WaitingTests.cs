/*
 * Covers code that spans frames: routines, awaited tasks and touch input. The first two tests
 * record Clock.Frame in _frames whenever execution resumes, so the list shows in which frame each
 * wait ended. Frames pass only as the test steps the runtime or lets Finish drive a task.
 */
using System.Collections;

namespace Zuv.Tests;

public sealed class WaitingTests : EngineTest
{
    private readonly List<int> _frames = [];

    [Fact]
    public void A_routine_runs_to_its_first_wait_and_ends_with_deactivation()
    {
        var owner = Spawn(new Script());
        // Frame 0 is marked inside Run. The zero wait ends in frame 1, the two frame ends fall in
        // 1 and 2, the nested routine marks 2 and 3, and its owner resumes in 3 as well.
        var routine = owner.Run(Mark(Wait.Seconds(0), Wait.EndOfFrame, Wait.EndOfFrame, Mark(Wait.NextFrame), Wait.Seconds(1)));

        Step(10);
        // Deactivation ends the routine during its one second wait. Reactivating and stepping two
        // seconds would add an eighth entry if it were merely paused.
        owner.Object.Active = false;
        owner.Object.Active = true;
        StepSeconds(2);

        Assert.Equal([0, 1, 1, 2, 2, 3, 3], _frames);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void An_await_goes_on_inline_when_finished_and_otherwise_on_the_main_thread()
    {
        Finish(Work());

        Assert.Equal([0, 1], _frames);

        async Task Work()
        {
            // A finished task costs no frame, so 0 is recorded; the yield resumes in frame 1. The
            // pool thread's work must also come back to the main thread.
            await Task.CompletedTask;
            _frames.Add(Clock.Frame);
            await Task.Yield();
            _frames.Add(Clock.Frame);
            await Task.Run(() => Thread.Sleep(5));
            Assert.True(Runtime.IsMainThread);
        }
    }

    [Fact]
    public void The_failure_of_an_unawaited_task_is_logged()
    {
        Task.FromException(new InvalidOperationException("lost")).Forget();

        Assert.Equal("lost", Assert.Single(TakeUnhandled()).Message);
    }

    /// <summary>
    /// The two events are spread over successive steps, so a tap shorter than a frame isn't lost.
    /// </summary>
    [Fact]
    public void A_press_and_release_within_one_frame_are_both_seen()
    {
        Touches.Press(new(10, 10));
        Touches.Release(new(10, 10));

        Step();
        Assert.True(Touches.WentDown);
        Step();
        Assert.True(Touches.WentUp);
    }

    private IEnumerator Mark(params object[] waits)
    {
        _frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
