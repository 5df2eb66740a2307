/*
 * Runs the phone-facing components against the simulated Phone: Wi-Fi events and handlers,
 * permissions, and the gates for system level and platform. A test changes a setting on Phone,
 * steps the game so that the spawned components can notice it, and compares what was heard with an
 * expected list. The Wi-Fi events are static, so they can be subscribed to before a WifiEvents is
 * spawned, and its first report is then heard too. Permission requests need a PermissionManager in
 * the scene before the Android component that serves them.
 */
using System.Globalization;
using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class DeviceBridgeTests : GameTest
{
    /// <summary>
    /// The rows sit on either side of a third: 0.33 is still Low and 0.34 already Medium, while
    /// 0.66 stays Medium because it is just under two thirds.
    /// </summary>
    [Theory]
    [InlineData(0, SignalStrength.None)]
    [InlineData(0.33f, SignalStrength.Low)]
    [InlineData(0.34f, SignalStrength.Medium)]
    [InlineData(0.66f, SignalStrength.Medium)]
    [InlineData(1, SignalStrength.High)]
    public void The_signal_has_a_bar_for_each_third(float strength, SignalStrength bars) =>
        Assert.Equal(bars, WifiHandlers.Level(strength));

    [Fact]
    public void Wifi_counts_as_stable_only_when_it_stays_for_the_delay()
    {
        List<string> heard = [];
        WifiEvents.OnWifiConnected += () => heard.Add("connected");
        WifiEvents.OnWifiDisconnected += () => heard.Add("disconnected");
        WifiEvents.OnStableWifiConnected += () => heard.Add("stable");
        WifiEvents.OnDataConnected += () => heard.Add("data");
        WifiEvents.OnWifiStrengthChanged += strength => heard.Add(strength.ToString(CultureInfo.InvariantCulture));
        Spawn(new WifiEvents { stableWifiDelaySeconds = 2 });

        Step(2);
        // One second is shorter than the two-second delay, so losing Wi-Fi here ends the wait. The
        // two seconds that follow on mobile data must not bring a late "stable".
        StepSeconds(1);
        Phone.Connectivity.Mode = NetworkMode.Data;
        StepSeconds(2);
        Assert.Equal(["connected", "0.9", "disconnected", "0", "data"], heard);
        Assert.True(WifiEvents.IsDataAvailable && !WifiEvents.IsWifiAvailable);

        Phone.Connectivity.Mode = NetworkMode.Weak;
        StepSeconds(2.1f);
        Assert.Equal(["connected", "0.2", "stable"], heard[^3..]);
        // The event and the property differ: "stable" has been heard at strength 0.2, yet
        // IsStableWifiAvailable is false.
        Assert.False(WifiEvents.IsStableWifiAvailable);
    }

    [Fact]
    public void The_strength_is_read_the_same_in_every_culture_and_nonsense_is_ignored()
    {
        List<float> heard = [];
        WifiEvents.OnWifiStrengthChanged += heard.Add;
        var events = new WifiEvents();
        var culture = CultureInfo.CurrentCulture;
        // German uses the dot to group digits, so a parse by the current culture would read "0.75"
        // as 75.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            events.WifiStrengthChanged("0.75");
            events.WifiStrengthChanged("strong");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal([0.75f], heard);
    }

    [Fact]
    public void The_handlers_start_from_what_is_known_and_follow_every_change()
    {
        Spawn(new WifiEvents());
        Step(2);
        // Created only after the first Wi-Fi events have gone by, so the opening High must come
        // from the state already known.
        var handlers = new WifiHandlers();
        List<SignalStrength> bars = [];
        handlers.WifiSignalStrengthChanged.Listen(bars.Add);
        Spawn(handlers);
        Step();
        Phone.Connectivity.Mode = NetworkMode.Off;
        Step(2);
        handlers.Object.Destroy();
        Step();
        // Handlers still subscribed after Destroy would add another High here.
        Phone.Connectivity.Mode = NetworkMode.On;
        Step(2);

        Assert.Equal([SignalStrength.High, SignalStrength.None, SignalStrength.None], bars);
    }

    [Fact]
    public void A_permission_is_asked_of_the_phone_through_the_registered_handler()
    {
        var manager = Spawn(new PermissionManager());
        List<bool> answers = [];
        manager.GetPermission(PermissionType.CAMERA, answers.Add);
        // With no Android component yet, the request is only logged and its callback is not
        // called: three requests leave two answers in the end.
        Assert.Contains("Device is null.", Logged.Last());

        Stage.Spawn(new SceneObject("Android", new AndroidPermissions()));
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        Phone.Permissions.Set(PermissionNames.RecordAudio, PermissionAnswer.Denied);
        manager.GetPermission(PermissionType.CAMERA, answers.Add);
        manager.GetPermission(PermissionType.MICROPHONE, answers.Add);
        Step(2);

        Assert.Equal([true, false], answers);
        Assert.Equal(
            "The requested permission is invalid.",
            Assert.Throws<ArgumentException>(() => manager.GetPermission(PermissionType.RECORD_AUDIO, null)).Message);
    }

    [Fact]
    public void Without_a_manager_nothing_registers()
    {
        Stage.Spawn(new SceneObject("Android", new AndroidPermissions()));
        Assert.Null(PermissionManager.Instance);
        Assert.Contains(Logged, line => line.Contains("There is no PermissionManager class in this scene."));
    }

    [Fact]
    public void A_scene_lists_each_permission_once_the_required_first()
    {
        var needs = new RequiredPermissions
        {
            Required = [new() { Permissions = [PermissionType.CAMERA, PermissionType.MICROPHONE] }],
            Optional = [new() { Permissions = [PermissionType.CAMERA, PermissionType.ACCESS_FINE_LOCATION] }],
        };
        // CAMERA stands in both lists and keeps its place among the required ones.
        Assert.Equal([PermissionType.CAMERA, PermissionType.MICROPHONE, PermissionType.ACCESS_FINE_LOCATION], needs.Unique());
    }

    /// <summary>
    /// Android 11 is system level 30, so 29 loses the marked object and 30 keeps it. The iOS object
    /// goes at both levels.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void Older_phones_lose_what_is_marked_below_their_system_level(int level, bool kept)
    {
        Phone.Info.OsLevel = level;
        var (below, other) = (new SceneObject("Below"), new SceneObject("Ios"));
        Stage.Spawn(below);
        Stage.Spawn(other);
        Stage.Spawn(new SceneObject(
            "Gates", new AndroidVersionManager { BelowAndroid11 = [below] }, new PlatformManager { IOSSceneObjects = [other] }));
        Step();

        Assert.Equal(kept, below.Exists());
        Assert.False(other.Exists());
    }
}
