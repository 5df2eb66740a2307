namespace Zuv.Game.Services;

/// <summary>Tests a point against the built-in outlines of the USA and Canada.</summary>
public interface IRegionLocatorService : IService
{
    bool IsInUSAOrCanada(float lat, float lng);
    List<string> GetRemovedRegionIds();
    string? GetUserRegion();
    void ClearAllTestData();
    void ClearUserAndSortedRegionsTestData();
}
