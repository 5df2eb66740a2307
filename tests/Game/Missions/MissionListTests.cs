/*
 * Opens the mission list scene against stubbed services and checks its order, filters, distance
 * limit, refresh, downloads, info panel and picture cache. The constructor installs the stubs
 * before anything boots, and tests steer them through shared fields: the answer to the list query
 * and the set of downloaded ids. Most tests then open the scene with a location fix, act through
 * the presenter or by tapping a row, and read the rows back from the controller. Missions sit due
 * north of the player, so each distance is known exactly enough to predict the order.
 */
namespace Zuv.Tests;

public sealed class MissionListTests : SceneTest
{
    private readonly Stub _graphQL;
    private readonly Stub _missions;
    /// <summary>
    /// Ids the mission service reports as downloaded. The stub looks here at each call, so an id
    /// may be added at any point before the list is sorted.
    /// </summary>
    private readonly HashSet<int> _downloaded = [];
    /// <summary>
    /// Called anew for each list query, so assigning another function changes the next answer, for
    /// instance from offline to a good list.
    /// </summary>
    private Func<Task<MissionListResponse?>> _answer;
    private int _refreshesDone;

    public MissionListTests()
    {
        _answer = () => Task.FromResult<MissionListResponse?>(List(Near));
        _graphQL = Replace<IGraphQLService>().Answer(nameof(IGraphQLService.MissionList), _ => _answer());
        // The pattern matches a call with exactly one integer argument; any other shape counts as
        // not downloaded.
        _missions = Replace<IMissionService>()
            .Answer(nameof(IMissionService.IsDownloaded), arguments => arguments is [int id] && _downloaded.Contains(id));
    }

    // Names, and kilometres north of the player.
    private static (string Name, double Km)[] Near => [("Beaver", 5), ("Acorn", 1), ("Crane", 0.5), ("Dune", 50), ("Elk", 2000)];

    /// <summary>
    /// Looked up at each use, so it follows a reloaded scene. It is null until the scene is open.
    /// </summary>
    private MissionListPresenter Screen => Stage.Find<MissionListPresenter>()!;
    private MissionListController Controller => Screen.Controller!;

    /// <summary>
    /// Reads names from the controller rather than from the drawn cells, so rows scrolled out of
    /// view count as well.
    /// </summary>
    private List<string> Rows =>
        [.. Enumerable.Range(0, Controller.GetNumberOfCells()).Select(index => Controller.GetMissionData(index)!.Name!.ToString()!)];

    [Fact]
    public void The_first_rows_are_downloaded_first_then_nearest_within_the_first_limit_even_when_the_query_answers_at_once()
    {
        // Ids follow the order of the list from 1, so 2 is Acorn.
        _downloaded.Add(2);
        OpenWithLocation();

        // Acorn leads as the downloaded one, though Crane is nearer at 0.5 km. The rest follow by
        // distance, and Elk at 2000 km falls outside the limit of 300.
        Assert.Equal(["Acorn", "Crane", "Beaver", "Dune"], Rows);
        Assert.Equal((3f, 30f, 300d), (Screen.DistanceSlider.Min, Screen.DistanceSlider.Value, Controller.Distance));
        Assert.Equal("Distance: 300 km", Screen.DistanceText!.Text);
        Assert.Equal("Downloaded first", Screen.SortSelection!.Text);
        Assert.Equal("Cell 0", Scroller.FindRow(0)!.Name);
    }

    [Fact]
    public void Sorts_are_stable_and_a_search_ignores_letter_case_and_the_distance_limit()
    {
        // The two Acorns have ids 2 and 5, which tells a stable sort from one that swaps equal
        // names.
        _answer = () => Task.FromResult<MissionListResponse?>(List([("Elk", 2000), ("Acorn", 1), ("Crane", 0.5), ("Dune", 50), ("Acorn", 3)]));
        OpenWithLocation();

        Screen.SetSort((int)ESortMissionList.AToZ);
        Assert.Equal(["Acorn", "Acorn", "Crane", "Dune"], Rows);
        Assert.Equal([2, 5], Ids().Take(2));
        Screen.SetSort((int)ESortMissionList.ZToA);
        // The order is Dune, Crane, Acorn, Acorn. Sorting upwards and reversing would give 5, 2
        // here.
        Assert.Equal([2, 5], Ids().Skip(2));
        Screen.SetSort((int)ESortMissionList.NearestFirst);
        Assert.Equal(["Crane", "Acorn", "Acorn", "Dune"], Rows);

        // Elk lies beyond the limit, so finding it shows that a search looks through the whole
        // list. Clearing the search brings the limit back.
        Screen.UpdateSearch("eLK");
        Assert.Equal(["Elk"], Rows);
        Screen.UpdateSearch("");
        Assert.DoesNotContain("Elk", Rows);

        List<int> Ids() => [.. Enumerable.Range(0, Controller.GetNumberOfCells()).Select(index => Controller.GetMissionData(index)!.Id)];
    }

    /// <summary>
    /// Case does not matter in the language code. A code the list has no field for, such as "de",
    /// switches the language filter off, so even Nowhere, which has no languages, is shown. Preview
    /// stays hidden there, because that filter works on its own.
    /// </summary>
    [Theory]
    [InlineData("en", false, "Acorn,Both")]
    [InlineData("EN", true, "Acorn,Both,Preview")]
    [InlineData("fr", false, "Acorn,Both,French")]
    [InlineData("de", false, "Acorn,Both,French,Nowhere")]
    public void Preview_missions_and_missions_without_the_language_are_left_out(string locale, bool preview, string shown)
    {
        Boot();
        // The language and preview mode must be set before the scene opens, since the list is
        // filtered as it is built.
        Settings.SetSelectedLocale(locale);
        if (preview)
            Settings.TogglePreviewMode();
        var list = List([("Acorn", 1), ("Both", 1), ("French", 1), ("Preview", 1), ("Nowhere", 1)]);
        list.MissionList[1].LocalesEnabled = new() { EN = true, FR = true };
        list.MissionList[2].LocalesEnabled = new() { FR = true };
        list.MissionList[3].PreviewMode = true;
        list.MissionList[4].LocalesEnabled = null;
        _answer = () => Task.FromResult<MissionListResponse?>(list);
        Open(SceneService.SCENE_MissionList);

        Screen.SetSort((int)ESortMissionList.AToZ);
        Assert.Equal(shown, string.Join(',', Rows));
    }

    [Fact]
    public void Without_a_server_the_stored_list_shows_quietly_at_first_and_with_a_word_on_a_refresh()
    {
        Boot();
        // Stored before opening, so the failed query has something to fall back on.
        Database.SaveMissionList(List([("Acorn", 1), ("Beaver", 2)]));
        _answer = () => Task.FromException<MissionListResponse?>(new HttpRequestException("offline"));
        Open(SceneService.SCENE_MissionList);
        StepSeconds(1);
        // The first load fails without a dialog; the refresh below, which the player asked for,
        // does say so.
        Assert.False(IsDimmed);
        Assert.Equal(["Acorn", "Beaver"], Rows);

        // A sort other than the default, to show that the refresh keeps the player's choice.
        Screen.SetSort((int)ESortMissionList.ZToA);
        Refresh();
        Assert.Contains("No internet", Texts);
        Assert.Equal(["Beaver", "Acorn"], Rows);
        Assert.Equal(1, _refreshesDone);
    }

    [Fact]
    public void With_nothing_stored_the_list_says_so_and_the_first_good_refresh_sets_the_screen_up()
    {
        _answer = () => Task.FromException<MissionListResponse?>(new HttpRequestException("offline"));
        OpenWithLocation();
        Assert.Contains("Cannot reach the missions", Texts);

        // Nothing to sort or search yet: each is an empty list, and a refresh always ends.
        Screen.SetSort((int)ESortMissionList.AToZ);
        Screen.UpdateSearch("a");
        Screen.UpdateSearch("");
        Refresh();
        // No rows, yet the completion event still came once; without it the pull-to-refresh would
        // not learn that the refresh had ended.
        Assert.Equal((0, 1), (Controller.GetNumberOfCells(), _refreshesDone));

        _answer = () => Task.FromResult<MissionListResponse?>(List(Near));
        Refresh();
        // Nothing is downloaded, so the default sort comes down to nearest first. The A to Z
        // chosen on the empty list is not carried over, as this refresh sets the screen up from
        // the start.
        Assert.Equal(["Crane", "Acorn", "Beaver", "Dune"], Rows);
        Assert.Equal(ESortMissionList.Downloaded, Screen.selectedSort);
    }

    [Fact]
    public void Without_three_missions_within_any_limit_the_slider_rests_and_nothing_is_cut()
    {
        // Within 1000 km there is just Acorn, fewer than the three a limit needs, so all three
        // rows stay.
        _answer = () => Task.FromResult<MissionListResponse?>(List([("Acorn", 1), ("Elk", 2000), ("Fox", 3000)]));
        OpenWithLocation();

        Assert.False(Screen.DistanceSlider.Interactable);
        Assert.Equal("No missions within 1000 km", Screen.DistanceText!.Text);
        Assert.Equal(3, Controller.GetNumberOfCells());
    }

    [Fact]
    public void A_download_runs_once_however_often_it_is_tapped_and_a_failed_one_can_be_tried_again()
    {
        // Left unfinished so that the second tap falls in the middle of the download, and failed
        // by hand afterwards.
        var download = new TaskCompletionSource<MissionResponse>();
        var downloading = false;
        _missions.Answer(nameof(IMissionService.IsDownloading), _ => downloading)
            .Answer(nameof(IMissionService.DownloadMission), _ =>
            {
                downloading = true;
                return download.Task;
            });
        OpenWithLocation();
        var row = Scroller.FindRow(0)!.Require<MissionListItemPresenter>();

        TapAt(row.DownloadButton.Rect.WorldArea.Center);
        StepSeconds(0.5f);
        Assert.True(row.DownloadingIcon!.Active);
        TapAt(row.DownloadButton.Rect.WorldArea.Center);
        StepSeconds(0.5f);
        // Cleared before the failure arrives, because the row asks the service for its state again
        // and would otherwise still show the download as running.
        downloading = false;
        download.SetException(new HttpRequestException("lost"));
        StepSeconds(0.5f);

        Assert.Equal(1, _missions.Count(nameof(IMissionService.DownloadMission)));
        Assert.Contains("Something went wrong", Texts);
        Assert.True(row.DownloadButton.Object.Active);
        Assert.False(row.DownloadingIcon.Active);
    }

    /// <summary>
    /// The copy's age decides: at 4 minutes it is opened as it is, at 6 an update is tried first.
    /// That update fails, and the stored copy is opened all the same.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(6, 1)]
    public void Play_refreshes_only_a_copy_older_than_five_minutes_and_opens_the_map_once(int minutesOld, int updates)
    {
        var now = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        Clock.Calendar = () => now;
        Boot();
        Store(Sample.Mission(2));
        // The mission was stored at noon; moving the clock afterwards is what gives the copy its
        // age.
        now = now.AddMinutes(minutesOld);
        _downloaded.Add(2);
        // Held open so that the second tap on Play comes while the first is still waiting. Both
        // taps together must load and open the mission once.
        var update = new TaskCompletionSource<MissionResponse>();
        _missions.Answer(nameof(IMissionService.UpdateMission), _ => update.Task);
        OpenWithLocation();
        var maps = 0;
        OpenWithLocation();
        // Replaces the game scene with an empty one that counts how often it is built.
        Stage.Define(SceneService.SCENE_Game, () =>
        {
            maps++;
            return new SceneFrame().Around();
        });
        var row = Scroller.FindRow(0)!.Require<MissionListItemPresenter>();

        TapAt(row.PlayButton.Rect.WorldArea.Center);
        StepSeconds(0.2f);
        TapAt(row.PlayButton.Rect.WorldArea.Center);
        update.SetException(new HttpRequestException("lost"));
        StepSeconds(3);

        Assert.Equal((updates, 1, 1), (_missions.Count(nameof(IMissionService.UpdateMission)),
            _missions.Count(nameof(IMissionService.LoadMissionFromStorage)), maps));
    }

    [Fact]
    public void The_info_panel_shows_only_the_sections_that_have_text_and_its_buttons_act_once()
    {
        var list = List(Near);
        // Index 0 is Beaver, whose row is looked up by name below because sorting moves it.
        list.MissionList[0].WelcomeMessage = Sample.Text("Hello");
        list.MissionList[0].Directions = Sample.Text("By the gate");
        _answer = () => Task.FromResult<MissionListResponse?>(list);
        OpenWithLocation();
        var info = Stage.Find<MissionInfo>()!;
        var beaver = Screen.Controller!.GetMissionData(Rows.IndexOf("Beaver"))!;
        var row = Scroller.FindRow(0)!.Require<MissionListItemPresenter>();

        row.OnInfoButtonClicked(beaver);
        // Opened twice on purpose: listeners added again without removing the old ones would make
        // the counts below 2.
        row.OnInfoButtonClicked(beaver);
        StepSeconds(1);
        Assert.Equal((true, true, false, false), (info.WelcomePanel!.Active, info.DirectionsLinebreak!.Active,
            info.SafetyPanel!.Active, info.SafetyLinebreak!.Active));
        Assert.Equal((1, 1), (info.BackButton!.Clicked.ListenerCount, info.DirectionsButton!.Clicked.ListenerCount));
        info.DirectionsButton.Click();
        info.BackButton.Click();
        // Back takes its own listener off, so the next mission starts with none, and brings the
        // list's panel back.
        Assert.Equal((0, true), (info.BackButton.Clicked.ListenerCount, info.CellPanel!.Active));
        Assert.Contains(Logged, line => line.Contains("Phone: opened http://127.0.0.1:9/site/map?q=", StringComparison.Ordinal));
    }

    [Fact]
    public void With_narration_on_the_info_panel_reads_its_shown_sections_and_falls_silent_on_back()
    {
        var list = List(Near);
        list.MissionList[0].WelcomeMessage = Sample.Text("Hello");
        _answer = () => Task.FromResult<MissionListResponse?>(list);
        // Narration is switched on before the scene opens, so the panel finds the setting in
        // place.
        Settings.SaveTTSEnabled(true);
        OpenWithLocation();
        var info = Stage.Find<MissionInfo>()!;
        var row = Scroller.FindRow(0)!.Require<MissionListItemPresenter>();

        row.OnInfoButtonClicked(Screen.Controller!.GetMissionData(Rows.IndexOf("Beaver"))!);
        StepSeconds(4);
        // Comparing the whole filtered log proves that it spoke once. Each part ends in "... ",
        // and sections without text add nothing.
        Assert.Equal(["Phone: says (en-CA) Beaver... Hello... "], Logged.Where(line => line.StartsWith("Phone: says", StringComparison.Ordinal)));

        info.BackButton!.Click();
        StepSeconds(1);
        Assert.False(info.ttsParent!.Get<UIAnimator>()!.On);
    }

    private RecyclingList Scroller => Screen.Scroller;

    /// <summary>
    /// Ids count from 1 in the order given, and every mission has all three languages until a test
    /// changes that. A degree of latitude is about 111.2 km, so 50 km becomes about 0.45 degrees at
    /// the player's own longitude.
    /// </summary>
    private static MissionListResponse List(IEnumerable<(string Name, double Km)> missions) => new()
    {
        MissionList =
        [
            .. missions.Select((mission, index) => new MissionListItem
            {
                Id = index + 1,
                Name = Sample.Text(mission.Name),
                LocalesEnabled = new() { EN = true, ES = true, FR = true },
                StartLat = Sample.Lat + (mission.Km / 111.2),
                StartLng = Sample.Lng,
            }),
        ],
    };

    [Fact]
    public void Of_the_pictures_that_have_arrived_only_those_asked_for_last_stay_decoded_and_one_let_go_is_fetched_again()
    {
        List<string?> fetched = [];
        Replace<IS3Service>().Answer(nameof(IS3Service.FetchAssetAsTexture), arguments =>
        {
            fetched.Add((arguments[0] as Image)?.Key);
            return Task.FromResult(new Texture(1, 1));
        });
        OpenWithLocation();
        // Drops whatever opening the screen fetched, so the count below starts from zero.
        fetched.Clear();

        var kept = MissionListController.KeptThumbnails;
        var pictures = Enumerable.Range(0, kept).Select(index => Fetch(index)).ToList();
        // A picture still held comes back as the same object without a fetch. Asking for it also
        // makes 0 the most recent, so 1 is now the oldest.
        Assert.Same(pictures[0], Fetch(0));
        // Three more than fit push out the three longest unasked for, which are 1, 2 and 3.
        pictures.AddRange(Enumerable.Range(kept, 3).Select(index => Fetch(index)));

        int[] asked = [0, 1, 2, 3, 4, kept + 2];
        Assert.Equal([false, true, true, true, false, false], [.. asked.Select(index => pictures[index].IsDestroyed)]);
        Assert.NotSame(pictures[1], Fetch(1));
        // That is one fetch for each of the first batch, three for the extra ones and one for
        // picture 1 again. The repeated request for 0 adds none.
        Assert.Equal(kept + 4, fetched.Count);
        Assert.Equal("thumbnails/1.png", fetched[^1]);

        // The stubbed fetch returns a finished task, so reading Result has nothing to wait for.
        Texture Fetch(int index) => Controller.FetchThumbnail(new Image { Key = $"thumbnails/{index}.png" }).Result;
    }

    /// <summary>
    /// Permission and a few frames of location come before the scene, so the first list is already
    /// built with distances. Opened the other way round, the order would depend on when the fix
    /// arrived.
    /// </summary>
    private void OpenWithLocation()
    {
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        Phone.Location.Start();
        Step(5);
        Open(SceneService.SCENE_MissionList);
        StepSeconds(1);
    }

    /// <summary>
    /// Runs one refresh to its end and counts its completion events. The listener is on for that
    /// time alone, so events from other moments do not add to the count.
    /// </summary>
    private void Refresh()
    {
        EventManager.StartListening(ExtendedScrollRect.RefreshCompleteEvent, Done);
        Finish(Screen.RefreshMissionList());
        EventManager.StopListening(ExtendedScrollRect.RefreshCompleteEvent, Done);
        StepSeconds(1);

        void Done() => _refreshesDone++;
    }
}
