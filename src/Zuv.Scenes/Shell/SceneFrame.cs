using Zuv.Scenes.Location;

namespace Zuv.Scenes.Shell;

/// <summary>What every whole scene has around its own screen: the hub, the managers, the popups' layer and the dialogs.</summary>
public sealed class SceneFrame
{
    public SceneFrame()
    {
        Hub = new ZUVManager { modalManager = Dialogs.Manager, popupManager = Popups };
        Popups.uiBackgroundPanelTemplate = new Template(() => Stack().Backed(Color.Clear));
        Popups.popupGroup.GuestPopup = new Template(PopupTemplates.SystemMessage);
        Popups.popupGroup.CompassCalibrationPopup = new Template(CompassCalibrationTemplate.Build);
    }

    public ZUVManager Hub { get; }
    public DialogLayer Dialogs { get; } = new();
    public ZUVPopupManager Popups { get; } = new();

    /// <summary>The roots of a scene that shows these on its main canvas.</summary>
    public IEnumerable<SceneObject> Around(params ReadOnlySpan<SceneObject> screen) =>
        AroundCanvas(ScreenCanvas("Screen", Depth.Screen, screen));

    /// <summary>The hub comes first, so that it wakes first; the others lie outside what it can switch off.</summary>
    public IEnumerable<SceneObject> AroundCanvas(SceneObject canvas) =>
    [
        new SceneObject("Hub", Hub),
        new SceneObject("Managers", new EventManager(), new LocationManager(), new DebugSettings(), Popups),
        new SceneObject("Devices", new PermissionManager(), new AndroidPermissions(), new WifiEvents { stableWifiDelaySeconds = 5 }),
        GameAudio.Build(),
        Dialogs.Build(),
        Popups.targetTransform = ScreenCanvas("Popups", Depth.Popups),
        canvas.Tagged(SceneService.SCENE_UI_CANVAS_TAG),
    ];
}
