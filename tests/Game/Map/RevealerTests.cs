/*
 * Tests ZUVChallengeRevealer: whether the player is on the map, where the camera goes to find
 * them, and how challenges are revealed in bulk or by trigger. Play builds the mission, markers,
 * camera and map, then initialises the camera and the revealer by hand. Walk moves the phone by
 * metres from the sample position. Results come from the revealer, the camera's position and the
 * stored visibility.
 */
namespace Zuv.Tests;

public sealed class RevealerTests : GameTest
{
    private const double MetresPerDegree = 6_371_000 * Math.PI / 180;

    private ZUVChallengeRevealer _revealer = null!;
    private ZUVMap _map = null!;

    [Fact]
    public void Without_a_fix_before_the_map_is_laid_the_player_counts_as_off_the_map()
    {
        Play();
        // With no fix to be had, the player counts as out of bounds, yet no ghost marker is
        // wanted. The two answers differ only for lack of a fix; once one exists, the cases below
        // expect them to agree.
        Phone.Location.Mode = Zuv.Desktop.Phone.LocationMode.Stuck;
        Step(3);
        Assert.True(_revealer.IsUserOutOfBounds());
        Assert.False(_revealer.IsGhostMarkerNeeded());
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1000, 0, true)]
    [InlineData(0, -1000, true)]
    public void A_fix_off_the_map_is_out_of_bounds_and_asks_for_a_ghost(double metresNorth, double metresEast, bool off)
    {
        Play();
        Walk(metresNorth, metresEast);
        Assert.Equal((off, off), (_revealer.IsUserOutOfBounds(), _revealer.IsGhostMarkerNeeded()));
        // The overlay works out the same question for itself and must agree with the revealer.
        Assert.Equal(off, Spawn(new UI_MapOverlay()).IsUserOutOfBounds());
    }

    [Theory]
    [InlineData(1000, 0, 0, 400)]
    [InlineData(0, -1000, -500, 0)]
    [InlineData(-1000, 1000, 500, -400)]
    [InlineData(50, 0, 0, 100)]
    public void Locate_me_glides_to_the_player_or_to_the_nearest_edge(double metresNorth, double metresEast, float x, float y)
    {
        var camera = Play();
        Walk(metresNorth, metresEast);
        _revealer.MoveCameraToUserLocation();
        // Five seconds let the glide finish; the comparison then allows 1.5 units of remaining
        // error.
        StepSeconds(5);
        Assert.Equal(new Vector2(x, y), camera.Transform.Position.AsVector2(), EqualityComparer<Vector2>.Create(
            (a, b) => Vector2.Distance(a, b) < 1.5f, _ => 0));
    }

    [Fact]
    public void The_reveal_all_test_twice_leaves_every_challenge_hidden()
    {
        Play(Sample.Challenge(11), Sample.Challenge(12));
        // One challenge starts partly revealed to show that the second toggle doesn't bring
        // earlier states back: both end hidden.
        Database.SaveChallengeVisibility(Database.GetChallenge(12)!, ChallengeVisibility.PartiallyRevealed);

        _revealer.ToggleRevealAllMapObjects();
        Assert.All(new[] { 11, 12 }, id => Assert.Equal(ChallengeVisibility.Revealed, Database.GetChallengeState(id)!.Visibility));
        _revealer.ToggleRevealAllMapObjects();
        Assert.All(new[] { 11, 12 }, id => Assert.Equal(ChallengeVisibility.Hidden, Database.GetChallengeState(id)!.Visibility));
    }

    [Fact]
    public void A_scanned_trigger_shows_its_challenges_and_takes_its_own_marker_away()
    {
        var mission = Sample.Mission(1).WithTrigger(7, "QR", Sample.Challenge(21), Sample.Challenge(22));
        Play(mission);
        var trigger = new ZUVTriggerMarker { trigger = mission.Triggers[0], InteractableAnimator = new UIAnimator() };
        Stage.Spawn(new SceneObject("Trigger", trigger, trigger.InteractableAnimator));
        Resolve<IChallengeService>().AddTrigger(trigger);
        // Switched on first, so that the check at the end sees a real change.
        trigger.InteractableAnimator.On = true;

        // A null trigger must pass without an exception and without spoiling the real call after
        // it.
        _revealer.RevealByGroup(null);
        // The trigger passed here is read back from the database, while the marker holds the one
        // from the mission built above, so the two have to be matched.
        _revealer.RevealByGroup(Database.GetMission(1)!.Triggers[0]);

        Assert.All(new[] { 21, 22 }, id => Assert.Equal(ChallengeVisibility.Revealed, Database.GetChallengeState(id)!.Visibility));
        Assert.False(trigger.Interactable);
    }

    /// <summary>
    /// Wraps loose challenges in mission 1. Called with no arguments, it gives a mission without
    /// extra challenges from the caller.
    /// </summary>
    private MapTouchCamera Play(params ChallengeResponse[] challenges) => Play(Sample.Mission(1, challenges));

    /// <summary>
    /// The permission comes before the location service, and the mission is stored before it is
    /// loaded. The returned camera is the one the revealer moves, so tests can read its position.
    /// </summary>
    private MapTouchCamera Play(MissionResponse mission)
    {
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        Store(mission);
        Resolve<IMissionService>().LoadMissionFromStorage(mission.Id);
        Spawn(new LocationManager()).StartLocationServices(keepRunning: true, lowAccuracy: false);
        var registry = Resolve<IChallengeService>();
        foreach (var challenge in Database.GetMission(mission.Id)!.AllChallenges())
        {
            var animator = new UIAnimator();
            var marker = new ZUVChallengeMarker { Challenge = challenge, InteractableAnimator = animator };
            Stage.Spawn(new SceneObject($"Marker {challenge.Id}", marker, animator));
            registry.AddChallenge(challenge.Id, marker);
        }

        // View and camera must be given the same size, since the expected edges are derived from
        // it.
        var view = new UIMapView { mapWidth = 1000, mapHeight = 800 };
        var camera = new MapTouchCamera { mapWidth = 1000, mapHeight = 800 };
        var cameraObject = Stage.Spawn(new SceneObject("MapCamera", new Camera(), camera));
        cameraObject.Transform.Position = new(0, 0, -1000);
        _map = new ZUVMap { mMapView = view };
        _revealer = new ZUVChallengeRevealer { map = _map, mapCamera = cameraObject };
        Stage.Spawn(new SceneObject("Map", _map, view, _revealer) { Tag = SceneService.SCENE_WORLD_ROOT_OBJECT_TAG });
        // Frames run first so the spawned components can start; only then are the camera and,
        // after it, the revealer initialised.
        Step(4);
        camera.Initialize();
        _revealer.Initialize();
        return camera;
    }

    /// <summary>
    /// A degree of longitude shrinks with the cosine of the latitude, so the eastward metres are
    /// divided by it; at 60 degrees north the same distance takes twice as many degrees. Both
    /// offsets count from the sample position, not from the last place.
    /// </summary>
    private void Walk(double metresNorth, double metresEast)
    {
        Phone.Pose.Place(
            Sample.Lat + (metresNorth / MetresPerDegree),
            Sample.Lng + (metresEast / (MetresPerDegree * Math.Cos(double.DegreesToRadians(Sample.Lat)))));
        Step(2);
    }
}
