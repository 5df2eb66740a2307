namespace Zuv.Scenes.Ar;

/// <summary>Tells the AR camera's control that AR is active while the live camera shows.</summary>
public sealed class ArActiveSwitch : Component
{
    public AugmentedRealityControl? Control;

    protected override void OnStart() => ARManager.CameraStateChanged += Follow;

    protected override void OnDestroy() => ARManager.CameraStateChanged -= Follow;

    private void Follow(bool on) => Control.OrNull()?.arActive = on;
}
