namespace Zuv.Game.Missions;

/// <summary>The panel of the player's progress, mission by mission.</summary>
public sealed class MissionProgressPresenter : Component
{
    public UIAnimator? animator;

    public void ShowMissionProgress() => animator.OrNull()?.On = true;

    public void BackButton_Clicked() => animator.OrNull()?.On = false;
}
