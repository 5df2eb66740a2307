namespace Zuv.Game.Missions;

/// <summary>The panel that says the reset mail is on its way.</summary>
public sealed class PasswordResetSuccessModal : Component
{
    public UIAnimator? animator;

    public void Show() => animator.OrNull()?.On = true;

    public void Hide() => animator.OrNull()?.On = false;
}
