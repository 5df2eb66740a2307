namespace Zuv.Scenes.Ar;

/// <summary>Points the kept background camera view at this scene's own camera, which a reload has made anew.</summary>
public sealed class BackgroundViewLink : Component
{
    public Camera? Camera;

    protected override void OnWake()
    {
        if (WebCamController.Background.OrNull() is not { } controller)
            return;
        Canvas.Of(controller.Object)?.Camera = Camera;
        Get<ARManager>()?.CamController = controller;
    }
}
