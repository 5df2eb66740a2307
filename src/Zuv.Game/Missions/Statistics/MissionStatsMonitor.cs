namespace Zuv.Game.Missions;

/// <summary>Holds the trackers of the mission that is being played: one of distance and one of time.</summary>
public class MissionStatsMonitor : Singleton<MissionStatsMonitor>
{
    public IDistanceTracker? DistanceTracker { get; set; }
    public IMissionTracker? MissionTimeTracker { get; set; }

    public void EndMission(int missionPk)
    {
        foreach (var tracker in (IMissionTracker?[])[DistanceTracker, MissionTimeTracker])
        {
            tracker?.Finish();
            tracker?.Dispose();
        }

        (DistanceTracker, MissionTimeTracker) = (null, null);
    }

    public void ResetMission() => DistanceTracker?.Reset();

    protected override void OnPhysicsStep() => DistanceTracker?.ReadStepCounter();
}
