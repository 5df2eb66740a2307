namespace Zuv.Game.Ar;

/// <summary>Starts a flow that switches the throw button.</summary>
public sealed class SetThrowButtonEnabled : BaseEventUnit<bool>
{
    protected override string HookName => SuperARCatchEventNames.SetThrowButtonEnabled;
}
