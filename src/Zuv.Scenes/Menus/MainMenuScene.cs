/*
 * Builds the main menu scene: backdrop and logos, the menu buttons, a loading screen, the terms
 * and the panel for players who decline them. Build creates the presenter, branding loader, update
 * controller and consent flow first, then lets the tree fill in their fields. The consent flow
 * compares the accepted terms when its object wakes, and its callback records a new agreement.
 */
namespace Zuv.Scenes.Menus;

/// <summary>The first screen of a player: the branding, the way to the missions, the accounts and the settings, and the terms.</summary>
internal static class MainMenuScene
{
    /// <summary>
    /// Build picks these by position, 0 to 2, for the English, French and Spanish logo fields, so
    /// the order matters. A new language needs its own logo in Build too: with only an entry here,
    /// LanguageLogo would no longer fall back to English and no logo would show.
    /// </summary>
    private static readonly (string Code, string Motto)[] Mottos =
        [("en", "Explore. Discover. Play."), ("fr", "Explore. Découvre. Joue."), ("es", "Explora. Descubre. Juega.")];

    public static IEnumerable<SceneObject> Build()
    {
        var menu = new MainMenuPresenter();
        var branding = new MenuLocalizationLoader();
        var dialogs = UpdateDialogs.Build();
        // The controller needs the dialogs and the dialogs need the controller, so the link is
        // made in two steps.
        var update = new InAppUpdateController { ModalViewModel = dialogs };
        dialogs.Wire(update);
        // Must come before the terms panel, whose agree button first calls agreed to record the
        // versions and then closes the terms.
        var consent = ConsentScript.Build(out var agreed);
        // Lowered to match the codes in Mottos, which are compared exactly: "FR" becomes "fr" and
        // matches, while "fr-CA" becomes "fr-ca" and falls back to English.
        var locale = App.Instance.Resolve<INewSettingsService>().SelectedLocale.ToLowerInvariant();

        return new SceneFrame().Around(
            LandscapeBackdrop().Into(out branding.BackgroundImage),
            Art("menu/fade-up").Set<Picture>(picture => picture.Fit = PictureFit.Stretch).Height(760).Dock(Align.Bottom)
                .Into(out branding.FadeUp),
            Box(Color.White).Named("Fade solid").Untappable().Height(120).Dock(Align.Bottom).Into(out branding.FadeUpSolid),
            Safe(
                Stack(
                    Node("Region logo", new Picture { Fit = PictureFit.Contain, TakesTaps = false }).Inactive().Into(out branding.RegionLogo),
                    LanguageLogo(Mottos[0], locale).Into(out branding.EnglishLogo),
                    LanguageLogo(Mottos[1], locale).Into(out branding.FrenchLogo),
                    LanguageLogo(Mottos[2], locale).Into(out branding.SpanishLogo))
                    .Size(900, 680).At(Align.Top, 0, 200),
                RoundButton("back", Palette.Forest).Named("Back").With(new BackButton()).At(Align.TopLeft, Gap.Large, Gap.Large),
                RoundButton("settings", Palette.Forest).Named("Settings").At(Align.TopRight, Gap.Large, Gap.Large)
                    .Into(out menu.SettingsButton),
                Column(
                        PrimaryButton("Button/PLAY", "map").Into(out menu.MissionListButton),
                        SecondaryButton("Button/LOGIN", "sign-in").Into(out menu.LoginButton),
                        SecondaryButton("Button/MY_PROFILE", "user").Into(out menu.ProfileButton))
                    .Spaced(Gap.Medium).Dock(Align.Bottom, new Edges(Gap.Huge, 0, Gap.Huge, Gap.Huge))),
            Stack(Box(Palette.Dim).Fill(), Column(Spinner(140, Palette.Sun), Subheading("Label/FINDING_REGION").Colored(Palette.White).Centered())
                    .Spaced(Gap.Large).Dock(Align.Center))
                .Named("Loading screen").Into(out branding.LoadingScreen),
            TermsPanel.Build(new PPandToSButtons(), "Button/AGREE", () => { agreed(); menu.ClosePPandToS(); }, "Button/DISAGREE", menu.DisplayCloseAppModal)
                .Into(out menu.PPandToS),
            CloseAppPanel(menu).Inactive().Into(out menu.CloseAppModal),
            consent,
            new SceneObject("Menu", menu, branding, update, dialogs));
    }

    private static SceneObject LanguageLogo((string Code, string Motto) logo, string locale)
    {
        var node = Column(Art("brand/logo", 560), Subheading().Saying(logo.Motto).Colored(Palette.Forest).Centered().Outlined())
            .Spaced(Gap.Small).Named("Logo " + logo.Code);
        // Keeps one logo active: its own language's, or English when no code matches. For "es"
        // only the Spanish node is active; for "de" only the English one.
        return logo.Code == locale || (logo.Code == "en" && !Mottos.Any(motto => motto.Code == locale)) ? node : node.Inactive();
    }

    private static SceneObject CloseAppPanel(MainMenuPresenter menu)
    {
        // Declared ahead of the card because the button's handler captures it. It is assigned on
        // return, before the button can be pressed.
        SceneObject? panel = null;
        // The back key is tied to returning to the terms, so it doesn't close the app; that takes
        // the exit button.
        var card = DialogCard(
            Art("agent/oops", 360),
            Heading("Title/MUST_AGREE").Centered(),
            Text("Message/MUST_AGREE").Centered(),
            PrimaryButton("Button/BACK_TO_TERMS").With(new BackKey()).OnClick(() => panel!.Active = false),
            OutlineButton("Button/APP_EXIT").OnClick(() => App.Instance.Resolve<ISceneService>().CloseApp()));
        return panel = Stack(Dim(), card).Named("Close app");
    }
}
