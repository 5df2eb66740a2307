/*
 * Turns the server's missions into the rows of the list screen. SetMissionList fetches them or
 * falls back to the stored copy, and ApplyStaticFilters leaves fullMissionList, the base for
 * searching and distance. ApplyDynamicFilters narrows that base into Shown, and ReSort orders it
 * and announces the state through UpdateState. The list screen then reads rows by index with
 * GetMissionData and pictures with FetchThumbnail. A StateChanged listener must be attached before
 * a sort announces, because SetState throws without one.
 */
namespace Zuv.Game.Missions;

/// <summary>
/// Fetches the missions that the current profile may play, keeps them for play without a network, and hands the list
/// screen the rows that pass its language, preview, search and distance filters, in the chosen order.
/// </summary>
public sealed class MissionListController : Controller<MissionListState>
{
    public const string LoadingOverlayName = "LocalizationLoadingBackground";

    /// <summary>How many pictures that have arrived stay decoded for rows that come back into sight.</summary>
    public const int KeptThumbnails = 24;

    private const double MilesRadius = 3958.8;
    private const double KilometresRadius = 6371;

    public List<MissionListItem> fullMissionList = [];
    public double playerLat;
    public double playerLng;
    public SceneObject? loadingScreen;

    [Inject] private readonly IS3Service _s3Service = null!;
    [Inject] private readonly IGraphQLService _graphQLService = null!;
    [Inject] private readonly IMissionService _missionService = null!;
    [Inject] private readonly INewSettingsService _settingsService = null!;
    [Inject] private readonly IPersistanceService _persistanceService = null!;
    [Inject] private readonly IAssetService _assetService = null!;

    /// <summary>
    /// Holds the fetch and not the picture, so that rows asking for the same key while it loads
    /// share one request. Use comes from a rising counter: the lowest was asked for longest ago.
    /// </summary>
    private readonly Dictionary<string, (Task<Texture> Fetch, long Use)> _thumbnails = [];
    private long _thumbnailUses;

    // A failed first load shows nothing, so the first load that succeeds is the one that sets the screen up.
    private bool _hasLoaded;

    public event Action OnDataReady = () => { };

    public string? SearchText { get; set; }
    public int CellCount { get; private set; }
    public double Distance { get; set; }
    public bool LocationEnabled { get; private set; }
    public bool NoMissionsWithinRange { get; set; }
    public int SortOption { get; set; }

    /// <summary>
    /// The rows on screen, kept inside State. Setting them replaces the list without announcing it.
    /// Filters and sorts assign new lists and do not reorder in place, so fullMissionList keeps its
    /// content even after the first load, when both are the same list.
    /// </summary>
    private List<MissionListItem> Shown
    {
        get => State?.MissionListResponse?.MissionList ?? [];
        set
        {
            State ??= new MissionListState();
            (State.MissionListResponse ??= new MissionListResponse()).MissionList = value;
        }
    }

    public override void Start()
    {
        loadingScreen = Stage.FindNamed(LoadingOverlayName);
        GetSettings();
        _assetService.SyncCatalog();
        SetMissionList(false).Forget();
    }

    public void GetSettings()
    {
        var location = LocationManager.instance;
        // Starts the service when the user allows it and it is not yet running. A position may not
        // be there at once, in which case location counts as off until GetSettings is called
        // again.
        if (LocationManager.isLocationServicesEnabledByUser && !LocationManager.IsLocationServicesRunning)
            location?.StartLocationServices(keepRunning: true, lowAccuracy: false);
        var position = LocationManager.IsLocationServicesRunning ? location?.deviceLatLng : null;
        // A latitude or longitude of exactly 0 is taken as no position yet. The player's last
        // coordinates then stay unchanged.
        LocationEnabled = position is { lat: not 0, lng: not 0 } && LocationManager.isLocationServicesEnabledByUser;
        if (LocationEnabled)
            (playerLat, playerLng) = (position!.lat, position.lng);
    }

    public async Task SetMissionList(bool isRefresh)
    {
        UIAnimator.Switch(loadingScreen, true);
        try
        {
            // Null means that there is nothing to show. The list on screen stays, and the next
            // success still counts as the first load.
            if (await Fetch(isRefresh) is not { } response)
                return;
            fullMissionList = ApplyStaticFilters(response);
            State = new MissionListState { MissionListResponse = response };
            // Later loads keep the user's search, range and order. The first one hands over the
            // unsorted list through OnDataReady and neither sets CellCount nor raises StateChanged
            // itself.
            if (_hasLoaded)
            {
                ApplyDynamicFilters();
                return;
            }

            _hasLoaded = true;
            Shown = fullMissionList;
            OnDataReady();
        }
        finally
        {
            UIAnimator.Switch(loadingScreen, false);
        }
    }

    public List<MissionListItem> ApplyStaticFilters(MissionListResponse? response)
    {
        IEnumerable<MissionListItem> missions = response?.MissionList ?? [];
        if (!_settingsService.IsPreviewMode)
            missions = missions.Where(mission => !mission.PreviewMode);
        // For these three languages a mission must be marked as offered in that language, and one
        // without any marks is left out. Another language, or none, filters nothing.
        Func<LocaleEnabled, bool>? offered = _settingsService.SelectedLocale?.ToLowerInvariant() switch
        {
            "en" => locales => locales.EN,
            "es" => locales => locales.ES,
            "fr" => locales => locales.FR,
            _ => null,
        };
        if (offered is not null)
            missions = missions.Where(mission => mission.LocalesEnabled is { } locales && offered(locales));
        return [.. missions];
    }

    public void ApplyDynamicFilters()
    {
        // A search looks through the full list and ignores the distance. Starting from
        // fullMissionList, not from Shown, lets missions return when the search is shortened or
        // the range widened.
        if (string.IsNullOrEmpty(SearchText))
        {
            Shown = LocationEnabled && !NoMissionsWithinRange ? ApplyDistanceFilter() : [.. fullMissionList];
        }
        else
        {
            var search = SearchText.ToLowerInvariant();
            // Both sides are lowered, so case does not matter. A mission without a name is never
            // found.
            Shown = [.. fullMissionList.Where(mission => NameOf(mission)?.ToLowerInvariant().Contains(search) == true)];
        }

        ReSort();
    }

    public List<MissionListItem> ApplyDistanceFilter() =>
        [.. fullMissionList.Where(mission => GetDistanceToMission(mission.StartLat, mission.StartLng) <= Distance)];

    public void ReSort()
    {
        // SortOption has to hold the enum's numbers. A value outside them sorts nothing and does
        // not announce the new rows.
        switch ((ESortMissionList)SortOption)
        {
            case ESortMissionList.AToZ:
                SortAlphabetically(true);
                break;
            case ESortMissionList.NearestFirst:
                SortByDistance(true);
                break;
            case ESortMissionList.Downloaded:
                SortByDownloaded();
                break;
            case ESortMissionList.ZToA:
                SortAlphabetically(false);
                break;
        }
    }

    public void SortAlphabetically(bool asc)
    {
        // Compares by the rules of the current culture, so accented letters sort as its readers
        // expect. A missing name comes before the others, or after them in descending order.
        var byName = Comparer<string?>.Create((a, b) => string.Compare(a, b, StringComparison.CurrentCulture));
        Shown = asc ? [.. Shown.OrderBy(NameOf, byName)] : [.. Shown.OrderByDescending(NameOf, byName)];
        UpdateState();
    }

    public void SortByDistance(bool updateList)
    {
        Shown = [.. Shown.OrderBy(mission => GetDistanceToMission(mission.StartLat, mission.StartLng))];
        // SortByDownloaded passes false, because it sorts once more and announces the result
        // itself.
        if (updateList)
            UpdateState();
    }

    public void SortByDownloaded()
    {
        if (LocationEnabled)
            SortByDistance(false);
        // The sort is stable, so the distance order survives within both groups. With downloaded
        // missions at 8 and 2 km and another at 1 km, the rows run 2, 8, 1. Without a location,
        // the groups keep the order they had.
        Shown = [.. Shown.OrderBy(mission => _missionService.IsDownloaded(mission.Id) ? 0 : 1)];
        UpdateState();
    }

    public int GetNumberOfCells() => CellCount;

    public MissionListItemState? GetMissionData(int index)
    {
        // An index past the end gives null, as when a row asks after a filter has shortened the
        // list.
        if (index < 0 || index >= Shown.Count)
            return null;
        var mission = Shown[index];
        return new MissionListItemState
        {
            Id = mission.Id,
            LocalesEnabled = mission.LocalesEnabled,
            Name = mission.Name,
            MissionStatus = mission.MissionStatus,
            PreviewMode = mission.PreviewMode,
            ThumbnailImage = mission.ThumbnailImage,
            IsDownloaded = _missionService.IsDownloaded(mission.Id),
            Lat = mission.StartLat,
            Lng = mission.StartLng,
            WelcomeMessage = mission.WelcomeMessage,
            Directions = mission.Directions,
            SafetyInfo = mission.SafetyInfo,
        };
    }

    /// <summary>
    /// Counts over the full list, so a range can be tried out without changing the rows on screen.
    /// </summary>
    public int NumberOfMissionsInRange(float range) =>
        fullMissionList.Count(mission => GetDistanceToMission(mission.StartLat, mission.StartLng) <= range);

    /// <summary>In kilometres, or in miles with imperial units.</summary>
    public double GetDistanceToMission(double missionLat, double missionLng)
    {
        // The haversine formula, which gives the distance along the globe's surface. From latitude
        // 50 to 51 on the same longitude halfLambda is 0 and the angle is one degree, so the
        // result is about 111.2 km, or 69.1 miles.
        var (playerPhi, missionPhi) = (DegreesToRadians(playerLat), DegreesToRadians(missionLat));
        var halfPhi = Math.Sin((missionPhi - playerPhi) / 2);
        var halfLambda = Math.Sin(DegreesToRadians(missionLng - playerLng) / 2);
        var a = (halfPhi * halfPhi) + (Math.Cos(playerPhi) * Math.Cos(missionPhi) * halfLambda * halfLambda);
        var radius = _settingsService.IsImperial ? MilesRadius : KilometresRadius;
        return radius * 2 * Math.Atan2(Math.Sqrt(a), Math.Sqrt(1 - a));
    }

    public double DegreesToRadians(double degrees) => degrees * Math.PI / 180;

    /// <summary>
    /// A row that comes back into sight shows the picture it had, without reading and decoding it again. Of the pictures that
    /// have arrived, those that rows asked for longest ago are let go once there are more than a few, so that scrolling
    /// through a long list does not keep every one decoded.
    /// </summary>
    public async Task<Texture> FetchThumbnail(Image? image)
    {
        // Without a key the picture cannot be remembered, so it is fetched anew for each request.
        if (image?.Key is not { } key)
            return await _s3Service.FetchAssetAsTexture(image);
        var fetch = _thumbnails.TryGetValue(key, out var kept) ? kept.Fetch : _s3Service.FetchAssetAsTexture(image);
        // Storing the entry again with a higher count makes it the newest, whether the fetch is
        // new or reused.
        _thumbnails[key] = (fetch, ++_thumbnailUses);
        LetGoOfOldThumbnails();
        try
        {
            return await fetch;
        }
        catch
        {
            // A failed fetch must not stay, or later rows would get the same failure. Several rows
            // may wait for it, and after the first has removed it a new fetch can take the key;
            // the comparison keeps the others from removing that one.
            if (_thumbnails.TryGetValue(key, out var failed) && failed.Fetch == fetch)
                _thumbnails.Remove(key);
            throw;
        }
    }

    public void UpdateState()
    {
        // Set before the announcement, so that a listener which reads the count gets the new one.
        CellCount = Shown.Count;
        SetState(new MissionListState { MissionListResponse = State?.MissionListResponse ?? new MissionListResponse() });
    }

    /// <summary>
    /// Asks the server first and saves a list that arrives. If asking or saving throws, the stored
    /// list is used; with none stored, an error is shown and null returned. The notice about old
    /// data appears for a refresh, not for the first load.
    /// </summary>
    private async Task<MissionListResponse?> Fetch(bool isRefresh)
    {
        try
        {
            var partner = _persistanceService.GetCurrentProfile()?.PartnerId;
            var response = await _graphQLService.MissionList(partner);
            if (response is not null)
                _persistanceService.SaveMissionList(response);
            return response;
        }
        catch (Exception failure)
        {
            Log.Error("Failed to fetch Mission List: " + failure.Message);
        }

        if (_persistanceService.GetMissionList() is not { } stored)
        {
            ShowErrorMessage("Title/NO_SERVER", "Error/LOAD_STATIC_DATA_OFFLINE_CANT_ACCESS_DIR");
            return null;
        }

        if (isRefresh)
            ShowErrorMessage("Title/REFRESH_NO_INTERNET", "Message/REFRESH_STATIC");
        return stored;
    }

    private void LetGoOfOldThumbnails()
    {
        while (_thumbnails.Count > KeptThumbnails
               && _thumbnails.Where(each => each.Value.Fetch.IsCompletedSuccessfully).MinBy(each => each.Value.Use) is
               { Key: { } oldest, Value.Fetch: var fetch })
        {
            _thumbnails.Remove(oldest);
            // The task has completed successfully, so reading Result does not block. The picture
            // is destroyed at once, after its entry is gone, so that no later request can be given
            // it.
            fetch.Result.DestroyNow();
        }
    }

    /// <summary>
    /// Search and sorting both use the name in the selected language, so they agree with each
    /// other. Null when the mission has no name.
    /// </summary>
    private string? NameOf(MissionListItem mission) => mission.Name?.In(_settingsService.SelectedLocale);

    private static void ShowErrorMessage(string title, string message) =>
        ZUVModalManager.Instance?.CreateModalView(
            new ZUVModalData(Translations.Get(title), Translations.Get(message))
            {
                type = ZUV_Modal_Type.One_Button,
                master = true,
                audioData = new ZUVAudioData(),
            },
            overloadText: false);
}
