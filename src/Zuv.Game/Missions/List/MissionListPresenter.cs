/*
 * Connects the screen's controls to the controller and feeds its missions to the recycling list.
 * OnStart creates the controller, subscribes to its data event, wires the buttons, search field
 * and slider, and only then starts it. The first data event picks the default sort and sets up the
 * distance slider; later ones only reload the list. Search, sort and distance choices are written
 * to the controller, and the list reads the outcome back through RowCount and RowAt.
 */
using System.Globalization;

namespace Zuv.Game.Missions;

/// <summary>The mission list screen: its header, sort, search, distance limit and refresh, and the rows of its list.</summary>
public sealed partial class MissionListPresenter : Presenter<MissionListController, MissionListState>, IListSource, IPressHandler
{
    public const float RowHeightUnits = 354;

    public LocalizedString DistanceLocale = "Label/MISSION_LIST_DISTANCE";
    public LocalizedString DistanceErrorLocale = "Message/MISSION_LIST_DISTANCE_ERROR";
    public LocalizedString NoMissionsWithinRangeLocale = "Message/MISSION_LIST_NONE_IN_RANGE";
    public LocalizedString AToZLocale = "Label/MISSION_SORT_A_TO_Z";
    public LocalizedString ZToALocale = "Label/MISSION_SORT_Z_TO_A";
    public LocalizedString DownloadedLocale = "Label/MISSION_SORT_DOWNLOADED";

    public RecyclingList Scroller = null!;
    public Template CellViewTemplate = null!;
    public Button? BackButton;
    public Button? SearchButton;
    public Button? DistanceButton;
    public UIAnimator? SearchBar;
    public TextField? SearchField;
    public UIAnimator? DistanceFilter;
    public Slider DistanceSlider = null!;
    public Label? DistanceText;
    public Label? MinDistanceText;
    public Label? MaxDistanceText;
    public Dropdown SortDropdown = null!;
    public Label? SortSelection;
    public SceneObject? InfoScreen;
    public SceneObject? LoadingScreen;

    public ESortMissionList selectedSort;
    public bool searchBarRevealed;
    public bool distanceFilterRevealed;
    /// <summary>
    /// True from OnStart until the first data event, so that the default sort is set once and a
    /// later refresh keeps the player's choice.
    /// </summary>
    public bool firstLoad;
    /// <summary>
    /// Starts with a space because it is appended straight to the number, as in "300 km".
    /// </summary>
    public string distanceUnit = " km";

    [Inject] private readonly ISceneService _sceneService = null!;
    [Inject] private readonly INewSettingsService _settingsService = null!;

    public int RowCount => Controller?.GetNumberOfCells() ?? 0;

    public float RowHeight(int index) => RowHeightUnits;

    public SceneObject RowAt(RecyclingList list, int index)
    {
        var row = list.Take(CellViewTemplate);
        row.Name = "Cell " + index.ToString(CultureInfo.InvariantCulture);
        var cell = row.Require<MissionListItemPresenter>();
        // The list needs an object for the row in any case, so one without mission data goes back
        // unfilled.
        if (Controller?.GetMissionData(index) is not { } data)
            return row;
        // Set at once, while the data is handed to the main thread, so that the cell already
        // carries its mission's id when a picture arrives.
        cell.ShowingId = data.Id;
        var app = AppRoot!;
        app.RunOnMainThread(() => cell.SetData(data, InfoScreen, LoadingScreen, HideFilters));
        // The fetch can end after the row has been reused for another mission, so the picture is
        // handed over with its mission's id. The continuation does not run on the main thread and
        // must go back there to touch the cell. A failed or cancelled fetch sets no picture.
        Controller.FetchThumbnail(data.ThumbnailImage).ContinueWith(
            fetch =>
            {
                if (fetch.IsCompletedSuccessfully)
                    app.RunOnMainThread(() => cell.SetThumbnailFor(data.Id, fetch.Result));
            },
            TaskScheduler.Default);
        return row;
    }

    /// <summary>
    /// SetupController subscribes this to the controller's StateChanged; a state without a response
    /// leaves the list as it is.
    /// </summary>
    public override void Render(MissionListState state)
    {
        if (state.MissionListResponse is not null)
            Scroller.Reload();
    }

    public void GoToMainMenu() => _sceneService.GotoScreen(SceneService.SCENE_MainMenu, true);

    public void HandleDataReady()
    {
        if (!firstLoad)
        {
            Scroller.Reload();
            return;
        }

        firstLoad = false;
        SortSelection?.Text = DownloadedLocale.ToString();

        // The sort control's wiring draws the first list.
        SortDropdown.Value = (int)ESortMissionList.Downloaded;
        selectedSort = ESortMissionList.Downloaded;
        Controller!.SortOption = (int)ESortMissionList.Downloaded;
        // Runs after the sort option is set, because it applies the filters itself when no limit
        // fits.
        InitializeDistanceSlider();
    }

    public void SetSort(int option)
    {
        HideFilters();
        selectedSort = (ESortMissionList)option;
        SetSort();
    }

    public void SetSort()
    {
        // The value becomes an index into SortTexts, so one outside the range is dropped, as is a
        // call before the controller exists.
        if (selectedSort is < ESortMissionList.AToZ or > ESortMissionList.ZToA || Controller is null)
            return;
        var entry = (int)selectedSort;
        SortSelection?.Text = SortTexts()[entry];
        SortDropdown.Value = entry;
        Controller.SortOption = entry;
        Controller.ReSort();
    }

    public void UpdateSearch(string text)
    {
        // The text must be stored first, since the filters are applied right after it.
        Controller!.SearchText = text;
        Controller.ApplyDynamicFilters();
    }

    public void ToggleSearchBar()
    {
        // The two panels exclude each other: opening one closes the other.
        searchBarRevealed = !searchBarRevealed;
        SearchBar?.On = searchBarRevealed;
        DistanceFilter?.On = distanceFilterRevealed = false;
    }

    public void ToggleDistanceFilter()
    {
        distanceFilterRevealed = !distanceFilterRevealed;
        DistanceFilter?.On = distanceFilterRevealed;
        SearchBar?.On = searchBarRevealed = false;
    }

    public void HideFilters()
    {
        SearchBar?.On = searchBarRevealed = false;
        DistanceFilter?.On = distanceFilterRevealed = false;
    }

    /// <summary>Started by the list's pull; it always tells the list that the refresh is over.</summary>
    public async Task RefreshMissionList()
    {
        // The finally block also covers the early return and a failed load, whose exception still
        // reaches the caller.
        try
        {
            HideFilters();
            if (Controller is null)
                return;
            Log.Info("Refreshing the mission list");
            await Controller.SetMissionList(true);
            // The player may have opened a panel during the wait, so the panels are closed again;
            // SetSort then puts the chosen order on the new data.
            HideFilters();
            SetSort();
        }
        finally
        {
            EventManager.TriggerEvent(ExtendedScrollRect.RefreshCompleteEvent);
        }
    }

    public void OnPointerDown() => HideFilters();

    void IPressHandler.OnPress(PointerEvent pointer) => OnPointerDown();

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
    }

    /// <summary>
    /// Replaces the base OnStart, whose CreateController would start the controller before
    /// HandleDataReady is attached.
    /// </summary>
    protected override void OnStart()
    {
        firstLoad = true;
        SetupController();
        Controller!.OnDataReady += HandleDataReady;
        distanceUnit = _settingsService.IsImperial ? " miles" : " km";
        Scroller.Source = this;
        BackButton?.Clicked.Listen(GoToMainMenu);
        SearchButton?.Clicked.Listen(ToggleSearchBar);
        DistanceButton?.Clicked.Listen(ToggleDistanceFilter);
        SearchField?.Changed.Listen(UpdateSearch);
        DistanceSlider.Changed.Listen(UpdateDistance);
        SetSortText();

        // Subscribed before the first load starts, so that an answer at once is not missed.
        Controller.Start();
    }

    /// <summary>
    /// The base OnDestroy calls this before it ends the controller.
    /// </summary>
    protected override void OnPresenterDestroy()
    {
        if (Controller is not null)
            Controller.OnDataReady -= HandleDataReady;
    }

    private void SetSortText()
    {
        SortDropdown.Options = SortTexts();
        SortDropdown.RefreshCaption();
    }

    /// <summary>
    /// The order must follow the numeric values of ESortMissionList, from AToZ first to ZToA last,
    /// because SetSort uses them as indexes here and as the dropdown's value.
    /// </summary>
    private List<string> SortTexts() =>
        [AToZLocale.ToString(), DistanceLocale.ToString(), DownloadedLocale.ToString(), ZToALocale.ToString()];
}
