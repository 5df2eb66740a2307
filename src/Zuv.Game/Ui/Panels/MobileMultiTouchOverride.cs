namespace Zuv.Game.Ui;

/// <summary>Allows several fingers while a panel is shown.</summary>
public sealed class MobileMultiTouchOverride : Component
{
    public void StateChangedHandler(bool on) => MobileTouchManager.AllowMultiTouchOverride = on;

    protected override void OnDestroy() => MobileTouchManager.AllowMultiTouchOverride = false;
}
