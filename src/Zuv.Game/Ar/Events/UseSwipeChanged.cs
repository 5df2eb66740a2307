namespace Zuv.Game.Ar;

/// <summary>Starts a flow telling whether throws are swiped.</summary>
public sealed class UseSwipeChanged : BaseEventUnit<bool>
{
    protected override string HookName => SuperARCatchEventNames.UseSwipeChanged;
}
