/*
 * Holds what a sortable item knows about its own journey: whether the player has carried it,
 * whether it is being rejected or repositioned, and where it belongs. SetSpawnReference must come
 * before any return, as both ways back need it: ResetTransform glides there and
 * ResetToSpawnPosition jumps. Both end in OnResetTransformCompleted, which makes the item solid
 * again. Containers read the flags to decide whether to judge the item, and ARSortContainerLogic
 * reads them when it moves items.
 */
namespace Zuv.Game.ArGames;

/// <summary>An item the player carries into a container; it remembers where it was spawned and finds its way back.</summary>
public sealed class SortObject : GrabAbility
{
    /// <summary>
    /// Stays true after release, because a container judges the item only once it has been let go.
    /// </summary>
    public bool hasBeenGrabbed;
    public bool isRejecting;
    public Action? OnDestroyed;
    public Action? ItemRespawned;
    public bool isRepositioning;
    public float scale;
    public Transform? SpawnReference;
    public Quaternion SpawnOrientation;
    public Orientation orientation = Orientation.CanFallOver;

    public Signal Correct { get; } = new();
    public Signal Incorrect { get; } = new();
    public BooleanChangedEvent VisibilityChanged { get; } = new();
    public Signal Grabbed { get; } = new();
    public Signal Released { get; } = new();
    public Signal ResetTransformCompleted { get; } = new();

    public bool HasBeenGrabbed => hasBeenGrabbed;
    public bool IsRejecting => isRejecting;
    public float ScaleValue => scale;
    public Orientation Orientation => orientation;

    public bool IsRepositioning
    {
        get => isRepositioning;
        set
        {
            // A repositioned item counts as untouched again, so containers do not judge it until
            // the player next takes it.
            if (value)
                hasBeenGrabbed = false;
            isRepositioning = value;
        }
    }

    public override bool IsGrabbed
    {
        get => isGrabbed;
        set
        {
            isGrabbed = value;
            if (!value)
            {
                OnReleaseArObjectHandler();
                return;
            }

            // Set even if the item is not grabbable; only the Grabbed signal depends on that.
            hasBeenGrabbed = true;
            if (IsGrabbable)
                Grabbed.Raise();
        }
    }

    public void OnGrabArObjectHandler()
    {
        if (IsGrabbable)
            Grabbed.Raise();
    }

    public void OnReleaseArObjectHandler()
    {
        if (Get<IArDroppable>() is { IsDroppable: true })
            Released.Raise();
    }

    public void SetHasBeenGrabbed() => hasBeenGrabbed = true;

    public void ResetHasBeenGrabbed() => hasBeenGrabbed = false;

    public void Initialize(float relativeScale) => scale = relativeScale;

    public void Initialize(float relativeScale, Orientation itemOrientation)
    {
        (scale, orientation) = (relativeScale, itemOrientation);
        // Tilting is frozen so that an item which must stand cannot fall over.
        if (itemOrientation == Orientation.AlwaysStanding)
            SetAlwaysUprightConstraints();
    }

    public void SetAlwaysUprightConstraints() => Get<Body>()?.Frozen = Freeze.Tilt;

    public void SetSpawnReference(Transform referenceLocation)
    {
        SpawnReference = referenceLocation;

        // Until the first re-spawn the item returns to the rotation it was spawned with, not to an empty one.
        SpawnOrientation = Transform.Rotation;
    }

    /// <summary>
    /// Moves the spawn reference itself, so whatever else uses that transform sees the new place
    /// too.
    /// </summary>
    public void ResetSpawn(Vector3 position, Quaternion rotation)
    {
        SpawnReference?.Position = position;
        SpawnOrientation = rotation;
        if (orientation == Orientation.AlwaysStanding)
            SetAlwaysUprightConstraints();
    }

    /// <summary>
    /// Keeps the spawn position and takes over only the current rotation.
    /// </summary>
    public void OnRepositionedHandler()
    {
        if (SpawnReference is not null)
            ResetSpawn(SpawnReference.Position, Transform.Rotation);
    }

    /// <summary>
    /// Marks the item and turns its colliders off, but does not move it. The mark stays until
    /// ResetTransform's glide ends or ResetToSpawnPosition runs, and keeps containers from
    /// rejecting the item twice.
    /// </summary>
    public void Reject()
    {
        EnabledColliders(false);
        isRejecting = true;
        Incorrect.Raise();
    }

    public void ResetTransform()
    {
        if (Get<SlerpAnimator>() is not { } glide || SpawnReference is null)
            return;
        glide.ResetTransform(SpawnReference.Position, SpawnOrientation, () =>
        {
            // Cleared before the colliders come back on, so that a container can judge the item
            // again from its first contact.
            isRejecting = false;
            OnResetTransformCompleted();
        });
    }

    public void ResetToSpawnPosition()
    {
        // With the colliders off, the item touches nothing while it is moved.
        EnabledColliders(false);
        isRejecting = true;
        if (SpawnReference is not null)
        {
            Transform.Position = SpawnReference.Position;
            Transform.Rotation = SpawnOrientation;
            OnResetTransformCompleted();
        }

        isRejecting = false;
    }

    public void OnResetTransformCompleted()
    {
        // The motion is stopped first; otherwise the item would leave its spawn point with the
        // speed it had before.
        ResetVelocity();
        EnabledColliders(true);
        ResetTransformCompleted.Raise();
    }

    public void ResetVelocity() => Get<Body>()?.Stop();

    public void EnabledColliders(bool enable)
    {
        foreach (var collider in Object.FindAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = enable;
    }

    /// <summary>
    /// Fits the StateChanged event of SortItemAnimator: an item that looks disabled cannot be
    /// picked up.
    /// </summary>
    public void StateChangedHandler(ARObjectState state) => IsGrabbable = state != ARObjectState.Disabled;

    protected override void OnDestroy() => OnDestroyed?.Invoke();
}
