/*
 * Shows the calibration popup with a phone model and lends its own camera to the shared screen
 * canvas while it is open. OnStart takes over the canvas and, in the game scene, hides the map's
 * markers; onClose gives both back before it removes the popup and goes on to the scene set by
 * setNextScene.
 */
namespace Zuv.Game.Map;

/// <summary>Shows how to wave the phone so that its compass finds north again.</summary>
public sealed class UI_CompassCalibration : PopupBase
{
    public Button? doneBtn;
    public Camera? camera3d;
    public MeshView? mobileModel;
    public Material? androidMaterial;
    public Material? iphoneMaterial;
    public Label? infoText;
    public Label? tapToContinueText;
    public Label? title;
    public SceneObject? hubObject;

    private string _nextScene = "";
    private Canvas? _screenCanvas;
    private SceneObject? _markersCanvas;

    public void setNextScene(string scene) => _nextScene = scene;

    public void onClose()
    {
        // The canvas outlasts the popup in the scene, so it must let go of camera3d. It is set to
        // screen space whatever it used before.
        if (_screenCanvas is not null)
            (_screenCanvas.Space, _screenCanvas.Camera) = (CanvasSpace.Screen, null);
        if (_sceneService.CurrentScene() == SceneService.SCENE_Game)
            _markersCanvas?.Active = true;
        else
            hubObject?.Active = true;
        ZUVPopupManager.Instance?.RemovePopup(Object);
        // An empty name, the default, means that the player stays in the current scene.
        if (_nextScene.Length > 0)
            _sceneService.GotoScreen(_nextScene, true);
    }

    protected override void OnStart()
    {
        // The phone in the picture looks like the player's own.
        if (mobileModel is not null &&
            (Runtime.FindDevice<IDeviceInfo>()?.Platform == "Android" ? androidMaterial : iphoneMaterial) is { } look)
            mobileModel.Material = look;
        doneBtn?.Clicked.Listen(onClose);
        _screenCanvas = Stage.FindTagged(SceneService.SCENE_UI_CANVAS_TAG)?.Get<Canvas>();
        if (_screenCanvas is null)
            Log.Error("The compass calibration found no canvas tagged " + SceneService.SCENE_UI_CANVAS_TAG);
        else
            (_screenCanvas.Space, _screenCanvas.Camera) = (CanvasSpace.Camera, camera3d);
        var scene = _sceneService.CurrentScene();
        if (scene == SceneService.SCENE_Game)
        {
            // The object is kept in a field so that onClose can switch the same one on again.
            _markersCanvas = Stage.FindTagged(ZUVMapMarkerManager.MarkerCanvasTag);
            _markersCanvas?.Active = false;
            Transform.LocalPosition = new Vector3(2000, 0, 0);
        }
        else if (scene == SceneService.SCENE_MainMenu)
        {
            Transform.LocalPosition = Vector3.Zero;
        }
    }
}
