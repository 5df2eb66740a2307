/*
 * Drives the site popup through handlers for its two openings. InfoViewStartedHandler shows the
 * given view's picture and hides the credits; AttributionStartedHandler shows the current
 * mission's picture. Both scroll to the top and may start narration. Going back shows the credits
 * again and stops narration. OnStart attaches the handlers for outside events, and
 * DetachFromManager takes them off.
 */
namespace Zuv.Game.Missions;

/// <summary>The popup about the mission site that the agent helper opens: picture, directions, safety, credits and reset.</summary>
public class UI_ImageAttriPopup : PopupBase
{
    public Label? Title;
    public Label? Description;
    public SceneObject? ThumbnailPanel;
    public Picture? Thumbnail;
    public SceneObject? SafetyLinebreak;
    public SceneObject? SafetySection;
    public Label? SafetyText;
    public SceneObject? CreditsLinebreak;
    public SceneObject? CreditsSection;
    public ImageAttributionList? CreditsList;
    public SceneObject? ResetLinebreak;
    public Button? ResetButton;
    public ScrollView? ScrollView;
    public SceneObject? NarrationPanel;
    public Signal InfoViewStarted = new();
    public List<MediaViewModel> mediaList = [];

    /// <summary>
    /// Static, so a press in one popup reaches each popup that has subscribed, not only its own
    /// BackButtonHandler.
    /// </summary>
    public static event Action? BackButtonClicked;

    public void setTitle(string? title) => Title?.Text = title ?? "";

    public void setDescription(string? description) => Description?.Text = description ?? "";

    /// <summary>
    /// Null counts as empty. An empty list hides the section and is not handed on, so CreditsList
    /// keeps its earlier entries.
    /// </summary>
    public void SetList(List<MediaViewModel>? list)
    {
        mediaList = list ?? [];
        var any = mediaList.Count > 0;
        ShowCredits(any);
        if (any)
            CreditsList?.setList(mediaList);
    }

    public void SetSafetyMessage(string? message)
    {
        var shown = !string.IsNullOrEmpty(message);
        SafetyLinebreak?.Active = shown;
        SafetySection?.Active = shown;
        if (shown)
            SafetyText?.Text = message!;
    }

    /// <summary>
    /// The event goes out first and is raised even without a current mission. The reload comes
    /// last, after the stored progress has been reset, so that the new screen starts from the reset
    /// state.
    /// </summary>
    public void ResetMission()
    {
        EventBus.Raise(EventNames.MissionReset, true);
        if (_missionService.CurrentMission is { } mission)
            _persistanceService.ResetMission(mission);
        _sceneService.ReloadScreen();
    }

    public void GroupIdReset() => MissionStatsMonitor.Instance?.ResetMission();

    public void OnBackButtonClicked() => BackButtonClicked?.Invoke();

    /// <summary>
    /// Listeners of InfoViewStarted are told before the popup changes. Narration starts only if the
    /// popup has an animator that is on; the credits stay hidden until EnableAttributions or a
    /// filled SetList.
    /// </summary>
    public void InfoViewStartedHandler(MissionViewData data)
    {
        InfoViewStarted.Raise();
        SetThumbnailImage(data.mvmData?.Thumbnail);
        ScrollToTop();
        if (Object.Get<UIAnimator>()?.On == true && _ttsService.CheckSettingsServiceForTTSPermission())
            CreateTTS();
        ShowCredits(false);
    }

    /// <summary>
    /// Unlike InfoViewStartedHandler, this leaves the credits as they are and does not look at the
    /// animator.
    /// </summary>
    public void AttributionStartedHandler()
    {
        SetThumbnailImage(_missionService.CurrentMission?.Thumbnail);
        ScrollToTop();
        if (_ttsService.CheckSettingsServiceForTTSPermission())
            CreateTTS();
    }

    /// <summary>
    /// Without an image, or without a place to put it, the panel is hidden at once; otherwise it is
    /// shown only when the load is done.
    /// </summary>
    public void SetThumbnailImage(Image? image)
    {
        if (image is null || Thumbnail is null)
        {
            ThumbnailPanel?.Active = false;
            return;
        }

        ShowThumbnail(image, Thumbnail).Forget();
    }

    public void BackButtonHandler()
    {
        EnableAttributions();
        RemoveTTS();
    }

    public void EnableAttributions() => ShowCredits(true);

    public void ChallengeClosedAnimateHandler() => ZUVManager.AnimateClosedHandler(Object.Get<UIAnimator>());

    public virtual void CreateTTS() => UIAnimator.Switch(NarrationPanel, true);

    public virtual void RemoveTTS() => UIAnimator.Switch(NarrationPanel, false);

    /// <summary>
    /// Mirrors OnStart: a subscription added there must be removed here too, or these static events
    /// keep calling a detached popup.
    /// </summary>
    protected override void DetachFromManager()
    {
        AgentInfoController.InfoStarted -= AttributionStartedHandler;
        LanguageView.LanguageChanged -= LanguageChangedHandler;
        BackButtonClicked -= BackButtonHandler;
        ZUVManager.ChallengeClosedAnimate -= ChallengeClosedAnimateHandler;
        base.DetachFromManager();
    }

    protected override void OnStart()
    {
        AgentInfoController.InfoStarted += AttributionStartedHandler;
        LanguageView.LanguageChanged += LanguageChangedHandler;
        BackButtonClicked += BackButtonHandler;
        ZUVManager.ChallengeClosedAnimate += ChallengeClosedAnimateHandler;
    }

    private static void LanguageChangedHandler(string language)
    {
    }

    /// <summary>
    /// The reset button and its line follow the credits, so hiding the credits for an empty list
    /// also hides the reset.
    /// </summary>
    private void ShowCredits(bool shown)
    {
        CreditsLinebreak?.Active = shown;
        CreditsSection?.Active = shown;
        ResetLinebreak?.Active = shown;
        ResetButton?.Object.Active = shown;
    }

    private void ScrollToTop() => ScrollView?.Position = default;

    /// <summary>
    /// The panel is switched on after the load, so no blank picture appears; a failure leaves the
    /// panel as it was.
    /// </summary>
    private async Task ShowThumbnail(Image image, Picture picture)
    {
        try
        {
            await _s3Service.LoadAssetAsImage(image, picture);
            picture.Color = Color.White;
            ThumbnailPanel?.Active = true;
        }
        catch (Exception failure)
        {
            Log.Warning("The mission's picture cannot be shown: " + failure.Message);
        }
    }
}
