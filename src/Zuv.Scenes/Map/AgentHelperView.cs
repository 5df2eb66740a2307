/*
 * Builds the agent helper's layer: a tappable portrait at the bottom left and, over it, a panel
 * made of a dimming shade and a menu card. The controls are stored in fields of the shared
 * `parts.Helper`, whose methods answer the portrait, the shade and the close button. The panel's
 * state event tells `parts.HelperInfo` when the panel goes off.
 */
namespace Zuv.Scenes.Map;

/// <summary>The field agent's portrait in the corner of the map, and the small menu that it opens.</summary>
public static class AgentHelperView
{
    public static SceneObject Build(MissionMapParts parts)
    {
        var helper = parts.Helper;
        var portrait = Avatar(200, out helper.agentHelperImage!).Named("Agent helper").Tappable()
            .At(Align.BottomLeft, Gap.Large, Gap.Large).Into(out helper.agentHelperButton)
            .OnClick(helper.OnAgentHelperClicked);
        // Message, page arrows and action button start inactive, so at first the card offers only
        // its heading, the description and the two menu buttons.
        var menu = DialogCard(
                Row(Heading("Title/AGENT_HELPER").Wide(),
                    CloseButton().Named("Close helper").OnClick(helper.CloseHelperMenu).With(new BackKey())).Centered(),
                Text().Into(out helper.messageText).Inactive(),
                Text().Colored(Palette.InkSoft).Into(out helper.descriptionText),
                Row(IconButton("left").Into(out helper.leftButton), Spacer(), IconButton("right").Into(out helper.rightButton))
                    .Named("Pages").Inactive(),
                PrimaryButton().Named("Helper action").Into(out helper.actionButton).Inactive(),
                MenuButton("Button/ABOUT_MISSION_SITE", "info").Into(out helper.aboutInfoButton),
                MenuButton("Button/VIEW_TUTORIAL", "book").Into(out helper.viewTutorialButton))
            .Named("Helper menu").Spaced(Gap.Medium);
        // The action button was just built inactive, so the search for its label has to take in
        // inactive objects.
        helper.actionText = helper.actionButton!.Object.FindInChildren<Label>(includeInactive: true);
        var shade = Dim().Named("Helper shade").Tappable().OnClick(helper.CloseHelperMenu);
        var panel = Stack(shade, menu.Dock(Align.Bottom, new Edges(Gap.Medium, 0, Gap.Medium, 280)))
            .Named("Helper panel").Panel(out helper.AgentModal!, Motion.Rise).With(parts.HelperInfo);
        helper.helperMenu = menu;
        // Holds the build method, not a built tutorial.
        helper.TutorialTemplate = new Template(TutorialView.Build);

        // However the menu closes, the map is freed only through the agent panel's close.
        helper.AgentModal.UIStateChanged.Wire(on =>
        {
            // The event reports both directions; only the change to off is passed on.
            if (!on)
                parts.HelperInfo.OnClosed();
        });
        return Stack(portrait, panel).Named("Agent helper layer").With(helper);
    }
}
