using System.Collections;

namespace Zuv.Game.ArGames;

/// <summary>
/// The common screen of the newer AR challenges: loads the game's scene beside the map, hands its logic the challenge,
/// shows the logic's score and progress, and saves and closes when the game ends.
/// </summary>
public abstract class UI_AR : UI_Challenge
{
    public SceneObject? QuestionButton;
    public Label? PointsDisplay;
    public ARWarning? ARWarning;
    public Label? CompletedCounterText;
    public RepositionButton? UIRepositionButton;
    public Button? ShowInstructionsButton;
    public LocalizedString ButtonTapToCloseLocalization = "Button/TAP_TO_EXIT";
    public LocalizedString TitleChallengeIntroductionLocalization = "Title/CHALLENGE_INTRODUCTION";
    public Action? BackClicked = static () => { };
    public Action? ReanchorClicked = static () => { };
    public Action<int>? CompletedDelegate = static _ => { };
    public string challengeIntroQuestion = "";
    public ContentHandle<Scene>? sceneInstance;
    public bool arChallengeInitialized;
    public UIAnimator? ARInstructionsAnimator;
    public UIAnimator? ARInstructionsBackgroundAnimator;

    private bool _unloadOnArrival;

    public static IStatsSession? stats => ARChallengeController.Stats;

    /// <summary>The key of the game scene this screen loads.</summary>
    protected abstract string SceneKey { get; }

    public override void InitChallenge(ChallengeResponse challenge)
    {
        base.InitChallenge(challenge);
        ClearAnswers();
        CompletedDelegate = CompletedHandler;
        var question = challenge.ChallengeType switch
        {
            EChallengeType.ArSorter => challenge.ArSorter?.Introduction?.ToString(),
            EChallengeType.ArSequencer => challenge.Sequencer?.Introduction?.ToString(),
            EChallengeType.ArCatch => challenge.ArCatch?.Introduction?.ToString(),
            _ => "",
        };
        ARWarning.OrNull()?.ShowARWarning(true);
        challengeTitle.OrNull()?.Text = challenge.Name?.ToString() ?? "";
        SetIntroQuestion(question);
        Run(LoadScene(challenge));
        Run(LoadContent(challenge));
        if (avatarContainer.Exists())
            avatarContainer.Init(challenge.Mission?.FieldAgent);
        else
            Log.Warning("Cannot initialize avatar, avatar not defined.");
        Run(Subscribe());
        QuimbleText.OrNull()?.Text = $"x {sessionPoints}";
    }

    public override void ClearAnswers()
    {
        base.ClearAnswers();
        SetIntroQuestion("");
        if (avatarContainer.Exists())
            avatarContainer.ClearImage();
        else
            Log.Warning("Avatar not defined.");
        textToSpeechString = "";
        Memory.ReleaseUnusedAssets();
        Memory.SuggestCollection();
    }

    public virtual IEnumerator Subscribe()
    {
        var source = ARChallengeController.Score;
        while (source is null)
        {
            yield return Wait.EndOfFrame;
            source = ARChallengeController.Score;
        }

        yield return Wait.EndOfFrame;
        source.ScoreChanged += ScoreChangedHandler;
        source.CountChanged += CounterChangedHandler;

        // The logic announced its starting score inside its load, which may have come first.
        if (source is ARLogic logic)
            ScoreChangedHandler(logic.score);
        while (ARChallengeController.Stats is null)
            yield return Wait.NextFrame;
        ARChallengeController.Stats.ClearAttempts();
    }

    public virtual void CompletedHandler(int score)
    {
        ARManager.MapUI(true);
        CompleteChallenge();
        DisplayPostChallenge(PersistanceService.AddChallengePoints(Challenge, score));
    }

    public void OnReanchorClicked() => ReanchorClicked?.Invoke();

    public void ReanchorClickedHandler() => EventBus.Raise(AREventNames.ReanchorClicked, new EmptyEventArgs());

    public void AddAttempt() => PersistanceService.AttemptChallenge(Challenge.Id);

    public void LogicIncorrect_Handler()
    {
        if (sessionPoints > 0)
        {
            sessionPoints--;
            QuimbleText.OrNull()?.Text = $"x {sessionPoints}";
        }

        AddAttempt();
    }

    public void ScoreChangedHandler(int score)
    {
        if (Runtime.FindDevice<IDeviceInfo>()?.IsDevelopmentBuild == true)
            Log.Info("Score changed: " + score);
        PointsDisplay.OrNull()?.Text = "x " + score;
    }

    public void CounterChangedHandler(int current, int total)
    {
        if (CompletedCounterText.OrNull()?.Object.Parent is { Active: false } panel)
            panel.Active = true;
        CompletedCounterText.OrNull()?.Text = $"{current} / {total}";
    }

    public void SetIntroQuestion(string? text)
    {
        Log.Info("ChallengeModals: Set Intro Question: " + text);
        challengeIntroQuestion = text ?? "";
        var has = !string.IsNullOrWhiteSpace(challengeIntroQuestion);
        if (QuestionButton.OrNull()?.Get<UIAnimator>() is { } button)
            button.On = has;
        else
            Log.Warning("Question Button not defined.");
        if (has)
        {
            Log.Info("ChallengeModals: Pre-Challenge Has Intro Question");
            OnPreChallengeClosed += ChallengeIntroHandler;
        }

        ChallengeIntroReady.Raise(has);
    }

    public void ShowChallengeIntroduction()
    {
        Log.Info("ChallengeModals: ShowChallengeIntroduction");
        ZUVModalManager.Instance?.CreateModalView(new ZUVModalData(TitleChallengeIntroductionLocalization.ToString(), challengeIntroQuestion)
        {
            type = ZUV_Modal_Type.One_Button,
            rightText = ButtonTapToCloseLocalization.ToString(),
            right = () =>
            {
                Log.Info("ChallengeModals: Challenge Intro Closed");
                ChallengeIntroClosed.Raise();
            },
        }, false);
        if (!string.IsNullOrWhiteSpace(challengeIntroQuestion))
            OnPreChallengeClosed -= ChallengeIntroHandler;
    }

    public virtual void OnBackButtonClicked()
    {
        if (GameSceneIsValid && arChallengeInitialized)
        {
            arChallengeInitialized = false;
            OnBackClicked();
        }

        CloseChallenge_BackButton();
    }

    public override void CloseChallenge()
    {
        if (GameSceneIsValid && arChallengeInitialized)
            arChallengeInitialized = false;
        ShowInstructionsButton.OrNull()?.Clicked.RemoveAllListeners();
        _unloadOnArrival = true;
        Run(UnloadScene());
        base.CloseChallenge();
    }

    public override void OnChallengeClosed()
    {
        ARManager.MapUI(true);
        if (ARSessionManager.Instance is { } session)
            session.ResetARSession();
        else
            Log.Info("ARSessionManager Instance is Null");
        _unloadOnArrival = true;
    }

    protected bool GameSceneIsValid => Stage.FindScene(SceneKey) is not null;

    protected void OnBackClicked()
    {
        if (avatarContainer.Exists())
            avatarContainer.ClearImage();
        OnClosing.Raise();
        BackClicked?.Invoke();
    }

    protected void WireInstructions(string instructionsName, string backgroundName)
    {
        var instructions = Stage.FindNamed(instructionsName, includeInactive: true);
        ARInstructionsAnimator = instructions?.Get<UIAnimator>();
        ARInstructionsBackgroundAnimator = instructions?.Child(backgroundName)?.Get<UIAnimator>();
        ShowInstructionsButton.OrNull()?.Clicked.Listen(() =>
        {
            ARInstructionsAnimator?.On = true;
            ARInstructionsBackgroundAnimator?.On = true;
        });
    }

    private void ChallengeIntroHandler(object? sender, EventArgs arguments) => ShowChallengeIntroduction();

    private IEnumerator LoadScene(ChallengeResponse challenge)
    {
        var load = ContentCatalogue.LoadScene(SceneKey);
        load.Completed.Listen(SceneArrived);
        yield return load.Task;
    }

    /// <summary>
    /// Told by the load itself, since the screen and its routines may be gone by then: a screen that was left while its
    /// game scene loaded takes the scene with it as soon as it arrives.
    /// </summary>
    private void SceneArrived(ContentHandle<Scene> load)
    {
        if (!load.Succeeded)
            return;
        sceneInstance = load;
        if (_unloadOnArrival || IsDestroyed)
            ContentCatalogue.UnloadScene(load);
    }

    private IEnumerator LoadContent(ChallengeResponse challenge)
    {
        PointsDisplay.OrNull()?.Text = "x ";
        CompletedCounterText.OrNull()?.Text = "...";
        var logic = ARChallengeController.Logic;
        while (logic is null)
        {
            yield return Wait.EndOfFrame;
            logic = ARChallengeController.Logic;
        }

        yield return Wait.EndOfFrame;
        var state = PersistanceService.GetChallengeState(challenge);
        logic.Load(challenge, state, ref BackClicked, ref ReanchorClicked, ref CompletedDelegate, ref UIRepositionButton);
        ARManager.MapUI(false);
        var found = Stage.Find<ARLogic>();
        yield return Wait.Seconds(1);
        while (found is null)
        {
            yield return Wait.Seconds(1);
            found = Stage.Find<ARLogic>();
        }

        yield return Wait.Seconds(1);
        arChallengeInitialized = true;
    }

    /// <summary>Nothing to do while the scene is still on its way: it goes when it arrives.</summary>
    private IEnumerator UnloadScene()
    {
        if (sceneInstance is null)
            yield break;
        var unload = ContentCatalogue.UnloadScene(sceneInstance);
        yield return unload.Task;
    }
}
