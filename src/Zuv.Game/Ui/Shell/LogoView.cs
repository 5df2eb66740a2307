/*
 * Shows one of three logo objects and hides the other two, at start for the current language and
 * then at each language change, until OnDestroy ends the static subscription.
 */
namespace Zuv.Game.Ui;

/// <summary>Shows the logo of the current language.</summary>
public sealed class LogoView : Component
{
    public SceneObject English = null!;
    public SceneObject French = null!;
    public SceneObject Spanish = null!;

    public void ToggleLogo(string code)
    {
        // Case is ignored, and any other code, even "fr-CA", falls back to the English logo.
        var shown = code.ToLowerInvariant() switch
        {
            "fr" => French,
            "es" => Spanish,
            _ => English,
        };
        foreach (var logo in (SceneObject[])[English, French, Spanish])
            logo.Active = logo == shown;
    }

    protected override void OnStart()
    {
        ToggleLogo(LanguageView.CurrentLanguage);
        LanguageView.LanguageChanged += ToggleLogo;
    }

    protected override void OnDestroy() => LanguageView.LanguageChanged -= ToggleLogo;
}
