namespace Zuv.Scenes.Ar;

/// <summary>
/// Toys stand around the player, each marked its own way: an arrow and its name at the screen's edge, a card that turns
/// toward it, and a pointer that circles the screen's middle.
/// </summary>
public sealed class IndicatorsPage : Component, IGalleryPage
{
    private const float Ground = -1.2f;

    private SceneObject? _world;
    private SceneObject? _controls;
    private Canvas? _gallery;

    public string Title => "Gallery/AR_INDICATORS";
    public string Symbol => "compass";

    public SceneObject Build() => Node("AR Indicators", this);

    protected override void OnStart()
    {
        Runtime.Device<IPermissions>().Request(PermissionNames.Camera).Forget();
        _controls = Stage.Spawn(ScreenCanvas("AR Indicator Marks", Depth.Screen, Safe(
            RoundButton("back", Palette.Ink, Sizes.Tap).OnClick(Object.FindInParents<GalleryScene>()!.Close).At(Align.TopLeft, 40, 40),
            Toast("Message/AR_FIND_TOYS").At(Align.Bottom, 0, 80))).Tagged("Canvas"));
        var origin = ArOrigin.Build();
        _world = Stage.Spawn(new SceneObject("AR Session", new ArSession(), new ArInput()).Holding(
            origin.Object,
            new SceneObject("Shade", new Transform { LocalPosition = new Vector3(0, Ground, 0) }, new ShadowGround()),
            Toy("Mushroom", ArToys.Mushroom(), new Vector3(-1.6f, 0, 3), Edge("Gallery/AR_MUSHROOM")),
            Toy("Apple", ArToys.Apple(), new Vector3(3.5f, 0, -1), Card()),
            Toy("Pine", ArToys.Tree(), new Vector3(-1, 0, -3.5f), Pointer())));
        _gallery = Canvas.Of(Object);
        _gallery?.Enabled = false;
    }

    protected override void OnDestroy()
    {
        _gallery.OrNull()?.Enabled = true;
        _world?.Destroy();
        _controls?.Destroy();
    }

    private static SceneObject Toy(string name, Mesh model, Vector3 place, TargetIndicator indicator) =>
        new(name, new Transform { LocalPosition = place with { Y = Ground + 0.2f }, LocalScale = new Vector3(0.4f) },
            new MeshView(model, Material.Lit(Color.White)), indicator);

    /// <summary>An arrow at the edge that points at the toy, and over it while in view, with its name and distance.</summary>
    private static TargetIndicator Edge(string name) => new()
    {
        enableStandardTracking = true,
        showBoundaryBox = false,
        parentSize = new Vector2(120),
        enableSprite = true,
        onScreenSprite = Sprite.Load("icons/down"),
        offScreenSprite = Sprite.Load("icons/up"),
        onScreenSpriteColor = Palette.Sun,
        offScreenSpriteColor = Palette.Sun,
        onScreenSpriteSize = 1.2f,
        offScreenSpriteSize = 1.4f,
        onScreenSpriteOffset = new Vector2(0, 120),
        offScreenSpriteRotates = true,
        textDescription = Translations.Get(name),
        textSize = 40,
        textColor = Color.White,
        textRectWidth = 320,
        textRectHeight = 120,
        onScreenTextOffset = new Vector2(0, 220),
        offScreenTextOffset = new Vector2(0, -110),
        offScreenSpriteHideDesc = true,
    };

    /// <summary>A card that stands for the toy while it is out of view, and a ring over it once it is in view.</summary>
    private static TargetIndicator Card() => new()
    {
        enableStandardTracking = true,
        showBoundaryBox = false,
        parentSize = new Vector2(140),
        enableText = false,
        enableSceneObject = true,
        offScreenObjectRotates = true,
        onScreenSceneObject = new Template(() => Marker("Ring", "icons/target", Palette.White)),
        offScreenSceneObject = new Template(() => Marker("Card", "icons/up", Palette.Sun)),
        onScreenSceneObjectColor = Palette.White,
        offScreenSceneObjectColor = Palette.Sun,
        onScreenSceneObjectOffset = new Vector2(0, 110),
    };

    /// <summary>A pointer on a circle round the middle of the screen, turned toward the toy.</summary>
    private static TargetIndicator Pointer() => new()
    {
        enableCenteredTracking = true,
        diameterSize = 420,
        enableCenteredSprite = true,
        onScreenCenteredSprite = Sprite.Load("icons/up"),
        onScreenCenteredSpriteColor = Palette.White,
        onScreenCenteredSpriteSize = 1.5f,
        hideOnScreenCenteredSprite = true,
    };

    private static SceneObject Marker(string name, string icon, Color color)
    {
        var marker = SceneObject.Ui(name);
        var disc = SceneObject.Ui("Disc", new Picture { Color = color, Radius = 9999, Shadow = Palette.FloatingShadow, TakesTaps = false });
        disc.Rect.Size = new Vector2(120);
        var mark = SceneObject.Ui("Mark", new Picture { Sprite = Sprite.Load(icon), Color = Palette.Ink, TakesTaps = false });
        mark.Rect.Size = new Vector2(72);
        return marker.Holding(disc.Holding(mark));
    }
}
