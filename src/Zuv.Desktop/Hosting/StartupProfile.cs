using System.Runtime;

namespace Zuv.Desktop.Hosting;

/// <summary>
/// The runtime's list of what it compiled in the first minute of a run, kept in the user's cache for the next runs of the same
/// build, whose start then compiles those methods on a background thread before the first screens ask for them.
/// </summary>
public static class StartupProfile
{
    private static readonly TimeSpan RecordedFor = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Abandoned = TimeSpan.FromDays(1);
    private static readonly Lock Gate = new();
    private static bool _begun;
    private static string? _folder, _kept, _own;
    private static Timer? _timer;

    /// <summary>Plays the profile an earlier run kept, if any, and records this run's. Once a process, first thing.</summary>
    public static void Begin()
    {
        lock (Gate)
        {
            if (_begun || Folder() is not { } folder)
                return;
            _begun = true;
            try
            {
                Directory.CreateDirectory(folder);
                var kept = $"start-{Build()}";
                ForgetOld(folder, kept);

                // Each run plays and records a copy of its own, which replaces the kept one whole when it is written.
                var own = $"{kept}.{Environment.ProcessId}";
                if (File.Exists(Path.Combine(folder, kept)))
                {
                    File.Copy(Path.Combine(folder, kept), Path.Combine(folder, own), overwrite: true);
                    File.SetLastWriteTimeUtc(Path.Combine(folder, own), DateTime.UtcNow);
                }
                ProfileOptimization.SetProfileRoot(folder);
                ProfileOptimization.StartProfile(own);
                (_folder, _kept, _own) = (folder, kept, own);
                _timer = new Timer(_ => End(), null, RecordedFor, Timeout.InfiniteTimeSpan);
                AppDomain.CurrentDomain.ProcessExit += (_, _) => End();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Without a cache the app starts as it would on its first run.
            }
        }
    }

    /// <summary>Stops recording, and keeps what was recorded for the next run; also done as the process exits.</summary>
    public static void End()
    {
        lock (Gate)
        {
            if (_own is not { } own)
                return;
            _own = null;
            _timer?.Dispose();
            ProfileOptimization.StartProfile(null);
            var (recorded, kept) = (new FileInfo(Path.Combine(_folder!, own)), new FileInfo(Path.Combine(_folder!, _kept!)));
            try
            {
                // A short run, such as one that only opens a screen, lists less than a longer one did: the longer is kept.
                if (kept.Exists && recorded.Exists && recorded.Length < kept.Length)
                    recorded.Delete();
                else
                    recorded.MoveTo(kept.FullName, overwrite: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Another run may keep its profile instead.
            }
        }
    }

    private static string? Folder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } set ? set
            : home.Length > 0 ? Path.Combine(home, ".cache") : null;
        return cache is null ? null : Path.Combine(cache, "zuvarin", "startup");
    }

    /// <summary>Names this build of the game: a profile of another build lists methods that may no longer be the same.</summary>
    private static string Build()
    {
        Type[] layers = [typeof(StartupProfile), typeof(Zuv.Scenes.GameApp), typeof(Runtime), typeof(Zuv.Game.Services.AuthService)];
        var modules = layers.SelectMany(type => type.Module.ModuleVersionId.ToByteArray()).ToArray();
        return Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(modules))[..16];
    }

    /// <summary>Copies of runs that have ended without keeping theirs (killed), and profiles of other builds a day old.</summary>
    private static void ForgetOld(string folder, string kept)
    {
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles("start-*"))
        {
            var ended = Path.GetExtension(file.Name) is [_, .. var pid] && int.TryParse(pid, out var id) && !IsRunning(id);
            if (file.Name != kept && (ended || DateTime.UtcNow - file.LastWriteTimeUtc > Abandoned))
                file.Delete();
        }
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var running = System.Diagnostics.Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
