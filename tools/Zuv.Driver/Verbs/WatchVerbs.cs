/*
 * Checks and reports what the app shows and logs. The waiting verbs hand player.Await a check that
 * gives null once it is met and otherwise the reason to report. The log verbs share
 * player.LogRead, which marks how far the log has been used up, so their order in a script
 * matters. Tappable serves both the texts verb and MonkeyVerb.
 */
namespace Zuv.Driver;

/// <summary>The eyes.</summary>
public static class WatchVerbs
{
    [Verb("wait")]
    public static void Wait(Player player, Step step)
    {
        var target = TargetOf(player, step);
        player.Await(() => target.InSight().Count > 0 ? null : $"{target} never came into sight.");
    }

    [Verb("gone")]
    public static void Gone(Player player, Step step)
    {
        var target = TargetOf(player, step);
        // The step before may only show its effect in the next frame. Without this one, a target
        // about to appear would already count as gone.
        player.Frame();
        player.Await(() => target.InSight().Count == 0 ? null : $"{target} is still in sight.");
    }

    [Verb("sleep")]
    public static void Sleep(Player player, Step step) => player.Pass(step.Number(0));

    [Verb("log")]
    public static void Logged(Player player, Step step) =>
        player.Await(() => ReadLogUpTo(player, step.Text(0)) ? null : "No such line was logged.");

    /// <summary>
    /// Looks once, without waiting, and only at lines after the last match of a log step.
    /// </summary>
    [Verb("nolog")]
    public static void NotLogged(Player player, Step step)
    {
        if (ReadLogUpTo(player, step.Text(0)))
            throw new StepFailure("Such a line was logged.");
    }

    [Verb("closed")]
    public static void Closed(Player player, Step step) => player.Await(() => Runtime.QuitRequested ? null : "The app is still open.");

    [Verb("shot")]
    public static void Shot(Player player, Step step)
    {
        player.Pass(0.5);
        Console.WriteLine(player.Shoot(step.Text(0)));
    }

    [Verb("texts")]
    public static void Texts(Player player, Step step)
    {
        player.Frame();
        // Line breaks become blanks so that each text keeps to one printed line.
        foreach (var (label, area) in Sight.Texts())
            Print($"\"{label.PlainText.ReplaceLineEndings(" ")}\"", area);
        foreach (var (node, area) in Tappable())
            Print($"@{node.Name}", area);
        foreach (var shown in player.Phone.Overlay.Texts())
            Print($"\"{shown.Text}\" (the phone's)", shown.Area);
    }

    /// <summary>What a tap would reach just now.</summary>
    internal static List<(SceneObject Object, Rect Area)> Tappable() =>
    [
        .. Sight.Visuals().Where(seen => seen.TakesTaps)
            .Select(seen => (Object: Pointer.Receiver<ITapHandler>(seen.Visual.Object)!, seen.Area))
            .Where(each => each.Object is not null && each.Object.Get<Control>()?.Responds != false)
            .Where(each => Pointer.Receiver<ITapHandler>(Pointer.HitTest(each.Area.Center)?.Object) == each.Object)
            .DistinctBy(each => each.Object),
    ];

    private static Target TargetOf(Player player, Step step) =>
        step.Words is [var word] ? new(player, word) : throw new StepFailure("The step takes one \"text\" or @Name.");

    private static bool ReadLogUpTo(Player player, string text)
    {
        // A match uses up its line and all before it: with LogRead at 10 and a match at index 3,
        // LogRead becomes 14. Without a match the index is -1, so LogRead stays and the next try
        // sees the same lines again.
        var index = player.Logged.Skip(player.LogRead).ToList().FindIndex(line => line.Contains(text, StringComparison.Ordinal));
        player.LogRead += index + 1;
        return index >= 0;
    }

    /// <summary>
    /// Areas are measured from the bottom, so the top edge is flipped to count from above, as
    /// Step.Point expects. On a display 800 high, a top of 750 prints as 50.
    /// </summary>
    private static void Print(string what, Rect area) =>
        Console.WriteLine($"{area.Left,4:0} {Display.Height - area.Top,4:0} {area.Width,4:0}x{area.Height,-4:0} {what}");
}
