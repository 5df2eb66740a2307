/*
 * Builds the "serve" command and starts the local server, which AppSession also does through
 * StartServer. Serve writes the settings a client needs to config.json, then prints new mail until
 * SIGINT or SIGTERM sets its stop event. A LaunchException on the way ends in a printed sentence
 * and exit code 1.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Zuv.LocalServer;

namespace Zuv.Desktop.Hosting;

/// <summary>Runs the local server alone, until it is interrupted.</summary>
internal static class ServeCommand
{
    public static Command Create()
    {
        var launch = new LaunchArguments();
        var port = new Option<ushort>("--port") { HelpName = "N", Description = "The port to listen on." };
        var command = new Command("serve", "Runs the local server alone.") { launch.Data, launch.Missions, port };
        // Without --port the value is 0, the same as StartServer's default.
        command.SetAction(arguments => LaunchException.Reporting(() => Serve(launch.Read(arguments), arguments.GetValue(port))));
        return command;
    }

    public static LocalBackEnd StartServer(LaunchOptions options, Action<string> report, int port = 0)
    {
        if (!Directory.Exists(options.MissionsFolder))
            throw new LaunchException($"There is no missions folder {options.MissionsFolder}.");
        try
        {
            return LocalBackEnd.Start(new(options.DataFolder, options.MissionsFolder) { Port = port, Report = report });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The local server could not start: {failure.Message}");
        }
    }

    private static int Serve(LaunchOptions options, int port)
    {
        using var server = StartServer(options, Console.Error.WriteLine, port);
        var config = Path.Combine(options.DataFolder, "local-server", "config.json");
        server.WriteConfig(config);
        Console.WriteLine($"Serving {options.MissionsFolder} at {server.Address}. Play against it with: ./run --config {config}");

        // Disposal runs in reverse order: the signal handlers are unregistered before the event
        // they set goes, and the server is closed last.
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        // Wait returns false after each half second without a signal, and then the inbox is looked
        // at again. Because shown outlives the pass, growth from 3 messages to 5 prints just the
        // two at indexes 3 and 4.
        for (var shown = 0; !stop.Wait(500);)
        {
            for (var inbox = server.Inbox; shown < inbox.Count; shown++)
                Console.WriteLine($"Mail to {inbox[shown].To}: {inbox[shown].Subject} {inbox[shown].Link}");
        }

        return 0;

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive, so that Serve can
            // return and dispose the server.
            signal.Cancel = true;
            stop.Set();
        }
    }
}
