/*
 * Builds the object trees of three popups: a system message, the loading splash and the terms.
 * Each method creates the popup's component, fills its fields with the controls while laying them
 * out, and attaches it to the panel it returns. SceneFrame wraps SystemMessage in a template, so
 * each use can build a fresh tree.
 */
namespace Zuv.Scenes.Shell;

/// <summary>The shell's own popups. Each starts on, since pushing a popup switches nothing.</summary>
public static class PopupTemplates
{
    public static SceneObject SystemMessage()
    {
        var popup = new UI_SystemMessage();
        var card = DialogCard(
            Heading().Centered().Into(out popup.title),
            Text().Centered().Into(out popup.message),
            PrimaryButton("Button/CLOSE").Into(out popup.closeBtn));
        var back = GameBackButton().Colored(Palette.White).At(Align.TopLeft, Gap.Medium, Gap.Medium);
        back.Require<Control>().Colors = StateColors.None;
        // The back button lies outside the card, over the dimmed screen. Starting on also asks for
        // the entrance motion, as Panel passes the same flag for both.
        return Stack(Dim(), card, Safe(back)).Named("System message").Panel(out _, on: true).With(popup);
    }

    public static SceneObject Splash()
    {
        var splash = new UI_Splash();
        var wheel = Box(Palette.Sun, Sizes.Round).Named("Wheel").Fill().Into(out splash.loadingWheel);
        splash.loadingWheel.FillDirection = FillDirection.Clockwise;
        // Order matters: the paper disc covers the middle of the wheel, so only a rim shows. Inset
        // by 28 in a dial of 300, the disc is 300 - 2 × 28 = 244 across.
        var dial = Box(Palette.Line, Sizes.Round).Size(300).Holding(
            wheel,
            Box(Palette.Paper, Sizes.Round).Fill(28),
            Heading().Centered().Fill(40).Into(out splash.percentText));
        var content = Column(
            Art("brand/logo", 440),
            dial,
            Subheading().Centered().Into(out splash.loadingText),
            OutlineButton().Into(out splash.cancelLoadingBtn),
            PrimaryButton().Into(out splash.skipLoadingBtn));
        return Stack(PaperBackdrop(), content.Spaced(Gap.Large).Dock(Align.Center, new Edges(Gap.Huge, 0)))
            .Named("Splash").Panel(out _, on: true).With(splash);
    }

    public static SceneObject Terms()
    {
        var terms = new TosPopup();
        var back = GameBackButton();
        // The terms listen to the button's own event; no override is passed to GameBackButton, so
        // goBackOverride gets no handler here.
        back.Require<BackButton>().OnGoBackClicked += terms.OnBackClicked;
        return Page(
                TopBar(Heading("Title/TERMS_AND_PRIVACY"), back),
                Scroll(
                    Text().Into(out terms.YouMustAgree),
                    MenuButton("Button/TOS_BROWSER", "document").Into(out terms.tosBrowseButton),
                    MenuButton("Button/POLICY_BROWSER", "shield").Into(out terms.policyBrowseButton)))
            .Named("Terms").Panel(out _, Motion.Rise, on: true).With(terms);
    }
}
