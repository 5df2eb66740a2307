/*
 * Keeps a label in the player's language and switches the warning's animator on and off with the
 * scene animator's state, through two event subscriptions made at start and undone at destruction.
 */
namespace Zuv.Game.Ar;

/// <summary>A translated camera warning that shows and hides with the screen it is on.</summary>
public sealed class CameraWarning : Component
{
    public const string Term = "Message/INFO_SPLASH_WARNING";

    public UIAnimator? ARWarningAnimator;
    public UIAnimator? Scene;
    public Label? Message;

    protected override void OnStart()
    {
        // The event is raised for the whole game, so without the removal in OnDestroy it would go
        // on calling a destroyed warning.
        LanguageView.LanguageChanged += OnLanguageChanged;
        SetText();
        Scene?.StateChanged += OnSceneStateChanged;
    }

    protected override void OnDestroy()
    {
        LanguageView.LanguageChanged -= OnLanguageChanged;
        Scene?.StateChanged -= OnSceneStateChanged;
    }

    private void OnLanguageChanged(string code) => SetText();

    private void SetText() => Message?.Text = Translations.Get(Term);

    private void OnSceneStateChanged(bool on) => ARWarningAnimator?.On = on;
}
