namespace Zuv.Scenes.Missions;

/// <summary>Hears the filter checklist's changes for the scene that holds it.</summary>
internal sealed class FilterListener(Action<int, bool> changed) : Component, MissionFilterList.IMissionFilter
{
    public void ChangeValue(int index, bool value) => changed(index, value);
}
