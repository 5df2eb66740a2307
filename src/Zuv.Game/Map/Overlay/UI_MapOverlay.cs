/*
 * Fills the band with the current mission's title and legend caption, and refreshes both whenever
 * a mission starts. It also passes on signals between parts of the map through static events: a
 * click on the legend's button, a change of the out-of-bounds state, and a request to refresh the
 * side menu's buttons. Its own warning listens to the same out-of-bounds event that
 * RaiseOutOfBoundsChanged sends.
 */
namespace Zuv.Game.Map;

/// <summary>The band over the map: the mission's title, the legend's button, and the warning for a player off the map.</summary>
public sealed class UI_MapOverlay : Component
{
    public Label? missionTitle;
    public Label? infoTitleBar;
    public LocalizedString InfoTitleBarLocalization = "";
    public LocalizedString InfoTitleBarVirtualTourLocalization = "";
    public Button? infoButton;
    public SceneObject? previewModeToggles;
    public UIAnimator? OutOfBoundsWarning;

    private ISceneService _sceneService = null!;
    private IMissionService _missionService = null!;
    private INewSettingsService _settingsService = null!;

    public static event Action? MapInfoClicked;
    public static event Action<bool>? OutOfBoundsChanged;
    public static event Action<bool>? SideBarButtonsNeedRefresh;

    /// <summary>
    /// An event can be invoked only inside the class that declares it, so other code has to go
    /// through this method.
    /// </summary>
    public static void RaiseOutOfBoundsChanged(bool outside) => OutOfBoundsChanged?.Invoke(outside);

    public void OnMapInfoClicked() => MapInfoClicked?.Invoke();

    /// <summary>
    /// Without a manager the comparison with true fails, and the toggles are hidden.
    /// </summary>
    public void SetDebugPanelState() => previewModeToggles?.Active = ZUVManager.instance?.previewModeEnabled() == true;

    public void RetrieveData()
    {
        // With no current mission the texts stay as they are; a mission without a name gets an
        // empty title.
        if (_missionService.CurrentMission is { } mission)
        {
            missionTitle?.Text = mission.Name?.In(_settingsService.SelectedLocale) ?? "";
            infoTitleBar?.Text = InfoTitleBar(mission).ToString();
        }

        SetDebugPanelState();
    }

    /// <summary>Whatever it is asked, a mission's start enables the side menu's entries.</summary>
    public void SetButtonsInteractable(bool interactable) => SideBarButtonsNeedRefresh?.Invoke(true);

    public bool IsUserOutOfBounds()
    {
        var fix = LocationManager.instance?.deviceLatLng;
        // A position of exactly 0, 0 counts as no fix. The player is then out of bounds unless the
        // manager reports that its translation vector is set; no manager also means out of bounds.
        if (fix is null || (fix.lat == 0 && fix.lng == 0))
            return ZUVManager.instance?.IsTranslationVectorSet != true;
        // The reverse translation is applied before the check against the map. While there is no
        // map view, the player counts as inside.
        return _sceneService.GetMap()?.mMapView is { } view && !view.CheckLatLongIsOnMap(fix.ApplyReverseTranslationVector());
    }

    protected override void OnWake()
    {
        var app = App.Instance;
        _sceneService = app.Resolve<ISceneService>();
        _missionService = app.Resolve<IMissionService>();
        _settingsService = app.Resolve<INewSettingsService>();
    }

    protected override void OnStart()
    {
        RetrieveData();
        Mission.Started += MissionStartedHandler;
        OutOfBoundsChanged += OutOfBoundsHandler;
        if (LocationManager.isLocationServicesEnabledByUser && Runtime.FindDevice<ICompass>() is { } compass)
            compass.Enabled = true;
    }

    protected override void OnDestroy()
    {
        // These events are static, so a handler left behind would be called on a destroyed
        // component.
        Mission.Started -= MissionStartedHandler;
        OutOfBoundsChanged -= OutOfBoundsHandler;
    }

    private void MissionStartedHandler()
    {
        SetButtonsInteractable(false);
        RetrieveData();
    }

    private void OutOfBoundsHandler(bool on)
    {
        // Repeated reports of the same state are ignored, so the animator is only set on a change.
        if (OutOfBoundsWarning is { } warning && warning.On != on)
            warning.On = on;
    }

    // A virtual tour is played from home: its markers are tapped, not walked to.
    private LocalizedString InfoTitleBar(MissionResponse mission) =>
        mission.siteType == EMissionSiteType.VirtualTour && InfoTitleBarVirtualTourLocalization.Term != ""
            ? InfoTitleBarVirtualTourLocalization
            : InfoTitleBarLocalization;
}
