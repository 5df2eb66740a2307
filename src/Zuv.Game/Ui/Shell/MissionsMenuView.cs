/*
 * Turns on the menu's animator a second after the start and then raises missionsMenuViewStarted,
 * which also happens when the animator is missing; going back turns the main menu on.
 */
namespace Zuv.Game.Ui;

/// <summary>The missions menu, which shows itself a moment after it starts.</summary>
public sealed class MissionsMenuView : Component
{
    public Signal missionsMenuViewStarted { get; } = new();

    public void BackButtonClicked()
    {
        Menus.MainMenuOn = true;
        Memory.ReleaseUnusedAssets();
    }

    protected override void OnStart() => RunAfter(1, Appear);

    private void Appear()
    {
        if (Get<UIAnimator>() is { } animator)
            animator.On = true;
        else
            Log.Warning($"<color=red>{Object.Name}: is missing UIAnimator.</color>");
        missionsMenuViewStarted.Raise();
    }
}
