using System.Diagnostics;
using System.Runtime.InteropServices;
using Zuv.Desktop.Hosting;
using Zuv.Desktop.Window;

namespace Zuv.Tests;

/// <summary>The real window on a virtual display of its own: which frames it draws, and which it leaves on the screen.</summary>
public sealed class WindowHostTests : IDisposable
{
    private const string Scene = "Still";

    private readonly string _folder = Directory.CreateTempSubdirectory("zuvarin-window-").FullName;
    private Process? _display;
    private AppSession? _session;
    private WindowHost? _host;
    private Label? _caption;

    public void Dispose()
    {
        _host?.Dispose();
        _session?.Dispose();
        StaticState.Reset();
        if (_display is not null)
        {
            _display.Kill();
            _display.WaitForExit();
            _display.Dispose();
            _ = UnsetEnvironment("DISPLAY");
        }

        Directory.Delete(_folder, recursive: true);
    }

    public static TheoryData<string> Changes => ["game", "panel", "phone", "side panel hidden", "window size", "every frame"];

    /// <summary>
    /// In a window wider than the phone's screen, where hiding the side panel or widening the window moves what it shows and
    /// leaves its size. The side panel looks for changes every few frames.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_still_window_is_drawn_once_a_second_and_soon_after_a_change(string change)
    {
        if (Open() is not { } host)
            return;
        Assert.Equal(1, Drawn(host, 60).Count(each => each));
        var watch = Stopwatch.StartNew();
        while (!Drawn(host, 1)[0])
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30));

        Change(host, change);

        Assert.Contains(true, Drawn(host, 6));
    }

    private static List<bool> Drawn(WindowHost host, int frames)
    {
        List<bool> drawn = [];
        for (var i = 0; i < frames; i++)
        {
            host.Step(Host.FrameSeconds);
            drawn.Add(host.Drew);
        }

        return drawn;
    }

    private void Change(WindowHost host, string change)
    {
        switch (change)
        {
            case "game":
                _caption!.Text = "The heron flew off.";
                break;
            case "panel":
                Assert.True(host.Session.Phone.Switches.Find(each => each.Name == "network")!.TrySet("off"));
                break;
            case "phone":
                host.Session.Phone.Overlay.Buzz();
                break;
            case "side panel hidden":
                host.Panel.IsShown = false;
                break;
            case "window size":
                host.Resize(1250, 960);
                break;
            case "every frame":
                host.DrawsEveryFrame = true;
                Assert.All(Drawn(host, 60), Assert.True);
                break;
        }
    }

    /// <summary>A window on a screen with one caption, once its warm-up is drawn; null where there is no virtual display.</summary>
    private WindowHost? Open()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/Xvfb"))
            return null;
        string[] arguments = ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x1100x24"];
        _display = Process.Start(new ProcessStartInfo("/usr/bin/Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _display.ErrorDataReceived += (_, _) => { };
        _display.BeginErrorReadLine();
        var number = _display.StandardOutput.ReadLine();
        Assert.False(string.IsNullOrEmpty(number), "The virtual display did not start.");
        Assert.Equal(0, SetEnvironment("DISPLAY", $":{number}", 1));

        _session = OfflineSession.Open(_folder);
        _session.PhoneReady = () =>
            _session.Phone.Switches.Find(each => each.Name == "notification-permission")?.TrySet("granted");
        _host = new WindowHost(_session, scripted: true);
        _host.Resize(1200, 960);
        Stage.Define(Scene, () => [ScreenCanvas(Scene, Depth.Screen, Caption().Saying("The heron waits."))]);
        Stage.Load(Scene);
        var watch = Stopwatch.StartNew();
        while (_host.Window.IsWarmingUp || Stage.Scenes.All(each => each.Name != Scene))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(2), "The window never finished its warm-up.");
            _host.Step(Host.FrameSeconds);
        }

        _caption = Stage.Objects().Select(each => each.Get<Label>()).First(label => label?.Text == "The heron waits.");
        Drawn(_host, 10);
        return _host;
    }

    // The display is read from the process's own environment, which the runtime's copy does not reach.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetEnvironment(string name);
}
