namespace Zuv.Driver;

/// <summary>Random taps, drags, keys, walks and network switches, which must never leave the player stuck.</summary>
public static class MonkeyVerb
{
    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Tab, Key.Backspace];
    private static readonly string[] Texts = ["héron", "a@b.c", "<b>", "12", " ", "İı", "🦆"];

    [Verb("monkey")]
    public static void Monkey(Player player, Step step)
    {
        var random = new Random((int)step.Number(0));
        for (var left = step.Number(1); left > 0 && !Runtime.QuitRequested; left--)
        {
            player.Await(() => Targets(player).Count > 0 || Runtime.QuitRequested ? null : "Stuck: there is nothing to tap.");
            Act(player, random, Targets(player));
            player.Pass(random.NextDouble() * 0.3);
        }
    }

    private static List<Rect> Targets(Player player) => player.Phone.Overlay.IsPrompting
        ? [.. player.Phone.Overlay.Texts().Where(shown => shown.IsButton).Select(shown => shown.Area)]
        : [.. WatchVerbs.Tappable().Select(each => each.Area)];

    private static void Act(Player player, Random random, List<Rect> targets)
    {
        var anywhere = new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;
        switch (random.Next(100))
        {
            case < 55 when targets.Count > 0:
                TouchVerbs.Drag(player, targets[random.Next(targets.Count)].Center, default, frames: 0);
                break;
            case < 75:
                TouchVerbs.Drag(player, anywhere, new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size, random.Next(8));
                break;
            case < 80:
                player.Phone.Input.TurnWheel(random.Next(-4, 5));
                break;
            case < 85:
                player.Phone.Input.Strike(Keys[random.Next(Keys.Length)]);
                break;
            case < 90:
                player.Phone.Input.Type(Texts[random.Next(Texts.Length)]);
                break;
            case < 98:
                KeyVerbs.Hold(player, (MoveKeys)random.Next(2 * (int)MoveKeys.Down), random.NextDouble());
                break;
            default:
                player.Phone.Connectivity.Mode = random.Next(3) == 0 ? NetworkMode.Off : NetworkMode.On;
                break;
        }
    }
}
