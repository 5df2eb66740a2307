namespace Zuv.Game.Challenges;

/// <summary>Lets a control of a screen show the missing-data dialog.</summary>
public sealed class ModalController : Component
{
    public void ShowMissingDataModal() => ZUVModalManager.Present?.Library.ShowMissingDataModal();
}
