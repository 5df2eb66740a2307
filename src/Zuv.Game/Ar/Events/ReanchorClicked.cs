namespace Zuv.Game.Ar;

/// <summary>Starts a flow when the player asks to place the play area again.</summary>
public sealed class ReanchorClicked : BaseEventUnit<EmptyEventArgs>
{
    protected override string HookName => AREventNames.ReanchorClicked;
}
