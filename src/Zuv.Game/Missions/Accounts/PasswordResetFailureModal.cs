namespace Zuv.Game.Missions;

/// <summary>The panel that says no reset mail could be sent.</summary>
public sealed class PasswordResetFailureModal : Component
{
    public UIAnimator? animator;

    public void Show() => animator.OrNull()?.On = true;

    public void Hide() => animator.OrNull()?.On = false;
}
