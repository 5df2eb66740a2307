/*
 * Moves the simulated phone and works what surrounds it: its pose, the picture shown to it, its
 * switches, its notifications and the mails of the local server. The walk and look verbs run
 * frames themselves, while place, show, push and the switches only hand over the new state and
 * leave the frames to later steps. The internal Walk takes bare coordinates, so MonkeyVerb can
 * share it.
 */
namespace Zuv.Driver;

/// <summary>Carrying the phone about, and its switches.</summary>
public static class PhoneVerbs
{
    private const float WalkSpeed = 2 * PhoneInput.MapSpeed;
    private const float LongestWalk = 5000;

    [Verb("walk")]
    public static void Walk(Player player, Step step) => Walk(player, step.Number(0), step.Number(1));

    internal static void Walk(Player player, double latitude, double longitude)
    {
        var pose = player.Phone.Pose;
        // Checked before the first move, so a refused walk leaves the pose as it was.
        if (pose.OffsetTo(latitude, longitude).Length() > LongestWalk)
            throw new StepFailure("That is too far to walk; use place.");
        // The rest of the way is measured anew for each frame, and the smaller of it and one
        // frame's stride is walked, so the goal is not overshot. With a stride of 0.5 and 1.2 to
        // go, the moves are 0.5, 0.5 and 0.2.
        for (Vector2 way; (way = pose.OffsetTo(latitude, longitude)).Length() > 0.001f; player.Frame())
            pose.Walk(way.Normalized() * MathF.Min(way.Length(), WalkSpeed * Host.FrameSeconds));
        // When the pose is at the goal from the start, the loop does nothing and this is the only
        // frame.
        player.Frame();
    }

    [Verb("place")]
    public static void Place(Player player, Step step) => player.Phone.Pose.Place(step.Number(0), step.Number(1));

    [Verb("look")]
    public static void Look(Player player, Step step)
    {
        (player.Phone.Pose.Yaw, player.Phone.Pose.Pitch) = ((float)step.Number(0), (float)step.Number(1));
        player.Pass(0.1);
    }

    /// <summary>
    /// A file beside the script wins over one of the same path seen from the working directory. The
    /// word nothing passes null instead of a path.
    /// </summary>
    [Verb("show")]
    public static void Show(Player player, Step step) => player.Phone.ShowPicture(
        step.Text(0) == "nothing" ? null
        : Array.Find([step.PathAt(0), step.Text(0)], File.Exists) ?? throw new StepFailure("There is no such file."));

    [Verb("network")]
    public static void Network(Player player, Step step) => Set(player, "network", step.Text(0));

    [Verb("set")]
    public static void Set(Player player, Step step) => Set(player, step.Text(0), step.Text(1));

    [Verb("push")]
    public static void Push(Player player, Step step) =>
        player.Phone.Notifications.Push(step.Words.Length == 0 ? null : new(step.Text(0), step.Text(1)));

    [Verb("mail")]
    public static void Mail(Player player, Step step)
    {
        var server = player.Host.Session.Server ?? throw new StepFailure("Only the local server has an inbox.");
        var subject = step.Text(0);
        // A mail counts once its subject holds the text, in any case, and it has a link. When
        // several match, the last in the inbox is taken.
        player.Await(() => Link() is null ? "No such mail came." : null);

        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Get, Link());
        // A second word turns the visit into a form post with that word as the password; without
        // it the link is just opened.
        if (step.Words.Length > 1)
            (request.Method, request.Content) = (HttpMethod.Post, new FormUrlEncodedContent([new("password", step.Text(1))]));
        using var page = browser.Send(request);
        if (!page.IsSuccessStatusCode)
            throw new StepFailure($"The link answered {(int)page.StatusCode}.");

        string? Link() => server.Inbox.LastOrDefault(mail => mail.Subject.Contains(subject, StringComparison.OrdinalIgnoreCase))?.Link;
    }

    /// <summary>Sets the switch that a set or network step names, when it names one and one of its choices.</summary>
    internal static bool TrySetAhead(SimulatedPhone phone, Step step) =>
        (step.Verb, step.Words.Length) switch
        {
            ("set", 2) => phone.Switches.Find(each => each.Name == step.Text(0))?.TrySet(step.Text(1)) == true,
            ("network", 1) => phone.Switches.Find(each => each.Name == "network")?.TrySet(step.Text(0)) == true,
            _ => false,
        };

    /// <summary>
    /// Both network and set end here. An unknown name and a refused choice fail with different
    /// messages, each listing what would be accepted.
    /// </summary>
    private static void Set(Player player, string name, string choice)
    {
        var switches = player.Phone.Switches;
        var found = switches.Find(each => each.Name == name)
            ?? throw new StepFailure($"The switches are: {string.Join(", ", switches.Select(each => each.Name))}.");
        if (!found.TrySet(choice))
            throw new StepFailure($"Its choices are: {string.Join(", ", found.Choices)}.");
    }
}
