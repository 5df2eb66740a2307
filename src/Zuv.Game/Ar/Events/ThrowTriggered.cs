namespace Zuv.Game.Ar;

/// <summary>Starts a flow with the object just thrown.</summary>
public sealed class ThrowTriggered : BaseEventUnit<Transform>
{
    protected override string HookName => SuperARCatchEventNames.ThrowTriggered;
}
