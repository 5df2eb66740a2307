namespace Zuv.Game.Ar;

/// <summary>Starts a flow telling whether the pre-challenge dialog was shown.</summary>
public sealed class PreChallengeShown : BaseEventUnit<bool>
{
    protected override string HookName => SuperARCatchEventNames.PreChallengeShown;
}
