/*
 * Builds the tutorial popup: a pager of six pages on a card over a dimmed screen. Build creates
 * one model object per page, fills its text fields through out arguments while the tree grows, and
 * passes it to Page, which adds the agent's picture row and attaches the model to the finished
 * page.
 */
namespace Zuv.Scenes.Map;

/// <summary>The map's tutorial: six pages of hints from the field agent, with a sample scan entry and a sample cluster.</summary>
public static class TutorialView
{
    public static SceneObject Build()
    {
        // Created empty so that the close button's handler can name it as the popup to remove; the
        // content goes in at the end.
        var root = Stack().Named("Map tutorial");
        // The models must exist before the pager, because the out arguments below write straight
        // into their fields.
        var (one, two, three) = (new MissionSiteTutorial1(), new MissionSiteTutorial2(), new MissionSiteTutorial3());
        var (four, five, six) = (new MissionSiteTutorial4(), new MissionSiteTutorial5(), new MissionSiteTutorial6());
        var pager = Pager(
            Page(one, "walk", Text().Into(out one.pageOneMessageOne), Text().Into(out one.pageOneMessageTwo)),
            Page(two, "radar", Text().Into(out two.pageTwoMessageOne)),
            Page(three, "pin", Text().Into(out three.pageThreeMessageOne), Text().Into(out three.pageThreeMessageTwo)),
            Page(four, "scan", Text().Into(out four.pageFourMessageOne),
                Card(Text().Sized(40).Into(out four.pageFourPanelText),
                        PrimaryButton().Named("Sample scan").Untappable().Into(out four.pageFourButtonText))
                    .Backed(Palette.Mint, Sizes.CardRadius),
                Text().Into(out four.pageFourMessageTwo)),
            Page(five, "grid", Text().Into(out five.messageOne),
                Box(Color.Hex(0x2091B3), Sizes.Round).Named("Sample cluster").Bordered(Palette.White, 8).Shadowed().Size(140)
                    .Holding(Heading().Colored(Palette.White).Centered().Fill().Into(out five.clusterCount)),
                Text().Into(out five.messageTwo)),
            Page(six, "success", Text().Into(out six.message)));
        // Closing goes through the popup manager, so the button does nothing while there is no
        // manager instance.
        var card = DialogCard(
                Row(Heading().Wide().Named("Tutorial title").Into(out Label title), CloseButton().Named("Close tutorial")
                    .OnClick(() => ZUVPopupManager.Instance?.RemovePopup(root)).With(new BackKey())).Centered(),
                pager.Height(960))
            .Named("Tutorial card");
        title.Text = Translations.Get("Title/NAVIGATION_HINT_TITLE");
        return root.Holding(Dim(), card).Panel(out _, Motion.Pop, on: true).With(new PopupBase());
    }

    /// <summary>
    /// The picture row comes first, then the given pieces in their order: the "scan" page passes
    /// three and gets a column of four. Each page has its own shared-HUD object, stored in
    /// page.agent and attached to the same node.
    /// </summary>
    private static SceneObject Page(MissionSiteTutorial page, string spot, params ReadOnlySpan<SceneObject> texts)
    {
        var agent = page.agent = new MissionSiteTutorialSharedHUD();
        return Column([
                Row(Avatar(180, out agent.avatarWithoutHUD!), IconDisc(spot, Palette.Mint, 140)).Centered().Spaced(Gap.Large)
                    .Into(out agent.withoutHUD),
                .. texts])
            .Named("Tutorial page").Spaced(Gap.Medium).Pad(Gap.Small).With(page, agent);
    }
}
