using System.Diagnostics;

namespace Zuv.Tests;

/// <summary>The app and the driver as processes.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zuvarin-launch-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("tap \"Panels\"\ntap \"Celebrate\"\nwait \"Well done!\"\nsleep 1\ntap \"Get ready\"", "stdin:5", "is covered by")]
    [InlineData("tap \"Buttons\"\ntap \"Still locked\"", "stdin:2", "is disabled")]
    [InlineData("wait \"Gallery\"\nkill\nwait \"Gallery\" # again\ngone \"Gallery\"", "stdin:4", "still in sight")]
    public void AStepThatAPlayerCouldNotTakeFails(string script, string line, string reason)
    {
        var (exitCode, errors) = Launch("Zuv.Driver", script, "-", "--scene", "Gallery", "--shots", _folder);

        Assert.Equal(1, exitCode);
        Assert.Contains(line, errors);
        Assert.Contains(reason, errors);
        Assert.True(File.Exists(Path.Combine(_folder, "failed-stdin.png")));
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
        AssertRefused("takes a position", "--at", "91,0");
    }

    [Fact]
    public void AReadOnlyDataFolderIsNotTakenForARunningCopy()
    {
        if (!OperatingSystem.IsLinux())
            return;
        File.WriteAllText(Path.Combine(_folder, "app.lock"), "");
        string[] arguments = ["--data", _folder];

        // Root writes through the mode bits, so root sees the folder through a read-only mount of its own.
        var asRoot = Environment.UserName == "root";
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

    [Fact]
    public void AMissingDisplayEndsInOneSentence()
    {
        if (OperatingSystem.IsLinux())
            AssertRefused("needs a display");
    }

    private static (int ExitCode, string Errors) Launch(string program, string input, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(Program(program), arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "none", ["XDG_RUNTIME_DIR"] = Path.GetTempPath() },
        })!;
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }

    private static string Program(string name) => Path.Combine(AppContext.BaseDirectory, name);

    private void AssertRefused(string sentence, params string[] arguments)
    {
        var (exitCode, errors) = Launch("Zuv.Desktop", "", ["--data", _folder, .. arguments]);
        Assert.Equal(1, exitCode);
        Assert.Contains(sentence, Assert.Single(errors.Trim().Split('\n')));
    }
}
