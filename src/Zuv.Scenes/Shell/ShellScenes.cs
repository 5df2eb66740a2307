namespace Zuv.Scenes.Shell;

/// <summary>Names the scenes and templates of the app's shell.</summary>
public static class ShellScenes
{
    public static void Define() =>
        Template.Define(ZUVModalManager.BlackOverlayTemplate, () => Box(Color.Black).Named("Overlay"));
}
