/*
 * Moves and zooms the map camera, limits where it can go, and locks it while a panel or dialogue
 * covers the map. Panel events set flags and call Lock or Unlock, and Unlock succeeds only when no
 * cover is left. Callers request a glide, a zoom or a follow; OnLateUpdate then carries it out
 * step by step. Initialize must run before those steps take effect. Position, target and lock
 * position are shared between gliding, following and locking, so their order within a frame
 * matters.
 */
namespace Zuv.Game.Map;

/// <summary>
/// The camera of the mission map: it keeps its bounds to what it sees and to the map picture, glides and zooms to where
/// it is sent, and stands still while anything covers the map.
/// </summary>
public class MapTouchCamera : TouchCamera
{
    public float minValidZoom = 4;
    public float maxValidZoom = 500;
    public float lerpSpeed = 25;
    public float zoomLerpSpeed = 100;
    public int mapWidth = 100;
    public int mapHeight = 100;

    public OnMapZoom? zoomHandler;
    public OnMapZoomLerpStop? zoomStopHandler;

    public bool SideBarOn;
    public bool ChallengeOn;
    public bool ModalOn;
    public bool AgentHelperOn;

    private float _lastFieldOfView;
    private float _moveStart;
    private float _moveLength;
    private Vector3 _moveFrom;
    private Vector3 _moveTo;
    private bool _moving;
    private float _zoomStart;
    private float _zoomLength;
    private float _zoomFrom;
    private float _zoomTo;
    private bool _zooming;
    private bool _initialized;
    /// <summary>
    /// Where the camera is held while locked; Move keeps it up to date, so a glide during a lock
    /// does not spring back.
    /// </summary>
    private Vector3 _lockPosition;
    private SceneObject? _followTarget;

    public delegate void OnMapZoom();

    public delegate void OnMapZoomLerpStop();

    public static event Action<bool>? MapLockedChanged;

    public static MapTouchCamera? singleton { get; private set; }

    /// <summary>Whether the map may be moved now; true when there is no map camera.</summary>
    public static bool IsAllowed => !singleton.Exists() || singleton.Allowed;

    /// <summary>
    /// One open cover is enough to forbid movement, so each flag must be cleared by its own closing
    /// event.
    /// </summary>
    public bool Allowed => !(SideBarOn || ChallengeOn || IntroOn || ModalOn || AgentHelperOn);

    public bool IntroOn => ZUVModalManager.Present is { Intro: true };

    public bool Locked { get; private set; }
    public bool IsFollowing { get; private set; }
    public bool IsMoving => _moving;
    public float DefaultZoom { get; private set; }
    public float MaxValidZoom => maxValidZoom;
    public float MinValidZoom => minValidZoom;
    public float FOV => Cam?.FieldOfView ?? 0;
    public float Frustrum { get; private set; }
    public float FrustrumWidth { get; private set; }
    public float PixelHeight => Cam is null ? 0 : Display.Height;
    public float PixelWidth => Cam is null ? 0 : Display.Width;

    public float Horizon
    {
        get => HorizonFallback;
        set => HorizonFallback = value;
    }

    /// <summary>Retired: locking follows what covers the map.</summary>
    public static void EnableCam(bool enable)
    {
    }

    public void Initialize()
    {
        // Keeps a touch input that is already set. The zoom at this moment becomes the default.
        TouchInput ??= Get<TouchGestures>();
        DefaultZoom = Zoom;
        _initialized = true;
        InitializeLock();
    }

    public void SetCamZoom(float min, float max, float zoom)
    {
        // The minimum is settled first because the maximum is compared with it. With valid limits
        // of 4 and 500, a call with 2, 300 and 400 keeps the old minimum, takes 300 as the maximum
        // if that is above it, and zooms to 300. A refused limit leaves the old one in force.
        if (min < max && min >= minValidZoom)
            MinZoom = min;
        if (max <= maxValidZoom && max > MinZoom)
            MaxZoom = max;
        Zoom = Math.Clamp(zoom, MinZoom, MaxZoom);
    }

    public void LerpCamera(Vector3 destination)
    {
        _moveTo = destination;
        _moveStart = Clock.Time;
        _moveFrom = Transform.Position;
        _moveLength = Vector3.Distance(_moveFrom, destination);
        // A distance of 1 or less starts no glide, which also keeps Move from dividing by zero.
        _moving = _moveLength > 1;
    }

    public void ZoomCamera(float zoom)
    {
        // Clamped to the current limits, so the goal can be reached.
        _zoomTo = Math.Clamp(zoom, MinZoom, MaxZoom);
        _zoomFrom = Zoom;
        _zoomLength = MathF.Abs(_zoomTo - _zoomFrom);
        _zoomStart = Clock.Time;
        _zooming = true;
        zoomHandler?.Invoke();
    }

    public void CamFollow(SceneObject? target)
    {
        if (!target.Exists())
            return;
        (_followTarget, IsFollowing) = (target, true);
        var at = target.Transform.Position;
        // Takes the target's sideways position but keeps the camera's depth. A missing target
        // leaves an existing follow as it was.
        LerpCamera(new Vector3(at.X, at.Y, Transform.Position.Z));
    }

    public void StopFollow() => (_followTarget, IsFollowing) = (null, false);

    public void Toggle(bool lockMap)
    {
        if (lockMap)
            Lock();
        else
            Unlock();
    }

    /// <summary>
    /// After Initialize, UpdateBoundaries replaces these values on the next late update if they
    /// differ from its own.
    /// </summary>
    public void SetBoundaries(float minX, float minY, float maxX, float maxY)
    {
        BoundaryMin = new Vector2(minX, minY);
        BoundaryMax = new Vector2(maxX, maxY);
    }

    public void BoundaryValues(float v) => SetBoundaries(-v, -v, v, v);

    /// <summary>Retired: the dialogue box still calls it.</summary>
    public void LockCam()
    {
    }

    /// <inheritdoc cref="LockCam"/>
    public void UnlockCam()
    {
    }

    protected override void OnStart()
    {
        // The first camera keeps the shared reference; a later one logs an error but still hooks
        // up its events.
        if (singleton.Exists() && singleton != this)
            Log.Error("The map camera is not a singleton: there is more than one in the scene.");
        else
            singleton = this;
        ARManager.CameraStateChanged += CameraStateChanged;
        UI_Challenge.ChallengeStarted += ChallengeStartedHandler;
        UI_Challenge.ChallengeClosed += ChallengeClosedHandler;
        AgentHelper.AgentHelperClicked += AgentHelperClickedHandler;
        AgentInfoController.Closed += AgentInfoClosedHandler;
        MissionStatsIconController.MissionStatsClicked += Lock;
        UI_MapOverlay.MapInfoClicked += Lock;
        MissionMapInfoList.MapInfoClosed += Unlock;
        UI_SideMenu.SideBarOpened += SideBarOpenedHandler;
        UI_SideMenu.SideBarClosed += SideBarClosedHandler;
        ModalBackgroundPanel.StateChanged += ModalBackgroundHandler;
        ZUVModalManager.IntroStateChanged += IntroHandler;
        ZUVModalManager.ModalOpened += Lock;
        ZUVModalManager.ModalClosed += Unlock;
        UIMapView.ARMapOpened += Lock;
        UIMapView.ARMapClosed += Unlock;
        InitializeLock();
    }

    protected override void OnLateUpdate()
    {
        Horizon = 10000;
        if (_initialized && Cam is not null)
        {
            // Bounds come first because Move tests against them, and Follow sets the target before
            // Move uses it.
            UpdateBoundaries();
            Follow();
            Move();
            StepZoom();
            // Pins the camera while locked, except during a glide or a follow, which may still
            // move it.
            if (Locked && !_moving && !IsFollowing)
                Transform.Position = _lockPosition;
        }

        // Touch input is left out while locked or gliding, so a finger does not compete with the
        // glide.
        if (!Locked && !_moving)
            StepTouch();
    }

    protected override void OnDestroy()
    {
        // Each subscription from OnStart is undone here, or the events would keep calling a
        // destroyed camera.
        ARManager.CameraStateChanged -= CameraStateChanged;
        UI_Challenge.ChallengeStarted -= ChallengeStartedHandler;
        UI_Challenge.ChallengeClosed -= ChallengeClosedHandler;
        AgentHelper.AgentHelperClicked -= AgentHelperClickedHandler;
        AgentInfoController.Closed -= AgentInfoClosedHandler;
        MissionStatsIconController.MissionStatsClicked -= Lock;
        UI_MapOverlay.MapInfoClicked -= Lock;
        MissionMapInfoList.MapInfoClosed -= Unlock;
        UI_SideMenu.SideBarOpened -= SideBarOpenedHandler;
        UI_SideMenu.SideBarClosed -= SideBarClosedHandler;
        ModalBackgroundPanel.StateChanged -= ModalBackgroundHandler;
        ZUVModalManager.IntroStateChanged -= IntroHandler;
        ZUVModalManager.ModalOpened -= Lock;
        ZUVModalManager.ModalClosed -= Unlock;
        UIMapView.ARMapOpened -= Lock;
        UIMapView.ARMapClosed -= Unlock;
        if (singleton == this)
            singleton = null;
    }

    private void UpdateBoundaries()
    {
        // Tells listeners about any change in the field of view, including one that ZoomCamera did
        // not cause.
        if (FOV != _lastFieldOfView)
            zoomHandler?.Invoke();
        _lastFieldOfView = FOV;
        // The height seen at depth 0: twice the distance times the tangent of half the angle. At a
        // distance of 100 and an angle of 60 degrees that is about 115.5.
        Frustrum = MathF.Abs(Transform.Position.Z) * 2 * MathF.Tan(FOV * 0.5f * Maths.ToRadians);
        FrustrumWidth = Frustrum * Cam!.Aspect;
        var (h, w) = (Frustrum, FrustrumWidth);
        // Lets the view go past the picture by 35 percent of its visible width. A view 100 wide on
        // a map 100 wide gives bounds of -85 and 85.
        var margin = 0.35f * w;
        var topBar = (ZUVMapMarkerManager.Present?.GetScale().Y ?? 1) * ZUVGhostMarker.topbarHeight;
        var min = new Vector2(-(margin + (mapWidth * 0.5f)), -(margin + (mapHeight * 0.5f)));
        var max = new Vector2(margin + (mapWidth * 0.5f), margin + (mapHeight * 0.5f) + topBar);
        // When half the view exceeds the bounds both ways, the bounds grow to the view. On a 100
        // by 100 map with no top bar, a 400 by 400 view has a limit of 190, so 200 is used
        // instead.
        if (h / 2 > max.Y && w / 2 > max.X)
            (min, max) = (new Vector2(-w / 2, -((h / 2) - topBar)), new Vector2(w / 2, h / 2));
        // An inverted range collapses to the centre, so a minimum is not above its maximum.
        if (min.X > max.X)
            (min.X, max.X) = (0, 0);
        if (min.Y > max.Y)
            (min.Y, max.Y) = (0, 0);
        // Refreshes only on a real change; tiny rounding differences are ignored.
        if (Vector2.DistanceSquared(min, BoundaryMin) >= 1e-10f || Vector2.DistanceSquared(max, BoundaryMax) >= 1e-10f)
        {
            (BoundaryMin, BoundaryMax) = (min, max);
            RefreshBoundaries();
        }
    }

    private void Follow()
    {
        if (!IsFollowing || !_followTarget.Exists())
            return;
        var at = _followTarget.Transform.Position;
        _moveTo = new Vector3(at.X, at.Y, Transform.Position.Z);
        // During a glide only the end point is moved, while its start and length stay. A new glide
        // begins once the last has ended and the target is more than 1 away.
        if (!_moving)
            LerpCamera(_moveTo);
        // Following ends when the target is switched off, but a glide already begun still
        // finishes.
        if (!_followTarget.Active)
            StopFollow();
    }

    private void Move()
    {
        if (!_moving)
            return;
        var at = Transform.Position;
        var outside = at.X < BoundaryMin.X || at.X > BoundaryMax.X || at.Y < BoundaryMin.Y || at.Y > BoundaryMax.Y;
        // Close to the goal, or with the camera outside the bounds, it jumps straight to the goal
        // and the glide ends.
        if (Vector3.Distance(at, _moveTo) < 0.1f || outside)
        {
            Transform.Position = _lockPosition = _moveTo;
            _moving = false;
            return;
        }

        // Speed grows with the field of view: at 60 degrees and a lerpSpeed of 25, a glide of 1500
        // units lasts one second.
        var t = Math.Clamp((Clock.Time - _moveStart) * lerpSpeed * FOV / _moveLength, 0, 1);
        // Eases in and out: a quarter of the time covers only about 0.156 of the way, and half the
        // time covers half.
        t = t * t * (3 - (2 * t));
        Transform.Position = _moveFrom + ((_moveTo - _moveFrom) * t);
        _lockPosition = Transform.Position;
    }

    private void StepZoom()
    {
        if (!_zooming)
            return;
        // The last step is taken at once, and listeners hear that the zoom has stopped only after
        // the exact value is set.
        if (MathF.Abs(Zoom - _zoomTo) < 1)
        {
            Zoom = _zoomTo;
            _zooming = false;
            zoomStopHandler?.Invoke();
            return;
        }

        // Constant speed: at a zoomLerpSpeed of 100, a change of 40 takes 0.4 seconds.
        var share = _zoomLength == 0 ? 1 : Math.Clamp((Clock.Time - _zoomStart) * zoomLerpSpeed / _zoomLength, 0, 1);
        Zoom = _zoomFrom + ((_zoomTo - _zoomFrom) * share);
    }

    private void Lock()
    {
        TouchInput?.Enabled = false;
        // Taken anew at each call, so a second lock holds the camera where it is now. The event is
        // raised again too.
        _lockPosition = Transform.Position;
        if (!Locked)
            Log.Info("Map locked");
        Locked = true;
        MapLockedChanged?.Invoke(true);
    }

    private void Unlock()
    {
        // Closing one cover does not free the map while another is open. If a challenge closes
        // with the side bar still out, the lock is renewed and the log says which covers remain.
        if (!Allowed)
        {
            Lock();
            Log.Warning($"Map did not unlock: Sidebar: {SideBarOn} Challenge: {ChallengeOn} Intro: {IntroOn} Modal: {ModalOn} " +
                $"Agent Helper: {AgentHelperOn}");
            return;
        }

        TouchInput?.Enabled = true;
        if (Locked)
            Log.Info("Map unlocked");
        Locked = false;
        MapLockedChanged?.Invoke(false);
    }

    private void InitializeLock()
    {
        Log.Info($"Allowed: {Allowed}");
        // Brings the lock in line with the covers already open, since their events may have fired
        // before this camera listened.
        Toggle(!Allowed);
    }

    private void CameraStateChanged(bool on) => Toggle(on);

    private void ChallengeStartedHandler()
    {
        ChallengeOn = true;
        Lock();
    }

    private void ChallengeClosedHandler()
    {
        (ChallengeOn, ModalOn) = (false, false);
        Unlock();
    }

    private void AgentHelperClickedHandler()
    {
        AgentHelperOn = true;
        Lock();
    }

    private void AgentInfoClosedHandler()
    {
        AgentHelperOn = false;
        Unlock();
    }

    private void SideBarOpenedHandler()
    {
        SideBarOn = true;
        Lock();
    }

    private void SideBarClosedHandler()
    {
        SideBarOn = false;
        Unlock();
    }

    private void ModalBackgroundHandler(bool on)
    {
        // Stored before Toggle, because unlocking checks this flag.
        ModalOn = on;
        Toggle(on);
    }

    private void IntroHandler(bool on)
    {
        Log.Info($"Intro{on}");
        // No flag is stored, as IntroOn asks the modal manager directly; an unlock here still
        // depends on that answer.
        Toggle(on);
    }
}
