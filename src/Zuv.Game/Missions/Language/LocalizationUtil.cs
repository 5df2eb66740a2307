/*
 * Looks up translated terms with fallbacks, and passes a change of language on to the app's
 * listeners. Translations.Changed calls OnLocalize, which raises localizeEvent on the one kept
 * instance. That instance takes office in OnWake, or earlier if the instance property is read
 * first, and it survives scene loads.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zuv.Game.Missions;

/// <summary>Safe term look-ups, and the app's own event for a change of language. One is kept for the whole run.</summary>
public sealed class LocalizationUtil : Component
{
    private static LocalizationUtil? _instance;

    private readonly Signal localizeEvent = new();

    public static LocalizationUtil? instance
    {
        get
        {
            // Someone may ask before OnWake has run. TakeOffice then runs here, and OnWake later
            // finds this instance already in place and does not register its listeners twice.
            if (!_instance.Exists())
                Stage.Find<LocalizationUtil>()?.TakeOffice();
            return _instance.OrNull();
        }
    }

    public static void StartListening(Action action) => instance?.localizeEvent.Listen(action);

    /// <summary>
    /// Uses the field and not the property, so that letting go during a teardown does not search
    /// the stage or appoint a new instance.
    /// </summary>
    public static void StopListening(Action action) => _instance?.localizeEvent.Unlisten(action);

    public static void TriggerEvent() => instance?.localizeEvent.Raise();

    public static void UpdateLocalization() => TriggerEvent();

    public static string Localize(string term) => Translations.Get(term);

    public static bool TryLocalize(string term, [NotNullWhen(true)] out string? result) => Translations.TryGet(term, out result);

    public static void Localize(string locId, out string result, string fallbackText)
    {
        if (!TryLocalize(locId, out var found))
            Log.Warning($"Cannot find loc id: {locId} please check that the spreadsheet is up to date and contains the loc id and imported.");
        // The fallback is used when the look-up gives null; a term that exists with an empty text
        // stays empty.
        result = found ?? fallbackText;
    }

    /// <summary>Makes the text follow the term.</summary>
    /// <exception cref="KeyNotFoundException">There is no such term.</exception>
    public static void addLocalization(Label text, string term)
    {
        if (!Translations.Has(term))
            throw new KeyNotFoundException($"Cannot find {term}. The term list holds no term of that name.");
        LocalizedLabel.Attach(text, term);
    }

    public static void SetLocalizedText(Label text, string locId, string fallbackText)
    {
        try
        {
            addLocalization(text, locId);
        }
        catch (KeyNotFoundException exception)
        {
            // A missing term is the one failure handled here: the label then shows the fixed
            // fallback and does not follow the language.
            Log.Warning("Failed to localize! Bad Loc ID: " + locId);
            Log.Warning(exception.Message);
            text.Text = fallbackText;
        }
    }

    public static void SetButtonLocText(Button? button, string locId, string fallbackText)
    {
        // Looks at the button's first child alone. A missing button, child or label leaves the
        // text as it was, without a warning.
        if (button.OrNull()?.Object.Children.FirstOrDefault()?.Get<Label>() is { } label)
            SetLocalizedText(label, locId, fallbackText);
    }

    public void OnLocalize() => TriggerEvent();

    protected override void OnWake()
    {
        if (!_instance.Exists())
            TakeOffice();
        else if (_instance != this)
            Object.Destroy();
    }

    protected override void OnDestroy() => Translations.Changed.Unlisten(OnLocalize);

    private void TakeOffice()
    {
        _instance = this;
        // Listeners are held by this object, so they would be lost with it at the next scene load.
        Object.KeepAcrossLoads();
        Translations.Changed.Listen(OnLocalize);
        localizeEvent.Listen(ZUVStringManager.RefreshSuccessMessageList);
        if (Translations.Languages.Any(language => string.IsNullOrEmpty(language.Code)))
            Log.Error("One or more language codes are empty: every language needs a code in the language settings.");
    }
}
