/*
 * Exercises the chain from gaze to hand: PlacementIndicator finds what the eye faces and raises
 * DetectedObjectChanged, and ArAbilityManager reacts by highlighting, grabbing, releasing or
 * showing buttons for it. Each test builds a small scene, changes the eye, the target or a mode,
 * and calls Step so the components see the change before anything is asserted.
 * DetectedObjectChanged, Cast, ObjectGrabbed and Playarea are static, so they are reached through
 * their types and are not tied to one scene. The highlight tests wrap boxes with Glowing and read
 * them back with Glow.
 */
namespace Zuv.Tests;

public sealed class InteractionTests : ArTest
{
    /// <summary>
    /// Holds one entry per event in the order raised; Name is null when the event carried no
    /// object. xUnit builds a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<(string? Name, bool Established)> _detected = [];

    public InteractionTests() => PlacementIndicator.DetectedObjectChanged += (found, established) => _detected.Add((found?.Name, established));

    [Fact]
    public void TheReticleSaysWhatIsAheadAndTheManagerHighlightsIt()
    {
        var (overlay, detected) = (new UIAnimator(), new UIAnimator());
        Stage.Spawn(new SceneObject("Looks").Holding(new SceneObject("Overlay", overlay), new SceneObject("Detected", detected)));
        var reticle = Spawn(new PlacementIndicator
        {
            InteractableLayerMask = 1 << ArLayers.Interactable,
            OverlayReticle = overlay,
            DetectedReticle = detected,
        });
        var manager = Spawn(new ArAbilityManager());
        // A lies straight ahead and B three units to the side, so only A can be met until Look
        // turns the eye.
        var (a, b) = (Glowing(Box("A", new Vector3(0, 0, 2))), Glowing(Box("B", new Vector3(3, 0, 2))));
        // Two frames without an interaction mode must raise nothing and leave both reticle looks
        // off.
        Step(2);
        Assert.Empty(_detected);
        Assert.False(overlay.On || detected.On);

        reticle.InteractionMode = ARInteractionMode.Drag;
        Step();
        Assert.Equal([("A", true)], _detected);
        Assert.True(detected.On && !overlay.On);
        // The box's centre is at 2, and the reticle stops short of it by 0.1 plus its own radius.
        Assert.Equal(2 - 0.1f - reticle.radius, reticle.Transform.Position.Z, 0.001f);

        // Detection must also go on in Grab mode once the setup state is Complete.
        reticle.InteractionMode = ARInteractionMode.Grab;
        reticle.InteractionState = PlayAreaSetupState.Complete;
        Look(b);
        Assert.Equal(("B", true), _detected[^1]);
        // Finding B has to take the highlight off A in the same frame, so one box is lit at a
        // time.
        Assert.True(!Glow(a) && Glow(b));
        Assert.Same(b, manager.detectedObject);

        // Facing away for three frames adds a single (null, false) entry: a loss is announced
        // once, not on each frame.
        Eye.Transform.Rotation = Rotations.FromAngles(0, 180, 0);
        Step(3);
        Assert.Equal([("A", true), ("B", true), (null, false)], _detected);
        Assert.False(Glow(b));
        Assert.Null(manager.detectedObject);
        Assert.True(overlay.On);

        // A floor has no body: the reticle meets it without establishing anything, but the last object stays lit.
        Look(a);
        // The slab is 0.1 thick at a depth of 1.5, so it is met before A at 2.
        Stage.Spawn(new SceneObject("Floor", new Transform { LocalPosition = new Vector3(0, 0, 1.5f) }, new BoxCollider { Size = new(4, 4, 0.1f) })
        { Layer = ArLayers.Interactable });
        _detected.Clear();
        Step(2);
        // Here the event repeats on both frames with null and true. The manager keeps its object
        // on that pair and drops it on (null, false), so the flag matters as well as the object.
        Assert.Equal([(null, true), (null, true)], _detected);
        Assert.True(Glow(a));
        Assert.Same(a, manager.detectedObject);

        // A collider that lies on the layer while its body does not counts as nothing detected.
        Stage.Spawn(new SceneObject("Tray", new Body { IsKinematic = true })
            .Holding(new SceneObject("Rim", new Transform { LocalPosition = new Vector3(0, 0, 1) }, new BoxCollider()) { Layer = ArLayers.Interactable }));
        _detected.Clear();
        Step();
        Assert.Equal([(null, true)], _detected);
    }

    /// <summary>
    /// Follows one item through detection, grab, carrying and release, and checks that the hand's
    /// motion is passed on to the body.
    /// </summary>
    [Fact]
    public void AHeldObjectRidesOnTheTargetAndFliesOnWhenLetGo()
    {
        var target = Spawn(new GrabTarget());
        var manager = Spawn(new ArAbilityManager());
        var area = new SceneObject("Play Area");
        Stage.Spawn(area);
        ArAbilityManager.Playarea = area.Transform;
        var item = Box("Item", new Vector3(0, 0, 2));
        // The mesh moves to a child 1.5 to the side, so the item's pivot and its visible centre
        // differ. That lets the check after the grab tell which of them is brought to the target.
        item.Remove(item.Require<MeshView>());
        item.Holding(new SceneObject("Model", new Transform { LocalPosition = new Vector3(1.5f, 0, 0) }, new MeshView(Shapes.Box(), Material.Lit(Color.White))));
        var grabbed = 0;
        ArAbilityManager.ObjectGrabbed += () => grabbed++;
        Spawn(new PlacementIndicator { InteractableLayerMask = 1 << ArLayers.Interactable, InteractionMode = ARInteractionMode.Drag });
        Step();
        target.Transform.Position = new Vector3(0, 0, 0.5f);
        Step();

        manager.OnGrabButtonDown();
        Assert.Equal(1, grabbed);
        Assert.False(PlacementIndicator.Cast);
        // The centre of the bounds, not the pivot, must land on the target.
        Assert.True(Vector3.Distance(target.Transform.Position, item.GetBounds(Vector3.Zero).Center) < 1e-5f);
        Assert.True(item.Require<GrabAbility>().IsGrabbed);

        target.Transform.Position += new Vector3(0.5f, 0, 0);
        // The yaw goes from 359 to 1 across two frames, and the expected value is the plain
        // difference, 1 - 359 = -358, not the short turn of 2 degrees.
        target.Transform.Rotation = Rotations.FromAngles(0, 359, 0);
        Step();
        target.Transform.Rotation = Rotations.FromAngles(0, 1, 0);
        Step();
        Assert.Equal(-358, GrabTarget.AngularVelocity.Y, 0.01f);
        // Moving 0.5 in one frame gives a velocity of 30, which means a frame lasts a sixtieth of
        // a second.
        target.Transform.Position += new Vector3(0.5f, 0, 0);
        Step();
        Assert.Equal(30, GrabTarget.Velocity.X, 0.01f);

        // Release turns casting back on, parents the item to Playarea, makes its body
        // non-kinematic, hands it the target's velocity and empties the hand.
        manager.OnGrabButtonUp();
        Assert.True(PlacementIndicator.Cast);
        Assert.Same(area, item.Parent);
        Assert.Equal(30, item.Require<Body>().Velocity.X, 0.01f);
        Assert.False(item.Require<Body>().IsKinematic);
        Assert.Null(manager.objectInHand);
    }

    /// <summary>
    /// Cast is static and outlives the manager that switched it off, so destroying a manager that
    /// still holds something must switch it on again.
    /// </summary>
    [Fact]
    public void ClosingTheSceneWhileHoldingLeavesTheNextReticleAlive()
    {
        Spawn(new GrabTarget());
        var manager = Spawn(new ArAbilityManager());
        // An item that is not droppable stays in the hand when ReleaseObject is called, which
        // keeps the manager holding until it is destroyed.
        Box("Item", new Vector3(0, 0, 2)).Require<DropAbility>().IsDroppable = false;
        Spawn(new PlacementIndicator { InteractableLayerMask = 1 << ArLayers.Interactable, InteractionMode = ARInteractionMode.Drag });
        Step();
        manager.GrabObject();
        manager.ReleaseObject();
        Assert.NotNull(manager.objectInHand);
        // A second grab while the hand is full must leave casting off.
        manager.GrabObject();
        Assert.False(PlacementIndicator.Cast);

        manager.Object.DestroyNow();
        Assert.True(PlacementIndicator.Cast);
    }

    [Fact]
    public void ButtonsFollowTheObjectsAbilities()
    {
        var (grab, info) = (new SceneObject("Grab", new UIAnimator(), new Button()), new SceneObject("Info", new UIAnimator(), new Button()));
        var manager = new ArAbilityManager { GrabButton = grab, InfoButton = info, AnimateButton = new(() => new SceneObject("Template", new Button())) };
        Stage.Spawn(new SceneObject("Manager", manager).Holding(grab, info));
        // An object without abilities is accepted and simply gives false.
        Assert.False(ArAbilityManager.SetGrabbable(false, new SceneObject("Bare")));

        // A title of only white space counts as no information, so the button stays hidden.
        var blank = new SceneObject("Blank", new InfoAbility { title = " " });
        manager.UpdateInfoInteractable(blank, false);
        Assert.False(info.Require<UIAnimator>().On);
        var told = new SceneObject("Told", new InfoAbility());
        // SetInfo fills the empty ability from the item, after which the same update call shows
        // the button and makes it clickable.
        ArAbilityManager.SetInfo(told, new Item("fox", "Fox", "Red and quick", Scale.SM, Orientation.AlwaysStanding));
        manager.UpdateInfoInteractable(told, false);
        Assert.True(info.Require<UIAnimator>().On && info.Require<Button>().Interactable);

        var played = new List<string>();
        // The name is recorded when the clip is started; the tween it returns runs for 0.1 seconds
        // and changes nothing.
        AnimationClip Clip(string name) => new(name, target => { played.Add(name); return Tween.Over(target, 0.1f, _ => { }); });
        var player = new ClipPlayer();
        var dancer = Stage.Spawn(new SceneObject("Dancer", player));
        // The clip "nap" is not marked animatable, so three entries give two buttons.
        manager.arAnimateAbility = new AnimateAbility
        {
            objectAnimations = [new() { animationClip = Clip("hop"), IsAnimatable = true }, new() { animationClip = Clip("nap") },
                new() { animationClip = Clip("spin"), IsAnimatable = true }],
        };
        manager.CreateAnimatableButtons(dancer);
        var buttons = manager.Object.Children.Where(child => child.Name == "Animation Button").ToList();
        Assert.Equal(2, buttons.Count);
        Assert.Equal(0, buttons[0].SiblingIndex);
        // The button at index 0, ahead of Grab and Info, plays "spin", the last animatable clip in
        // the list.
        buttons[0].Require<Button>().Click();
        Assert.Equal(["spin"], played);

        manager.RemoveAnimatableButtons();
        // The check waits a frame, so removal need not be immediate.
        Step();
        Assert.DoesNotContain(manager.Object.Children, child => child.Name == "Animation Button");
    }

    /// <summary>
    /// The first row meets all three conditions: held, attachable and listed. Each other row breaks
    /// one of them and must give false.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Shelf", true)]
    [InlineData(true, true, "Bench", false)]
    [InlineData(false, true, "Shelf", false)]
    [InlineData(true, false, "Shelf", false)]
    public void AHeldObjectAttachesOnlyToWhatItNames(bool grabbed, bool attachable, string other, bool expected)
    {
        var shelf = new SceneObject("Shelf");
        var held = new SceneObject("Cup", new GrabAbility { isGrabbed = grabbed },
            new AttachAbility { isAttachable = attachable, Attachable = [new SceneObject("Hook"), shelf] });
        // The argument is a new object that shares only its name with the listed shelf, so the
        // match has to go by name and not by reference.
        Assert.Equal(expected, ArAbilityManager.IsObjectAttachable(held, new SceneObject(other)));
        // Without an AttachAbility the answer is false, even for a grabbed object.
        Assert.False(ArAbilityManager.IsObjectAttachable(new SceneObject("Bare", new GrabAbility { isGrabbed = true }), shelf));
    }

    /// <summary>
    /// Returns the same box so that calls can be nested while building the scene.
    /// </summary>
    private static SceneObject Glowing(SceneObject box)
    {
        box.Add(new Glows());
        return box;
    }

    private static bool Glow(SceneObject box) => box.Require<Glows>().IsHighlighted;

    /// <summary>
    /// Turns the eye and runs one frame, so detection and highlighting have caught up when it
    /// returns.
    /// </summary>
    private void Look(SceneObject at)
    {
        Eye.Transform.LookAt(at.Transform.Position);
        Step();
    }

    /// <summary>
    /// Stores the flag set through IArHighlightable and draws nothing, so a test can read the
    /// highlight directly.
    /// </summary>
    private sealed class Glows : Component, IArHighlightable
    {
        public bool IsHighlighted { get; set; }
    }
}
