/*
 * Runs a sequencer round from loading to checking. Load starts LoadContent, which fills
 * ArCollections with one group per playable platform; Initialize then spawns each group's models
 * through Spawn, Root and Parenting, and the two root set-up methods wire the finished roots to
 * the platforms in validators. Platforms report back through ItemPlaced and ItemRepositioned,
 * which drive the "all filled" answer and the way home of bumped items. Platforms must be finished
 * before items, because an item finds its platform by its index in validators. Unload stops the
 * routines and releases the loaded groups.
 */
using System.Collections;

namespace Zuv.Game.ArGames;

/// <summary>
/// The sequencer game: loads the platforms and their items, lays them out on the placed play area, tells whether every
/// platform holds an item, and checks that each holds its own.
/// </summary>
public sealed class ARSequencerLogic : ARLogic
{
    public const string IgnoreRaycast = ArLayers.IgnoreCastsName;
    public const string ARInteractable = ArLayers.InteractableName;

    /// <summary>
    /// Cancelled by Unload and replaced once LoadContent has gone through its records.
    /// ItemModelSetUp starts no item root while it is cancelled. Being static, it is shared by all
    /// instances of this class.
    /// </summary>
    private static CancellationTokenSource cancellationTokenSource = new();

    public ArContainerCollection ArCollections = null!;
    /// <summary>
    /// Finished platforms in the order of the groups. ItemRootSetUp pairs items with platforms by
    /// index, so changing this order would change which item counts as right.
    /// </summary>
    public List<ArSequencerContainer> validators = [];
    public List<ContentReference?> references = [];
    public ContentReference? ContainerRoot;
    public ContentReference? ItemRoot;
    public Camera? ARCamera;
    public Action<bool>? ItemPlaced;
    public Vector3 padding = new(0.1f);
    public Routine? spawnRootRoutine;
    public Routine? arSpawnerRoutine;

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
        // The caller's callback is attached before the base class loads. The content itself
        // arrives later through the routine started last, so returning from here does not mean
        // there is anything to lay out; IsContentLoaded tells that.
        SortingCompleted += sortingComplete;
        Challenge = challenge;
        base.Load(challenge, challengeState, ref backClicked, ref reanchorClicked, ref sortingComplete, ref repositionButton);
        Run(LoadContent(challenge));
    }

    public override void SpawnItemFloor()
    {
        // The floor joins the references that Unload hands to ReleaseGroups together with the
        // groups.
        references.Add(FloorRoot);
        Run(InstantiateItemFloor(completedObjects));
    }

    public override void ChangeItemVisibility(bool visible)
    {
        foreach (var platform in validators.Where(each => each.Exists()))
            platform.ChangeVisiblityOfItems(visible);
    }

    /// <summary>
    /// Lays out platforms first and items second. It waits for the camera, ends at once when either
    /// layout is missing, and stops waiting when the parent is destroyed. In the layouts a spot's
    /// child 0 is the point to stand on and child 1 the preview that gives the size.
    /// </summary>
    public override IEnumerator Initialize(Transform parent)
    {
        while (ARCamera is null)
            yield return Wait.NextFrame;
        if (ActiveContainerLayout is null || ActiveItemLayout is null)
            yield break;
        var groups = ArCollections.Containers;
        // One list for all items: ItemModelSetUp takes a spot out of it when a model claims it, so
        // two items with the same model name end up on different spots.
        var free = ActiveItemLayout.GetChildren();
        for (var i = 0; i < groups.Count && i < ActiveContainerLayout.Object.Children.Count; i++)
        {
            var (group, placeholder) = (groups[i], ActiveContainerLayout.Object.Children[i].Transform);
            var (point, preview) = (placeholder.Object.Children[0].Transform, placeholder.Object.Children[1].Transform);
            var done = false;
            Run(Spawn(group.Container, parent, point.Position, preview.Scale.X, (_, model) =>
                PlatformModelSetUp(group, placeholder, model, () => done = true), false, 0));
            // The next platform starts only when PlatformRootSetUp has reported this one done.
            // This keeps validators in group order: group 0 becomes validators[0], group 1 becomes
            // validators[1].
            while (!done && parent.Object.Exists())
                yield return Wait.NextFrame;
        }

        // Items register with validators[index], so no item is spawned until the list holds a
        // platform for every group.
        while (validators.Count < groups.Count && parent.Object.Exists())
            yield return Wait.NextFrame;
        for (var i = 0; i < groups.Count && i < ActiveItemLayout.Object.Children.Count; i++)
        {
            // The index is copied because the callback runs frames later, when the loop variable
            // may already have moved on to another group.
            var (index, spot) = (i, ActiveItemLayout.Object.Children[i].Transform);
            var (point, preview) = (spot.Object.Children[0].Transform, spot.Object.Children[1].Transform);
            var left = groups[i].Items.Count;
            foreach (var item in groups[i].Items)
            {
                // The spot at this index gives only a first position, 0.2 above its point, and a
                // first scale. ItemModelSetUp then moves the model to the free spot whose preview
                // carries the model's name.
                Run(Spawn(item, parent, point.Position, preview.Scale.X, (spawned, model) =>
                    ItemModelSetUp(spawned, model, index, free, () => left--), false, 0.2f));
            }

            while (left > 0 && parent.Object.Exists())
                yield return Wait.NextFrame;
        }
    }

    public override void ItemsRepositionedHandler(SceneObject? playArea) => Run(Reposition());

    public override void ValidateGrabbed()
    {
        // The platforms are checked before the base class acts, so listeners of ItemPlaced hear
        // the current state first.
        ItemPlacedHandler();
        base.ValidateGrabbed();
    }

    /// <summary>
    /// Judges the whole sequence. Each right platform has its item made ungrabbable and signals
    /// Correct on both, each other one signals Incorrect. With three platforms of which two are
    /// right, objectsSorted becomes 2, the game's Incorrect is raised and the result is false.
    /// </summary>
    public bool CheckCorrect()
    {
        var wrong = validators.FirstOrDefault(platform => !platform.ItemIsValid);
        foreach (var platform in validators)
        {
            if (platform.ItemIsValid)
            {
                ArAbilityManager.SetGrabbable(false, platform.PlacedItem);
                platform.Correct.Raise();
                platform.PlacedItem?.Get<SortObject>()?.Correct.Raise();
            }
            else
            {
                platform.Incorrect.Raise();
            }
        }

        objectsSorted = validators.Count(platform => platform.ItemIsValid);
        if (wrong is null)
        {
            Correct.Raise();
            Log.Info("Success");
        }
        else
        {
            Incorrect.Raise();
            Log.Info("Incorrect");
        }

        return wrong is null;
    }

    /// <summary>
    /// The item may still be listed in more than one platform's volume, so each platform is told to
    /// drop its colliders and, unless locked, its hold on it.
    /// </summary>
    public void RemoveItemFromAllContainers(SceneObject? item)
    {
        if (item is null)
            return;
        foreach (var platform in validators)
            platform.ResetSelectedItemCollisions(item);
    }

    /// <summary>
    /// Receives either a platform's root, from RepositionContainers, or an item, from
    /// RepositionObjects or when a platform bumps it. A platform only has its flags cleared and is
    /// shown, as Reposition does the moving; an item that lies on no platform is sent back to its
    /// spawn point.
    /// </summary>
    public void ItemRepositionedHandler(SceneObject obj)
    {
        var sortable = obj.Get<SortObject>();
        if (sortable is not null && !IsPlacedAnywhere(obj))
        {
            // A journey already under way is not started twice. While the flag is set,
            // OnTriggerStay of the platforms also leaves the item alone, so it can pass a platform
            // on its way home without being placed.
            if (sortable.IsRepositioning)
                return;
            sortable.IsRepositioning = true;
        }

        var platform = obj.Get<ArSequencerContainer>();
        if (platform is not null)
        {
            if (platform.IsRepositioning)
                return;
            platform.IsRepositioning = true;
        }

        Show(obj, true);
        if (platform is not null && validators.Contains(platform))
        {
            platform.IsRepositioning = false;

            // The placed item stays where its platform puts it; its way home is still the point it was spawned on.
            if (platform.PlacedItem?.Get<SortObject>() is { } placed)
                placed.IsRepositioning = false;
            return;
        }

        // A placed item belongs to its platform and must not be sent home. A bumped item gets past
        // this test only because its platform has let go of it before raising the event.
        if (IsPlacedAnywhere(obj) || sortable?.SpawnReference is not { } home || obj.Parent is not { } parent)
            return;
        ARSpawner.Reposition(obj, parent.Transform, home, placeARObject?.bounds ?? default, sortable.ScaleValue, (_, y) =>
        {
            // On arrival the spot actually reached becomes the new spawn pose, and only then is
            // the flag cleared, which lets platforms accept the item again.
            sortable.ResetSpawn(y.Transform.Position, y.Transform.Rotation);
            sortable.IsRepositioning = false;
            platform?.IsRepositioning = false;
        }, true, 0.2f);
        sortable.ItemRespawned?.Invoke();
    }

    public override void Unload(Action? callback)
    {
        // Routines are stopped and the token cancelled before the groups are released, so that no
        // set-up goes on with templates that are being given back. The callback comes last and may
        // be null, as it is from OnDestroy.
        spawnRootRoutine?.Stop();
        arSpawnerRoutine?.Stop();
        cancellationTokenSource.Cancel();
        ReleaseGroups(ArCollections, references);
        callback?.Invoke();
    }

    protected override void OnWake() => _persistanceService = App.Instance.Resolve<IPersistanceService>();

    protected override void OnStart()
    {
        // Both root templates are listed before the base class starts. An entry can be null when
        // no template was assigned.
        references.Add(ContainerRoot);
        references.Add(ItemRoot);
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The handler is detached from platforms that outlive this object; destroyed ones are
        // skipped. The list is emptied before Unload runs.
        foreach (var platform in validators.Where(each => each.Exists()))
            platform.ItemRepositioned -= ItemRepositionedHandler;
        validators = [];
        ARChallengeController.RegisterLogic(null);
        StopRoutines();
        Unload(null);
    }

    /// <summary>
    /// Loads platform and item for each record in turn and keeps only complete pairs. With four
    /// records of which one item fails, three groups remain, and the later platforms move up one
    /// index together with their items.
    /// </summary>
    private IEnumerator LoadContent(ChallengeResponse challenge)
    {
        var label = challenge.Sequencer?.Platform?.Label ?? "";
        // The secondary catalogue has to be in place before the first label is looked up; an empty
        // path skips it.
        if (_persistanceService?.GetSecondaryContent().CatalogPath is { Length: > 0 } catalogue)
            yield return ContentCatalogue.LoadCatalogue(catalogue).Task;
        ArCollections.Containers = [];
        var failed = false;
        foreach (var record in challenge.Sequencer?.Platforms ?? [])
        {
            // The platform label is the same for each record, yet each group loads it for itself,
            // so a group can release its handle without touching the others.
            var load = ContentCatalogue.Load(label);
            yield return load.Task;
            if (!load.Succeeded)
            {
                // A step without its platform could never be filled: the sequence goes on without it.
                Log.Error(label + " platform could not be loaded");
                load.Release();
                failed = true;
                continue;
            }

            var itemLabel = record.Item?.Addressable?.Label ?? "";
            var itemLoad = ContentCatalogue.Load(itemLabel);
            yield return itemLoad.Task;
            if (record.Item is null || !itemLoad.Succeeded)
            {
                // Nor could a platform whose right item is missing ever be right.
                Log.Error(itemLabel + "  item could not be loaded");
                // The platform was already loaded at this point, so both handles are released when
                // the pair is dropped.
                itemLoad.Release();
                load.Release();
                failed = true;
                continue;
            }

            var group = new ArContainer { Container = new SpawnObject { Handle = load, Data = new Item(record, challenge.Sequencer!.Platform) } };
            group.Items.Add(new SpawnObject { Handle = itemLoad, Data = new Item(record.Item) });
            ItemLoaded.Raise();
            ArCollections.Containers.Add(group);
        }

        // The play area gets its containers before its bounds are updated, and both happen before
        // IsContentLoaded announces that it can be set up.
        if (placeARObject is not null)
        {
            placeARObject.Containers = ArCollections.Containers;
            placeARObject.UpdateBounds(ScaleValue, Vector3.Zero);
        }

        cancellationTokenSource = new CancellationTokenSource();
        IsContentLoaded = true;
        // The notice appears only when no group is left. The flag tells it whether loads failed or
        // the challenge simply listed no platforms.
        if (ArCollections.Containers.Count == 0)
            Stage.Find<UI_AR>()?.ShowNothingToPlay(failed);
    }

    /// <summary>The group's own load gives the template; it is released with the group.</summary>
    private IEnumerator Spawn(SpawnObject what, Transform parent, Vector3 position, float scale, Action<SpawnObject, SceneObject> callback,
        bool visible, float buffer)
    {
        if (what.Handle is not { } load)
            yield break;
        yield return load.Task;
        // The wait can outlast the game, so this object, the template and the parent are checked
        // again before anything is spawned.
        if (IsDestroyed || load.Result is not { } template || !parent.Object.Exists())
            yield break;
        var instance = Stage.Spawn(template, parent.Object);
        instance.Transform.Position = position + new Vector3(0, buffer, 0);
        instance.Transform.LocalScale = new Vector3(scale);
        instance.Transform.Rotation = Quaternion.Identity;
        // The model stays hidden while its root is built; the root set-up methods show it once
        // everything is in place.
        if (!visible)
            Show(instance, false);
        callback(what, instance);
    }

    private void PlatformModelSetUp(ArContainer group, Transform placeholder, SceneObject model, Action done)
    {
        var (point, preview) = (placeholder.Object.Children[0].Transform, placeholder.Object.Children[1].Transform);
        model.SetLayer(ARInteractable);
        model.Transform.LocalScale = preview.Scale;
        model.Transform.Position = point.Position;
        Run(Root(placeholder, model, ContainerRoot, root => PlatformRootSetUp(group, model, root, done)));
    }

    /// <summary>
    /// Matches a model to a spot by comparing its name with the spot's preview, not by the item's
    /// index. The index is only passed on, to tell ItemRootSetUp which platform the item belongs
    /// to.
    /// </summary>
    private void ItemModelSetUp(SpawnObject item, SceneObject model, int index, List<Transform> free, Action done)
    {
        if (free.FirstOrDefault(spot => spot.Object.Children.Count > 1 && spot.Object.Children[1].Name == model.Name) is not { } spot)
        {
            Log.Warning("No placeholder shows " + model.Name + ".");
            model.Destroy();
            // A dropped item must still report done, or Initialize would keep waiting for its
            // count to reach zero.
            done();
            return;
        }

        free.Remove(spot);
        var (point, preview) = (spot.Object.Children[0].Transform, spot.Object.Children[1].Transform);
        model.Transform.LocalScale = preview.Scale;
        model.Transform.Position = point.Position;
        model.Transform.Rotation = spot.Rotation;
        model.SetLayer(ARInteractable);
        item.Reference = model;
        var routine = Root(spot, model, ItemRoot, root => ItemRootSetUp(item, index, root, done));
        if (!cancellationTokenSource.IsCancellationRequested)
            arSpawnerRoutine = Run(routine);
    }

    /// <summary>
    /// Creates the root that carries the behaviour of a platform or an item, sets it on the
    /// placeholder's point and hands it to Parenting. The component found on the root decides the
    /// case: ArSequencerContainer gets its trigger volume, SortObject its respawn handling.
    /// </summary>
    private IEnumerator Root(Transform placeholder, SceneObject model, ContentReference? template, Action<SceneObject> callback)
    {
        if (template is null)
            yield break;
        SceneObject? root = null;
        yield return AssetRefLoader.CreateAssetAddToList(template, completedObjects, instance => root = instance);
        if (!root.Exists())
            yield break;
        var point = placeholder.Object.Children[0].Transform;
        root.Transform.Position = point.Position;

        // The root template grows back to full size by itself before the model joins it.
        root.Transform.LocalScale = new Vector3(0.001f);
        if (root.Get<ArSequencerContainer>() is { } platform)
        {
            platform.SetSpawnReference(point);
            // The volume is the model's bounds plus a margin proportional to its scale: with a
            // padding of 0.1, a model at scale 2 gets a margin of 0.2 on each axis.
            platform.InitializeTrigger(model.GetBounds(Vector3.Zero), model.Transform.Scale * padding.X, point.Position, Facing(point));
            root.Transform.Rotation = Facing(point);
        }
        else
        {
            root.Transform.Rotation = placeholder.Rotation;
            if (root.Get<SortObject>() is { } sortable)
            {
                sortable.SetSpawnReference(point);
                sortable.ItemRespawned += sortable.OnRepositionedHandler;
                sortable.OnDestroyed += () => sortable.ItemRespawned -= sortable.OnRepositionedHandler;
            }
        }

        // Parenting begins with a wait of one frame, so the root already hangs under the anchor,
        // if there is one, when the model joins it.
        spawnRootRoutine = Run(Parenting(root, model, point, callback));
        if (Anchor is not null)
            root.SetParent(Anchor.Object);
        else
            Log.Warning("AR Anchor missing.");
        yield return spawnRootRoutine;
    }

    /// <summary>
    /// Puts the model under its root, keeping a frame's distance before and after. Either object
    /// can be destroyed during a wait, hence the repeated checks. The callback runs last, so the
    /// set-up methods find the model already among the root's children.
    /// </summary>
    private IEnumerator Parenting(SceneObject root, SceneObject model, Transform point, Action<SceneObject> callback)
    {
        yield return Wait.NextFrame;
        if (!root.Exists() || !model.Exists())
            yield break;
        model.SetParent(root);
        yield return Wait.NextFrame;
        if (!root.Exists())
            yield break;
        if (root.Get<ArSequencerContainer>() is not null && root.Children.Count > 2)
            root.Children[2].Transform.Rotation = Facing(point);
        root.Get<MaterialSwap>()?.InitializeDissolve();
        callback(root);
    }

    /// <summary>
    /// Makes a finished platform part of the game: connects its events, gives it its scale and adds
    /// it to validators.
    /// </summary>
    private void PlatformRootSetUp(ArContainer group, SceneObject model, SceneObject root, Action done)
    {
        if (root.Get<ArSequencerContainer>() is not { } platform)
            return;
        platform.ItemPlaced += ItemPlacedHandler;
        platform.ItemRepositioned += ItemRepositionedHandler;
        ArAbilityManager.SetInfo(root, group.Container.Data!);
        // The canvas is moved to the layer that casts ignore, so it does not catch rays meant for
        // the platform.
        if (root.FindInChildren<Canvas>(includeInactive: true) is { } canvas)
            canvas.Object.SetLayer(IgnoreRaycast);
        platform.Initialize(model.Transform.Rotation, group.Container.Data!.Scale.GetScaleValue(ScaleValue));
        validators.Add(platform);
        group.Container.Reference = model;
        if (placeARObject is not null)
        {
            // The platform is hidden while the play area is being moved and shown again
            // afterwards.
            placeARObject.PlayAreaRepositioningStarted += () => platform.VisibilityChanged.Raise(false);
            placeARObject.PlayAreaRepositioned += _ => platform.VisibilityChanged.Raise(true);
        }

        // Reported only after the platform is in validators, because Initialize goes on to the
        // next group as soon as it sees this.
        done();
        Parent(root);
        ContainerSpawned.Raise(root);
        Show(root, true);
    }

    /// <summary>
    /// Completes an item and registers its root with the platform of the same index: the item of
    /// group 2 goes to validators[2]. That registration is what ItemIsValid later tests.
    /// </summary>
    private void ItemRootSetUp(SpawnObject item, int index, SceneObject root, Action done)
    {
        if (index < validators.Count)
            validators[index].Register(root);
        var data = item.Data!;
        ArAbilityManager.SetInfo(root, data);
        var sortable = root.Get<SortObject>();
        sortable?.Initialize(data.Scale.GetScaleValue(ScaleValue), data.Orientation);
        if (sortable is not null && placeARObject is not null)
        {
            placeARObject.PlayAreaRepositioningStarted += () => sortable.VisibilityChanged.Raise(false);
            placeARObject.PlayAreaRepositioned += _ =>
            {
                // The play area can be moved long after the item was destroyed, so the handler
                // checks for the root first. It then takes the size from the preview again, as
                // that may have changed with the area.
                if (!root.Exists())
                    return;
                if (root.Children.Count > 0 && sortable.SpawnReference?.Parent is { } spot && spot.Object.Children.Count > 1)
                    root.Children[0].Transform.LocalScale = spot.Object.Children[1].Transform.Scale;
                sortable.Initialize(data.Scale.GetScaleValue(ScaleValue), data.Orientation);
                sortable.VisibilityChanged.Raise(true);
            };
        }

        done();
        Parent(root);
        ItemSpawned.Raise(root);
        Show(root, true);
    }

    /// <summary>Whether every platform holds an item; a placed item that nothing touches any more is forgotten on the way.</summary>
    private void ItemPlacedHandler()
    {
        if (validators.Count == 0)
        {
            ItemPlaced?.Invoke(false);
            return;
        }

        // A platform counts as filled only when something is in its volume and an item is placed,
        // so an object merely held inside it is not enough. The search ends at the first unfilled
        // platform; those after it are not refreshed in this pass.
        var empty = validators.FirstOrDefault(platform => platform.IsEmpty || !platform.IsPlaced);
        ItemPlaced?.Invoke(empty is null);
    }

    /// <summary>
    /// Moves everything after the play area has changed: platforms with their placed items first,
    /// loose items last. Each stage checks again that the platforms exist, since frames pass in
    /// between.
    /// </summary>
    private IEnumerator Reposition()
    {
        var live = validators.Where(each => each.Exists()).ToList();
        foreach (var platform in live)
            platform.RepositionContainers();
        yield return Wait.NextFrame;
        foreach (var platform in live.Where(each => each.Exists()))
        {
            if (platform.SpawnReference is not { } point || point.Parent is not { } placeholder || placeholder.Object.Children.Count < 2)
                continue;
            // The point's first child, if it has one, gives the direction; otherwise the point
            // itself does.
            var facing = point.Object.Children.Count > 0 ? point.Object.Children[0].Transform.Rotation : point.Rotation;
            var size = placeholder.Object.Children[1].Transform.Scale;
            var root = platform.Object;
            if (root.Children.Count > 2)
                root.Children[2].Transform.LocalScale = size;
            var placed = platform.PlacedItem.OrNull();
            if (placed is not null)
            {
                // The placed item leaves the interactable layer while SetPlacementPosition casts
                // its ray, so the ray finds the platform's surface and not the item on top of it.
                placed.SetLayer(IgnoreRaycast);
                platform.SetPlacementPosition(facing);
                placed.SetLayer(ARInteractable);
            }

            root.Transform.Position = point.Position;
            if (root.Children.Count > 2)
                root.Children[2].Transform.Rotation = facing;
            platform.InitializeTrigger(root.GetBounds(Vector3.Zero), size * padding.X, point.Position, facing);
            if (placed is not null && platform.PlacementPosition.Exists())
            {
                // An item's size comes from the preview of its own home spot, not from that of the
                // platform it lies on.
                if (placed.Children.Count > 0 && placed.Get<SortObject>()?.SpawnReference?.Parent is { } home && home.Object.Children.Count > 1)
                    placed.Children[0].Transform.LocalScale = home.Object.Children[1].Transform.Scale;
                (placed.Transform.Position, placed.Transform.Rotation) = (platform.PlacementPosition.Transform.Position, facing);
            }
        }

        // Loose items are sent off only when no platform is still marked as moving.
        while (live.Exists(each => each.Exists() && each.IsRepositioning))
            yield return Wait.NextFrame;
        foreach (var platform in live.Where(each => each.Exists()))
            platform.RepositionObjects();
    }

    private bool IsPlacedAnywhere(SceneObject obj) => validators.Exists(platform => platform.Exists() && platform.PlacedItem == obj);

    /// <summary>
    /// Takes the placed play area's own turn out of the point's rotation. With the area turned 90
    /// degrees and the point 120 about the same axis, 30 remain; without an area the point's
    /// rotation is returned unchanged.
    /// </summary>
    private static Quaternion Facing(Transform point)
    {
        var area = PlayAreaManager.Instance?.PlaceholderPlayAreaInstance?.Transform.LocalRotation ?? Quaternion.Identity;
        var first = point.Object.Children.Count > 0 ? point.Object.Children[0].Transform.Rotation : point.Rotation;
        return Quaternion.Inverse(area) * first;
    }

    /// <summary>
    /// Moves the finished root from the anchor to the table top, if there is one; otherwise it
    /// stays where Root put it.
    /// </summary>
    private void Parent(SceneObject root)
    {
        if (TableTopReference is not null)
            root.SetParent(TableTopReference.Object);
    }

    /// <summary>
    /// Switches only the mesh views, inactive ones included; the objects themselves keep their
    /// active state.
    /// </summary>
    private static void Show(SceneObject root, bool value)
    {
        foreach (var view in root.FindAllInChildren<MeshView>(includeInactive: true))
            view.Enabled = value;
    }
}
