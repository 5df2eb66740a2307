namespace Zuv.Game.Challenges;

/// <summary>The base of every challenge screen.</summary>
public class UI_Challenge : PopupBase
{
    public delegate void OnChallengeCompleteEvent(int challengeId);

    public virtual void InitChallenge(ChallengeResponse challenge)
    {
    }

    public void SubscribeOnChallengeComplete(OnChallengeCompleteEvent callback)
    {
    }
}
