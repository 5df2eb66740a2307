namespace Zuv.Game.Ui;

/// <summary>Puts its object at a fixed place in the drawing order.</summary>
public sealed class SiblingIndex : Component
{
    public int index;

    protected override void OnWake() => Object.SiblingIndex = index;
}
