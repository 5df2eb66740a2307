namespace Zuv.Scenes.Missions;

/// <summary>The mission list: a sort bar, the rows, a pull to refresh, and the search, distance and info panels over them.</summary>
public static class MissionListScreen
{
    private const float RowGap = Gap.Medium;

    /// <summary><paramref name="handOver"/> gives the list's own switch to the missions menu, which shows it on the way back.</summary>
    public static IEnumerable<SceneObject> Build(Action<MissionsMenuViewModel, UIAnimator>? handOver = null)
    {
        var presenter = new MissionListPresenter { ErrorColor = Palette.Danger, CellViewTemplate = new Template(MissionRow.Build) };
        var pull = new ExtendedScrollRect { transition = ExtendedScrollRect.RefreshType.Move, finalPosition = new Vector2(0, -150) };
        pull.onRefresh.Wire(() => presenter.RefreshMissionList().Forget());

        var sortBar = Row(
                Icon("sort", Palette.Forest),
                Caption("Label/MISSION_SORT_BY").Bold().Colored(Palette.Ink).OneLine(),
                Dropdown().Wide().Into(out presenter.SortDropdown).Into(out presenter.SortSelection)
                    .OnChosen(option => presenter.SetSort(option)))
            .Named("Sort bar").Pad(Gap.Large, Gap.Small).Spaced(Gap.Small);

        var list = LongList(pull).Into(out presenter.Scroller).Named("Missions")
            .Set<RecyclingList>(rows => (rows.Spacing, rows.Padding) = (RowGap, new Edges(Gap.Large, Gap.Small, Gap.Large, Gap.Huge)));
        var refresh = Box(Palette.White, Sizes.Round).Named("Refresh").Shadowed().Size(Sizes.Tap)
            .Holding(Icon("refresh", Palette.Forest, 64)).Untappable().At(Align.Top, 0, -140).Into(out pull.refreshIcon);

        var loading = Stack(Column(Spinner(120, Palette.Forest), Subheading("Label/MISSION_LIST_LOADING").Centered())
                .Spaced(Gap.Medium).Centered().Snug().At(Align.Center))
            .Named(MissionListController.LoadingOverlayName).Backed(Palette.Paper.WithAlpha(0.86f)).Panel(out _);

        var body = Stack(list, refresh, EmptyList(presenter), loading).Named("Cells").Clipped().Tall();

        var page = Page(
            TopBar(
                Heading("Title/MISSION_LIST"),
                BackButton().With(new BackKey()).Into(out presenter.BackButton),
                IconButton("search").Into(out presenter.SearchButton),
                IconButton("ruler").Named("Distance").Into(out presenter.DistanceButton)),
            sortBar,
            body);

        var info = MissionInfoPage.Build(out var missionInfo);
        (missionInfo.CellPanel, missionInfo.BottomBar) = (body, sortBar);
        UIAnimator shown;
        return new SceneFrame().Around(
            Stack(
                    page,
                    Safe(SearchBar(presenter), DistanceFilter(presenter)),
                    info.Into(out presenter.InfoScreen),
                    LoadingScreen().Into(out presenter.LoadingScreen))
                .Named("Mission list")
                .Animated(on: true).With(presenter, shown = new UIAnimator()))
            .Append(new SceneObject("Missions menu", new Script
            {
                Wakes = () =>
                {
                    if (MissionsMenuViewModel.instance is { } menu)
                        handOver?.Invoke(menu, shown);
                },
            }));
    }

    /// <summary>A slim card that lies over the sort bar only, so that the first row stays in sight of the search's result.</summary>
    private static SceneObject SearchBar(MissionListPresenter presenter)
    {
        var bar = FilterPanel(
                Card(SearchField("Label/MISSION_SEARCH").Into(out presenter.SearchField)).Pad(Gap.Small),
                Sizes.TopBar)
            .Named("Search bar").Into(out presenter.SearchBar);

        // Open, it takes the keys at once; closed, it leaves them to the phone.
        var field = presenter.SearchField!;
        presenter.SearchBar!.UIStateChanged.Wire(open =>
        {
            if (open)
                field.Focus();
            else
                field.Blur();
        });
        return bar;
    }

    private static SceneObject DistanceFilter(MissionListPresenter presenter) =>
        FilterPanel(
                Card(
                    Subheading().Into(out presenter.DistanceText),
                    Slider(2, MissionListPresenter.NoLimitPosition, 2, wholeNumbers: true).Into(out presenter.DistanceSlider),
                    Row(Caption().Into(out presenter.MinDistanceText), Spacer(), Caption().Into(out presenter.MaxDistanceText))),
                Sizes.TopBar + Gap.Small)
            .Named("Distance filter").Into(out presenter.DistanceFilter);

    /// <summary>A card that drops below the top bar; a press on it is not one on the screen behind.</summary>
    private static SceneObject FilterPanel(SceneObject card, float top) =>
        Stack(card.Spaced(Gap.Small).Shadowed(Palette.FloatingShadow).With(new PressSink())
                .Dock(Align.Top, new Edges(Gap.Medium, top, Gap.Medium, 0)))
            .Panel(out _, Motion.FromTop);

    private static SceneObject EmptyList(MissionListPresenter presenter)
    {
        var state = EmptyState("empty", "Title/MISSION_LIST_EMPTY", "Message/MISSION_LIST_EMPTY").Snug().At(Align.Center);
        return Stack(state.Inactive()).Named("Empty list").Untappable().With(new EmptyListNotice(presenter, state));
    }

    /// <summary>Shown while a mission opens: its own loading picture, once it is there.</summary>
    private static SceneObject LoadingScreen() =>
        Stack(
                Box(Palette.Forest).Fill(),
                Stack(Node("SplashImage", new Picture { Fit = PictureFit.Cover, Color = Color.White })).Named("Panel"),
                Spinner(120, Palette.Sun).At(Align.Bottom, 0, 260))
            .Named("Loading screen").Panel(out _);
}
