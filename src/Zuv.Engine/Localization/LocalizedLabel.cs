namespace Zuv.Engine.Localization;

/// <summary>
/// Keeps the label on its object showing a term. A text that code writes there lasts until the language changes.
/// </summary>
public sealed class LocalizedLabel : Component
{
    private static readonly List<LocalizedLabel> Running = [];

    private Language? _shown;

    /// <summary>Without a term, the label is left alone.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    /// <summary>What stands for {0}, {1} and so on.</summary>
    public object?[] Parameters
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = [];

    /// <summary>Raised each time the text has been translated.</summary>
    public Signal Localized { get; } = new();

    /// <summary>Makes a label show a term now and in every later language; its object need not be live.</summary>
    public static LocalizedLabel Attach(Label label, string term, params object?[] parameters)
    {
        var localized = label.Object.GetOrAdd<LocalizedLabel>();
        (localized.Term, localized.Parameters, localized.Term) = ("", parameters, term);
        return localized;
    }

    internal static void RefreshAll()
    {
        foreach (var label in Running.ToArray())
            Log.Guard(label, static each => each.Refresh());
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        if (_shown != Translations.Current)
            Refresh();
    }

    protected override void OnDisable() => Running.Remove(this);

    private void Refresh()
    {
        if (Object is null)
            return;
        _shown = Translations.Current;
        if (Term.Length > 0)
            Get<Label>()?.Text = Translations.Format(Term, Parameters);
        Localized.Raise();
    }
}
