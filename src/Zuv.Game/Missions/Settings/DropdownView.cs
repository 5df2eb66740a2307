/*
 * Replaces the text of each dropdown option with the localised value of the matching item.
 */
namespace Zuv.Game.Missions;

/// <summary>Names a dropdown's options in the current language.</summary>
public sealed class DropdownView : Component
{
    public Dropdown? dropdown;

    public static void UpdateDropdownText(Dropdown? dropdown, IReadOnlyList<string> items)
    {
        if (!dropdown.Exists())
            return;
        // Items are matched by index, so the list must follow the options' order and be at least
        // as long.
        for (var i = 0; i < dropdown.Options.Count; i++)
            dropdown.Options[i] = LanguageView.GetLocalizedValue(items[i]);
        dropdown.RefreshCaption();
    }

    public static void SetValueWithoutNotify(Dropdown dropdown, int index) => dropdown.SetSilently(index);

    protected override void OnWake() => dropdown = Get<Dropdown>();
}
