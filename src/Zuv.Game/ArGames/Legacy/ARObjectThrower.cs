/*
 * Each frame OnUpdate turns one touch into motion: Steer moves the goal and samples the finger,
 * Release judges the samples, and Throw starts a Lob or a Retrieve. ResetThrow ends the flight,
 * and the next update puts the object back on its marker and restarts the float. The flags idling,
 * isControlled, _isThrown and retrieving decide whether tweens or the body's velocity move the
 * object, so they have to change together. SetThrowObject must come first, as OnUpdate does
 * nothing without the object and its body. Static handlers report throws and catches to the
 * screen.
 */
namespace Zuv.Game.ArGames;

/// <summary>
/// The throw object of the original catch game: it floats in front of the AR camera, follows the finger, flies on an
/// upward swipe, catches the targets it touches in flight, and comes back.
/// </summary>
public sealed class ARObjectThrower : Component
{
    public const string STR_TAIL_THROW = "Throw";
    public const string STR_TAIL_CATCH = "Catch";
    public const string STR_TAIL_TRAIL = "Trail";
    public const string STR_SHADOW = "Shadow";
    public const string StartMarkerName = "Catch Object Start Position (1)";

    /// <summary>
    /// Steer drops the oldest sample beyond this, so a swipe is measured over the last 15 steered
    /// updates and not over the whole drag.
    /// </summary>
    private const int SwipeCapacity = 15;
    private const float Bob = 0.02f;
    private const float CatchEffectSeconds = 5;

    public Vector3 startPos;
    public Vector3 moveToPos;
    public int objectsCaught;
    public SceneObject? virtualThrowObject;
    public Camera? cameraController;
    public SceneObject? virtualThrowObjectRenderObj;
    /// <summary>
    /// Zero means endless throws, for which isOutOfAmmo stays false. With 10 set and 3 fired,
    /// AmmoLeft gives 7.
    /// </summary>
    public int _ammunition;
    public int _ammoFired;
    public UI_ARCatcher_Challenge.ARCatchVersion throwVersion;
    public List<Mesh> _possibleMeshes = [];
    public bool _isThrown;
    public bool isControlled;
    public Body? catchObjRB;
    public List<Vector3> swipeList = new(SwipeCapacity);
    public float throwTimer;
    public float throwTime = 2;
    public float throwThreshold = 50;
    public Transform? visualCatchObjStartPos;
    /// <summary>
    /// True while the float's tweens own the object's position; OnUpdate then neither snaps it to
    /// the marker nor drives it towards moveToPos.
    /// </summary>
    public bool idling;
    public bool retrieving;
    public ThrowAction _throwAction;
    public SceneObject? _hintPanel;
    public int catchTarget = 1;
    public int objectsActive;
    public List<SceneObject> objectsCaughtList = [];
    public SceneObject? caughtParticle;
    public Particles? trailParticle;
    public SceneObject? shadowObj;
    public AudioSource? throwAudio;
    public AudioSource? catchAudio;
    public List<AudioClip> _catchSounds = [];
    public List<AudioClip> _throwSounds = [];
    public ARObjectSpawner? objectSpawner;
    /// <summary>
    /// While true, OnUpdate skips Steer. The pointer methods set it, and an update with no touches
    /// clears it.
    /// </summary>
    public bool tappingInsideWarning;
    public bool pointerDownInvoked;
    public bool pointerUpInvoked;
    public bool pointerEnterInvoked;

    private readonly LogLine _noTouch = new(Log.Error);

    /// <summary>
    /// The handlers are static, so one set serves all throwers; setting one replaces the one
    /// before, and null detaches it.
    /// </summary>
    private static ObjectThrownHandler? _ObjectThrownHandler;
    private static ObjectsCapturedHandler? _ObjectsCapturedHandler;
    private static ButtonTextHandler? _ButtonTextHandler;

    public delegate void ObjectThrownHandler();

    public delegate void ObjectsCapturedHandler(int numberCaught, int ammoLeft);

    public delegate void ButtonTextHandler(int ammoLeft);

    public bool isThrown => _isThrown;

    public SceneObject? hintPanel => _hintPanel;

    public static void SetObjectThrownHandler(ObjectThrownHandler? handler) => _ObjectThrownHandler = handler;

    public static void SetCaptureHandler(ObjectsCapturedHandler? handler) => _ObjectsCapturedHandler = handler;

    public static void SetButtonText(ButtonTextHandler? handler) => _ButtonTextHandler = handler;

    public void SetAmmunition(int count) => _ammunition = Math.Max(count, 0);

    public int Ammunition() => _ammunition;

    /// <summary>What is left, or -1 when the throws never run out.</summary>
    public int AmmoLeft() => _ammunition <= 0 ? -1 : Math.Max(_ammunition - _ammoFired, 0);

    public bool isOutOfAmmo() => _ammunition > 0 && _ammoFired >= _ammunition;

    public void SetCatchTarget(int target) => catchTarget = Math.Max(target, 1);

    public void SetThrowAction(ThrowAction action) => _throwAction = action;

    /// <summary>
    /// Takes over a loaded template. The pose has to be set before startPos is read, and the body
    /// must exist before IdleFloat, which stills it.
    /// </summary>
    public void SetThrowObject(SceneObject loaded, UI_ARCatcher_Challenge.ARCatchVersion generation)
    {
        virtualThrowObject = loaded;
        loaded.SetParent(Object);
        if (visualCatchObjStartPos is { } marker)
            (loaded.Transform.Position, loaded.Transform.Rotation) = (marker.Position, marker.Rotation);
        loaded.GetOrAdd<VirtualThrowObjectControl>().arObjectThrower = this;

        // The finger's ray looks for the throw plane behind the object, not the object itself.
        foreach (var part in loaded.SelfAndDescendants(includeInactive: true))
            part.Layer = Layers.IgnoreCasts;
        if (loaded.FindInChildren<Collider>(includeInactive: true) is null)
            loaded.Add(new SphereCollider { IsTrigger = true, Radius = 0.12f });

        throwVersion = generation;
        startPos = moveToPos = loaded.Transform.Position;
        catchObjRB = loaded.Get<Body>() ?? loaded.Add(new Body { HasGravity = false });
        idling = true;
        switch (generation)
        {
            case UI_ARCatcher_Challenge.ARCatchVersion.Default:
                ReadDefaultParts(loaded);
                break;
            case UI_ARCatcher_Challenge.ARCatchVersion.V3:
                ReadV3Parts(loaded);
                break;
            default:
                Log.Error("ARObjectThrower: throwVersion should never be Max");
                break;
        }

        ReadParticles(loaded);
        // V3 templates give their sounds as clip lists in ReadV3Parts; the older kind has a source
        // for each sound, stopped here until a catch or throw.
        if (generation == UI_ARCatcher_Challenge.ARCatchVersion.Default)
        {
            foreach (var source in loaded.FindAllInChildren<AudioSource>(includeInactive: true))
            {
                if (source.Object.Name.Contains(STR_TAIL_THROW))
                    (throwAudio = source).Stop();
                else if (source.Object.Name.Contains(STR_TAIL_CATCH))
                    (catchAudio = source).Stop();
            }
        }

        // The shared ground lies 6 below the start: a start at Y 1.5 puts the shadows at -4.5.
        ShadowControl.globalY = startPos.Y - 6;
        IdleFloat();
    }

    /// <summary>
    /// Also takes the ammunition to zero, which means endless throws until SetAmmunition is called
    /// again. The thrown object and its body stay.
    /// </summary>
    public void ClearThrower()
    {
        objectsCaughtList.Clear();
        _catchSounds.Clear();
        _throwSounds.Clear();
        _possibleMeshes.Clear();
        (objectsCaught, objectsActive, _ammunition, _ammoFired) = (0, 0, 0, 0);
    }

    public void SetThrowObjectFollowingDown(bool value)
    {
        tappingInsideWarning = !value;
        (pointerDownInvoked, pointerUpInvoked) = (true, false);
    }

    /// <summary>
    /// Ending a press blocks steering until an update sees no touches or another pointer event
    /// clears the flag. A call with value true and no press begun leaves the flag alone.
    /// </summary>
    public void SetThrowObjectFollowingUp(bool value)
    {
        if (pointerDownInvoked || !value)
        {
            tappingInsideWarning = true;
            (pointerDownInvoked, pointerUpInvoked) = (false, true);
        }

        if (pointerEnterInvoked)
            pointerUpInvoked = true;
    }

    public void SetThrowObjectFollowingEnter(bool value)
    {
        pointerEnterInvoked = true;
        if (!pointerDownInvoked)
            tappingInsideWarning = !value;
    }

    /// <summary>
    /// An exit that follows a release only uses up pointerUpInvoked; otherwise the value decides
    /// whether steering is blocked.
    /// </summary>
    public void SetThrowObjectFollowingExit(bool value)
    {
        (pointerEnterInvoked, pointerDownInvoked) = (false, false);
        if (pointerUpInvoked)
            pointerUpInvoked = false;
        else
            tappingInsideWarning = !value;
    }

    public void SetARCatchUp()
    {
        if (pointerEnterInvoked)
            pointerUpInvoked = true;
    }

    public void PlayCatchSFX()
    {
        var clip = throwVersion == UI_ARCatcher_Challenge.ARCatchVersion.V3
            ? (_catchSounds.Count > 0 ? Dice.Pick(_catchSounds) : null)
            : catchAudio?.Clip;
        AudioControl.instance?.PlayAudioSourceSfx(clip);
    }

    /// <summary>A catch: shows it on the object, or on the single target, and tells the screen.</summary>
    public void HandleObjectsCaptured()
    {
        if (objectSpawner?.spawnAction == SpawnAction.Single)
        {
            if (virtualThrowObject is not null)
                objectSpawner.AttachToObject(objectsCaught, virtualThrowObject);
            objectSpawner.StartSpawning();
            // Hiding the thrown object does not stop this component, which sits on its parent;
            // ResetThrow shows the object again when the flight ends.
            virtualThrowObject?.Active = false;
        }
        else
        {
            ShowCaught();
        }

        ShowCatchEffect();
        // This class never raises objectsCaught, so the caller must have done so before for the
        // screen to get the new total.
        _ObjectsCapturedHandler?.Invoke(objectsCaught, AmmoLeft());
    }

    protected override void OnWake() => FindParts();

    protected override void OnStart() => FindParts();

    protected override void OnUpdate()
    {
        if (virtualThrowObject is null || catchObjRB is null || _hintPanel is { IsDestroyed: false, Active: true })
            return;
        var thrown = virtualThrowObject;
        // Entered once after a throw or a released drag: Steer cleared idling, and IdleFloat sets
        // it again. startPos is read afresh since the marker may have moved.
        if (visualCatchObjStartPos is { } marker && !_isThrown && !isControlled && !idling)
        {
            (thrown.Transform.Position, thrown.Transform.Rotation) = (marker.Position, marker.Rotation);
            startPos = marker.Position;
            IdleFloat();
            catchObjRB.AngularVelocity = Vector3.Zero;
        }

        var noModal = ZUVModalManager.Present?.isThereModal() != true;
        var canThrow = noModal && (AmmoLeft() != 0);
        if (Touches.Count == 1)
        {
            _noTouch.Forget();
            var touch = Touches.All[0];
            // Steer comes before Release, so the finger's last position is already in the swipe
            // when it is judged.
            if (!_isThrown && canThrow && !tappingInsideWarning)
                Steer(touch.Position);
            if (touch.IsOver && canThrow)
                Release(touch.Position);
        }
        else if (Touches.Count == 0)
        {
            _noTouch.Write("Touch = 0, TappingInsideWarning = false");
            tappingInsideWarning = false;
        }

        // Retrieve sets this flag when its outward tween ends. Speed is five times the distance,
        // so the object slows as it nears home: 2 away gives 10, 0.2 away gives 1.
        if (retrieving && visualCatchObjStartPos is { } home)
        {
            moveToPos = home.Position;
            catchObjRB.Velocity = (home.Position - thrown.Transform.Position) * 5;
        }

        if (_isThrown)
        {
            throwTimer += Clock.Delta;
            if (throwTimer > throwTime || thrown.Transform.Position.Y < -0.25f * Display.Height)
                ResetThrow();
        }
        else if (!idling)
        {
            // The object trails its goal through the body: 0.3 away gives a speed of 3. Lob starts
            // from the velocity left here, so this factor also shapes the throw.
            catchObjRB.Velocity = (moveToPos - thrown.Transform.Position) * 10;
        }
    }

    /// <summary>The marker that the template gave is kept while it stands; one that is gone counts as none.</summary>
    private void FindParts()
    {
        cameraController = Object.FindInParents<Camera>() ?? cameraController;
        if (visualCatchObjStartPos?.Object.Exists() == true)
            return;
        visualCatchObjStartPos = (Object.SelfAndDescendants(includeInactive: true).FirstOrDefault(part => part.Name == StartMarkerName)
            ?? Stage.FindNamed(StartMarkerName, includeInactive: true))?.Transform;
    }

    private void Steer(Vector2 position)
    {
        isControlled = true;
        Tween.CancelAll(virtualThrowObject!);
        idling = false;
        // A ray that misses, or hits the thrown object itself, leaves the goal where it was.
        if (cameraController is not null && Casts.Ray(cameraController.ScreenRay(position)) is { } hit && !hit.Collider.Object.IsWithin(virtualThrowObject!))
            moveToPos = hit.Point;
        swipeList.Add(new Vector3(position, 0));
        while (swipeList.Count > SwipeCapacity)
            swipeList.RemoveAt(0);
    }

    /// <summary>
    /// Throws if the finger lifts above the bottom quarter of the screen after a rise of more than
    /// 50 and a length beyond throwThreshold. On a screen 2000 high, a swipe from (400, 300) to
    /// (420, 900) gives (20, 600) and throws.
    /// </summary>
    private void Release(Vector2 position)
    {
        var swipe = swipeList.Count == 0 ? Vector3.Zero : swipeList[^1] - swipeList[0];
        if (position.Y > Display.Height / 4 && swipe.Y > 50 && swipe.Length() > throwThreshold)
        {
            Throw(swipe);
            return;
        }

        // With control given up and idling still false, the next update snaps the object to the
        // marker and starts the float.
        isControlled = false;
        moveToPos = startPos;
        trailParticle.OrNull()?.Stop();
        shadowObj?.Active = false;
    }

    /// <summary>
    /// _isThrown and the ammunition count must change before the handlers run: the screen's
    /// HandleCatchAttempt waits for as long as isThrown holds, and its button shows AmmoLeft, 9
    /// after the first throw of 10.
    /// </summary>
    private void Throw(Vector3 swipe)
    {
        _isThrown = true;
        _ammoFired++;
        _ButtonTextHandler?.Invoke(AmmoLeft());
        trailParticle.OrNull()?.Play();
        if (shadowObj is not null)
        {
            shadowObj.Active = true;
            Log.Warning("ShadowObj: TRUE");
        }

        if (_throwAction == ThrowAction.Retrieve)
            Retrieve(swipe);
        else
            Lob();
        _ObjectThrownHandler?.Invoke();
        swipeList.Clear();
    }

    /// <summary>
    /// Keeps the speed that the drag gave the body, adds a random tumble and lets gravity act until
    /// ResetThrow turns it off.
    /// </summary>
    private void Lob()
    {
        var body = catchObjRB!;
        body.AngularVelocity = new Vector3(Dice.Between(-1f, 1f), Dice.Between(-1f, 1f), Dice.Between(-1f, 1f));
        body.HasGravity = true;
        // Up and ahead are those of the camera that the thrower rides with, which faces any way.
        var facing = Transform.Rotation;
        // The velocity is turned into the thrower's own axes, clamped and turned back; sideways
        // speed is not limited. In those axes (1, 8, -7) becomes (1, 3, -5).
        var speed = Vector3.Transform(body.Velocity, Quaternion.Inverse(facing));
        body.Velocity = Vector3.Transform(speed with { Y = Math.Clamp(speed.Y, -3, 3), Z = Math.Clamp(speed.Z, -5, 5) }, facing);
    }

    /// <summary>
    /// Flies out 7.5 along the object's forward, bent by the swipe's direction. With forward (0, 0,
    /// 1) and swipe (60, 80), d is (0.6, 0.8) and a is 0.3; (0.3, 0.08, 1), normalised and scaled,
    /// gives about (2.15, 0.57, 7.16).
    /// </summary>
    private void Retrieve(Vector3 swipe)
    {
        var thrown = virtualThrowObject!;
        var way = new Vector2(swipe.X, swipe.Y);
        var d = way.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(way);
        var f = thrown.Transform.Forward;
        var a = 0.5f * d.X;
        var flight = new Vector3(f.X + (a * f.Z), f.Y + (0.1f * d.Y), f.Z - (a * f.X));
        flight = flight.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(flight);
        Tween.CancelAll(thrown);
        var from = thrown.Transform.Position;
        // The easing starts fast and slows at the end: at half time about 0.87 of the way is done.
        // Then OnUpdate takes over the return.
        Tween.Value(thrown, from, from + (flight * 7.5f), 1, place => thrown.Transform.Position = place)
            .Eased(static t => MathF.Sqrt(1 - ((t - 1) * (t - 1))))
            .Then(() => retrieving = true);
    }

    /// <summary>
    /// Ends a flight, caught or not, and frees the screen's wait on isThrown. idling stays false,
    /// so the next update goes back to the marker and starts the float.
    /// </summary>
    private void ResetThrow()
    {
        var thrown = virtualThrowObject!;
        Tween.CancelAll(thrown);
        thrown.Active = true;
        trailParticle.OrNull()?.Stop();
        if (shadowObj is not null)
        {
            shadowObj.Active = false;
            Log.Warning("ShadowObj: FALSE");
        }

        throwTimer = 0;
        (_isThrown, isControlled, retrieving) = (false, false, false);
        moveToPos = startPos;
        thrown.Transform.Position = startPos;
        catchObjRB!.Velocity = Vector3.Zero;
        catchObjRB.HasGravity = false;
    }

    /// <summary>Bobs up and down and sways from side to side, easing at each end, until the finger takes it.</summary>
    private void IdleFloat()
    {
        var thrown = virtualThrowObject!;
        catchObjRB?.Velocity = Vector3.Zero;
        // The height comes from where the object now is, so callers place it first; the sway runs
        // about local X zero. Each tween rewrites just its own axis, so the two can run together.
        var rest = thrown.Transform.LocalPosition;
        var side = Dice.Fraction > 0.5f ? -Bob : Bob;
        thrown.Transform.LocalPosition = rest with { X = -side };
        Tween.Value(thrown, rest.Y, rest.Y + Bob, 1, y => thrown.Transform.LocalPosition = thrown.Transform.LocalPosition with { Y = y })
            .Eased(SineInOut).PingPong();
        Tween.Value(thrown, -side, side, 2, x => thrown.Transform.LocalPosition = thrown.Transform.LocalPosition with { X = x })
            .Eased(SineInOut).PingPong();
        idling = true;
    }

    private static float SineInOut(float t) => -(MathF.Cos(MathF.PI * t) - 1) / 2;

    private void ReadDefaultParts(SceneObject loaded)
    {
        foreach (var child in loaded.Children)
        {
            // The holder of the slots has no marker in this version: it is known by having no
            // mesh, sound, particles or shadow name.
            if (child.Get<MeshView>() is null && child.Get<AudioSource>() is null && child.Get<Particles>() is null && !child.Name.Contains(STR_SHADOW))
                objectsCaughtList.AddRange(child.Children);
            if (child.Name.Contains(STR_SHADOW))
                HideShadow(child, warn: false);
        }
    }

    private void ReadV3Parts(SceneObject loaded)
    {
        _catchSounds.Clear();
        _throwSounds.Clear();
        _possibleMeshes.Clear();
        foreach (var child in loaded.Children.ToList())
        {
            if (child.Get<ARCatch_MeshesParentMarker>() is not null)
            {
                _possibleMeshes.AddRange(child.FindAllInChildren<MeshView>(includeInactive: true).Select(view => view.Mesh).OfType<Mesh>());
                child.Active = false;
            }
            else if (child.Get<ARCatch_ObjectMarker>() is not null)
            {
                // The pick needs a filled pool, so it happens only if the meshes' holder comes
                // before this child; otherwise the object keeps its own mesh.
                if (_possibleMeshes.Count > 0 && (child.Get<MeshView>() ?? child.FindInChildren<MeshView>(includeInactive: true)) is { } view)
                    view.Mesh = Dice.Pick(_possibleMeshes);
                objectSpawner?.SetRandomMaterial(child);
                virtualThrowObjectRenderObj = child;
            }
            else if (child.Get<ARCatch_SFXParentMarker>() is not null)
            {
                var into = child.Name.Contains(STR_TAIL_CATCH) ? _catchSounds : child.Name.Contains(STR_TAIL_THROW) ? _throwSounds : null;
                foreach (var source in child.FindAllInChildren<AudioSource>(includeInactive: true))
                {
                    source.Stop();
                    if (source.Clip is { } clip)
                        into?.Add(clip);
                }

                child.Active = false;
            }
            else if (child.Get<ARCatch_CaughtObjectsParentMarker>() is not null)
            {
                objectsCaughtList.AddRange(child.Children);
            }
            else if (child.Name.Contains(STR_SHADOW))
            {
                HideShadow(child, warn: true);
            }
        }
    }

    /// <summary>The template's trail follows each flight; its catch effect is kept as the model of a burst at each catch.</summary>
    private void ReadParticles(SceneObject loaded)
    {
        foreach (var particles in loaded.FindAllInChildren<Particles>(includeInactive: true).ToList())
        {
            if (particles.Object.Name.Contains(STR_TAIL_TRAIL))
            {
                trailParticle = particles;
                particles.Stop();
            }
            else if (particles.Object.Name.Contains(STR_TAIL_CATCH))
            {
                // The object stays as the model for ShowCatchEffect, which emits from the systems
                // below it.
                caughtParticle = particles.Object;
                particles.DestroyNow();
            }
        }
    }

    /// <summary>A copy of the effect bursts where the catch was, and goes once its particles have long run out.</summary>
    private void ShowCatchEffect()
    {
        if (!caughtParticle.Exists() || virtualThrowObject is null)
            return;
        var burst = caughtParticle.Copy();

        // The model lost its own system when it was read, and its copies go without it too.
        burst.Get<Particles>()?.DestroyNow();
        burst.Transform.Position = virtualThrowObject.Transform.Position;
        burst.Transform.Rotation = Rotations.About(Vector3.UnitZ, 90);
        burst.Active = true;
        foreach (var particles in burst.FindAllInChildren<Particles>(includeInactive: true))
            particles.Emit(10);
        burst.Destroy(CatchEffectSeconds);
    }

    private void HideShadow(SceneObject child, bool warn)
    {
        child.GetOrAdd<ShadowControl>();
        shadowObj = child;
        child.Active = false;
        if (warn)
            Log.Warning("ShadowObj: FALSE");
        else
            Log.Info("ShadowObj: FALSE");
    }

    /// <summary>
    /// Fills slots until objectsActive matches the catches or the slots run out: 5 catches with 3
    /// slots show 3. Slots filled by earlier calls are counted, so they are not filled twice.
    /// </summary>
    private void ShowCaught()
    {
        var wanted = Math.Min(objectsCaught, objectsCaughtList.Count);
        while (objectsActive < wanted)
        {
            objectsCaughtList.RemoveAll(slot => !slot.Exists());
            var free = objectsCaughtList.FindAll(slot => !slot.Active);
            // Without a free slot or a model the loop has to end here, or it would never stop;
            // objectsActive is not raised, so the next catch tries again.
            if (free.Count == 0 || objectSpawner?.virtualSpawnObjectContainer is not { } model)
                break;
            var slot = Dice.Pick(free);
            var copy = model.Copy(slot);
            (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            copy.Active = true;
            ARObjectSpawner.Strip(copy, shadows: true);
            if (copy.Children.FirstOrDefault()?.Get<FlyingBugWings>() is { } wings)
                wings.freq = Dice.Between(0.5f, 5f);
            if (copy.Children.FirstOrDefault() is { } body)
            {
                objectSpawner.SetRandomMaterial(body);
                if (throwVersion == UI_ARCatcher_Challenge.ARCatchVersion.V3 && copy.FindInChildren<ARCatch_ObjectMarker>(includeInactive: true) is { } marker)
                    objectSpawner.SetRandomMesh(marker.Object);
                body.Active = true;
            }

            slot.Active = true;
            // The eighth slot keeps just its turn about Y; its tilt is set to zero.
            if (objectsCaughtList.IndexOf(slot) == 7)
                slot.Transform.Angles = new Vector3(0, slot.Transform.Angles.Y, 0);
            objectsActive++;
        }
    }
}
