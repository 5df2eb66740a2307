namespace Zuv.Game.Services;

/// <summary>
/// The back end's public queries. Each gives null where nothing was found, and fails with the first error's message.
/// </summary>
public interface IGraphQLService : IService
{
    /// <summary>A partner's missions, or without one the informal missions.</summary>
    Task<MissionListResponse?> MissionList(int? partnerId = null);

    Task<MissionResponse?> GetMission(int missionId);

    Task<RegionUIResponse?> RegionUiByLocation(float latitude, float longitude);

    Task<RegionResponse?> RegionByLocation(float latitude, float longitude);

    Task<List<SecondaryContentResponse>?> SecondaryCatalogs(string appVersion, string platform);

    /// <summary>Calls back on the main thread with every position, until the result is disposed.</summary>
    IDisposable SpoofedLocation(Action<SpoofResponse?> callback);

    Task<SpoofResponse?> SpoofLocation();
}
