/*
 * Lets the driver's monkey verb loose on an app of one screen in a headless host, and checks how
 * the run ends. Open builds the session, host and screen, and hands back a player whose scene is
 * already loaded. A screen that offers no way on makes the verb throw; one that quits the app
 * leaves follow-up steps for TakeNext. Dispose then undoes Open: host, session, static state, and
 * last the folder they used.
 */
using System.Globalization;
using Zuv.Desktop.Hosting;
using Zuv.Driver;

namespace Zuv.Tests;

/// <summary>The driver's monkey on screens built to trap it, or to let it out.</summary>
public sealed class MonkeyTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zuvarin-monkey-").FullName;
    private AppSession? _session;
    private HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        _session?.Dispose();
        StaticState.Reset();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("Blank", "there is nothing to tap")]
    [InlineData("Wall", "nothing in 600 steps changed what can be tapped")]
    public void AScreenWithNoWayOnFailsIt(string scene, string reason)
    {
        var player = Open(scene);

        var failure = Assert.Throws<StepFailure>(() => MonkeyVerb.Monkey(player, Monkey("4", "100000")));

        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void WhenThePlayerClosesTheApp_ItOpensAgainAndTheCountGoesOn()
    {
        var player = Open("Door");
        // Read before the run, so that the words handed on are compared with the place the monkey
        // began at.
        string[] home = [F(player.Phone.Pose.Latitude), F(player.Phone.Pose.Longitude)];

        MonkeyVerb.Monkey(player, Monkey("4", "100000", "70", "2"));

        var next = player.TakeNext();
        Assert.Equal(["restart", "monkey"], next.Select(step => step.Verb));
        var words = next[1].Words;
        Assert.Equal(["4", "100000"], words[..2]);
        // The run was handed 70 and 2. The first comes back higher, since it counts on instead of
        // starting at zero, and the second comes back as 3.
        Assert.InRange(int.Parse(words[2], CultureInfo.InvariantCulture), 71, 200);
        Assert.Equal(["3", .. home], words[3..]);
    }

    private static string F(double number) => number.ToString("R", CultureInfo.InvariantCulture);

    private static Step Monkey(params string[] words) => new("test", 1, "monkey", words);

    /// <summary>The app on a screen of its own: one without a button, one whose button does nothing, or one that quits.</summary>
    private Player Open(string scene)
    {
        _session = OfflineSession.Open(_folder);
        _host = new HeadlessHost(_session);
        Stage.Define(scene, () =>
        [
            ScreenCanvas(scene, Depth.Screen, scene == "Blank"
                ? Caption().Saying("A screen")
                : RoundButton("close").OnClick(() => Quit(scene))),
        ]);
        var player = new Player(_host, _folder);
        player.Pass(2);
        Stage.Load(scene);
        player.Pass(1);
        // A scene left over from the app's own start would give the monkey other things to tap, so
        // that fails here.
        Assert.Equal([scene], Stage.Scenes.Select(each => each.Name));
        return player;
    }

    private static void Quit(string scene)
    {
        if (scene == "Door")
            Runtime.Quit();
    }
}
