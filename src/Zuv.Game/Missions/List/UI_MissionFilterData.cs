namespace Zuv.Game.Missions;

/// <summary>One entry of the mission filter checklist.</summary>
public sealed class UI_MissionFilterData
{
    public bool isCheckboxOn = true;
    public EFilterMissionType filterType;
    public string? name;
    public string? localizedName;
    public int index;
    public int groupID;
}
