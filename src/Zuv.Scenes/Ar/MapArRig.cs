namespace Zuv.Scenes.Ar;

/// <summary>
/// What the map scene holds beside its map for the cameras and AR, outside the map's own root: the AR helpers, the
/// camera modes with their cameras and backgrounds, and the background camera view, which outlives the scene.
/// </summary>
public static class MapArRig
{
    public const string ArCameraName = "AR Camera";
    public const string ArBaseName = "AR base";

    /// <summary>The older catch game spreads its targets' idle sounds over these, the more the more targets fly.</summary>
    private const int IdleSoundSources = 4;

    // Whole scenes only: the meadow strip, stretched to cover the screen, would show nothing but its pale ground.
    private static readonly string[] Backgrounds = ["scenery/landscape", "scenery/hills"];

    public static IEnumerable<SceneObject> Build()
    {
        // The backdrops' cameras show their pictures and nothing of the world: they never turn, so they would draw what the
        // AR camera shows a second time, as seen facing north.
        var webCam = new Camera { Depth = -20, ClearColor = Palette.Ink, Enabled = false, LayerMask = 0 };
        // Far enough for the picker's cards, which circle the player 120 m away.
        var arCamera = new Camera { Depth = -5, Near = 0.05f, Far = 200, Enabled = false };
        var cartoonCamera = new Camera { Depth = -30, ClearColor = Palette.Sky, Enabled = false, LayerMask = 0 };
        var manager = new ARManager
        {
            WebCam = webCam,
            ARCamera = arCamera,
            CartoonBackgroundCamera = cartoonCamera,
            Backgrounds = [.. Backgrounds.Select(Sprite.Load)],
            TamberlysBackground = Sprite.Load("scenery/landscape"),
        };
        var arBase = new SceneObject(ArBaseName);
        var arControl = new AugmentedRealityControl { cam = arCamera, virtualObject = arBase };
        var background = new Picture { Fit = PictureFit.Cover, TakesTaps = false };
        manager.BackgroundImage = background;
        List<SceneObject> roots =
        [
            new SceneObject("Ar Utility", new ArUtility()),
            new SceneObject("Device Permissions", new DevicePermissions()),
            new SceneObject("AR Manager", [manager, new BackgroundViewLink { Camera = webCam }, new ArActiveSwitch { Control = arControl }]).Holding(
                new SceneObject("Webcam Camera", webCam),
                new SceneObject(ArCameraName, arCamera, new Gyro(), arControl).Holding([.. IdleSounds()]),
                new SceneObject("Cartoon Background Camera", cartoonCamera)),
            arBase,
            SceneObject.Ui("Cartoon Background", new Canvas { Space = CanvasSpace.Camera, Camera = cartoonCamera, TakesTaps = false })
                .Holding(SceneObject.Ui("Background Image", background).Fill()),
        ];

        // The view of the camera is kept across loads; a reloaded map finds it still there.
        if (!WebCamController.Background.Exists())
            roots.Add(BackgroundView(webCam, out manager.CamController));
        return roots;
    }

    private static IEnumerable<SceneObject> IdleSounds() => Enumerable.Range(1, IdleSoundSources)
        .Select(number => new SceneObject($"Idle Sound {number}", new AudioSource { Group = GameAudio.Mixer["sfxVol"], Volume = 0.5f }));

    private static SceneObject BackgroundView(Camera webCam, out WebCamController controller)
    {
        controller = new WebCamController { IsBackground = true, WebcamTemplate = new Template(WebcamView) };
        var canvas = SceneObject.Ui("Background Camera View", new Canvas
        {
            Space = CanvasSpace.Camera,
            Camera = webCam,
            IsBackdrop = true,
            TakesTaps = false,
        });
        var holder = SceneObject.Ui("Webcam Controller", controller).Fill();
        controller.CanvasRect = canvas.Rect;
        return canvas.Holding(holder);
    }

    private static SceneObject WebcamView() =>
        SceneObject.Ui("Background Webcam", new Picture { TakesTaps = false }, new WebcamScript()).Size(1920, 1440);
}
