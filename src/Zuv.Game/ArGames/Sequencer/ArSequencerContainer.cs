/*
 * Decides from trigger events which item a sequencer platform holds. OnTriggerEnter records what
 * is in the volume, OnTriggerStay places an item once it is let go, and OnTriggerExit or a new
 * grab takes it off again. Place bumps an earlier item, finds the surface with a downward ray and
 * starts Glide. The outcome leaves through ItemPlaced, ItemRepositioned and the signals, to which
 * the game logic listens. The fields triggered, colliders and placedItem must agree with each
 * other, so changes to one usually need the others.
 */
using System.Collections;

namespace Zuv.Game.ArGames;

/// <summary>
/// A sequencer platform: the item that comes to rest in its volume becomes its placed item and glides onto it, bumping
/// the one that was there; it knows its right item, and once locked it keeps what it holds.
/// </summary>
public sealed class ArSequencerContainer : Component, ITriggerHandler
{
    public const string IgnoreRaycast = ArLayers.IgnoreCastsName;
    public const string ARInteractable = ArLayers.InteractableName;
    public const string AR = ArLayers.ArName;

    private const float SnapHeight = 5;
    private const float GlideTime = 0.2f;
    private const float BumpedPause = 1.5f;

    public Transform? SpawnReference;
    public int ARLayer = 13;
    public int ArInteractableLayerMask;
    /// <summary>
    /// Holds the objects of the colliders in the volume, not the items themselves, so an item with
    /// two colliders can appear as two entries.
    /// </summary>
    public List<SceneObject> triggered = [];
    /// <summary>
    /// The items that are right for this platform, filled through Register; being listed here does
    /// not mean lying on it.
    /// </summary>
    public List<SceneObject> SpawnedItems = [];
    public IArHighlightable? Highlight;
    public Action<SceneObject>? Sorted;
    public Action<SceneObject>? Rejected;
    public SceneObject? placedItem;
    public Action? ItemPlaced;
    public SceneObject? PlacementPosition;
    public bool isRepositioning;
    public bool locked;
    /// <summary>
    /// Colliders seen by OnTriggerStay. OnTriggerExit uses them to tell whether a body still
    /// touches the volume with another part.
    /// </summary>
    public List<Collider> colliders = [];
    public float scale;
    /// <summary>
    /// The item now gliding, which keeps a second Glide from starting on the same transform.
    /// </summary>
    public Transform? LerpinItem;
    public Action<SceneObject>? ItemRepositioned;
    public bool containersRepositioning;
    public bool isPlacing;

    public Signal Correct { get; } = new();
    public Signal Incorrect { get; } = new();
    public Signal ContainerStateReset { get; } = new();
    public Signal Placed { get; } = new();
    public BooleanChangedEvent VisibilityChanged { get; } = new();

    public bool IsRepositioning
    {
        get => isRepositioning;
        set => isRepositioning = value;
    }

    public float ScaleValue => scale;

    /// <summary>
    /// An empty platform is not valid, and a foreign item is not either: the placed object must be
    /// one that was registered here.
    /// </summary>
    public bool ItemIsValid => placedItem.Exists() && SpawnedItems.Contains(placedItem);

    public bool IsPlaced => placedItem is not null;

    public SceneObject? PlacedItem
    {
        get => placedItem;
        set
        {
            // Once locked, assignments are dropped without notice, including null, so the held
            // item survives the clean-up calls that go through this property.
            if (locked)
                return;
            placedItem = value;
            if (value is null)
            {
                Log.Info("Placed Item is null");
                return;
            }

            value.Get<SequencerItemAnimator>()?.IsPlaced = true;
            Log.Info("Placed Item: " + (value.Children.Count > 0 ? value.Children[0].Name : ""));
            Placed.Raise();
        }
    }

    /// <summary>Forgets a placed item that nothing touches any more, unless locked; true when nothing is in the volume.</summary>
    public bool IsEmpty
    {
        get
        {
            triggered.RemoveAll(each => !each.Exists());
            // A locked platform keeps its item even with an empty volume, so this can be true
            // while IsPlaced is true as well.
            if (triggered.Count == 0 && !locked)
            {
                placedItem.OrNull()?.Get<SortObject>()?.ResetHasBeenGrabbed();
                placedItem = null;
            }

            return triggered.Count == 0;
        }
    }

    public void Initialize(Quaternion rotation, float relativeScale)
    {
        scale = relativeScale;
        SetPlacementPosition(rotation);
    }

    /// <summary>
    /// Moves the placement point to the surface under the snap ray. Without a hit, or without a
    /// placement object, the old pose stays.
    /// </summary>
    public void SetPlacementPosition(Quaternion rotation)
    {
        if (!PlacementPosition.Exists() || SnapRay() is not { } hit)
            return;
        PlacementPosition.Transform.Position = hit.Point;
        PlacementPosition.Transform.Rotation = rotation;
    }

    /// <summary>
    /// Sizes the first trigger collider to the bounds plus a margin and stands it on the position.
    /// With a height of 0.3 and a margin of 0.1 under an unscaled parent, the box is 0.4 high and
    /// its centre is raised by 0.2.
    /// </summary>
    public void InitializeTrigger(Bounds bounds, Vector3 padding, Vector3 position, Quaternion rotation)
    {
        if (Object.FindAllInChildren<Collider>(includeInactive: true).FirstOrDefault(collider => collider.IsTrigger) is not { } volume)
            return;
        var box = volume.Transform;
        box.LocalScale = padding + bounds.Size;
        box.Position = position + new Vector3(0, box.Scale.Y * 0.5f, 0);
        box.Rotation = rotation;
    }

    public void Register(SceneObject item)
    {
        if (!SpawnedItems.Contains(item))
            SpawnedItems.Add(item);
    }

    public void Lock() => locked = true;

    public void Subscribe(Action<SceneObject> sortedCallback, Action<SceneObject> rejectedCallback)
    {
        Sorted += sortedCallback;
        Rejected += rejectedCallback;
    }

    public void SortObject(SceneObject item)
    {
        item.Get<SortObject>()?.Correct.Raise();
        Log.Info("Object eaten by Container!");
        Sorted?.Invoke(item);
    }

    public bool ValidateItem(SceneObject item)
    {
        SpawnedItems.RemoveAll(each => !each.Exists());
        return SpawnedItems.Contains(item);
    }

    public void SetSpawnReference(Transform referenceLocation) => SpawnReference = referenceLocation;

    /// <summary>
    /// The hit only decides whether the glide starts; the target is still the placement point.
    /// </summary>
    public void LerpToPlatform(SceneObject? item, CastHit? hit)
    {
        if (item.Exists() && hit is not null)
            Run(Glide(item.Transform));
    }

    public void ChangeVisiblityOfItems(bool value)
    {
        Show(Object, value);
        SpawnedItems.RemoveAll(each => !each.Exists());
        foreach (var item in SpawnedItems)
            Show(item, value);
    }

    /// <summary>
    /// Reports the platform's own object as the one to move; its items follow later through
    /// RepositionObjects.
    /// </summary>
    public void RepositionContainers()
    {
        containersRepositioning = true;
        ItemRepositioned?.Invoke(Object);
    }

    public void RepositionObjects()
    {
        containersRepositioning = false;
        SpawnedItems.RemoveAll(each => !each.Exists());
        // A copy is walked, so a handler that changes the list does not break the loop.
        foreach (var item in SpawnedItems.ToList())
            ItemRepositioned?.Invoke(item);
    }

    /// <summary>
    /// Drops the colliders of an item from the volume without waiting for an exit event. The placed
    /// item is cleared through the property, so a locked platform keeps it.
    /// </summary>
    public void ResetSelectedItemCollisions(SceneObject? selected)
    {
        if (selected.Exists() && selected.Get<Body>() is not null)
        {
            foreach (var collider in selected.FindAllInChildren<Collider>(includeInactive: true))
                triggered.Remove(collider.Object);
        }

        if (selected is not null && placedItem == selected)
            PlacedItem = null;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is not { } body)
            return;
        if (body.Object == placedItem && triggered.Contains(other.Object))
            return;
        if (triggered.Contains(body.Object))
            return;
        // Recorded even when locked, so that IsEmpty still reflects what is in the volume. Only
        // the highlight is left out then, and it also needs an item in the Selected state.
        triggered.Add(other.Object);
        if (locked)
            return;
        if (body.Object.Get<SortItemAnimator>() is { State: ARObjectState.Selected })
            Highlight?.IsHighlighted = true;
    }

    /// <summary>
    /// Repeats while a collider stays inside, which is how a release is noticed: as long as the
    /// item is grabbed it can only be taken off, and the first call after it is let go places it.
    /// </summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Layer == ARLayer)
            return;
        if (!colliders.Contains(other))
            colliders.Add(other);
        if (other.Body is not { } body || body.Object == Object || body.Object.Get<IArGrabbable>() is not { } grab)
            return;
        var item = body.Object;
        if (grab.IsGrabbed)
        {
            Invalidate(item, grab);
            return;
        }

        // A locked platform turns away each item except the one it holds.
        if (locked)
        {
            if (item != placedItem)
                Reject(item);
            return;
        }

        // Skips an item that already lies here and one on its way home, which would otherwise be
        // caught again in passing.
        if (item == placedItem || item.Get<SortObject>() is { IsRepositioning: true })
            return;
        Place(item);
    }

    public void OnTriggerExit(Collider other)
    {
        if (Object.Layer != Layers.Named(ARInteractable) || other.Body is not { } body)
            return;
        var item = body.Object;
        // Place switches the item's layer, and an exit arriving during that time must not undo the
        // placement.
        if (isPlacing && item == placedItem)
            return;
        colliders.Remove(other);
        // A body with two colliders has left only when both are out; until then its exit events
        // end here.
        if (colliders.Exists(each => each.Exists() && each.Body == body))
            return;
        if (item.Get<IArGrabbable>() is { } grab)
            Invalidate(item, grab);
        triggered.RemoveAll(each => !each.Exists());
        triggered.Remove(other.Object);
        if (!triggered.Exists(each => each.FindInParents<Body>()?.Object == item) && item == placedItem)
            PlacedItem = null;
        foreach (var entry in triggered)
        {
            // Reached for what is still inside. If the body of an entry is grabbed, the highlight
            // is not touched further, and the leaving item is taken off if it is still the placed
            // one.
            if (Holder(entry) is { IsGrabbed: true })
            {
                if (item == placedItem)
                    TakeOff();
                return;
            }

            Highlight?.IsHighlighted = false;
        }

        Highlight?.IsHighlighted = false;
    }

    protected override void OnWake()
    {
        Highlight = Get<IArHighlightable>();
        ARLayer = Layers.Named(AR);
    }

    /// <summary>
    /// Entries are collider objects, so the grabbable is looked up on the body above them.
    /// </summary>
    private static IArGrabbable? Holder(SceneObject entry) => entry.FindInParents<Body>()?.Object.Get<IArGrabbable>();

    /// <summary>
    /// Starts 5 above the platform and reaches exactly down to its origin: for a platform at height
    /// 1 the ray runs from 6 to 1. Surfaces below the origin give null, and triggers are ignored.
    /// </summary>
    private CastHit? SnapRay() =>
        Casts.Ray(new Ray(Transform.Position + new Vector3(0, SnapHeight, 0), -Vector3.UnitY), SnapHeight, ArInteractableLayerMask, triggers: false);

    private void Place(SceneObject item)
    {
        if (placedItem.Exists() && placedItem != item)
        {
            var old = placedItem;
            // The old item is taken out of the casts and let go before the event is raised,
            // because the game logic does not send home an item that is still placed. ResetBumped
            // makes it reachable again later.
            old.SetLayer(IgnoreRaycast);
            UnplaceItem();
            ItemRepositioned?.Invoke(old);
            Run(ResetBumped(old));
        }

        PlacedItem = item;
        ItemPlaced?.Invoke();
        isPlacing = true;
        // Hidden from casts while the ray looks for the platform's surface, which the item itself
        // might cover.
        item.SetLayer(IgnoreRaycast);
        if (SnapRay() is not { } hit)
        {
            // Where the platform has no surface below the ray the item stays placed where it rests, and must stay reachable.
            item.SetLayer(ARInteractable);
            isPlacing = false;
            return;
        }

        if (item.Get<Body>() is { } body)
        {
            body.Stop();
            item.SetLayer(ARInteractable);
            ContainerStateReset.Raise();
        }

        Run(Glide(item.Transform));
        Log.Info(hit.Collider.Object.Name + " " + hit.Point.ToString());
        isPlacing = false;
    }

    /// <summary>
    /// Moves an item to the placement point in 0.2 seconds: after 0.05 seconds it has gone a
    /// quarter of the way. The share is clamped to 1, so the last step lands exactly on the target.
    /// Without a placement object the item keeps its pose.
    /// </summary>
    private IEnumerator Glide(Transform item)
    {
        if (LerpinItem is not null && LerpinItem == item)
            yield break;
        LerpinItem = item;
        var elapsed = 0f;
        var (from, turn) = (item.Position, item.Rotation);
        var target = PlacementPosition.OrNull()?.Transform.Position ?? item.Position;
        while (elapsed < GlideTime)
        {
            yield return Wait.EndOfFrame;
            // Leaves the loop instead of the routine, so that LerpinItem is cleared even when the
            // item is destroyed on the way.
            if (!item.Object.Exists())
                break;
            elapsed += Clock.Delta;
            var t = Math.Clamp(elapsed / GlideTime, 0, 1);
            item.Position = from + ((target - from) * t);
            item.Rotation = Quaternion.Slerp(turn, PlacementPosition.OrNull()?.Transform.Rotation ?? turn, t);
        }

        LerpinItem = null;
        isPlacing = false;
    }

    /// <summary>
    /// Keeps a bumped item out of the casts for 1.5 seconds, then stops its body and makes it
    /// selectable again. The item may be destroyed during the pause.
    /// </summary>
    private static IEnumerator ResetBumped(SceneObject item)
    {
        yield return Wait.Seconds(BumpedPause);
        if (!item.Exists())
            yield break;
        item.SetLayer(ARInteractable);
        if (item.Get<Body>() is not { } body)
            yield break;
        body.Stop();
        body.Object.Get<SortItemAnimator>()?.State = ARObjectState.Normal;
    }

    private void Invalidate(SceneObject item, IArGrabbable grab)
    {
        if (item != placedItem || !grab.IsGrabbed)
            return;
        TakeOff();
    }

    /// <summary>
    /// The item is let go before ItemPlaced is raised, so listeners that count the filled platforms
    /// already find this one empty.
    /// </summary>
    private void TakeOff()
    {
        ContainerStateReset.Raise();
        UnplaceItem();
        ItemPlaced?.Invoke();
    }

    private void UnplaceItem()
    {
        if (placedItem is null)
            return;
        // A destroyed item has no components left to reset, but the reference is cleared all the
        // same. The field is written directly, so the property's lock test does not apply here.
        placedItem.OrNull()?.Get<SortObject>()?.ResetHasBeenGrabbed();
        placedItem.OrNull()?.Get<SequencerItemAnimator>()?.IsPlaced = false;
        placedItem = null;
    }

    private void Reject(SceneObject? item)
    {
        // OnTriggerStay calls this again and again while the item lies there; IsRejecting limits
        // it to one rejection at a time.
        if (!item.Exists() || item.Get<SortObject>() is not { IsRejecting: false } sortable)
            return;
        sortable.Reject();
        Rejected?.Invoke(item);
    }

    private static void Show(SceneObject root, bool value)
    {
        foreach (var view in root.FindAllInChildren<MeshView>(includeInactive: true))
            view.Enabled = value;
    }
}
