namespace Zuv.Game.Missions;

/// <summary>Where the consent flow stands with the terms service.</summary>
public enum LegalSyncStatus
{
    Unknown,
    Waiting,
    NeedsUpdate,
    Updating,
    UpToDate,
    ResponseReceived,
    ResponseFailed,
}
