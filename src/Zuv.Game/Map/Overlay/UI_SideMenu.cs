namespace Zuv.Game.Map;

/// <summary>The mission map's side menu.</summary>
public class UI_SideMenu : Component
{
    public static event Action? SideBarOpened;
    public static event Action? SideBarClosed;

    public static void RaiseSideBarOpened() => SideBarOpened?.Invoke();

    public static void RaiseSideBarClosed() => SideBarClosed?.Invoke();
}
