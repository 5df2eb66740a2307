namespace Zuv.Game.Ar;

/// <summary>Starts a flow when the next throw is ready.</summary>
public sealed class ThrowIsReady : BaseEventUnit<EmptyEventArgs>
{
    protected override string HookName => SuperARCatchEventNames.ThrowIsReady;
}
