/*
 * Tests the setup of the play area: choosing a plane for the placeholder, limiting its size,
 * dragging it by touch, and filling it with copies and items. The constructor spawns the plane
 * finder and manager and subscribes to their event channels; tests then add surfaces to Device and
 * step so that planes are found. PlaceholderPlayAreaSetupState decides what is allowed, with
 * planes followed in None and dragging in SettingUp. Several manager calls are static but work on
 * the instance spawned here.
 */
namespace Zuv.Tests;

public sealed class PlayAreaTests : ArTest
{
    private readonly ArPlaneFinder _planes;
    private readonly PlayAreaManager _manager;
    private readonly List<PlayAreaSetupState> _states = [];
    private int _spawned;

    /// <summary>
    /// Runs before each test. The eye is aimed at (0, -1.2, 2), so the middle of the screen points
    /// there, and the viewport positions used for dragging rely on that.
    /// </summary>
    public PlayAreaTests()
    {
        Eye.Transform.LookAt(new Vector3(0, -1.2f, 2));
        _planes = Spawn(new ArPlaneFinder());
        _manager = Spawn(new PlayAreaManager
        {
            PlaneManager = _planes,
            raycastManager = _planes,
            PlaceholderPlayAreaTemplate = new(() => new SceneObject("Placeholder")),
            ChallengeSettings = new PlayAreaSettings { MinimumSize = 1, MaximumSize = 1.5f, MinimumHeight = 0.1f, MaximumHeight = 0.3f },
        });
        Spawn(new PlaceholderPlayAreaSetupStateChanged()).Triggered.Listen(_states.Add);
        Spawn(new PlaceholderPlayAreaSpawned()).Triggered.Listen(_ => _spawned++);
        // The first frame runs before any surface exists, so planes added later arrive as new
        // ones.
        Step();
    }

    /// <summary>
    /// Null until the manager has accepted a plane, so read it only after adding a surface and
    /// stepping.
    /// </summary>
    private SceneObject Placeholder => _manager.PlaceholderPlayAreaInstance!;

    /// <summary>
    /// Of the four surfaces the second wins. The third is nearer, but its side of 0.8 is below the
    /// minimum of 1, and the fourth is vertical.
    /// </summary>
    [Fact]
    public void ThePlaceholderGoesOnTheNearestSuitablePlaneThenMovesToNewOnes()
    {
        Device.Surfaces.AddRange(
        [
            Square(1, new Vector3(0, -1.2f, 1.2f), 2), Square(2, new Vector3(0, -1.2f, 0.3f), 2), Square(3, new Vector3(0, -1, 0.1f), 0.8f),
            Square(4, new Vector3(0, 0, 1), 3, PlaneAlignment.Vertical),
        ]);
        Step();
        // The placeholder sits 0.01 above the plane at -1.2.
        Assert.Equal(new Vector3(0, -1.19f, 0.3f), Placeholder.Transform.Position);
        Assert.Equal((1, PlayAreaSetupState.None), (_spawned, _manager.PlaceholderPlayAreaSetupState));

        // A side of exactly 1 still meets the minimum. The new plane is taken although it is
        // farther away, and the state moves from None to SettingUp.
        Device.Surfaces.Add(Square(5, new Vector3(2, -1.2f, 3), 1));
        Step();
        Assert.Equal(new Vector3(2, -1.19f, 3), Placeholder.Transform.Position);
        Assert.Equal(2, _spawned);
        Assert.Equal([PlayAreaSetupState.SettingUp], _states);

        // In SettingUp a further plane is ignored, so the spawn count stays at 2.
        Device.Surfaces.Add(Square(6, new Vector3(-2, -1.2f, 3), 2));
        Step();
        Assert.Equal(2, _spawned);
    }

    [Fact]
    public void TheAllowedSizeKeepsToThePlaneTheRoomAndTheLimits()
    {
        // Without a plane the answer is one on each axis.
        Assert.Equal(Vector3.One, PlayAreaManager.AllowableScale());
        // A rectangle 3 wide and 2 deep, larger than the size limit of 1.5 both ways.
        Device.Surfaces.Add(new Surface(1, new Pose(new Vector3(0, -1.2f, 2), Quaternion.Identity),
            [new(-1.5f, -1), new(-1.5f, 1), new(1.5f, 1), new(1.5f, -1)]));
        Step();
        _manager.boundaryDistance = 0.8f;
        // The boundary distance of 0.8 is the tightest limit and is used even though MinimumSize
        // is 1. The height is MinimumHeight.
        Assert.Equal(new Vector3(0.8f, 0.1f, 0.8f), PlayAreaManager.AllowableScale());

        _manager.UserSetting = true;
        _manager.UserHeight = 0.5f;
        // The user's height of 0.5 is cut to the maximum of 0.3.
        Assert.Equal(new Vector3(0.8f, 0.3f, 0.8f), PlayAreaManager.AllowableScale());
        // A user scale below the allowed 0.8 is taken as it is.
        _manager.UserScale = 0.6f;
        Assert.Equal(0.6f, PlayAreaManager.AllowableScale().X);
        _manager.UserSetting = false;
        // The result is ignored because the side effect is what counts: with UserSetting off, the
        // call writes the computed 0.8 back over the user's 0.6.
        PlayAreaManager.AllowableScale();
        Assert.Equal(0.8f, _manager.UserScale);

        Device.Surfaces.Clear();
        Step();
        Assert.Equal(Vector3.One, PlayAreaManager.AllowableScale());
    }

    [Fact]
    public void AFingerDragsThePlaceholderOverThePlaneAndAMissLeavesItBe()
    {
        Device.Surfaces.Add(Square(1, new Vector3(0, -1.2f, 2), 2));
        Step();
        PlayAreaManager.OnPlaceholderPlayAreaSetupStateChanged(PlayAreaSetupState.SettingUp);
        var start = Placeholder.Transform.Position;

        // A ray this near the screen's edge misses the plane, so the position must not change.
        Drag(new Vector2(0.5f, 0.97f));
        Assert.Equal(start, Placeholder.Transform.Position);

        Drag(new Vector2(0.6f, 0.5f));
        var moved = Placeholder.Transform.Position;
        // After a drag the height is that of the plane itself, without the 0.01 lift of the first
        // placement.
        Assert.True(moved.X > 0.1f && MathF.Abs(moved.Y + 1.2f) < 0.001f);
        Assert.True(_manager.ScaleMaxLimit >= 1);

        Drag(new Vector2(0.5f, 0.97f));
        Assert.Equal(moved, Placeholder.Transform.Position);

        PlayAreaManager.OnPlaceholderPlayAreaSetupStateChanged(PlayAreaSetupState.Complete);
        // This point would hit the plane, so it is the Complete state that blocks the move.
        Drag(new Vector2(0.4f, 0.5f));
        Assert.Equal(moved, Placeholder.Transform.Position);
    }

    [Fact]
    public void ADragPausesOverTheUiAndFollowsOnceOffIt()
    {
        var screen = Stage.Spawn(SceneObject.Ui("Screen", new Canvas()));
        // TakesTaps makes the panel catch the touch before the plane behind it can.
        var panel = SceneObject.Ui("Panel", new Picture { TakesTaps = true });
        panel.Rect.Place(default, default, new Vector2(270, 240), new Vector2(1080, 480));
        Stage.Spawn(panel, screen);
        Device.Surfaces.Add(Square(1, new Vector3(0, -1.2f, 2), 3));
        Step();
        PlayAreaManager.OnPlaceholderPlayAreaSetupStateChanged(PlayAreaSetupState.SettingUp);
        var start = Placeholder.Transform.Position;

        var (onUi, offUi) = (new Vector2(300, 200), new Vector2(300, 420));
        Touches.Press(onUi);
        Step(2);
        // The finger moves but is still over the panel, so nothing may follow it.
        Touches.Move(onUi + new Vector2(20, 0));
        Step(3);
        Assert.Equal(start, Placeholder.Transform.Position);
        // The same touch leaves the panel without being lifted, and dragging must take up from
        // there.
        Touches.Move(offUi);
        Step(3);
        Assert.NotEqual(start, Placeholder.Transform.Position);
        Touches.Release(offUi);
        Step(2);
    }

    /// <summary>
    /// The side is the spot's 0.5 times scale / maxScale, with the ratio capped at 1: 3 / 2 gives
    /// 0.5, and 1 / 2 gives 0.25. A maxScale of 0 gives 0 and not a division error.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0.5f)]
    [InlineData(1, 2, 0.25f)]
    [InlineData(3, 0, 0)]
    public void ADecorativeCopyIsSizedToItsSpotAndMadeInert(float scale, float maxScale, float side)
    {
        Template.Define("Test/Fox", () => new SceneObject("Fox", new MeshView(Shapes.Box(), Material.Lit(Color.Hex(0xE2574C))), new BoxCollider()));
        // The spawned copy is reported through the logic's completedObjects, so one has to be in
        // the scene.
        var logic = Spawn(new Logic());
        var area = Stage.Spawn(new SceneObject("Area", new Transform { LocalPosition = new Vector3(1, 0, 0) })
            .Holding(new SceneObject("Spot", new Transform { LocalScale = new Vector3(0.5f) })));
        PlayAreaManager.Spawn("Test/Fox", area.Transform, Material.Unlit(new Color(1, 1, 1, 0.4f)), scale, maxScale);
        Step(3);
        var fox = Assert.Single(logic.completedObjects);
        // The copy goes under the area, not under the spot that sized it.
        Assert.Same(area, fox.Parent);
        Assert.Equal(side, fox.GetBounds(Vector3.Zero).Size.X, 0.001f);
        // The colour stays the fox's own, and only the alpha of 0.4 comes from the given material.
        Assert.Equal(new Color(Color.Hex(0xE2574C).R, Color.Hex(0xE2574C).G, Color.Hex(0xE2574C).B, 0.4f), fox.Require<MeshView>().Material.Color);
        Assert.False(fox.Require<BoxCollider>().Enabled);
    }

    [Fact]
    public void ChildrenAreShuffledAndPlaceholderItemsCollectedOnceThreeModelsAreThere()
    {
        var lone = Stage.Spawn(new SceneObject("Lone").Holding(new SceneObject("Only")));
        PlayAreaManager.RandomizeChildOrder(lone.Transform);
        Assert.Equal(0, lone.Children[0].SiblingIndex);
        var many = Stage.Spawn(new SceneObject("Many").Holding([.. Enumerable.Range(0, 6).Select(i => new SceneObject($"{i}"))]));
        PlayAreaManager.RandomizeChildOrder(many.Transform);
        // The names are sorted before comparing because the shuffle is random; the test proves
        // that no child is lost or doubled.
        Assert.Equal(["0", "1", "2", "3", "4", "5"], many.Children.Select(child => child.Name).Order());

        var area = Spawn(new PlayArea());
        var root = Stage.Spawn(new SceneObject("Root"));
        // Called while the root is still empty, so the items must be collected on later frames.
        area.ApplyPlaceholderItems(root);
        for (var i = 0; i < 3; i++)
        {
            // Checked before each add, so the last pass shows that two models are not yet enough.
            Assert.Empty(area.PlaceholderItems);
            root.Holding(new SceneObject($"Model {i}", new MeshView(Shapes.Box(), Material.Lit(Color.White))));
            Step();
        }

        Step();
        Assert.Equal(3, area.PlaceholderItems.Count);
    }

    /// <summary>
    /// Presses at a fraction of the screen, nudges by two pixels so the touch counts as moving,
    /// then lifts. The frames between let each phase be seen.
    /// </summary>
    private static void Drag(Vector2 viewport)
    {
        var point = viewport * Display.Size;
        Touches.Press(point);
        Step(2);
        Touches.Move(point + new Vector2(2, 0));
        Step(3);
        Touches.Release(point);
        Step(2);
    }

    /// <summary>
    /// A concrete ARLogic whose Load does nothing; the test needs only the completedObjects list it
    /// inherits.
    /// </summary>
    private sealed class Logic : ARLogic
    {
        public override void Load(
            ChallengeResponse challenge,
            ChallengeStateResponse? challengeState,
            ref Action? backClicked,
            ref Action? reanchorClicked,
            ref Action<int>? sortingComplete,
            ref RepositionButton? repositionButton)
        {
        }
    }
}
