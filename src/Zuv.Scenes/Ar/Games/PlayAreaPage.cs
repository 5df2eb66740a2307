/*
 * Runs a play area from finding the ground to playing with the toys. World builds the AR session,
 * planes, reticle and placement, and Controls builds the buttons over it. Setup states drive the
 * screen: a spawned placeholder reports SettingUp, PlaceHere reports Complete, and Follow matches
 * hint, buttons and reticle to the state. Placed sizes the mat to the placeholder and lays the
 * toys out, on the first placing and on later ones. PlaceAgain hides the area and brings the
 * placeholder back. Grabbing arrives through static events of ArAbilityManager.
 */
namespace Zuv.Scenes.Ar;

/// <summary>
/// The AR play area as a game sets it up: a placeholder finds the ground, follows a finger, and Go puts the play area
/// there; then the reticle finds its toys, which are carried by holding the hand button, and the toadstool hops at the
/// sparkle button.
/// </summary>
public sealed class PlayAreaPage : Component, IGalleryPage
{
    private const float ToySize = 0.16f;
    private const float MatHeight = 0.03f;

    /// <summary>
    /// The name is also the child's name in the play area. The first entry is the one that gets the
    /// hop, so changing the order changes which toy hops.
    /// </summary>
    private static readonly (string Name, Func<Mesh> Model, string Title, string About)[] Toys =
    [
        ("Mushroom", ArToys.Mushroom, "Gallery/AR_MUSHROOM", "Gallery/AR_MUSHROOM_ABOUT"),
        ("Apple", ArToys.Apple, "Gallery/AR_APPLE", "Gallery/AR_APPLE_ABOUT"),
        ("Pine", ArToys.Tree, "Gallery/AR_PINE", "Gallery/AR_PINE_ABOUT"),
        ("Crate", ArToys.Crate, "Gallery/AR_CRATE", "Gallery/AR_CRATE_ABOUT"),
    ];

    private SceneObject? _world;
    private SceneObject? _controls;
    private Canvas? _gallery;
    private PlacementIndicator _reticle = null!;
    private PlaceARObject _placement = null!;
    private ArAbilityManager _abilities = null!;
    private ArPlaneFinder _planes = null!;
    private LocalizedLabel _hint = null!;
    private SceneObject _go = null!;
    private SceneObject _again = null!;
    private SceneObject? _area;
    /// <summary>
    /// The latest size allowed for the placeholder, which Placed gives to the mat. This value
    /// serves until OnUpdate first measures one.
    /// </summary>
    private Vector3 _size = new(0.8f, MatHeight, 0.8f);

    public string Title => "Gallery/AR_PLAY_AREA";
    public string Symbol => "ar-sorter";

    public SceneObject Build() => Node("AR Play Area", this);

    protected override void OnStart()
    {
        Runtime.Device<IPermissions>().Request(PermissionNames.Camera).Forget();
        // The world comes first, because Controls hands its lost-tracking panel to the placement
        // that World makes.
        _world = Stage.Spawn(World());
        _controls = Stage.Spawn(Controls());
        _gallery = Canvas.Of(Object);
        _gallery?.Enabled = false;
        ArAbilityManager.ObjectGrabbed += Held;
        ArAbilityManager.ObjectReleased += LetGo;
    }

    protected override void OnUpdate()
    {
        // Placement shows the lost panel but leaves it up; the scene takes it down once the ground is tracked again.
        if (ArSession.State == ArState.SessionTracking && _placement.TrackingLostMessage is { On: true } lost)
            lost.On = false;
        if (PlayAreaManager.Instance?.PlaceholderPlayAreaInstance is not { } placeholder)
            return;
        // Kept in a field as well, so that the area is placed at the size the player last saw. The
        // height stays 1, so the placeholder grows wider but not thicker.
        _size = PlayAreaManager.AllowableScale();
        placeholder.Transform.LocalScale = _size with { Y = 1 };
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive the page; a handler left on them would keep the page
        // alive and be called after its world is gone.
        ArAbilityManager.ObjectGrabbed -= Held;
        ArAbilityManager.ObjectReleased -= LetGo;
        _gallery.OrNull()?.Enabled = true;
        _world?.Destroy();
        _controls?.Destroy();
    }

    private SceneObject World()
    {
        _planes = new ArPlaneFinder();
        _planes.Changed += changes => changes.Added.ToList().ForEach(Floor);
        var origin = ArOrigin.Build(_planes);
        var eye = origin.Camera.Object;
        // As a child of the camera it keeps its place in the view while the phone moves.
        eye.Holding(new SceneObject("Grab Target", new Transform { LocalPosition = new Vector3(0, -0.16f, 0.75f) }, new GrabTarget()));
        _reticle = new PlacementIndicator { InteractableLayerMask = Layers.Mask(ArLayers.Interactable, ArLayers.Ar) };
        var playAreas = ArGameRig.PlayAreasOn(_planes, origin, new Template(Placeholder));
        var session = new ArSession();
        _placement = ArGameRig.PlacementOf(session, origin, new Template(PlayArea));
        _placement.PlayAreaPlaced += Placed;
        var spawned = new PlaceholderPlayAreaSpawned();
        // The placeholder's appearance is what moves setup on from looking for the ground; the
        // listener below passes each new state to Follow.
        spawned.Triggered.Listen(_ => PlayAreaManager.OnPlaceholderPlayAreaSetupStateChanged(PlayAreaSetupState.SettingUp));
        var states = new PlaceholderPlayAreaSetupStateChanged();
        states.Triggered.Listen(Follow);
        var world = new SceneObject("AR Session", session, new ArInput()).Holding(
            origin.Object.Holding(new SceneObject("Session Manager", new ARSessionManager { Origin = origin })),
            new SceneObject("Placement", _placement, playAreas, spawned, states),
            ArGames.ArGameRig.ReticleLook(_reticle));
        // Set last, since the placement is itself part of the world that is to contain what it
        // places.
        _placement.PlacementObjectContainer = world;
        return world;
    }

    private SceneObject Controls()
    {
        // The button handlers read the abilities field when pressed, not now, so they can be wired
        // before the manager is made. The manager in turn needs the finished buttons.
        var hold = new PressWiring();
        hold.Pressed.Wire(() => _abilities.OnGrabButtonDown());
        hold.Released.Wire(() => _abilities.OnGrabButtonUp());
        var grab = Stack(RoundButton("hand", Palette.Sun, 220).With(hold)).Size(220).Animated(Motion.Pop).With(new UIAnimator())
            .At(Align.BottomRight, 60, 120);
        var info = Stack(RoundButton("info", null, Sizes.Control).OnClick(() => _abilities.OnInfoPanelClick())).Size(Sizes.Control)
            .Animated(Motion.Pop).With(new UIAnimator()).At(Align.BottomLeft, 60, 160);
        var spin = new Template(() => Stack(RoundButton("sparkle", Palette.Sun, Sizes.Control)).Size(Sizes.Control)
            .At(Align.BottomLeft, 60, 300));
        _abilities = new ArAbilityManager
        {
            GrabButton = grab,
            InfoButton = info,
            AnimateButton = spin,
            ButtonTapToCloseLocalization = "Button/TAP_TO_EXIT",
        };
        var again = Stack(RoundButton("anchor", null, Sizes.Tap).OnClick(PlaceAgain)).Size(Sizes.Tap).Animated(Motion.Pop)
            .Into(out _again).At(Align.TopRight, 40, 40);
        var lost = Toast().Animated(Motion.FromTop).With(new UIAnimator()).At(Align.Top, 0, 330);
        // The placement shows this panel itself and writes its text. The label is looked up with
        // inactive objects included, so a hidden panel still yields it.
        _placement.TrackingLostMessage = lost.Require<UIAnimator>();
        _placement.TrackingLostMessageText = lost.FindInChildren<Label>(includeInactive: true);
        return ScreenCanvas("AR Play Area Controls", Depth.Screen, Safe(
            RoundButton("back", Palette.Ink, Sizes.Tap).OnClick(Object.FindInParents<GalleryScene>()!.Close).At(Align.TopLeft, 40, 40),
            Toast("Message/AR_LOOK_DOWN").Set<LocalizedLabel>(label => _hint = label).At(Align.Top, 0, 190),
            lost,
            Stack(PrimaryButton("Button/PLACE_PLAY_AREA", "check").OnClick(PlaceHere)).Size(560, Sizes.Control)
                .Animated(Motion.FromBottom).Into(out _go).At(Align.Bottom, 0, 120),
            grab,
            info,
            again)).With(_abilities);
    }

    private static SceneObject Placeholder()
    {
        var fill = Material.Unlit(Palette.Sun.WithAlpha(0.28f));
        var edge = Material.Unlit(Palette.Sun);
        // Built one unit wide, so that the scale set in OnUpdate is its width. The fill's top is
        // at 0.002 and the edge lies at 0.004, which keeps the two from flickering.
        return new SceneObject("Placeholder Play Area").Holding(
            new SceneObject("Fill", new Transform { LocalScale = new Vector3(1, 0.004f, 1) }, new MeshView(Shapes.Cylinder(48), fill) { CastsShadows = false }),
            new SceneObject("Edge", new Transform { LocalPosition = new Vector3(0, 0.004f, 0) }, new MeshView(Shapes.Ring(0.94f, 48), edge) { CastsShadows = false }));
    }

    private static SceneObject PlayArea()
    {
        // Raised by half its height, so the mat's underside is at the area's origin and its top at
        // MatHeight. The width is 1 until Placed sets it. The body is kinematic: toys rest on it
        // without pushing it.
        var mat = new SceneObject("Mat", new Transform { LocalPosition = new Vector3(0, MatHeight / 2, 0), LocalScale = new Vector3(1, MatHeight, 1) },
            new MeshView(new MeshBuilder().Add(Shapes.Cylinder(48), Color.Hex(0x6DB56D)).Build(), Material.Lit(Color.White)),
            new Body { IsKinematic = true, HasGravity = false }, new BoxCollider { Size = new Vector3(0.86f, 1, 0.86f) })
        { Layer = ArLayers.Ar };
        // The animation buttons play a toy's clips on what holds it, which is the play area.
        var area = new SceneObject("Play Area", new ArAnchor(), new PlayArea(), new ClipPlayer()).Holding(
            mat,
            new SceneObject("Mat Rim", new Transform { LocalPosition = new Vector3(0, MatHeight + 0.001f, 0) },
                new MeshView(Shapes.Ring(0.9f, 48), Material.Lit(Palette.SunPale)) { CastsShadows = false }),
            new SceneObject("Mat Shade", new Transform { LocalPosition = new Vector3(0, MatHeight, 0) }, new ShadowGround { Size = Vector2.One }));
        foreach (var toy in Toys)
            area.Holding(Toy(toy.Name, toy.Model(), toy.Title, toy.About));
        // The toy is found by name, so this has to follow the loop that adds the toys.
        area.Child(Toys[0].Name)!.Add(new AnimateAbility { objectAnimations = [new() { animationClip = Hop(Toys[0].Name), IsAnimatable = true }] });
        return area;
    }

    private static SceneObject Toy(string name, Mesh model, string title, string about)
    {
        var view = new MeshView(model, Material.Lit(Color.White));
        // The outline starts off and is shown just while the toy is hovered; a change to another
        // state, such as being grabbed, turns it off again.
        var outline = new Outline { Enabled = false, Width = 10, Targets = { new OutlineTarget(view) } };
        outline.Front.Color = Palette.Sun;
        var looks = new SortItemAnimator();
        looks.StateChanged.Wire(state => outline.Enabled = state == ARObjectState.Hovered);
        var toy = new SceneObject(name, new Transform { LocalScale = new Vector3(ToySize) },
            new Body { Friction = 0.8f }, new BoxCollider(), new GrabAbility(), new DropAbility(), looks, outline,
            new InfoAbility { title = Translations.Get(title), description = Translations.Get(about) })
            .Holding(new SceneObject("Model", view));
        toy.SetLayer(ArLayers.InteractableName);
        return toy;
    }

    /// <summary>
    /// A hop and a turn of the named toy where it stands, while it stands in the play area; it is held still for the hop, so
    /// that it lands where it rose.
    /// </summary>
    private static AnimationClip Hop(string toy) => new("Hop", area =>
    {
        var held = area.Child(toy);
        // Place and turn are taken once at the start, and each step is worked out from them, so no
        // error builds up. Without such a toy the clip runs its second and moves nothing.
        var (place, turn) = held is null ? (Vector3.Zero, Quaternion.Identity) : (held.Transform.LocalPosition, held.Transform.LocalRotation);
        held?.Get<Body>()?.IsKinematic = true;
        return Tween.Over(area, 1, time =>
        {
            // A toy that was destroyed or taken out of the area during the hop is left alone, its
            // body included, so the hop does not pull it out of the player's hand.
            if (!held.Exists() || held.Parent != area)
                return;
            // Half a sine wave: the toy rises from 0 to 0.128 at half time and is back at 0 at the
            // end, while the turn below completes one full circle.
            held.Transform.LocalPosition = place + new Vector3(0, MathF.Sin(MathF.PI * time) * ToySize * 0.8f, 0);
            held.Transform.LocalRotation = turn * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Tau * time);
            if (time >= 1)
                held.Get<Body>()?.IsKinematic = false;
        });
    });

    /// <summary>Each plane gets a floor, so that what falls off the mat lands on the ground.</summary>
    private static void Floor(ArPlane plane)
    {
        // Walls, ceilings and other planes get no floor.
        if (plane.Alignment != PlaneAlignment.HorizontalUp)
            return;
        // The box is 1 high and its middle is 0.5 down, so its top is level with the plane. At 40
        // wide it reaches far past the patch that was detected.
        plane.Object.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(40, 1, 40) });
        plane.Object.Layer = ArLayers.Ar;
    }

    /// <summary>
    /// Go shows just in SettingUp and the anchor button just in Complete, so in the remaining
    /// states both are hidden and the hint asks the player to look down.
    /// </summary>
    private void Follow(PlayAreaSetupState state)
    {
        _reticle.InteractionState = state;
        _hint.Term = state switch
        {
            PlayAreaSetupState.SettingUp => "Message/AR_SET_UP_PLAY_AREA",
            PlayAreaSetupState.Complete => "Message/AR_GRAB_TOY",
            _ => "Message/AR_LOOK_DOWN",
        };
        if (state == PlayAreaSetupState.SettingUp)
            _go.Show();
        else
            _go.Hide();
        if (state == PlayAreaSetupState.Complete)
            _again.Show();
        else
            _again.Hide();
    }

    private void PlaceHere()
    {
        if (PlayAreaManager.Instance?.PlaceholderPlayAreaInstance is not { } placeholder)
            return;
        // Hidden and not destroyed, because PlaceAgain shows the same placeholder again.
        placeholder.Active = false;
        // An area that exists is moved, with its toys, and Placed is called directly. The first
        // time the placement creates the area, and Placed is reached through the PlayAreaPlaced
        // event.
        if (_area.Exists())
        {
            // The anchor goes where the placeholder now lies, and the area comes back there.
            _placement.RepositionObject();
            _area.Active = true;
            Placed(_area);
        }
        else
        {
            _placement.UpdateBounds(new ScaleValue(), Vector3.Zero);
            // The area goes 0.01 below the placeholder's height.
            _placement.PlaceObject(placeholder.Transform.Position with { Y = placeholder.Transform.Position.Y - 0.01f });
        }

        PlayAreaManager.OnPlaceholderPlayAreaSetupStateChanged(PlayAreaSetupState.Complete);
    }

    /// <summary>The play area goes away while the player finds the ground again and puts the placeholder down anew.</summary>
    private void PlaceAgain()
    {
        // The area is hidden, not destroyed, so PlaceHere finds it and takes the path that moves
        // it. The planes' meshes, hidden by Placed, are shown again to help find the ground.
        _placement.OnRepositionAnchorButtonClicked();
        _area.OrNull()?.Active = false;
        foreach (var plane in _planes.Planes)
            plane.Get<MeshView>()?.Enabled = true;
        PlayAreaManager.Instance?.PlaceholderPlayAreaInstance?.Active = true;
        PlayAreaManager.Instance?.OnReanchorClicked();
    }

    private void Placed(SceneObject area)
    {
        _area = area;
        ArAbilityManager.Playarea = area.Transform;
        var side = _size.X;
        // The parts are scaled one by one and the area itself is not, so the toys beside them keep
        // their size. The parts are found by the names PlayArea gave them.
        area.Child("Mat")!.Transform.LocalScale = new Vector3(side, MatHeight, side);
        area.Child("Mat Rim")!.Transform.LocalScale = new Vector3(side, 1, side);
        area.Child("Mat Shade")!.Require<ShadowGround>().Size = new Vector2(side * 0.86f);
        // The ability to be grabbed tells toys from the mat's parts. The list is copied before the
        // toys are moved.
        var toys = area.Children.Where(child => child.Get<GrabAbility>() is not null).ToList();
        for (var i = 0; i < toys.Count; i++)
        {
            // The toys share a ring evenly, half a step off the axis: four of them stand at 45,
            // 135, 225 and 315 degrees. With a side of 0.8 the ring's radius is 0.208.
            var angle = (i + 0.5f) / toys.Count * MathF.Tau;
            // Mat height, half a toy and a small gap give 0.115, so a toy starts just above the
            // mat and not inside it.
            toys[i].Transform.LocalPosition = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * side * 0.26f
                + new Vector3(0, MatHeight + (ToySize / 2) + 0.005f, 0);
        }

        // The detected planes would clutter the view during play, so their meshes are hidden;
        // their floor colliders stay.
        foreach (var plane in _planes.Planes)
            plane.Get<MeshView>()?.Enabled = false;
    }

    private void Held()
    {
        // A kinematic body is not pulled down by gravity, so the toy stays in the hand that
        // carries it.
        if (_abilities.objectInHand?.Get<Body>() is { } body)
            body.IsKinematic = true;
        _abilities.objectInHand?.Get<SortItemAnimator>()?.GrabbedHandler();
    }

    private void LetGo()
    {
        // Looks for toys still marked as selected and does not ask the manager what is in hand.
        // The search covers the whole world, since a carried toy may hang outside the play area.
        foreach (var looks in _world!.FindAllInChildren<SortItemAnimator>())
        {
            if (looks.State == ARObjectState.Selected)
                looks.ReleasedHandler();
        }
    }
}
