namespace Zuv.Game.Ar;

/// <summary>Starts a flow when planes can be found.</summary>
public sealed class PlaneManagerIsReady : BaseEventUnit<bool>
{
    protected override string HookName => SuperARCatchEventNames.PlaneManagerIsReady;
}
