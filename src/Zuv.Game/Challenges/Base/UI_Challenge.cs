namespace Zuv.Game.Challenges;

/// <summary>The base of every challenge screen.</summary>
public class UI_Challenge : PopupBase
{
    public delegate void OnChallengeCompleteEvent(int challengeId);

    public delegate void OnPostChallengeCloseEvent(int pointsEarned);

    // The screens raise these.
#pragma warning disable CS0067
    public static event Action? ChallengeStarted;
    public static event Action? ChallengeClosed;

    public event OnChallengeCompleteEvent? OnChallengeComplete;
    public event OnPostChallengeCloseEvent? OnPostChallengeClose;
#pragma warning restore CS0067

    public void OnComplete(int challengeId) => OnChallengeComplete?.Invoke(challengeId);

    public virtual void InitChallenge(ChallengeResponse challenge)
    {
    }

    public void SubscribeOnChallengeComplete(OnChallengeCompleteEvent callback)
    {
        OnChallengeComplete = null;
        OnChallengeComplete += callback;
    }
}
