namespace Zuv.Game.Ar;

/// <summary>Starts a flow when the catch game's introduction closes.</summary>
public sealed class ChallengeIntroClosed : BaseEventUnit<EmptyEventArgs>
{
    protected override string HookName => SuperARCatchEventNames.ChallengeIntroClosed;
}
