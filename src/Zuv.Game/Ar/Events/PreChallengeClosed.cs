namespace Zuv.Game.Ar;

/// <summary>Starts a flow when the pre-challenge dialog closes.</summary>
public sealed class PreChallengeClosed : BaseEventUnit<EmptyEventArgs>
{
    protected override string HookName => SuperARCatchEventNames.PreChallengeClosed;
}
