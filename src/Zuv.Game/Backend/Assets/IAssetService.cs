namespace Zuv.Game.Services;

/// <summary>Gathers what a mission or a region needs on the device. One file that fails does not fail the whole.</summary>
public interface IAssetService : IService
{
    Task<MissionResponse> DownloadMissionAssets(int missionId);

    Task<MissionResponse> DownloadMissionAssets(MissionResponse mission);

    bool HasMissionAssets(MissionResponse mission);

    /// <summary>Whether the mission is stored, and its main pictures are cached.</summary>
    bool HasMissionAssets(int missionId);

    Task<RegionResponse?> DownloadRegionAssets(RegionResponse? region);

    /// <summary>Starts bringing the content catalogue up to date; a failure is only logged.</summary>
    void SyncCatalog();
}
