/*
 * Registers the sort game's scene with the templates for its item and container roots, and builds
 * all three. Build joins the game logic, the collection of containers, the rig and the set-up, and
 * names the two roots by the same constants that Define registers them under. Placeholder prepares
 * one layout per number of containers or items, which Contents describes once loading is done. The
 * two root builders connect events to animator triggers, so a drop's result passes from the
 * sortable or container through its looks to a movement. Lift, Spread and Spot also serve the
 * sequencer's layouts.
 */
namespace Zuv.Scenes.ArGames;

/// <summary>The sort game's scene, its item and container roots, and its placeholder play area with the layouts.</summary>
public static class SortScene
{
    /// <summary>
    /// Used twice, as the template's key in Define and as the logic's content reference in Build,
    /// so both must go through this constant.
    /// </summary>
    public const string ItemRootName = "ArGames/SortItemRoot";
    public const string ContainerRootName = "ArGames/SortContainerRoot";
    /// <summary>
    /// Spots sit 0.01 above the mat's height, so that what stands on them does not share the mat's
    /// surface.
    /// </summary>
    public const float Lift = ArGameRig.MatHeight + 0.01f;

    public static void Define()
    {
        Stage.Define(UI_ARSortContainer.SceneName, Build);
        Template.Define(ItemRootName, ItemRoot);
        Template.Define(ContainerRootName, ContainerRoot);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var logic = new ARSortContainerLogic
        {
            ContainerRoot = new ContentReference(ContainerRootName),
            ItemRoot = new ContentReference(ItemRootName),
        };
        var collection = new ArContainerCollection();
        logic.ArCollections = collection;

        // How the game counts: each loaded item is one to sort, a right drop counts and may end it, a wrong one costs a point.
        logic.ItemLoaded.Wire(logic.ItemLoadedHandler);
        // The sorted count goes up first, so that the count change and the check for the end both
        // run with this drop included.
        logic.Correct.Wire(() =>
        {
            logic.OnIncrementObjectsSorted();
            logic.OnCountChanged();
            logic.Validate();
        });
        logic.Incorrect.Wire(logic.DecrementScore);

        var rig = new ArGameRig();
        var table = new SceneObject("Table Top");
        logic.TableTopReference = table.Transform;
        var toggle = new ARPlaneDetectionToggle();
        logic.planeToggle = toggle;
        var setUp = new ArGameSetUp { Logic = logic, Rig = rig, Contents = Contents };
        var world = rig.World(new SceneObject("Sort Logic", logic, collection, setUp).Holding(table), new Template(Placeholder), toggle);
        return [world, rig.Controls()];
    }

    /// <summary>Nothing to lay out until every template has been tried.</summary>
    private static (List<(string Label, Scale Scale)> Containers, List<(string Label, Scale Scale)> Items)? Contents(ARLogic logic)
    {
        // Null means "not ready": either the content is still loading or it brought no container.
        // Past this point each container and item must have its Data, since the scales are read
        // from it without a check.
        if (logic is not ARSortContainerLogic { IsContentLoaded: true } sort || sort.ArCollections.Containers.Count == 0)
            return null;
        var groups = sort.ArCollections.Containers;
        // A missing label becomes an empty string. Items are flattened group by group, so they
        // come in the order of their containers.
        return ([.. groups.Select(group => (group.Container.Label ?? "", group.Container.Data!.Scale))],
            [.. groups.SelectMany(group => group.Items).Select(item => (item.Label ?? "", item.Data!.Scale))]);
    }

    /// <summary>Containers stand at the back of the play area, the items in one or two rows in front, nearer the player.</summary>
    public static SceneObject Placeholder()
    {
        var layouts = new SceneObject("Layouts");
        // One layout for each count from 1 to 4, with the count in its name. Three containers
        // stand at x = -0.28, 0 and 0.28.
        for (var count = 1; count <= 4; count++)
        {
            var layout = new SceneObject("Containers " + count);
            for (var i = 0; i < count; i++)
                layout.Holding(Spot("Container " + (i + 1), new Vector3(Spread(i, count, 0.56f), Lift, 0.16f), 0.32f));
            layouts.Holding(layout);
        }

        for (var count = 1; count <= 12; count++)
        {
            var layout = new SceneObject("Items " + count);
            // Up to four items share one row; more are split in two, with the odd one in the first
            // row: 7 gives (7 + 1) / 2 = 4, then 3.
            var perRow = count <= 4 ? count : (count + 1) / 2;
            for (var i = 0; i < count; i++)
            {
                var (row, column) = (i / perRow, i % perRow);
                // The second row may be shorter, and is spread by its own number. With 7 items,
                // row 1 has min(4, 7 - 4) = 3, so its three items still span the full width.
                var inRow = Math.Min(perRow, count - (row * perRow));
                layout.Holding(Spot("Item " + (i + 1), new Vector3(Spread(column, inRow, 0.62f), Lift, -0.14f - (row * 0.15f)), 0.4f));
            }

            layouts.Holding(layout);
        }

        return ArGameLooks.Placeholder(layouts);
    }

    /// <summary>
    /// Gives the offset from the centre, from -width / 2 for the first index to width / 2 for the
    /// last. A single spot is handled apart, as 0 / 0 would give NaN. The 1f keeps the division
    /// from being a whole-number one: index 1 of 4 over 0.62 gives (1/3 - 0.5) * 0.62, about -0.10.
    /// </summary>
    public static float Spread(int index, int count, float width) => count == 1 ? 0 : ((index / (count - 1f)) - 0.5f) * width;

    /// <summary>A placeholder: its spawn point, which faces the player, and later its preview.</summary>
    public static SceneObject Spot(string name, Vector3 at, float size) => new SceneObject(name, new Transform { LocalPosition = at }).Holding(
        new SceneObject("Point", new Transform { LocalScale = new Vector3(size) }).Holding(
            new SceneObject("Facing", new Transform { LocalRotation = Rotations.FromAngles(0, 180, 0) })));

    private static SceneObject ItemRoot()
    {
        var looks = new SortObjectItemAnimator();
        var sortable = new SortObject();
        // The body starts kinematic, so gravity does not pull it, and in this wiring it becomes
        // dynamic when a reset has completed.
        var body = new Body { IsKinematic = true, Friction = 0.8f };
        var glide = new SlerpAnimator { journeyTime = 0.9f };
        var outline = ArGameLooks.HoverOutline();
        var animator = new Animator();
        looks.AnimatorController = animator;
        var root = new SceneObject("Item Root", body, new BoxCollider { Size = new Vector3(0.05f) }, sortable, looks, animator, glide,
            new DropAbility(), new InfoAbility(), outline, new ModelFitting(), new DistanceResetter())
        { Layer = ArLayers.Interactable };

        // Two listeners follow the looks' state: the sortable itself, and the outline, which shows
        // while the item is hovered or selected.
        looks.StateChanged.Wire(sortable.StateChangedHandler);
        looks.StateChanged.Wire(state => outline.Enabled = state is ARObjectState.Hovered or ARObjectState.Selected);
        sortable.Grabbed.Wire(() =>
        {
            body.IsKinematic = true;
            looks.GrabbedHandler();
        });
        sortable.Released.Wire(looks.ReleasedHandler);
        sortable.Correct.Wire(looks.Sorted);
        // Made kinematic before the rejection starts, or physics would pull at the item while it
        // glides home.
        sortable.Incorrect.Wire(() =>
        {
            body.IsKinematic = true;
            looks.Rejected();
        });
        // Ends the way home: physics takes over again, the look returns to normal and the grabbed
        // mark is cleared, ready for another try.
        sortable.ResetTransformCompleted.Wire(() =>
        {
            body.IsKinematic = false;
            looks.State = ARObjectState.Normal;
            sortable.ResetHasBeenGrabbed();
        });

        // A sorted item shrinks into its container and goes; a rejected one glides home.
        animator.OnTrigger(SortObjectItemAnimator.SortedParameter, self =>
            self.Play(Tween.Scale(root, Vector3.Zero, 0.35f)).Then(() => new DestroySelf().OnStateEnter(self)));
        animator.OnTrigger(SortObjectItemAnimator.RejectedParameter, _ => sortable.ResetTransform());
        return root;
    }

    private static SceneObject ContainerRoot()
    {
        var looks = new SortContainerItemAnimator();
        var animator = new Animator();
        looks.AnimatorController = animator;
        var outline = ArGameLooks.HoverOutline();
        // The volume is held as the first child, at index 0, so the model that joins later is at
        // index 1. Adding another child here means changing ModelIndex too.
        var root = new SceneObject("Container Root", new Body { IsKinematic = true, HasGravity = false },
            new ArContainerObject(), looks, animator, new InfoAbility(), outline, new ModelFitting { ModelIndex = 1 })
        {
            Layer = ArLayers.Interactable,
        };
        looks.StateChanged.Wire(state => outline.Enabled = state == ARObjectState.Hovered);

        // A right item makes the container hop; a wrong one makes it shake its head.
        animator.OnTrigger(SortContainerItemAnimator.CorrectParameter, self => self.Play(ArGameLooks.Hop(root)));
        animator.OnTrigger(SortContainerItemAnimator.WrongParameter, self => self.Play(ArGameLooks.Shake(root)));
        // A trigger reports what enters it without blocking it, so an item can be moved into the
        // container.
        return root.Holding(new SceneObject("Volume", new BoxCollider { IsTrigger = true }) { Layer = 2 });
    }
}
