/*
 * Takes a typed answer, in which any text counts as right, and stores it when the screen closes.
 * InitChallenge empties the field, puts back a stored answer and connects the button. Submitting
 * asks for upload consent, then completes the challenge either at once or when the consent popup
 * closes. The flags for submitting, submitted and closing are shared by both ways, so that a late
 * tap or popup answer doesn't complete it again.
 */
namespace Zuv.Game.Challenges;

/// <summary>The typed-answer screen: any answer is right, and it is stored when the screen closes.</summary>
public sealed class UI_PlayerResponse_Challenge : UI_Challenge
{
    public LocalizedString EnterResponseLocalization = new("");
    public LocalizedString PlayerResponseSubmitAnswerLocalization = new("");
    public Button? challengeButton;
    public Label? challengeButtonText;
    public TextField? ReskinInputField;
    public Label? PlaceHolderText;
    public PlayerResponseModalViewModel? playerResponseModalViewModel;

    private IAuthService _authService = null!;
    private bool _submitting;
    private bool _submitted;
    private bool _closing;

    public override void InitChallenge(ChallengeResponse challenge)
    {
        base.InitChallenge(challenge);
        // Comes before UpdateText, which puts the stored answer into the field; the other way
        // round it would be wiped.
        ClearAnswers();
        challengeTitle?.Text = challenge.Name?.ToString() ?? "";
        ShowPoints();
        if (challenge.PlayerResponse?.Question is { } question)
            challengeQuestion?.Text = question.ToString() ?? "";
        UpdateText();
        // Starts closed even when a stored answer was put back; InputFieldChanged opens it.
        challengeButton?.Interactable = false;
        // Cleared first, so that a second InitChallenge doesn't make one tap submit twice.
        challengeButton?.Clicked.RemoveAllListeners();
        challengeButton?.Clicked.Listen(() => OnSubmitButtonClicked().Forget());
        ReskinInputField?.Changed.Listen(InputFieldChanged);
        avatarContainer?.Init(challenge.Mission?.FieldAgent);
    }

    public void UpdateText()
    {
        challengeButtonText?.Text = PlayerResponseSubmitAnswerLocalization.ToString();
        PlaceHolderText?.Text = EnterResponseLocalization.ToString();
        if (Challenge.PlayerResponse?.Question is null)
            challengeQuestion?.Text = ChallengeDataNotFoundLocalization.ToString();
        if (ChallengeState?.TextResponse is { } stored)
            ReskinInputField?.SetSilently(stored);
    }

    /// <summary>
    /// Only an empty text closes the button; a single space is enough to open it.
    /// </summary>
    public void InputFieldChanged(string text) => challengeButton?.Interactable = !string.IsNullOrEmpty(text);

    public async Task OnSubmitButtonClicked()
    {
        // One submission at a time, and none once the screen is on its way out.
        if (_submitting || _submitted || _closing)
            return;
        _submitting = true;
        try
        {
            // False completes the challenge here, while true leaves that to
            // PlayerResponsePopup_Closed. The screen may have closed during the wait, so that is
            // checked before completing.
            if (!await UploadConsent.Ask(_settingsService, _persistanceService, _authService, playerResponseModalViewModel)
                && Object.Exists() && !_closing)
                CompleteChallenge();
        }
        finally
        {
            // Released even when asking fails, so the player can try again.
            _submitting = false;
        }
    }

    public void PlayerResponsePopup_Closed(bool uploadAllowed)
    {
        UploadConsent.Answer(_settingsService, uploadAllowed);
        if (Object.Exists() && !_closing && !_submitted)
            CompleteChallenge();
    }

    public override void CompleteChallenge()
    {
        // UpdateChallengeStateOnClose stores the answer only when this is set.
        _submitted = true;
        base.CompleteChallenge();
        Correct?.Invoke().Forget();
        DisplayPostChallenge(_persistanceService.AddChallengePoints(Challenge, sessionPoints));
    }

    public override void CloseChallenge()
    {
        _closing = true;
        base.CloseChallenge();
    }

    public override void CloseChallenge_BackButton()
    {
        _persistanceService.SaveChallengeState(Challenge, ChallengeAttemptState.Cancelled, (int)duration);
        // Without points the check in UpdateChallengeStateOnClose fails, so backing out stores no
        // answer.
        sessionPoints = 0;
        CloseChallenge();
    }

    public override void ClearAnswers()
    {
        ReskinInputField?.SetSilently("");
        avatarContainer?.ClearImage();
        Memory.ReleaseUnusedAssets();
    }

    public override void OnChallengeClosed() => ClearAnswers();

    /// <summary>
    /// Reads the text from the field itself, so it has to run before OnChallengeClosed empties it.
    /// </summary>
    public override void UpdateChallengeStateOnClose()
    {
        // Only a submitted answer is stored: a screen that ends another way leaves the stored state as it was.
        if (!_submitted || sessionPoints != maxPoints)
            return;
        _persistanceService.ManuallySetChallengeState(Challenge.Id, new ChallengeStateResponse
        {
            PointsEarned = sessionPoints,
            Attempts = 1,
            Visibility = ChallengeVisibility.Revealed,
            State = ChallengeAttemptState.Completed,
            DurationSeconds = (int)duration,
            TextResponse = ReskinInputField?.Text,
        });
    }

    protected override void OnStart()
    {
        // Swiping is turned on only for a screen placed directly inside a scroll view.
        if (Object.Parent?.Get<ScrollView>() is not null)
            ZUVManager.instance?.EnableSwipeTool(true);
    }

    protected override void PrepareOnCreation()
    {
        base.PrepareOnCreation();
        _authService = _app.Resolve<IAuthService>();
    }
}
