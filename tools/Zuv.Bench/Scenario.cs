using System.Diagnostics;

namespace Zuv.Bench;

/// <summary>A measurement of the real app, in the real window, unthrottled, on an empty data folder.</summary>
internal abstract class Scenario
{
    /// <summary>Tells the bench's own process to run the scenario that it names.</summary>
    public const string Apart = "--apart";

    /// <summary>The steps of a first launch to the main menu, once its dialogs are answered.</summary>
    protected const string ToTheMenu = """
        wait "Where are you?"
        tap "OK"
        tap "Allow"
        tap "I agree"
        """;

    /// <summary>From the main menu to the sample walk's map.</summary>
    protected const string MenuToMap = """
        tap "Play"
        wait "Heron Pond Walk"
        tap "Download"
        wait "Play"
        tap "Play"
        tap "Continue"
        """;

    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 600;

    protected virtual string? Scene => null;

    /// <summary>Whether the phone asks for notifications as on a first launch, rather than having been answered before.</summary>
    protected virtual bool AsksForNotifications => false;

    /// <summary>
    /// Whether the window draws a frame in which nothing changed, which it would otherwise leave on the screen: the frames
    /// that are timed are all drawn.
    /// </summary>
    protected virtual bool DrawsStillFrames => true;

    /// <summary>What the local server serves, when not the samples.</summary>
    protected virtual string? MissionsFolder => null;

    /// <summary>Runs the scenario in a new process, and tells whether it succeeded.</summary>
    public virtual bool RunApart()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [GetType().Name, Apart]);
        using var prepared = Prepare(start);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    public int Run()
    {
        StartupProfile.Begin();
        using var watching = Watching();
        var folder = Directory.CreateTempSubdirectory("zuvarin-bench-");
        try
        {
            var options = Options(folder.FullName, Scene);
            if (MissionsFolder is { } missions)
                options = options with { MissionsFolder = missions };
            using (var session = new AppSession(options))
            using (var host = Window(session, AsksForNotifications))
            {
                host.DrawsEveryFrame = DrawsStillFrames;
                Measure(host);
            }
            AfterQuitting(folder.FullName);
            return 0;
        }
        catch (Exception failure) when (failure is not LaunchException)
        {
            // Caught here, so that the data folder is still deleted.
            Console.Error.WriteLine($"{GetType().Name} failed: {failure}");
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The real window, unthrottled. Its sound is made and mixed as a player's would be, and given to a device that plays
    /// nothing; the narration, which another program speaks aloud, stays off.
    /// </summary>
    protected static WindowHost Window(AppSession session, bool asksForNotifications = true)
    {
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        if (!asksForNotifications)
            session.PhoneReady = () => session.Phone.Switches.Find(each => each.Name == "notification-permission")?.TrySet("granted");
        return new WindowHost(session, scripted: true, audible: true);
    }

    /// <summary>How the bench launches the app on a data folder.</summary>
    protected static LaunchOptions Options(string folder, string? scene = null) =>
        new() { DataFolder = folder, Scene = scene, LogsToConsole = false, Seed = 1 };

    protected static void Report(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##} {unit}"));

    /// <summary>Plays steps of the driver, to reach the screen that is to be measured.</summary>
    protected static void Play(Host host, string script) =>
        ScriptFile.Parse(script, "bench").ForEach(new Player(host, Path.GetTempPath()).Perform);

    /// <summary>Times a frame, which is given its number: the median and 99th percentile in ms, and the bytes allocated.</summary>
    protected static (double P50, double P99, double Bytes) Time(Action<int> frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            frame(i);
        var times = new double[MeasuredFrames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            var began = Stopwatch.GetTimestamp();
            frame(WarmUpFrames + i);
            times[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return (times[MeasuredFrames / 2], times[MeasuredFrames * 99 / 100], (double)allocated / MeasuredFrames);
    }

    /// <summary>The steps of a journey of tests/journeys, restarts and all, without its screenshots.</summary>
    protected static string Journey(string name)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !Directory.Exists(Path.Combine(folder.FullName, "tests", "journeys")))
            folder = folder.Parent;
        var file = Path.Combine(folder?.FullName ?? ".", "tests", "journeys", name + ".txt");
        return string.Join('\n', File.ReadLines(file).Where(line => !line.StartsWith("shot ")));
    }

    /// <summary>The process's resident memory, as it is.</summary>
    protected static double ResidentMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024);
    }

    /// <summary>The process's resident memory once the collector has had its say: what stays.</summary>
    protected static double CollectedResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return ResidentMegabytes();
    }

    /// <summary>What watches the process from its start, before the app's session; disposed of as the scenario ends.</summary>
    protected virtual IDisposable? Watching() => null;

    /// <summary>Readies what the scenario's process starts with; what it gives back is disposed of once that has ended.</summary>
    protected virtual IDisposable? Prepare(ProcessStartInfo start) => null;

    /// <summary>
    /// The user's caches start empty, as on a computer where the game has never run: the software GL driver's compiled code,
    /// and the game's list of what the runtime compiled at its last start.
    /// </summary>
    protected static IDisposable EmptyCaches(ProcessStartInfo start)
    {
        var cache = Directory.CreateTempSubdirectory("zuvarin-bench-cache-");
        start.Environment["MESA_SHADER_CACHE_DIR"] = cache.FullName;
        start.Environment["XDG_CACHE_HOME"] = cache.FullName;
        return new Deleting(cache);
    }

    protected abstract void Measure(WindowHost host);

    /// <summary>What follows once the app has quit, before its data folder is deleted.</summary>
    protected virtual void AfterQuitting(string folder)
    {
    }

    private sealed class Deleting(DirectoryInfo folder) : IDisposable
    {
        public void Dispose() => folder.Delete(recursive: true);
    }
}
