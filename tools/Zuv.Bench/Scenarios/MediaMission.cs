using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zuv.Bench;

/// <summary>
/// The resident memory at its highest, from the process's start, over a mission whose media are what authors upload:
/// a 12-megapixel JPEG photo for its list picture, and 24-megapixel 16-bit PNG photos for its map, its dialogs and a picture
/// 50/50, and a sound matcher with a three-minute stereo MP3 and Ogg. The media are made before the app's process starts, so that they do not count.
/// </summary>
internal sealed class MediaMission : Scenario
{
    private const string FolderVariable = "ZUVARIN_BENCH_MISSIONS";
    private const int RecordingSeconds = 180;

    private const string Steps = ToTheMenu + "\n" + """
        tap "Play"
        wait "Heron Pond Walk"
        sleep 2
        tap "Download"
        wait "Play"
        tap "Play"
        tap "Continue"
        sleep 2
        wheel 3 270 480
        sleep 2
        wheel -6 270 480
        sleep 2
        walk 46.200432 -74.500936
        tap @Locate
        sleep 1
        tap 270 412
        tap @Continue
        tap @"Question 1/maple-leaf"
        tap @"Question 2/acorn"
        wait "You've Earned"
        sleep 1
        tap @Continue
        walk 46.200630 -74.500065
        tap @Locate
        sleep 1
        tap 270 412
        tap @Continue
        listen "chickadee" @Next
        sleep 2
        listen "owl" @Next
        sleep 2
        tap "Check my answer"
        wait "You've Earned"
        sleep 1
        tap @Continue
        sleep 1
        """;

    /// <summary>Each photo's file, under the folder bench/ of the media, and its size.</summary>
    private static readonly (string File, int Width, int Height)[] Photos =
    [
        ("walk.jpg", 4000, 3000), ("map.png", 4000, 6000), ("maple-leaf.png", 6000, 4000), ("oak-leaf.png", 4000, 6000),
        ("acorn.png", 6000, 4000), ("pine-cone.png", 6000, 4000), ("owl.png", 4000, 6000),
    ];

    private ResidentPeak? _peak;

    protected override string? MissionsFolder => Environment.GetEnvironmentVariable(FolderVariable);

    protected override IDisposable Watching() => _peak = new ResidentPeak();

    protected override IDisposable Prepare(ProcessStartInfo start)
    {
        var folder = SampleFolder.Create();
        var media = Directory.CreateDirectory(Path.Combine(folder, "media", "bench")).FullName;
        Parallel.Invoke(
        [
            .. Photos.Select((photo, seed) => (Action)(() =>
                MediaFiles.WritePhoto(Path.Combine(media, photo.File), photo.Width, photo.Height, seed))),
            () => MediaFiles.WriteRecording(Path.Combine(media, "owl.mp3"), RecordingSeconds, 1),
            () => MediaFiles.WriteRecording(Path.Combine(media, "chickadee.ogg"), RecordingSeconds, 2),
        ]);
        File.WriteAllText(Path.Combine(folder, "missions", "1.json"), Mission().ToJsonString());
        start.Environment[FolderVariable] = folder;
        return new Removing(folder);
    }

    protected override void Measure(WindowHost host)
    {
        Play(host, Steps);
        Report("media_rss_mb", _peak!.Megabytes, "MB");
    }

    /// <summary>The sample walk with its picture 50/50 and its sound matcher, every picture a photo, and a map of its own.</summary>
    private static JsonNode Mission()
    {
        var mission = JsonNode.Parse(File.ReadAllText(Path.Combine(SampleFolder.Samples, "missions", "1.json")))!;
        var kept = mission["challenges"]!.AsArray().Where(each => (int)each!["id"]! is 102 or 107).Select(each => each!.DeepClone());
        mission["challenges"] = new JsonArray([.. kept]);
        mission["mapImage"] = new JsonObject { ["key"] = "bench/map.png" };
        Repoint(mission);
        var sounds = mission["challenges"]![1]!["soundMatcher"]!["answers"]!.AsArray();
        sounds[0]!["media"]!["key"] = "bench/owl.mp3";
        sounds[1]!["media"]!["key"] = "bench/chickadee.ogg";
        while (sounds.Count > 2)
            sounds.RemoveAt(2);
        return mission;
    }

    /// <summary>Points the pictures of the list, the dialogs and the picture 50/50 at the photos of their names.</summary>
    private static void Repoint(JsonNode mission)
    {
        mission["thumbnail"]!["key"] = "bench/walk.jpg";
        var (fiftyFifty, matcher) = (mission["challenges"]![0]!, mission["challenges"]![1]!);
        JsonNode[] pictures =
        [
            fiftyFifty["postChallengeImage"]!, matcher["postChallengeImage"]!, matcher["soundMatcher"]!["image"]!,
            .. fiftyFifty["imageFiftyFifty"]!["choices"]!.AsArray().SelectMany(choice => (JsonNode[])[choice!["correctImage"]!, choice["incorrectImage"]!]),
        ];
        foreach (var picture in pictures)
            picture["key"] = $"bench/{Path.GetFileName(picture["key"]!.GetValue<string>())}";
    }

    private sealed class Removing(string folder) : IDisposable
    {
        public void Dispose() => SampleFolder.Remove(folder);
    }
}
