namespace Zuv.Game.Map;

/// <summary>The root of the mission map's world.</summary>
public class ZUVMap : Component
{
    public UIMapView? mMapView;
    public ZUVChallengeRevealer? challengeRevealer;
    public UnfoundChallengeTracker? challengeTracker;
}
