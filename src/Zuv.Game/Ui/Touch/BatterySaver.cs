/*
 * Each frame compares the phone's position and the time since the last touch with the current
 * state, and calls Switch only when the answer changes. Switch swaps the main camera and canvas
 * for a black camera and sets the frame rate along with them. The references it needs are gathered
 * in OnStart.
 */
namespace Zuv.Game.Ui;

/// <summary>Blanks the screen while the phone lies face down or upside down, untouched.</summary>
public sealed class BatterySaver : Component
{
    private const float IdleSeconds = 10;
    private const int FrameRateAfterwards = 30;

    private Camera? _camera;
    private Canvas? _mainCanvas;
    private Camera? _blackCamera;
    private double _lastTouch;
    private bool _savingEnabled;

    public void EnableSaving() => Switch(saving: true);

    public void DisableSaving() => Switch(saving: false);

    protected override void OnStart()
    {
        _camera = Camera.Main;
        _mainCanvas = Stage.Find<Canvas>();
        // With an empty layer mask this camera draws no objects and only clears to black.
        _blackCamera = new Camera { Enabled = false, ClearColor = Color.Black, LayerMask = 0 };
        Stage.Spawn(new SceneObject("Blocker", _blackCamera));
        _lastTouch = Clock.ExactTime;
    }

    protected override void OnUpdate()
    {
        if (Touches.Count > 0)
            _lastTouch = Clock.ExactTime;
        var putAway = Runtime.FindDevice<IGyroscope>()?.Orientation is DeviceOrientation.PortraitUpsideDown or DeviceOrientation.FaceDown;
        // The ten seconds run from the last touch, not from the turning: a phone untouched for 12
        // seconds blanks as soon as it is laid face down.
        var saving = putAway && Clock.ExactTime - _lastTouch > IdleSeconds;
        if (saving != _savingEnabled)
            Switch(saving);
    }

    protected override void OnDestroy()
    {
        if (_savingEnabled)
            DisableSaving();
        _blackCamera?.Object.Destroy();
    }

    private void Switch(bool saving)
    {
        Display.TargetFrameRate = saving ? 0 : FrameRateAfterwards;
        _camera.OrNull()?.Enabled = !saving;
        _mainCanvas.OrNull()?.Enabled = !saving;
        _blackCamera.OrNull()?.Enabled = saving;
        _savingEnabled = saving;
    }
}
