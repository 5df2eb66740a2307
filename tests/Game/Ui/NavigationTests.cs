/*
 * Follows the player from scene to scene: requests to the scene service, the cover drawn over a
 * switch, the Back key, popups, additive scenes and the hub's location upkeep. Tests define small
 * scenes under known names, request or tap their way there and let enough time pass for the switch
 * to finish. They then compare the current scene and the number of loads, and check that nothing
 * still covers the screen. The last test stands apart and reads the version from a text resource.
 */
namespace Zuv.Tests;

public sealed class NavigationTests : SceneTest
{
    private ISceneService Scenes => Resolve<ISceneService>();

    [Fact]
    public void Every_whole_scene_listens_for_the_preview_key()
    {
        Open();
        Keyboard.Press(Key.P, alt: true);
        Step(2);
        Assert.True(Settings.IsPreviewMode);
    }

    [Fact]
    public void A_repeated_request_loads_once_and_an_unknown_scene_leaves_the_screen_usable()
    {
        Open();
        Assert.Null(Scenes.PreviousLevel);
        var loads = 0;
        Stage.SceneLoaded.Listen((_, _) => loads++);

        Scenes.GotoScreen("Later");
        StepSeconds(1.2f);
        // The scene is not defined yet, so the request must fail, lift its cover and keep the
        // current screen's canvas in place.
        Assert.False(IsCovered);
        Assert.NotNull(ZUVManager.instance!.currentScreenUICanvas);

        Stage.Define("Later", () => new SceneFrame().Around());
        Scenes.GotoScreen("Later");
        // The repeated request comes while the first is still under way. The single load counted
        // below also shows that the earlier failed request loaded nothing.
        Scenes.GotoScreen("Later");
        Assert.True(IsCovered);
        StepSeconds(3);
        Assert.Equal((1, "Later", "MainMenu", false), (loads, Scenes.CurrentScene(), Scenes.PreviousLevel, IsCovered));
    }

    [Fact]
    public void A_double_click_on_a_scene_button_loads_the_scene_once()
    {
        Open("Start", () =>
        {
            Stage.Define("Start", () => new SceneFrame().Around(PrimaryButton().Saying("Go").OnClick(() => Scenes.GotoScreen("Later"))));
            Stage.Define("Later", () => new SceneFrame().Around());
        });
        var loads = 0;
        Stage.SceneLoaded.Listen((scene, _) => loads += scene.Name == "Later" ? 1 : 0);

        // The point is taken once before the first tap, so the second lands on the same spot even
        // though the switch has begun.
        var button = Sight.Texts().Single(seen => seen.Label.PlainText == "Go").Area.Center;
        TapAt(button);
        TapAt(button);
        StepSeconds(4);

        Assert.Equal((1, "Later", "Start", false), (loads, Scenes.CurrentScene(), Scenes.PreviousLevel, IsCovered));
    }

    [Fact]
    public void A_switch_announces_its_start_while_the_old_scene_is_still_shown()
    {
        Open();
        Stage.Define("Later", () => new SceneFrame().Around());
        List<string> heard = [];
        ZUVSceneManager.TransitionInCompleted += In;
        ZUVSceneManager.LoadingStarted += Started;
        ZUVSceneManager.LoadingCompleted += Completed;
        ZUVSceneManager.TransitionOutCompleted += Out;
        try
        {
            ZUVSceneManager.Load("Later", AutoTransitionOut: true);
            StepSeconds(4);
        }
        finally
        {
            // These events belong to the class and not to a scene, so the handlers are removed
            // even when the load throws; otherwise they would go on hearing later switches.
            ZUVSceneManager.TransitionInCompleted -= In;
            ZUVSceneManager.LoadingStarted -= Started;
            ZUVSceneManager.LoadingCompleted -= Completed;
            ZUVSceneManager.TransitionOutCompleted -= Out;
        }

        // CurrentScene still names the old scene when loading starts and the new one when it
        // completes, so a listener can read either side of the switch.
        Assert.Equal(["in", "started in MainMenu", "completed in Later", "out"], heard);

        void In() => heard.Add("in");
        void Started() => heard.Add("started in " + Scenes.CurrentScene());
        void Completed() => heard.Add("completed in " + Scenes.CurrentScene());
        void Out() => heard.Add("out");
    }

    [Fact]
    public void Back_on_the_map_asks_first_and_every_way_ends_uncovered()
    {
        // Without a server, a stored list keeps the mission list from saying that it has none.
        Boot();
        Database.SaveMissionList(new MissionListResponse());
        Open();
        Stage.Define("MissionMap", () => new SceneFrame().Around(GameBackButton()));
        Scenes.GotoScreen("MissionMap");
        StepSeconds(3);
        // Without a server the real list would greet us with its own dialog.
        Stage.Define("Missions", () => new SceneFrame().Around());

        // Back must only ask at first, without starting a switch. Staying has to leave the
        // question available for the next press, after which Leave really goes.
        PressBack();
        Assert.False(IsCovered);
        Tap("Stay");
        PressBack();
        Tap("Leave");
        StepSeconds(3);

        Assert.Equal(("Missions", false, false), (Scenes.CurrentScene(), IsCovered, IsDimmed));
        Assert.False(MissionsMenuViewModel.instance!.WallBackgroundAnimator!.On);
    }

    [Fact]
    public void Back_closes_the_newest_popup_once_and_a_destroyed_popup_blocks_nothing()
    {
        Open();
        var popups = ZUVPopupManager.Instance!;
        List<string> closed = [];
        popups.CreatePopup(popups.popupGroup.GuestPopup, () => closed.Add("older"));
        popups.CreatePopup(popups.popupGroup.GuestPopup, () => closed.Add("newer"));
        // This newest popup is destroyed directly instead of being closed. If it stayed on the
        // list, the first Back would be spent on it and "newer" would remain open.
        popups.CreatePopup(new Template(() => Stack()))!.Destroy();

        PressBack();
        Assert.Equal(["newer"], closed);
        PressBack();
        StepSeconds(3);

        Assert.Equal(["newer", "older"], closed);
        // Closing the last popup must not let the same press leave the scene as well, so no cover
        // may be seen.
        Assert.False(IsCovered || popups.isTherePopup());
    }

    [Fact]
    public void The_reload_flag_outlasts_the_scene_and_its_hub()
    {
        Open();
        var hub = ZUVManager.instance!;
        hub.ShowMissionCompleteDialog(isPartial: true, "Walk", reload: true);

        Tap("Stay");
        StepSeconds(3);

        // A different hub proves that the scene was loaded again, so the flag read next cannot
        // simply be left over in the old object.
        Assert.NotSame(hub, ZUVManager.instance);
        Assert.True(ZUVManager.instance!.reloadingChallenges);
    }

    [Fact]
    public void An_additive_scene_gives_the_active_place_back_and_a_failed_unload_calls_back()
    {
        Open();
        Stage.Define("Diorama", () => []);
        var manager = MultiSceneManager.Singleton!;
        manager.ARRewardDioramaScene = "Diorama";
        manager.Run(manager.SceneUtility.LoadSceneAsync("Diorama"));
        Step(3);
        Assert.Equal("Diorama", Scenes.CurrentScene());

        // Three outcomes are kept apart: null means no callback at all, false a reported failure
        // and true a success.
        bool? unloaded = null;
        manager.UnloadARRewardDioramaSceneAsync();
        // The first call already takes the diorama away, so this one has nothing left to unload
        // and must still report back.
        manager.UnloadAddressableScene(succeeded => unloaded = succeeded);
        Step(3);

        Assert.Equal(("MainMenu", false), (Scenes.CurrentScene(), unloaded));
    }

    [Fact]
    public void The_hub_keeps_location_running_once_it_is_allowed()
    {
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        Open();
        StepSeconds(1);
        // Stopping the sensor by hand makes the position read 0. The hub has to notice and start
        // it again within the following second.
        Runtime.Device<ILocationSensor>().Stop();
        Assert.Equal(0, LocationManager.instance!.deviceLatLng.lat);

        StepSeconds(1);

        Assert.Equal(Sample.Lat, LocationManager.instance.deviceLatLng.lat, 0.001);

        // Without a mission there is no site, and so no trigger site.
        Assert.False(ZUVManager.instance!.IsTriggerSite());
    }

    /// <summary>
    /// Four numbers are taken as they stand, even with a line break at the end. Three are too few
    /// and give the built-in version, while parts that are not numbers each become 0.
    /// </summary>
    [Theory]
    [InlineData("2,0,1,300\n", "2.0.1.300")]
    [InlineData("2,0,1", "1.5.0.191")]
    [InlineData("a,b,c,d", "0.0.0.0")]
    public void The_version_is_read_from_its_resource(string resource, string version)
    {
        TextResources.Supply("version", resource);

        ZUVVersion.LoadVersion(verbose: false);

        Assert.Equal(version, ZUVVersion.version.ToString());
    }
}
