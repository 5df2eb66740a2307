/*
 * Passes parameterless calls from scene buttons on to the current MultiSceneManager, which is
 * looked up at each call, so a button needs no reference and does nothing without a manager.
 */
namespace Zuv.Game.Ui;

/// <summary>Offers the additive AR scenes to scene buttons.</summary>
public sealed class SceneLoader : Component
{
    private static MultiSceneManager? Manager => MultiSceneManager.Singleton.OrNull();

    public void LoadARRewardDioramaScene() => Manager?.InitializeARRewardDioramaScene();

    public void UnloadARRewardDioramaScene() => Manager?.UnloadARRewardDioramaSceneAsync();

    public void LoadARMapScene() => Manager?.InitializeARMapScene();

    public void UnloadARMapScene() => Manager?.UnloadARMapSceneAsync();

    public void ToggleARMapScene() => Manager?.ToggleARMapScene();
}
