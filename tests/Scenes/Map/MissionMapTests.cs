/*
 * Plays through the mission map as a player would: opens it, walks about, taps markers and leaves,
 * with the map picture coming from a replaced service. OpenMap stores a mission, places the phone
 * far from its challenges and loads the game scene; Stand then moves the phone. Results are read
 * from the marker registry, the database and the text on screen. Since OpenMap stores a mission
 * only if the database lacks it, a test can store it earlier and give its challenges a state
 * first.
 */
using Zuv.Scenes.Map;

namespace Zuv.Tests;

public sealed class MissionMapTests : SceneTest
{
    /// <summary>
    /// Length of one degree of latitude, about 111,230 metres, so 200 metres north is about 0.0018
    /// degrees.
    /// </summary>
    private const double MetresPerDegree = 6_373_000 * Math.PI / 180;

    /// <summary>
    /// While null, the map picture arrives at once. A test that sets it before OpenMap decides when
    /// the picture comes, or that it fails.
    /// </summary>
    private TaskCompletionSource<Texture>? _late;

    /// <summary>
    /// The answer is worked out at each call, so it sees a _late that a test sets after this
    /// constructor has run.
    /// </summary>
    public MissionMapTests() => Replace<IStaticMapService>().Answer("GetStaticMapAsTexture", _ =>
        _late?.Task ?? Task.FromResult(new Texture(800, 800)));

    private IChallengeService Registry => Resolve<IChallengeService>();

    [Fact]
    public void Leaving_the_map_empties_the_registries_and_the_next_visit_reveals_again()
    {
        var mission = Sample.Mission(1, Challenge(11, metresNorth: 200), Challenge(12, metresNorth: -150));
        OpenMap(mission);
        // Kept from the first visit to check that the marker itself is destroyed, and not just
        // dropped from the registry.
        var first = Registry.ChallengeMarkers[11];

        Stage.Load(SceneService.SCENE_MainMenu);
        Step(3);
        Assert.Empty(Registry.ChallengeMarkers);
        Assert.False(first.Exists());

        // Loads the scene directly, without OpenMap, so the second visit must manage with the
        // mission loaded for the first.
        Stage.Load(SceneService.SCENE_Game);
        StepSeconds(1);
        Stand(metresNorth: 200);
        Assert.Equal(ChallengeVisibility.Revealed, Database.GetChallengeState(11)!.Visibility);
        Assert.True(Registry.ChallengeMarkers[11].Exists());
        Assert.True(Registry.ChallengeMarkers[11].IsMarkerBaseVisible());
    }

    [Fact]
    public void Leaving_from_the_side_menu_empties_the_registries_before_the_list_loads()
    {
        OpenMap(Sample.Mission(1, Challenge(11, metresNorth: 50)));
        Stage.Find<UI_SideMenu>()!.SidebarAnimator!.On = true;
        StepSeconds(0.5f);
        Assert.Contains("Guest agent", Texts);
        Tap("Back to the missions");
        Assert.Contains("As a guest, your progress is kept on this phone only. You can come back and carry on later.", Texts);
        // Starts at -1 so that a count of 0 proves both that the event came and that the registry
        // was already empty by then.
        var registered = -1;
        void Count() => registered = Registry.ChallengeMarkers.Count;
        ZUVSceneManager.LoadingStarted += Count;
        Tap("Leave");
        StepSeconds(3);
        // The event belongs to the class and not to this test's scene, so the handler has to be
        // taken off again.
        ZUVSceneManager.LoadingStarted -= Count;
        Assert.Equal((0, SceneService.SCENE_Missons), (registered, Stage.ActiveScene.Name));
    }

    [Fact]
    public void In_preview_mode_the_testers_buttons_reveal_and_hide_every_challenge()
    {
        Boot();
        // Preview mode is switched on before the map opens. OpenMap boots again, which has to
        // leave that choice in place.
        Settings.TogglePreviewMode();
        OpenMap(Sample.Mission(1, Challenge(11, metresNorth: 150), Challenge(12, metresNorth: -150)));
        Assert.Contains("Show or hide all", Texts);

        Tap("Show or hide all");
        Assert.All((int[])[11, 12], id => Assert.Equal(ChallengeVisibility.Revealed, Database.GetChallengeState(id)!.Visibility));
        Tap("Show or hide all");
        Assert.All((int[])[11, 12], id => Assert.Equal(ChallengeVisibility.Hidden, Database.GetChallengeState(id)!.Visibility));
    }

    [Fact]
    public void Every_tap_on_a_marker_lifts_the_cover_again()
    {
        // A kind without a screen of its own opens the generic one.
        OpenMap(Sample.Mission(1, Challenge(11, metresNorth: 30), Challenge(12, metresNorth: -10, kind: "Nature walk")));
        // From here challenge 12 is 10 metres away and counts as found, while challenge 11 at 30
        // metres is only near.
        Stand(metresNorth: 0);

        // Only near: the walk-closer dialog.
        TapMarker(11, "Unfound");
        Assert.False(IsCovered);
        Assert.Contains("A challenge is near!", Texts);
        Tap("OK");

        // Found: the challenge's screen opens over the map, which the cover must not hide.
        TapMarker(12, "Found");
        Assert.False(IsCovered);
        Assert.True(ZUVPopupManager.Instance!.isTherePopupType<UI_Challenge>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_legend_offers_to_read_itself_out_only_while_narration_is_on(bool narration)
    {
        OpenMap(Sample.Mission(1));
        // The setting changes while the map is already open, so the legend has to read it when it
        // is opened.
        Resolve<INewSettingsService>().SaveTTSEnabled(narration);
        TapAt(Canvas.ScreenArea(Stage.Find<UI_MapOverlay>()!.infoButton!.Rect).Center);
        StepSeconds(2.5f);

        var legend = Stage.Find<MissionMapInfoList>()!;
        var speaker = legend.ttsParent!.Get<TTSController>()!;
        Assert.Equal(narration, legend.ttsParent.Get<UIAnimator>()!.On);
        // The text is checked only with narration on; the animator's state above covers both
        // cases.
        if (narration)
            Assert.StartsWith("What the markers mean... A challenge is near! Walk closer to find it.", speaker.textToPlay);
        Assert.DoesNotContain("3...", speaker.textToPlay);
    }

    [Fact]
    public void The_legend_shows_the_signs_of_a_challenge_done_and_of_one_started_as_their_markers_do()
    {
        var mission = Sample.Mission(1, Challenge(11, metresNorth: 0), Challenge(12, metresNorth: 10));
        // Set here as well as in OpenMap, because this mission is stored before OpenMap runs.
        mission.StaticMapUrl = "center=46.2,-74.5";
        Boot();
        Store(mission);
        // The states have to be in the database before the map opens, as the markers take their
        // look from them.
        Database.ManuallySetChallengeState(11, new() { State = ChallengeAttemptState.Completed, Visibility = ChallengeVisibility.Revealed });
        Database.ManuallySetChallengeState(12, new() { State = ChallengeAttemptState.PartiallyCompleted, Visibility = ChallengeVisibility.Revealed });
        OpenMap(mission);
        TapAt(Canvas.ScreenArea(Stage.Find<UI_MapOverlay>()!.infoButton!.Rect).Center);
        StepSeconds(2.5f);

        var rows = Stage.Find<MissionMapInfoList>()!.scrollViewContent!.FindAllInChildren<Label>();
        foreach (var (id, meaning) in new[] { (11, "Done!"), (12, "Started.") })
        {
            var row = rows.Single(label => label.Text.StartsWith(meaning, StringComparison.Ordinal)).Object.Parent!;
            var sign = row.SelfAndDescendants().FirstOrDefault(node => node.Name == "Sign");
            // Compares colours and sprite names of the visible pictures, not the objects. A row
            // without a sign gives an empty list, which differs from a marker that shows
            // something.
            Assert.Equal(Shown(Registry.ChallengeMarkers[id].markerBase!.completeObject), Shown(sign));
        }
    }

    [Fact]
    public void A_map_picture_that_comes_after_the_map_was_left_is_not_laid_in_the_next_scene()
    {
        // The picture stays on its way until SetResult, so the map is open but has no markers yet.
        _late = new TaskCompletionSource<Texture>();
        OpenMap(Sample.Mission(1, Challenge(11, metresNorth: 50)), closeWelcome: false);
        Assert.Empty(Registry.ChallengeMarkers);

        Stage.Load(SceneService.SCENE_MainMenu);
        Step(3);
        // The picture arrives two scenes' worth of steps after the map was left; it must create
        // neither a map section nor markers.
        _late.SetResult(new Texture(800, 800));
        StepSeconds(1);
        Assert.Null(Stage.FindNamed("MapSection", includeInactive: true));
        Assert.Empty(Registry.ChallengeMarkers);
    }

    [Fact]
    public void A_map_picture_that_cannot_be_fetched_is_reported_and_the_player_can_still_leave()
    {
        _late = new TaskCompletionSource<Texture>();
        // The task has already failed when the map asks for it. The error must end in the log and
        // leave the welcome panel and the way out working.
        _late.SetException(new InvalidOperationException("no picture"));
        OpenMap(Sample.Mission(1, Challenge(11, metresNorth: 50)));
        Assert.Contains(Logged, line => line.Contains("The map picture could not be loaded: no picture"));
        Assert.Empty(Registry.ChallengeMarkers);

        PressBack();
        Tap("Leave");
        StepSeconds(3);
        Assert.Equal(SceneService.SCENE_Missons, Stage.ActiveScene.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_challenge_off_the_map_gets_a_marker_only_in_a_development_build(bool development)
    {
        Boot();
        Phone.Info.IsDevelopmentBuild = development;
        // 50,000 metres is about 0.45 degrees, far outside the map picture, while 50 metres is
        // well within it.
        OpenMap(Sample.Mission(1, Challenge(11, metresNorth: 50), Challenge(12, metresNorth: 50_000)));

        Assert.True(Registry.ChallengeMarkers.ContainsKey(11));
        Assert.Equal(development, Registry.ChallengeMarkers.ContainsKey(12));
    }

    [Fact]
    public void The_accuracy_bubble_stays_last_after_the_markers_are_sized_again()
    {
        OpenMap(Sample.Mission(1, Challenge(11, metresNorth: 50)));
        // Sizing the markers must leave the bubble last among the scene's roots, so that it is not
        // moved behind them.
        var bubble = Stage.ActiveScene.Roots.Single(root => root.Name == "GPSTextBubble");

        ZUVMapMarkerManager.Present!.UpdateMarkerScale();
        Assert.Same(bubble, Stage.ActiveScene.Roots.Last());
    }

    [Fact]
    public void A_completed_challenge_keeps_its_white_ring_on_a_later_visit()
    {
        var mission = Sample.Mission(1, Challenge(11, metresNorth: 60), Challenge(12, metresNorth: 150));
        Boot();
        Store(mission);
        // One challenge is completed and the other only begun, both revealed, before the map is
        // opened for the first time. The markers must therefore get their rings from stored
        // progress alone.
        var done = Database.GetChallenge(11)!;
        Database.SaveChallengeRevealed(done);
        Database.SaveChallengeState(done, ChallengeAttemptState.Completed);
        Database.SaveChallengeRevealed(Database.GetChallenge(12)!);
        Database.SaveChallengeState(Database.GetChallenge(12)!, ChallengeAttemptState.PartiallyCompleted);
        OpenMap(mission);

        Assert.Equal(Color.White, Registry.ChallengeMarkers[11].markerBase!.completeImageBorder!.Color);
        Assert.True(Registry.ChallengeMarkers[11].markerBase!.completeImage!.Object.Active);
        Assert.Equal(ColorUtil.MarkerPartial, Registry.ChallengeMarkers[12].markerBase!.completeImageBorder!.Color);
        Assert.False(Registry.ChallengeMarkers[12].markerBase!.completeImage!.Object.Active);
    }

    [Fact]
    public void Markers_closer_than_a_marker_on_the_screen_share_a_cluster_until_the_map_is_zoomed_in()
    {
        OpenMap(Sample.Mission(1, Challenge(11, metresNorth: 0), Challenge(12, metresNorth: 20), Challenge(13, metresNorth: 150)));
        Stand(metresNorth: 10);
        var manager = ZUVMapMarkerManager.Present!;
        var camera = MapTouchCamera.singleton!;

        // MaxZoom shows the most ground: the challenges 20 metres apart merge, and the one at 150
        // metres stays single.
        camera.ZoomCamera(camera.MaxZoom);
        StepSeconds(2);
        // IsClustered tells that a marker is hidden in a group, so exactly one cluster marker may
        // be showing.
        var cluster = Assert.Single(manager.clusterMapMarkers.OfType<ZUVClusterMarker>(), shown => !shown.IsClustered);
        Assert.Equal([11, 12], cluster.clusterMarkerElements.Select(member => member.Challenge!.Id));
        Assert.Equal("2", cluster.clusterCountLabel!.Text);
        // A marker inside a cluster takes no taps until it stands alone again.
        Assert.False(Registry.ChallengeMarkers[11].Interactable);

        camera.ZoomCamera(camera.MinZoom);
        StepSeconds(2);
        // Zoomed in, the cluster marker is the one put away, and both members can be tapped again.
        Assert.All(manager.clusterMapMarkers, single => Assert.True(single.IsClustered));
        Assert.True(Registry.ChallengeMarkers[11].Interactable);
        Assert.True(Registry.ChallengeMarkers[12].Interactable);
    }

    /// <summary>
    /// Places a challenge due north of the sample position, or south for a negative distance. The
    /// cast to float shifts a spot near latitude 46 by at most about 0.2 metres, little beside the
    /// distances used here.
    /// </summary>
    private static ChallengeResponse Challenge(int id, double metresNorth, string kind = "Text 50/50") => Sample.Challenge(id, kind, challenge =>
        (challenge.Lat, challenge.Mission) = ((float)(Sample.Lat + (metresNorth / MetresPerDegree)), null));

    /// <summary>
    /// Opens the map for a mission and, unless told otherwise, closes the welcome panel. Mission,
    /// permission and position are all set before the scene loads, because the scene needs them as
    /// it starts.
    /// </summary>
    private void OpenMap(MissionResponse mission, bool closeWelcome = true)
    {
        mission.StaticMapUrl = "center=46.2,-74.5";
        Boot();
        // A mission already stored is left alone, which keeps the progress a test has prepared.
        if (Database.GetMission(mission.Id) is null)
            Store(mission);
        Resolve<IMissionService>().LoadMissionFromStorage(mission.Id);
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        // 0.05 degrees south is over 5 kilometres away, so no challenge is revealed before a test
        // calls Stand.
        Phone.Pose.Place(Sample.Lat - 0.05, Sample.Lng);
        Open(SceneService.SCENE_Game);
        StepSeconds(1);
        if (closeWelcome)
            Tap("Continue");
    }

    /// <summary>
    /// Moves the phone along the same north-south line as the challenges, then gives the map a
    /// second to react.
    /// </summary>
    private void Stand(double metresNorth)
    {
        Phone.Pose.Place(Sample.Lat + (metresNorth / MetresPerDegree), Sample.Lng);
        StepSeconds(1);
    }

    /// <summary>The colours and pictures that show in a marker's part, inside out.</summary>
    private static List<(Color, string)> Shown(SceneObject? part) =>
        [.. part?.FindAllInChildren<Picture>().Where(picture => picture.Enabled).Select(picture => (picture.Color, picture.Sprite?.Name ?? "")) ?? []];

    /// <summary>
    /// Taps the part of the marker with the given name, which stands for one of its looks. First
    /// throws if the marker has no such part, so a wrong name fails here and not at a later check.
    /// </summary>
    private void TapMarker(int id, string look)
    {
        var part = Registry.ChallengeMarkers[id].Object.SelfAndDescendants().First(node => node.Name == look);
        TapAt(Canvas.ScreenArea(part.Rect).Center);
        StepSeconds(0.5f);
    }
}
