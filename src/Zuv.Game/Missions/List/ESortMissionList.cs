namespace Zuv.Game.Missions;

/// <summary>The orders of the mission list, in the order of the sort control's entries.</summary>
public enum ESortMissionList
{
    AToZ = 0,
    NearestFirst = 1,
    Downloaded = 2,
    ZToA = 3,
}
