namespace Zuv.Game.Missions;

/// <summary>The two consent dialogs that the player-response screens open.</summary>
public sealed class PlayerResponseModalViewModel : Component
{
    public LocalizedPopupModel PlayerResponseConditionsPopup = new();
    public LocalizedPopupModel AllowResponseUploadsPopup = new();

    public void ShowPlayerResponseConditionsPopup() => ZUVModalManager.Instance?.CreateModalView(PlayerResponseConditionsPopup.ToModalData(), false);

    public void ShowAllowResponseUploadsPopup() => ZUVModalManager.Instance?.CreateModalView(AllowResponseUploadsPopup.ToModalData(), false);
}
