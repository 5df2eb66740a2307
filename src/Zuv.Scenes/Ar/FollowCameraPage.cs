/*
 * Shows a small world of its own in place of the gallery: a toadstool walks in a circle and a
 * camera follows it until the switch hands the camera to the gyroscope. World builds the scene and
 * returns its follower, which OnStart joins to a switch on a separate screen canvas. World and
 * controls are spawned apart from the page's object, so OnDestroy has to remove them and turn the
 * gallery's canvas back on.
 */
namespace Zuv.Scenes.Ar;

/// <summary>
/// A camera that follows a strolling toadstool from a distance, and turns with the phone instead once its switch is on.
/// </summary>
public sealed class FollowCameraPage : Component, IGalleryPage
{
    public const string CameraName = "Follow Camera";
    public const float Ground = -1.2f;

    private static readonly Vector3[] Pines = [new(-6, 0, 5), new(6, 0, 6), new(-5, 0, -6), new(7, 0, -3), new(0, 0, 9)];

    private SceneObject? _world;
    private SceneObject? _controls;
    private Canvas? _gallery;

    public string Title => "Gallery/AR_FOLLOW_CAMERA";
    public string Symbol => "camera";

    public SceneObject Build() => Node("Follow Camera Page", this);

    /// <summary>The camera with its follower and gyroscope control, the agent tagged as the player, a ground and pines.</summary>
    public static SceneObject World(out AgentFollower follower)
    {
        var camera = new Camera { Depth = 10, ClearColor = Palette.Sky };
        // The follow distance is given squared, so 9 keeps 3 units. The gyroscope control made
        // here is also added to the camera's object below; both places must hold the same
        // instance.
        follower = new AgentFollower
        {
            gsc = new GyroScopeControl { arCamera = camera },
            followDistanceSquared = 9,
            positionHeightOffset = new Vector3(0, 1.5f, 0),
            rotationHeightOffset = new Vector3(0, -0.6f, 0),
        };
        // The model is one unit high with its origin in the middle, so at scale 0.6 it is raised
        // by 0.3 to stand on the ground. The pines, at scale 1, are raised by 0.5 for the same
        // reason.
        var agent = new SceneObject("Strolling Toadstool",
            new Transform { LocalPosition = new Vector3(0, Ground + 0.3f, 4), LocalScale = new Vector3(0.6f) },
            new MeshView(ArToys.Mushroom(), Material.Lit(Color.White)), new Stroll());
        agent.Tag = ZUVStringManager.TAG_PLAYER;
        return new SceneObject("Follow World").Holding([
            new SceneObject(CameraName, new Transform { LocalPosition = new Vector3(0, 0.3f, -2) }, camera, follower.gsc, follower),
            new SceneObject("Shade", new Transform { LocalPosition = new Vector3(0, Ground, 0) }, new ShadowGround()),
            agent,
            .. Pines.Select((place, i) => new SceneObject($"Pine {i}",
                new Transform { LocalPosition = place with { Y = Ground + 0.5f }, LocalScale = new Vector3(1) },
                new MeshView(ArToys.Tree(), Material.Lit(Color.White))))]);
    }

    protected override void OnStart()
    {
        _world = Stage.Spawn(World(out var follower));
        var toggle = new ButtonToggle_LR { useOwnColor = false };
        var track = Box(Palette.Line, Sizes.Round).Size(200, 100).Into(out toggle.sliderImage).Holding(
            Box(Palette.InkSoft, Sizes.Round).Size(76).At(Align.Left, 12).Into(out toggle.buttonFillImage_Left),
            Box(Palette.Success, Sizes.Round).Size(76).At(Align.Right, 12).Into(out toggle.buttonFillImage));
        var toggleRow = Row(Text("Gallery/AR_FOLLOW_GYRO").Bold().Wide(), track).Pad(Gap.Medium)
            .Backed(Palette.White, Sizes.ControlRadius).Shadowed().Tappable().OnClick(toggle.Toggle).With(toggle).Named("Gyro Switch");
        // The follower gets its switch before FindAgent and CheckArAvailable run, and both run
        // after the world is spawned, so that the tagged agent is there to be found.
        follower.buttonToggle = toggle;
        toggle.toggleAction.Wire((_, _) => follower.ToggleARMode());
        _controls = Stage.Spawn(ScreenCanvas("Follow Camera Controls", Depth.Screen, Safe(
            RoundButton("back", Palette.Ink, Sizes.Tap).OnClick(Object.FindInParents<GalleryScene>()!.Close).At(Align.TopLeft, 40, 40),
            toggleRow.Dock(Align.Bottom, new Edges(Gap.Huge, 80)))).Tagged("Canvas"));
        follower.FindAgent();
        follower.CheckArAvailable();
        // The canvas is kept in a field because OnDestroy has to enable the same one again.
        _gallery = Canvas.Of(Object);
        _gallery?.Enabled = false;
    }

    protected override void OnDestroy()
    {
        _gallery.OrNull()?.Enabled = true;
        _world?.Destroy();
        _controls?.Destroy();
    }

    /// <summary>Walks a wide circle round the middle of the world.</summary>
    private sealed class Stroll : Component
    {
        private const float Radius = 4;
        /// <summary>
        /// In radians a second: at radius 4 this is a walk of 1.4 units a second, and a full circle
        /// takes about 18 seconds.
        /// </summary>
        private const float Speed = 0.35f;
        /// <summary>
        /// A quarter turn gives X 0 and Z 4, which is where World puts the toadstool, so the first
        /// step makes no jump.
        /// </summary>
        private float _angle = MathF.PI / 2;

        protected override void OnUpdate()
        {
            _angle += Speed * Clock.Delta;
            Transform.Position = Transform.Position with { X = Radius * MathF.Cos(_angle), Z = Radius * MathF.Sin(_angle) };
        }
    }
}
