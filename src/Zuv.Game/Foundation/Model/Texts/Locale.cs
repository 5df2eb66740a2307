namespace Zuv.Game.Foundation;

/// <summary>A text in three languages. It reads as the one selected at that moment, or as the first other that is present.</summary>
public sealed class Locale
{
    [Inject] private readonly INewSettingsService? _settingsService = null;

    public string? EN { get; set; }
    public string? ES { get; set; }
    public string? FR { get; set; }

    public string? this[string? code] => code?.ToUpperInvariant() switch
    {
        "EN" => EN,
        "ES" => ES,
        "FR" => FR,
        _ => null,
    };

    /// <summary>The text in the language of <paramref name="code"/>, or the first other that is present.</summary>
    public string? In(string? code) => this[code] ?? EN ?? ES ?? FR;

    public override string? ToString() => In(_settingsService?.SelectedLocale);
}
