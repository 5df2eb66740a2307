namespace Zuv.Scenes;

/// <summary>Where a host enters the game: names every scene and template, and opens the first scene.</summary>
public static class GameApp
{
    /// <summary>Call after <see cref="Runtime.Begin"/>, with the devices in place.</summary>
    public static void Start(string? sceneName = null)
    {
        App.Launch();
        DefineContent(sceneName ?? SceneService.SCENE_MainMenu);
        Stage.Load(SceneService.SCENE_Startup);
    }

    public static void DefineContent(string firstScene = SceneService.SCENE_MainMenu)
    {
        Stage.Define(SceneService.SCENE_Startup, () => BootScene.Build(firstScene));
        Stage.Define(GalleryScene.Name, () => new SceneFrame().AroundCanvas(GalleryScene.Build().Single()));
        ShellScenes.Define();
        ChallengeScenes.Define();
        QuizScreens.Define();
        Missions.MissionScenes.Define();
        MenuScenes.Define();
        MapScenes.Define();
        ArScenes.Define();
        ArGameScenes.Define();
        ArGames.LegacyArScenes.Define();
        ArGameContent.Define();
        SequencerScene.Define();
    }
}
