using System.Globalization;

namespace Zuv.Engine.Localization;

/// <summary>The catalogue of terms, and the language in which they are shown. What a language lacks comes in English.</summary>
public static class Translations
{
    private static Dictionary<string, string[]>? _catalogue;
    private static Task<Dictionary<string, string[]>>? _reading;
    private static int _column;

    /// <summary>In the order of the catalogue's columns.</summary>
    public static IReadOnlyList<Language> Languages { get; } = [new("en", "English"), new("es", "Spanish"), new("fr", "French")];

    /// <summary>Raised once every localized label shows the new language.</summary>
    public static Signal Changed { get; } = new();

    /// <summary>A term was wanted that has no text in the current language. Asking whether it exists does not count.</summary>
    public static Signal<string> Missing { get; } = new();

    public static Language Current => Languages[_column];

    /// <summary>How numbers read in the current language, whatever the system's own language is.</summary>
    public static CultureInfo Culture => CultureInfo.GetCultureInfo(Current.Code);

    /// <summary>The current language's code. A write takes a code or a name in any case, and ignores an unknown one.</summary>
    public static string Code
    {
        get => Current.Code;
        set
        {
            var column = ColumnOf(value);
            if (column < 0 || column == _column)
                return;
            _column = column;
            LocalizedLabel.RefreshAll();
            Changed.Raise();
        }
    }

    private static Dictionary<string, string[]> Catalogue => _catalogue ??= Taken() ?? Read();

    public static Language? Find(string? codeOrName) => Languages.ElementAtOrDefault(ColumnOf(codeOrName));

    public static bool Has(string? term) => term is not null && Catalogue.ContainsKey(term);

    /// <summary>The term's text. No term gives an empty text; an unknown one is reported, and stands for itself.</summary>
    public static string Get(string? term)
    {
        if (string.IsNullOrEmpty(term))
            return "";
        var texts = Catalogue.GetValueOrDefault(term);
        if (texts?[_column] is { Length: > 0 } text)
            return text;
        Log.Warning($"The term '{term}' has no translation in {Current.Name}.");
        Missing.Raise(term);
        return texts?[0] ?? term;
    }

    /// <summary>The term's text, with the values in place of {0}, {1} and so on.</summary>
    public static string Format(string term, params object?[] values) =>
        values.Length == 0 ? Get(term) : string.Format(Culture, Get(term), values);

    /// <summary>For a term that may well not exist; the text is empty then.</summary>
    public static bool TryGet(string? term, out string text)
    {
        text = Has(term) ? Get(term) : "";
        return Has(term);
    }

    /// <summary>Reads the catalogue on another thread, for the first look-up to find it read. Call before any look-up.</summary>
    public static void Prepare()
    {
        if (_catalogue is null && _reading is null)
            _reading = Task.Run(Read);
    }

    /// <summary>Adds a term for this run, with its texts in the order of <see cref="Languages"/>.</summary>
    public static void Define(string term, params string[] texts) => Catalogue[term] = Padded(texts);

    private static int ColumnOf(string? codeOrName) => Languages.ToList().FindIndex(language =>
        language.Code.Equals(codeOrName, StringComparison.OrdinalIgnoreCase)
        || language.Name.Equals(codeOrName, StringComparison.OrdinalIgnoreCase));

    private static string[] Padded(string[] texts) =>
        [.. Languages.Select((_, column) => texts.ElementAtOrDefault(column) ?? "")];

    /// <summary>The catalogue read ahead, once it is; null where none was, or where that failed, so that it is read again here.</summary>
    private static Dictionary<string, string[]>? Taken()
    {
        if (_reading is not { } reading)
            return null;
        _reading = null;
        Task.WaitAny(reading);
        return reading.IsCompletedSuccessfully ? reading.Result : null;
    }

    private static Dictionary<string, string[]> Read()
    {
        Dictionary<string, string[]> catalogue = [];
        foreach (var line in File.ReadLines(Path.Combine(Runtime.ContentFolder, "translations", "terms.tsv")))
        {
            if (line.Replace(@"\n", "\n").Split('\t') is [{ Length: > 0 } term, .. var texts])
                catalogue.TryAdd(term, Padded(texts));
        }

        return catalogue;
    }
}
