namespace Zuv.Game.Ar;

/// <summary>Lets a button or toggle of the scene announce a set-up state of the placeholder play area.</summary>
public sealed class ARUINavigation : Component
{
    public PlayAreaSetupState State;

    public void OnPlaceholderPlayAreaSetupStateChanged() => PlayAreaManager.OnPlaceholderPlayAreaSetupStateChanged(State);

    public void OnPlaceholderPlayAreaSetupStateChanged(bool isOn)
    {
        if (isOn)
            PlayAreaManager.OnPlaceholderPlayAreaSetupStateChanged(State);
    }
}
