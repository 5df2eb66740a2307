namespace Zuv.Scenes.Shell;

/// <summary>Kit builders that carry the game's own panel and back components.</summary>
public static class ShellKit
{
    /// <summary>An animated panel with the switch by which the game shows and hides it.</summary>
    public static SceneObject Panel(this SceneObject node, out UIAnimator animator, Motion motion = Motion.Fade, bool on = false) =>
        node.Animated(motion, on, entrance: on).With(animator = new UIAnimator());

    /// <summary>A back button that closes the newest popup or goes back a screen, unless it is given its own way.</summary>
    public static SceneObject GameBackButton(Action? instead = null)
    {
        var back = new BackButton();
        if (instead is not null)
            back.goBackOverride.Wire(instead);
        return UiKit.BackButton().With(back);
    }
}
