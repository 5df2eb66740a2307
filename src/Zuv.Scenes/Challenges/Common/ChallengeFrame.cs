namespace Zuv.Scenes.Challenges;

/// <summary>
/// The frame that every challenge screen shares, so that each screen only brings its answers and its footer.
/// <para>
/// <c>ChallengeFrame.Build(screen, name, answers, footer, listType)</c> returns the screen's root, named <c>name</c>, holding
/// <c>screen</c> (a <see cref="UI_Challenge"/>), and fills these fields of it:
/// <c>challengeTitle</c> (the top bar's title), <c>QuimbleText</c> (the points pill, "x 3"), <c>challengeQuestion</c> (the text in
/// the field agent's speech bubble), <c>avatarContainer</c> (the agent's head beside it), <c>AnswerContainer</c> (= <c>answers</c>,
/// laid under the question in the scrolling body), <c>VerticalScrollBar</c> (that body), <c>TTS_Challenge</c> (the narration
/// switch) and <c>animator</c> (the screen eases in). The top bar's back button, and the phone's back key, run
/// <see cref="UI_Challenge.CloseChallenge_BackButton"/>, unless the screen brings a <c>back</c> of its own. The narration button sits at the top bar's right: it starts active but
/// off, and reads the title, the question and every text under <c>answers</c>, announced as <c>listType</c> says.
/// <c>footer</c>, when given, stays under the body (a check button, say).
/// </para>
/// </summary>
public static class ChallengeFrame
{
    private const float AgentSize = 170;

    public static SceneObject Build(
        UI_Challenge screen,
        string name,
        SceneObject answers,
        SceneObject? footer = null,
        EChallengeListType listType = EChallengeListType.None,
        SceneObject? back = null)
    {
        var narration = NarrationButton(listType, out var speech, out var controller);
        back ??= BackButton().OnClick(screen.CloseChallenge_BackButton).With(new BackKey());
        var bar = TopBar(Heading().Into(out screen.challengeTitle), back, PointsPill("x 3").Into(out screen.QuimbleText), narration);
        var question = QuestionCard(screen);
        screen.AnswerContainer = answers.Named("Answers");
        var body = Scroll(question, answers).Into(out screen.VerticalScrollBar).Tall();
        var page = footer is null ? Page(bar, body) : Page(bar, body, Footer(footer));

        controller.ttsText = [screen.challengeTitle.Object, screen.challengeQuestion!.Object];
        controller.ttsTextContainer = answers;
        screen.TTS_Challenge = new TTS_Challenge { ttsParent = narration, TTSAnimator = speech, Controller = controller };
        return page.Named(name).Panel(out screen.animator, Motion.Rise, on: true).With(screen, screen.TTS_Challenge);
    }

    /// <summary>The agent's head, speaking the question.</summary>
    private static SceneObject QuestionCard(UI_Challenge screen)
    {
        var agent = Avatar(AgentSize, out var face);
        screen.avatarContainer = new AvatarContainer { avatar = face.Object };
        return Row(
                agent.With(screen.avatarContainer),
                SpeechBubble(Align.Left, Text().Into(out screen.challengeQuestion)).Wide())
            .Named("Question").Aligned(Align.Top).Spaced(Gap.Large);
    }

    /// <summary>A narration panel with its play and stop button, off at first.</summary>
    public static SceneObject NarrationButton(EChallengeListType listType, out UIAnimator speech, out TTSController controller)
    {
        controller = new TTSController { challengeListType = listType };
        var button = Box(Palette.Leaf, Sizes.Round).Size(Sizes.Tap).Tappable().Named("Narrate").Holding(
            Icon("volume", Palette.White, 64).Named("Play").Into(out SceneObject play),
            Icon("stop", Palette.White, 64).Named("Stop").Inactive().Into(out SceneObject stop));
        (controller.playIcon, controller.stopIcon) = (play, stop);
        return Stack(button.Into(out controller.button)).Named("Narration").Size(Sizes.Tap).Panel(out speech).With(controller);
    }
}
