namespace Zuv.Game.Ar;

/// <summary>On an animator state: when the state is left, the object's look goes back to normal.</summary>
public sealed class ChangeToNormalArObjectState
{
    public const string StateHash = "State";

    public void OnStateExit(Animator animator)
    {
        animator.SetInt(StateHash, (int)ARObjectState.Normal);
        animator.Object.Get<SortItemAnimator>()?.StateChanged.Raise(ARObjectState.Normal);
    }
}
