/*
 * Runs the sort game from loading to clean-up. Load starts LoadContent, which fills ArCollections
 * with one group per container; Initialize later matches these groups to the layout's placeholders
 * by index and spawns them. SpawnRoot wraps each model in a root object that carries the
 * behaviour, and the container roots collected in validators report right and wrong items back as
 * Correct and Incorrect. When the play area moves, RepositionItems moves the containers first and
 * their items after them. Unload stops the spawning and gives the loaded content back.
 */
using System.Collections;

namespace Zuv.Game.ArGames;

/// <summary>
/// The sort game: loads the containers and their items, spawns them on the placed play area, and turns the containers'
/// verdicts into right and wrong moves.
/// </summary>
public sealed class ARSortContainerLogic : ARLogic
{
    /// <summary>
    /// Filled by LoadContent and read by Initialize, so loading has to be finished before the play
    /// area is set up.
    /// </summary>
    public ArContainerCollection ArCollections = null!;
    public List<ContentReference?> references = [];
    public ContentReference? ContainerRoot;
    public ContentReference? ItemRoot;
    /// <summary>
    /// Only X is used in this class, as one factor for all three axes of the trigger's margin.
    /// </summary>
    public Vector3 padding = new(0.1f);
    public Routine? spawnRootRoutine;
    public Routine? arSpawnerRoutine;
    /// <summary>
    /// The containers whose root is ready. Entries may have been destroyed since, so check that
    /// they exist before use.
    /// </summary>
    public List<ArContainerObject> validators = [];

    private IPersistanceService? _persistanceService;

    /// <summary>Every template has been tried; the play area can now be set up.</summary>
    public bool IsContentLoaded { get; private set; }

    public override void Load(
        ChallengeResponse challenge,
        ChallengeStateResponse? challengeState,
        ref Action? backClicked,
        ref Action? reanchorClicked,
        ref Action<int>? sortingComplete,
        ref RepositionButton? repositionButton)
    {
        base.Load(challenge, challengeState, ref backClicked, ref reanchorClicked, ref sortingComplete, ref repositionButton);
        SortingCompleted += sortingComplete;
        Challenge = challenge;
        // Raised before the routine starts, so that listeners hear of the loading before the first
        // ItemLoaded.
        LoadingStarted.Raise();
        Run(LoadContent(challenge));
    }

    public override void SpawnItemFloor()
    {
        // Listed here so that Unload hands the floor to ReleaseGroups together with the other
        // references.
        references.Add(FloorRoot);
        Run(InstantiateItemFloor(completedObjects));
    }

    public override void ChangeItemVisibility(bool visible)
    {
        foreach (var container in validators.Where(each => each.Exists()))
        {
            container.ChangeVisiblityOfItems(visible);
            container.VisibilityChanged.Raise(visible);
        }
    }

    public override IEnumerator Initialize(Transform parent)
    {
        if (ActiveContainerLayout is null || ActiveItemLayout is null)
            yield break;
        var counter = 0;
        var placeholders = ActiveItemLayout.GetChildren();
        // The shorter list decides: with three groups and two container placeholders, the third
        // group is not spawned.
        for (var i = 0; i < ArCollections.Containers.Count && i < ActiveContainerLayout.Object.Children.Count; i++)
        {
            var group = ArCollections.Containers[i];
            Log.Info("loading " + group.Container.Label + "...");
            var placeholder = ActiveContainerLayout.Object.Children[i].Transform;
            var anchorPoint = placeholder.Object.Children[0].Transform;
            SceneObject? container = null;
            ArContainerObject? containerObject = null;
            // The instance is spawned hidden, and SpawnItem runs the callback before it returns.
            // The model stays unseen until ContainerRootReady shows the finished root.
            SpawnItem(group.Container, parent, anchorPoint.Position, anchorPoint.Scale.X, (_, instance) =>
            {
                container = instance;
                group.Container.Reference = instance;
                PlaceContainer(instance, placeholder);
            }, false, 0);
            while (!container.Exists())
                yield return Wait.EndOfFrame;
            yield return SpawnRoot(placeholder, container, ContainerRoot, root => containerObject = ContainerRootReady(root, group));
            // The items register with this container in PlaceItem, so none of them is spawned
            // before its root is ready.
            while (containerObject is null)
                yield return Wait.EndOfFrame;
            foreach (var item in group.Items)
            {
                // The counter runs on across the groups. With five item spots and groups of three
                // and four items, the first group takes spots 0 to 2, the second takes 3 and 4,
                // and its last two items are left out. The break leaves only this group's loop, so
                // later containers still appear.
                if (counter >= ActiveItemLayout.Object.Children.Count)
                    break;
                var spot = ActiveItemLayout.Object.Children[counter++].Transform;
                var (point, preview) = (spot.Object.Children[0].Transform, spot.Object.Children[1].Transform);
                // The spot passed here only gives a first position and scale. PlaceItem then looks
                // for the placeholder whose preview has the instance's name and sets both again.
                SpawnItem(item, parent, point.Position, preview.Scale.X, (spawned, instance) =>
                    PlaceItem(spawned, instance, placeholders, containerObject), false, 0.2f);
            }
        }
    }

    public override void ItemsRepositionedHandler(SceneObject? playArea) => Run(RepositionItems());

    /// <summary>
    /// Moves one item or container back to its spawn reference. IsRepositioning guards against a
    /// second start while the first is under way, which matters because a container's OnTriggerStay
    /// can ask for the same item again and again; Repositioned clears it at the end.
    /// </summary>
    public void ItemRepositionedHandler(SceneObject obj)
    {
        Transform? reference;
        float size;
        if (obj.Get<SortObject>() is { } sortable)
        {
            if (sortable.IsRepositioning)
                return;
            // Setting this also clears HasBeenGrabbed, so a container the item touches on the way
            // does not judge it as the player's move.
            sortable.IsRepositioning = true;
            (reference, size) = (sortable.SpawnReference, sortable.ScaleValue);
        }
        else if (obj.Get<ArContainerObject>() is { } container)
        {
            if (container.IsRepositioning)
                return;
            (reference, size) = (container.SpawnReference, container.ScaleValue);
            container.IsRepositioning = true;
        }
        else
        {
            return;
        }

        if (reference is null || obj.Parent is not { } parent)
            return;
        ARSpawner.Reposition(obj, parent.Transform, reference, placeARObject?.bounds ?? default, size, (_, y) => Repositioned(y), true, 0.2f);
        // SpawnRoot connected this to OnRepositionedHandler, which makes the item's current
        // rotation the one it later returns to.
        obj.Get<SortObject>()?.ItemRespawned?.Invoke();
    }

    public override void Unload(Action? callback)
    {
        // Spawning stops before the groups are released, so that these routines do not go on
        // working with released content.
        spawnRootRoutine?.Stop();
        arSpawnerRoutine?.Stop();
        ReleaseGroups(ArCollections, references);
        callback?.Invoke();
    }

    protected override void OnWake() => _persistanceService = App.Instance.Resolve<IPersistanceService>();

    protected override void OnStart()
    {
        references.Add(ContainerRoot);
        references.Add(ItemRoot);
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The handlers are removed while validators still lists the containers; the list is
        // emptied only afterwards.
        foreach (var container in validators.Where(each => each.Exists()))
            container.ItemRepositioned -= ItemRepositionedHandler;
        validators = [];
        ARChallengeController.RegisterLogic(null);
        StopRoutines();
        Unload(null);
        Memory.ReleaseUnusedAssets();
        Memory.SuggestCollection();
    }

    /// <summary>
    /// Loads the templates one after the other. A failed load is released at once and noted in
    /// failed, while the rest goes on, so one missing item does not cost the player the whole game.
    /// A group joins ArCollections only after its items have been tried.
    /// </summary>
    private IEnumerator LoadContent(ChallengeResponse challenge)
    {
        // The secondary catalogue, if there is one, is loaded first so that labels listed in it
        // can be found below.
        if (_persistanceService?.GetSecondaryContent().CatalogPath is { Length: > 0 } catalogue)
            yield return ContentCatalogue.LoadCatalogue(catalogue).Task;
        var records = challenge.ArSorter?.ArSorterContainers ?? [];
        ArCollections.Containers = new List<ArContainer>(records.Count);
        var failed = false;
        foreach (var record in records)
        {
            var label = record.Addressable?.Label ?? "";
            var load = ContentCatalogue.Load(label);
            yield return load.Task;
            if (!load.Succeeded)
            {
                // A container that is not there takes its items with it: they could never be sorted.
                Log.Error(label + " container could not be loaded");
                load.Release();
                failed = true;
                continue;
            }

            var group = new ArContainer { Container = new SpawnObject { Handle = load, Data = new Item(record) } };
            foreach (var itemRecord in record.ArSorterContainerItems)
            {
                var itemLabel = itemRecord.Addressable?.Label ?? "";
                var itemLoad = ContentCatalogue.Load(itemLabel);
                yield return itemLoad.Task;
                if (!itemLoad.Succeeded)
                {
                    Log.Error(itemLabel + "  item could not be loaded");
                    itemLoad.Release();
                    failed = true;
                    continue;
                }

                group.Items.Add(new SpawnObject { Handle = itemLoad, Data = new Item(itemRecord) });
                ItemLoaded.Raise();
            }

            ArCollections.Containers.Add(group);
        }

        IsContentLoaded = true;
        // A container without items gives nothing to sort, so two loaded containers with no item
        // between them still count as nothing to play. The flag tells the screen whether a failed
        // load was involved or the challenge simply held no items.
        if (!ArCollections.Containers.Exists(group => group.Items.Count > 0))
            Stage.Find<UI_AR>()?.ShowNothingToPlay(failed);
    }

    /// <summary>The group's own load gives the template; it is released with the group.</summary>
    private void SpawnItem(SpawnObject what, Transform parent, Vector3 position, float scale, Action<SpawnObject, SceneObject> callback,
        bool visible, float buffer)
    {
        // The parent may have been destroyed since the caller's last wait, and there is nothing to
        // spawn without a template.
        if (what.Handle?.Result is not { } template || !parent.Object.Exists())
            return;
        var instance = Stage.Spawn(template, parent.Object);
        instance.Transform.Position = position + new Vector3(0, buffer, 0);
        instance.Transform.Rotation = Quaternion.Identity;
        instance.Transform.LocalScale = new Vector3(scale);
        if (!visible)
            Show(instance, false);
        callback(what, instance);
    }

    private static void PlaceContainer(SceneObject x, Transform placeholder)
    {
        // The layout rule used throughout this class: child 0 of a placeholder is the spawn point,
        // child 1 is the preview that shows the size.
        var (point, preview) = (placeholder.Object.Children[0].Transform, placeholder.Object.Children[1].Transform);
        x.Transform.LocalScale = preview.Scale;
        x.Transform.Position = point.Position;
        x.Transform.Rotation = preview.Rotation;
        x.SetLayer(ArInteractableLayer);
    }

    private ArContainerObject? ContainerRootReady(SceneObject root, ArContainer group)
    {
        if (root.Get<ArContainerObject>() is not { } container)
            return null;
        ArAbilityManager.SetInfo(root, group.Container.Data!);
        container.Initialize(group.Container.Data!.Scale.GetScaleValue(ScaleValue));
        // OnDestroy removes this handler again through validators, so the container has to be
        // added to that list as well.
        container.ItemRepositioned += ItemRepositionedHandler;
        container.Subscribe(Accepted, _ => Incorrect.Raise());
        validators.Add(container);
        if (placeARObject is not null)
        {
            placeARObject.PlayAreaRepositioningStarted += () => container.VisibilityChanged.Raise(false);
            placeARObject.PlayAreaRepositioned += _ => container.VisibilityChanged.Raise(true);
        }

        Parent(root);
        ContainerSpawned.Raise(root);
        // By now SpawnRoot has hung the model under the root, so this also turns on the meshes
        // that SpawnItem hid.
        Show(root, true);
        return container;
    }

    /// <summary>
    /// Finds the item's spot by the preview's name, not by its index, and wraps the model in an
    /// item root. An instance that no remaining preview matches is destroyed, because it would have
    /// no place to return to.
    /// </summary>
    private void PlaceItem(SpawnObject y, SceneObject x, List<Transform> placeholders, ArContainerObject container)
    {
        if (placeholders.FirstOrDefault(each => each.Object.Children.Count > 1 && each.Object.Children[1].Name == x.Name) is not { } spot)
        {
            Log.Warning("No placeholder shows " + x.Name + ".");
            x.Destroy();
            return;
        }

        // Each spot is given out once, so two items of the same name end up on two different
        // placeholders.
        placeholders.Remove(spot);
        var (point, preview) = (spot.Object.Children[0].Transform, spot.Object.Children[1].Transform);
        x.SetLayer(ArInteractableLayer);
        x.Transform.LocalScale = preview.Scale;
        x.Transform.Position = point.Position;
        x.Transform.Rotation = spot.Rotation;
        var item = y.Data!;
        y.Reference = x;
        // Runs as a routine of its own: Initialize goes on to the next item without waiting for
        // this root.
        arSpawnerRoutine = Run(SpawnRoot(spot, x, ItemRoot, root =>
        {
            // Registering is what makes the container accept the item later. It takes the root,
            // not the model, because the root carries the SortObject.
            container.Register(root);
            root.Get<SortObject>()?.Initialize(item.Scale.GetScaleValue(ScaleValue), item.Orientation);
            ArAbilityManager.SetInfo(root, item);
            if (root.Get<SortObject>() is { } sortable && placeARObject is not null)
            {
                placeARObject.PlayAreaRepositioningStarted += () => sortable.VisibilityChanged.Raise(false);
                placeARObject.PlayAreaRepositioned += _ => sortable.VisibilityChanged.Raise(true);
            }

            Parent(root);
            ItemSpawned.Raise(root);
            Show(root, true);
        }));
    }

    /// <summary>
    /// Creates the root, puts it on the spawn point, hangs the model under it and only then runs
    /// the callback. It ends without the callback if there is no root reference, or if the root or
    /// the model is gone along the way.
    /// </summary>
    private IEnumerator SpawnRoot(Transform placeholder, SceneObject addressable, ContentReference? root, Action<SceneObject> callback)
    {
        if (root is null)
            yield break;
        SceneObject? r = null;
        var creation = AssetRefLoader.CreateAssetAddToList(root, completedObjects, instance => r = instance);
        yield return creation;
        if (!r.Exists())
            yield break;
        var point = placeholder.Object.Children[0].Transform;
        r.Transform.Position = point.Position;
        if (r.Get<ArContainerObject>() is { } container)
        {
            container.SetSpawnReference(point);
            // The trigger is the model's size plus a margin: with the default padding and a point
            // of scale 1, a model 0.5 high gets a trigger 0.6 high.
            container.InitializeTrigger(addressable.GetBounds(Vector3.Zero), point.Scale * padding.X, point.Position, TriggerRotation(point));
        }
        else
        {
            r.Transform.Rotation = placeholder.Rotation;
            if (r.Get<SortObject>() is { } sortable)
            {
                sortable.SetSpawnReference(point);
                // Connected here and disconnected when the item is destroyed.
                // ItemRepositionedHandler raises it after asking for a move.
                sortable.ItemRespawned += sortable.OnRepositionedHandler;
                sortable.OnDestroyed += () => sortable.ItemRespawned -= sortable.OnRepositionedHandler;
            }
        }

        if (Anchor is not null)
            r.SetParent(Anchor.Object);
        else
            Log.Warning("AR Anchor missing.");
        spawnRootRoutine = Run(SetParent(r.Transform, addressable.Transform, () =>
        {
            if (r.Get<ArContainerObject>() is not null && r.Children.Count > 1)
                r.Children[1].Transform.Rotation = TriggerRotation(point);
            // The dissolve is set up only now that the model is a child of the root.
            r.Get<MaterialSwap>()?.InitializeDissolve();
            callback(r);
        }));
        yield return spawnRootRoutine;
    }

    /// <summary>
    /// Joins model and root over two frames. Either object may be destroyed during the first wait,
    /// so both are checked again before they are joined.
    /// </summary>
    private static IEnumerator SetParent(Transform parent, Transform child, Action callback)
    {
        yield return Wait.EndOfFrame;
        if (!parent.Object.Exists() || !child.Object.Exists())
            yield break;
        child.Object.SetParent(parent.Object);
        yield return Wait.EndOfFrame;
        callback();
    }

    /// <summary>
    /// Gives the rotation of the point's first child, or of the point itself if it has none,
    /// relative to the play area. With the area turned 90 degrees about the vertical axis and the
    /// child turned 120, the result is 30. Without a play area the rotation is returned unchanged.
    /// </summary>
    private static Quaternion TriggerRotation(Transform point)
    {
        var area = PlayAreaManager.Instance?.PlaceholderPlayAreaInstance?.Transform.LocalRotation ?? Quaternion.Identity;
        var first = point.Object.Children.Count > 0 ? point.Object.Children[0].Transform.Rotation : point.Rotation;
        return Quaternion.Inverse(area) * first;
    }

    private void Accepted(SceneObject item)
    {
        item.Transform.Position = Vector3.Lerp(item.Transform.Position, Transform.Position, Math.Clamp(Clock.Delta, 0, 1));
        Correct.Raise();
    }

    private void Parent(SceneObject root)
    {
        if (TableTopReference is not null)
            root.SetParent(TableTopReference.Object);
    }

    /// <summary>
    /// Moves the containers, waits until none of them is still repositioning, and then moves their
    /// items. In the meantime the containers do not send back untouched items that lie in their
    /// triggers, as RepositionContainers sets a flag for that. The live list is a copy, so the
    /// routine does not depend on validators staying the same.
    /// </summary>
    private IEnumerator RepositionItems()
    {
        var live = validators.Where(each => each.Exists()).ToList();
        foreach (var container in live)
            container.RepositionContainers();
        yield return Wait.EndOfFrame;
        while (live.Exists(each => each.Exists() && each.IsRepositioning))
            yield return Wait.EndOfFrame;
        foreach (var container in live.Where(each => each.Exists()))
            container.RepositionObjects();
    }

    /// <summary>
    /// Finishes a move: the new place becomes the spawn point of an item, the preview's scale is
    /// applied again, and IsRepositioning is cleared last so that no second move starts before
    /// that.
    /// </summary>
    private void Repositioned(SceneObject y)
    {
        Log.Warning((y.Children.Count > 0 ? y.Children[0].Name : y.Name) + "has been repositioned.");
        if (y.Get<SortObject>() is { } sortable)
        {
            sortable.ResetSpawn(y.Transform.Position, y.Transform.Rotation);
            if (y.Children.Count > 0 && sortable.SpawnReference?.Parent is { } spot && spot.Object.Children.Count > 1)
                y.Children[0].Transform.LocalScale = spot.Object.Children[1].Transform.Scale;
            sortable.IsRepositioning = false;
        }
        else if (y.Get<ArContainerObject>() is { } container)
        {
            if (container.SpawnReference?.Parent is { } spot && spot.Object.Children.Count > 1 && y.Children.Count > 1)
            {
                // The scale has to be set first, because the next call measures the bounds to size
                // the trigger.
                y.Children[1].Transform.LocalScale = spot.Object.Children[1].Transform.Scale;
                container.InitializeTrigger(y.GetBounds(Vector3.Zero), spot.Object.Children[1].Transform.Scale * padding.X,
                    container.SpawnReference.Position, TriggerRotation(container.SpawnReference));
            }

            container.IsRepositioning = false;
        }
    }

    /// <summary>
    /// Switches only the mesh views. Colliders and triggers of a hidden object keep working.
    /// </summary>
    private static void Show(SceneObject root, bool value)
    {
        foreach (var view in root.FindAllInChildren<MeshView>(includeInactive: true))
            view.Enabled = value;
    }
}
