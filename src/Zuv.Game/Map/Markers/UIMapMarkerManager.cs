namespace Zuv.Game.Map;

/// <summary>The base of the map's marker manager: its clusters, its map and the canvas its markers stand on.</summary>
public class UIMapMarkerManager : Component
{
    public List<UIMapMarker> clusterMapMarkers = [];
    public UIMapView? mapView;
    public SceneObject? mapMarkersCanvas;

    public virtual bool CheckInBounds(CLatLong? ll) => true;
}
