namespace Zuv.Game.Ar;

/// <summary>Starts a flow with the new number of catches.</summary>
public sealed class CatchCountChanged : BaseEventUnit<int>
{
    protected override string HookName => SuperARCatchEventNames.CatchCountChanged;
}
