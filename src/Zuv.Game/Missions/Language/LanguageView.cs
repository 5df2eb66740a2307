namespace Zuv.Game.Missions;

/// <summary>Announces the language that the player picked, and names the languages in it.</summary>
public sealed class LanguageView : Component
{
    public Dropdown? Dropdown;

    /// <summary>Carries the new language's code.</summary>
    public static event Action<string>? LanguageChanged;

    public static string CurrentLanguage => Translations.Code;

    public static void OnLanguageChanged(string language)
    {
        LanguageChanged?.Invoke(language);
        EventBus.Raise(EventNames.LanguageChanged, true);
    }

    /// <summary>Translates a name such as "English" through the term made of it.</summary>
    public static string GetLocalizedValue(string value) =>
        Translations.TryGet(value.Replace(' ', '_').ToUpperInvariant(), out var text) && text.Length > 0 ? text : value;

    public void LanguageSelected(Dropdown? dropdown) => OnLanguageChanged(CurrentLanguage);

    public void SetLanguagesOptions() => throw new NotImplementedException();

    protected override void OnWake() =>
        DropdownView.UpdateDropdownText(Dropdown, [.. Translations.Languages.Select(language => language.Name)]);
}
