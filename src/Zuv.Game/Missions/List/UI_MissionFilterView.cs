namespace Zuv.Game.Missions;

/// <summary>A row of the mission filter checklist: a checkbox and its name, greyed out while it is off.</summary>
public sealed class UI_MissionFilterView : Component
{
    public Toggle? toggle;
    public Label? filterName;
    public UI_MissionFilterData? data;
    public Color grayOut = Color.FromBytes(255, 255, 255, 64);
    public IMissionFilter? mListener;

    private bool _listening;

    /// <summary>Told of each change of a row's checkbox.</summary>
    public interface IMissionFilter
    {
        void ChangeValue(int index, bool value);
    }

    public void setData(UI_MissionFilterData? data)
    {
        this.data = data;
        if (data is null)
            return;
        toggle?.SetSilently(data.isCheckboxOn);
        checkBoxChanged(data.isCheckboxOn);
        filterName?.Text = data.localizedName ?? "";
        if (toggle is not null && !_listening)
        {
            toggle.Changed.Listen(checkBoxChanged);
            _listening = true;
        }

        mListener = Object.Parent?.Components.OfType<IMissionFilter>().FirstOrDefault();
    }

    public void checkBoxChanged(bool value)
    {
        if (data is not null)
            mListener?.ChangeValue(data.index, value);
        filterName?.Color = value ? Color.White : grayOut;
    }
}
