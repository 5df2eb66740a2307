namespace Zuv.Game.Ui;

/// <summary>Marks the object that holds the scene loader's looks.</summary>
public sealed class SceneLoaderView : Component;
