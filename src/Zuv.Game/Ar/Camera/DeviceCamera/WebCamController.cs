/*
 * Spawns camera views from a template under its object, hands each the rects it needs and plays
 * it. The list of views and the current view are static, so all controllers share them, and
 * GetCurrent answers for whichever controller made the view. Create and StartBackgroundCam both
 * clear the earlier views first through DestroyWebCam. A controller marked as background registers
 * itself at start, and StartBackgroundCam does nothing until then.
 */
namespace Zuv.Game.Ar;

/// <summary>Creates the device-camera views below its object, and keeps track of every view that any controller made.</summary>
public sealed class WebCamController : Component
{
    /// <summary>
    /// Shared, so DestroyWebCam on one controller also drops the views that another one made.
    /// </summary>
    private static List<SceneObject> cams = [];
    private static WebcamScript? currentWebCamScript;
    private static SceneObject? currentCam;

    public UiRect? ScaleRect;
    public UiRect? CanvasRect;
    public Template? WebcamTemplate;
    public bool IsBackground;

    public static WebCamController? Background { get; private set; }

    public CameraFeed? activeCameraTexture => GetCurrent()?.CaptureTexture;

    public static void StartBackgroundCam()
    {
        if (Background.OrNull() is not { } controller)
            return;
        controller.DestroyWebCam();
        if (controller.Spawn() is not { } view)
            return;
        controller.Rect.Stretch();
        // Hand comes before Play, because Play looks for a canvas itself when no CanvasRect has
        // been given.
        controller.Hand(view).Play();
    }

    public static void StopBackgroundCam() => Background.OrNull()?.Object.FindInChildren<WebcamScript>()?.Stop();

    public static WebcamScript? GetCurrent()
    {
        // Replaces a view that is gone or hidden by the first active one. The script is cleared
        // with it, so that the next step looks it up under the new object.
        if (currentCam is null || currentCam.IsDestroyed || !currentCam.Active)
            (currentCam, currentWebCamScript) = (cams.FirstOrDefault(cam => !cam.IsDestroyed && cam.Active), null);
        if ((currentWebCamScript is null || currentWebCamScript.IsForgotten) && currentCam is not null)
            currentWebCamScript = currentCam.FindInChildren<WebcamScript>();
        return currentWebCamScript is { IsForgotten: false } ? currentWebCamScript : null;
    }

    public void Create()
    {
        DestroyWebCam();
        if (Spawn() is not { } view)
            return;
        view.Rect.Stretch();
        cams.Add(view);
        Hand(view).Play();
    }

    public void DestroyWebCam()
    {
        // Each view closes its camera now, and no look-up finds it in the frame that is left before it goes.
        foreach (var cam in cams)
            Drop(cam);
        cams = [];
        // Catches children that never entered the list. ToList takes a snapshot, so dropping a
        // child cannot disturb the loop.
        foreach (var child in Object.Children.ToList())
            Drop(child);
        (currentCam, currentWebCamScript) = (null, null);
    }

    public WebcamScript? GetCurrentWebcam() =>
        Stage.FindNamed("WebcamView")?.Get<WebcamScript>() is { IsForgotten: false } view ? view : null;

    protected override void OnStart()
    {
        if (!IsBackground)
            return;
        Object.FindInParents<Canvas>()?.Object.Root.KeepAcrossLoads();
        Background = this;
    }

    private static void Drop(SceneObject cam)
    {
        if (cam.IsDestroyed)
            return;
        // Hidden views are included because they may hold the camera too. Forgotten ones are left
        // out, so a view met both in the list and among the children is stopped only once.
        foreach (var view in cam.FindAllInChildren<WebcamScript>(includeInactive: true).Where(view => !view.IsForgotten))
        {
            view.Stop();
            view.Forget();
        }

        cam.Active = false;
        cam.Destroy();
    }

    private SceneObject? Spawn() => WebcamTemplate is null ? null : Stage.Spawn(WebcamTemplate, Object);

    private WebcamScript Hand(SceneObject view)
    {
        var script = view.FindInChildren<WebcamScript>() ?? view.Add(new WebcamScript());
        (script.CanvasRect, script.ScaleRect) = (CanvasRect, ScaleRect);
        // StartBackgroundCam does not list its view itself, so it is entered here for GetCurrent
        // to find.
        if (this == Background)
            cams.Add(view);
        return script;
    }
}
