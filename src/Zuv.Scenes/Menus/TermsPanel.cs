/*
 * Builds the agreement panel for callers that supply the texts and actions of its two closing
 * buttons. The browser buttons call OpenTerms and OpenPrivacy on the given pages object, which is
 * also attached to the panel. The declining button carries the back key, so going back counts as
 * declining.
 */
namespace Zuv.Scenes.Menus;

/// <summary>The terms and privacy panel: the agreement sentence, the two pages in the browser, and two ways on.</summary>
internal static class TermsPanel
{
    public static SceneObject Build(PPandToSButtons pages, string agree, Action agreed, string decline, Action declined)
    {
        var panel = Stack(
            PaperBackdrop(),
            Safe(Column(
                    Art("brand/emblem", 260),
                    Hero("Title/TERMS_AND_PRIVACY"),
                    Card(
                        Row(Art("agent/head", 150), Text("Message/YOU_MUST_AGREE").Into(out pages.YouMustAgreeText).Wide())
                            .Spaced(Gap.Medium).Aligned(Align.Left),
                        Divider(),
                        MenuButton("Button/TOS_BROWSER", "document").OnClick(pages.OpenTerms),
                        MenuButton("Button/POLICY_BROWSER", "shield").OnClick(pages.OpenPrivacy)),
                    Spacer(),
                    PrimaryButton(agree, "check").OnClick(agreed),
                    OutlineButton(decline).With(new BackKey()).OnClick(declined))
                .Spaced(Gap.Large).Pad(new Edges(Gap.Large, Gap.Huge, Gap.Large, Gap.Large)).Fill()))
            .Named("Terms panel").With(pages);
        // The reference runs both ways: the panel carries pages, and pages needs the panel, which
        // exists only once the stack above is finished.
        pages.PPandToS = panel;
        return panel;
    }
}
