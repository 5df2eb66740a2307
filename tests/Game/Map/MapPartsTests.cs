/*
 * Covers what makes up the map screen: the touch camera, the picture and its fallbacks, map edges,
 * markers, and small helpers such as distance texts and the agent's messages. Tests of the picture
 * store a mission, load it through IMissionService, and only then let a UIMapView load its maps,
 * because the view works from the current mission. Camera builds a camera that is not yet
 * initialized, and LaidMap lays out a whole map, measures it and clears it away. A larger Zoom
 * value means a wider view, so zooming in lowers it.
 */
using System.Globalization;

namespace Zuv.Tests;

public sealed class MapPartsTests : GameTest
{
    [Fact]
    public void The_zoom_keeps_within_limits_that_only_sensible_values_change()
    {
        var camera = Camera();
        (camera.MinZoom, camera.MaxZoom) = (4, 60);
        camera.SetCamZoom(10, 5, 7);
        // Of 10, 5 and 7 only the 5 gets through, as the new MaxZoom. MinZoom stays at 4 and the
        // zoom is held to the new upper limit.
        Assert.Equal((4f, 5f, 5f), (camera.MinZoom, camera.MaxZoom, camera.Zoom));

        camera.SetCamZoom(2, 600, 30);
        // None of 2, 600 and 30 is taken: widening the limits is refused, and the zoom stays at 5.
        Assert.Equal((4f, 5f, 5f), (camera.MinZoom, camera.MaxZoom, camera.Zoom));
    }

    [Fact]
    public void The_map_stays_locked_while_anything_still_covers_it()
    {
        var camera = Camera();
        camera.Initialize();
        Assert.False(camera.Locked);

        var bar = new UIAnimator();
        // The same animator is the scene component and the menu's SidebarAnimator, so setting
        // bar.On opens and closes the side menu.
        Stage.Spawn(new SceneObject("Side menu", bar, new UI_SideMenu { SidebarAnimator = bar }));
        Step();
        bar.On = true;
        ModalBackgroundPanel.StateChanged!(true);
        // Closing the modal is a moment to unlock, but the side menu is still open. The camera
        // must look at every cover, not only the one that just went, and it logs which one holds
        // the lock.
        ModalBackgroundPanel.StateChanged!(false);
        Assert.True(camera.Locked);
        Assert.Contains(Logged, line => line.Contains("Map did not unlock: Sidebar: True Challenge: False Intro: False Modal: False"));
        Assert.False(camera.TouchInput!.Enabled);

        bar.On = false;
        // No Step comes before this: closing the last cover unlocks the map at once.
        Assert.False(camera.Locked);
        Assert.True(camera.TouchInput.Enabled);
    }

    [Fact]
    public void A_pinch_ends_when_the_wheel_settles_and_when_the_window_changes_size()
    {
        var camera = Camera();
        camera.Initialize();
        var ends = 0;
        camera.TouchInput!.PinchStopped.Listen(() => ends++);
        var before = camera.Zoom;

        Touches.TurnWheel(-2);
        Step();
        Assert.True(camera.Zoom > before);
        // A wheel has no finger to lift, so its pinch ends after a quiet spell. That spell must be
        // longer than 0.1 s and over by about 0.6 s.
        StepSeconds(0.1f);
        Assert.Equal(0, ends);
        StepSeconds(0.5f);
        Assert.Equal(1, ends);

        // The wheel's pinch has already ended, so a change of size reports an end even with no
        // pinch under way.
        Display.Resize(600, 1000);
        Step(2);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void Two_fingers_that_spread_zoom_in_and_end_their_pinch_when_one_lifts()
    {
        var camera = Camera();
        camera.Initialize();
        var ends = 0;
        camera.TouchInput!.PinchStopped.Listen(() => ends++);
        var before = camera.Zoom;

        Touches.Press(new Vector2(200, 480));
        Touches.Press(new Vector2(340, 480), id: 1);
        Step(2);
        // The fingers move from 140 to 300 pixels apart, which must lower Zoom.
        Touches.Move(new Vector2(120, 480));
        Touches.Move(new Vector2(420, 480), id: 1);
        Step(2);
        Assert.True(camera.Zoom < before);
        Assert.Equal(0, ends);

        // Only the second finger lifts; the first is still down, and the pinch ends all the same.
        Touches.Release(new Vector2(420, 480), id: 1);
        Step(2);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_glide_shorter_than_a_unit_does_not_start()
    {
        var camera = Camera();
        camera.Initialize();
        // A move of 0.8 is under one unit and is dropped; the 30 below sets the camera moving.
        camera.LerpCamera(camera.Transform.Position + new Vector3(0.8f, 0, 0));
        Assert.False(camera.IsMoving);
        camera.LerpCamera(camera.Transform.Position + new Vector3(30, 0, 0));
        Assert.True(camera.IsMoving);
    }

    [Fact]
    public void A_picture_of_odd_width_is_centred_exactly_but_bounds_the_camera_by_whole_halves()
    {
        var stub = Replace<IStaticMapService>().Answer("GetStaticMapAsTexture", _ => Task.FromResult(new Texture(1001, 600)));
        var mission = Store(Sample.Mission(1));
        mission.StaticMapUrl = "center=46.2,-74.5";
        Resolve<IMissionService>().LoadMissionFromStorage(1);
        var camera = Camera();
        var view = Spawn(new UIMapView { MapCamera = camera });

        Finish(view.LoadMaps(mission));
        Assert.Equal(1, stub.Count("GetStaticMapAsTexture"));
        // Half of 1001 must keep its fraction here, or the picture would sit half a unit off
        // centre.
        Assert.Equal(new Vector2(500.5f, 300), view.mapOffset);
        // The bounds use whole-number division, 1001 / 2 = 500, and the same 500 applies on both
        // axes although half the height is 300.
        Assert.Equal((new Vector2(-500), new Vector2(500)), (camera.BoundaryMin, camera.BoundaryMax));
        var start = Resolve<IMissionService>().LLToMap(1001, 600);
        // Map y runs down from the top while the scene's y runs up, hence 300 − start.Y against
        // start.X − 500.
        Assert.Equal(new Vector2(start.X - 500, 300 - start.Y), camera.Transform.Position.XY());
        Assert.True(view.IsInitialized);
    }

    /// <summary>
    /// The rows fit one rule: take the larger of 2 × screen width / picture width and 2 × screen
    /// height / picture height, and shrink by it if it is below 1. For 360×640 and 1120×1600 that
    /// is max(0.643, 0.8) = 0.8, giving 896×1280. For 900×640 and 2240×3200 it is 1800 / 2240,
    /// giving 1800×2571. The third row's ratio is above 1, so the picture keeps its size.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 1120, 1600, 896, 1280)]
    [InlineData(360, 640, 2240, 3200, 896, 1280)]
    [InlineData(900, 640, 1120, 1600, 1120, 1600)]
    [InlineData(900, 640, 2240, 3200, 1800, 2571)]
    public void A_map_picture_is_drawn_no_larger_than_twice_the_screen_but_opens_and_zooms_as_at_its_own_size(
        int screenWidth, int screenHeight, int width, int height, int drawnWidth, int drawnHeight)
    {
        Display.Resize(screenWidth, screenHeight);
        var full = Replace<IStaticMapService>().Answer("GetStaticMapAsTexture", _ => Task.FromResult(new Texture(width, height)));
        var mission = Sample.Mission(1);
        (mission.StartLat, mission.StartLng, mission.MinZoomFactor, mission.InitZoomFactor) = (Sample.Lat + 0.0009f, Sample.Lng + 0.0013f, 10, 40);
        mission.MapImage = new Image { Key = "maps/site.png", Filename = "site.png" };
        Store(mission);
        Directory.CreateDirectory(Path.Combine(DataFolder, "maps"));
        // The picture must lie under the data folder at the path given by the image's Key before
        // the view loads it.
        File.WriteAllBytes(Path.Combine(DataFolder, "maps", "site.png"), Pictures.BlankPng(width, height));
        Resolve<IMissionService>().LoadMissionFromStorage(1);
        mission = Resolve<IMissionService>().CurrentMission!;

        var (drawn, laid) = LaidMap(mission);
        Assert.Equal((drawnWidth, drawnHeight), drawn);
        // The layout keeps the file's own size even where fewer pixels are drawn, so positions and
        // bounds do not depend on the screen.
        Assert.Equal((width, height), (laid.Width, laid.Height));
        (mission.MapImage, mission.StaticMapUrl) = (null, "center=46.2,-74.5");
        // With the file gone, the static map supplies a picture of the same size. One request in
        // total shows that the first layout did not need the service, and the equal tuples show
        // that plane, start, zoom and bounds agree.
        var (_, atFullSize) = LaidMap(mission);
        Assert.Equal(1, full.Count("GetStaticMapAsTexture"));
        Assert.Equal(atFullSize, laid);
    }

    /// <summary>
    /// A missing Spanish name falls back to English even though French is there; with English
    /// missing as well, Spanish is used. The player's own language wins when present.
    /// </summary>
    [Theory]
    [InlineData("es", "Acorn Walk", null, "Balade", "Acorn Walk")]
    [InlineData("fr", null, "Paseo", null, "Paseo")]
    [InlineData("es", "Acorn Walk", "Paseo", "Balade", "Paseo")]
    public void The_map_names_a_mission_and_its_challenge_in_another_language_where_the_players_is_missing(
        string language, string? en, string? es, string? fr, string shown)
    {
        var mission = Store(Sample.Mission(1, Sample.Challenge(11)));
        mission.Name = new Locale { EN = en, ES = es, FR = fr };
        mission.AllChallenges().First().Name = new Locale { EN = en, ES = es, FR = fr };
        // The names were set after Store, so the mission is written again before the service loads
        // it from storage.
        Database.DownloadMission(mission);
        Resolve<IMissionService>().LoadMissionFromStorage(1);
        Settings.SetSelectedLocale(language);
        var title = new Label();
        Spawn(new UI_MapOverlay { missionTitle = title });
        Step();

        var marker = new ZUVChallengeMarker { Challenge = Resolve<IMissionService>().CurrentMission!.AllChallenges().First() };
        Assert.Equal((shown, shown), (title.Text, marker.GetName()));
    }

    /// <summary>
    /// Three ways to fail: a file that starts like a PNG and breaks off, a file with no bytes, and
    /// one of 8193 × 8193 = 67,125,249 pixels, which is well formed but too large to accept.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadablePictures => new()
    {
        { "damaged", [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3] },
        { "empty", [] },
        { "over the pixel cap", Pictures.BlankPng(8193, 8193) },
    };

    [Theory]
    [MemberData(nameof(UnreadablePictures))]
    public void An_unreadable_map_picture_gives_way_to_the_static_map_and_else_to_the_map_without_data(string kind, byte[] file)
    {
        // Shows that BlankPng makes pictures that decode, so the large one is refused for its size
        // and not for its format.
        Assert.NotNull(Texture.Decode(Pictures.BlankPng(9, 9)));
        var staticMaps = Replace<IStaticMapService>()
            .Answer("GetStaticMapAsTexture", _ => Task.FromResult(new Texture(800, 600)));
        var mission = Sample.Mission(1);
        mission.MapImage = new Image { Key = "maps/site.png", Filename = "site.png" };
        mission.StaticMapUrl = "center=46.2,-74.5";
        Store(mission);
        Directory.CreateDirectory(Path.Combine(DataFolder, "maps"));
        File.WriteAllBytes(Path.Combine(DataFolder, "maps", "site.png"), file);
        Resolve<IMissionService>().LoadMissionFromStorage(1);
        mission = Resolve<IMissionService>().CurrentMission!;

        var view = Spawn(new UIMapView());
        Finish(view.LoadMaps(mission));
        Assert.True(view.IsInitialized, kind);
        // The size is that of the static map, asked for exactly once in place of the unreadable
        // file.
        Assert.Equal((800, 600, 1), (view.mapWidth, view.mapHeight, staticMaps.Count("GetStaticMapAsTexture")));

        // From here no picture can be had: first the static map fails, then the mission has no
        // address for one. LoadMaps must still finish without throwing, leaving the view
        // uninitialized.
        staticMaps.Answer("GetStaticMapAsTexture", _ => Task.FromException<Texture>(new IOException("offline")));
        var offline = Spawn(new UIMapView());
        Finish(offline.LoadMaps(mission));
        mission.StaticMapUrl = null;
        var bare = Spawn(new UIMapView());
        Finish(bare.LoadMaps(mission));
        Assert.False(offline.IsInitialized || bare.IsInitialized);
        // 100 by 100 is the size a view has when no picture was loaded.
        Assert.Equal((100, 100), (bare.mapWidth, bare.mapHeight));
        Assert.Equal(4, Logged.Count(line => line.Contains("The map picture cannot be read")));
    }

    /// <summary>
    /// Each edge is tested from both sides: 0.0018 north is off the map but 0.0018 south is on it,
    /// and 0.0026 west is off but 0.0026 east is on. The range therefore leaves out its top and
    /// left ends and includes the other two.
    /// </summary>
    [Theory]
    [InlineData(0.0018f, 0f, false)]
    [InlineData(0f, -0.0026f, false)]
    [InlineData(-0.0018f, 0f, true)]
    [InlineData(0f, 0.0026f, true)]
    [InlineData(0.0030f, 0f, false)]
    public void The_top_and_left_edges_lie_off_the_map_and_the_bottom_and_right_on_it(float north, float east, bool onMap)
    {
        Store(Sample.Mission(1));
        Resolve<IMissionService>().LoadMissionFromStorage(1);
        var view = Spawn(new UIMapView());
        List<bool> told = [];
        UI_MapOverlay.OutOfBoundsChanged += told.Add;
        try
        {
            Assert.Equal(onMap, view.CheckLatLongIsOnMap(new CLatLong(Sample.Lat + north, Sample.Lng + east)));
            // The event says "out of bounds", the opposite of the returned value, and is raised
            // once per check.
            Assert.Equal([!onMap], told);
        }
        finally
        {
            // The event is static, so a handler left behind would go on hearing later checks.
            UI_MapOverlay.OutOfBoundsChanged -= told.Add;
        }
    }

    [Fact]
    public void A_mission_played_at_home_never_warns_of_the_edge()
    {
        var mission = Sample.Mission(1);
        mission.MissionType = "Virtual Tour";
        Store(mission);
        Resolve<IMissionService>().LoadMissionFromStorage(1);
        var view = Spawn(new UIMapView());
        List<bool> told = [];
        UI_MapOverlay.OutOfBoundsChanged += told.Add;
        // One degree north is far off the map, so the method still returns false. Only the warning
        // is held back, and here the event's value is not the opposite of the result.
        Assert.False(view.CheckLatLongIsOnMap(new CLatLong(Sample.Lat + 1, Sample.Lng)));
        UI_MapOverlay.OutOfBoundsChanged -= told.Add;
        Assert.Equal([false], told);
    }

    /// <summary>
    /// The side is the square root rounded up: 5 needs 3 because 2 × 2 holds only 4. This holds up
    /// to 25; 26 gives 2 instead of 6, and 0 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    [InlineData(16, 4)]
    [InlineData(17, 5)]
    [InlineData(25, 5)]
    [InlineData(26, 2)]
    [InlineData(0, 1)]
    public void A_cluster_grid_is_the_smallest_square_that_holds_its_challenges(int members, int side) =>
        Assert.Equal(side, ClusterGrid.SideFor(members));

    /// <summary>
    /// The imperial rows turn feet into metres by dividing by 3.28084. 5279 ft is one short of a
    /// mile and stays in feet, while 7920 / 5280 = 1.5 mi. 1499 m rounds to 1.5 km, and French and
    /// Spanish write a decimal comma.
    /// </summary>
    [Theory]
    [InlineData(1499, false, "en", "1.5 km")]
    [InlineData(999.4, false, "en", "999 m")]
    [InlineData(5279 / 3.28084, true, "en", "5279 ft")]
    [InlineData(7920 / 3.28084, true, "en", "1.5 mi")]
    [InlineData(1499, false, "fr", "1,5 km")]
    [InlineData(7920 / 3.28084, true, "es", "1,5 mi")]
    public void The_ghost_tells_the_distance_in_the_players_units_and_language(double metres, bool imperial, string language, string text)
    {
        // The system's own numbers must not show through.
        var system = CultureInfo.CurrentCulture;
        // Turkish also writes a decimal comma, so the English rows would show "1,5" if the current
        // culture were used.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Translations.Code = language;
            Assert.Equal(text, ZUVGhostMarker.DistanceText(metres, imperial));
        }
        finally
        {
            CultureInfo.CurrentCulture = system;
        }
    }

    [Fact]
    public void The_helper_pages_through_its_entries_and_does_nothing_without_any()
    {
        Boot();
        var helper = Spawn(new AgentHelper { messageText = Spawn(new Label()) });
        helper.NextMenuItem();
        helper.PreviousMenuItem();
        Assert.Empty(helper.Entries);

        // C#'s % gives −1 for −1 % 3. Mod must give 2, so that stepping back from the first entry
        // reaches the last.
        Assert.Equal(2, AgentHelper.Mod(-1, 3));
        Assert.Equal(1, AgentHelper.Mod(4, 3));
        // An INVALID type is refused even with a text, and a Message is refused when its text is
        // empty.
        helper.AddHelperAction(AgentHelperActionType.INVALID, "nothing", "", null);
        helper.AddHelperAction(AgentHelperActionType.Message, "", "", null);
        Assert.Empty(helper.Entries);

        helper.SetAgentHelperMesssage("First", showNow: false);
        helper.SetAgentHelperMesssage("Second", showNow: false);
        // A new message replaces the earlier one instead of queueing behind it.
        Assert.Equal(["Second"], helper.Entries.Select(entry => entry.description));
        // With a single entry, paging forward wraps round to that same entry.
        helper.NextMenuItem();
        Assert.Equal("Second", helper.messageText!.Text);
        helper.CloseHelperMenu();
        Assert.Empty(helper.Entries);
    }

    [Fact]
    public void Completing_a_challenge_from_the_test_panel_gives_the_full_points_of_its_kind()
    {
        var fifty = Sample.Challenge(11, "Text 50/50", challenge => challenge.TextFiftyFifty = new()
        {
            Choices = [new(), new(), new()],
        });
        Store(Sample.Mission(1, fifty, Sample.Challenge(12)));
        List<int> points = [];
        foreach (var id in (int[])[11, 12])
        {
            var marker = Spawn(new ZUVChallengeMarker { Challenge = Database.GetChallenge(id) });
            // SetComplete writes the outcome to the database, where points, best state and
            // visibility are then read back.
            marker.SetComplete(true, true);
            points.Add(Database.GetChallengeState(id)!.PointsEarned);
        }

        Assert.Equal([3, 3], points);
        Assert.Equal(ChallengeAttemptState.Completed, Database.GetChallengeState(11)!.BestState);
        Assert.Equal(ChallengeVisibility.Revealed, Database.GetChallengeState(12)!.Visibility);
    }

    [Fact]
    public void The_player_is_blue_when_the_phone_is_sure_red_when_it_is_not_and_tells_which_on_a_tap()
    {
        Store(Sample.Mission(1));
        Resolve<IMissionService>().LoadMissionFromStorage(1);
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        // The permission has to be granted before this call, and the manager must keep running,
        // because the dot's colour follows the phone's accuracy for as long as the test lasts.
        Spawn(new LocationManager()).StartLocationServices(keepRunning: true, lowAccuracy: false);
        var view = Spawn(new UIMapView());
        var (dot, bubble, text) = (new Picture(), new UIAnimator(), new Label());
        Stage.Spawn(SceneObject.Ui("Dot", dot));
        Stage.Spawn(new SceneObject("Bubble", bubble, text));
        var shown = new UIAnimator();
        var player = new ZUVUserMarker { playerMarkerImage = dot, TextBubble = bubble, LocationAccuracyText = text, InteractableAnimator = shown };
        Stage.Spawn(new SceneObject("Player", player, shown));
        player.Initialize(view, new CLatLong(Sample.Lat, Sample.Lng));
        StepSeconds(0.5f);

        Assert.Equal(new Color(0.2f, 0.52f, 1), dot.Color);
        player.UserMarkerClickedHandler();
        Assert.Equal(("Your phone knows well where you are.", true), (text.Text, bubble.On));
        // A second tap closes the bubble again, so the state must be off before the next part of
        // the test taps.
        player.UserMarkerClickedHandler();
        Assert.False(bubble.On);

        Phone.Location.Mode = Zuv.Desktop.Phone.LocationMode.Poor;
        StepSeconds(0.5f);
        // The green and blue parts are rounded to three decimals, because exact float equality
        // could fail on a tiny difference.
        Assert.Equal((1f, 0.25f, 0.2f), (dot.Color.R, MathF.Round(dot.Color.G, 3), MathF.Round(dot.Color.B, 3)));
        player.UserMarkerClickedHandler();
        Assert.StartsWith("Your phone is not sure where you are.", text.Text);
        // Nobody taps here: the bubble closes by itself within five and a half seconds.
        StepSeconds(5.5f);
        Assert.False(bubble.On);

        Phone.Location.Mode = Zuv.Desktop.Phone.LocationMode.Failed;
        StepSeconds(0.5f);
        // A failed location gives pure red, distinct from the softer red of a poor one.
        Assert.Equal(new Color(1, 0, 0), dot.Color);
    }

    [Fact]
    public void A_marker_joins_its_look_where_a_template_keeps_the_look_apart_and_stays_where_the_look_lies_within_it()
    {
        Boot();
        var manager = new ZUVMapMarkerManager();
        var (apart, within) = (new MarkerBase(), new MarkerBase());
        var holder = Stage.Spawn(new SceneObject("Holder"));
        Stage.Spawn(new SceneObject("Look", apart), holder);
        var loose = new UIMapMarker();
        Stage.Spawn(new SceneObject("Loose marker", loose));
        var whole = new UIMapMarker();
        var wholeObject = Stage.Spawn(new SceneObject("Whole marker", whole));
        Stage.Spawn(new SceneObject("Look", within), wholeObject);

        apart.SetupInitialValues(manager, loose);
        within.SetupInitialValues(manager, whole);
        // The look hangs under the holder, so the marker moves to that same parent.
        Assert.Equal(holder, loose.Object.Parent);
        // Here the look's parent is the marker itself. Joining it would make the marker its own
        // parent, so it must stay where it is.
        Assert.Null(wholeObject.Parent);
    }

    [Fact]
    public void The_compass_popup_shows_a_phone_of_the_players_own_kind()
    {
        Boot();
        var (android, iphone) = (new Material { Name = "android" }, new Material { Name = "iphone" });
        // The model starts with a third material, so finding the Android one on it proves that the
        // popup made the change.
        var model = new MeshView(Shapes.Box(), new Material());
        Stage.Spawn(new SceneObject("Compass calibration",
            new UI_CompassCalibration { mobileModel = model, androidMaterial = android, iphoneMaterial = iphone }, model));
        Step();
        Assert.Same(android, model.Material);
    }

    /// <summary>The size at which the map's picture is drawn, and where the map lies, opens and how far it zooms.</summary>
    private ((int, int) Drawn, (int Width, int Height, Vector3 Plane, Vector3 Start, float Min, float Max, float Zoom, Vector2 Low, Vector2 High) Laid)
        LaidMap(MissionResponse mission)
    {
        var camera = Camera();
        var section = new Template(() => SceneObject.Ui("Section", new Picture { Fit = PictureFit.Stretch }));
        var view = Spawn(new UIMapView { MapCamera = camera, mapSectionTemplate = section });
        Finish(view.LoadMaps(mission));
        Step();
        // The anchor is found by its tag across the whole stage, so only one laid-out map may
        // exist at a time.
        var anchor = Stage.FindTagged(UIMapView.MAP_ANCHOR_TAG)!;
        var plane = anchor.FindInChildren<Picture>()!;
        var laid = (view.mapWidth, view.mapHeight, plane.Transform.LocalScale, camera.Transform.Position,
            camera.MinZoom, camera.MaxZoom, camera.Zoom, camera.BoundaryMin, camera.BoundaryMax);
        var drawn = (plane.Texture!.Width, plane.Texture.Height);
        // Destroyed after the values are taken, so that a second call in the same test does not
        // find the old anchor or camera.
        foreach (var laidOut in new[] { view.Object, camera.Object, anchor })
            laidOut.Destroy();
        Step();
        return (drawn, laid);
    }

    /// <summary>
    /// Boots the game and spawns a camera with its gestures on one object, set back to z = −1000.
    /// Initialize is left to the caller, and tests of locking, touch and gliding must call it
    /// first.
    /// </summary>
    private MapTouchCamera Camera()
    {
        Boot();
        var camera = new MapTouchCamera();
        var gestures = new TouchGestures();
        var node = new SceneObject("MapCamera", new Camera { FieldOfView = 40 }, gestures, camera);
        node.Transform.Position = new Vector3(0, 0, -1000);
        Stage.Spawn(node);
        Step();
        return camera;
    }
}
