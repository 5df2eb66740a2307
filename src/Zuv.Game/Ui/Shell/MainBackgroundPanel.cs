namespace Zuv.Game.Ui;

/// <summary>The menus' backdrop, which gives way during a mission.</summary>
public sealed class MainBackgroundPanel : Component
{
    public void MissionStartedHandler(MissionResponse? mission) => UIAnimator.Switch(Object, false);

    public void MissionExitHandler() => UIAnimator.Switch(Object, true);
}
