/*
 * Runs a countdown in OnUpdate and, when it falls below zero, copies a template into the scene,
 * dresses the copy and records it in the objects list. SetSpawnObject has to come first: it hands
 * over the template and gathers the meshes, idle clips and places that later copies draw on.
 * SetPerlinModel then writes the drift onto the template, from which new copies take theirs.
 * StartSpawning opens the gate that OnUpdate checks, and the spawn action decides between filling
 * the list up to a maximum and keeping one target that is moved about.
 */
using System.Globalization;

namespace Zuv.Game.ArGames;

/// <summary>Sends the catch game's targets out on a timer in front of the AR camera, each a varied copy of the loaded template.</summary>
public sealed class ARObjectSpawner : Component
{
    /// <summary>
    /// The two heads are matched as name prefixes in Strip, while the tails and the shadow name may
    /// stand anywhere in a name. Matching is case-sensitive, so renaming a template's children
    /// changes what is found.
    /// </summary>
    public const string STR_HEAD_AUDIO = "Audio_";
    public const string STR_HEAD_PARTICLE = "Particle_";
    public const string STR_TAIL_IDLE = "Idle";
    public const string STR_TAIL_TRAIL = "Trail";
    public const string STR_SHADOW = "Shadow";

    /// <summary>Targets drift in air that slows them, or the noise would carry them off for good.</summary>
    public const float TargetDamping = 2.5f;

    public UI_ARCatcher_Challenge? _arChallenge;
    /// <summary>
    /// Decides how a template is read: Default takes the first child as the body, V3 looks for
    /// marker components. SetSpawnObject and SetupCopy must agree on it.
    /// </summary>
    public UI_ARCatcher_Challenge.ARCatchVersion spawnVersion;
    public SceneObject? _virtualSpawnObjectContainer;
    /// <summary>
    /// The body inside the template, not a copy. While it is null no targets are spawned in the
    /// many-target mode.
    /// </summary>
    public SceneObject? _virtualSpawnObject;
    /// <summary>
    /// Targets sent out, in order of spawning. Entries can outlive their objects, so readers check
    /// Exists or OrNull before touching one.
    /// </summary>
    public List<SceneObject> objects = [];
    public ESpawnTiming spawnTiming = ESpawnTiming.Constant;
    public float maxTime = 5;
    public float minTime = 0.5f;
    public int _maxSpawnAmount = 20;
    /// <summary>
    /// Seconds left until the next spawn. It stands still while OnUpdate is held back, so a pause
    /// neither loses nor adds waiting time.
    /// </summary>
    public float _spawnTimer;
    public int _numToSpawn = 1;
    public bool _isSpawning;
    /// <summary>
    /// Height above the camera used when SpawnSingle moves its existing target; the first placement
    /// does not read it.
    /// </summary>
    public float _startY;
    public List<AudioClip> _idleAudioClips = [];
    public List<Mesh> _possibleMeshes = [];
    public List<AudioSource> idleAudioSources = [];
    public SceneObject? cameraObj;
    public SceneObject? _hintPanel;
    /// <summary>
    /// How many places have been filled by AttachToObject, which compares it with the catch count
    /// to know how many are still owed.
    /// </summary>
    public int objectsActive;
    /// <summary>
    /// Places on the single target where caught objects appear. An inactive place counts as free
    /// and an active one as taken.
    /// </summary>
    public List<SceneObject> objectsCaughtList = [];
    public SpawnAction _spawnAction;
    /// <summary>
    /// Last random offsets in screen pixels, written by MakeCopy for each copy.
    /// </summary>
    public float randx;
    public float randy;
    public Camera? ARCamera;

    public enum ESpawnTiming
    {
        None = 0,
        Constant = 1,
        Random = 2,
    }

    public SceneObject? virtualSpawnObjectContainer => _virtualSpawnObjectContainer;

    public List<SceneObject> Objects => objects;

    public SceneObject? hintPanel => _hintPanel;

    public SpawnAction spawnAction => _spawnAction;

    /// <summary>
    /// StartSpawning sets the timer to zero last, so the first target comes on the next unblocked
    /// frame and not after a full interval.
    /// </summary>
    public void Initialize()
    {
        ResetSpawnTimer();
        ClearSpawnedObjects();
        StartSpawning();
    }

    public void SetSpawnNumber(int count) => _numToSpawn = Math.Max(count, 1);

    /// <summary>
    /// Keeps the maximum from falling below the number to be caught, or the list could fill before
    /// the goal is in reach. With max 5 and catchTarget 8 the result is 8; with max 20 and
    /// catchTarget 0 it stays 20. Zero or less selects the default first.
    /// </summary>
    public void SetSpawnMax(int max, int catchTarget)
    {
        if (max <= 0)
            max = DefaultArItemValues.spawnMax;
        _maxSpawnAmount = max < catchTarget && catchTarget > 0 ? catchTarget : max;
    }

    /// <summary>
    /// Restarts the countdown at once, so a wait already running is replaced by one under the new
    /// setting.
    /// </summary>
    public void SetMaxSpawnTimer(float seconds)
    {
        maxTime = seconds;
        ResetSpawnTimer();
    }

    /// <summary>
    /// None waits minTime, Constant waits maxTime, and Random draws a new wait between the two each
    /// time.
    /// </summary>
    public void ResetSpawnTimer() => _spawnTimer = spawnTiming switch
    {
        ESpawnTiming.None => minTime,
        ESpawnTiming.Constant => maxTime,
        _ => Dice.Between(minTime, maxTime),
    };

    public void SetSpawnAction(SpawnAction action) => _spawnAction = action;

    public void SetARChallenge(UI_ARCatcher_Challenge? screen) => _arChallenge = screen;

    public void StartSpawning() => (_isSpawning, _spawnTimer) = (true, 0);

    public void StopSpawning() => _isSpawning = false;

    public void SpawnImmediately() => _spawnTimer = 0;

    public void Shutdown() => ClearSpawnedObjects();

    /// <summary>
    /// Registers a template as the model for copies. Clips, meshes and places are appended to what
    /// the lists already hold, so a second call adds to the first unless they are cleared between.
    /// </summary>
    public void SetSpawnObject(SceneObject template, UI_ARCatcher_Challenge.ARCatchVersion generation)
    {
        _virtualSpawnObjectContainer = template;
        template.SetParent(Object);
        // The template stays switched off as a model only; MakeCopy switches each copy on.
        template.Active = false;
        template.GetOrAdd<FlyingBugBehaviour>();
        spawnVersion = generation;
        switch (generation)
        {
            case UI_ARCatcher_Challenge.ARCatchVersion.Default:
                _virtualSpawnObject = template.Children.FirstOrDefault();
                foreach (var source in template.FindAllInChildren<AudioSource>(includeInactive: true))
                {
                    // In this generation only sources named as idle give clips; V3 takes the clip
                    // of each source that has one.
                    if (source.Object.Name.Contains(STR_TAIL_IDLE) && source.Clip is { } clip)
                        _idleAudioClips.Add(clip);
                }

                break;
            case UI_ARCatcher_Challenge.ARCatchVersion.V3:
                foreach (var source in template.FindAllInChildren<AudioSource>(includeInactive: true))
                {
                    if (source.Clip is { } clip)
                        _idleAudioClips.Add(clip);
                }

                // Markers are looked for on direct children only, so a marker nested deeper is not
                // found here.
                foreach (var child in template.Children)
                {
                    if (child.Get<ARCatch_MeshesParentMarker>() is not null)
                        _possibleMeshes.AddRange(MeshesUnder(child));
                    if (child.Get<ARCatch_ObjectMarker>() is not null)
                        _virtualSpawnObject = child;
                    if (child.Get<ARCatch_CaughtObjectsParentMarker>() is not null)
                        objectsCaughtList.AddRange(child.Children);
                }

                break;
            default:
                Log.Error("ARObjectSpawner: spawnVersion should never be Max");
                break;
        }

        if (_virtualSpawnObject is { } body)
        {
            // A body with its own animation loops it; one without gets wings to move it instead.
            // SetupCopy makes the same choice for each copy.
            if (body.Get<ClipPlayer>() is { } animation)
            {
                animation.WrapMode = WrapMode.Loop;
                if (animation.Clip is not null)
                    animation.Play(animation.Clip.Name);
            }
            else
            {
                body.GetOrAdd<FlyingBugWings>();
            }
        }
    }

    /// <summary>
    /// Sets the default drift for the current spawn action, so SetSpawnAction and SetSpawnObject
    /// must come before it. Copies already flying keep their values, since Fly reads the template
    /// only when a copy is made.
    /// </summary>
    public void SetPerlinModel()
    {
        if (_virtualSpawnObjectContainer?.Get<FlyingBugBehaviour>() is not { } flight)
        {
            Log.Error("ARObjectSpawner: the catch template has no FlyingBugBehaviour to fly with.");
            return;
        }

        (flight.displacement, flight.desplVel) = _spawnAction == SpawnAction.Single
            ? (new Vector3(DefaultArItemValues_Single.perlinVelX, DefaultArItemValues_Single.perlinVelY, DefaultArItemValues_Single.perlinVelZ),
                DefaultArItemValues_Single.perlinFreq)
            : (new Vector3(DefaultArItemValues.perlinVelX, DefaultArItemValues.perlinVelY, DefaultArItemValues.perlinVelZ),
                DefaultArItemValues.perlinFreq);
    }

    public void SetPerlinModel(Vector3 velocity, float frequency, float startY)
    {
        if (_virtualSpawnObjectContainer?.Get<FlyingBugBehaviour>() is { } flight)
            (flight.displacement, flight.desplVel) = (velocity, frequency);
        _startY = startY;
    }

    /// <summary>
    /// Lets go of references only and destroys nothing. Targets still in the scene must go through
    /// ClearSpawnedObjects beforehand, because afterwards the list no longer knows them.
    /// </summary>
    public void ClearSpawner()
    {
        _arChallenge = null;
        _virtualSpawnObjectContainer = null;
        _virtualSpawnObject = null;
        _possibleMeshes.Clear();
        objects.Clear();
    }

    /// <summary>
    /// Destroys the targets that still exist and empties the list. The mesh choices go too; only
    /// SetSpawnObject fills them, and without them SetRandomMesh leaves a body its own mesh.
    /// </summary>
    public void ClearSpawnedObjects()
    {
        for (var i = objects.Count - 1; i >= 0; i--)
            objects[i].OrNull()?.Destroy();
        objects.Clear();
        _possibleMeshes.Clear();
    }

    public void ClearAudioClips() => _idleAudioClips.Clear();

    /// <summary>Shows copies of the throw object on the single target, one a catch, as far as its places allow.</summary>
    public void AttachToObject(int caught, SceneObject throwObject)
    {
        // With 3 caught, 5 places and 1 already filled, the loop adds two more. Catches beyond the
        // number of places are not shown.
        var wanted = Math.Min(caught, objectsCaughtList.Count);
        while (objectsActive < wanted)
        {
            // Places disappear together with the target that holds them, so dead ones are dropped
            // before a free one is picked. If none is free the loop has to break, or it would
            // never end.
            objectsCaughtList.RemoveAll(slot => !slot.Exists());
            var free = objectsCaughtList.FindAll(slot => !slot.Active);
            if (free.Count == 0)
                break;
            var slot = Dice.Pick(free);
            var copy = throwObject.Copy(slot);
            (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            copy.Active = true;
            Strip(copy, shadows: true);
            copy.Children.FirstOrDefault()?.Active = true;
            slot.Active = true;
            objectsActive++;
        }
    }

    public void SetRandomMaterial(SceneObject target)
    {
        // The view on the object itself wins; otherwise the first one below it that is not a
        // shadow, so that a shadow does not receive the body's material.
        var view = target.Get<MeshView>()
            ?? target.FindAllInChildren<MeshView>(includeInactive: true).Find(found => !found.Object.Name.Contains(STR_SHADOW));
        if (view is null)
        {
            Log.Error("ARObjectSpawner: SpawnObject has no MeshRenderer or SkinnedMeshRenderer");
            return;
        }

        // The choice is made from the view's own material list; an empty list leaves the look
        // unchanged.
        if (view.Materials.Count > 0)
            view.Material = Dice.Pick(view.Materials);
    }

    public void SetRandomMesh(SceneObject target)
    {
        var view = target.Get<MeshView>() ?? target.FindInChildren<MeshView>(includeInactive: true);
        if (view is null)
        {
            Log.Error("ARObjectSpawner: SpawnObject has no MeshRenderer or SkinnedMeshRenderer");
            return;
        }

        if (_possibleMeshes.Count > 0)
            view.Mesh = Dice.Pick(_possibleMeshes);
    }

    /// <summary>One line a target, white while the main camera sees it and red when it does not.</summary>
    public void LogBugs(Label? text, Camera? camera)
    {
        // Destroyed targets are filtered out before numbering, so a number is a place among the
        // living ones and not an index into objects.
        if (text is null || camera is null)
            return;
        var lines = objects.Where(target => target.Exists()).Select((target, number) =>
        {
            var position = target.Transform.Position;
            var line = string.Create(CultureInfo.InvariantCulture,
                $"{number} {position} delta z {camera.Transform.Position.Z - position.Z} wp: {camera.WorldToViewport(position)}");
            return string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>",
                FlyingBugBehaviour.IsVisibleToCamera(target.Transform) ? "white" : "red", line);
        });
        text.Text = string.Join("\n", lines);
    }

    /// <summary>Takes the flight, the physics and the effects off a copy that is only shown.</summary>
    internal static void Strip(SceneObject copy, bool shadows)
    {
        copy.Get<FlyingBugBehaviour>()?.DestroyNow();
        foreach (var collider in copy.FindAllInChildren<Collider>(includeInactive: true))
            collider.DestroyNow();
        foreach (var body in copy.FindAllInChildren<Body>(includeInactive: true))
            body.DestroyNow();
        // The copy itself is skipped, and the list is taken in full first because children are
        // destroyed during the walk.
        foreach (var child in copy.SelfAndDescendants(includeInactive: true).Skip(1).ToList())
        {
            if (child.Name.StartsWith(STR_HEAD_PARTICLE, StringComparison.Ordinal) || child.Name.StartsWith(STR_HEAD_AUDIO, StringComparison.Ordinal)
                || (shadows && child.Name.Contains(STR_SHADOW)))
                child.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        // An open modal or a visible hint panel holds spawning back without switching it off, and
        // it resumes by itself once they are gone.
        if (ZUVModalManager.Present?.isThereModal() == true || _hintPanel is { IsDestroyed: false, Active: true } || !_isSpawning)
            return;
        _spawnTimer -= Clock.Delta;
        // Strictly below zero is needed, so a timer set to zero fires on the next frame with a
        // positive delta.
        if (_spawnTimer >= 0)
            return;
        SpawnObjects(_numToSpawn);
        ResetSpawnTimer();
    }

    /// <summary>
    /// Views without a mesh, and meshes without vertices, are left out, so a random pick cannot
    /// make a body invisible.
    /// </summary>
    private static IEnumerable<Mesh> MeshesUnder(SceneObject parent) =>
        parent.FindAllInChildren<MeshView>(includeInactive: true).Select(view => view.Mesh).OfType<Mesh>().Where(mesh => mesh.Vertices.Length > 0);

    private void SpawnObjects(int count)
    {
        // Looked up again at each spawn, and null when no object of that name is found.
        ARCamera = Stage.FindNamed("AR Camera")?.Get<Camera>();
        if (_spawnAction == SpawnAction.Single)
        {
            SpawnSingle();
            return;
        }

        // The maximum counts entries in objects, so a target makes room only once it leaves the
        // list. With 19 entries, a maximum of 20 and a count of 3, one copy is made.
        for (var i = 0; i < count && objects.Count < _maxSpawnAmount; i++)
        {
            if (_virtualSpawnObjectContainer is null || _virtualSpawnObject is null)
                return;
            var copy = MakeCopy(Transform.LocalPosition.Z, Object.Parent?.Transform);
            SetupCopy(copy);
        }
    }

    /// <summary>
    /// Creates the one target, or moves it if it is still there, then stops until StartSpawning is
    /// called again. A missing template or camera returns before the stop, so the attempt repeats
    /// after the next wait.
    /// </summary>
    private void SpawnSingle()
    {
        if (_virtualSpawnObjectContainer is null || cameraObj is null)
            return;
        // The target keeps the spawner's distance from the camera but in a random horizontal
        // direction. With reach 2, direction (0.6, 0, 0.8) and the camera at (1, 0, 3), a moved
        // target lands at x 2.2 and z 4.6.
        var reach = Vector3.Distance(Transform.Position, cameraObj.Transform.Position);
        var way = new Vector3(Dice.Between(-1f, 1f), 0, Dice.Between(-1f, 1f)).Normalized();
        var depth = (reach * way.Z) + cameraObj.Transform.Position.Z;
        // Must precede the count, since a destroyed target would otherwise be taken for a living
        // one and moved.
        objects.RemoveAll(target => !target.Exists());
        if (objects.Count == 0)
        {
            var copy = MakeCopy(depth, null);
            if (SetupCopy(copy))
            {
                // Without AR the device does not steer the view, so the camera is turned to the
                // new target. Only the turn about Y is kept, which leaves the camera level.
                if (_arChallenge?.isARActive != true)
                {
                    cameraObj.Transform.LookAt(copy.Transform.Position);
                    cameraObj.Transform.Angles = new Vector3(0, cameraObj.Transform.Angles.Y, 0);
                }

                foreach (var marker in copy.FindAllInChildren<ARCatch_CaughtObjectsParentMarker>(includeInactive: true))
                    objectsCaughtList.AddRange(marker.Object.Children);
            }
        }
        else if (objects.Count == 1)
        {
            var camera = cameraObj.Transform.Position;
            objects[0].Transform.Position = new Vector3(camera.X + (reach * way.X), camera.Y + _startY, depth);
            objects[0].Transform.Rotation = Quaternion.Identity;
        }

        StopSpawning();
    }

    /// <summary>
    /// Screen pixels read as a viewport point, and that as a place: a fixed box at the depth given, in the AR base, which the
    /// screen turns ahead of the AR camera, or in the world without one.
    /// </summary>
    private SceneObject MakeCopy(float depth, Transform? arBase)
    {
        var area = Display.SafeArea;
        // With a safe area as large as the display, x runs from about -0.83 to 0.83 and y from
        // -0.625 to 0.5. The range is therefore centred near zero, not the usual 0 to 1 of a
        // viewport.
        randx = Dice.Between(-area.Width / 1.2f, area.Width / 1.2f);
        randy = Dice.Between(-area.Height / 1.6f, area.Height / 2f);
        var place = new Vector3(randx / Display.Width, randy / Display.Height, depth);
        var copy = _virtualSpawnObjectContainer!.Copy();
        (copy.Transform.Position, copy.Transform.Rotation) = (arBase?.ToWorld(place) ?? place, Quaternion.Identity);
        copy.Active = true;
        return copy;
    }

    /// <summary>Gives a new copy its size, look, physics and sounds, and counts it; false when it has no body.</summary>
    private bool SetupCopy(SceneObject copy)
    {
        var body = spawnVersion == UI_ARCatcher_Challenge.ARCatchVersion.V3
            ? copy.FindInChildren<ARCatch_ObjectMarker>(includeInactive: true)?.Object
            : copy.Children.FirstOrDefault();
        if (body is null)
        {
            if (spawnVersion == UI_ARCatcher_Challenge.ARCatchVersion.V3)
                Log.Error("ARObjectSpawner: InitSpawnClone_V3: spawnObj is null");
            // A copy without a body is removed before it reaches objects, so it does not use up
            // the maximum.
            copy.Destroy();
            return false;
        }

        copy.SetParent(Object);
        var (scale, radius) = SizeOf(copy.Name);
        copy.Transform.LocalScale = new Vector3(scale);
        Fly(copy, radius);
        if (spawnVersion == UI_ARCatcher_Challenge.ARCatchVersion.V3)
        {
            // The alternative bodies only supply meshes, already collected by SetSpawnObject, so
            // the copy drops them and its own body wears one of them.
            foreach (var marker in copy.FindAllInChildren<ARCatch_MeshesParentMarker>(includeInactive: true))
                marker.Object.Destroy();
            SetRandomMesh(body);
        }

        SetRandomMaterial(body);
        if (body.Get<ClipPlayer>() is null)
            body.GetOrAdd<FlyingBugWings>();
        copy.FindAllInChildren<Particles>(includeInactive: true).FirstOrDefault(particles => particles.Object.Name.Contains(STR_TAIL_TRAIL))?.Play();
        // Runs before the copy is added, so the sound levels are judged by the number of targets
        // before this one.
        UpdateAudioSources();
        foreach (var child in copy.SelfAndDescendants(includeInactive: true).Skip(1))
        {
            if (child.Name.Contains(STR_SHADOW))
                child.GetOrAdd<ShadowControl>();
        }

        objects.Add(copy);
        return true;
    }

    /// <summary>What a copy needs to fly and be caught: the template's drift, a ball to be caught by, a body without gravity.</summary>
    private void Fly(SceneObject copy, float radius)
    {
        // Drift is read from the template and not from the copy, so SetPerlinModel reaches each
        // later spawn.
        var flight = copy.GetOrAdd<FlyingBugBehaviour>();
        if (_virtualSpawnObjectContainer?.Get<FlyingBugBehaviour>() is { } model)
            (flight.displacement, flight.desplVel) = (model.displacement, model.desplVel);
        copy.GetOrAdd<SphereCollider>().Radius = radius;
        var physics = copy.GetOrAdd<Body>();
        (physics.HasGravity, physics.Damping) = (false, TargetDamping);
        copy.Tag = ZUVStringManager.TAG_AR_OBJECT_CATCH;
    }

    /// <summary>
    /// The first match wins, so a name holding both "Fish" and "Bottle" is sized as a fish. Scale
    /// times radius comes to about 0.22 except for the butterfly, at about 0.14; change the two
    /// together to keep that.
    /// </summary>
    private static (float Scale, float Radius) SizeOf(string name) =>
        name.Contains("Fish") ? (4, 0.055f)
        : name.Contains("Bottle") ? (1, 0.22f)
        : name.Contains("Butterfly") ? (1.55f, 0.09f)
        : name.Contains("Crab") ? (2.86f, 0.077f)
        : (2.6f, 0.085f);

    /// <summary>
    /// Brings idle sources in one by one as targets grow in number. It is called only when a copy
    /// is set up, so a falling count is noticed at the next spawn.
    /// </summary>
    private void UpdateAudioSources()
    {
        if (idleAudioSources.Count == 0 || _idleAudioClips.Count == 0)
            return;
        idleAudioSources.RemoveAll(source => !source.Exists());
        if (idleAudioSources.Count == 0)
            return;
        // With a maximum of 20 and 3 sources the step is 7, so they need 0, 7 and 14 targets.
        // Dividing as double before rounding up matters: whole-number division would give 6.
        var step = (int)Math.Ceiling(_maxSpawnAmount / (double)idleAudioSources.Count);
        for (var i = 0; i < idleAudioSources.Count; i++)
        {
            var source = idleAudioSources[i];
            if (objects.Count < i * step)
            {
                source.Stop();
                source.Clip = null;
            }
            else if (!source.IsPlaying)
            {
                source.Clip = Dice.Pick(_idleAudioClips);
                source.Loop = true;
                source.Play();
            }
        }
    }
}
