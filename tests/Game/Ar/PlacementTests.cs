/*
 * Covers PlaceARObject from sizing its indicator to placing, losing and moving the play area, and
 * the bounds that OverrideBounds supplies. The tracking and anchor tests start from Placed, which
 * returns a session, a message label and an object already put down. They then change Device, the
 * simulated AR state, and step frames so the placement notices. Results are read from events, the
 * label text and the anchor's transform.
 */
namespace Zuv.Tests;

public sealed class PlacementTests : ArTest
{
    /// <summary>
    /// Gives each size name its own number, so a mix-up between sizes would not go unseen.
    /// </summary>
    private static readonly ScaleValue Presets = new() { XS = 0.1f, SM = 0.3f, MD = 0.5f, LG = 0.7f, XL = 1 };

    /// <summary>
    /// In these rows the side equals the number of sizes given, on all three axes: two give 2, one
    /// gives 1 and none gives 0. Neither the preset values nor the padding of 0.5 on X changes
    /// that.
    /// </summary>
    [Theory]
    [InlineData(new[] { Scale.SM, Scale.MD }, 0f, 2)]
    [InlineData(new[] { Scale.XS }, 0f, 1)]
    [InlineData(new Scale[0], 0f, 0)]
    [InlineData(new[] { Scale.XL, Scale.XL }, 0.5f, 2)]
    public void BoundsGrowWithTheItemsSizes(Scale[] scales, float padding, float side)
    {
        // The object is never spawned, so the calculation must work without a scene.
        var placement = new PlaceARObject();
        placement.CalculateBounds([.. scales], Presets, new Vector3(padding, 0, 0));
        Assert.Equal(new Vector3(side), placement.bounds.Size);
    }

    [Fact]
    public void TheIndicatorIsSizedByTheContainersAndTheirItems()
    {
        var (indicator, looks) = (new SceneObject("Indicator"), new UIAnimator());
        Stage.Spawn(indicator.Holding(new SceneObject("Look", looks)));
        var placement = Spawn(new PlaceARObject { PlacementIndicator = indicator, PlacementIndicatorAnimator = looks });
        placement.Containers =
        [
            new ArContainer
            {
                Container = new Item("tub", "Tub", "", Scale.XL, Orientation.AlwaysStanding),
                Items = [new Item("fox", "Fox", "", Scale.SM, Orientation.AlwaysStanding), new Item("owl", "Owl", "", Scale.MD, Orientation.CanFallOver)],
            },
        ];
        // Sizes are gathered from the containers, the indicator is scaled to the result and its
        // animator is told that placing is possible.
        placement.UpdateBounds(Presets, Vector3.Zero);
        Assert.True(placement.isInitialized);
        // One container with two items gives a scale of 2 on each axis.
        Assert.Equal(new Vector3(2), indicator.Transform.LocalScale);
        Assert.True(looks.Object.Require<Animator>().GetBool("Placable"));
    }

    [Fact]
    public void LosingTrackingWhilePlacedStartsOneRepositionAndSaysWhy()
    {
        var (placement, message, session) = Placed();
        List<TrackingLoss> raised = [];
        Spawn(new TrackingLostStateChanged()).Triggered.Listen(raised.Add);
        var started = 0;
        placement.PlayAreaRepositioningStarted += () => started++;
        // One frame with tracking intact comes first, so that the change below is seen as a loss.
        Step();
        (Device.State, Device.Loss) = (ArState.SessionInitializing, TrackingLoss.ExcessiveMotion);
        // Three frames in the lost state must give one start, one session reset and one event: the
        // change counts, not each frame spent in it.
        Step(3);
        Assert.Equal((1, 1), (started, Device.Resets));
        Assert.Equal([TrackingLoss.ExcessiveMotion], raised);
        Assert.Equal("Move more slowly", message.Text);
        Assert.Contains("Tracking Lost: ExcessiveMotion", Logged);
        Assert.True(placement.isObjectRepositioning);

        (Device.State, Device.Loss) = (ArState.SessionTracking, TrackingLoss.None);
        // Recovery raises nothing, and repositioning is still open because nobody has confirmed a
        // new place.
        Step();
        (Device.State, Device.Loss) = (ArState.SessionInitializing, TrackingLoss.Unsupported);
        // A second loss during an open reposition updates the message and raises the event, but
        // does not start another. Unsupported has no message of its own here and takes the general
        // one.
        Step();
        Assert.Equal(1, started);
        Assert.Equal("Tracking lost", message.Text);
        Assert.Equal(2, raised.Count);
    }

    [Fact]
    public void TheAnchorMovesToWhereThePlayerPutThePlaceholder()
    {
        var (placement, _, _) = Placed();
        var planes = Spawn(new ArPlaneFinder());
        var manager = Spawn(new PlayAreaManager
        {
            PlaneManager = planes,
            PlaceholderPlayAreaTemplate = new(() => new SceneObject("Placeholder")),
            ChallengeSettings = new PlayAreaSettings { MinimumSize = 0.5f, MaximumSize = 2 },
        });
        Device.Surfaces.Add(Square(1, new Vector3(1, -1.2f, 2), 3));
        // Lets the manager find the plane and create the placeholder, which is dereferenced below.
        // A side of 3 is well above the minimum of 0.5.
        Step(2);
        var started = 0;
        SceneObject? moved = null;
        placement.PlayAreaRepositioningStarted += () => started++;
        placement.PlayAreaRepositioned += area => moved = area;
        placement.OnRepositionAnchorButtonClicked();
        Assert.Equal(1, started);
        // Turning the placeholder stands in for the player's adjustment; the anchor must take over
        // this yaw along with the position.
        manager.PlaceholderPlayAreaInstance!.Transform.Rotation = Rotations.FromAngles(0, 40, 0);

        placement.RepositionObject();
        var anchor = Stage.Find<ArAnchor>()!;
        // The height is the plane's -1.2 plus a lift of 0.01.
        Assert.Equal(new Vector3(1, -1.19f, 2), anchor.Transform.Position);
        Assert.Equal(40, anchor.Transform.Angles.Y, 0.01f);
        Assert.Same(placement.placedObject, moved);
        Assert.False(placement.isObjectRepositioning);
    }

    [Fact]
    public void ARewardSceneAnnouncesEachPlacementButNeverCountsAsPlaced()
    {
        // isRewardScene is left at its default here, whereas Placed sets it to false.
        var placement = Spawn(new PlaceARObject { ArPlacedObject = new(() => new SceneObject("Area", new ArAnchor())) });
        var placed = 0;
        placement.PlayAreaPlaced += _ => placed++;
        placement.PlaceObject(Vector3.One);
        // Placing again at the same point still raises the event, so the count reaches 2 while the
        // placed flag stays false.
        placement.PlaceObject(Vector3.One);
        Assert.Equal(2, placed);
        Assert.False(placement.TestRunnerGetIsObjectPlaced());
        Assert.Equal(Quaternion.Identity, placement.placedObject!.Transform.Rotation);
    }

    [Fact]
    public void HandSetBoundsFollowTheObjectsScale()
    {
        var custom = new OverrideBounds { Bounds = BoundsType.Custom, Center = new Vector3(0, 0.5f, 0) };
        var owner = Stage.Spawn(new SceneObject("Crate", new Transform { LocalPosition = new Vector3(1, 0, 0), LocalScale = new Vector3(2) }, custom));
        // The centre is the position plus the scaled offset: X is 1, and Y is 0.5 * 2 = 1. The
        // scale of 2 gives sides of 2, and the padding of 0.2 adds 0.4 to the width.
        Assert.Equal(new Bounds(new Vector3(1, 1, 0), new Vector3(2.4f, 2, 2)), custom.GetBounds(new Vector3(0.2f, 0, 0)));
        // An attached override must also answer when the bounds are asked of the object itself.
        Assert.Equal(custom.GetBounds(Vector3.Zero), owner.GetBounds(Vector3.Zero));

        // There is no skinned mesh on the crate, so the result is empty bounds and a log entry,
        // not an exception.
        custom.Bounds = BoundsType.SkinnedMeshRenderer;
        Assert.Equal(default, custom.GetBounds(Vector3.Zero));
        Assert.Contains("Missing SkinnedMeshRenderer. Bounds will not be calculated correctly.", Logged);
    }

    /// <summary>
    /// Leaves the placement initialised, with its object down and in a scene that is not a reward
    /// scene, since a reward scene never counts as placed.
    /// </summary>
    private (PlaceARObject Placement, Label Message, ArSession Session) Placed()
    {
        var session = Spawn(new ArSession());
        var message = new Label();
        Stage.Spawn(SceneObject.Ui("Message", message));
        var placement = Spawn(new PlaceARObject
        {
            arSession = session,
            isRewardScene = false,
            DisplayTrackingLostMessage = true,
            TrackingLostMessageText = message,
            ArPlacedObject = new(() => new SceneObject("Area", new ArAnchor())),
            TrackingMessageGeneral = "Tracking lost",
            TrackingMessageMotion = "Move more slowly",
        });
        placement.UpdateBounds(Presets, Vector3.Zero);
        placement.PlaceObject(new Vector3(0, -1.2f, 2));
        return (placement, message, session);
    }
}
