namespace Zuv.Game.Ar;

/// <summary>The AR menu's camera view, which runs as soon as the menu exists.</summary>
public sealed class ARMenuController : DeviceCameraObjectController
{
    public SceneObject? ui;

    protected override void OnStart() => Play();
}
