namespace Zuv.Game.Ar;

/// <summary>Starts a flow on a wrong answer.</summary>
public sealed class InCorrect : BaseEventUnit<EmptyEventArgs>
{
    protected override string HookName => ARChallenges.Incorrect;
}
