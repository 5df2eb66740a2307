using System.Diagnostics;
using Zuv.Bench;

// Each scenario gets a process of its own, since the app runs once in a process.
var scenarios = typeof(Scenario).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Scenario)))
    .ToDictionary(type => type.Name, type => (Scenario)Activator.CreateInstance(type)!);
if (args is [var name] && scenarios.TryGetValue(name, out var scenario))
    return LaunchException.Reporting(scenario.Run);
if (args is [nameof(FirstLaunch), var folder, var handover])
    return LaunchException.Reporting(() => FirstLaunch.Relaunch(folder, handover));

var failures = 0;
foreach (var each in scenarios.Keys.Order())
{
    using var process = Process.Start(Environment.ProcessPath!, [each]);
    process.WaitForExit();
    failures += process.ExitCode == 0 ? 0 : 1;
}

return Math.Min(failures, 1);
