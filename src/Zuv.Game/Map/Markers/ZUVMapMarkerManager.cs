/*
 * Fills the mission map with markers and holds the one live manager that other code reaches
 * through static members. OnWake resolves the services, claims the static instance and sets the
 * palette; Initialize, which relies on those services, then spawns the player, trigger and
 * challenge markers and the text bubble from templates. Trigger and challenge markers are
 * registered with the challenge service, which RevealAllMapObjectsAndComplete later reads back. A
 * click on a trigger marker returns here through InitGroupScanner, which sees to the camera
 * permission and opens a scanner. OnDestroy empties the registry and resets the static state,
 * since both would outlast the scene.
 */
using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>
/// Makes and owns the mission's markers: the player, the triggers and the challenges on the map. It keeps every marker
/// at one size on the screen whatever the zoom, and clusters those that would overlap.
/// </summary>
public sealed partial class ZUVMapMarkerManager : UIMapMarkerManager
{
    public const string MarkerCanvasTag = "MapMarkerCanvas";
    private const string PointsFormat = "x {0}";
    /// <summary>
    /// Upper limit for one burst of coins: a count of 25 emits 10, and a count of -3 emits 0.
    /// </summary>
    private const int MostCoins = 10;

    /// <summary>
    /// Claimed in OnWake by the first manager and cleared in OnDestroy by that same one, so a
    /// duplicate that goes away does not disturb it.
    /// </summary>
    private static ZUVMapMarkerManager? _instance;

    public Template? challengeMarkerTemplate;
    public Template? groupMarkerTemplate;
    public Template? postionMarkerTemplate;
    public Template? clusterMarkerTemplate;
    public Template? GPSTextBubbleTemplate;
    public Template? coinParticle;
    public List<MarkerIcon> markerIcons = [];
    /// <summary>
    /// SetColors assigns this and the other colour fields during OnWake, so a value given to them
    /// before then does not last.
    /// </summary>
    public Color playerResponseMarkerColor;
    public Color multimediaMarkerColor;
    public Color textMarkerColor;
    public Color imageMarkerColor;
    public Color photoObjectMarkerColor;
    public Color rogueAgentMarkerColor;
    public Color otherMarkerColor;
    public Color completedMarkerColor;
    public Color partialCompletedMarkerColor;
    public Color clusterMarkerColor;
    public float radiusScaleForClustering = 1;
    public Label? numOfChallengesCompletedTxt;
    public Label? pointsText;
    public AgentHelper? agentHelper;
    public Camera? MapCamera;
    public LocalizedString MessageMissionGpsOffErrorLocalization = "";
    public LocalizedString MessageAgentHelperOutOfBoundsLocalization = "";
    public LocalizedString MessageAgentHelperCompletedAllChallengesLocalization = "";

    /// <summary>
    /// Coin effects that have emitted, held so that ClearParticles can destroy them.
    /// </summary>
    private readonly List<SceneObject> _coins = [];
    private ZUVChallengeRevealer? _revealer;
    private ZUVUserMarker? _userMarker;
    private UIMapMarker? _textBubble;
    private SceneObject? _scannerObject;
    private IChallengeService _challengeService = null!;
    private IMissionService _missionService = null!;
    private IPersistanceService _persistanceService = null!;
    private INewSettingsService _settingsService = null!;

    /// <summary>
    /// Raised from OnWake, when services and colours are ready but this manager has not yet made
    /// its markers; a listener that needs those must wait for MarkerStateChecked.
    /// </summary>
    public static event Action<ZUVMapMarkerManager>? MapMarkerManagerActivated;

    /// <summary>
    /// Turns true in Initialize once the markers exist and false when the owning manager is
    /// destroyed. It is static, so without that reset the next scene would start with it already
    /// true.
    /// </summary>
    public static bool MarkerStateChecked { get; private set; }

    /// <summary>
    /// Each read also runs LoadVersion. Code that only wants to know whether a manager exists
    /// should use Present.
    /// </summary>
    public static ZUVMapMarkerManager? Instance
    {
        get
        {
            ZUVVersion.LoadVersion(verbose: true);
            return Present;
        }
    }

    /// <summary>The manager if there is one, without loading the version.</summary>
    public static ZUVMapMarkerManager? Present => Stage.Single(ref _instance);

    public ZUVUserMarker? UserMarker => _userMarker.OrNull();

    /// <summary>
    /// Must run after OnWake, which resolves the services used here. The user marker is made first
    /// because CreateTextBubble and the direction finder below both attach to it; made later, they
    /// would find null and be left unconnected.
    /// </summary>
    public void Initialize(ZUVChallengeRevealer? revealer, UnfoundChallengeTracker? tracker = null)
    {
        _revealer = revealer;
        var mission = _missionService.CurrentMission;
        CreateUserMarker(mission);
        CreateTriggerMarkers(mission);
        CreateChallengeMarkers(mission);
        CreateTextBubble(mission);
        // Inactive children are searched too, so an indicator that is switched off at this moment
        // is still found. Without a user marker, as in a play-at-home mission, the finder keeps
        // whatever indicator it had.
        if (_userMarker is not null && revealer?.directionFinder is { } finder &&
            _userMarker.Object.FindInChildren<PlayerDirectionIndicator>(includeInactive: true) is { } indicator)
            finder.DirectionIndicator = indicator;
        MarkerStateChecked = true;
        if (ZoomCamera is { } camera)
        {
            // The end of a zoom and the end of a pinch both rescale the markers, which keeps their
            // size on the screen steady. This handler is assigned, so it replaces an earlier one,
            // while the pinch listener is added.
            camera.zoomStopHandler = UpdateMarkerScale;
            camera.TouchInput?.PinchStopped.Listen(UpdateMarkerScale);
        }

        UpdateMarkerScale();
    }

    /// <summary>
    /// Without a user marker the scale falls back to one and the position below to zero, so callers
    /// need no null check.
    /// </summary>
    public Vector3 GetScale() => _userMarker.OrNull()?.Transform.LocalScale ?? Vector3.One;

    public Vector3 GetMarkerPosition() => _userMarker.OrNull()?.Transform.LocalPosition ?? Vector3.Zero;

    public void RelocatePosition(CLatLong ll) => _userMarker.OrNull()?.UpdateUserLocation(ll);

    /// <summary>
    /// The marker's local pose is kept and read relative to its new parent. Without a canvas the
    /// manager's own object becomes the parent.
    /// </summary>
    public void AddMarkerToCanvas(UIMapMarker marker) => marker.Object.SetParent(mapMarkersCanvas ?? Object, keepWorldPose: false);

    public MarkerIcon? GetMarkerIcon(ChallengeResponse challenge) => MarkerIcon.GetByChallenge(markerIcons, challenge);

    public MarkerIcon? GetMarkerIconByName(string name) => MarkerIcon.GetByName(markerIcons, name);

    /// <summary>
    /// Decides whether a challenge gets a marker at all. A null position is refused first, even in
    /// a development build; then development builds and preview mode accept any position, so a
    /// tester far from the site still sees the challenges. Without a map view there is nothing to
    /// test against and the answer is true.
    /// </summary>
    public override bool CheckInBounds(CLatLong? ll)
    {
        if (ll is null)
            return false;
        if (Runtime.FindDevice<IDeviceInfo>()?.IsDevelopmentBuild == true || ZUVManager.instance?.previewModeEnabled() == true)
            return true;
        return mapView?.CheckLatLongIsOnMap(ll) ?? true;
    }

    /// <summary>The colour that the marker of a kind of challenge is tinted with.</summary>
    public Color ColorOf(EChallengeType kind) => kind switch
    {
        EChallengeType.TextPlayerResponse or EChallengeType.ImagePlayerResponse => playerResponseMarkerColor,
        EChallengeType.SoundMatcher or EChallengeType.ArCatchLegacy or EChallengeType.AugmentedReality or EChallengeType.ArPicker =>
            multimediaMarkerColor,
        EChallengeType.Detective or EChallengeType.TextFiftyFifty or EChallengeType.TextChecklist => textMarkerColor,
        EChallengeType.ColorPicker or EChallengeType.ImageFiftyFifty or EChallengeType.ImageChecklist => imageMarkerColor,
        EChallengeType.ArSorter or EChallengeType.ArSequencer or EChallengeType.ArCatch => rogueAgentMarkerColor,
        _ => otherMarkerColor,
    };

    /// <summary>
    /// Set as the click handler of each trigger marker. With the camera permission held the scanner
    /// opens at once; otherwise it opens from the callback of the request, after this method has
    /// returned. Without a DevicePermissions instance the click does nothing.
    /// </summary>
    public void InitGroupScanner(TriggerResponse trigger)
    {
        if (DevicePermissions.instance is not { } permissions)
            return;
        if (permissions.CheckPermission(Permission.CAMERA))
            OpenScanner(trigger);
        else
            permissions.RequestPermissions([Permission.CAMERA], _ =>
            {
                // The callback's argument is ignored and the permission is asked for again, so a
                // refusal opens nothing.
                if (permissions.CheckPermission(Permission.CAMERA))
                    OpenScanner(trigger);
            }, []);
    }

    public void PlayCoinAnimation(int count, Vector3 position)
    {
        if (coinParticle is not null)
        {
            var coins = Stage.Spawn(coinParticle, position, Quaternion.Identity, mapMarkersCanvas);
            // The test for a positive Frustrum guards the division below.
            if (coins.FindInChildren<Particles>() is { } particles && ZoomCamera is { Frustrum: > 0 } camera)
            {
                // Fits the particle size to the current zoom: a size of 2 at a Frustrum of 4
                // becomes 0.5.
                particles.Size /= camera.Frustrum;
                particles.Emit(Math.Min(Math.Max(count, 0), MostCoins));
                _coins.Add(coins);
            }
        }

        // Outside the template check, so the sound plays even when no coins are drawn.
        AudioControl.instance?.PlayAudioSourceSfx("single-coin");
    }

    public void ClearParticles()
    {
        // An effect for which OrNull gives null is passed over, and clearing the list afterwards
        // keeps a second call from destroying the same effects again.
        _coins.ForEach(static coins => coins.OrNull()?.Destroy());
        _coins.Clear();
    }

    public void ChallengeMapMarkerCompleteCallback(int challengePk)
    {
    }

    public void UpdateMissionStat()
    {
    }

    public void ToggleMapObjects() => _revealer?.ToggleRevealAllMapObjects();

    /// <summary>
    /// Reveals everything, then marks each registered challenge complete and announces the mission
    /// as wholly finished. With no challenge markers registered it stops after the reveal, so an
    /// empty mission shows no completion dialog.
    /// </summary>
    public void RevealAllMapObjectsAndComplete()
    {
        _revealer?.RevealAllMapObjects();
        if (_challengeService.ChallengeMarkers.Count > 0)
        {
            // Loops over a copy, so a change to the registry made during SetComplete cannot break
            // the enumeration.
            foreach (var marker in _challengeService.ChallengeMarkers.Values.ToList())
                marker.SetComplete(true, true);
            MissionComplete(false, false);
        }
    }

    public void MissionComplete(bool partially, bool reload)
    {
        if (ZUVManager.instance is not { } hub)
            return;
        // A completion that arrives while challenges are being reloaded is swallowed once: the
        // flag is cleared and no dialog appears, and the next completion goes through as usual.
        if (hub.reloadingChallenges)
        {
            hub.reloadingChallenges = false;
            return;
        }

        ZUVModalManager.Instance?.OpenRewardsModal();
        // The name is taken in the player's selected locale; a missing mission or name gives an
        // empty string rather than null.
        var name = _missionService.CurrentMission?.Name?.In(_settingsService.SelectedLocale) ?? "";
        hub.ShowMissionCompleteDialog(partially, name, reload);
    }

    public void SetScannerObject(SceneObject? scanner)
    {
        _scannerObject = scanner;
        scanner?.BringToFront();
    }

    protected override void OnWake()
    {
        var app = App.Instance;
        _challengeService = app.Resolve<IChallengeService>();
        _missionService = app.Resolve<IMissionService>();
        _persistanceService = app.Resolve<IPersistanceService>();
        _settingsService = app.Resolve<INewSettingsService>();
        // A second manager destroys itself and leaves before it touches the labels, raises the
        // event or subscribes, so the first one stays in charge.
        if (_instance.Exists() && _instance != this)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        numOfChallengesCompletedTxt?.Text = "";
        // Shows "x 0" until a real score is written.
        pointsText?.Text = string.Format(CultureInfo.InvariantCulture, PointsFormat, 0);
        SetColors();
        MapMarkerManagerActivated?.Invoke(this);
        // A static event keeps its subscribers alive, so OnDestroy has to take this handler off
        // again.
        ZUVManager.LoggedOutSidepanel += LoggedOutHandler;
    }

    /// <summary>
    /// The zoom may have changed while the manager was disabled, so the markers are sized anew.
    /// </summary>
    protected override void OnEnable() => UpdateMarkerScale();

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so a duplicate that left OnWake
        // early can pass through here too.
        ZUVManager.LoggedOutSidepanel -= LoggedOutHandler;
        LocalizationUtil.StopListening(ResetAgentHelperActions);
        // A duplicate stops here. Going on would clear the registry and the static state that the
        // live manager still uses.
        if (_instance != this)
            return;

        // The markers end with the scene; a registry that kept them would leave the next visit without any.
        _challengeService.ClearMarkers();
        // These static values do not end with the scene, so they are reset by hand.
        ClusterGrid.isShowing = false;
        MarkerStateChecked = false;
        _instance = null;
    }

    private void LoggedOutHandler() => Log.Info("Map Marker Manager Sidepanel logout handler");

    /// <summary>
    /// Fixes the palette in code. Cluster markers and markers of unlisted challenge kinds share
    /// 0x2091B3; change both if they should go on matching.
    /// </summary>
    private void SetColors()
    {
        playerResponseMarkerColor = Color.Hex(0x7E57C2);
        multimediaMarkerColor = Color.Hex(0x771D69);
        textMarkerColor = Color.Hex(0x1E9463);
        imageMarkerColor = Color.Hex(0x1250E3);
        photoObjectMarkerColor = Color.Hex(0xB60141);
        rogueAgentMarkerColor = Color.Hex(0xE90404);
        otherMarkerColor = Color.Hex(0x2091B3);
        completedMarkerColor = Color.Hex(0x6DE14B);
        partialCompletedMarkerColor = Color.Hex(0xFDE304);
        clusterMarkerColor = Color.Hex(0x2091B3);
    }

    /// <summary>
    /// Picks the scanner by trigger. A QR group takes the image scanner even if it also carries an
    /// IrModel, and so does a model of type Talvor; another model goes to the AR image scanner. A
    /// trigger that is neither QR nor has a model opens nothing. The mission is read at click time,
    /// not when the marker was made.
    /// </summary>
    private void OpenScanner(TriggerResponse trigger)
    {
        var popups = ZUVPopupManager.Instance;
        var mission = _missionService.CurrentMission;
        if (trigger.GroupType == TriggerType.QR || trigger.IrModel?.ModelTypeEnum == IRModelType.Talvor)
            popups?.ShowImageScanner()?.Init(trigger, mission, _revealer);
        else if (trigger.IrModel is not null)
            TrackedImageScan.Open(popups?.ShowARFrameworkImageScanner(), trigger, mission, _revealer);
    }

    private void CreateUserMarker(MissionResponse? mission)
    {
        // A play-at-home mission has no player on the map. _userMarker then stays null, which the
        // members that read it allow for.
        if (postionMarkerTemplate is null || mission is null || mission.IsPlayAtHomeMission)
            return;
        var created = Stage.Spawn(postionMarkerTemplate, Vector3.Zero, Quaternion.Identity);
        if (created.Get<ZUVUserMarker>() is not { } user)
            return;
        _userMarker = user;
        // The mission's start is where the marker waits until the phone has a position fix.
        user.Initialize(mapView, new CLatLong(mission.StartLat, mission.StartLng));
        user.RevealIcon(false, false, true);
        AddMarkerToCanvas(user);
    }

    private void CreateTriggerMarkers(MissionResponse? mission)
    {
        // Only trigger and mixed missions get trigger markers.
        if (groupMarkerTemplate is null || mission is null || !(mission.IsTriggerMission || mission.IsMixedMission))
            return;
        var stored = _missionService.PersistedChallenges;
        foreach (var trigger in mission.Triggers)
        {
            // A trigger is left out once all its challenges are stored and revealed: with two of
            // three revealed it still gets a marker. TrueForAll is true for an empty list, so a
            // trigger without challenges gets none.
            if (trigger.Challenges.TrueForAll(challenge => IsStoredRevealed(stored, challenge.Id)))
                continue;
            // Without a map view the marker is spawned at the zero vector.
            var created = Stage.Spawn(groupMarkerTemplate, mapView?.PositionWithOffset(trigger.pos) ?? default, Quaternion.Identity);
            var marker = created.Get<UIMapMarker>();
            marker?.Interactable = true;
            created.SetParent(mapMarkersCanvas ?? Object);
            created.Transform.LocalScale = Vector3.One;
            if (marker is not ZUVTriggerMarker triggerMarker)
                continue;
            triggerMarker.clickMethod = InitGroupScanner;
            // Must be set before SetMarkerImage, which only logs an error while the trigger is
            // null.
            triggerMarker.trigger = trigger;
            triggerMarker.RevealIcon(true, true, true);
            triggerMarker.SetMarkerImage(this);
            triggerMarker.SetupMarkerBase(this);
            _challengeService.AddTrigger(triggerMarker);
        }
    }

    /// <summary>
    /// Both parts must hold: the challenge is in the stored list and its saved state says revealed.
    /// A challenge without a saved state counts as not revealed.
    /// </summary>
    private bool IsStoredRevealed(List<ChallengeResponse> stored, int id) =>
        stored.Exists(challenge => challenge.Id == id) &&
        _persistanceService.GetChallengeState(id)?.Visibility == ChallengeVisibility.Revealed;

    private void CreateChallengeMarkers(MissionResponse? mission)
    {
        if (challengeMarkerTemplate is null || mission is null)
            return;
        // Goes through the persisted challenges, not through a list on the mission.
        foreach (var challenge in _missionService.PersistedChallenges)
        {
            // A challenge off the map gets no marker and is not registered, so
            // RevealAllMapObjectsAndComplete will not reach it through the registry.
            if (!CheckInBounds(challenge.pos))
                continue;
            var created = Stage.Spawn(challengeMarkerTemplate, mapView?.PositionWithOffset(challenge.pos) ?? default, Quaternion.Identity);
            if (created.Get<ZUVChallengeMarker>() is not { } marker)
                continue;
            // Switched off before the marker is set up; what is shown at first is left to
            // ShowFirstState.
            marker.Interactable = false;
            created.SetParent(mapMarkersCanvas ?? Object);
            created.Transform.LocalScale = Vector3.One;
            marker.SetMapMarkerCompleteCallback(ChallengeMapMarkerCompleteCallback);
            marker.SetChallenge(challenge, this);
            marker.SetupMarkerBase(this);
            ShowFirstState(mission, challenge, marker);
            _challengeService.AddChallenge(challenge.Id, marker);
        }
    }

    /// <summary>
    /// The order of the tests decides. Saved progress comes first, then the rules that reveal
    /// without any: a virtual tour reveals its challenges, and a trigger mission reveals those tied
    /// to no trigger, with an id of null or 0, as no scan would uncover them. A partly revealed
    /// challenge in a play-at-home mission skips the second test, so it is fully revealed if that
    /// mission is a virtual tour. If nothing matches, the marker is left as it was set up.
    /// </summary>
    private void ShowFirstState(MissionResponse mission, ChallengeResponse challenge, ZUVChallengeMarker marker)
    {
        // A challenge with no saved state counts as hidden.
        var visibility = _persistanceService.GetChallengeState(challenge)?.Visibility ?? ChallengeVisibility.Hidden;
        if (visibility == ChallengeVisibility.Revealed)
            marker.RevealIcon(false, false, true);
        else if (visibility == ChallengeVisibility.PartiallyRevealed && !mission.IsPlayAtHomeMission)
            marker.SetPartiallyRevealed();
        else if (mission.siteType == EMissionSiteType.VirtualTour)
            marker.RevealIcon(true, true, true);
        else if (mission.IsTriggerMission && challenge.MissionTriggerId is null or 0)
            marker.RevealIcon(true, true, true);
    }

    private void CreateTextBubble(MissionResponse? mission)
    {
        if (GPSTextBubbleTemplate is null)
            return;
        var created = Stage.Spawn(GPSTextBubbleTemplate, Vector3.Zero, Quaternion.Identity);
        if (mission is null || created.Get<UIMapMarker>() is not { } bubble)
            return;
        _textBubble = bubble;
        // Asks for the last place among the siblings.
        created.SiblingIndex = int.MaxValue;
        bubble.RevealIcon(false, false, true);
        if (_userMarker is not null)
        {
            // Takes the first animator found under the children, in their order. Inactive ones
            // count, since the bubble may be closed when it is spawned.
            _userMarker.TextBubble = created.Children.Select(static child => child.FindInChildren<UIAnimator>(includeInactive: true))
                .FirstOrDefault(static animator => animator is not null);
            _userMarker.LocationAccuracyText = created.FindInChildren<Label>(includeInactive: true);
        }
    }
}
