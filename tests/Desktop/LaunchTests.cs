using System.Diagnostics;
using System.Globalization;

namespace Zuv.Tests;

/// <summary>The app and the driver as processes.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zuvarin-launch-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("tap \"Panels\"\ntap \"Celebrate\"\nwait \"Well done!\"\nsleep 1\ntap \"Get ready\"", "stdin:6", "is covered by")]
    [InlineData("tap \"Buttons\"\ntap \"Still locked\"", "stdin:3", "is disabled")]
    [InlineData("wait \"Gallery\"\nkill\nwait \"Gallery\" # again\ngone \"Gallery\"", "stdin:5", "still in sight")]
    public void AStepThatAPlayerCouldNotTakeFails(string script, string line, string reason)
    {
        var (exitCode, errors) = Launch("Zuv.Driver", AllowedToNotify + script, "-", "--scene", "Gallery", "--shots", _folder);

        Assert.Equal(1, exitCode);
        Assert.Contains(line, errors);
        Assert.Contains(reason, errors);
        Assert.True(File.Exists(Path.Combine(_folder, "failed-stdin.png")));
    }

    [Fact]
    public void EndingTheDriverEndsTheAppThatPlaysForIt()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var driver = Process.Start(Quiet(Program("Zuv.Driver"), ["-", "--scene", "Gallery", "--shots", _folder]))!;
        driver.StandardInput.Write(AllowedToNotify + "wait \"Gallery\"\nsleep 1000000000");
        driver.StandardInput.Close();
        var app = 0;
        Assert.True(SpinWait.SpinUntil(() => (app = ChildOf(driver.Id)) > 0, LongestRun));

        using (var kill = Process.Start("kill", ["-TERM", $"{driver.Id}"]))
            kill.WaitForExit();

        Assert.True(driver.WaitForExit(LongestRun));
        var ended = SpinWait.SpinUntil(() => !Directory.Exists($"/proc/{app}"), TimeSpan.FromSeconds(30));
        if (!ended)
            Process.GetProcessById(app).Kill();
        Assert.True(ended, "The app went on playing.");
    }

    [Fact]
    public void ASecondCopyIsTurnedAway()
    {
        using var first = DataFolderLock.TryAcquire(_folder);
        AssertRefused("already running");
    }

    [Fact]
    public void BadOptionsEndInOneSentence()
    {
        var config = Path.Combine(_folder, "config.json");
        File.WriteAllText(config, "{ torn");
        AssertRefused("cannot be read", "--config", config);
        File.WriteAllText(config, "{ \"MM_ENDPOINT\": \"http://127.0.0.1:9/graphql\", \"STATS_URL\": 7 }");
        AssertRefused("must give STATS_URL as text", "--config", config);
        var padded = new string('/', 1 << 20);
        File.WriteAllText(config, $$"""{ "MM_ENDPOINT": "http://127.0.0.1:9/graphql", "STATS_URL": "http://h{{padded}}" }""");
        AssertRefused("is larger than 1 MB", "--config", config);
        AssertRefused("is larger than 1 MB", "--config", "/dev/zero");
        AssertRefused("takes a position", "--at", "91,0");
    }

    [Fact]
    public async Task AConfigurationPipeIsReadUntilItEndsButNotWaitedForForEver()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var pipe = Path.Combine(_folder, "config");
        using (var made = Process.Start("mkfifo", [pipe]))
            made.WaitForExit();

        // Read whole, the settings let the app go on to open its window, which there is no display for.
        var writing = Task.Run(() => File.WriteAllText(pipe, """{ "MM_ENDPOINT": "http://127.0.0.1:9/graphql" }"""));
        AssertRefused("needs a display", "--config", pipe);
        await writing.WaitAsync(TimeSpan.FromSeconds(10));

        var watch = Stopwatch.StartNew();
        AssertRefused("gave nothing to read, or did not end, within 5 seconds", "--config", pipe);
        Assert.InRange(watch.Elapsed.TotalSeconds, 5, 30);
    }

    [Fact]
    public void AReadOnlyDataFolderIsNotTakenForARunningCopy()
    {
        if (!OperatingSystem.IsLinux())
            return;
        File.WriteAllText(Path.Combine(_folder, "app.lock"), "");
        string[] arguments = ["--data", _folder];

        // Root writes through the mode bits, so root sees the folder through a read-only mount of its own, where it may make one.
        var asRoot = Environment.UserName == "root";
        if (asRoot && !MayMount())
            return;
        if (asRoot)
            arguments = ["-m", "sh", "-c", "mount --bind -o ro \"$1\" \"$1\" && exec \"$0\" --data \"$1\"", Program("Zuv.Desktop"), _folder];
        else
            File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            var (exitCode, errors) = asRoot ? Launch("/usr/bin/unshare", "", arguments) : Launch("Zuv.Desktop", "", arguments);
            Assert.Equal(1, exitCode);
            Assert.Contains("cannot be written to", Assert.Single(errors.Trim().Split('\n')));
        }
        finally
        {
            File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Assert.Equal(["app.lock"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
    }

    /// <summary>A signed-in player's folder, filled to the last byte: the app still opens it, and what it had saved stays.</summary>
    [Fact]
    public void AFullDataFolderStillPlaysAndKeepsWhatItHad()
    {
        // Filling a disk of its own needs a mount, and so root and a mount namespace.
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root" || !MayMount())
            return;
        var saved = Path.Combine(_folder, "saved");
        var (exitCode, errors) = Launch("Zuv.Driver", SignedInWithOneResult, "-", "--data", saved, "--shots", _folder);
        Assert.True(exitCode == 0, errors);

        (exitCode, errors) = OnAFullDisk("wait \"Where are you?\"", null, Program("Zuv.Driver"), "-", "--shots", _folder);
        Assert.Equal(1, exitCode);
        Assert.Contains("No space left on device", Assert.Single(errors.Trim().Split('\n')));

        (exitCode, errors) = OnAFullDisk(PlayedOnAFullDisk, saved, Program("Zuv.Driver"), "-", "--shots", _folder);
        Assert.True(exitCode == 0, errors);
    }

    /// <summary>
    /// A run keeps the runtime's list of what it compiled at the start for the next; what killed runs left goes, and other
    /// builds' lists after a day.
    /// </summary>
    [Fact]
    public void ARunKeepsWhatItCompiledForTheNext()
    {
        // The runtime records nothing on a single processor, where there is no other to compile on.
        if (Environment.ProcessorCount < 2)
            return;
        var cache = Path.Combine(_folder, "cache");
        var startup = Directory.CreateDirectory(Path.Combine(cache, "zuvarin", "startup")).FullName;
        var otherBuild = Path.Combine(startup, "start-0123456789abcdef");
        var killedRun = Path.Combine(startup, $"start-0123456789abcdef.{int.MaxValue}");
        var runningNow = Path.Combine(startup, $"start-fedcba9876543210.{Environment.ProcessId}");
        foreach (var file in new[] { otherBuild, killedRun, runningNow })
            File.WriteAllText(file, "");
        File.SetLastWriteTimeUtc(otherBuild, DateTime.UtcNow.AddDays(-2));

        for (var run = 0; run < 2; run++)
        {
            var (exitCode, errors) = LaunchWith(
                ["XDG_CACHE_HOME", cache], "Zuv.Driver", "wait \"Gallery\"", "-", "--scene", "Gallery", "--shots", _folder);
            Assert.True(exitCode == 0, errors);
            var kept = Assert.Single(Directory.GetFiles(startup), file => file != runningNow);
            Assert.Matches("start-[0-9a-f]{16}$", kept);
            Assert.True(new FileInfo(kept).Length > 0);
        }
    }

    [Fact]
    public void AMissingDisplayEndsInOneSentence()
    {
        if (OperatingSystem.IsLinux())
            AssertRefused("needs a display");
    }

    /// <summary>Whether a mount namespace of its own can be had here; a chroot or a locked-down container refuses one.</summary>
    private static bool MayMount() => File.Exists("/usr/bin/unshare") && Launch("/usr/bin/unshare", "", "-m", "true").ExitCode == 0;

    private static (int ExitCode, string Errors) Launch(string program, string input, params string[] arguments) =>
        LaunchWith([], program, input, arguments);

    /// <summary>Runs a program with no display, and with the environment variables given as name, value, name, value...</summary>
    private static (int ExitCode, string Errors) LaunchWith(
        string[] environment, string program, string input, params string[] arguments)
    {
        var start = Quiet(Program(program), arguments);
        for (var i = 0; i < environment.Length; i += 2)
            start.Environment[environment[i]] = environment[i + 1];
        using var process = Process.Start(start)!;
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(LongestRun))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{program} did not end within {LongestRun.TotalMinutes} minutes.");
        }

        return (process.ExitCode, errors.GetAwaiter().GetResult());
    }

    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(3);

    /// <summary>Else the phone's question whether to notify stands over the first screen.</summary>
    private const string AllowedToNotify = "set notification-permission granted\n";

    private const string SignedInWithOneResult = """
        set notification-permission granted
        set location-permission granted
        wait "Terms and privacy"
        tap "I agree"
        tap "Sign in"
        tap @EMAIL_HINT
        type "family@example.org"
        tap "Your password"
        type "heron-pond"
        tap @LOGIN
        wait "My profile"
        tap "Play"
        wait "Heron Pond Walk"
        tap "Download"
        wait "Play"
        tap "Play"
        tap "Continue"
        walk 46.200126 -74.500494
        tap @Locate
        sleep 1
        tap 270 412
        tap @Continue
        tap "Tadpole"
        tap "Insects"
        tap "In water"
        wait "You've Earned"
        tap @Continue
        wait "1/9"
        """;

    // The result played on the full disk cannot be kept; the one from before must be.
    private const string PlayedOnAFullDisk = """
        tap "Play"
        wait "Heron Pond Walk"
        tap "Play"
        tap "Continue"
        wait "1/9"
        walk 46.200432 -74.500936
        tap @Locate
        sleep 1
        tap 270 412
        tap @Continue
        tap @"Question 1/maple-leaf"
        tap @"Question 2/acorn"
        wait "You've Earned"
        tap @Continue
        restart
        tap "Play"
        wait "Heron Pond Walk"
        tap "Play"
        tap "Continue"
        wait "1/9"
        """;

    /// <summary>
    /// Runs the program on a small disk of its own: empty, or holding a copy of the folder, and then filled up.
    /// </summary>
    private (int ExitCode, string Errors) OnAFullDisk(string input, string? copied, params string[] command)
    {
        var disk = Directory.CreateDirectory(Path.Combine(_folder, "disk")).FullName;
        const string Script = """
            mount -t tmpfs -o size=24m tmpfs "$1" && if [ -n "$2" ]; then cp -a "$2/." "$1/"; fi &&
            { cat /dev/zero > "$1/filler" 2>/dev/null; true; } && shift 2 && exec "$@" --data "$disk"
            """;
        return Launch(
            "/usr/bin/unshare", input,
            ["-m", "sh", "-c", Script.Replace("$disk", disk), "sh", disk, copied ?? "", .. command]);
    }

    /// <summary>A program with no display, whose input is written and whose errors are read.</summary>
    private static ProcessStartInfo Quiet(string program, string[] arguments) => new(program, arguments)
    {
        RedirectStandardInput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "none", ["XDG_RUNTIME_DIR"] = Path.GetTempPath() },
    };

    /// <summary>A process that the given one started, or 0.</summary>
    private static int ChildOf(int parent)
    {
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), CultureInfo.InvariantCulture, out var process))
                continue;

            // The parent's number follows the state, after the name in brackets, which may hold spaces.
            string stat;
            try
            {
                stat = File.ReadAllText($"{folder}/stat");
            }
            catch (IOException)
            {
                continue;
            }

            var fields = stat[(stat.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length > 1 && fields[1] == $"{parent}")
                return process;
        }

        return 0;
    }

    private static string Program(string name) => Path.Combine(AppContext.BaseDirectory, name);

    private void AssertRefused(string sentence, params string[] arguments)
    {
        var (exitCode, errors) = Launch("Zuv.Desktop", "", ["--data", _folder, .. arguments]);
        Assert.Equal(1, exitCode);
        Assert.Contains(sentence, Assert.Single(errors.Trim().Split('\n')));
    }
}
