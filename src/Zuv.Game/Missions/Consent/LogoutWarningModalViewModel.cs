namespace Zuv.Game.Missions;

/// <summary>The warning before signing out from the map's side menu.</summary>
public sealed class LogoutWarningModalViewModel : Component
{
    public LocalizedPopupModel SidepanelLogoutWarningPopup = new();

    public void ShowSidepanelLogoutWarningPopup() => SidepanelLogoutWarningPopup.Show();
}
