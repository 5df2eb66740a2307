namespace Zuv.Scenes.ArGames;

/// <summary>The catch challenge's screen: the AR games' bar, and a how-to-play popup that scrolls, open when the game opens.</summary>
public static class CatchScreen
{
    public static SceneObject Build()
    {
        var screen = new UI_SuperARCatch();
        var view = ArScreens.Frame(screen, "Super AR Catch", Instructions());

        // Each dialog step goes on to the scene's script.
        screen.PreChallengeShown.Wire(screen.OnPreChallengeShown);
        screen.ChallengeIntroReady.Wire(screen.OnChallengeIntroReady);
        screen.ChallengeIntroClosed.Wire(screen.OnChallengeIntroClosed);
        screen.OnPreChallengeClosed += (_, _) => screen.PreChallengeClosedHandler();

        // Nothing is put down on the ground in this game, so there is nothing to move.
        view.SelfAndDescendants(includeInactive: true).First(part => part.Name == "Reanchor").Parent!.Active = false;
        return view;
    }

    private static SceneObject Instructions()
    {
        var instructions = new ChallengeInstructions_AR();
        var narration = ChallengeFrame.NarrationButton(EChallengeListType.None, out _, out _);
        instructions.ttsParent = narration;
        var close = RoundButton("close", null, Sizes.Tap).Named("Close").With(new BackKey());
        var popup = Card(
                Row(Heading("Title/AR_CATCH_HOW").Wide(), narration, close).Spaced(Gap.Small).Centered(),
                Scroll(Text("Message/AR_CATCH_RULES")).Named("Rules").Height(660).Backed(Palette.Mint, Sizes.CardRadius),
                PrimaryButton("Button/GOT_IT", "check").Named("Got it"))
            .Spaced(Gap.Large).Width(880).At(Align.Center).Named(UI_SuperARCatch.ScrollPopupName).Panel(out var scroll, Motion.Rise, on: true);
        var background = Stack(Node("Veil").Fill().Backed(Palette.Ink.WithAlpha(0.3f)), popup)
            .Named(UI_SuperARCatch.BackgroundName).Fill().Panel(out var dim, Motion.Fade, on: true);
        var panel = Stack(background).Named(UI_SuperARCatch.InstructionsName).Fill().Panel(out var shown, Motion.Fade, on: true).With(instructions);
        void Hide()
        {
            shown.On = false;
            dim.On = false;
            scroll.On = false;
        }

        close.Require<Button>().Clicked.Wire(Hide);
        popup.FindAllInChildren<Button>().Last().Clicked.Wire(Hide);
        return panel;
    }
}
