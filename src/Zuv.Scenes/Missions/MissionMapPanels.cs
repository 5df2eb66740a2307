/*
 * Builds the mission map's info and statistics panels with the components behind them, and joins
 * these to the dialogs and popups of a scene frame. Build makes one instance, links its
 * components, then builds both pages. As the pages are built, out arguments put the labels,
 * buttons and containers straight into the fields of Info and Statistics, so the presenters hold
 * their parts before the roots reach a scene. The panel switches are null until Build has run;
 * after that the caller adds the returned roots and opens the panels through the switches.
 */
namespace Zuv.Scenes.Missions;

/// <summary>
/// What the mission map takes from the missions' side: the completion watcher, the statistics panel and its distance
/// sampler, the mission's info with its credits, the reset, the review after the rewards, and the about popup's template.
/// </summary>
public sealed class MissionMapPanels
{
    public MissionCompleteController Completion { get; } = new();
    public MissionStatsPresenter Statistics { get; } = new();
    public MissionDistanceTracker Distance { get; } = new();
    public ResetMissionController Reset { get; } = new();
    public MissionInfoWithAttribution Info { get; } = new();
    public InAppReviewController Review { get; } = new();

    /// <summary>The statistics panel's switch; give it, with <see cref="StatisticsBackground"/>, to the statistics icon.</summary>
    public UIAnimator StatisticsPanel { get; private set; } = null!;

    /// <summary>
    /// The dim behind the statistics card has an animator of its own, so opening the panel from
    /// outside means turning on both this and StatisticsPanel.
    /// </summary>
    public UIAnimator StatisticsBackground { get; private set; } = null!;

    /// <summary>Shows the mission's info and credits.</summary>
    public UIAnimator InfoPanel { get; private set; } = null!;

    /// <summary>The roots to add to the map scene, after those of the frame; one of them is a screen canvas of its own.</summary>
    public static IEnumerable<SceneObject> Build(SceneFrame frame, out MissionMapPanels panels)
    {
        var built = panels = new MissionMapPanels();
        // Accepting the reset is what starts it; the reset button on the info page only calls
        // ResetClicked on this same controller.
        built.Reset.AcceptClicked?.Wire(built.Reset.InitializeResetting);
        frame.Dialogs.Rewards.inAppReviewController = built.Review;
        frame.Popups.popupGroup.ImageAttrListPopup = new Template(AboutSitePopup.Build);
        // The presenter reads the same tracker that is placed in the watchers' root below, so the
        // two must stay one instance.
        built.Statistics.DistanceTracker = built.Distance;
        return
        [
            new SceneObject("Mission watchers", built.Completion, built.Distance, built.Reset, built.Review),
            ScreenCanvas("Mission panels", Depth.Popups - 1, built.InfoPage(), built.StatisticsPage()),
        ];
    }

    private SceneObject StatisticsPage()
    {
        var stats = Statistics;
        var close = CloseButton().With(new BackKey()).Into(out stats.CloseButton);
        // Arguments run from left to right, so each Figure has set its label before FigureRow
        // runs, and the rows enter stats.Rows from top to bottom: found and completed, quimbles
        // and time, distance and visits.
        var figures = Column(
                FigureRow(stats, Figure("Label/STATS_FOUND", "binoculars", out stats.ChallengesFoundText),
                    Figure("Label/STATS_COMPLETED", "check", out stats.ChallengesCompletedText)),
                FigureRow(stats, Figure("Label/STATS_QUIMBLES", "star", out stats.QuimblesFoundText),
                    Figure("Label/STATS_TIME", "clock", out stats.TimeSpentText)),
                FigureRow(stats, Figure("Label/STATS_DISTANCE", "walk", out stats.DistanceTravelledText),
                    Figure("Label/STATS_VISITS", "flag", out stats.TimesVisitedText)))
            .Spaced(Gap.Medium).Into(out stats.Content);
        var card = DialogCard(
                Row(Avatar(150), Column(Caption("Title/MISSION_STATS").Bold(), Heading().OneLine().Into(out stats.AgentNameText))
                    .Spaced(0).Wide(), close).Spaced(Gap.Medium),
                figures)
            .Spaced(Gap.Large);
        var dim = Dim().Panel(out var background);
        var panel = Stack(card).Named("Mission stats").Panel(out var own, Motion.Pop);
        (stats.PanelAnimator, stats.ModalBackgroundAnimator) = (own, background);
        (StatisticsPanel, StatisticsBackground) = (own, background);
        return Stack(dim, panel).Named("Statistics").With(stats);
    }

    /// <summary>
    /// Lays two figures side by side and also adds their grid to the presenter's Rows, so a row
    /// made in another way would be missing from that list.
    /// </summary>
    private static SceneObject FigureRow(MissionStatsPresenter stats, SceneObject first, SceneObject second)
    {
        var row = Grid(2, 230, first, second).Into(out GridLayout grid);
        stats.Rows.Add(grid);
        return row;
    }

    /// <summary>
    /// The caller passes a presenter's field as the out argument, so the label made here for the
    /// number is stored there directly; the caption below it takes a fixed term.
    /// </summary>
    private static SceneObject Figure(string term, string icon, out Label value) =>
        Column(IconDisc(icon, size: 88), Heading().Sized(TypeSize.Subheading).Centered().OneLine().Into(out value),
                Caption(term).Centered())
            .Spaced(Gap.Tiny).Centered().Pad(Gap.Small).Backed(Palette.White, Sizes.ControlRadius).Shadowed();

    private SceneObject InfoPage()
    {
        var info = Info;
        info.CreditTemplate = new Template(CreditRow.Build);
        var back = BackButton().With(new BackKey()).Into(out info.BackButton);
        // The challenge frame's narration button is reused with the list type None; its first out
        // value is not needed here, while the speaker gets its texts once the labels exist.
        var narration = ChallengeFrame.NarrationButton(EChallengeListType.None, out _, out var speaker);
        var page = Page(
            TopBar(Heading("Title/MISSION_INFO"), back, narration),
            Scroll(
                Picture(560, out info.Thumbnail),
                Heading().Into(out info.Name),
                Section("Title/MISSION_WELCOME", "hand", out info.WelcomePanel, out info.WelcomeMessage),
                Divider().Into(out info.WelcomeLinebreak),
                Section("Title/MISSION_DIRECTIONS", "route", out info.DirectionsPanel, out info.Directions),
                Divider().Into(out info.DirectionsLinebreak),
                Section("Title/MISSION_SAFETY", "shield", out info.SafetyPanel, out info.SafetyInfo),
                Divider().Into(out info.SafetyLinebreak),
                Row(IconDisc("book", size: 88), Subheading("Title/MISSION_CREDITS").Colored(Palette.Forest).Wide()).Spaced(Gap.Small),
                Column().Spaced(Gap.Medium).Into(out info.CreditsContainer)),
            Footer(Row(
                    OutlineButton("Button/MISSION_RESET", "undo").OnClick(Reset.ResetClicked).Wide(),
                    SecondaryButton("Button/MISSION_DIRECTIONS", "navigate").Into(out info.DirectionsButton).Wide())
                .Spaced(Gap.Medium)));
        // Has to follow the building of the page, which sets these labels. The array follows the
        // page from top to bottom: name, welcome, directions, safety.
        speaker.ttsText = [info.Name!.Object, info.WelcomeMessage!.Object, info.Directions!.Object, info.SafetyInfo!.Object];
        info.NarrationPanel = narration;
        var root = Stack(page).Named("Mission credits").Panel(out var animator, Motion.Rise).With(info);
        info.Switch = InfoPanel = animator;
        // Wired only now because the animator comes into being with the root, after the button.
        // The button also carries the BackKey.
        back.OnClick(() => animator.On = false);
        return root;
    }

    /// <summary>A mission's square picture, whole, on a band of sky as wide as the page.</summary>
    internal static SceneObject Picture(float height, out Picture picture) =>
        Box(Palette.Sky, Sizes.CardRadius).Named("Mission picture").Height(height).Clipped(Sizes.CardRadius).Holding(
            Photo("scenery/meadow", 0).Set<Picture>(photo => photo.Fit = PictureFit.Contain).Into(out picture));

    /// <summary>
    /// Hands out both the whole block and its text label, so a caller can fill the text and show or
    /// hide the title along with it.
    /// </summary>
    internal static SceneObject Section(string title, string icon, out SceneObject section, out Label text) =>
        Column(Row(IconDisc(icon, size: 88), Subheading(title).Colored(Palette.Forest).Wide()).Spaced(Gap.Small), Text().Into(out text))
            .Spaced(Gap.Small).Into(out section);
}
