namespace Zuv.Game.ArGames;

/// <summary>
/// The screen of the catch challenge: the scene's script keeps the rules and writes the session points, and each step of
/// the challenge's dialogs is passed on to the script once the game and the script are both ready.
/// </summary>
public class UI_SuperARCatch : UI_AR
{
    public const string SceneName = "SuperARCatchChallenge";
    public const string InstructionsName = "SuperARCatchInstructions";
    public const string BackgroundName = "TransparentModalBackgroundPanel";
    public const string ScrollPopupName = "Scroll Popup With Close Button";

    private const int PollMilliseconds = 500;
    private const int SettleMilliseconds = 1000;

    public string SuperARCatchSceneField = SceneName;
    public bool IsChallengeModalListenerReady;
    public UIAnimator? ScrollPopupAnimator;
    public ChallengeInstructions_AR? challengeInstructionsComponent;

    private readonly CancellationTokenSource _ending = new();
    private bool _completed;

    public int SessionPoints
    {
        get => sessionPoints;
        set => sessionPoints = value;
    }

    protected override string SceneKey => SuperARCatchSceneField;

    public override void InitChallenge(ChallengeResponse challenge)
    {
        var instructions = Stage.FindNamed(InstructionsName, includeInactive: true);
        var background = instructions?.Child(BackgroundName);
        ARInstructionsAnimator = instructions?.Get<UIAnimator>();
        ARInstructionsBackgroundAnimator = background?.Get<UIAnimator>();
        ScrollPopupAnimator = background?.Child(ScrollPopupName)?.Get<UIAnimator>();
        challengeInstructionsComponent = instructions?.Get<ChallengeInstructions_AR>();
        ShowInstructionsButton.OrNull()?.Clicked.Listen(() =>
        {
            ARInstructionsAnimator?.On = true;
            ARInstructionsBackgroundAnimator?.On = true;
            ScrollPopupAnimator?.On = true;
            challengeInstructionsComponent.OrNull()?.EnableTTSButton();
        });
        base.InitChallenge(challenge);
    }

    /// <summary>Scored from the session points that the scene's script wrote; the logic's own score plays no part.</summary>
    public override void CompletedHandler(int score)
    {
        // The script ends a game once; a second notice would save and award it twice.
        if (_completed)
            return;
        _completed = true;
        arChallengeInitialized = false;
        IsChallengeModalListenerReady = false;
        var points = SessionPoints;
        CompleteChallenge();
        if (points <= 0)
            DisplayFailChallenge();
        else
            DisplayPostChallenge(PersistanceService.AddChallengePoints(Challenge, SessionPoints));
    }

    /// <summary>No attempt is recorded here. Points at or above the maximum are a full catch.</summary>
    public override void CompleteChallenge()
    {
        var stored = ChallengeState;
        var maximum = stored is { MaximumPoints: not 0 } ? stored.MaximumPoints : 3;
        var state = SessionPoints >= maximum ? ChallengeAttemptState.Completed
            : SessionPoints > 0 ? ChallengeAttemptState.PartiallyCompleted
            : ChallengeAttemptState.Failed;
        PersistanceService.SaveChallengeState(Challenge, state, (int)duration);
    }

    public override void OnBackButtonClicked()
    {
        if (GameSceneIsValid && arChallengeInitialized)
            IsChallengeModalListenerReady = false;
        base.OnBackButtonClicked();
    }

    public override void CloseChallenge()
    {
        if (GameSceneIsValid && arChallengeInitialized)
            IsChallengeModalListenerReady = false;
        base.CloseChallenge();
    }

    public void OnSuperARCatchUIClicked() => SuperARCatchLogic.OnSuperARCatchUIClicked();

    public void OnCorrect()
    {
        if (Correct is { } correct)
            correct().Forget();
    }

    public void PreChallengeClosedHandler() => HandShake(SuperARCatchEventNames.PreChallengeClosed, null).Forget();

    public void OnChallengeIntroClosed() => HandShake(SuperARCatchEventNames.ChallengeIntroClosed, null).Forget();

    public void OnPreChallengeShown(bool hasPreChallenge) => HandShake(SuperARCatchEventNames.PreChallengeShown, hasPreChallenge).Forget();

    public void OnChallengeIntroReady(bool hasIntroQuestion)
    {
        if (hasIntroQuestion)
            HandShake(SuperARCatchEventNames.ChallengeIntroReady, true).Forget();
    }

    protected override void PrepareOnCreation()
    {
        base.PrepareOnCreation();
        SuperARCatchLogic.ChallengeModalListenerReady += ListenerReady;
    }

    protected override void DetachFromManager()
    {
        base.DetachFromManager();
        Log.Info("UI_SuperARCatch destroyed.");
        SuperARCatchLogic.ChallengeModalListenerReady -= ListenerReady;

        // A hand-shake still waiting would wait for flags that nothing sets again.
        _ending.Cancel();
    }

    private void ListenerReady() => IsChallengeModalListenerReady = true;

    /// <summary>Passes a dialog step on once the game has started and the script listens, a second after both.</summary>
    private async Task HandShake(string name, object? value)
    {
        var ending = _ending.Token;
        try
        {
            while (!arChallengeInitialized)
                await Clock.Delay(PollMilliseconds / 1000f, ending);
            while (!IsChallengeModalListenerReady)
                await Clock.Delay(PollMilliseconds / 1000f, ending);
            await Clock.Delay(SettleMilliseconds / 1000f, ending);
            EventBus.Raise(name, value);
        }
        catch (OperationCanceledException)
        {
        }
    }
}
