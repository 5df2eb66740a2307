using System.Collections.Concurrent;
using System.Reflection;

namespace Zuv.Driver;

/// <summary>Plays the app as a person would, frame by frame, and fails on whatever a person must never meet.</summary>
public sealed class Player
{
    public const float Patience = 30;

    private static readonly Dictionary<string, Action<Player, Step>> Verbs = typeof(Player).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(typeof(VerbAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<VerbAttribute>()!.Name, method => method.CreateDelegate<Action<Player, Step>>());

    private readonly ConcurrentQueue<string> _faults = new();
    private readonly List<Step> _next = [];
    private readonly TimeHold? _hold;
    private readonly string _shots;

    /// <summary>
    /// A player that <paramref name="holdsTime"/> lets no frame go by while a request or work on the thread pool is under way,
    /// so that every run of a script sees the same frames. One that does not goes on playing meanwhile, as a person's app does.
    /// </summary>
    public Player(Host host, string shots, bool holdsTime = true)
    {
        (Host, _shots, _hold) = (host, shots, holdsTime ? new(host.Session.Phone.Network) : null);
        Translations.Missing.Listen(term => _faults.Enqueue($"The term \"{term}\" has no translation."));
        Log.Written += (_, message, exception) =>
        {
            Logged.Enqueue(message);
            if (exception is not null)
                _faults.Enqueue($"Unhandled exception: {exception}");
        };
    }

    public Host Host { get; }
    public SimulatedPhone Phone => Host.Session.Phone;
    public ConcurrentQueue<string> Logged { get; } = new();

    /// <summary>How many lines of the log earlier steps have used up.</summary>
    public int LogRead { get; set; }

    public void Perform(Step step)
    {
        var verb = Verbs.GetValueOrDefault(step.Verb)
            ?? throw new StepFailure($"There is no such verb. Known are: {string.Join(", ", Verbs.Keys.Order())}.");
        verb(this, step);
        CheckFaults();
        CheckTexts();
    }

    /// <summary>Plays these steps before the rest of the script, as a verb that must restart the app asks.</summary>
    public void PlayNext(params Step[] steps) => _next.AddRange(steps);

    /// <summary>The steps a verb asked for, which the script plays next.</summary>
    public List<Step> TakeNext()
    {
        List<Step> next = [.. _next];
        _next.Clear();
        return next;
    }

    public void Frame()
    {
        if (Runtime.QuitRequested)
            return;
        Host.Step(Host.FrameSeconds);
        _hold?.Wait();
        CheckFaults();
    }

    public void Pass(double seconds)
    {
        for (var i = Math.Round(seconds / Host.FrameSeconds); i > 0; i--)
            Frame();
    }

    /// <summary>Steps frames until there is no obstacle, and fails with the last one when patience runs out.</summary>
    public void Await(Func<string?> obstacle, float seconds = Patience)
    {
        for (var due = Clock.ExactTime + seconds; obstacle() is { } reason; Frame())
        {
            if (Runtime.QuitRequested || Clock.ExactTime > due)
                throw new StepFailure(Runtime.QuitRequested ? $"The app has closed. {reason}" : reason);
        }
    }

    public string Shoot(string name)
    {
        var path = Path.Combine(_shots, name + ".png");
        Host.SaveScreenshot(path);
        return path;
    }

    /// <summary>Closes the app, which must raise nothing either.</summary>
    public void Finish()
    {
        Runtime.End();
        CheckFaults();
    }

    /// <summary>A text may be cut while its panel unfolds, but not for long.</summary>
    public void CheckTexts() => Await(
        () => Sight.Texts().Find(seen => seen.Label.IsClipped).Label is { } label
            ? $"The text \"{label.PlainText}\" of @{label.Object.Name} is clipped."
            : null,
        seconds: 1);

    private void CheckFaults()
    {
        if (_faults.TryDequeue(out var fault))
            throw new StepFailure(fault);
    }
}
