namespace Zuv.Driver;

/// <summary>What a player tells apart by its colour.</summary>
public static class LookVerbs
{
    private const int MostTaps = 12;

    /// <summary>Taps the target, as a player taps a colour box, until a picture on or below it shows the colour RRGGBB.</summary>
    [Verb("tint")]
    public static void Tint(Player player, Step step)
    {
        var target = new Target(player, step.Words[0]);
        var colour = Color.Hex(Convert.ToUInt32(step.Text(1).TrimStart('#'), 16));
        for (var taps = 0; ; taps++)
        {
            player.Pass(0.3);
            if (target.InSight().Any(spot => Shows(spot.Object, colour)))
                return;
            if (taps == MostTaps)
                throw new StepFailure($"{target} never showed {step.Text(1)}.");
            TouchVerbs.Tap(player, step with { Words = [step.Words[0]] });
        }
    }

    private static bool Shows(SceneObject? node, Color colour) => node?.FindAllInChildren<Picture>().Any(picture =>
        MathF.Abs(picture.Color.R - colour.R) + MathF.Abs(picture.Color.G - colour.G) + MathF.Abs(picture.Color.B - colour.B) < 0.02f) == true;
}
