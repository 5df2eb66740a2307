/*
 * Gives testers a menu of mission screens, each opened by a button with made-up data or with a
 * sample mission. Entries that need a mission go through WithMission, which downloads and loads it
 * if necessary, builds the map's panels once, and only then runs the entry's action. The others
 * build a fresh object on each press. What is spawned is gathered in _spawned and destroyed when
 * the page ends; messages and failures mostly go to the note at the bottom.
 */
namespace Zuv.Scenes.Missions;

/// <summary>What no player's road reaches yet: the list's tutorial and filter checklist, the scene helpers, and the map's panels.</summary>
internal sealed class MissionsGalleryPage : IGalleryPage
{
    private const int SampleMission = 1;

    private readonly List<SceneObject> _spawned = [];
    private Label _note = null!;
    /// <summary>
    /// Both this and _progress are built on first use and then kept, so later presses reopen the
    /// same panels instead of stacking up new ones.
    /// </summary>
    private MissionMapPanels? _panels;
    private MissionProgressPresenter? _progress;

    public string Title => "Title/MISSION_LIST";
    public string Symbol => "map";
    public int Order => 50;

    /// <summary>
    /// The entries' actions run on a press, after Build has set _note, so they can write to it
    /// although it is created last.
    /// </summary>
    public SceneObject Build() => Scroll(
            Entry("List tutorial", "help", ShowTutorial),
            Entry("Filter checklist", "filter", ShowFilters),
            Entry("Content scene", "download", () => LoadContentScene().Forget()),
            Entry("Attempted-mission check", "clock", CheckAttempts),
            Entry("Statistics panel", "chart", () => WithMission(panels => panels.StatisticsPanel.On = panels.StatisticsBackground.On = true)),
            Entry("Mission credits", "book", () => WithMission(panels => panels.InfoPanel.On = true)),
            Entry("About the site", "info", () => WithMission(_ => ShowAbout())),
            Entry("Progress", "trophy", () => WithMission(_ => ShowProgress())),
            Entry("Rewards pages", "gift", () => WithMission(_ => ShowRewards())),
            Caption().Centered().Into(out _note))
        .With(new Script { Ends = () => _spawned.ForEach(root => root.Destroy()) });

    private static SceneObject Entry(string text, string icon, Action action) => MenuButton("", icon).Saying(text).OnClick(action);

    private static App App => App.Instance;

    /// <summary>
    /// Puts the root under the popup manager's target, or passes a null parent when there is no
    /// manager, and records it for the clean-up at the page's end.
    /// </summary>
    private SceneObject Spawn(SceneObject root)
    {
        var spawned = Stage.Spawn(root, ZUVPopupManager.Instance?.targetTransform);
        _spawned.Add(spawned);
        return spawned;
    }

    private void ShowTutorial()
    {
        var first = new MissionListTutorial1();
        var second = new MissionListTutorial2();
        // Declared ahead of its value because the button's action, created while the dialog is
        // being built, has to refer to the dialog. The action runs only on a press, when the
        // variable is set.
        SceneObject? dialog = null;
        dialog = Spawn(Dialog(
            Column(Art("agent/cheer", 300), Heading().Centered().Into(out first.headerLabel), Text().Centered().Into(out first.infoLabel),
                    Chip(icon: "download").Into(out first.downloadLabel))
                .Centered().With(first).Named("Page 1"),
            Column(Heading().Centered().Into(out second.headerLabel), Text().Centered().Into(out second.infoLabel))
                .Centered().With(second).Named("Page 2").Inactive(),
            PrimaryButton("Button/TAP_TO_CONTINUE").OnClick(() =>
            {
                // The active page tells which press this is: the first finds page 2 inactive and
                // swaps the pages, the second finds it active and hides the dialog.
                if (second.Object.Active)
                {
                    dialog!.Hide();
                    return;
                }

                (first.Object.Active, second.Object.Active) = (false, true);
            })));
        dialog.Show();
    }

    private void ShowFilters()
    {
        var list = new MissionFilterList { itemFilterTemplate = new Template(FilterRow) };
        SceneObject? sheet = null;
        sheet = Spawn(Sheet(Subheading().Saying("Filters"), Column().Spaced(Gap.Small).With(list), PrimaryButton("Button/CLOSE")
            .OnClick(() => sheet!.Hide())).With(new FilterListener((index, on) => _note.Text = $"Filter {index}: {(on ? "on" : "off")}")));
        // The sheet exists only after Spawn, so the list learns of its popup here, before it is
        // filled and displayed.
        list.rootPopup = sheet;
        list.setList(
        [
            new UI_MissionFilterData { name = "gps", localizedName = "Walk the site", filterType = EFilterMissionType.GPS, index = 0 },
            new UI_MissionFilterData { name = "home", localizedName = "Play from home", filterType = EFilterMissionType.NO_GPS, index = 1 },
            new UI_MissionFilterData { name = "saved", localizedName = "Downloaded", filterType = EFilterMissionType.DOWNLOAD, index = 2 },
        ]);
        list.DisplayList();
        sheet.Show();
    }

    private static SceneObject FilterRow()
    {
        var row = new UI_MissionFilterView { grayOut = Palette.White.WithAlpha(0.5f) };
        // The checkbox supplies both the toggle and the name label of the row, so the two fields
        // point into one control.
        return Column(Checkbox().Into(out row.toggle).Into(out row.filterName).Bold()).Pad(Gap.Small, 0)
            .Named("Filter").Backed(Palette.Forest, Sizes.ControlRadius).With(row);
    }

    /// <summary>No content scene is published, so this shows the progress text and how a failed download ends.</summary>
    private async Task LoadContentScene()
    {
        var loader = new AddressableSceneLoader { Label = "SiteTour" };
        SceneObject? dialog = null;
        dialog = Spawn(Dialog(
                Subheading().Saying("Content scene"), Text().Centered().Into(out loader.PercentComplete), Caption().Into(out Label result),
                PrimaryButton("Button/CLOSE").OnClick(() => dialog!.Hide()))
            .With(loader));
        dialog.Show();
        try
        {
            // Awaited inside the try so that a failed download ends as text in the dialog; the
            // caller forgets the task and would not show the exception.
            await loader.DownloadAndLoadAddressableScene();
        }
        catch (Exception failure)
        {
            result.Text = failure.Message;
        }
    }

    private void CheckAttempts()
    {
        var check = new AttemptedMissionCheck();
        Spawn(new SceneObject("Attempted-mission check", check));
        _note.Text = "Checking…";
        // The tween's steps do nothing: it serves as a delay of 0.2 seconds on the check's object,
        // after which the note changes.
        Tween.Value(check.Object, 0, 1, 0.2f, _ => { }).Then(() => _note.Text = "The app is there.");
        check.InitializeAttemptedMissionCheck();
    }

    /// <summary>
    /// Starts the preparation without waiting for it, so show may run some time after the press, or
    /// not at all if the mission cannot be loaded.
    /// </summary>
    private void WithMission(Action<MissionMapPanels> show) => PrepareMission(show).Forget();

    private async Task PrepareMission(Action<MissionMapPanels> show)
    {
        var missions = App.Resolve<IMissionService>();
        // With no current mission the left side is null, which differs from 1, so the sample is
        // loaded then as well. When it is already current, this whole step is skipped.
        if (missions.CurrentMission?.Id != SampleMission)
        {
            _note.Text = "Downloading the sample mission…";
            try
            {
                // A mission already in storage is not downloaded again; loading from storage
                // follows in both cases and makes the sample available to the entries.
                if (!missions.IsDownloaded(SampleMission))
                    await missions.DownloadMission(SampleMission);
                missions.LoadMissionFromStorage(SampleMission);
            }
            catch (Exception failure)
            {
                // Leaves the reason in the note and returns before show, since the entries rely on
                // a current mission.
                _note.Text = failure.Message;
                return;
            }

            _note.Text = "";
        }

        if (_panels is null)
        {
            var roots = MissionMapPanels.Build(new SceneFrame(), out var panels);
            // Select is lazy, but AddRange runs through it at once, so each root is spawned
            // exactly once and recorded. No parent is passed, unlike in Spawn.
            _spawned.AddRange(roots.Select(root => Stage.Spawn(root)));
            _panels = panels;
            // Lets a frame pass so that the new components can start before show switches their
            // panels on.
            await Clock.NextFrame();
        }

        show(_panels);
    }

    private void ShowAbout()
    {
        var popup = ZUVPopupManager.Instance!.CreatePopup<UI_ImageAttriPopup>(new Template(AboutSitePopupTemplate));
        // Not null here, because this is reached only through WithMission. The popup itself may be
        // null, hence the conditional calls; its texts are set before the attribution is started.
        var mission = App.Resolve<IMissionService>().CurrentMission!;
        popup?.setTitle(mission.Name?.ToString());
        popup?.setDescription(mission.Directions?.ToString());
        popup?.SetList([]);
        popup?.SetSafetyMessage(mission.SafetyInfo?.ToString());
        popup?.AttributionStartedHandler();
    }

    private static SceneObject AboutSitePopupTemplate() => AboutSitePopup.Build();

    private void ShowProgress() => Progress().ShowMissionProgress();

    /// <summary>The pages that a finished mission's present opens, shown without finishing it.</summary>
    private void ShowRewards()
    {
        var progress = Progress();
        // The rewards dialog is a child of the progress panel, so that panel is opened first.
        progress.ShowMissionProgress();
        progress.rewardsPresenter!.ShowReward(App.Resolve<IMissionService>().CurrentMission);
    }

    private MissionProgressPresenter Progress()
    {
        // Build sets _progress through its out argument, so the field is filled before the panel
        // is spawned and the next call skips both.
        if (_progress is null)
            Spawn(MissionProgressPanel.Build(out _progress));
        return _progress;
    }
}
