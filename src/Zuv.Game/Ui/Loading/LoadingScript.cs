/*
 * Writes the localized caption followed by three dots at the start and again at each language
 * change; OnDestroy leaves the static event, which would otherwise keep calling a destroyed
 * component.
 */
namespace Zuv.Game.Ui;

/// <summary>A loading caption that follows the language.</summary>
public sealed class LoadingScript : Component
{
    public Label LoadingText = null!;
    public LocalizedString loadingTextLocalization = "SPLASH_GAME_LOADING";

    public void UpdateText() => LoadingText.Text = $"{loadingTextLocalization}...";

    protected override void OnStart()
    {
        UpdateText();
        LanguageView.LanguageChanged += LanguageChangedHandler;
    }

    protected override void OnDestroy() => LanguageView.LanguageChanged -= LanguageChangedHandler;

    private void LanguageChangedHandler(string language) => UpdateText();
}
