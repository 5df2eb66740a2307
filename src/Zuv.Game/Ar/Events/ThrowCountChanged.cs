namespace Zuv.Game.Ar;

/// <summary>Starts a flow with the new number of throws left.</summary>
public sealed class ThrowCountChanged : BaseEventUnit<int>
{
    protected override string HookName => SuperARCatchEventNames.ThrowCountChanged;
}
