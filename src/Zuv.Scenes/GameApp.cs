namespace Zuv.Scenes;

/// <summary>Where a host enters the game: names every scene and template, and opens the first scene.</summary>
public static class GameApp
{
    public const string BootScene = "ProjectMain";

    /// <summary>Call after <see cref="Runtime.Begin"/>, with the devices in place.</summary>
    public static void Start(string? sceneName = null)
    {
        DefineContent();
        Stage.Load(sceneName ?? BootScene);
    }

    public static void DefineContent()
    {
        Stage.Define(BootScene, () => []);
        Stage.Define(GalleryScene.Name, GalleryScene.Build);
    }
}
