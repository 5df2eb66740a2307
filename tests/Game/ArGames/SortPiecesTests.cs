/*
 * Checks the pieces of the sorting game one at a time: how an item remembers its spawn point,
 * which turns are frozen, when distance sends it back, the curve of a glide and how a container
 * judges what enters it. Most tests put a component on a spawned object, call it directly and
 * compare the result, with Step used where a per-frame check has to run. The container test uses
 * Item for a complete piece and Visit for the pair of trigger callbacks.
 */
namespace Zuv.Tests;

public sealed class SortPiecesTests : ArTest
{
    [Fact]
    public void AnItemReturnsToTheRotationItWasSpawnedWith()
    {
        var spot = Spawn(new Marker());
        var item = Spawn(new SortObject());
        item.Transform.Rotation = Rotations.FromAngles(0, 90, 0);

        // The item's rotation at this moment is what gets remembered, so it must be turned before
        // the call. The marker itself is not turned, so a reset that copied its rotation would
        // fail.
        item.SetSpawnReference(spot.Transform);
        item.Transform.Rotation = Quaternion.Identity;
        item.ResetToSpawnPosition();

        Assert.True(Rotations.Angle(Rotations.FromAngles(0, 90, 0), item.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void StandingItemsKeepOnlyTheirTiltFrozen()
    {
        // The body starts with other axes frozen to show that Initialize replaces the flags and
        // does not add to them.
        var body = new Body { Frozen = Freeze.MoveX | Freeze.TurnY };
        var item = Spawn(new SortObject());
        item.Object.Add(body);

        item.Initialize(0.3f, Orientation.AlwaysStanding);

        Assert.Equal(Freeze.TurnX | Freeze.TurnZ, body.Frozen);
        Assert.Equal(0.3f, item.ScaleValue);
    }

    [Fact]
    public void AnItemTooFarFromTheCameraJumpsBackToItsSpawnPoint()
    {
        var camera = new SceneObject("Main Camera");
        Stage.Spawn(camera);
        var spot = Spawn(new Marker());
        spot.Transform.Position = new Vector3(0, 0, 1);
        var item = Spawn(new SortObject());
        item.Object.Add(new DistanceResetter());
        item.SetSpawnReference(spot.Transform);

        // The camera stands at the origin, so this is exactly 10 away and still allowed; 10.01
        // below is the first distance tried that sends the item back.
        item.Transform.Position = new Vector3(0, 0, 10);
        Step();
        Assert.Equal(new Vector3(0, 0, 10), item.Transform.Position);

        item.Transform.Position = new Vector3(0, 0, 10.01f);
        Step();
        Assert.Equal(new Vector3(0, 0, 1), item.Transform.Position);
        // Being sent back for distance must not look like a rejection by a container.
        Assert.False(item.IsRejecting);
    }

    /// <summary>
    /// The expected height fits a circle through both ends around (1, -1): its radius is the root
    /// of 2, about 1.41421, so the top at half time lies 0.41421 above the line. At 0 and 1 the arc
    /// meets the end points.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0.41421f)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2, 0)]
    public void AGlideSwingsAlongAnArcAboveTheStraightLine(float t, float x, float y)
    {
        var point = SlerpAnimator.Arc(Vector3.Zero, new Vector3(2, 0, 0), t);

        Assert.Equal(x, point.X, 3);
        Assert.Equal(y, point.Y, 3);
    }

    [Fact]
    public void AContainerTakesItsOwnLetGoItemsRejectsOthersOnceAndSendsBackWhatWasNeverGrabbed()
    {
        var container = Spawn(new ArContainerObject());
        var (own, stranger, pushed) = (Item(), Item(), Item());
        container.Register(own.Object);
        var (sorted, rejected, sentBack) = (new List<SceneObject>(), new List<SceneObject>(), new List<SceneObject>());
        container.Subscribe(sorted.Add, rejected.Add);
        container.ItemRepositioned += sentBack.Add;
        var (rights, wrongs) = (0, 0);
        own.Correct.Listen(() => rights++);
        stranger.Incorrect.Listen(() => wrongs++);
        // Only the first two items are marked as grabbed. The third never is, so the container
        // sends it back without judging it.
        own.SetHasBeenGrabbed();
        stranger.SetHasBeenGrabbed();

        foreach (var item in new[] { own, stranger, pushed })
            Visit(container, item);
        // The stranger comes a second time, yet the rejected list and its Incorrect event must
        // both stay at one.
        Visit(container, stranger);

        Assert.Equal([own.Object], sorted);
        Assert.Equal(2, own.Object.Layer);
        Assert.Equal(1, rights);
        Assert.Equal([stranger.Object], rejected);
        Assert.Equal(1, wrongs);
        Assert.Equal([pushed.Object], sentBack);
        Assert.Contains("Object eaten by Container!", Logged);
    }

    private static SortObject Item()
    {
        var item = Spawn(new SortObject());
        item.Object.Add(new Body());
        item.Object.Add(new BoxCollider());
        item.Object.Add(new SortObjectItemAnimator());
        return item;
    }

    private static void Visit(ArContainerObject container, SortObject item)
    {
        var collider = item.Get<BoxCollider>()!;
        container.OnTriggerEnter(collider);
        container.OnTriggerStay(collider);
    }

    /// <summary>
    /// An empty component, needed only because Spawn takes a component and the tests want the
    /// transform of its object.
    /// </summary>
    private sealed class Marker : Component;
}
