namespace Zuv.Game.Missions;

/// <summary>The two consent dialogs that the answer screens of challenges open.</summary>
public sealed class PlayerResponseModalViewModel : Component
{
    public LocalizedPopupModel PlayerResponseConditionsPopup = new();
    public LocalizedPopupModel AllowResponseUploadsPopup = new();

    public void ShowPlayerResponseConditionsPopup() => PlayerResponseConditionsPopup.Show();

    public void ShowAllowResponseUploadsPopup() => AllowResponseUploadsPopup.Show();
}
