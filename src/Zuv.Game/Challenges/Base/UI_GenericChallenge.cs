namespace Zuv.Game.Challenges;

/// <summary>The screen of a kind of challenge that this version cannot play: it says so, and the way back cancels it.</summary>
public sealed class UI_GenericChallenge : UI_Challenge
{
    public override void InitChallenge(ChallengeResponse challenge)
    {
        base.InitChallenge(challenge);
        ClearAnswers();
        challengeTitle?.Text = challenge.Name?.ToString() ?? TitleChallengeLocalization.ToString();
        challengeQuestion?.Text = Translations.Get(challenge.ChallengeType == EChallengeType.AugmentedReality
            ? "CHALLENGE_DESCRIPTION_AR"
            : "CHALLENGE_DESCRIPTION_UNKNOWN");
        avatarContainer?.Init(challenge.Mission?.FieldAgent);
    }

    public override void OnChallengeClosed()
    {
    }
}
