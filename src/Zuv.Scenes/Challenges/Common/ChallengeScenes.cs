namespace Zuv.Scenes.Challenges;

/// <summary>Names the challenge screen templates that this folder builds.</summary>
public static class ChallengeScenes
{
    public static void Define()
    {
        Template.Define(ChallengeTypes.GenericTemplatePath, GenericScreen);
        Template.Define(TTS_Test.ButtonTemplatePath, () => ChallengeFrame.NarrationButton(EChallengeListType.None, out _, out _));
    }

    /// <summary>For kinds that cannot be played here: the question card, a note, and the way back.</summary>
    public static SceneObject GenericScreen()
    {
        var screen = new UI_GenericChallenge();
        var answers = Column(Art("spots/location", 420), Notice("Message/CHALLENGE_NOT_PLAYABLE", "info")).Spaced(Gap.Large);
        var back = PrimaryButton("Button/BACK_TO_MAP", "map").OnClick(screen.CloseChallenge_BackButton);
        return ChallengeFrame.Build(screen, "UI_ChallengePopup", answers, back);
    }
}
