using System.Collections;
using System.Globalization;

namespace Zuv.Game.ArGames;

/// <summary>The original AR catch challenge: loads what is thrown and what is caught, counts catches and throws, and scores.</summary>
public sealed class UI_ARCatcher_Challenge : UI_AR_Challenge
{
    public LocalizedString TextThrowLocalization = "Button/THROW";
    public LocalizedString TextOutOfAmmoLocalization = "Label/OUT_OF_THROWS";
    public LocalizedString TextThrowAmmoOneLocalization = "Label/THROW_LEFT";
    public LocalizedString TextThrowAmmoLocalization = "Label/THROWS_LEFT";
    public Label? AmmoText;
    public Label? debugText;
    public SceneObject? objectParent;
    public SceneObject? ThrowPlane;
    public SceneObject? ARCatchContainer;
    public ARObjectSpawner? objectSpawner;
    public ARObjectThrower? objectThrower;
    public Camera? ARCamera;
    public UI_ARCatcher_Challenge? arFrame;
    public Signal<int> SetPointsOnCatch = new();
    public int catchTarget = 5;
    public ARCatchVersion spawnARCatchVersion;
    public ARCatchVersion throwARCatchVersion;
    public string throwObjectLabel = "";
    public string spawnObjectLabel = "";
    public List<string> versionStrings = [];
    public int RemainingAmmo;
    public int FullAmmo;
    public bool isComplete;

    /// <summary>The screen's own alternation of camera modes, apart from the base's AR mode.</summary>
    public new bool isAR = true;

    public ChallengeResponse? archallenge;
    public List<ContentHandle> handles = [];

    private bool _cannotBePlayed;

    private static readonly Dictionary<string, (string Throw, string Catch)> FallbackLabels = new()
    {
        ["Baseball Throw"] = ("BaseballThrow", "BaseballGloveCatch"),
        ["Baseball Catch"] = ("BaseballGloveThrow", "BaseballCatch"),
        ["Butterfly (Easy)"] = ("Flower", "Butterfly"),
        ["Bee Catch (Easy)"] = ("Honeycomb", "Bee"),
        ["Bee Catch (Medium)"] = ("Honeycomb", "Bee"),
        ["Magnet & Nail"] = ("Magnet", "NailScrew"),
        ["Glove & Bottles"] = ("Glove", "Bottle"),
        ["Fish Catch (Easy)"] = ("Net", "Fish"),
        ["Tidal Pool"] = ("Net", "Crab"),
    };

    /// <summary>The generation of a content template, which decides how its parts are read.</summary>
    public enum ARCatchVersion
    {
        Default = 0,
        V3 = 1,
        Max = 2,
    }

    public int RemainingTargets => objectThrower is null ? catchTarget : Math.Max(catchTarget - objectThrower.objectsCaught, 0);

    public bool isARActive => arControl.OrNull()?.arActive == true;

    public float ChallengeSpawnRate => DefaultArItemValues.spawnRate;

    public int ChallengeSpawnMax => DefaultArItemValues.spawnMax;

    public int ChallengeCatchNumber => DefaultArItemValues.catchNumber;

    public int ChallengeSpawnNumber => DefaultArItemValues.spawnNumber;

    public int ChallengeAmmunition => DefaultArItemValues.ammunition;

    public ThrowAction ChallengeThrowAction => DefaultArItemValues.throwAction;

    public SpawnAction ChallengeSpawnAction => DefaultArItemValues.spawnAction;

    public override void InitChallenge(ChallengeResponse challenge)
    {
        archallenge = challenge;
        base.InitChallenge(challenge);
        ClearAnswers();
        GetBundleAndVersion();
        if (objectSpawner.Exists())
            objectSpawner.Initialize();
        else
            Log.Error("Object Spawner is Null");
        SetPointsOnCatch.Raise(0);
        challengeTitle?.Text = challenge.Name?.ToString() ?? "";
        InitializeARCatch();
    }

    public void HandleCatchAttempt() => Run(WaitForFinish());

    public void HandleObjectsCaptured(int totalCaptured, int ammoLeft)
    {
        AdjustChallengeButton(ammoLeft);
        updateCatchProgress(totalCaptured, catchTarget);
        updateSessionPoints(totalCaptured);
    }

    public void AdjustChallengeButton(int ammoLeft)
    {
        RemainingAmmo = ammoLeft;
        AmmoText?.Text = ammoLeft switch
        {
            0 => TextOutOfAmmoLocalization.ToString(),
            -1 => TextThrowLocalization.ToString(),
            1 => "1 " + TextThrowAmmoOneLocalization,
            _ => ammoLeft.ToString(CultureInfo.InvariantCulture) + " " + TextThrowAmmoLocalization,
        };
    }

    public void updateCatchProgress(int currentCount, int fullCount)
    {
        var frame = arFrame ?? this;
        frame.scoreText?.Text = currentCount.ToString(CultureInfo.InvariantCulture) + "/" + fullCount.ToString(CultureInfo.InvariantCulture);
        frame.scoreImage?.Fill = fullCount == 0 ? 0 : currentCount / (float)fullCount;
    }

    public bool CheckResult() => objectThrower is { } thrower && (thrower.isOutOfAmmo() || thrower.objectsCaught >= catchTarget);

    /// <summary>Fills missing labels from the catch object's name, for records of the first catch games.</summary>
    public void SetObjectAddressableLabels()
    {
        var kind = archallenge?.ArCatchLegacy?.ArCatchType;
        throwObjectLabel = kind?.ThrowObject?.Label ?? "";
        spawnObjectLabel = kind?.CatchObject?.Label ?? "";
        if (!string.IsNullOrWhiteSpace(throwObjectLabel) && !string.IsNullOrWhiteSpace(spawnObjectLabel))
            return;
        if (FallbackLabels.TryGetValue(kind?.CatchObject?.Name?.ToString() ?? "", out var labels))
            (throwObjectLabel, spawnObjectLabel) = labels;
    }

    public int UpdatePoints() => -1;

    public void updateSessionPoints(int totalCaptured)
    {
        Log.Info("Currently captured: " + totalCaptured.ToString(CultureInfo.InvariantCulture));
        int candidate;
        if (totalCaptured >= catchTarget)
            candidate = maxPoints;
        else if (totalCaptured >= 2)
            candidate = 2;
        else if (totalCaptured == 1)
            candidate = 1;
        else
            return;
        if (sessionPoints >= candidate)
            return;
        Log.Info("AR Catch Points set to: " + candidate.ToString(CultureInfo.InvariantCulture));
        sessionPoints = candidate;
        ShowPoints();
    }

    public override void Initialize()
    {
        objectParent = Stage.FindNamed("AR base");
        ARCamera = Stage.FindNamed("AR Camera")?.Get<Camera>();
        if (!isInitialized)
        {
            MoveUnder(objectSpawner?.Object, objectParent, resetScale: true);
            MoveUnder(ARCatchContainer, objectParent, resetScale: true);
            if (ARCamera is not null)
            {
                MoveUnder(objectThrower?.Object, ARCamera.Object, resetScale: false);
                MoveUnder(ThrowPlane, ARCamera.Object, resetScale: false);
            }

            updateCatchProgress(0, catchTarget);
            isInitialized = true;
        }

        sessionPoints = 0;
        ShowPoints();
        ToggleCam();
    }

    /// <summary>
    /// Follows the base's AR mode: the live camera only while AR mode is on, so that a refused camera never starts it.
    /// The screen's own flag still alternates, as the game's templates may read it.
    /// </summary>
    public override void ToggleCam()
    {
        Log.Info("ToggleCam override started");
        isAR = !isAR;
        if (base.isAR)
            ARManager.UseCamera();
        else
            ARManager.ActivateARWithBackground();
        TurnBaseAhead();
    }

    public override void DisableAR()
    {
        base.DisableAR();
        ARManager.ActivateARWithBackground();
        if (arCamera is null || objectSpawner is null)
            return;
        if (objectSpawner.spawnAction != SpawnAction.Single)
        {
            arCamera.Transform.LookAt(objectSpawner.Transform.Position);
        }
        else if (objectSpawner.Objects.Count(target => target.Exists()) == 1)
        {
            arCamera.Transform.LookAt(objectSpawner.Objects.First(target => target.Exists()).Transform.Position);
            arCamera.Transform.Angles = new Vector3(0, arCamera.Transform.Angles.Y, 0);
        }
    }

    public override void ClearAnswers()
    {
        DestroyChildren(objectSpawner?.Object);
        DestroyChildren(objectThrower?.Object);
        objectSpawner.OrNull()?.ClearSpawner();
        (spawnARCatchVersion, throwARCatchVersion) = (ARCatchVersion.Default, ARCatchVersion.Default);
        isInitialized = false;
        versionStrings.Clear();
        Memory.ReleaseUnusedAssets();
        Memory.SuggestCollection();
    }

    /// <summary>Writes the result of a finished game; an unfinished one leaves the stored state as it is.</summary>
    public override void UpdateChallengeStateOnClose()
    {
        if (FullAmmo != RemainingAmmo)
            Invoke(Correct).Forget();
        if (!isComplete)
        {
#if DEBUG
            Log.Info("full ammo " + FullAmmo.ToString(CultureInfo.InvariantCulture));
            Log.Info("remaining ammo " + RemainingAmmo.ToString(CultureInfo.InvariantCulture));
#endif
            return;
        }

        var caught = RemainingTargets < catchTarget;
        var record = sessionPoints == maxPoints
            ? new ChallengeStateResponse { State = ChallengeAttemptState.Completed, Attempts = 1, PointsEarned = sessionPoints }
            : caught
                ? new ChallengeStateResponse { State = ChallengeAttemptState.PartiallyCompleted, Attempts = sessionAttempts, PointsEarned = sessionPoints }
                : new ChallengeStateResponse { State = ChallengeAttemptState.Failed, Attempts = 1, PointsEarned = 0 };
        record.Visibility = ChallengeVisibility.Revealed;

        // A worse replay keeps the points of the better game.
        record.PointsEarned = Math.Max(record.PointsEarned, ChallengeState?.PointsEarned ?? 0);
        PersistanceService.ManuallySetChallengeState(Challenge.Id, record);
    }

    public override void OnChallengeClosed()
    {
        base.OnChallengeClosed();
        if (objectParent.Exists())
            objectParent.Transform.Rotation = Quaternion.Identity;
        DestroyChildren(objectSpawner?.Object);
        DestroyChildren(objectThrower?.Object);
        if (objectSpawner?.cameraObj is { IsDestroyed: false } cameraObject)
        {
            foreach (var source in cameraObject.FindAllInChildren<AudioSource>(includeInactive: true))
            {
                source.Stop();
                source.Clip = null;
            }
        }

        objectSpawner.OrNull()?.ClearAudioClips();
        objectSpawner.OrNull()?.Object.Destroy();
        objectThrower.OrNull()?.Object.Destroy();
        ThrowPlane.OrNull()?.Destroy();
        ARCatchContainer.OrNull()?.Destroy();
        ClearAnswers();
        Unload();
    }

    public void Unload()
    {
        handles.RemoveAll(handle => !handle.IsValid);
        ARSpawner.Unload(handles);
        handles.Clear();
    }

    protected override void PrepareOnCreation()
    {
        base.PrepareOnCreation();
        ShowScreen += DelayInit;
    }

    /// <summary>
    /// Turns the AR base, and the targets on it, to the way that the AR camera now faces, so that they come in front of the
    /// player whichever way the phone was held: with the live camera the phone's heading, with the cartoon background north.
    /// The net rides with the camera itself.
    /// </summary>
    private void TurnBaseAhead()
    {
        var camera = ARCamera ?? arCamera;
        if (!objectParent.Exists() || !camera.Exists())
            return;

        // The camera takes the phone's pose in its own step, which may come after this one.
        camera.Get<Gyro>()?.Follow();
        var ahead = camera.Transform.Forward with { Y = 0 };
        objectParent.Transform.Rotation = Rotations.Looking(ahead);
    }

    private static void MoveUnder(SceneObject? child, SceneObject? parent, bool resetScale)
    {
        if (child is not { IsDestroyed: false } || parent is not { IsDestroyed: false })
            return;
        var (position, rotation) = (child.Transform.LocalPosition, child.Transform.LocalRotation);
        child.SetParent(parent, keepWorldPose: false);
        (child.Transform.LocalPosition, child.Transform.LocalRotation) = (position, rotation);
        if (resetScale)
            child.Transform.LocalScale = Vector3.One;
    }

    private static void DestroyChildren(SceneObject? parent)
    {
        if (parent is not { IsDestroyed: false })
            return;
        foreach (var child in parent.Children.ToList())
            child.Destroy();
    }

    private void DelayInit()
    {
        EnableAR();
        arFrame = this;
        var kind = archallenge?.ArCatchLegacy?.ArCatchType;
        throwObjectLabel = kind?.ThrowObject?.Label ?? "";
        spawnObjectLabel = kind?.CatchObject?.Label ?? "";
        AddressablesManager.UpdateBundles([throwObjectLabel, spawnObjectLabel]);
        if (kind?.CatchObject is not null)
            InitARCatch();
        else
            InitARCatchDefault();
        if (objectThrower.Exists())
        {
            ARObjectThrower.SetObjectThrownHandler(HandleCatchAttempt);
            ARObjectThrower.SetCaptureHandler(HandleObjectsCaptured);
            ARObjectThrower.SetButtonText(AdjustChallengeButton);
        }

        if (objectSpawner.Exists())
        {
            InitializeARCatch();
            objectSpawner.SetARChallenge(this);
        }

#if DEBUG
        debugText?.Object.Active = true;
#else
        debugText?.Object.Active = false;
#endif
        Initialize();
        scoreText?.Text = "0/" + catchTarget.ToString(CultureInfo.InvariantCulture);
    }

    private void GetBundleAndVersion()
    {
        debugText ??= Stage.FindTagged(ZUVStringManager.TAG_DEBUG_TEXT)?.Get<Label>();
        versionStrings.AddRange(["default", "v3"]);
        objectThrower?.Object.Active = false;
        objectSpawner?.Object.Active = false;
    }

    private void InitARCatch()
    {
        Log.Info("InitARCatch started");
        Unload();
        LoadThrowObject(throwObjectLabel);
        LoadSpawnObject(spawnObjectLabel);
        catchTarget = Math.Max(DefaultArItemValues.catchNumber, 1);
        Tune(DefaultArItemValues.spawnAction, DefaultArItemValues.throwAction);
        if (objectThrower is not null)
        {
            AdjustChallengeButton(objectThrower.AmmoLeft());
            FullAmmo = objectThrower.AmmoLeft();
        }
    }

    private void InitARCatchDefault()
    {
        Log.Error("InitARCatchDefault started");
        Log.Warning("Setting questions from DEFAULT");
        LoadThrowObject(throwObjectLabel);
        LoadSpawnObject(spawnObjectLabel);
        catchTarget = DefaultArItemValues.catchNumber;
        Tune(SpawnAction.Multiple, ThrowAction.Lob);
        if (objectThrower is not null)
            AdjustChallengeButton(objectThrower.AmmoLeft());
    }

    private void Tune(SpawnAction spawning, ThrowAction throwing)
    {
        if (objectSpawner is not null)
        {
            objectSpawner.SetMaxSpawnTimer(DefaultArItemValues.spawnRate);
            objectSpawner.SetSpawnNumber(DefaultArItemValues.spawnNumber);
            objectSpawner.SetSpawnMax(DefaultArItemValues.spawnMax, catchTarget);
            objectSpawner.SetSpawnAction(spawning);
        }

        if (objectThrower is not null)
        {
            objectThrower.SetAmmunition(DefaultArItemValues.ammunition);
            objectThrower.SetCatchTarget(catchTarget);
            objectThrower.SetThrowAction(throwing);
        }
    }

    private static bool IsBaseball(string label) => label.ToLowerInvariant().Contains("baseball");

    private void LoadThrowObject(string label)
    {
        if (IsBaseball(spawnObjectLabel))
            ARManager.SetCustomBackground();
        Log.Info("Loading the throw object " + (archallenge?.ArCatchLegacy?.ArCatchType?.ThrowObject?.Name?.ToString() ?? ""));
        ARSpawner.Spawn(label, ThrowObjectCallback, CannotBePlayed);
    }

    private void LoadSpawnObject(string label) => ARSpawner.Spawn(label, SpawnObjectCallback, CannotBePlayed);

    /// <summary>
    /// Without what is thrown, or without targets, no game could ever be won: none starts, and the player is told so and
    /// leaves the challenge as it was.
    /// </summary>
    private void CannotBePlayed()
    {
        if (_cannotBePlayed || !this.Exists())
            return;
        _cannotBePlayed = true;
        Log.Warning($"The catch game '{archallenge?.Name}' cannot be played without what it throws and catches.");
        objectSpawner.OrNull()?.StopSpawning();
        objectThrower?.Object.Active = false;

        // How to throw is no longer the point; the message stands alone.
        objectSpawner?.hintPanel.OrNull()?.Active = false;
        ZUVModalManager.Instance?.Library.ShowMissingContentModal(CloseChallenge);
    }

    private ARCatchVersion GenerationOf(SceneObject loaded)
    {
        var index = versionStrings.FindIndex(loaded.Name.Contains);
        return index < 0 ? ARCatchVersion.Default : (ARCatchVersion)index;
    }

    private void ThrowObjectCallback(SceneObject loaded, ContentHandle<Template> handle)
    {
        handles.Add(handle);
        if (!objectThrower.Exists())
        {
            loaded.Destroy();
            return;
        }

        throwARCatchVersion = GenerationOf(loaded);
        objectThrower.SetThrowObject(loaded, throwARCatchVersion);
        objectThrower.Object.Active = !_cannotBePlayed;
    }

    private void SpawnObjectCallback(SceneObject loaded, ContentHandle<Template> handle)
    {
        handles.Add(handle);
        if (!objectSpawner.Exists())
        {
            loaded.Destroy();
            return;
        }

        spawnARCatchVersion = GenerationOf(loaded);
        objectSpawner.SetSpawnObject(loaded, spawnARCatchVersion);
        objectSpawner.SetPerlinModel();
        objectSpawner.Object.Active = true;
        if (objectSpawner._virtualSpawnObject is null)
            CannotBePlayed();
    }

    private void InitializeARCatch()
    {
        if (IsBaseball(spawnObjectLabel))
            ARManager.SetCustomBackground();
        else
            ARManager.SetBackground(true);
        var granted = CameraGranted();
        ARButton?.Object.Active = granted;
        if (granted)
            InitAR(true);
        if (arToggle.Exists())
        {
            arToggle.isSelected = granted;
            arToggle.ChangeLook();
            return;
        }

        if (ARButton.Exists())
        {
            InitAR(granted);
            ARButton.Object.Active = granted;
        }
    }

    private IEnumerator WaitForFinish()
    {
        if (objectThrower is not null)
        {
            while (objectThrower.Exists() && objectThrower.isThrown)
                yield return Wait.NextFrame;
        }

        isComplete = CheckResult();
        if (!isComplete)
            yield break;
        if (RemainingTargets < catchTarget)
        {
            CompleteChallenge();
            DisplayPostChallenge(PersistanceService.AddChallengePoints(Challenge, sessionPoints));
        }
        else
        {
            DisplayFailChallenge();
        }
    }
}
