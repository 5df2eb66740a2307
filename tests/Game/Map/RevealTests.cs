/*
 * Checks how DirectionFinder uncovers challenges as the player walks up to them. Play stores a
 * mission, starts the location service, registers a marker for each challenge and gives the finder
 * its map. Stand then moves the phone and runs frames, and the outcome is read from the stored
 * challenge state and from the log. Distances run along one meridian, so the gap to a challenge is
 * its metres north plus the player's metres south.
 */
namespace Zuv.Tests;

public sealed class RevealTests : GameTest
{
    /// <summary>
    /// About 111,230 metres. At and Stand must share it, or the distances in the tests would drift
    /// apart.
    /// </summary>
    private const double MetresPerDegree = 6_373_000 * Math.PI / 180;
    /// <summary>
    /// Near 0.01 a float degree moves in steps of about 0.1 mm on the ground, so storing positions
    /// as float doesn't disturb thresholds a few metres apart.
    /// </summary>
    private const float Lat = 0.01f;
    private const float Lng = 0.01f;

    private DirectionFinder _finder = null!;

    /// <summary>
    /// Counts over the whole test so far, so an unchanged number after a move means no new buzz.
    /// </summary>
    private int Vibrations => Logged.Count(line => line.Contains("Phone: vibrated"));

    [Fact]
    public void A_hidden_challenge_shows_partly_at_six_radii_with_one_buzz_and_wholly_within_its_radius()
    {
        var markers = Play(Sample.Mission(1, At(11, 0)));

        // Without a radius of its own the challenge behaves as if it had 20 metres: the partial
        // band ends at 6 * 20 = 120, between 125 and 115, and the full reveal falls between 25 and
        // 19.
        Stand(125);
        Assert.Equal((ChallengeVisibility.Hidden, 0), (VisibilityOf(11), Vibrations));
        Stand(115);
        Assert.Equal((ChallengeVisibility.PartiallyRevealed, 1), (VisibilityOf(11), Vibrations));
        Assert.True(markers[0].Interactable);
        Stand(25);
        Assert.Equal((ChallengeVisibility.PartiallyRevealed, 1), (VisibilityOf(11), Vibrations));
        Stand(19);
        Assert.Equal((ChallengeVisibility.Revealed, 1), (VisibilityOf(11), Vibrations));

        // Hidden again after a full reveal, the challenge comes back only partly, even at 10
        // metres, which is well inside its radius.
        Database.SaveChallengeHidden(Database.GetChallenge(11)!);
        Stand(10);
        Assert.Equal(ChallengeVisibility.PartiallyRevealed, VisibilityOf(11));
    }

    [Fact]
    public void Standing_on_a_challenge_shows_it_partly_and_wholly_in_the_same_frame()
    {
        Play(Sample.Mission(1, At(11, 0), At(12, 0, radius: 5)));
        // Three metres is inside both radii, 20 and 5, with no earlier stop in the partial band.
        // Two buzzes make one per challenge, not one per change of state.
        Stand(3);
        Assert.Equal((ChallengeVisibility.Revealed, ChallengeVisibility.Revealed, 2), (VisibilityOf(11), VisibilityOf(12), Vibrations));
    }

    [Theory]
    [InlineData("GPS", ChallengeVisibility.Hidden, ChallengeVisibility.Revealed)]
    [InlineData("Mixed", ChallengeVisibility.Hidden, ChallengeVisibility.Hidden)]
    [InlineData("Trigger", ChallengeVisibility.Hidden, ChallengeVisibility.Hidden)]
    public void A_challenge_of_a_trigger_is_never_shown_partly_and_wholly_only_on_a_walking_mission(
        string kind, ChallengeVisibility atSixRadii, ChallengeVisibility onIt)
    {
        // Challenge 11 stands 500 metres north to stay out of the way. Challenge 21 belongs to the
        // trigger, and 100 metres is inside its 120-metre band, so staying hidden there is due to
        // the trigger and not to the distance.
        var mission = Sample.Mission(1, At(11, 500)).WithTrigger(7, "QR", At(21, 0));
        mission.MissionType = kind;
        Play(mission);

        Stand(100);
        Assert.Equal(atSixRadii, VisibilityOf(21));
        Stand(0);
        Assert.Equal(onIt, VisibilityOf(21));
    }

    [Fact]
    public void A_trigger_id_of_0_is_no_trigger()
    {
        var mission = Sample.Mission(1, At(11, 0));
        mission.MissionType = "Mixed";
        // In a Mixed mission a triggered challenge would stay hidden at 100 metres, so the partial
        // reveal proves that 0 is treated like no trigger.
        mission.Challenges[0].MissionTriggerId = 0;
        Play(mission);
        Stand(100);
        Assert.Equal(ChallengeVisibility.PartiallyRevealed, VisibilityOf(11));
    }

    [Fact]
    public void A_challenge_with_its_own_radius_keeps_to_it()
    {
        Play(Sample.Mission(1, At(11, 0, radius: 50)));
        // Six times 50 is 300, so 290 is inside the band. With the usual 20 metres it would stay
        // hidden here and be shown only partly at 45.
        Stand(290);
        Assert.Equal(ChallengeVisibility.PartiallyRevealed, VisibilityOf(11));
        Stand(45);
        Assert.Equal(ChallengeVisibility.Revealed, VisibilityOf(11));
    }

    [Fact]
    public void A_challenge_without_a_stored_state_is_passed_over_and_reported_once()
    {
        Play(Sample.Mission(1, At(11, 10)));
        // Challenge 99 goes into the registry but not into the stored mission. The finder must
        // skip it, still reveal challenge 11, and log the gap once over all the frames of both
        // stops.
        var stray = new SceneObject("Stray", new ZUVChallengeMarker { Challenge = At(99, 0) });
        Stage.Spawn(stray);
        Resolve<IChallengeService>().AddChallenge(99, stray.Get<ZUVChallengeMarker>()!);

        Stand(50);
        Stand(0);
        Assert.Equal(ChallengeVisibility.Revealed, VisibilityOf(11));
        Assert.Single(Logged, line => line.Contains("challenge 99 has no stored state"));
    }

    [Fact]
    public void Without_a_running_location_nothing_is_near()
    {
        Play(Sample.Mission(1, At(11, 0)));
        // Set after Play has started the service, so a location that fails later must also stop
        // reveals, even with the player right on the challenge.
        Phone.Location.Mode = Zuv.Desktop.Phone.LocationMode.Failed;
        Stand(0);
        Assert.Equal(ChallengeVisibility.Hidden, VisibilityOf(11));
    }

    [Fact]
    public void A_reveal_that_cannot_run_says_why_once_and_again_when_the_reason_changes()
    {
        Boot();
        var finder = Spawn(new DirectionFinder());
        // Thirty frames with the same obstacle may log it only once. Setting the map removes the
        // first obstacle and exposes the second, the absent location manager, which gets its own
        // single line.
        Step(30);
        finder.map = Spawn(new ZUVMap());
        Step(30);
        Assert.Equal(1, Logged.Count(line => line.Contains("ZUVMap was not set")));
        Assert.Equal(1, Logged.Count(line => line.Contains("Location Manager is not in the scene!")));
    }

    private static ChallengeResponse At(int id, double metresNorth, float? radius = null) => Sample.Challenge(id, with: challenge =>
        (challenge.Lat, challenge.Lng, challenge.RevealRadiusMeters, challenge.Mission) =
        ((float)(Lat + (metresNorth / MetresPerDegree)), Lng, radius, null));

    /// <summary>
    /// Order matters: the permission is granted before the service starts, and the mission is
    /// stored before it is loaded. The phone begins 0.05 degrees south, over 5 km away, so nothing
    /// is revealed before the first Stand. Markers use the challenges read back from the database.
    /// </summary>
    private List<ZUVChallengeMarker> Play(MissionResponse mission)
    {
        (mission.StartLat, mission.StartLng) = (Lat, Lng);
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        Phone.Pose.Place(Lat - 0.05, Lng);
        Store(mission);
        Resolve<IMissionService>().LoadMissionFromStorage(mission.Id);
        Spawn(new LocationManager()).StartLocationServices(keepRunning: true, lowAccuracy: false);

        var registry = Resolve<IChallengeService>();
        List<ZUVChallengeMarker> markers = [];
        foreach (var challenge in Database.GetMission(mission.Id)!.AllChallenges())
        {
            var animator = new UIAnimator();
            var marker = new ZUVChallengeMarker { Challenge = challenge, InteractableAnimator = animator };
            Stage.Spawn(new SceneObject($"Marker {challenge.Id}", marker, animator));
            registry.AddChallenge(challenge.Id, marker);
            markers.Add(marker);
        }

        _finder = Spawn(new DirectionFinder());
        // One frame runs before the finder has its map, so it must cope with a null map.
        Step();
        _finder.map = Spawn(new ZUVMap());
        return markers;
    }

    /// <summary>
    /// Keeps the longitude of the challenges and runs six frames, so the new fix can arrive and the
    /// finder can act on it.
    /// </summary>
    private void Stand(double metresSouth)
    {
        Phone.Pose.Place(Lat - (metresSouth / MetresPerDegree), Lng);
        Step(6);
    }

    /// <summary>
    /// Reads what was saved, not what the marker shows. The id must have a stored state, otherwise
    /// the read throws.
    /// </summary>
    private ChallengeVisibility VisibilityOf(int id) => Database.GetChallengeState(id)!.Visibility;
}
