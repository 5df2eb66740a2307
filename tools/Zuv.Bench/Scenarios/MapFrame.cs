/*
 * Measures how long map frames take on a crowded mission. Measure first plays a script to the map,
 * because Spread needs a running app with mission 1 in its database. Spread then rewrites that
 * stored mission and reloads the screen, so a second script has to wait for the dialog again and
 * dismiss it. Only after that does the timed loop run, in which each frame moves the pose, moves
 * the finger and plays one frame of the window.
 */
using Zuv.Game.Foundation;
using Zuv.Game.Services;

namespace Zuv.Bench;

/// <summary>The mission map with 200 challenges, half of them found, while the player walks and a finger pans.</summary>
internal sealed class MapFrame : Scenario
{
    private const int Challenges = 200;
    private const int Columns = 15;
    /// <summary>
    /// Integer division rounded up, so that a partly filled last row counts: (200 + 14) / 15 = 14
    /// rows, the last holding 5 challenges.
    /// </summary>
    private const int Rows = (Challenges + Columns - 1) / Columns;

    protected override string Scene => "Gallery";

    protected override void Measure(WindowHost host)
    {
        host.Session.Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        Play(host, "tap \"Mission map\"\ntap @\"Open 1\"\nwait \"Continue\"");
        Spread();
        Play(host, "sleep 2\nwait \"Continue\"\ntap \"Continue\"\nsleep 1");
        var (pose, input) = (host.Session.Phone.Pose, host.Session.Phone.Input);

        var times = Time(frame =>
        {
            // The second component changes sign every 300 frames, so the player goes back and
            // forth along it while drifting steadily along the first.
            pose.Walk(new Vector2(0.02f, frame / 300 % 2 == 0 ? 0.03f : -0.03f));
            Pan(input, frame % 90);
            host.PlayFrame(Host.FrameSeconds);
        });
        Report("map_frame_p50", times.P50, "ms");
        Report("map_frame_p99", times.P99, "ms");
        Report("map_alloc_kb", times.Bytes / 1024, "KB");
    }

    /// <summary>A finger that drags the map to and fro, a second and a half each way.</summary>
    private static void Pan(PhoneInput input, int step)
    {
        // One full sine over 90 steps: x starts at 270, swings to about 390, then to about 150,
        // and is back near 270 when the finger lifts at step 89. The next press therefore starts
        // close to the last release.
        var across = new Vector2(270 + (MathF.Sin(step / 90f * MathF.Tau) * 120), 480);
        if (step == 0)
            input.Press(across);
        else if (step == 89)
            input.Release(across);
        else
            input.Move(across);
    }

    /// <summary>Replaces the sample's challenges by a grid of 200 across its map, every other one found, and opens it again.</summary>
    private static void Spread()
    {
        var app = App.Instance;
        var database = app.Resolve<IPersistanceService>();
        var mission = database.GetMission(1)!;
        var (top, left) = (mission.TopLeftLat, mission.TopLeftLng);
        var (height, width) = (mission.BottomRightLat - top, mission.BottomRightLng - left);
        var model = mission.Challenges[0];
        // Each challenge sits in the middle of its grid cell, hence the 0.5. Index 0 lies 0.5/14
        // down and 0.5/15 across; index 199 is in row 13, column 4. The spans are signed, so the
        // formula holds whichever corner has the larger coordinate.
        mission.Challenges = [.. Enumerable.Range(0, Challenges).Select(index => new ChallengeResponse
        {
            Id = 1000 + index,
            MissionId = mission.Id,
            Name = model.Name,
            Type = model.Type,
            LocalesEnabled = model.LocalesEnabled,
            TextFiftyFifty = model.TextFiftyFifty,
            Lat = top + (height * ((index / Columns) + 0.5f) / Rows),
            Lng = left + (width * ((index % Columns) + 0.5f) / Columns),
        })];
        // The new challenges must be stored before they are read back and marked. Their ids run
        // from 1000 to 1199, so the even ones are 100 of the 200.
        database.DownloadMission(mission);
        foreach (var challenge in database.GetMission(1)!.Challenges.Where(challenge => challenge.Id % 2 == 0))
            database.SaveChallengeRevealed(challenge);
        app.Resolve<IMissionService>().LoadMissionFromStorage(1);
        app.Resolve<ISceneService>().ReloadScreen();
    }
}
