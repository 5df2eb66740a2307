/*
 * Places the player on the map picture, sends the camera there, and reveals or hides challenge
 * markers in bulk. Initialize must run first for the camera to move, because it fetches the touch
 * camera and turns the scan radius from metres into map units. Camera moves start from
 * GetPlayerPos and are then bent by two checks: whether the player is off the map, and whether an
 * off-map position can be shown at the edge. The bulk actions share one flag, which decides what
 * the next toggle does, and work on the markers held by the challenge service.
 */
namespace Zuv.Game.Map;

/// <summary>The map's companion for what else changes what shows: the camera on the player, the map's edge, scans and tests.</summary>
public sealed class ZUVChallengeRevealer : Component
{
    public const int MINIMUM_SCAN_RADIUS = 10;
    public const int DEFAULT_SCAN_RADIUS_MAP_UNITS = 100;
    public const int DEFAULT_SCAN_RADIUS_PERCENT = 10;
    public const float DEFAULT_SCAN_RADIUS_METERS = 100;

    public ZUVMap? map;
    public SceneObject? mapCamera;
    public DirectionFinder? directionFinder;

    private MapTouchCamera? touchCam;
    private int mScanRadiusPercent = DEFAULT_SCAN_RADIUS_PERCENT;
    private float mScanRadiusMeters = DEFAULT_SCAN_RADIUS_METERS;
    private int _mapScanRadius;
    private bool _mapObjectsAllRevealed;

    [Inject] private readonly IMissionService _missionService = null!;
    [Inject] private readonly IChallengeService _challengeService = null!;

    private UIMapView? MapView => map.OrNull()?.mMapView.OrNull();

    /// <summary>Called once the map picture and the markers are ready.</summary>
    public void Initialize()
    {
        var mission = _missionService.CurrentMission;
        // Without a mission both fields keep what they held, which at first is the defaults.
        if (mission is not null)
            (mScanRadiusPercent, mScanRadiusMeters) = (MapGeometry.scanPercent, mission.currentMap.scanMeters);
        if (map.OrNull() is { mMapMarkers: not null } screen)
        {
            // Raises a small radius to the minimum before conversion: a mission's 4 metres become
            // 10, while 50 stay 50.
            mScanRadiusMeters = Math.Max(mScanRadiusMeters, MINIMUM_SCAN_RADIUS);
            var view = screen.mMapView.OrNull();
            _mapScanRadius = GeolocationMathUtil.GetRadiusInMapDistance(
                mScanRadiusMeters, mission?.mBottomRightLatLng ?? new(), mission?.mTopLeftLatLng ?? new(),
                view?.mapWidth ?? 100, view?.mapHeight ?? 100);
        }
        else
        {
            _mapScanRadius = DEFAULT_SCAN_RADIUS_MAP_UNITS;
        }

        touchCam = mapCamera.OrNull()?.Get<MapTouchCamera>();
    }

    /// <summary>The player's picture position measured from the bottom right corner; the mission's start without a fix.</summary>
    public Vector3 GetPlayerPos()
    {
        var mission = _missionService.CurrentMission;
        var position = LocationManager.instance?.deviceLatLng;
        // A zero position counts as no fix, just like a missing one, so the mission's start is
        // used, or 0, 0 without a mission.
        if (position is null || position.Vec2 == Vector2.Zero)
            position = new CLatLong(mission?.StartLat ?? 0, mission?.StartLng ?? 0);
        var view = MapView;
        var point = GeolocationMathUtil.LLToMap(
            position, mission?.mBottomRightLatLng, mission?.mTopLeftLatLng, view?.mapWidth ?? 100, view?.mapHeight ?? 100);
        return new(point, 0);
    }

    /// <summary>
    /// Without a fix the player counts as off the map unless a translation vector is set. With a
    /// fix but no map view the player counts as on it.
    /// </summary>
    public bool IsUserOutOfBounds()
    {
        var position = LocationManager.instance?.deviceLatLng;
        if (position is null || position.Vec2 == Vector2.Zero)
            return ZUVManager.instance?.IsTranslationVectorSet != true;
        position.ApplyReverseTranslationVector();
        return !(MapView?.CheckLatLongIsOnMap(position) ?? true);
    }

    /// <summary>
    /// Needs a real, non-zero fix as well as being off the map, because the marker's place is
    /// worked out from it. Trigger missions are left out.
    /// </summary>
    public bool IsGhostMarkerNeeded() =>
        IsUserOutOfBounds() && LocationManager.isLocationServicesEnabledByUser
        && LocationManager.instance?.deviceLatLng.Vec2 is { } position && position != Vector2.Zero
        && _missionService.CurrentMission is not { IsTriggerMission: true } && MapView is not null;

    /// <summary>Glides to the player, or to the nearest edge of the map when the player is off it.</summary>
    public void MoveCameraToUserLocation()
    {
        if (MapView is not { } view || touchCam.OrNull() is not { } camera)
            return;
        var (w, h, player) = (view.mapWidth, view.mapHeight, GetPlayerPos());
        Vector2 target;
        // The player's point is measured from the bottom right corner, while the camera's origin
        // is the map's centre. On a 100 by 100 map, the point (30, 80) gives the target (20, 30).
        // Off the map, each axis is handled alone: beyond an edge it stops at half the width or
        // height, otherwise it keeps the player's own value. If no edge position can be given, the
        // camera stays put.
        if (!IsUserOutOfBounds())
            target = new((w / 2) - player.X, player.Y - (h / 2));
        else if (IsGhostMarkerNeeded() && LocationManager.instance?.deviceLatLng is { } position
            && _missionService.CurrentMission is { } mission)
            target = new(
                position.lng > mission.BottomRightLng ? w / 2f : position.lng < mission.TopLeftLng ? -w / 2f : (w / 2) - player.X,
                position.lat < mission.BottomRightLat ? -h / 2f : position.lat > mission.TopLeftLat ? h / 2f : player.Y - (h / 2));
        else
            return;
        // Keeps the camera's own depth, so only the sideways position changes.
        camera.LerpCamera(new(target, camera.Transform.Position.Z));
    }

    public void RevealAllMapObjects()
    {
        // Set before the early return, so a toggle with no challenge markers still flips the
        // state.
        _mapObjectsAllRevealed = true;
        if (_challengeService.ChallengeMarkers.Count == 0)
            return;
        foreach (var trigger in _challengeService.TriggerMarkers)
            trigger.SetHidden(true);
        // The copied list keeps the loop valid even if revealing a marker changes the dictionary.
        foreach (var marker in _challengeService.ChallengeMarkers.Values.ToList())
            marker.RevealIcon(persist: true, saveUserData: true, revealParent: true);
    }

    public void HideAllMapObjects()
    {
        _mapObjectsAllRevealed = false;
        foreach (var trigger in _challengeService.TriggerMarkers)
            trigger.SetHidden(true);
        foreach (var marker in _challengeService.ChallengeMarkers.Values.ToList())
        {
            // Taken out of its cluster before it is hidden, so the marker does not keep a
            // clustered state while out of sight.
            marker.IsClustered = false;
            marker.SetHidden(true);
        }
    }

    public void ToggleRevealAllMapObjects()
    {
        if (_mapObjectsAllRevealed)
            HideAllMapObjects();
        else
            RevealAllMapObjects();
        // Runs after either branch, so the scale is updated for the markers as they now stand.
        map.OrNull()?.mMapMarkers.OrNull()?.UpdateMarkerScale();
    }

    /// <summary>After a successful scan: shows the trigger's challenges and takes its own marker away.</summary>
    public void RevealByGroup(TriggerResponse? trigger)
    {
        if (trigger is null)
            return;
        foreach (var challenge in trigger.Challenges)
        {
            // A challenge without a marker is skipped and the rest still get revealed.
            if (_challengeService.GetMarker(challenge.Id) is not { } marker)
                continue;
            marker.RevealIcon(persist: true, saveUserData: true, revealParent: true);
            _challengeService.GetTriggerMarker(trigger.Id)?.SetHidden(false);
        }
    }
}
