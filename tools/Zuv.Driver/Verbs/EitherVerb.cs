namespace Zuv.Driver;

/// <summary>A tap on whichever of several targets shows first, for a screen whose outcome a journey cannot foresee.</summary>
public static class EitherVerb
{
    [Verb("either")]
    public static void Either(Player player, Step step)
    {
        if (step.Words.Length < 2)
            throw new StepFailure("The step takes two or more \"text\" or @Name.");
        var targets = step.Words.Select(word => new Target(player, word)).ToList();
        Target? shown = null;
        player.Await(() => (shown = targets.Find(target => target.InSight().Count > 0)) is null ? "None of them came into sight." : null);
        TouchVerbs.Tap(player, step with { Verb = "tap", Words = [step.Words[targets.IndexOf(shown!)]] });
    }
}
