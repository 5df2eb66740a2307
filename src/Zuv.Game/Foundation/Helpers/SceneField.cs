namespace Zuv.Game.Foundation;

/// <summary>A reference to a scene, which reads as the scene's name.</summary>
public sealed record SceneField(string SceneName = "")
{
    public static implicit operator string(SceneField scene) => scene.SceneName;

    public static implicit operator SceneField(string sceneName) => new(sceneName);

    public override string ToString() => SceneName;
}
