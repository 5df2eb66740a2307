namespace Zuv.Game.Ar;

/// <summary>On an animator state: when the state begins, the object is destroyed.</summary>
public sealed class DestroySelf
{
    public void OnStateEnter(Animator animator) => animator.Object.Destroy();
}
