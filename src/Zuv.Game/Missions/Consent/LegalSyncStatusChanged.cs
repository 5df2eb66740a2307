namespace Zuv.Game.Missions;

/// <summary>Starts a scene script when "LegalSyncStatusChanged" is raised.</summary>
public sealed class LegalSyncStatusChanged : BaseEventUnit<LegalSyncStatus>
{
    protected override string HookName => EventNames.LegalSyncStatusChanged;
}
