/*
 * Exercises the sequencer platform by calling its trigger callbacks directly, where a physics
 * overlap would otherwise make the calls. Platform builds the surface, Item builds a piece, and
 * Visit sends the enter callback followed by the stay callback, as if the piece had just been set
 * down. StepSeconds then lets glides and delayed returns run before the checks. Event counters and
 * lists gathered on the platform show not only where a piece ends up but how often the platform
 * reported it.
 */
namespace Zuv.Tests;

public sealed class SequencerPlatformTests : ArTest
{
    [Fact]
    public void AnItemSetDownIsPlacedAndGlidesOnABumpedOneComesBackLaterAndLiftingTakesItOff()
    {
        var platform = Platform(solid: true);
        // The two pieces start on opposite sides of the centre, above the surface, so a piece that
        // ends at the placement position must have been moved there.
        var (first, second) = (Item(new Vector3(0.05f, 0.3f, 0)), Item(new Vector3(-0.05f, 0.3f, 0)));
        var (placed, resets, bumped) = (0, 0, new List<SceneObject>());
        platform.ItemPlaced += () => placed++;
        platform.ContainerStateReset.Listen(() => resets++);
        platform.ItemRepositioned += bumped.Add;
        platform.Initialize(Quaternion.Identity, 1);
        // The box is 0.2 high around the origin, so its top lies at 0.1, which is where Initialize
        // has to put the placement position.
        Assert.Equal(0.1f, platform.PlacementPosition!.Transform.Position.Y, 4);

        Visit(platform, first);
        Assert.Equal(first.Object, platform.PlacedItem);
        Assert.Equal(1, placed);
        Assert.True(first.Get<SequencerItemAnimator>()!.IsPlaced);
        StepSeconds(0.3f);
        // The piece started 0.05 to the side and 0.2 above the spot, so a distance below 0.001
        // means that the glide has finished within the 0.3 seconds.
        Assert.True(Vector3.Distance(platform.PlacementPosition.Transform.Position, first.Transform.Position) < 0.001f);

        Visit(platform, second);
        Assert.Equal(second.Object, platform.PlacedItem);
        Assert.Equal([first.Object], bumped);
        // While it is on its way back the bumped piece leaves the interactable layer, and it
        // returns to that layer only after the wait below.
        Assert.Equal(Layers.IgnoreCasts, first.Object.Layer);
        Assert.False(first.Get<SequencerItemAnimator>()!.IsPlaced);
        // The state is set to Selected by hand so that the check for Normal after the wait proves
        // a reset and not merely an untouched value.
        first.Get<SequencerItemAnimator>()!.State = ARObjectState.Selected;
        StepSeconds(1.6f);
        Assert.Equal(ArLayers.Interactable, first.Object.Layer);
        Assert.Equal(ARObjectState.Normal, first.Get<SequencerItemAnimator>()!.State);

        second.IsGrabbed = true;
        // Lifting needs no exit callback: a stay callback for the placed piece while it is grabbed
        // is enough to empty the platform.
        platform.OnTriggerStay(second.Get<BoxCollider>()!);
        Assert.Null(platform.PlacedItem);
        // One placement was counted after the first visit, so the bump and the lift together add
        // two more.
        Assert.Equal(3, placed);
        Assert.Equal(3, resets);
    }

    [Fact]
    public void ALockedPlatformKeepsItsItemAndTurnsOthersAwayOnce()
    {
        var platform = Platform(solid: true);
        var (own, stranger) = (Item(Vector3.Zero), Item(Vector3.Zero));
        // Registering makes this piece the right one for the platform, which ItemIsValid relies on
        // at the end.
        platform.Register(own.Object);
        var rejected = new List<SceneObject>();
        platform.Subscribe(_ => { }, rejected.Add);
        Visit(platform, own);
        platform.Lock();

        Visit(platform, stranger);
        // The second visit of the same stranger must not add a second entry to the rejected list.
        Visit(platform, stranger);
        // While the platform is locked, even a direct assignment of null leaves the placed piece
        // as it was.
        platform.PlacedItem = null;

        Assert.Equal(own.Object, platform.PlacedItem);
        Assert.Equal([stranger.Object], rejected);
        Assert.True(stranger.IsRejecting);
        Assert.True(platform.ItemIsValid);
    }

    [Fact]
    public void WithNothingBelowTheSnapRayTheItemStaysWhereItRestsAndCanStillBeReached()
    {
        // Without the box there is no surface to snap to, so the piece must be accepted at its own
        // position and keep its interactable layer.
        var platform = Platform(solid: false);
        var item = Item(new Vector3(0.05f, 0.2f, 0));

        Visit(platform, item);
        StepSeconds(0.3f);

        Assert.Equal(item.Object, platform.PlacedItem);
        Assert.Equal(ArLayers.Interactable, item.Object.Layer);
        Assert.Equal(new Vector3(0.05f, 0.2f, 0), item.Transform.Position);
    }

    [Fact]
    public void APlatformThatNothingTouchesForgetsItsItemQuietlyAndIsRightOnlyWithItsOwn()
    {
        var platform = Platform(solid: true);
        var (own, other) = (Item(Vector3.Zero), Item(Vector3.Zero));
        platform.Register(own.Object);
        var placed = 0;
        platform.ItemPlaced += () => placed++;

        Assert.False(platform.ItemIsValid);
        Visit(platform, other);
        Assert.False(platform.ItemIsValid);
        Assert.False(platform.IsEmpty);
        // The piece vanishes without an exit or stay callback, so the platform has to notice the
        // loss itself when it is asked, and the placement count stays at 1.
        other.Object.DestroyNow();
        Assert.True(platform.IsEmpty);
        Assert.Null(platform.PlacedItem);
        Assert.Equal(1, placed);
        Visit(platform, own);
        Assert.True(platform.ItemIsValid);
    }

    /// <summary>A platform at the origin whose surface, when it has one, lies 0.1 up; the tests stand in for its volume.</summary>
    private static ArSequencerContainer Platform(bool solid)
    {
        var platform = new ArSequencerContainer { ArInteractableLayerMask = Layers.Mask(ArLayers.Interactable) };
        var root = new SceneObject("Platform", new Body { IsKinematic = true, HasGravity = false }, platform) { Layer = ArLayers.Interactable };
        if (solid)
            root.Add(new BoxCollider { Size = new Vector3(0.4f, 0.2f, 0.4f) });
        var spot = new SceneObject("Placement Position");
        platform.PlacementPosition = spot;
        Stage.Spawn(root.Holding(spot));
        return platform;
    }

    private static SortObject Item(Vector3 at)
    {
        var item = new SortObject();
        // The same animator is both attached to the object and handed to the
        // SequencerItemAnimator, so the two refer to one instance.
        var animator = new Animator();
        Stage.Spawn(new SceneObject("Item", new Transform { LocalPosition = at }, new Body { IsKinematic = true }, new BoxCollider
        {
            Size = new Vector3(0.05f),
        }, item, new SequencerItemAnimator { AnimatorController = animator }, animator)
        {
            Layer = ArLayers.Interactable,
        }.Holding(new SceneObject("Model")));
        return item;
    }

    /// <summary>
    /// Enter must come before stay, the order in which physics reports a new overlap.
    /// </summary>
    private static void Visit(ArSequencerContainer platform, SortObject item)
    {
        var collider = item.Get<BoxCollider>()!;
        platform.OnTriggerEnter(collider);
        platform.OnTriggerStay(collider);
    }
}
