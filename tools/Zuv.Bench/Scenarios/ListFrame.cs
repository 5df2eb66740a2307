/*
 * Writes generated missions and pictures into a temporary folder, which Run passes to the app's
 * options as MissionsFolder before it makes the session. Measure then waits for the list, checks
 * its row count, times frames while the wheel turns and removes the folder. Both go through the
 * same Lazy, so the folder removed is the one that was served.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using SkiaSharp;
using Zuv.Game.Missions;

namespace Zuv.Bench;

/// <summary>The mission list while it scrolls down through a thousand missions, each with a picture of its own.</summary>
internal sealed class ListFrame : Scenario
{
    private const int Missions = 1000;

    protected override string Scene => "MissionList";

    /// <summary>
    /// Lazy, because the bench creates an instance of every scenario at its start, whichever are
    /// chosen; the folder is written when MissionsFolder is first read.
    /// </summary>
    private readonly Lazy<string> _missions = new(ThousandMissions);

    protected override string MissionsFolder => _missions.Value;

    protected override void Measure(WindowHost host)
    {
        try
        {
            Play(host, "wait \"Trail 0001\"\nsleep 2\nwheel 0 270 600");
            // A missing presenter gives null, which is not 1000 either, so it fails here too
            // rather than timing the wrong screen.
            if (Stage.Find<MissionListPresenter>()?.RowCount is not Missions and var rows)
                throw new InvalidOperationException($"The list holds {rows} missions, not {Missions}.");
            var (p50, p99, _) = Time(frame =>
            {
                host.Session.Phone.Input.TurnWheel(-0.5f);
                host.PlayFrame(Host.FrameSeconds);
            });
            Report("list_frame_p50", p50, "ms");
            Report("list_frame_p99", p99, "ms");
        }
        finally
        {
            // Run deletes the data folder but not this one, so it goes here, even when the
            // measurement fails.
            SampleFolder.Remove(_missions.Value);
        }
    }

    /// <summary>The samples, with the first mission copied a thousand times around the park, each with its own picture.</summary>
    private static string ThousandMissions()
    {
        var (samples, folder) = (SampleFolder.Samples, SampleFolder.Create());
        var missions = Path.Combine(folder, "missions");
        var template = JsonNode.Parse(File.ReadAllText(Path.Combine(samples, "missions", "1.json")))!;
        var pictures = Directory.CreateDirectory(Path.Combine(folder, "media", "bench")).FullName;
        // The upper bound is exclusive, hence the + 1. The iterations share no file to write, so
        // they can run in parallel.
        Parallel.For(1, Missions + 1, i => File.WriteAllBytes(Path.Combine(pictures, $"{i}.png"), Picture(samples, i)));
        for (var i = 1; i <= Missions; i++)
        {
            // The changes below go into a clone, which leaves the template as it was for the next
            // mission.
            var mission = template.DeepClone();
            var name = "Trail " + i.ToString("0000", CultureInfo.InvariantCulture);
            mission["id"] = 1000 + i;
            mission["name"] = new JsonObject { ["EN"] = name, ["ES"] = name, ["FR"] = name };
            mission["startLat"] = 46.2 + (i * 0.001);
            // Mission 1 numbers its challenges from 100100 and mission 2 from 100200, so the ids
            // stay distinct for up to 100 challenges in a mission.
            foreach (var (challenge, index) in mission["challenges"]!.AsArray().Select((each, index) => (each!, index)))
                challenge["id"] = ((1000 + i) * 100) + index;
            if (mission["thumbnail"] is JsonObject thumbnail)
                thumbnail["key"] = $"bench/{i}.png";
            File.WriteAllText(Path.Combine(missions, $"{1000 + i}.json"), mission.ToJsonString());
        }

        return folder;
    }

    /// <summary>One of the samples' pictures, tinted and numbered.</summary>
    private static byte[] Picture(string samples, int number)
    {
        var kept = Directory.GetFiles(Path.Combine(samples, "media", "thumbnails"), "*.png");
        // GetFiles promises no order; sorting makes a number pick the same sample on every run.
        Array.Sort(kept, StringComparer.Ordinal);
        using var sample = SKImage.FromEncodedData(kept[number % kept.Length]);
        using var surface = SKSurface.Create(new SKImageInfo(sample.Width, sample.Height));
        var (canvas, area) = (surface.Canvas, SKRect.Create(sample.Width, sample.Height));
        canvas.DrawImage(sample, 0, 0, SKSamplingOptions.Default);
        // The hue moves on by 37 degrees a picture, wrapping at 360: number 1 gives 37 and number
        // 10 gives 10. As 37 and 360 share no factor, a hue returns only after 360 pictures.
        var hue = SKColor.FromHsv(number * 37 % 360, 80, 90).WithAlpha(70);
        // SrcATop tints where the sample has been drawn and leaves its transparent parts
        // transparent.
        using var tint = new SKPaint { Color = hue, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(area, tint);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont(SKTypeface.FromFamilyName("Lato"), area.Height / 5);
        var label = number.ToString(CultureInfo.InvariantCulture);
        canvas.DrawText(label, area.MidX, area.Height * 0.9f, SKTextAlign.Center, font, ink);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
