namespace Zuv.Game.Missions;

/// <summary>Starts a scene script when "LegalIsReady" is raised.</summary>
public sealed class LegalIsReady : BaseEventUnit<bool>
{
    protected override string HookName => EventNames.LegalIsReady;
}
