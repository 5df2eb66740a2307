namespace Zuv.Game.Map;

/// <summary>The visible part of a cluster marker, tinted as a cluster whatever lies inside it.</summary>
public sealed class MarkerCluster : MarkerBase
{
    protected override string LogName => "MarkerCluster: ";

    public override void SetupInitialValues(ZUVMapMarkerManager manager, UIMapMarker marker)
    {
        MapMarkerManager = manager;
        OtherType = EOtherType.Cluster;
        if (marker is not ZUVClusterMarker)
            Log.Error("MarkerCluster set up for a marker that is not a cluster");
        iconImage?.Color = iconColor;
        completeImage?.Color = manager.completedMarkerColor;
        completeImageBorder?.Color = Color.White;
        partialColor = manager.partialCompletedMarkerColor;
        SetupColor();
        PlaceMarker(marker);
    }

    protected override void ShowParts()
    {
        iconImage!.Enabled = true;
        completeImage!.Enabled = completeImageBorder!.Enabled = false;
    }
}
