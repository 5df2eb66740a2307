using System.Collections;

namespace Zuv.Scenes.Shell;

/// <summary>
/// The first scene: it holds what is kept across loads, applies the stored language and volume, and moves on once the host
/// has readied its drawing.
/// </summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build(string firstScene)
    {
        var settings = App.Instance.Resolve<INewSettingsService>();
        Translations.Code = settings.SelectedLocale;
        GameAudio.SetEffectsVolume(settings.Sfx);
        var menu = new MissionsMenuViewModel
        {
            MissionsScene = SceneService.SCENE_Missons,
            MissionMapScene = SceneService.SCENE_Game,
        };
        var utility = new MultiSceneUtility();
        return
        [
            new SceneObject("Scene loader", new ZUVSceneManager(), new MobileTouchManager(), new ZUVGarbageCollector()),
            new SceneObject("Additive scenes", new MultiSceneManager { SceneUtility = utility }, utility),
            new SceneObject("Localization", new LocalizationUtil()),
            Kept(new SceneObject("Notifications", new NotificationManager())),
            Kept(ScreenCanvas("Wall", Depth.Cover - 1, Wall(menu)).With(menu)),
            Kept(ScreenCanvas("Cover", Depth.Cover, Cover(menu))),

            // Not through the scene service, to which this scene must not be the previous level.
            new SceneObject("Start", Starter(firstScene, menu.WallBackgroundAnimator!)),
        ];
    }

    private static Script Starter(string firstScene, UIAnimator wall)
    {
        var start = new Script();
        start.Starts = () => start.Run(LoadOnceReady(firstScene, wall));
        return start;
    }

    private static IEnumerator LoadOnceReady(string firstScene, UIAnimator wall)
    {
        yield return Wait.Until(() => !Display.IsReadying);
        Stage.Load(firstScene);
        if (!wall.On)
            yield break;

        // The wall that stood in meanwhile fades out over the first scene, whose backdrop it shows.
        void Away(Scene scene, bool additive)
        {
            Stage.SceneLoaded.Unlisten(Away);
            wall.On = false;
        }

        Stage.SceneLoaded.Listen(Away);
    }

    private static SceneObject Kept(SceneObject root) => root.With(new Script { Wakes = root.KeepAcrossLoads });

    private static SceneObject Cover(MissionsMenuViewModel menu) =>
        Box(Palette.Forest).Named("Transition").Fill().Holding(
                Art("brand/emblem", 320).At(Align.Center),
                Stack(Spinner(110, Palette.Sun).At(Align.Center, 0, -320)).Named("Loading wheel")
                    .Panel(out menu.LoadingWheelAnimator!).With(new LoadingWheelView()))
            .Panel(out _).With(new TransitionScreen());

    /// <summary>
    /// Hides the map while it is being left, and is gone again when the next scene is there. It also stands in for the first
    /// scene from the first frame, while the host readies its drawing.
    /// </summary>
    private static SceneObject Wall(MissionsMenuViewModel menu)
    {
        var animator = new UIAnimator();
        var wall = LandscapeBackdrop().Animated(on: Display.IsReadying).With(animator);
        menu.WallBackgroundAnimator = animator;
        ZUVSceneManager.LoadingCompleted += () => animator.On = false;
        return wall;
    }
}
