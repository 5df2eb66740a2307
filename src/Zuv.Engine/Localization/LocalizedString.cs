namespace Zuv.Engine.Localization;

/// <summary>A term that reads as its translation into the current language.</summary>
public readonly record struct LocalizedString(string Term)
{
    public static implicit operator LocalizedString(string term) => new(term);

    public override string ToString() => Translations.Get(Term);
}
