namespace Zuv.Game.Missions;

/// <summary>The warning before signing in from the map's side menu.</summary>
public sealed class LoginWarningModalViewModel : Component
{
    public LocalizedPopupModel SidepanelLoginWarningPopup = new();

    public void ShowSidepanelLoginWarningPopup() => SidepanelLoginWarningPopup.Show();
}
