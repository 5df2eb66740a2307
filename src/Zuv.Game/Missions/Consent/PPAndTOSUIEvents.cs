namespace Zuv.Game.Missions;

/// <summary>The back step of a terms panel, which returns to the map's panel when the side menu opened it.</summary>
public sealed class PPAndTOSUIEvents : Component
{
    public UIAnimator? MissionMap;

    private bool SideMenuButtonClicked;

    public static event Action? BackClicked;

    public void OnSideMenuButtonClick() => SideMenuButtonClicked = true;

    public void OnBackClicked()
    {
        BackClicked?.Invoke();
        if (!SideMenuButtonClicked)
            return;
        SideMenuButtonClicked = false;
        MissionMap.OrNull()?.On = true;
    }
}
