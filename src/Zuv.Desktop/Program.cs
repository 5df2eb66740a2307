using System.CommandLine;
using Zuv.Desktop.Hosting;
using Zuv.Desktop.Window;

var launch = new LaunchArguments();
var root = new RootCommand("Zuvarin, an outdoor learning game.") { ServeCommand.Create() };
launch.AddTo(root);
root.SetAction(arguments => LaunchException.Reporting(() => Play(launch.Read(arguments))));
return root.Parse(args).Invoke();

static int Play(LaunchOptions options)
{
    using var session = new AppSession(options);
    using var window = new WindowHost(session);
    window.Play();
    return 0;
}
