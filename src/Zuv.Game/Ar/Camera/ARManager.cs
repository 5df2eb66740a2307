/*
 * Switches the map, live, AR and cartoon cameras so that the right picture lies behind the
 * interface. The static methods act on the one instance that OnStart registers, reached through
 * Live. Writing IsCam starts or stops the device camera, turns the map off and then raises
 * CameraStateChanged; whoever wants the map back calls MapUI afterwards. The start of a mission
 * also brings the map back.
 */
namespace Zuv.Game.Ar;

/// <summary>Decides what lies behind the interface: the map, the live camera under the AR camera, or a cartoon background.</summary>
public sealed class ARManager : Component
{
    /// <summary>
    /// OnDestroy does not clear it, so OnStart asks Exists before it treats a new instance as a
    /// duplicate, and the rest goes through Live.
    /// </summary>
    private static ARManager? singleton;

    public WebCamController? CamController;
    public Camera? WebCam;
    public Camera? ARCamera;
    public Camera? CartoonBackgroundCamera;
    public Picture? BackgroundImage;

    /// <summary>The candidate cartoon backgrounds.</summary>
    public List<Sprite> Backgrounds = [];

    public Sprite? TamberlysBackground;
    public Sprite? DefaultBackground;

    /// <summary>
    /// Tells of the live picture, not of the AR camera: ActivateARWithBackground turns ARCamera on
    /// and sets this to false.
    /// </summary>
    private bool isCam;

    public static event Action<bool>? CameraStateChanged;

    public static bool IsCamEnabled => Live?.isCam == true;

    public static GyroScopeControl? Gyro => Live?.ARCamera?.Get<GyroScopeControl>();

    public bool IsCam
    {
        get => isCam;
        // Equal values are not filtered out, so each write sets the cameras and raises the event
        // again.
        set
        {
            if (value)
            {
                EnableCartoonBackground(false);
                WebCamController.StartBackgroundCam();
            }
            else
            {
                WebCamController.StopBackgroundCam();
            }

            WebCam?.Enabled = value;
            ARCamera?.Enabled = value;
            // The map goes off for either value, so a MapUI(true) placed before a write to IsCam
            // would be undone.
            MapUI(false);
            // Set before the event, so that handlers reading IsCamEnabled on the registered
            // instance see the new value.
            isCam = value;
            CameraStateChanged?.Invoke(value);
            Log.Info($"<color=blue> AR enabled: {value}");
        }
    }

    private static ARManager? Live => singleton.OrNull();

    public static void MapUI(bool enable)
    {
        var mapCamera = Live?.GetMapCamera();
        if (mapCamera is null)
            Log.Error("no map camera found");
        // The menu follows the flag even when there is no map camera to switch.
        Menus.MissionMenuOn = enable;
        mapCamera?.Enabled = enable;
    }

    public static void UseCamera() => Live?.IsCam = true;

    public static void ActivateARWithBackground()
    {
        if (Live is not { } manager)
            return;
        var mapCamera = manager.GetMapCamera();
        if (mapCamera is null)
            Log.Error("no map camera found");
        manager.WebCam?.Enabled = false;
        manager.ARCamera?.Enabled = true;
        mapCamera?.Enabled = false;
        EnableCartoonBackground(true);
        WebCamController.StopBackgroundCam();
        Menus.MissionMenuOn = false;
        manager.isCam = false;
    }

    public static void DeactivateAR()
    {
        Live?.IsCam = false;
        EnableCartoonBackground(false);
        // Has to come last, because writing IsCam has just turned the map off.
        MapUI(true);
    }

    /// <summary>
    /// Leaves the map off, unlike DeactivateAR, and shows the cartoon background only on request.
    /// </summary>
    public static void ActivateRegular(bool background)
    {
        Live?.IsCam = false;
        EnableCartoonBackground(background);
    }

    public static void EnableCartoonBackground(bool enable)
    {
        if (Live is not { } manager)
            return;
        if (manager.CartoonBackgroundCamera is null)
        {
            Log.Info("cartoon null");
            return;
        }

        manager.CartoonBackgroundCamera.Enabled = enable;
    }

    /// <summary>With an empty list, the picture stays as it is.</summary>
    public static void SetBackground(bool newImage)
    {
        if (!newImage || Live is not { Backgrounds.Count: > 0 } manager)
            return;
        // The cap keeps the index inside the list even if the draw were to return the count
        // itself.
        var index = Math.Min(Dice.Source.Next(manager.Backgrounds.Count), manager.Backgrounds.Count - 1);
        manager.DefaultBackground = manager.Backgrounds[index];
        manager.BackgroundImage?.Sprite = manager.DefaultBackground;
    }

    public static void SetCustomBackground()
    {
        Log.Info("Set Tamberly Material");
        Live?.BackgroundImage?.Sprite = Live.TamberlysBackground;
    }

    public Camera? GetMapCamera()
    {
        if (ZUVMapMarkerManager.Instance is { } markers)
            return markers.MapCamera;
        Log.Error("reference to map camera null.");
        return null;
    }

    protected override void OnStart()
    {
        if (!singleton.Exists() || singleton == this)
        {
            singleton = this;
        }
        else
        {
            Log.Error("An instance of the AR manager already exists. Destroying duplicate...");
            Object.Destroy();
        }

        // The handler is static and finds its manager through Live, so it does not depend on the
        // instance that subscribed.
        Mission.Started += OnMissionStarted;
        SetBackground(true);
    }

    protected override void OnDestroy() => Mission.Started -= OnMissionStarted;

    private static void OnMissionStarted() => MapUI(true);
}
