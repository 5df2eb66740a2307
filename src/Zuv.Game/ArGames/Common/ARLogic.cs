/*
 * Gives the AR game logics their shared state, events and scoring, and connects them to the
 * placing of the play area. OnStart finds the PlaceARObject and subscribes to its events; placing
 * the play area then runs Initialize, and moving it hides the items and later calls
 * ItemsRepositionedHandler. Load connects the screen's buttons and sets the starting score. While
 * playing, the counters and the score change through the small handlers, and Validate or Completed
 * reports the end through SortingCompleted. OnDestroy undoes the subscriptions and brings the map
 * back.
 */
using System.Collections;

namespace Zuv.Game.ArGames;

/// <summary>The base of the game logics of the AR game scenes.</summary>
public abstract class ARLogic : Component, IARLogic, IScore
{
    public const string ArInteractableLayer = "ArInteractable";

    public Transform? ActiveContainerLayout;
    public Transform? ActiveItemLayout;
    public Transform? TableTopReference;

    /// <summary>Every instance spawned for the game; the logics destroy them when they unload.</summary>
    public List<SceneObject> completedObjects = [];

    public ScaleValue ScaleValue = new() { XS = 0.1f, SM = 0.3f, MD = 0.5f, LG = 0.7f, XL = 1.0f };
    public ContentReference? FloorRoot;
    public PlaceARObject? placeARObject;
    public ArAnchor? Anchor;
    public RepositionButton? repositionButton;
    public ARPlaneDetectionToggle? planeToggle;
    public SceneObject? ItemFloorInstance;
    /// <summary>
    /// Starts at the maximum and only goes down through DecrementScore. It is also the value that
    /// SortingCompleted reports.
    /// </summary>
    public int score;
    public int objectsSorted;
    public int objectsToSort;

    public SceneObjectEvent ItemSpawned { get; } = new();
    public SceneObjectEvent ContainerSpawned { get; } = new();
    public Signal ObjectGrabbedHandlers { get; } = new();
    public Signal ObjectReleasedHandlers { get; } = new();
    public Signal Correct { get; } = new();
    public Signal Incorrect { get; } = new();
    public Signal LoadingStarted { get; } = new();
    public Signal ItemLoaded { get; } = new();
    public Signal ReanchorClicked { get; } = new();
    public Signal BackClicked { get; } = new();

    public Action<int>? ScoreChanged { get; set; }
    public Action<int, int>? CountChanged { get; set; }
    public Action<int>? SortingCompleted { get; set; }

    public ChallengeResponse? Challenge { get; set; }

    public bool ItemFloorVisibility
    {
        // Reads false and ignores writes while there is no floor instance or it has no mesh view.
        get => FloorView?.Enabled ?? false;
        set => FloorView?.Enabled = value;
    }

    private MeshView? FloorView => ItemFloorInstance.OrNull()?.FindInChildren<MeshView>(includeInactive: true);

    /// <summary>
    /// Overrides must set Challenge and hook up sortingComplete themselves, as this base touches
    /// neither. SuperARCatchLogic does both before it calls here.
    /// </summary>
    public virtual void Load(
        ChallengeResponse challenge,
        ChallengeStateResponse? challengeState,
        ref Action? backClicked,
        ref Action? reanchorClicked,
        ref Action<int>? sortingComplete,
        ref RepositionButton? repositionButton)
    {
        // Wiring the button needs placeARObject, which OnStart looks up. If Load comes earlier and
        // nothing else has set it, the button is kept but not connected.
        if (repositionButton is not null)
            InitilializeRepositionButton(ref repositionButton);
        else
            Log.Warning("Reposition button undefined.");
        if (Stage.FindNamed("MapCamera")?.Get<Camera>() is { } mapCamera)
            mapCamera.Enabled = false;
        // Delegates are immutable, so += makes a new one and stores it in the caller's variable
        // through the ref. A caller that passes null is not connected, so it has to start with a
        // non-null delegate.
        if (reanchorClicked is not null)
            reanchorClicked += () => ReanchorClicked.Raise();
        if (backClicked is not null)
            backClicked += () => BackClicked.Raise();

        // A challenge played for the first time has no stored state: it starts at the default maximum.
        score = challengeState is { MaximumPoints: > 0 } ? challengeState.MaximumPoints : 3;
        ScoreChanged?.Invoke(score);
    }

    public void InitilializeRepositionButton(ref RepositionButton? button)
    {
        repositionButton = button;
        if (button is null)
            return;
        if (placeARObject is null)
        {
            Log.Warning(" placeARObject not defined.");
            return;
        }

        // Keeps the button off while the play area is being moved and turns it on again once it is
        // placed. Call this once per logic, because OnDestroy removes one set of handlers.
        placeARObject.PlayAreaRepositioningStarted += button.InteractabilityOffHandler;
        placeARObject.PlayAreaPlaced += button.InteractabilityOnHandler;
        placeARObject.PlayAreaRepositioned += button.InteractabilityOnHandler;
    }

    public void PlayAreaPlacedHandler(SceneObject playArea)
    {
        // The anchor is optional. Initialize gets the play area's own transform, while
        // ArAbilityManager gets the anchor's when there is one.
        Anchor = playArea.Get<ArAnchor>();
        Run(Initialize(playArea.Transform));
        ArAbilityManager.Playarea = Anchor?.Transform ?? playArea.Transform;
    }

    public void ItemVisibilityOffHandler() => ChangeItemVisibility(false);

    public void OnObjectGrabbed() => ObjectGrabbedHandlers.Raise();

    public void OnObjectReleased() => ObjectReleasedHandlers.Raise();

    /// <summary>
    /// Reports the end without looking at the counters, unlike Validate.
    /// </summary>
    public void Completed() => SortingCompleted?.Invoke(score);

    public void OnCountChanged() => CountChanged?.Invoke(objectsSorted, objectsToSort);

    public void OnIncrementObjectsSorted() => objectsSorted++;

    public void OnIncrementObjectsToSort() => objectsToSort++;

    /// <summary>
    /// Counts the item and tells listeners at once, whereas OnIncrementObjectsToSort changes the
    /// number silently and leaves the notice to OnCountChanged.
    /// </summary>
    public void ItemLoadedHandler()
    {
        objectsToSort++;
        CountChanged?.Invoke(objectsSorted, objectsToSort);
    }

    public void DecrementScore()
    {
        // Stops at zero: from 3, four calls give 2, 1, 0 and 0. Listeners are told each time, even
        // when the score stays the same.
        if (score >= 1)
            score--;
        ScoreChanged?.Invoke(score);
    }

    public void Validate()
    {
        var complete = objectsSorted == objectsToSort;
        Log.Info($"Checking for completion: Sorted: {objectsSorted} ToSort: {objectsToSort} Complete: {(complete ? "True" : "False")}");
        // The zero checks keep an empty game from counting as finished, since 0 of 0 is also
        // equal. With 2 of 3 sorted nothing happens; with 3 of 3 the score is reported. A further
        // call with equal counters reports it again.
        if (objectsSorted == 0 || objectsToSort == 0 || !complete)
            return;
        Log.Info("All objects sorted - triggering complete");
        SortingCompleted?.Invoke(score);
    }

    public IEnumerator InstantiateItemFloor(List<SceneObject> instanceList)
    {
        if (FloorRoot is null)
            yield break;
        // The instance also goes into the caller's list, so whoever owns that list is responsible
        // for destroying the floor. The field is filled by the callback, and until then the
        // floor's position and scale updates do nothing.
        var creation = AssetRefLoader.CreateAssetAddToList(FloorRoot, instanceList, instance => ItemFloorInstance = instance);
        yield return creation;
    }

    public void UpdateItemFloorPosition(Vector3 position) => ItemFloorInstance.OrNull()?.Transform.Position = position;

    public void UpdateItemFloorScale(Vector3 scale) => ItemFloorInstance.OrNull()?.Transform.LocalScale = scale;

    public virtual void SpawnItemFloor() => throw new NotImplementedException();

    /// <summary>
    /// A logic whose scene has a PlaceARObject must override this, Initialize and
    /// ItemsRepositionedHandler, because OnStart ties all three to its events and the base versions
    /// throw.
    /// </summary>
    public virtual void ChangeItemVisibility(bool visible) => throw new NotImplementedException();

    public virtual IEnumerator Initialize(Transform parent) => throw new NotImplementedException();

    public virtual void ItemsRepositionedHandler(SceneObject? playArea) => throw new NotImplementedException();

    public virtual void Unload(Action? callback) => throw new NotImplementedException();

    /// <summary>Frees the templates of the loaded groups and destroys what the game spawned.</summary>
    private protected void ReleaseGroups(ArContainerCollection? collections, List<ContentReference?> references)
    {
        // Handles that are null or of another type are passed over. Clearing the containers
        // afterwards keeps a second call from unloading the same handles.
        foreach (var group in collections?.Containers ?? [])
            ARSpawner.Unload([.. group.GetHandlesBase().OfType<ContentHandle>()]);
        collections?.Containers.Clear();
        // Instances that the game has already destroyed are skipped.
        foreach (var spawned in completedObjects.Where(each => each.Exists()))
            spawned.Destroy();
        completedObjects.Clear();
        // This empties the caller's own list, not a copy.
        references.Clear();
    }

    public virtual void ValidateGrabbed()
    {
    }

    /// <summary>
    /// Overrides must call this base method, or the logic never hears of the play area.
    /// </summary>
    protected override void OnStart()
    {
        placeARObject = Stage.Find<PlaceARObject>();
        if (placeARObject is not null)
        {
            // Handlers run in the order they were added, so the game's Initialize is started
            // before the planes are hidden.
            placeARObject.PlayAreaPlaced += PlayAreaPlacedHandler;
            if (planeToggle is not null)
            {
                placeARObject.PlayAreaRepositioningStarted += planeToggle.EnablePlaneDetection;
                placeARObject.PlayAreaPlaced += HidePlanes;
                placeARObject.PlayAreaRepositioned += HidePlanes;
            }

            placeARObject.PlayAreaRepositioningStarted += ItemVisibilityOffHandler;
            placeARObject.PlayAreaRepositioned += ItemsRepositionedHandler;
        }

        // These events are static and outlive the scene. Without the removal in OnDestroy they
        // would keep calling a destroyed logic.
        ArAbilityManager.ObjectGrabbed += OnObjectGrabbed;
        ArAbilityManager.ObjectReleased += OnObjectReleased;
        ShowMap(false);
    }

    /// <summary>
    /// Mirrors OnStart and the button wiring. It removes handlers through the current planeToggle
    /// and repositionButton, so these must still be the objects that were subscribed.
    /// </summary>
    protected override void OnDestroy()
    {
        ArAbilityManager.ObjectGrabbed -= OnObjectGrabbed;
        ArAbilityManager.ObjectReleased -= OnObjectReleased;
        if (placeARObject is not null)
        {
            if (repositionButton is not null)
            {
                placeARObject.PlayAreaRepositioningStarted -= repositionButton.InteractabilityOffHandler;
                placeARObject.PlayAreaPlaced -= repositionButton.InteractabilityOnHandler;
                placeARObject.PlayAreaRepositioned -= repositionButton.InteractabilityOnHandler;
            }

            if (planeToggle is not null)
            {
                placeARObject.PlayAreaRepositioningStarted -= planeToggle.EnablePlaneDetection;
                placeARObject.PlayAreaPlaced -= HidePlanes;
                placeARObject.PlayAreaRepositioned -= HidePlanes;
            }

            placeARObject.PlayAreaRepositioningStarted -= ItemVisibilityOffHandler;
            placeARObject.PlayAreaRepositioned -= ItemsRepositionedHandler;
            placeARObject.PlayAreaPlaced -= PlayAreaPlacedHandler;
        }

        ShowMap(true);
    }

    /// <summary>The map may already be gone when the app shuts down with a game open.</summary>
    private static void ShowMap(bool show) => Stage.Find<ZUVMap>(includeInactive: true).OrNull()?.Object.Active = show;

    /// <summary>
    /// A named method rather than a lambda, so that OnDestroy can remove the same handler; the
    /// parameter is there only to fit the events.
    /// </summary>
    private void HidePlanes(SceneObject? playArea) => planeToggle?.DisablePlaneDetection();
}
