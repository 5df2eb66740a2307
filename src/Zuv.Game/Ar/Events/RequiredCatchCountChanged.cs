namespace Zuv.Game.Ar;

/// <summary>Starts a flow with the number of catches needed to win.</summary>
public sealed class RequiredCatchCountChanged : BaseEventUnit<int>
{
    protected override string HookName => SuperARCatchEventNames.RequiredCatchCountChanged;
}
