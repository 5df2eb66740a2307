using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Zuv.Driver;

/// <summary>Random taps, drags, keys, walks and network switches, which must never leave the player stuck.</summary>
/// <remarks>
/// When the player closes the app, it opens again on the same data and the count goes on; the step carries what it has
/// counted, and where it began, to the next process as extra words.
/// </remarks>
public static class MonkeyVerb
{
    /// <summary>Steps in which nothing the monkey does changes what can be tapped: a screen with no way on.</summary>
    private const int StillSteps = 600;

    /// <summary>How far from where it began the monkey walks, in metres.</summary>
    private const float Roam = 120;

    private const string OpenedChallenge = "challenge button pressed: ";

    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Tab, Key.Backspace];
    private static readonly string[] Texts = ["héron", "a@b.c", "<b>", "12", " ", "İı", "🦆", "monkey@example.org", "banana-split"];

    [Verb("monkey")]
    public static void Monkey(Player player, Step step)
    {
        var (seed, steps) = ((int)step.Number(0), (int)step.Number(1));
        var (ran, restarts) = ((int)step.Number(2, 0), (int)step.Number(3, 0));
        var pose = player.Phone.Pose;
        var (homeLatitude, homeLongitude) = (step.Number(4, pose.Latitude), step.Number(5, pose.Longitude));
        var random = new Random(unchecked((seed * 7919) + restarts));
        var (seen, still, shape) = (new HashSet<string>(), 0, "");
        Action<LogLevel, string, Exception?> opened = (_, message, _) =>
        {
            if (message.StartsWith(OpenedChallenge, StringComparison.Ordinal))
                Console.WriteLine($"monkey {seed}: step {ran} opens {message[OpenedChallenge.Length..]}");
        };
        Log.Written += opened;
        try
        {
            for (; ran < steps; ran++)
            {
                player.Await(() => Targets(player).Count > 0 || Runtime.QuitRequested ? null : "Stuck: there is nothing to tap.");
                if (Runtime.QuitRequested)
                {
                    Console.WriteLine($"monkey {seed}: the app closed at step {ran}; it opens again");
                    player.PlayNext(
                        step with { Verb = "restart", Words = [] },
                        step with { Words = [$"{seed}", $"{steps}", $"{ran}", $"{restarts + 1}", F(homeLatitude), F(homeLongitude)] });
                    return;
                }

                foreach (var scene in Stage.Scenes.Select(scene => scene.Name).Where(seen.Add))
                    Console.WriteLine($"monkey {seed}: step {ran} in {scene}");
                var now = Shape(player);
                still = now == shape ? still + 1 : 0;
                shape = now;
                if (still >= StillSteps)
                    throw new StepFailure($"Stuck: nothing in {StillSteps} steps changed what can be tapped ({now}).");

                Act(player, random, Targets(player), (homeLatitude, homeLongitude));
                player.Pass(random.NextDouble() * 0.3);
            }

            Console.WriteLine($"monkey {seed}: {ran} steps, {restarts} restarts");
        }
        finally
        {
            Log.Written -= opened;
        }
    }

    private static string F(double number) => number.ToString("R", CultureInfo.InvariantCulture);

    private static List<Rect> Targets(Player player) => player.Phone.Overlay.IsPrompting
        ? [.. player.Phone.Overlay.Texts().Where(shown => shown.IsButton).Select(shown => shown.Area)]
        : [.. WatchVerbs.Tappable().Select(each => each.Area)];

    /// <summary>The scenes and what can be tapped in them, which any way on changes.</summary>
    private static string Shape(Player player) => string.Join(' ', [
        .. Stage.Scenes.Select(scene => scene.Name),
        .. player.Phone.Overlay.IsPrompting
            ? player.Phone.Overlay.Texts().Where(shown => shown.IsButton).Select(shown => shown.Text)
            : WatchVerbs.Tappable().Select(each => each.Object.Name).Order(StringComparer.Ordinal),
    ]);

    private static void Act(Player player, Random random, List<Rect> targets, (double Latitude, double Longitude) home)
    {
        var anywhere = new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;
        switch (random.Next(100))
        {
            case < 55 when targets.Count > 0:
                TouchVerbs.Drag(player, targets[random.Next(targets.Count)].Center, default, frames: 0);
                break;
            case < 72:
                TouchVerbs.Drag(player, anywhere, new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size, random.Next(8));
                break;
            case < 77:
                player.Phone.Input.TurnWheel(random.Next(-4, 5));
                break;
            case < 82:
                player.Phone.Input.Strike(Keys[random.Next(Keys.Length)]);
                break;
            case < 87:
                player.Phone.Input.Type(Texts[random.Next(Texts.Length)]);
                break;
            case < 93:
                KeyVerbs.Hold(player, (MoveKeys)random.Next(2 * (int)MoveKeys.Down), random.NextDouble());
                break;
            case < 98:
                Walk(player, random, home);
                break;
            default:
                var network = player.Phone.Switches.Find(each => each.Name == "network")!;
                network.TrySet(network.Choices[random.Next(network.Choices.Count)]);
                break;
        }
    }

    /// <summary>Walks to a spot about where the monkey began, a short way at a time.</summary>
    private static void Walk(Player player, Random random, (double Latitude, double Longitude) home)
    {
        var spot = new PhonePose(home.Latitude, home.Longitude);
        spot.Walk(new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * Roam);
        PhoneVerbs.Walk(player, spot.Latitude, spot.Longitude);
    }
}
