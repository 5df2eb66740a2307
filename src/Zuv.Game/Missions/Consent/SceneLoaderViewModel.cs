namespace Zuv.Game.Missions;

/// <summary>Loads and unloads the AR reward scene for a scene's buttons.</summary>
public sealed class SceneLoaderViewModel : Component
{
    public void LoadARRewardDioramaScene() => MultiSceneManager.Singleton?.InitializeARRewardDioramaScene();

    public void UnloadARRewardDioramaScene() => MultiSceneManager.Singleton?.UnloadARRewardDioramaSceneAsync();
}
