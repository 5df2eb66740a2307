namespace Zuv.Game.Ar;

/// <summary>Starts a flow on a right answer.</summary>
public sealed class Correct : BaseEventUnit<EmptyEventArgs>
{
    protected override string HookName => ARChallenges.Correct;
}
