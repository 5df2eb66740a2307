/*
 * Plays one process's share of a script. Play takes the handover, builds the session and its host,
 * restores the phone and then performs steps from a queue. A restart or kill step ends the loop
 * and saves the remaining steps for the next process. The result is 0, or 1 once a step fails and
 * is reported.
 */
using System.Diagnostics;

namespace Zuv.Driver;

/// <summary>Plays steps in this process, until the script ends, fails or restarts the app.</summary>
internal static class Run
{
    private const int LogLinesShown = 12;

    public static int Play(string handoverFile, LaunchOptions options, bool inWindow, string shots)
    {
        StartupProfile.Begin();
        var handover = Handover.Take(handoverFile);
        // The app's clock must not run backwards over a restart. Simulated time can outrun real
        // time, so the later of the two is the start, and the frames' own time is added to it.
        var launch = handover.Time > DateTime.UtcNow ? handover.Time : DateTime.UtcNow;
        using var session = new AppSession(options with { Seed = 1, UtcNow = () => launch.AddSeconds(Clock.ExactTime) });
        var steps = new Queue<Step>(handover.Steps);

        // A window starts the boot scene while it opens, so the switches at the top are set before that.
        session.PhoneReady = () =>
        {
            // Stops at the first step that can't be set ahead, which keeps the rest in order for
            // the loop below.
            while (steps.TryPeek(out var first) && PhoneVerbs.TrySetAhead(session.Phone, first))
                steps.Dequeue();
        };
        using Host host = inWindow ? new WindowHost(session, scripted: true) : new HeadlessHost(session);
        handover.Restore(host);
        var player = new Player(host, shots);
        Step? step = null;
        try
        {
            while (steps.TryDequeue(out step) && step.Verb is not ("restart" or "kill"))
            {
                player.Perform(step);
                // Steps that a verb asked for go in front of the rest. If it asks for a restart,
                // the next turn of the loop sees it.
                if (player.TakeNext() is { Count: > 0 } next)
                    steps = new([.. next, .. steps]);
            }

            // The step is null only when the queue ran out. Otherwise it is the restart or kill
            // itself, already dequeued, so the next process doesn't repeat it.
            if (step is not null)
                Handover.Of(host, [.. steps]).Save(handoverFile);
            // The handover must be on disk before this, since nothing after the kill runs: the app
            // gets no orderly end.
            if (step?.Verb == "kill")
                Process.GetCurrentProcess().Kill();
            player.Finish();
            return 0;
        }
        catch (StepFailure failure)
        {
            Report(player, step, failure);
            return 1;
        }
    }

    private static void Report(Player player, Step? step, StepFailure failure)
    {
        Console.Error.WriteLine($"{step?.ToString() ?? "At the end of the script"}\n  FAILED: {failure.Message}");
        // A failure can also come from Finish, while the app is ending, and then no screenshot is
        // taken.
        if (!Runtime.IsEnding)
            Console.Error.WriteLine($"  screenshot: {player.Shoot($"failed-{Path.GetFileNameWithoutExtension(step?.File)}")}");
        foreach (var line in player.Logged.TakeLast(LogLinesShown))
            Console.Error.WriteLine($"  log: {line}");
    }
}
