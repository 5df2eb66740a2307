using System.Globalization;
using System.Text.Json.Nodes;

namespace Zuv.Bench;

/// <summary>The mission list while it scrolls through a thousand missions, each with one of six pictures.</summary>
internal sealed class ListFrame : Scenario
{
    private const int Missions = 1000;

    protected override string Scene => "MissionList";

    private readonly Lazy<string> _missions = new(ThousandMissions);

    protected override string MissionsFolder => _missions.Value;

    protected override void Measure(WindowHost host)
    {
        try
        {
            Play(host, "wait \"Trail 0001\"\nsleep 2\nwheel 0 270 600");
            var (p50, p99, _) = Time(frame =>
            {
                host.Session.Phone.Input.TurnWheel(frame / 300 % 2 == 0 ? -0.5f : 0.5f);
                host.PlayFrame(Host.FrameSeconds);
            });
            Report("list_frame_p50", p50, "ms");
            Report("list_frame_p99", p99, "ms");
        }
        finally
        {
            RemoveMissions();
        }
    }

    /// <summary>The links go first, so that what they point to stays.</summary>
    private void RemoveMissions()
    {
        foreach (var link in Directory.EnumerateDirectories(_missions.Value).Where(entry => new DirectoryInfo(entry).LinkTarget is not null))
            Directory.Delete(link);
        Directory.Delete(_missions.Value, recursive: true);
    }

    /// <summary>The samples, with the first mission copied a thousand times around the park.</summary>
    private static string ThousandMissions()
    {
        var samples = Path.Combine(AppContext.BaseDirectory, "samples");
        var folder = Directory.CreateTempSubdirectory("zuvarin-bench-missions-").FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(samples).Where(entry => Path.GetFileName(entry) != "missions"))
        {
            var target = Path.Combine(folder, Path.GetFileName(entry));
            if (Directory.Exists(entry))
                Directory.CreateSymbolicLink(target, entry);
            else
                File.Copy(entry, target);
        }

        var missions = Directory.CreateDirectory(Path.Combine(folder, "missions")).FullName;
        var template = JsonNode.Parse(File.ReadAllText(Path.Combine(samples, "missions", "1.json")))!;
        string[] thumbnails = ["walk", "trail", "magic", "tour", "maple", "beaver"];
        for (var i = 1; i <= Missions; i++)
        {
            var mission = template.DeepClone();
            var name = "Trail " + i.ToString("0000", CultureInfo.InvariantCulture);
            mission["id"] = 1000 + i;
            mission["name"] = new JsonObject { ["EN"] = name, ["ES"] = name, ["FR"] = name };
            mission["startLat"] = 46.2 + (i * 0.001);
            if (mission["thumbnail"] is JsonObject thumbnail)
                thumbnail["key"] = $"thumbnails/{thumbnails[i % thumbnails.Length]}.png";
            File.WriteAllText(Path.Combine(missions, $"{1000 + i}.json"), mission.ToJsonString());
        }

        return folder;
    }
}
