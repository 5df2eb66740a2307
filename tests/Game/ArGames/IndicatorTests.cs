/*
 * Runs target indicators frame by frame on a stage and checks where they sit, how they fade and
 * what they show or hide. The constructor sets up a tagged canvas and a main camera before each
 * test, since the indicators look both up by tag. Target spawns an indicator with standard
 * tracking at a chosen place, while Item spawns one beside a grab ability for the handler tests.
 * Tests then change fields or call handlers directly, and step the stage before reading what an
 * indicator works out during a frame. One test treats the outline of a highlighted object in the
 * same way.
 */
namespace Zuv.Tests;

public sealed class IndicatorTests : CanvasTest
{
    /// <summary>
    /// One opaque white pixel is enough, as the tests compare positions, scales and alpha and not
    /// the picture.
    /// </summary>
    private static readonly Sprite Arrow = new(Texture.FromPixels(1, 1, [255, 255, 255, 255]));

    public IndicatorTests()
    {
        Screen.Tag = "Canvas";
        // The camera stays at the origin and looks along positive Z, so (0, 0, 10) is straight
        // ahead and (0, 3, -10) is behind it.
        Stage.Spawn(new SceneObject("Main Camera", new Camera()) { Tag = Camera.MainTag });
    }

    [Fact]
    public void AnOffScreenTargetIsPinnedToTheEdgeTowardIt()
    {
        var right = Target("Fox", new Vector3(50, 2, 10));
        var behind = Target("Owl", new Vector3(0, 3, -10));
        behind.offScreenSpriteRotates = true;
        Step(2);
        var (centre, bounds) = (right.screenCenter, right.screenBounds);
        Assert.False(right.parentOnScreen);
        // With 50 across for 10 ahead, the side edge stops the indicator first: X takes the full
        // offset to that edge, and Y follows the line from the centre toward the target.
        Assert.Equal(centre.X + bounds.X, right.tiParent!.Position.X, 0.01f);
        Assert.Equal(centre.Y - (right.m * bounds.X), right.tiParent.Position.Y, 0.01f);

        // Behind the camera a point comes out mirrored, below the centre; the offset turns round to the top, below the padding.
        Assert.True(Camera.Main!.WorldToScreen(behind.Transform.Position).Y < behind.screenCenter.Y);
        // The 150 is in canvas units, so it is multiplied by the canvas scale before it is taken
        // from the top edge.
        Assert.Equal(behind.screenCenter.Y + behind.screenBounds.Y - (Canvas.ScreenScale * 150), behind.tiParent!.Position.Y, 0.01f);
        Assert.Equal(0, Rotations.ToAngles(behind.spriteIndicatorRect!.LocalRotation).Z, 0.5f);

        var ahead = Target("Elk", new Vector3(0, 0, 10));
        Step(2);
        Assert.True(ahead.parentOnScreen);
        // A target on the camera's axis needs no pinning: it projects to the middle of the screen,
        // here (270, 480).
        Assert.Equal(new Vector2(270, 480), new Vector2(ahead.tiParent!.Position.X, ahead.tiParent.Position.Y));
    }

    /// <summary>
    /// Alpha and scale fall in a straight line to nothing at 50 units: 1 - 25 / 50 = 0.5 and 1 -
    /// 12.7 / 50 = 0.746. The caption cuts the distance down to whole metres, so 12.7 reads 12m and
    /// not 13m. At 50 itself the text is empty, and NaN in that row means that alpha is left
    /// unchecked.
    /// </summary>
    [Theory]
    [InlineData(25, 0.5f, 0.5f, "Fox\n25m")]
    [InlineData(12.7f, 0.746f, 0.746f, "Fox\n12m")]
    [InlineData(50, float.NaN, 0, "")]
    public void PartsFadeAndGrowWithinTheDisplayRange(float distance, float alpha, float scale, string caption)
    {
        var fox = Target("Fox", new Vector3(0, 0, distance));
        (fox.onScreenSpriteFadeWithRange, fox.onScreenSpriteScaleWithRange) = (true, true);
        Step(2);
        if (!float.IsNaN(alpha))
            Assert.Equal(alpha, fox.spriteIndicatorImage!.Color.A, 0.01f);
        Assert.Equal(scale * fox.newOnScreenSize.X, fox.spriteIndicatorRect!.LocalScale.X, 0.01f);
        Assert.Equal(caption, fox.textField!.Text);

        (fox.onScreenSpriteHideDesc, fox.onScreenSpriteHideDist) = (true, true);
        Step();
        Assert.Equal("", fox.textField.Text);
    }

    [Fact]
    public void PartsComeAndGoWithTheirSwitchesAndTagsMustDiffer()
    {
        var fox = Target("Fox", new Vector3(0, 0, 10));
        Step(2);
        // The name is kept because the object is looked up by it after the switch has removed it.
        var sprite = fox.spriteIndicator!.Name;
        Assert.EndsWith("-Sprite", sprite);
        fox.enableSprite = false;
        Step(2);
        Assert.Null(Stage.FindNamed(sprite));
        fox.enableSprite = true;
        Step(2);
        Assert.NotNull(Stage.FindNamed(sprite));

        var clash = Target("Clash", new Vector3(0, 0, 10));
        // This is the main camera's own tag, so one tag would have to serve for canvas and camera
        // alike. Clearing mainCamera makes the indicator search again, and the clash must leave
        // both references null.
        clash.canvas_tag_name = "MainCamera";
        clash.mainCamera = null;
        var twins = Target("Twins", new Vector3(0, 0, 10));
        twins.canvas_tag_name = "Twin";
        // Two canvases share the tag, so the lookup is ambiguous and the indicator takes neither,
        // instead of the first that it meets.
        Stage.Spawn(new SceneObject("Left", new Canvas()) { Tag = "Twin" });
        Stage.Spawn(new SceneObject("Right", new Canvas()) { Tag = "Twin" });
        Step(2);
        Assert.Null(clash.mainCamera);
        Assert.Null(clash.mainCanvas);
        Assert.Null(twins.mainCanvas);

        // Looking again in every frame, each says so once, not once a frame: the clash in a line, the twins in a line each.
        Step(60);
        Assert.Equal(
            "Tag Name Conflict! You cannot name your Canvas and your Camera with the same tag name.",
            Assert.Single(Logged, line => line.StartsWith("Tag Name Conflict", StringComparison.Ordinal)));
        Assert.Single(Logged, line => line.StartsWith("The Canvas tag name Twin", StringComparison.Ordinal));
        Assert.Equal(
            ["\nLeft - Tag: Twin", "\nRight - Tag: Twin"],
            Logged.Where(line => line.EndsWith(" - Tag: Twin", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheCentredBarTurnsTowardTheTarget()
    {
        // Ten units to the right and almost none ahead, the target is a quarter turn clockwise
        // from straight up, which is -pi/2 because angles grow anticlockwise. The 0.01 keeps it
        // just in front of the camera instead of level with it.
        var fox = Target("Fox", new Vector3(10, 0, 0.01f));
        (fox.enableStandardTracking, fox.enableCenteredTracking, fox.enableCenteredSprite) = (false, true, true);
        fox.onScreenCenteredSprite = Arrow;
        Step(2);
        Assert.Equal(new Vector2(5, 50), fox.tiCenteredParent!.Size);
        Assert.Equal(-MathF.PI / 2, fox.angleCentered, 0.01f);
        // The icon sits at the far end of the bar: half of the height of 50 is 25.
        Assert.Equal(new Vector3(0, 25, 0), fox.iconCentered!.LocalPosition);
        Assert.NotEqual(Vector3.Zero, fox.iconCentered.LocalScale);

        fox.hideOffScreenCenteredSprite = true;
        Step();
        Assert.Equal(Vector3.Zero, fox.iconCentered.LocalScale);

        // Straight ahead the target is on the screen, so the bar becomes a square with
        // diameterSize for both sides, and the icon stays scaled to zero.
        fox.diameterSize = 12;
        fox.Transform.Position = new Vector3(0, 0, 50);
        Step();
        Assert.Equal(new Vector2(12, 12), fox.tiCenteredParent.Size);
        Assert.Equal(Vector3.Zero, fox.iconCentered.LocalScale);

        fox.enableCenteredTracking = false;
        Step();
        // A destroyed object and a switched-off one both pass, as the search counts those that
        // exist and are active.
        Assert.Null(Stage.Objects().FirstOrDefault(each => each.Name.Contains("-TIC-", StringComparison.Ordinal) && each.Exists() && each.Active));
    }

    [Fact]
    public void ItemIndicatorsFollowSetUpGrabsAndAnswers()
    {
        var logic = Stage.Spawn(new SceneObject("Indicators", new IndicatorLogic())).Require<IndicatorLogic>();
        var manager = Stage.Spawn(new SceneObject("Play Areas", new PlayAreaManager())).Require<PlayAreaManager>();
        Step();
        var (early, late, placed) = (Item("Early"), Item("Late"), Item("Placed"));
        // The set-up state at the moment of spawning decides: early arrives during set-up and is
        // hidden, late arrives after it and shows. Completing the set-up does not reveal early.
        manager.PlaceholderPlayAreaSetupState = PlayAreaSetupState.SettingUp;
        logic.ItemSpawnedHandler(early.Object);
        manager.PlaceholderPlayAreaSetupState = PlayAreaSetupState.Complete;
        logic.ItemSpawnedHandler(late.Object);
        logic.ItemSpawnedHandler(placed.Object);
        Assert.Equal((true, false), (early.offScreenSpriteHide, late.offScreenSpriteHide));

        placed.Object.Require<GrabAbility>().IsGrabbable = false;
        // A grab hides the off-screen and centred sprites of all three items, whether or not they
        // can be grabbed.
        logic.ObjectGrabbedHandler();
        Assert.All(new[] { early, late, placed }, each => Assert.True(each.offScreenSpriteHide && each.hideOffScreenCenteredSprite));
        // The release has to cope with an item destroyed during the grab and drops it from the
        // list, which leaves two. Late comes back because it can be grabbed, placed stays hidden
        // because it cannot, and the centred sprite is not restored even for late.
        early.Object.DestroyNow();
        logic.ObjectReleasedHandler();
        Assert.Equal(2, logic.items.Count);
        Assert.Equal((false, true, true), (late.offScreenSpriteHide, placed.offScreenSpriteHide, late.hideOffScreenCenteredSprite));

        var switches = late.Object.Add(new IndicatorRepositioning());
        // Hiding and then showing ends with the sprite visible. The log line checked below is the
        // first one, from the hiding call, which is why it ends in False.
        switches.VisibilityChangedHandler(false);
        switches.VisibilityChangedHandler(true);
        Assert.False(late.offScreenSpriteHide);
        Assert.EndsWith("Late : False", Logged.First(line => line.StartsWith("IndicatorRepositioning", StringComparison.Ordinal)));
        // This goes further than a change of visibility: it stops the standard tracking as well as
        // hiding the off-screen sprite.
        switches.EnableIndicator(false);
        Assert.Equal((false, true), (late.enableStandardTracking, late.offScreenSpriteHide));

        var text = late.Object.Add(new IndicatorText());
        text.CorrectHandler();
        Assert.Equal(new Color(0, 1, 0, 1), late.textColor);
        text.IncorrectHandler();
        Assert.Equal(new Color(1, 0, 0, 1), late.textColor);
        text.TitleChangedHandler("Bat");
        Assert.Equal("Bat", late.textDescription);
    }

    [Fact]
    public void AnOutlineIsAddedWhenOnAndGoneWhenOff()
    {
        // The three meshes go three ways: body is outlined whole, glass is listed to be ignored,
        // and masked is outlined through a cutout texture. The cutout names no threshold, so the
        // 0.5 expected below is the default.
        var (body, glass) = (new MeshView(Shapes.Box(), Material.Lit(Color.White)), new MeshView(Shapes.Box(), Material.Lit(Color.White)));
        var masked = new MeshView(Shapes.Box(), Material.Lit(Color.White));
        var outline = new OutlinableRuntime();
        var owner = Stage.Spawn(new SceneObject("Fox", outline, body,
            new OverrideOutline { Ignore = [glass], Cutouts = [new Cutout { Renderer = masked, Source = CutoutSource._MainTex }] })
            .Holding(new SceneObject("Glass", glass), new SceneObject("Ear", masked)));
        Assert.False(outline.On);

        outline.On = true;
        var drawn = owner.Require<Outline>();
        Assert.Equal((new Color(0, 0, 1, 1), true, true), (drawn.Front.Color, drawn.Front.Enabled, drawn.Back.Enabled));
        Assert.Equal([body, masked], drawn.Targets.Select(target => target.View));
        Assert.Equal(("_MainTex", 0.5f), (drawn.Targets[1].CutoutTexture, drawn.Targets[1].CutoutThreshold));
        Assert.All(drawn.Targets, target => Assert.False(target.CullsBackFaces));

        // Selecting takes the component off its owner instead of disabling it, so the hover that
        // follows must not bring the same instance back.
        outline.HighlightedHandler(ARObjectState.Selected);
        Assert.Null(owner.Get<Outline>());
        Assert.False(outline.On);
        outline.HighlightedHandler(ARObjectState.Hovered);
        Assert.NotSame(drawn, owner.Get<Outline>());
    }

    private static TargetIndicator Item(string name)
    {
        var indicator = new TargetIndicator();
        Stage.Spawn(new SceneObject(name, indicator, new IndicatorOffScreen(), new GrabAbility()));
        return indicator;
    }

    /// <summary>
    /// The values are set before spawning, so the indicator's first frame already sees them.
    /// </summary>
    private static TargetIndicator Target(string name, Vector3 place)
    {
        var indicator = new TargetIndicator
        {
            enableStandardTracking = true,
            enableSprite = true,
            onScreenSprite = Arrow,
            textDescription = name,
        };
        Stage.Spawn(new SceneObject(name, new Transform { LocalPosition = place }, indicator));
        return indicator;
    }
}
