/*
 * Stores regions, found by id or by a position, and a separate region UI held as one record under
 * OnlyKey. SaveRegion either saves a region or, given none, removes the one stored for the
 * position.
 */
namespace Zuv.Game.Services;

public sealed partial class PersistanceService
{
    private Table<RegionUIResponse> RegionUI => new(Db, "regionUI", Failed);
    private Table<RegionResponse> Regions => new(Db, "regions", Failed);

    public RegionUIResponse? GetRegionUI() => RegionUI.Find(OnlyKey);

    /// <summary>
    /// Reads the UI inside the region's own record, not the separate one that GetRegionUI returns.
    /// </summary>
    public RegionUIResponse? GetRegionUIByRegionId(int regionId) => Regions.Find(regionId)?.RegionUI;

    public RegionResponse? GetRegionByLocation(float lat, float lng)
    {
        Log.Info("Persistence Service GetRegionRegionByLocation");
        var regions = Regions.All();
        Log.Info(regions.Count == 0
            ? "PersistenceService no locally stored regions!"
            : $"PersistenceService: {regions.Count} locally stored regions!");
        // Where regions overlap, the first in the table's order wins.
        foreach (var region in regions)
        {
            if (region.IsInRegion(lat, lng))
            {
                Log.Info($"PersistenceService: in region: {region.Id}");
                return region;
            }

            Log.Info($"PersistenceService: NOT in region: {region.Id}");
        }

        return null;
    }

    public void SaveRegionUI(RegionUIResponse? regionUI)
    {
        if (regionUI is null)
        {
            RegionUI.Clear();
        }
        else
        {
            regionUI.Id = OnlyKey;
            RegionUI.Save(regionUI);
        }

        Notify(ChangeKeys.SaveRegionUI, "Saved Region UI", GetRegionUI());
    }

    /// <summary>
    /// With a null region, the first stored region around the position is deleted, without a
    /// notification. A region that has no RegionUI changes nothing, and the position matters only
    /// when the region is null.
    /// </summary>
    public void SaveRegion(RegionResponse? region, float lat, float lng)
    {
        if (region is { RegionUI: not null })
        {
            Regions.Save(region);
            Notify(ChangeKeys.SaveRegion, "Saved Region UI", Regions.Find(region.Id));
        }
        else if (region is null && GetRegionByLocation(lat, lng) is { } gone)
        {
            Regions.Delete(gone.Id);
        }
    }
}
