using Zuv.Bench;

// Each scenario runs in a process of its own, since the app runs once in a process.
var scenarios = typeof(Scenario).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Scenario)))
    .ToDictionary(type => type.Name, type => (Scenario)Activator.CreateInstance(type)!);
if (args is [var name, Scenario.Apart] && scenarios.TryGetValue(name, out var scenario))
    return LaunchException.Reporting(scenario.Run);
if (args is [nameof(FirstLaunch), Scenario.Apart, var folder, var handover])
    return LaunchException.Reporting(() => FirstLaunch.Relaunch(folder, handover));

// The yardstick comes first, and the frames that are held against it right after it, on the machine as it is then.
string[] measuredTogether = [nameof(ReferenceFrame), nameof(GalleryFrame), nameof(ListFrame), nameof(MapFrame), nameof(SortFrame)];
string[] chosen = args is [] ? [.. measuredTogether, .. scenarios.Keys.Except(measuredTogether).Order()] : args;
if (chosen.FirstOrDefault(each => !scenarios.ContainsKey(each)) is { } unknown)
{
    Console.Error.WriteLine($"There is no scenario {unknown}. Known are: {string.Join(", ", scenarios.Keys.Order())}.");
    return 2;
}

return chosen.Count(each => !scenarios[each].RunApart()) == 0 ? 0 : 1;
