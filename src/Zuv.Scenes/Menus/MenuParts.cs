namespace Zuv.Scenes.Menus;

/// <summary>Pieces that the menu and account scenes share.</summary>
internal static class MenuParts
{
    public const string ShowFlag = "Show";

    /// <summary>A top bar whose back button is handed out, and answers Esc.</summary>
    public static SceneObject Bar(string title, out Button back) =>
        TopBar(Heading(title), BackButton().With(new BackKey()).Into(out back));

    /// <summary>A whole-screen panel, off at first, that follows its animator's bool "Show" as the profile screens set it.</summary>
    public static SceneObject ShowingPanel(this SceneObject node, out Animator animator, Motion motion = Motion.FromRight)
    {
        var panel = node.Animated(motion);
        var control = animator = panel.Require<Animator>();
        return panel.With(new Script { Updates = () => control.SetBool("On", control.GetBool(ShowFlag)) });
    }

    /// <summary>A small panel over a dimmed screen, with one button that closes it.</summary>
    public static SceneObject Notice(string art, string title, string message, string button, out UIAnimator animator, out Button close)
    {
        var dialog = Dialog(Art(art, 300), Heading(title).Centered(), Text(message).Centered(), PrimaryButton(button).Into(out close));
        var shown = animator = dialog.GetOrAdd<UIAnimator>();
        close.Clicked.Wire(() => shown.On = false);
        return dialog;
    }
}
