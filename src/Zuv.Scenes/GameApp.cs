namespace Zuv.Scenes;

/// <summary>Where a host enters the game: names every scene and template, and opens the first scene.</summary>
public static class GameApp
{
    private const string FirstArt = "scenery/landscape";

    /// <summary>Call after <see cref="Runtime.Begin"/>, with the devices in place.</summary>
    public static void Start(string? sceneName = null)
    {
        // The menus' backdrop fills the first screen that is drawn after the boot scene.
        Sprite.CoverAhead(FirstArt, Display.Width, Display.Height);
        App.Launch();
        DefineContent(sceneName ?? SceneService.SCENE_MainMenu);
        Stage.Load(SceneService.SCENE_Startup);
    }

    /// <summary>
    /// Reads the art, the interface sounds and the translations, and readies the database, the reading of JSON and the fonts,
    /// on other threads while the host opens its window, so that the first scenes find them ready. The boot scene's backdrop
    /// comes first, then the rest of the art.
    /// </summary>
    public static void Prepare()
    {
        PersistanceService.Prepare();
        BodyModel.Prepare();
        RegionLocatorService.Prepare();
        Menus.ConsentScript.Prepare();
        Label.PrepareFonts();
        Translations.Prepare();
        var art = Path.Combine(Runtime.ContentFolder, "art");
        var names = Directory.Exists(art)
            ? Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'))
            : [];
        Sprite.Preload(names.OrderBy(name => name != FirstArt).ThenBy(name => name, StringComparer.Ordinal));
        AudioClip.Preload([.. InterfaceSounds.Names, InterfaceSounds.Silence]);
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
