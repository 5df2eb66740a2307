namespace Zuv.Game.Ui;

/// <summary>Lets a scene button flip any panel.</summary>
public sealed class ToggleAnimator : Component
{
    public void Toggle(UIAnimator animator) => animator.Toggle();
}
