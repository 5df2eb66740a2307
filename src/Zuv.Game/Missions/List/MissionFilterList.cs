/*
 * Builds a row for each filter entry and passes value changes on to one listener. Init finds that
 * listener among the root popup's own components, and OnStart calls it. The expected order is
 * setList and then DisplayList, which spawns the rows under this object.
 */
using System.Collections;

namespace Zuv.Game.Missions;

/// <summary>A checklist of mission filters, which passes each change to the listener that its scene provides.</summary>
public sealed class MissionFilterList : Component, UI_MissionFilterView.IMissionFilter
{
    public SceneObject? rootPopup;
    public Template? itemFilterTemplate;
    public IMissionFilter? mListener;
    public List<UI_MissionFilterData> filterList = [];

    /// <summary>What a scene lets listen to the checklist.</summary>
    public interface IMissionFilter
    {
        void ChangeValue(int index, bool value);
    }

    /// <summary>
    /// IMissionFilter means the interface nested here, not the one of the same name that this class
    /// implements. Without a popup or a match the listener is null, and changes are dropped.
    /// </summary>
    public void Init() => mListener = rootPopup?.Components.OfType<IMissionFilter>().FirstOrDefault();

    public void setList(List<UI_MissionFilterData> list) => filterList = list;

    public void DisplayList()
    {
        foreach (var entry in filterList)
            Run(AddRow(entry));
    }

    public void ChangeValue(int index, bool value) => mListener?.ChangeValue(index, value);

    protected override void OnStart() => Init();

    private IEnumerator AddRow(UI_MissionFilterData entry)
    {
        if (itemFilterTemplate is not null)
        {
            var row = Stage.Spawn(itemFilterTemplate, Object);
            row.Transform.LocalScale = Vector3.One;
            row.Get<UI_MissionFilterView>()?.setData(entry);
        }

        yield return Wait.NextFrame;
    }
}
