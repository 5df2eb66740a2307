namespace Zuv.Game.Missions;

/// <summary>Holds the trackers of the mission that is being played.</summary>
public class MissionStatsMonitor : Singleton<MissionStatsMonitor>
{
    public void EndMission(int missionId)
    {
    }
}
