/*
 * Builds the mission information page and returns it together with the MissionInfo that holds its
 * controls, which lets MissionListScreen add its own panels to that object afterwards. Each text
 * section is stored as a container, a label and a separate divider. Opening and closing go through
 * the panel's animator, whose state changes are passed on to MissionInfo.
 */
namespace Zuv.Scenes.Missions;

/// <summary>One mission's picture, welcome, directions and safety texts, over the list; it slides up from the row's info.</summary>
internal static class MissionInfoPage
{
    public static SceneObject Build(out MissionInfo info)
    {
        var panel = info = new MissionInfo();
        var back = BackButton().With(new BackKey()).Into(out info.BackButton);
        var narration = ChallengeFrame.NarrationButton(EChallengeListType.None, out _, out var speaker);
        var page = Page(
            TopBar(Heading("Title/MISSION_INFO"), back, narration),
            Scroll(
                MissionMapPanels.Picture(560, out info.ThumbnailImage),
                Heading().Into(out info.Name),
                Section("Title/MISSION_WELCOME", "hand", out info.WelcomePanel, out info.WelcomeMessage),
                Divider().Into(out info.WelcomeLinebreak),
                Section("Title/MISSION_DIRECTIONS", "route", out info.DirectionsPanel, out info.Directions),
                Divider().Into(out info.DirectionsLinebreak),
                Section("Title/MISSION_SAFETY", "shield", out info.SafetyPanel, out info.SafetyInfo),
                Divider().Into(out info.SafetyLinebreak)),
            Footer(SecondaryButton("Button/MISSION_DIRECTIONS", "navigate").Into(out info.DirectionsButton)));

        // The labels are set while the page is built, so this cannot move above it. The order is
        // that of the page, without the section headings.
        speaker.ttsText = [info.Name!.Object, info.WelcomeMessage!.Object, info.Directions!.Object, info.SafetyInfo!.Object];
        info.ttsParent = narration;
        var root = Stack(page).Named("Mission info").Panel(out var animator, Motion.Rise).With(info);
        // Back only switches the animator off. MissionInfo learns of it through UIStateChanged,
        // wired next, so it also hears of a change made through the animator elsewhere.
        back.OnClick(() => animator.On = false);
        animator.UIStateChanged.Wire(panel.AnimatorStateChangedHandler);
        return root;
    }

    /// <summary>
    /// Hands out the whole section as well as its label, so heading and text can be hidden as one.
    /// The divider below is not included and must be handled separately.
    /// </summary>
    private static SceneObject Section(string title, string icon, out SceneObject section, out Label text) =>
        Column(Row(IconDisc(icon, size: 88), Subheading(title).Colored(Palette.Forest).Wide()).Spaced(Gap.Small), Text().Into(out text))
            .Spaced(Gap.Small).Into(out section);
}
