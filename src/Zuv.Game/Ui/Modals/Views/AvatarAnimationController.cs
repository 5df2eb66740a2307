namespace Zuv.Game.Ui;

/// <summary>Lets a speaker's picture come and go with its dialog.</summary>
public sealed class AvatarAnimationController : Component
{
    public UIAnimator ModalAnimator = null!;

    protected override void OnStart() => ModalAnimator.StateChanged += Follow;

    protected override void OnDestroy() => ModalAnimator.StateChanged -= Follow;

    private void Follow(bool on) => UIAnimator.Switch(Object, on);
}
