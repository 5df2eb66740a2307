namespace Zuv.Game.Map;

/// <summary>The mission's map picture, and where positions fall on it.</summary>
public class UIMapView : Component
{
    public int mapWidth = 100;
    public int mapHeight = 100;
    public MapTouchCamera? MapCamera;

    [Inject] private readonly IMissionService _missionService = null!;

    /// <summary>The top and left edges lie outside, the bottom and right edges inside. Tells the overlay every time.</summary>
    public bool CheckLatLongIsOnMap(CLatLong? ll)
    {
        if (ll is null)
        {
            UI_MapOverlay.RaiseOutOfBoundsChanged(false);
            return true;
        }

        var mission = _missionService.CurrentMission;
        var (topLeft, bottomRight) = (mission?.mTopLeftLatLng ?? new(), mission?.mBottomRightLatLng ?? new());
        var onMap = topLeft.lat > ll.lat && ll.lat >= bottomRight.lat && topLeft.lng < ll.lng && ll.lng <= bottomRight.lng;
        UI_MapOverlay.RaiseOutOfBoundsChanged(!onMap && mission is not { IsPlayAtHomeMission: true });
        return onMap;
    }
}
