namespace Zuv.Game.Ar;

/// <summary>Makes device-camera views from a template and keeps track of them; one is the background's.</summary>
public class WebCamController : Component
{
    public UiRect? ScaleRect;
    public UiRect? CanvasRect;
    public Template? WebcamTemplate;
    public bool IsBackground;

    private static List<SceneObject> cams = [];
    private static WebcamScript? currentWebCamScript;
    private static SceneObject? currentCam;

    public static WebCamController? Background { get; private set; }

    public static void StartBackgroundCam()
    {
        if (!Background.Exists())
            return;
        Background.DestroyWebCam();
        if (Background.WebcamTemplate is null)
            return;
        var view = Stage.Spawn(Background.WebcamTemplate, Background.Object);
        Background.Rect.Stretch();
        Background.Rect.Pivot = new Vector2(0.5f);
        if (view.FindInChildren<WebcamScript>() is { } script)
        {
            (script.CanvasRect, script.ScaleRect) = (Background.CanvasRect, Background.ScaleRect);
            cams.Add(view);
            script.Play();
        }
    }

    public static void StopBackgroundCam()
    {
        if (Background.Exists())
            Background.Object.FindInChildren<WebcamScript>()?.Stop();
    }

    public static WebcamScript? GetCurrent()
    {
        if (!currentCam.Exists())
        {
            currentCam = cams.Find(static cam => cam.Exists());
            currentWebCamScript = null;
        }

        if (!currentWebCamScript.Exists() && currentCam.Exists())
            currentWebCamScript = currentCam.FindInChildren<WebcamScript>();
        return currentWebCamScript.OrNull();
    }

    public void DestroyWebCam()
    {
        cams.ForEach(static cam => cam.Destroy());
        cams = [];
        foreach (var child in Object.Children.ToList())
        {
            child.Destroy();
            child.FindInChildren<WebcamScript>()?.Stop();
        }
    }

    protected override void OnStart()
    {
        if (!IsBackground)
            return;
        Canvas.Of(Object)?.Object.Root.KeepAcrossLoads();
        Background = this;
    }
}
