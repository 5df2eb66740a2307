namespace Zuv.Game.Missions;

/// <summary>Starts a scene script when "LegalFlowCompleted" is raised.</summary>
public sealed class LegalFlowCompleted : BaseEventUnit<bool>
{
    protected override string HookName => EventNames.LegalFlowCompleted;
}
