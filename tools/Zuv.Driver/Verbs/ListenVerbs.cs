namespace Zuv.Driver;

/// <summary>The ears.</summary>
public static class ListenVerbs
{
    private const int MostTaps = 12;

    /// <summary>Taps the target, as a player flips through sounds, until one whose name holds the text is playing.</summary>
    [Verb("listen")]
    public static void Listen(Player player, Step step)
    {
        var sound = step.Text(0);
        var flip = step with { Words = [step.Words[1]] };
        for (var taps = 0; ; taps++)
        {
            player.Pass(0.5);
            if (Hears(sound))
                return;
            if (taps == MostTaps)
                throw new StepFailure($"\"{sound}\" was never heard.");
            TouchVerbs.Tap(player, flip);
        }
    }

    /// <summary>Waits until a sound whose name holds the text is playing.</summary>
    [Verb("hear")]
    public static void Hear(Player player, Step step)
    {
        var sound = step.Text(0);
        player.Await(() => Hears(sound) ? null : $"\"{sound}\" was never heard.");
    }

    private static bool Hears(string sound) => Stage.FindAll<AudioSource>().Any(source =>
        source.IsPlaying && source.Clip?.Name.Contains(sound, StringComparison.OrdinalIgnoreCase) == true);
}
