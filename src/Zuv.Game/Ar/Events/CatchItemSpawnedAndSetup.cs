namespace Zuv.Game.Ar;

/// <summary>Starts a flow when a catch item is in place.</summary>
public sealed class CatchItemSpawnedAndSetup : BaseEventUnit<EmptyEventArgs>
{
    protected override string HookName => SuperARCatchEventNames.CatchItemSpawnedAndSetup;
}
