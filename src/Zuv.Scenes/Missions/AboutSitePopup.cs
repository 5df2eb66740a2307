/*
 * Builds the site popup as a dimmed backdrop with a card over it, whose title row stays above a
 * scrolled body. UI_ImageAttriPopup gets references to the texts, sections and dividers, while
 * ImageAttributionList gets the container for the credits and the templates that make their rows
 * through CreditsEntry. The card has to be built first, because the narration reads labels that
 * are stored during that step.
 */
namespace Zuv.Scenes.Missions;

/// <summary>The popup about the mission site that the agent helper opens on the map.</summary>
internal static class AboutSitePopup
{
    public static SceneObject Build()
    {
        var popup = new UI_ImageAttriPopup();
        // Both templates use the same builder, so a pooled row and a plain one have the same
        // layout. A change to CreditsEntry reaches both.
        var list = new ImageAttributionList { PooledRowTemplate = new Template(CreditsEntry), RowTemplate = new Template(CreditsEntry) };
        var view = new ScrollView();
        popup.ScrollView = view;
        popup.CreditsList = list;
        var close = CloseButton().With(new BackKey());
        var narration = popup.NarrationPanel = ChallengeFrame.NarrationButton(EChallengeListType.None, out _, out var speaker);
        var card = DialogCard(
                Row(Heading().Wide().Into(out popup.Title), narration, close).Spaced(Gap.Small),
                Scroll(
                        view,
                        MissionMapPanels.Picture(420, out popup.Thumbnail).Into(out popup.ThumbnailPanel),
                        Text().Into(out popup.Description),
                        Divider().Into(out popup.SafetyLinebreak),
                        MissionMapPanels.Section("Title/MISSION_SAFETY", "shield", out popup.SafetySection, out popup.SafetyText),
                        Divider().Into(out popup.CreditsLinebreak),
                        Column(Subheading("Title/MISSION_CREDITS").Colored(Palette.Forest), Column().Spaced(Gap.Small).With(list)
                                .Into(out list.CreditsContainer))
                            .Spaced(Gap.Small).Into(out popup.CreditsSection),
                        Divider().Into(out popup.ResetLinebreak),
                        OutlineButton("Button/MISSION_RESET", "undo").Into(out popup.ResetButton).OnClick(popup.ResetMission))
                    .Pad(0).UpTo(1200))
            .Spaced(Gap.Medium);
        // Must come after the card, whose layout calls set these three labels. The array follows
        // the order on screen: title, description, safety. The credits are not part of it.
        speaker.ttsText = [popup.Title!.Object, popup.Description!.Object, popup.SafetyText!.Object];
        // The panel is created switched on, so the popup needs no separate call to open it.
        var root = Stack(Dim(), card).Named("About the site").Panel(out var animator, Motion.Pop, on: true).With(popup);
        // The button gets two handlers, OnBackButtonClicked first and then Close. It also carries
        // the back key, so that key and a tap lead to the same pair.
        close.OnClick(popup.OnBackButtonClicked).OnClick(popup.Close);
        _ = animator;
        return root;
    }

    private static SceneObject CreditsEntry()
    {
        // Each row gets a view and an icon set of its own, so filling one row does not touch the
        // references of another.
        var row = new UI_ImageAttrView { Icons = CreditRow.Licences() };
        return Row(
                Node("Licence", new Picture { Fit = PictureFit.Contain, TakesTaps = false }).Size(180, 60).Into(out row.LicenseIcon),
                Column(Text().Bold().Into(out row.NameText), Caption().Into(out row.LinkText), Caption().Into(out row.LicenseText))
                    .Spaced(0).Wide(),
                IconButton("link", Palette.Forest).Into(out row.LinkButton))
            .Named("Credit").Spaced(Gap.Small).With(row);
    }
}
