namespace Zuv.Game.Ar;

/// <summary>Starts a flow when the throw button is pressed.</summary>
public sealed class ThrowButtonClicked : BaseEventUnit<EmptyEventArgs>
{
    protected override string HookName => AREventNames.ThrowButtonClicked;
}
