namespace Zuv.Scenes.Shell;

/// <summary>Names the scenes and templates of the app's shell.</summary>
public static class ShellScenes
{
    public static void Define()
    {
        Template.Define(ZUVModalManager.BlackOverlayTemplate, () => Box(Color.Black).Named("Overlay"));
        Stage.Define(SceneService.SCENE_MainMenu, Front);
    }

    private static IEnumerable<SceneObject> Front() => new SceneFrame().Around(
        LandscapeBackdrop(),
        Safe(Art("brand/logo", 520).At(Align.Top, 0, 260), GameBackButton().At(Align.TopLeft, Gap.Medium, Gap.Medium)));
}
