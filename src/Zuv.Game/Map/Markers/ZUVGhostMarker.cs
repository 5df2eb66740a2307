using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>For a player outside the map: a ghost at the map's edge that points to the player and tells the distance.</summary>
public class ZUVGhostMarker : UIMapMarker
{
    /// <summary>The height of the map screen's top bar in map units at scale 1.</summary>
    public static float topbarHeight = 76;

    public SceneObject? arrowPivot;
    public SceneObject? directionIndicatorPivot;
    public Picture? directionIndicatorCone;
    public Picture? ghostMarker;
    public Label? distanceLabel;
    public Vector2 userPoint;
    public float smoothTime = 0.3f;
    public float BearingSpeed = 2;
    public float OutOfBoundsMarkerRatio = 0.4f;

    private UIMapView? _mapView;
    private Vector3 _velocity;
    private bool _firstPosition = true;
    private INewSettingsService? _settingsService;
    private readonly LogLine _noCompass = new(Log.Warning);

    /// <summary>How a distance to the map reads, in the player's units.</summary>
    public static string DistanceText(double metres, bool imperial)
    {
        if (imperial)
        {
            var feet = metres * 3.28084;
            return feet < 5280
                ? string.Format(Translations.Culture, "{0:0.##} ft", Math.Round(feet, MidpointRounding.ToEven))
                : string.Format(Translations.Culture, "{0:0.##} mi", Math.Round(feet / 528, MidpointRounding.ToEven) * 0.1);
        }

        return metres < 1000
            ? string.Format(Translations.Culture, "{0:0.##} m", Math.Round(metres, MidpointRounding.ToEven))
            : string.Format(Translations.Culture, "{0:0.##} km", Math.Round(metres * 0.01, MidpointRounding.ToEven) * 0.1);
    }

    public void Initialize(UIMapView? uiMapView)
    {
        _mapView = uiMapView;
        Show(false);
        directionIndicatorPivot?.Active = false;
        UI_MapOverlay.RaiseOutOfBoundsChanged(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _settingsService = App.Instance.Resolve<INewSettingsService>();
    }

    protected override void OnPhysicsStep()
    {
        if (_mapView is null)
            return;
        var needed = IsNeeded(out var fix);
        directionIndicatorPivot?.Active = needed;
        if (!needed)
        {
            if (ghostMarker.OrNull()?.Object.Active == true)
                UI_MapOverlay.RaiseOutOfBoundsChanged(false);
            Show(false);
            return;
        }

        var mission = _missionService!.CurrentMission!;
        Place(fix, mission);
        if (ghostMarker.OrNull()?.Object.Active == false)
            UI_MapOverlay.RaiseOutOfBoundsChanged(true);
        Show(true);
        PointAtPlayer();
        Colour();
        var nearest = new CLatLong(Math.Clamp(fix.lat, mission.BottomRightLat, mission.TopLeftLat),
            Math.Clamp(fix.lng, mission.TopLeftLng, mission.BottomRightLng));
        distanceLabel?.Text = DistanceText(Utility.Haversine(nearest, fix), _settingsService?.IsImperial == true);
    }

    protected override void OnUpdate()
    {
        if (_mapView is null || !IsNeeded(out _) || directionIndicatorPivot is null)
            return;
        if (Runtime.FindDevice<ICompass>() is not { } compass)
        {
            _noCompass.Write("compass is null");
            return;
        }

        _noCompass.Forget();

        if (!compass.Enabled || !LocationManager.IsLocationServicesRunning)
            return;
        var target = Rotations.FromAngles(0, 0, -compass.TrueHeading);
        var pivot = directionIndicatorPivot.Transform;
        pivot.LocalRotation = Quaternion.Slerp(pivot.LocalRotation, target, Clock.Delta * BearingSpeed);
    }

    private bool IsNeeded(out CLatLong fix)
    {
        fix = LocationManager.instance?.deviceLatLng ?? new CLatLong();
        var mission = _missionService?.CurrentMission;
        return mission is { IsTriggerMission: false } && LocationManager.IsLocationServicesRunning && (fix.lat != 0 || fix.lng != 0) &&
            !_mapView!.CheckLatLongIsOnMap(fix);
    }

    private void Place(CLatLong fix, MissionResponse mission)
    {
        var point = _mapView!.LLToMap(fix);
        var camera = _mapView.MapCamera;
        var (low, high) = (camera?.BoundaryMin ?? default, camera?.BoundaryMax ?? default);
        var y = fix.lat < mission.BottomRightLat ? low.Y
            : fix.lat > mission.TopLeftLat ? high.Y - (topbarHeight * Transform.LocalScale.Y)
            : (_mapView.mapHeight / 2f) - point.Y;
        var x = fix.lng > mission.BottomRightLng ? high.X
            : fix.lng < mission.TopLeftLng ? low.X
            : point.X - (_mapView.mapWidth / 2f);
        var target = new Vector3(x, y, -1);
        if (ZUVMapMarkerManager.Present is { } manager)
        {
            var player = manager.GetMarkerPosition();
            target = player + (OutOfBoundsMarkerRatio * (target - player));
        }

        target.Z = -1;
        if (_firstPosition)
        {
            _firstPosition = false;
            return;
        }

        Transform.LocalPosition = ZUVUserMarker.SmoothDamp(Transform.LocalPosition, target, ref _velocity, smoothTime, Clock.PhysicsDelta);
    }

    private void PointAtPlayer()
    {
        if (arrowPivot is null || ZUVMapMarkerManager.Present is not { } manager)
            return;
        var (player, ghost) = (manager.GetMarkerPosition(), Transform.LocalPosition);
        var degrees = (MathF.Atan2(player.Y - ghost.Y, player.X - ghost.X) * Maths.ToDegrees) + 270;
        arrowPivot.Transform.LocalRotation = Rotations.FromAngles(0, 0, degrees);
        if (arrowPivot.Transform is UiRect arrow)
            arrow.Height = Vector3.Distance(player, ghost) / MathF.Max(Transform.LocalScale.Y, 0.0001f);
        if (distanceLabel is not null)
        {
            distanceLabel.Transform.LocalRotation = Quaternion.Identity;
            distanceLabel.Transform.LocalScale = new Vector3(4);
        }
    }

    private void Colour()
    {
        if (Runtime.FindDevice<ILocationSensor>() is not { } sensor)
            return;
        var fix = sensor.LastFix;
        var t = Math.Clamp((((fix.VerticalAccuracy + fix.HorizontalAccuracy) * 0.5f) - 5) / 60, 0, 1);
        var colour = new Color(0.2f + (0.8f * t), 0.52f - (0.27f * t), 1 - (0.8f * t), 1);
        ghostMarker?.Color = colour;
        directionIndicatorCone?.Color = colour;
    }

    private void Show(bool shown)
    {
        arrowPivot?.Active = shown;
        ghostMarker.OrNull()?.Object.Active = shown;
        distanceLabel.OrNull()?.Object.Active = shown;
    }
}
