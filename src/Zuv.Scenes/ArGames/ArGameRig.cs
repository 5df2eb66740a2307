namespace Zuv.Scenes.ArGames;

/// <summary>
/// What the sort and sequencer scenes share: the AR session with its planes, the placement of the play area, the reticle,
/// and the scene's own buttons (play here, hold to carry, about this).
/// </summary>
public sealed class ArGameRig
{
    public const float MatHeight = 0.03f;

    // The hint sits high on the left, under the screen's counter and beside its column of tools: below it lie the play
    // area and whatever the reticle rests on, which it must not hide.
    private const float HintTop = 300;
    private const float HintWidth = 1080 - (3 * Gap.Medium) - Sizes.Tap - Gap.Medium;

    /// <summary>Places an AR game's hint where it hides nothing that the game shows.</summary>
    public static SceneObject HintPlace(SceneObject hint) => hint.Snug(HintWidth).At(Align.TopLeft, Gap.Medium, HintTop);

    public ArPlaneFinder Planes { get; } = new();
    public PlacementIndicator Reticle { get; } = new() { InteractableLayerMask = Layers.Mask(ArLayers.Interactable, ArLayers.Ar) };
    public PlaceARObject Placement { get; private set; } = null!;
    public PlayAreaManager PlayAreas { get; private set; } = null!;
    public ArAbilityManager Abilities { get; private set; } = null!;
    public LocalizedLabel Hint { get; private set; } = null!;
    public SceneObject Go { get; private set; } = null!;
    public Button GoButton { get; private set; } = null!;

    /// <summary>Fades all of the scene's buttons and hints at once.</summary>
    public Fader ControlsFader { get; } = new();

    /// <summary>The AR session, its origin and camera, and the placement objects, holding the game's logic object.</summary>
    public SceneObject World(SceneObject logic, Template placeholder, ARPlaneDetectionToggle toggle)
    {
        Planes.Changed += changes => changes.Added.ToList().ForEach(Floor);
        var origin = ArOrigin.Build(Planes);
        origin.Camera.Object.Holding(new SceneObject("Grab Target", new Transform { LocalPosition = new Vector3(0, -0.1f, 1.6f) }, new GrabTarget(),
            new CarriedAboveGround()));
        PlayAreas = PlayAreasOn(Planes, origin, placeholder);
        var session = new ArSession();
        Placement = PlacementOf(session, origin, new Template(PlayArea));
        toggle.planeManager = Planes;
        var world = new SceneObject("AR Session", session, new ArInput()).Holding(
            origin.Object.Holding(new SceneObject("Session Manager", new ARSessionManager { Origin = origin })),
            new SceneObject("Placement", Placement, PlayAreas, toggle),
            ReticleLook(Reticle),
            logic);
        Placement.PlacementObjectContainer = world;
        return world;
    }

    /// <summary>The scene's buttons, under the challenge screen's own bar.</summary>
    public SceneObject Controls()
    {
        var hold = new PressWiring();
        hold.Pressed.Wire(() => Abilities.OnGrabButtonDown());
        hold.Released.Wire(() => Abilities.OnGrabButtonUp());
        var grab = Stack(RoundButton("hand", Palette.Sun, 220).Named("Grab").With(hold)).Size(220).Animated(Motion.Pop)
            .With(new UIAnimator()).At(Align.BottomRight, 60, 150);
        var info = Stack(RoundButton("info", null, Sizes.Control).Named("About").OnClick(() => Abilities.OnInfoPanelClick()))
            .Size(Sizes.Control).Animated(Motion.Pop).With(new UIAnimator()).At(Align.BottomLeft, 60, 190);
        Abilities = new ArAbilityManager { GrabButton = grab, InfoButton = info, ButtonTapToCloseLocalization = "Button/TAP_TO_EXIT" };
        var lost = Toast().Animated(Motion.FromTop).With(new UIAnimator()).At(Align.Top, 0, 800);
        Placement.TrackingLostMessage = lost.Require<UIAnimator>();
        Placement.TrackingLostMessageText = lost.FindInChildren<Label>(includeInactive: true);
        var go = PrimaryButton("Button/PLACE_PLAY_AREA", "check");
        GoButton = go.Require<Button>();
        var canvas = ScreenCanvas("AR Game Controls", Depth.Additive, Safe(
            HintPlace(Toast("Message/AR_LOOK_DOWN").Named("Hint").Set<LocalizedLabel>(label => Hint = label)),
            lost,
            Stack(go).Size(560, Sizes.Control).Animated(Motion.FromBottom).Into(out SceneObject goBox).At(Align.Bottom, 0, 150),
            grab,
            info).With(ControlsFader)).With(Abilities);
        Go = goBox;
        return canvas;
    }

    /// <summary>A ring on the ground that turns into a target when it rests on something to pick up.</summary>
    internal static SceneObject ReticleLook(PlacementIndicator indicator)
    {
        var overlay = Look("Overlay", new MeshBuilder().Add(Shapes.Ring(0.72f, 40), Palette.Ink, size: new Vector3(1.12f, 1, 1.12f))
            .Add(Shapes.Ring(0.76f, 40), Color.White, new Vector3(0, 0.002f, 0)).Build(), 0.09f);
        var detected = Look("Detected", new MeshBuilder().Add(Shapes.Ring(0.6f, 40), Palette.Ink, size: new Vector3(1.1f, 1, 1.1f))
            .Add(Shapes.Ring(0.64f, 40), Palette.Sun, new Vector3(0, 0.002f, 0))
            .Add(Shapes.Ring(0, 24), Palette.Sun, new Vector3(0, 0.002f, 0), new Vector3(0.22f, 1, 0.22f)).Build(), 0.12f);
        (indicator.OverlayReticle, indicator.DetectedReticle) = (overlay.Require<UIAnimator>(), detected.Require<UIAnimator>());
        var look = new SceneObject("Reticle Look").Holding(overlay, detected);
        indicator.Reticle = look;
        return new SceneObject("Reticle", indicator).Holding(look);
    }

    private static SceneObject Look(string name, Mesh mesh, float size)
    {
        var view = new MeshView(mesh, Material.Unlit(Color.White)) { CastsShadows = false, Enabled = false };
        var animator = new Animator();
        var node = new SceneObject(name, new Transform { LocalPosition = new Vector3(0, 0.004f, 0) }, view, animator);
        animator.State("On", static self => self.GetBool(UIAnimator.OnParameter), self =>
        {
            view.Enabled = true;
            node.Transform.LocalScale = new Vector3(size * 0.6f);
            self.Play(Tween.Scale(node, new Vector3(size), 0.12f));
        });
        animator.State("Off", static _ => true, _ => view.Enabled = false);
        return node.With(new UIAnimator());
    }

    /// <summary>The placed play area: an anchor and a grassy mat that what is let go of lands on.</summary>
    /// <summary>Finds room for a play area of a game's size on the found planes.</summary>
    internal static PlayAreaManager PlayAreasOn(ArPlaneFinder planes, ArOrigin origin, Template placeholder) => new()
    {
        PlaneManager = planes,
        raycastManager = planes,
        SessionOriginInstance = origin,
        PlaceholderPlayAreaTemplate = placeholder,
        ChallengeSettings = new PlayAreaSettings { MinimumSize = 0.5f, MaximumSize = 1.2f, MinimumHeight = 0.02f, MaximumHeight = 0.2f },
    };

    /// <summary>Puts the play area down where the player taps, and says why when tracking is lost.</summary>
    internal static PlaceARObject PlacementOf(ArSession session, ArOrigin origin, Template playArea) => new()
    {
        arSession = session,
        ARCamera = origin.Camera,
        ArPlacedObject = playArea,
        isRewardScene = false,
        DisplayTrackingLostMessage = true,
        TrackingMessageGeneral = "Message/AR_TRACKING_LOST",
        TrackingMessageLighting = "Message/AR_TRACKING_LIGHT",
        TrackingMessageFeatures = "Message/AR_TRACKING_FEATURES",
        TrackingMessageMotion = "Message/AR_TRACKING_MOTION",
        TrackingMessageCamera = "Message/AR_TRACKING_CAMERA",
    };

    private static SceneObject PlayArea()
    {
        var mat = new SceneObject("Mat", new Transform { LocalPosition = new Vector3(0, MatHeight / 2, 0), LocalScale = new Vector3(1, MatHeight, 1) },
            new MeshView(new MeshBuilder().Add(Shapes.Cylinder(48), Color.Hex(0x6DB56D)).Build(), Material.Lit(Color.White)),
            new Body { IsKinematic = true, HasGravity = false }, new BoxCollider { Size = new Vector3(0.86f, 1, 0.86f) })
        { Layer = ArLayers.Ar };
        return new SceneObject("Play Area", new ArAnchor(), new PlayArea()).Holding(
            mat,
            new SceneObject("Mat Rim", new Transform { LocalPosition = new Vector3(0, MatHeight + 0.001f, 0) },
                new MeshView(Shapes.Ring(0.9f, 48), Material.Lit(Palette.SunPale)) { CastsShadows = false }),
            new SceneObject("Mat Shade", new Transform { LocalPosition = new Vector3(0, MatHeight, 0) }, new ShadowGround { Size = Vector2.One }));
    }

    /// <summary>Each plane gets a floor, so that what falls off the mat lands on the ground.</summary>
    private static void Floor(ArPlane plane)
    {
        if (plane.Alignment != PlaneAlignment.HorizontalUp)
            return;
        plane.Object.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(40, 1, 40) });
        plane.Object.Layer = ArLayers.Ar;
    }
}
