/*
 * Runs the same program in two roles. Without --resume it supervises: it writes the script to a
 * handover file and starts itself again with --resume, once for each stretch between restarts.
 * With --resume it is the app, and Run.Play takes the file and plays it. The file carries the
 * state between processes, and its presence after an exit tells the supervisor to start another.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zuv.Driver;

/// <summary>Reads a script, and has one process of the app after another play it, a new one for each restart.</summary>
internal static class DriveCommand
{
    /// <summary>
    /// 128 plus 9, the exit code that .NET reports on Unix for a process ended by SIGKILL.
    /// </summary>
    private const int Killed = 137;

    public static RootCommand Create(string[] given)
    {
        var launch = new LaunchArguments();
        var script = new Argument<string>("SCRIPT") { Description = "The steps to play; - is standard input." };
        var window = new Option<bool>("--window") { Description = "Opens the real window." };
        var shots = new Option<string>("--shots") { HelpName = "DIR", DefaultValueFactory = _ => Path.Combine("artifacts", "shots") };
        var verbose = new Option<bool>("--verbose") { Description = "Prints the app's log." };
        var resume = new Option<string>("--resume") { Hidden = true };
        var command = new RootCommand("Plays a script against the real app.") { script, window, shots, verbose, resume };
        launch.AddTo(command);
        command.SetAction(arguments => LaunchException.Reporting(() =>
        {
            // The hidden option decides the role, so the supervisor must add it to each process it
            // starts; otherwise that process would supervise too.
            if (arguments.GetValue(resume) is not { } file)
                return Supervise(arguments.GetValue(script)!, given);
            var options = launch.Read(arguments) with { LogsToConsole = arguments.GetValue(verbose) };
            // Unless the caller names a data folder, the data lives beside the handover file. It
            // thus survives restarts within a script and goes with the temporary folder at the
            // end.
            if (arguments.GetValue(launch.Data) is null)
                options = options with { DataFolder = Path.Combine(Path.GetDirectoryName(file)!, "data") };
            return Run.Play(file, options, arguments.GetValue(window), arguments.GetValue(shots)!);
        }));
        return command;
    }

    private static int Supervise(string script, string[] given)
    {
        // The script is read before the folder is made, so a script that can't be read leaves
        // nothing behind.
        var first = new Handover(ScriptFile.Read(script));
        var folder = Directory.CreateTempSubdirectory("zuvarin-drive-");
        var running = new Running();

        // Ended from outside, the driver ends the app that plays for it too, and then its folder goes.
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, running.Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, running.Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, running.Stop);
        try
        {
            var file = Path.Combine(folder.FullName, "handover.json");
            first.Save(file);
            var exitCode = 0;
            // The app deletes the file when it takes it and writes it again only at a restart or
            // kill step. A script that has ended leaves no file, and the loop stops.
            while (File.Exists(file))
            {
                using var app = running.Start([.. given, "--resume", file]);
                if (app is null)
                    break;
                app.WaitForExit();
                exitCode = app.ExitCode;
                // A scripted kill ends with 137, or -1 on Windows, and is no failure in itself.
                // Any other nonzero code stops the run even if a file is there.
                if (exitCode is not (-1 or 0 or Killed))
                    break;
            }

            // Only the last process's code counts. One killed from outside before it wrote a
            // handover leaves 137 and no file, which gives 1.
            return exitCode == 0 && !running.IsStopped ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The app's process that plays now, which a signal to the driver ends.</summary>
    private sealed class Running
    {
        /// <summary>
        /// Guards both fields, so that a signal can't fall between the check for a stop and the
        /// start of a process, which would leave that process running.
        /// </summary>
        private readonly Lock _gate = new();
        private Process? _app;

        public bool IsStopped { get; private set; }

        /// <summary>A new process of the app, or null once the driver has been told to stop.</summary>
        public Process? Start(string[] arguments)
        {
            lock (_gate)
                return IsStopped ? null : _app = Process.Start(Environment.ProcessPath!, arguments);
        }

        public void Stop(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the driver alive, so that Supervise wakes from
            // its wait and deletes the folder.
            signal.Cancel = true;
            lock (_gate)
            {
                IsStopped = true;
                if (_app is { HasExited: false } app)
                    app.Kill(entireProcessTree: true);
            }
        }
    }
}
