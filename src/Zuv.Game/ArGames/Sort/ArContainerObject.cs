/*
 * Decides whether an object in the trigger volume belongs to this container. ARSortContainerLogic
 * registers the right items, sizes the volume and subscribes to the verdicts. OnTriggerEnter notes
 * a body, and OnTriggerStay waits until the player lets go and then accepts it, rejects it, or
 * asks for an untouched item to be moved back. The container moves nothing itself: it raises
 * ItemRepositioned, for itself as well as for its items, and leaves the work to the listener.
 */
namespace Zuv.Game.ArGames;

/// <summary>
/// A sort container: its trigger volume takes in the items that belong in it once the player has let go of them, and sends
/// the others back.
/// </summary>
public sealed class ArContainerObject : Component, ITriggerHandler
{
    public Transform? SpawnReference;
    public SortContainerItemAnimator? sortContainerItemAnimator;
    /// <summary>
    /// The bodies in the volume that are not yet accepted. OnTriggerStay judges only what is listed
    /// here.
    /// </summary>
    public List<SceneObject> triggered = [];
    public List<SceneObject> SpawnedItems = [];
    public IArHighlightable? Highlight;
    public Action<SceneObject>? Sorted;
    public Action<SceneObject>? Rejected;
    public Action<SceneObject>? ItemRepositioned;
    public bool isRepositioning;
    public bool containersRepositioning;
    public float scale;

    public BooleanChangedEvent VisibilityChanged { get; } = new();

    public bool IsRepositioning
    {
        get => isRepositioning;
        set => isRepositioning = value;
    }

    public float ScaleValue => scale;

    public void Initialize(float relativeScale) => scale = relativeScale;

    public void SetSpawnReference(Transform referenceLocation) => SpawnReference = referenceLocation;

    public void Subscribe(Action<SceneObject> sortedCallback, Action<SceneObject> rejectedCallback)
    {
        Sorted += sortedCallback;
        Rejected += rejectedCallback;
    }

    public void Register(SceneObject item)
    {
        if (!SpawnedItems.Contains(item))
            SpawnedItems.Add(item);
    }

    /// <summary>
    /// An item is right if this very object was registered; its kind or name plays no part.
    /// Destroyed entries are dropped first.
    /// </summary>
    public bool ValidateItem(SceneObject item)
    {
        SpawnedItems.RemoveAll(each => !each.Exists());
        return SpawnedItems.Contains(item);
    }

    public void InitializeTrigger(Bounds bounds, Vector3 padding, Vector3 position, Quaternion rotation)
    {
        if (Object.FindAllInChildren<Collider>(includeInactive: true).FirstOrDefault(collider => collider.IsTrigger) is not { } volume)
            return;
        var box = volume.Transform;
        box.LocalScale = bounds.Size + padding;
        // The box is lifted by half its height so that it stands on the position: a box 0.6 high
        // placed at height 1 has its centre at 1.3. The height is read back from the box, so the
        // size must be set first.
        box.Position = position + new Vector3(0, box.Scale.Y / 2, 0);
        box.LocalRotation = rotation;
    }

    public void SortObject(SceneObject item)
    {
        item.Get<SortObject>()?.Correct.Raise();
        Log.Info("Object eaten by Container!");
        sortContainerItemAnimator?.CorrectTrigger();
        Sorted?.Invoke(item);
    }

    public void Reject(SceneObject? item)
    {
        // OnTriggerStay comes again while the item is in the volume. Without the IsRejecting check
        // one mistake could be counted several times.
        if (!item.Exists() || item.Get<SortObject>() is not { IsRejecting: false } sortable)
            return;
        sortable.Reject();
        Rejected?.Invoke(item);
        sortContainerItemAnimator?.WrongTrigger();
    }

    public void OnRepositionItem(SceneObject item) => ItemRepositioned?.Invoke(item);

    public void RepositionContainers()
    {
        containersRepositioning = true;
        ItemRepositioned?.Invoke(Object);
    }

    public void RepositionObjects()
    {
        // Cleared before the items are moved: from here on, untouched items lying in the trigger
        // may be sent back again.
        containersRepositioning = false;
        SpawnedItems.RemoveAll(each => !each.Exists());
        // The loop runs over a copy, so a handler may change SpawnedItems meanwhile.
        foreach (var item in SpawnedItems.ToList())
            ItemRepositioned?.Invoke(item);
    }

    public void ChangeVisiblityOfItems(bool value)
    {
        Show(Object, value);
        SpawnedItems.RemoveAll(each => !each.Exists());
        foreach (var item in SpawnedItems)
        {
            item.Get<SortObject>()?.VisibilityChanged.Raise(value);
            Show(item, value);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body?.Object is not { } body || triggered.Contains(body))
            return;
        triggered.Add(body);
        // Only an item in the player's hand lights the container up, not one that merely lies or
        // falls into it.
        if (body.Get<SortItemAnimator>() is { State: ARObjectState.Selected })
            Highlight?.IsHighlighted = true;
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Body?.Object is not { } body || body.Get<SortItemAnimator>() is not { } looks)
            return;
        // The verdict waits until the player has let go; an item that is still held is only
        // passing through.
        if (looks.State != ARObjectState.Normal && body.Get<IArGrabbable>() is { IsGrabbed: true })
            return;
        if (!triggered.Contains(body) || body.Get<SortObject>() is not { } sortable)
            return;
        // Only an item the player has carried is judged. One that was spawned or pushed into the
        // volume is no move of the player and goes back without a verdict, except while the
        // containers themselves are on the move.
        if (sortable.HasBeenGrabbed)
        {
            if (ValidateItem(body))
            {
                body.Layer = 2;
                // Taken off the list before the verdict, so that the next OnTriggerStay does not
                // accept the same item again.
                triggered.Remove(body);
                SortObject(body);
            }
            else
            {
                Reject(body);
            }
        }
        else if (!containersRepositioning)
        {
            ItemRepositioned?.Invoke(body);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // An object destroyed inside the volume would otherwise keep the count above zero and the
        // highlight on.
        triggered.RemoveAll(each => !each.Exists());
        if (other.Body?.Object is { } body)
            triggered.Remove(body);
        foreach (var entry in triggered)
        {
            if (entry.Get<IArGrabbable>() is { IsGrabbed: true })
                break;
            Highlight?.IsHighlighted = false;
        }

        if (triggered.Count == 0)
            Highlight?.IsHighlighted = false;
    }

    protected override void OnWake()
    {
        sortContainerItemAnimator = Get<SortContainerItemAnimator>();
        Highlight = Get<IArHighlightable>();
    }

    private static void Show(SceneObject root, bool value)
    {
        foreach (var view in root.FindAllInChildren<MeshView>(includeInactive: true))
            view.Enabled = value;
    }
}
