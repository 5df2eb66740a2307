namespace Zuv.Game.Ui;

/// <summary>Allows several fingers only on the mission map, and only while that takes input.</summary>
public sealed class MobileTouchManager : Component
{
    [Inject] private readonly ISceneService _sceneService = null!;

    public static bool AllowMultiTouchOverride { get; set; }

    protected override void OnUpdate() => Touches.MultiTouch =
        AllowMultiTouchOverride || (_sceneService.CurrentScene() == SceneService.SCENE_Game && MapTouchCamera.IsAllowed);
}
