namespace Zuv.Scenes.ArGames;

/// <summary>
/// The challenge screens of the AR games: a slim bar over the camera with the way back, the title and the points, the
/// progress, the question, re-anchoring and the game's instructions.
/// </summary>
public static class ArScreens
{
    public static void Define() => Template.Define(ChallengeTypes.TemplatePath(EChallengeType.ArSorter), Sorter);

    public static SceneObject Sorter()
    {
        var screen = new UI_ARSortContainer();
        return Frame(screen, "AR Sorter", Instructions("ARSorterInstructionsSlides", "Title/AR_SORT_HOW", "Message/AR_SORT_HOW"));
    }

    internal static SceneObject Frame(UI_AR screen, string name, SceneObject instructions)
    {
        var back = GameBackButton(screen.OnBackButtonClicked).With(new BackKey());
        back.Require<Control>().Colors = StateColors.None;
        // The bar's glass runs to the screen's edges: a cloud cut by the edge beside the way back would look like a
        // button of its own.
        var bar = Row(back.Colored(Palette.White), Heading().Colored(Palette.White).OneLine().Into(out screen.challengeTitle).Wide(),
                PointsPill("x 3").Named("Points").Into(out screen.PointsDisplay))
            .Named("Bar").Spaced(Gap.Small).Centered().Pad(new Edges(2 * Gap.Medium, Gap.Medium + Gap.Small, 2 * Gap.Medium, Gap.Small))
            .Backed(Palette.Glass);
        var counter = Row(Icon("check", Palette.White, 48), Text().Bold().Colored(Palette.White).Into(out screen.CompletedCounterText))
            .Named("Counter").Spaced(Gap.Small).Centered().Pad(Gap.Medium, Gap.Small).Backed(Palette.Glass, Sizes.Round).Inactive();
        var question = Stack(RoundButton("question", Palette.Leaf, Sizes.Tap).Named("Question").OnClick(screen.ShowChallengeIntroduction))
            .Size(Sizes.Tap).Animated(Motion.Pop).With(new UIAnimator()).Into(out screen.QuestionButton);
        var reanchor = new RepositionButton();
        var again = RoundButton("anchor", null, Sizes.Tap).Named("Reanchor").OnClick(screen.OnReanchorClicked);
        reanchor.RepositionAnchorButton = again.Require<Button>();
        screen.UIRepositionButton = reanchor;
        var help = RoundButton("info", null, Sizes.Tap).Named("Instructions");
        screen.ShowInstructionsButton = help.Require<Button>();
        var warning = new ARWarning();
        var tools = Column(question, Stack(again).Size(Sizes.Tap).With(reanchor), help).Named("Tools").Spaced(Gap.Small);
        var view = Stack(
            Safe(
                Column(bar, Row(counter, Spacer(0).Wide(), tools).Aligned(Align.Top).Pad(Gap.Medium, 0)).Spaced(Gap.Small).Dock(Align.Top),
                Notice("Message/AR_WARNING", "warning").Panel(out warning.ARWarningAnimator, on: false).With(warning)
                    .Dock(Align.Bottom, new Edges(Gap.Medium, 380))),
            instructions);
        return view.Named(name).Panel(out screen.animator, Motion.Fade, on: true).With(screen, new ARStatsSession());
    }

    /// <summary>The game's instructions: a card over a dimmed background, open when the screen opens; the back key closes it.</summary>
    internal static SceneObject Instructions(string name, string title, string message)
    {
        var background = Node("ModalBackgroundPanel").Fill().Backed(Palette.Ink.WithAlpha(0.5f)).Panel(out var dim, Motion.Fade, on: true);
        var card = Card(
                Heading(title).Centered(),
                Text(message).Centered(),
                PrimaryButton("Button/GOT_IT", "check").Named("Got it").With(new BackKey()))
            .Spaced(Gap.Large).Width(880).At(Align.Center);
        var panel = Stack(background, card).Named(name).Fill().Panel(out var shown, Motion.Rise, on: true);
        card.FindInChildren<Button>()!.Clicked.Wire(() =>
        {
            shown.On = false;
            dim.On = false;
        });
        return panel;
    }
}
