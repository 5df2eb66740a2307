/*
 * Connects a UI_Challenge screen to the UIAnimator on the same object. SetData fills the screen
 * and subscribes the caller's callback, Show switches the animator on, and when the animator goes
 * off both Closed and ChallengeClosed are raised.
 */
namespace Zuv.Game.Ui;

/// <summary>Wraps the challenge screen on its object in an animated frame.</summary>
public class Challenge : ClosingPanel, IChallenge
{
    public EChallengeType Type;

    public event Action<Challenge>? Closed;

    public Signal ChallengeClosed { get; } = new();

    public EChallengeType ChallengeType
    {
        get => Type;
        set => Type = value;
    }

    public void SetData(ChallengeResponse response, UI_Challenge.OnChallengeCompleteEvent? exitCallback)
    {
        // Without a screen the callback is not subscribed either, so the caller never hears of a
        // completion.
        if (Get<UI_Challenge>() is not { } screen)
        {
            Log.Error($"There is no challenge screen for: {Type}");
            return;
        }

        screen.InitChallenge(response);
        if (exitCallback is not null)
            screen.SubscribeOnChallengeComplete(exitCallback);
        Log.Info($"set data for: {Type}");
    }

    public void Show() => UIAnimator.Switch(Object, true);

    protected override void OnStart()
    {
        base.OnStart();
        Get<UIAnimator>()?.StateChanged += StateChangedHandler;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Get<UIAnimator>()?.StateChanged -= StateChangedHandler;
    }

    private void StateChangedHandler(bool on)
    {
        // Only going off counts as closing; the change caused by Show is ignored.
        if (on)
            return;
        Closed?.Invoke(this);
        ChallengeClosed.Raise();
    }
}
