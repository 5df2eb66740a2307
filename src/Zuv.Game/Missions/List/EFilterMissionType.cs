namespace Zuv.Game.Missions;

/// <summary>The kinds of entry in the mission filter checklist.</summary>
public enum EFilterMissionType
{
    ETC = 0,
    GPS = 1,
    NO_GPS = 2,
    DOWNLOAD = 3,
    NO_DOWNLOAD = 4,
}
