namespace Zuv.Game.Ui;

/// <summary>A challenge screen in a frame that can be shown.</summary>
public interface IChallenge
{
    EChallengeType ChallengeType { get; set; }

    void SetData(ChallengeResponse response, UI_Challenge.OnChallengeCompleteEvent? exitCallback);

    void Show();
}
