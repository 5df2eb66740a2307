namespace Zuv.Scenes;

/// <summary>Where a host enters the game: names every scene and template, and opens the first scene.</summary>
public static class GameApp
{
    private const string FirstArt = "scenery/landscape";

    /// <summary>The rest of the art that the boot scene and the main menu show at once, in that order.</summary>
    private static readonly string[] EarlyArt =
    [
        "brand/emblem", "icons/spinner", "menu/fade-up", "brand/logo", "agent/head", "icons/back", "icons/settings", "icons/map",
        "icons/sign-in", "icons/user", "icons/document", "icons/shield", "icons/check", "icons/volume", "icons/stop", "agent/oops",
    ];

    /// <summary>Call after <see cref="Runtime.Begin"/>, with the devices in place.</summary>
    public static void Start(string? sceneName = null)
    {
        // The menus' backdrop fills the first screen that is drawn after the boot scene.
        Sprite.CoverAhead(FirstArt, Display.Width, Display.Height);
        App.Launch();
        StatsService.PrepareAnswers();
        DefineContent(sceneName ?? SceneService.SCENE_MainMenu);
        Stage.Load(SceneService.SCENE_Startup);
    }

    /// <summary>
    /// Reads the art, the interface sounds and the translations, and readies the database, the reading of JSON and the fonts,
    /// on other threads while the host opens its window, so that the first scenes find them ready. The boot scene's backdrop
    /// comes first, then the rest of what the first two scenes show, then the rest of the art.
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
        Sprite.Preload(names.OrderBy(Rank).ThenBy(name => name, StringComparer.Ordinal));
        AudioClip.Preload([.. InterfaceSounds.Names, InterfaceSounds.Silence]);
    }

    private static int Rank(string art) =>
        art == FirstArt ? -1 : Array.IndexOf(EarlyArt, art) is var early and >= 0 ? early : EarlyArt.Length;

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
