namespace Zuv.Game.Map;

public sealed partial class ZUVMapMarkerManager
{
    private MapTouchCamera? ZoomCamera => mapView?.MapCamera.OrNull();

    /// <summary>Clusters the found markers again, and gives every marker its size on the screen.</summary>
    public void UpdateMarkerScale()
    {
        if (ZoomCamera is not null)
        {
            RemoveAllClusters();
            foreach (var marker in _challengeService.ChallengeMarkers.Values)
            {
                var challenge = marker.Challenge is { } shown ? _persistanceService.GetChallenge(shown.Id) : null;
                if (challenge is null || _persistanceService.GetChallengeState(challenge)?.Visibility != ChallengeVisibility.Revealed)
                    continue;
                if (Cluster(marker) is { } cluster)
                    cluster.Transform.LocalScale = Scaled(GetScreenRatio(cluster));
            }

            if (UserMarker is { } user)
                user.Transform.LocalScale = Scaled(GetScreenRatio(user));
            foreach (var marker in _challengeService.ChallengeMarkers.Values)
                marker.Transform.LocalScale = Scaled(GetScreenRatio(marker));
            foreach (var marker in _challengeService.TriggerMarkers)
                marker.Transform.LocalScale = Scaled(GetScreenRatio(marker));
        }

        UserMarker?.Object.BringToFront();
        _scannerObject.OrNull()?.BringToFront();
        _textBubble.OrNull()?.Object.BringToFront();
    }

    /// <summary>The scale at which a marker keeps one size on the screen.</summary>
    public float GetScreenRatio(UIMapMarker? marker)
    {
        if (marker?.Object.Transform is not UiRect || ZoomCamera is not { Cam: not null } camera)
            return 1;
        var pixel = MathF.Abs(camera.Transform.Position.Z) * 2 * MathF.Tan(camera.FOV * 0.5f * Maths.ToRadians) / camera.PixelHeight;
        var root = MathF.Sqrt(ScreenDpi);
        var density = ScreenDpi is 0 or -1 || root / 13 == 0 ? 1 : root / 13;
        var ratio = density * pixel;
        return ratio == 0 ? 1 : ratio;
    }

    /// <summary>
    /// The phone's density in dots per inch, for the screen as it is drawn: a phone of the reference's width reports its
    /// own, and a smaller window fewer, so that a marker keeps its share of the screen.
    /// </summary>
    private static float ScreenDpi => Display.Density * Canvas.ScreenScale;

    private static Vector3 Scaled(float ratio) => new(ratio, ratio, 1);

    private ZUVClusterMarker? Cluster(ZUVChallengeMarker? marker)
    {
        if (marker is null)
        {
            Log.Error("Challenge Marker is null");
            return null;
        }

        var at = marker.Transform.Position;
        var reach = marker.Rect.Height * radiusScaleForClustering * GetScreenRatio(marker);
        ZUVClusterMarker? cluster = null;
        foreach (var candidate in clusterMapMarkers)
        {
            if (candidate != marker && Vector3.Distance(candidate.Transform.Position, at) < reach)
            {
                cluster = candidate as ZUVClusterMarker;
                break;
            }
        }

        if (cluster is null)
        {
            cluster = CreateCluster();
            if (cluster is null)
                return null;
            cluster.AddClusterElement(marker);
            cluster.ll = marker.GetLL();
            clusterMapMarkers.Add(cluster);
            cluster.Interactable = false;
            Place(cluster);
        }
        else if (!cluster.clusterMarkerElements.Contains(marker))
        {
            cluster.AddClusterElement(marker);
        }

        ShowInstead(cluster, marker);
        if (cluster.clusterMarkerElements.Count > 1)
        {
            foreach (var member in cluster.clusterMarkerElements)
            {
                member.IsClustered = true;
                if (member.IsRevealed)
                    member.SetHidden(false);
            }
        }
        else
        {
            cluster.IsClustered = true;
            cluster.SetHidden(true);
            marker.IsClustered = false;
            marker.RevealIcon(false, false, true);
        }

        return cluster;
    }

    private static void ShowInstead(ZUVClusterMarker cluster, ZUVChallengeMarker marker)
    {
        cluster.IsClustered = false;
        cluster.RevealIcon(false, false, true);
        marker.IsClustered = true;
        marker.SetHidden(false);
    }

    private void RemoveAllClusters()
    {
        foreach (var cluster in clusterMapMarkers)
        {
            cluster.Interactable = false;
            if (cluster is ZUVClusterMarker marker)
                marker.clusterMarkerElements.Clear();
            cluster.Object.DestroyNow();
        }

        clusterMapMarkers.Clear();
    }

    /// <summary>A new cluster marker, shown and placed at its position; none without a cluster template.</summary>
    public ZUVClusterMarker? SetupClusterMarker() => CreateCluster();

    public void PositionClusterMarker(UIMapMarker cluster) => Place(cluster);

    private ZUVClusterMarker? CreateCluster()
    {
        if (clusterMarkerTemplate is null)
            return null;
        var created = Stage.Spawn(clusterMarkerTemplate, Vector3.Zero, Quaternion.Identity);
        if (created.Get<ZUVClusterMarker>() is not { } cluster)
            return null;
        cluster.Interactable = false;
        cluster.RevealIcon(true, true, true);
        cluster.SetupMarkerBase(this);
        cluster.Get<UIAnimator>()?.On = true;
        Place(cluster);
        created.Active = true;
        cluster.Interactable = true;
        return cluster;
    }

    private void Place(UIMapMarker cluster)
    {
        cluster.Object.SetParent(mapMarkersCanvas ?? Object, keepWorldPose: false);
        cluster.Transform.LocalPosition = mapView?.PositionWithOffset(cluster.GetLL()) ?? default;
    }
}
