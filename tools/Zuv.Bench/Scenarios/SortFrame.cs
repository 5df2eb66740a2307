/*
 * Times the sort game with more pieces than the sample has. The recorded "ar-games" journey is cut
 * in two at the first wait for "Play": the first part brings the mission into the database, Crowd
 * rewrites it there, and the second part opens it. The timed loop then only turns the view and
 * plays frames.
 */
using Zuv.Game.Foundation;
using Zuv.Game.Services;

namespace Zuv.Bench;

/// <summary>The meadow's sort game with three containers of four items each, while the player looks around the play area.</summary>
internal sealed class SortFrame : Scenario
{
    private const int Containers = 3;
    private const int ItemsEach = 4;

    protected override void Measure(WindowHost host)
    {
        // The script waits for a counter that names the total, so the total has to match Crowd's 3
        // × 4 = 12 items. Change it together with the two constants.
        var script = Journey("ar-games").Replace("0 / 4", "0 / 12", StringComparison.Ordinal).Split('\n').Where(line => !line.StartsWith('#')).ToArray();
        var opened = Array.FindIndex(script, line => line == "wait \"Play\"") + 1;
        Play(host, "place 46.20005 -74.49974\n" + string.Join('\n', script.Take(opened)));
        Crowd();
        // Playing stops before the first "hold W" step, so no step from there on is performed.
        Play(host, string.Join('\n', script.Skip(opened).TakeWhile(line => !line.StartsWith("hold W", StringComparison.Ordinal))));
        var pose = host.Session.Phone.Pose;
        // The view swings 12 either side of centre once every 120 frames, at a constant downward
        // pitch of -30.
        var times = Time(frame =>
        {
            (pose.Yaw, pose.Pitch) = (MathF.Sin(frame / 120f * MathF.Tau) * 12, -30);
            host.PlayFrame(Host.FrameSeconds);
        });
        Report("sort_frame_p50", times.P50, "ms");
        Report("sort_frame_p99", times.P99, "ms");
    }

    /// <summary>Gives the sort challenge three containers of four items each, before the mission opens.</summary>
    private static void Crowd()
    {
        var app = App.Instance;
        var database = app.Resolve<IPersistanceService>();
        var mission = database.GetMission(3)!;
        var sorter = mission.Challenges.First(challenge => challenge.ArSorter is not null).ArSorter!;
        var (pond, basket) = (sorter.ArSorterContainers[0], sorter.ArSorterContainers[1]);
        // Containers 0 and 2 copy the first sample container and container 1 the second. Each
        // repeats its model's first two items as 0, 1, 0, 1, so the sample needs at least two
        // containers with two items each.
        sorter.ArSorterContainers = [.. Enumerable.Range(0, Containers).Select(index =>
        {
            var model = index % 2 == 0 ? pond : basket;
            return new ArSorterContainer
            {
                Addressable = model.Addressable,
                Name = model.Name,
                Scale = model.Scale,
                ArSorterContainerItems = [.. Enumerable.Range(0, ItemsEach).Select(item => model.ArSorterContainerItems[item % 2])],
            };
        })];
        database.DownloadMission(mission);
    }
}
