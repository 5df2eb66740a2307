namespace Zuv.Game.Ar;

/// <summary>Starts a flow when the catch game's introduction can open.</summary>
public sealed class ChallengeIntroReady : BaseEventUnit<bool>
{
    protected override string HookName => SuperARCatchEventNames.ChallengeIntroReady;
}
