namespace Zuv.Game.Ar;

/// <summary>Starts a flow with the placeholder's new set-up state.</summary>
public sealed class PlaceholderPlayAreaSetupStateChanged : BaseEventUnit<PlayAreaSetupState>
{
    protected override string HookName => AREventNames.PlaceholderPlayAreaSetupStateChanged;
}
