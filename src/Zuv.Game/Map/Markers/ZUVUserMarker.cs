/*
 * Moves the player's marker over the map and colours it by GPS accuracy. Each frame OnUpdate reads
 * the position once, turns it into userPoint, and lets Glide ease the marker there with the
 * velocity kept from the last step. Without a fix the marker waits at startLL, which Initialize
 * supplies. The same frame stores the accuracy in redValue, which UserMarkerClickedHandler later
 * turns into the words of the text bubble.
 */
namespace Zuv.Game.Map;

/// <summary>The player on the map: it glides to the phone's position, keeps to the map's edge, and shows how sure it is.</summary>
public class ZUVUserMarker : UIMapMarker, ILocationStateListener
{
    private const float BubbleClose = 5;
    /// <summary>
    /// Height of the bubble above the marker before scaling: at a marker scale of 0.5 it sits 32
    /// higher.
    /// </summary>
    private const float BubbleRise = 64;

    public UIMapView? mapView;
    public CLatLong? startLL;
    /// <summary>
    /// The goal in map units from the top left corner, with Y growing downwards. Glide converts it
    /// to the marker's own centred coordinates.
    /// </summary>
    public Vector2 userPoint;
    public float smoothTime = 0.3f;
    public SceneObject? playerDirectionIndicator;
    public Picture? playerDirectionCone;
    public Picture? playerMarkerImage;
    public Picture? playerMarkerImageFrame;
    public UIAnimator? TextBubble;
    public Label? LocationAccuracyText;
    public LocalizedString LocationAccuracyNoneMessageLocalization = "Message/LOCATION_ACCURACY_NONE";
    public LocalizedString LocationAccuracyGoodMessageLocalization = "Message/LOCATION_ACCURACY_GOOD";
    public LocalizedString LocationAccuracyModerateMessageLocalization = "Message/LOCATION_ACCURACY_MODERATE";
    public LocalizedString LocationAccuracyPoorMessageLocalization = "Message/LOCATION_ACCURACY_POOR";
    /// <summary>
    /// Accuracy as a figure where higher is worse. It is not clamped, and it keeps its last value
    /// when the fix is lost, so test HasFix before relying on it.
    /// </summary>
    public float redValue;
    public Picture? rawImageComponent;
    public FieldAgentResponse? fieldAgent;

    /// <summary>
    /// Asks for one placement at startLL. It is used up by the first frame that has a mission but
    /// no usable fix, so later frames do not overwrite a point set by hand.
    /// </summary>
    private bool _initialized;
    /// <summary>
    /// Carried from one SmoothDamp step to the next; resetting it would make the glide stutter.
    /// </summary>
    private Vector3 _velocity;
    private Routine? _bubbleClose;

    public void Initialize(UIMapView? uiMapView, CLatLong? defaultLL)
    {
        mapView = uiMapView;
        // The argument wins, then a start set earlier, then a new CLatLong, so startLL is not null
        // afterwards.
        startLL = defaultLL ?? startLL ?? new CLatLong();
        _initialized = true;
    }

    public void Initialize(UIMapView? uiMapView, FieldAgentResponse? mascotCharacter, CLatLong? defaultLL)
    {
        fieldAgent = mascotCharacter;
        Initialize(uiMapView, defaultLL);
    }

    public void Initialize(UIMapView? uiMapView, ZUVCharacterData? offlineCharacter, CLatLong? defaultLL)
    {
        LocationManager.instance?.NotifyMeIfLocationStateChanges(Object);
        Initialize(uiMapView, defaultLL);
    }

    /// <summary>
    /// Sends the marker to a chosen place; one off the map is ignored. This call makes only one
    /// step of the glide, and OnUpdate makes the rest. That works without a fix or in a trigger
    /// mission, once the start placement is used up; with a fix in another mission the next frame
    /// aims at the phone's position again.
    /// </summary>
    public void UpdateUserLocation(CLatLong ll)
    {
        if (mapView is null || !mapView.CheckLatLongIsOnMap(ll))
            return;
        userPoint = mapView.LLToMap(ll);
        Glide();
    }

    public void UserMarkerClickedHandler()
    {
        if (TextBubble is null)
            return;
        if (TextBubble.On)
        {
            // Stops the pending timer, which could otherwise close a bubble reopened before it ran
            // out.
            _bubbleClose?.Stop();
            TextBubble.On = false;
            return;
        }

        // The fix is tested first because redValue may be left over from an earlier one. Mean
        // accuracies of 20, 40 and 50 give about 0.25, 0.58 and 0.75: good, moderate and poor.
        var message = !HasFix(Position()) ? LocationAccuracyNoneMessageLocalization
            : redValue <= 0.3f ? LocationAccuracyGoodMessageLocalization
            : redValue <= 0.7f ? LocationAccuracyModerateMessageLocalization
            : LocationAccuracyPoorMessageLocalization;
        LocationAccuracyText?.Text = message.ToString();
        TextBubble.On = true;
        _bubbleClose = RunAfter(BubbleClose, () => TextBubble.On = false);
    }

    public void LocationServicesChangedState()
    {
        Log.Warning("LocationServicesChangedState: Direction Finder Message started");
        GPSEnabled(LocationManager.isLocationServicesEnabledByUser);
    }

    public void GPSEnabled(bool enable)
    {
        // The pattern also fails on null, so this leaves both without a mission and in a trigger
        // mission.
        if (_missionService?.CurrentMission is not { IsTriggerMission: false })
            return;
        if (IsOnMap())
            playerDirectionIndicator?.Active = enable;
        playerMarkerImage.OrNull()?.Object.Active = true;
    }

    public virtual void OnImageLoaded(Texture? imageObjectTexture, bool success)
    {
        if (success && rawImageComponent?.Texture is { } texture)
            rawImageComponent.Rect.Size = texture.Size;
        // Asks for the start placement again, whether or not the image loaded.
        _initialized = true;
    }

    /// <summary>
    /// Tests the bare position, while IsOnMap also demands a fix.
    /// </summary>
    public bool CheckUserIsInMapArea() => mapView is not null && mapView.CheckLatLongIsOnMap(Position());

    protected override void OnWake()
    {
        base.OnWake();
        startLL ??= new CLatLong();
        GPSEnabled(LocationManager.isLocationServicesEnabledByUser);
    }

    protected override void OnUpdate()
    {
        if (!Interactable)
            Interactable = true;

        // One reading of the fix a frame; each test against the map also tells the overlay.
        var at = Position();
        var hasFix = HasFix(at);
        var onMap = hasFix && mapView is not null && mapView.CheckLatLongIsOnMap(at);
        if (mapView is not null)
        {
            UpdateUserLocation(at, hasFix, onMap);
            UpdateColourBasedOnGPS(hasFix, onMap);
        }

        var mission = _missionService?.CurrentMission;
        if (mission?.IsTriggerMission == true)
        {
            playerDirectionIndicator?.Active = false;
            playerMarkerImage.OrNull()?.Object.Active = false;
            return;
        }

        // The cone needs a fix on the map and GPS navigation. The compass setting counts only when
        // there is a mission.
        var cone = (mission is null || LocationManager.isCompassEnabled) &&
            ZUVManager.instance?.IsUserMarkerNoGPSNavigation() != true && onMap;
        playerDirectionIndicator?.Active = cone;
        playerMarkerImage.OrNull()?.Object.Active = true;
    }

    private static CLatLong Position() => LocationManager.instance?.deviceLatLng ?? new CLatLong();

    /// <summary>
    /// Latitude and longitude both at zero count as no position; a single zero, as on the equator,
    /// is accepted.
    /// </summary>
    private static bool HasFix(CLatLong at) =>
        LocationManager.IsLocationServicesRunning && (at.lat != 0 || at.lng != 0) && LocationManager.isLocationServicesEnabledByUser;

    private bool IsOnMap()
    {
        var at = Position();
        return HasFix(at) && mapView is not null && mapView.CheckLatLongIsOnMap(at);
    }

    /// <summary>
    /// Chooses the goal and takes one step towards it. A trigger mission or a missing fix uses the
    /// start point once and then leaves userPoint alone; otherwise the fix is projected, and held
    /// to the edge if it is off the map.
    /// </summary>
    private void UpdateUserLocation(CLatLong at, bool hasFix, bool onMap)
    {
        var mission = _missionService?.CurrentMission;
        if (mission?.IsTriggerMission == true || !hasFix)
        {
            if (mission is not null && _initialized)
            {
                userPoint = Project(startLL, mission.mTopLeftLatLng, mission.mBottomRightLatLng);
                _initialized = false;
            }
        }
        else if (mission is not null)
        {
            var (topLeft, bottomRight) = (mission.mTopLeftLatLng, mission.mBottomRightLatLng);
            userPoint = Project(at, topLeft, bottomRight);
            if (!onMap)
                userPoint = ClampToEdge(at, topLeft, bottomRight);
        }

        Glide();
        if (TextBubble.OrNull() is { } bubble)
        {
            // The bubble has its own transform, so it is moved along with the marker here.
            var local = Transform.LocalPosition;
            bubble.Transform.LocalPosition = local with { Y = local.Y + (BubbleRise * Transform.LocalScale.Y) };
        }
    }

    private Vector2 Project(CLatLong? ll, CLatLong topLeft, CLatLong bottomRight) =>
        GeolocationMathUtil.LLToMap(ll, topLeft, bottomRight, mapView!.mapWidth, mapView.mapHeight);

    /// <summary>
    /// Latitude grows northwards but Y grows downwards, so a position south of the map gets the
    /// full height. Only the axis that is out of range is changed: on a map of 1000 by 800, a
    /// player due east keeps Y and gets X = 1000.
    /// </summary>
    private Vector2 ClampToEdge(CLatLong at, CLatLong topLeft, CLatLong bottomRight)
    {
        var point = userPoint;
        var (width, height) = (mapView!.mapWidth, mapView.mapHeight);
        if (at.lat < bottomRight.lat)
            point.Y = height;
        else if (at.lat > topLeft.lat)
            point.Y = 0;
        if (at.lng > bottomRight.lng)
            point.X = width;
        else if (at.lng < topLeft.lng)
            point.X = 0;
        return point;
    }

    private void Glide()
    {
        if (mapView is null)
            return;
        // Moves the origin from the corner to the centre and turns Y upwards. On a map of 1000 by
        // 800 the point (0, 0) becomes (-500, 400) and (1000, 800) becomes (500, -400).
        var target = new Vector3(userPoint.X - (mapView.mapWidth / 2f), (mapView.mapHeight / 2f) - userPoint.Y, -1);
        Transform.LocalPosition = SmoothDamp(Transform.LocalPosition, target, ref _velocity, smoothTime, Clock.Delta);
    }

    private void UpdateColourBasedOnGPS(bool hasFix, bool onMap)
    {
        if (!hasFix)
        {
            playerMarkerImage?.Color = new Color(1, 0, 0, 1);
            SetFrameAlpha(1);
            return;
        }

        redValue = AccuracyFigure();
        if (onMap)
        {
            // The figure can fall outside 0 to 1, so it is clamped before blending. At 0 the
            // colour is (0.2, 0.52, 1), a blue; at 1 it is (1, 0.25, 0.2), a red.
            var t = Math.Clamp(redValue, 0, 1);
            var colour = new Color(0.2f + (0.8f * t), 0.52f - (0.27f * t), 1 - (0.8f * t), 1);
            playerMarkerImage?.Color = colour;
            playerDirectionCone?.Color = colour;
            SetFrameAlpha(1);
        }
        else
        {
            // Off the map the marker turns a faint grey, whatever the accuracy.
            playerMarkerImage?.Color = new Color(0.75f, 0.75f, 0.75f, 0.4f);
            SetFrameAlpha(0.4f);
        }
    }

    private static float AccuracyFigure()
    {
        if (Runtime.FindDevice<ILocationSensor>() is not { } sensor)
            return 0;
        var fix = sensor.LastFix;
        // A mean accuracy of 5 gives 0 and 65 gives 1; below 5 the figure is negative.
        return (((fix.VerticalAccuracy + fix.HorizontalAccuracy) * 0.5f) - 5) / 60;
    }

    private void SetFrameAlpha(float alpha)
    {
        if (playerMarkerImageFrame is not null)
            playerMarkerImageFrame.Color = playerMarkerImageFrame.Color with { A = alpha };
    }

    /// <summary>Eases towards a target with a spring's damping, as a camera following a player does.</summary>
    internal static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        // The floor keeps the division below finite when smoothTime is zero.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * delta;
        // Approximates e to the power -x without exceeding 1, so a long frame stays stable. With
        // smoothTime 0.3 and delta 0.03, x is 0.2 and this is about 0.82; from rest at a distance
        // of 100, about 98.3 is left after the step.
        var exp = 1 / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * delta;
        velocity = (velocity - (omega * temp)) * exp;
        var output = target + ((change + temp) * exp);
        // A positive dot product means the step went past the target. It then lands exactly on it,
        // and the velocity becomes zero.
        if (Vector3.Dot(target - current, output - target) > 0)
        {
            output = target;
            velocity = (output - target) / MathF.Max(delta, 0.0001f);
        }

        return output;
    }
}
