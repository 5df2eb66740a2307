/*
 * Opens the legal pages and moves between sign-up and login. At start it may begin location
 * services and then asks AgeRules whether to replace the agreement sentence.
 */
namespace Zuv.Game.Missions;

/// <summary>The buttons of a terms and privacy panel, and its agreement sentence for the USA and Canada.</summary>
public sealed class PPandToSButtons : Component
{
    public SceneObject? PPandToS;
    public Label? YouMustAgreeText;
    public LocalizedString YouMustAgreeOver13Localization = "Message/YOU_MUST_AGREE_OVER_13";

    [Inject] private readonly ISceneService _sceneService = null!;

    public void OpenTerms() => WebPages.OpenSitePage(WebPages.TermsTerm);

    public void OpenPrivacy() => WebPages.OpenSitePage(WebPages.PrivacyTerm);

    public void GoToSignUp() => _sceneService.GotoScreen(MenuScreens.SignUp, true);

    /// <summary>
    /// Login is reached by hiding this panel, not by changing screens.
    /// </summary>
    public void GoToLogin() => PPandToS.OrNull()?.Active = false;

    protected override void OnStart()
    {
        if (LocationManager.isLocationServicesEnabledByUser && !LocationManager.IsLocationServicesRunning)
            LocationManager.instance?.StartLocationServices(keepRunning: true, lowAccuracy: false);
        // AgeRules answers false without a running service and a usable fix, and the label then
        // keeps its existing text.
        if (AgeRules.InUSAOrCanada())
            YouMustAgreeText.OrNull()?.Text = YouMustAgreeOver13Localization.ToString();
    }
}
