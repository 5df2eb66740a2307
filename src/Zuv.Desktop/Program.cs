/*
 * Parses the command line and runs either the serve command or the game, whose session and window
 * live until the window's play loop returns.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Zuv.Desktop.Hosting;
using Zuv.Desktop.Window;

var launch = new LaunchArguments();
var root = new RootCommand("Zuvarin, an outdoor learning game.") { ServeCommand.Create() };
launch.AddTo(root);
root.SetAction(arguments => LaunchException.Reporting(() => Play(launch.Read(arguments))));
return root.Parse(args).Invoke();

static int Play(LaunchOptions options)
{
    StartupProfile.Begin();
    using var session = new AppSession(options);
    using var window = new WindowHost(session);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
    window.Play();
    return 0;
}

// The first signal closes the app as the window's button does; a second ends it at once.
static void Close(PosixSignalContext signal)
{
    // Read before Quit is called: the first signal finds no request and cancels the default
    // termination, while a later one leaves it in force.
    signal.Cancel = !Runtime.QuitRequested;
    Runtime.Quit();
}
