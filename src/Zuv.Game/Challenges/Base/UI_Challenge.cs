using System.Collections;
using System.Globalization;

namespace Zuv.Game.Challenges;

/// <summary>The base of every challenge screen: the challenge played, its score, its dialogs, and how it is saved and closed.</summary>
public abstract class UI_Challenge : PopupBase
{
    private const int DefaultMaximum = 3;
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Run after a right answer when set.</summary>
    public Func<Task>? Correct;

    /// <summary>Run after a wrong answer when set; most screens record an attempt with it.</summary>
    public Func<Task>? Incorrect;

    public TTS_Challenge? TTS_Challenge;
    public Label? challengeTitle;
    public Label? challengeQuestion;
    public AvatarContainer? avatarContainer;
    public SceneObject? AnswerContainer;
    public Label? QuimbleText;
    public int maxPoints = DefaultMaximum;
    public int sessionPoints = DefaultMaximum;
    public int sessionAttempts;
    public int sessionHints;
    public float startTime;
    public float endDuration;
    public LocalizedString ChallengeDataNotFoundLocalization = "Message/CHALLENGE_DATA_NOT_FOUND";
    public LocalizedString TTSChallengeOrLocalization = "Label/OR";
    public LocalizedString TextCheckAnswerLocalization = "Button/CHECK_ANSWER";
    public LocalizedString TitleChallengeLocalization = "Title/CHALLENGE";
    public SceneObject? VerticalScrollBar;
    public SceneObject? QuestionPanel;
    public UIAnimator? animator;

    /// <summary>What the screen reads aloud besides its panel's texts.</summary>
    public string textToSpeechString = "";

    public string answerTextToAppendtoTTS = "";

    private bool _closing;
    private bool _closed;

    public delegate void OnChallengeCompleteEvent(int challengeId);

    public delegate void OnPostChallengeCloseEvent(int pointsEarned);

    /// <summary>A challenge screen has opened; the map holds still until it closes.</summary>
    public static event Action? ChallengeStarted;

    public static event Action? ChallengeClosed;

    public event EventHandler? OnPreChallengeClosed;

    public event OnChallengeCompleteEvent? OnChallengeComplete;

    public event OnPostChallengeCloseEvent? OnPostChallengeClose;

    /// <summary>Whether a pre-challenge dialog was shown on opening.</summary>
    public Signal<bool> PreChallengeShown { get; } = new();

    public Signal ChallengeIntroClosed { get; } = new();

    public Signal<bool> ChallengeIntroReady { get; } = new();

    /// <summary>Raised first when the screen closes.</summary>
    public Signal OnClosing { get; } = new();

    public ChallengeResponse Challenge { get; set; } = null!;

    /// <summary>Read anew on each use.</summary>
    public ChallengeStateResponse? ChallengeState => _persistanceService.GetChallengeState(Challenge);

    /// <summary>Seconds since the challenge opened.</summary>
    public float duration => Clock.Time - startTime;

    public IPersistanceService PersistanceService => _persistanceService;

    /// <summary>"A) ", "B) " … for the answer at that place, starting again after Z.</summary>
    public static string GetAlphabetBasedOnIndex(int index) => Letters[((index % Letters.Length) + Letters.Length) % Letters.Length] + ") ";

    /// <summary>The subclass's clean-up when the screen closes.</summary>
    public abstract void OnChallengeClosed();

    public virtual void InitChallenge(ChallengeResponse challenge)
    {
        Challenge = challenge;
        DisplayPreChallenge();
        ResetScrollBar();
        ChallengeStarted?.Invoke();
        (startTime, endDuration) = (Clock.Time, 0);
        TTS_Challenge.OrNull()?.ValidateTTS();
        CreateChallengeStat(challenge);
    }

    public virtual void ShowMissingDataModal() => ZUVModalManager.Instance?.Library.ShowMissingDataModal();

    /// <summary>For a game whose objects could not be loaded, as the record names them.</summary>
    public virtual void ShowMissingContentModal() => ZUVModalManager.Instance?.Library.ShowMissingContentModal(null);

    /// <summary>For a game left with nothing to play: its objects could not be loaded, or its record names none.</summary>
    public void ShowNothingToPlay(bool loadsFailed)
    {
        if (loadsFailed)
            ShowMissingContentModal();
        else
            ShowMissingDataModal();
    }

    public virtual void DisplayFailChallenge()
    {
        if (ZUVModalManager.Instance is not { } manager)
            return;
        manager.Library.ShowPostChallengeFail(static () => { });
        CloseChallenge();
    }

    public virtual void CompleteChallenge()
    {
        _persistanceService.AttemptChallenge(Challenge);
        var state = sessionPoints >= MaximumOf(ChallengeState) ? ChallengeAttemptState.Completed : ChallengeAttemptState.PartiallyCompleted;
        _persistanceService.SaveChallengeState(Challenge, state, WholeSeconds);
    }

    public virtual void ClearAnswers()
    {
    }

    /// <summary>The screen's own way back: it counts as giving up the challenge.</summary>
    public virtual void CloseChallenge_BackButton()
    {
        _persistanceService.SaveChallengeState(Challenge, ChallengeAttemptState.Cancelled, WholeSeconds);
        CloseChallenge();
    }

    public virtual void CloseChallenge()
    {
        if (_closing)
            return;
        _closing = true;
        TransitionScreen.Show(true);
        Run(Closing());
    }

    public virtual string GetSuccessMessage()
    {
        var messages = ZUVStringManager.SUCCESS_LOCALIZED_MESSAGE_LIST;
        return messages.Count == 0 ? "" : messages[Dice.Between(0, messages.Count)];
    }

    /// <summary>The wrong-answer dialog; the screen stays open for another try.</summary>
    public virtual void DisplayFailure(ZUVModalData? data = null) => ZUVModalManager.Instance?.Library.ShowCustomPostChallengeFail(data);

    public virtual void UpdateChallengeStateOnClose() => _persistanceService.ResetAttempts(Challenge);

    public void DisplayPreChallenge()
    {
        var state = ChallengeState;
        var hint = Challenge.PreChallengeInfo?.ToString() ?? "";
        if (Challenge.PreChallengeImage is null && hint.Length == 0)
        {
            PreChallengeShown.Raise(false);
            return;
        }

        if (ZUVModalManager.Instance is not { } manager)
            return;
        manager.Library.ShowPreChallenge(hint, Challenge, state, () => OnPreChallengeClosed?.Invoke(this, EventArgs.Empty));
        PreChallengeShown.Raise(true);
    }

    public void ResetScrollBar()
    {
        VerticalScrollBar.OrNull()?.Get<ScrollView>()?.ScrollToTop();
        QuestionPanel.OrNull()?.Get<ResetScrollView>()?.ResetScrollBar();
    }

    /// <summary>Shows what was earned and closes; the dialog stays after the screen is gone.</summary>
    public void DisplayPostChallenge(int pointsEarned)
    {
        endDuration = Clock.Time - startTime;
        var message = Challenge.PostChallengeInfo?.ToString();
        if (string.IsNullOrEmpty(message))
            message = GetSuccessMessage();
        if (ZUVModalManager.Instance is not { } manager)
            return;

        // Without a stored state no points could be added, which the database reports as -1.
        var points = Math.Max(pointsEarned, 0);
        var subscribers = OnPostChallengeClose;
        manager.Library.ShowPostChallenge(message, Challenge, points, () => subscribers?.Invoke(points));
        CloseChallenge();
    }

    public void SubscribeOnChallengeComplete(OnChallengeCompleteEvent handler)
    {
        OnChallengeComplete = null;
        OnChallengeComplete += handler;
    }

    public void OnComplete() => OnChallengeComplete?.Invoke(Challenge.Id);

    public void AnimatorStateChangedHandler(bool on)
    {
        if (!on)
            OnClose();
    }

    public override void OnClose()
    {
        if (_closed)
            return;
        _closed = true;
        base.OnClose();
        OnClosing.Raise();
        UpdateChallengeStateOnClose();
        OnChallengeClosed();
        ChallengeClosed?.Invoke();
    }

    /// <summary>The creation step; a subclass's override calls this first.</summary>
    protected virtual void PrepareOnCreation()
    {
        base.ResolveServices();
        _persistanceService = _app.Resolve<IPersistanceService>();
        animator = Get<UIAnimator>();
        animator?.StateChanged += AnimatorStateChangedHandler;
    }

    protected sealed override void ResolveServices() => PrepareOnCreation();

    /// <summary>Runs the screen's answer callback, if it has one.</summary>
    protected static Task Invoke(Func<Task>? callback) => callback?.Invoke() ?? Task.CompletedTask;

    /// <summary>Shows the points still to be won, as "x 3".</summary>
    protected void ShowPoints() => QuimbleText?.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", sessionPoints);

    /// <summary>A wrong answer: the attempt is recorded, and it costs a point while any are left.</summary>
    protected Task LosePoint()
    {
        _persistanceService.AttemptChallenge(Challenge.Id);
        if (sessionPoints > 0)
            sessionPoints--;
        ShowPoints();
        return Task.CompletedTask;
    }

    private int WholeSeconds => (int)(Clock.Time - startTime);

    private static int MaximumOf(ChallengeStateResponse? state) => state is { MaximumPoints: not 0 } ? state.MaximumPoints : DefaultMaximum;

    private void CreateChallengeStat(ChallengeResponse challenge)
    {
        if (_persistanceService.GetMission(challenge.MissionId) is not { } mission)
            return;
        var stat = _statsService.PrepareMissionStat(mission, _statsCache.GetSessionId(), _statsCache.GetMissionStatId(), null, isDownload: false);
        _statsService.CreateChallengeStatAsync(challenge, stat, 0, 0, 0, 0, 0, 0).Forget();
    }

    private IEnumerator Closing()
    {
        yield return Wait.Seconds(0);
        Object.Destroy();
        Memory.ReleaseUnusedAssets();
        Memory.SuggestCollection();
        OnComplete();
    }
}
