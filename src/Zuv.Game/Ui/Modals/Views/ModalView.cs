/*
 * Serves one dialog after another with the same labels, buttons and picture, so each SetData must
 * undo what the last record left: its waiting narration, button listeners and picture request. A
 * button click runs the record's action and then raises Closed; the view does not hide itself
 * here. Narration is requested separately, through CreateTTS or CreateAudio after SetData, and the
 * overloads that take an animator hold it back until the dialog is on.
 */
namespace Zuv.Game.Ui;

/// <summary>The lasting view of one kind of dialog, filled anew for each dialog of that kind.</summary>
public class ModalView : ClosingPanel
{
    public ZUV_Modal_Type ModalType;
    public Label? Title;
    public Label? Message;
    public Label? RewardText;
    public Label? RewardPoints;
    public Label? RewardLinkDisclaimer;
    public Picture? ModalImage;
    public Picture? AvatarImage;
    public Button? LeftButton;
    public Button? MiddleButton;
    public Button? RightButton;
    public Label? LeftButtonText;
    public Label? MiddleButtonText;
    public Label? RightButtonText;
    public Label? ContinueText;
    public SceneObject? ttsParent;
    public UIAnimator? ttsAudio;
    public TTSAudioController? ttsAudioController;

    private readonly DialogPicture _picture = new();
    /// <summary>
    /// Kept from the last SetData because the continue text is written again at each language
    /// change, when the record is no longer at hand.
    /// </summary>
    private bool replaceRightText;
    /// <summary>
    /// At most one narration waits at a time. The animator is kept with it so that StopWaiting
    /// unsubscribes from the right one.
    /// </summary>
    private (UIAnimator Animator, Action Narrate)? _waitingNarration;

    [Inject] private readonly IS3Service _s3Service = null!;
    [Inject] private readonly IMissionService _missionService = null!;

    /// <summary>Raised after a button's action has run.</summary>
    public event Action<ModalView>? Closed;

    /// <summary>Raised with each record, so that the scene can fit the view to what it holds.</summary>
    public Signal<ZUVModalData> Filled { get; } = new();

    private DialogNarration Narration => new(ttsParent?.Get<UIAnimator>(), ttsAudio, ttsAudioController);

    public virtual void SetData(ZUVModalData data, bool overloadText)
    {
        replaceRightText = overloadText;
        // Otherwise the previous record's narration would start when this one is shown.
        StopWaiting();
        ShowTexts(data);
        // A One_Button record without overloadText keeps the label's present text, even if the
        // record brings its own.
        if (overloadText || data.type != ZUV_Modal_Type.One_Button)
            RightButtonText?.Text = data.rightText ?? "";
        SetButton(LeftButton, data.left);
        SetButton(RightButton, data.right);
        SetButton(MiddleButton, data.middle);
        ShowPicture(data.imageSrc);
        if (AvatarImage is not null && _missionService.CurrentMission is { } mission)
            AvatarContainer.LoadAvatar(_s3Service, AvatarImage, mission.FieldAgent?.headImage);
        // Must follow the change of replaceRightText, which picks between the exit and the
        // continue wording.
        LanguageChangedHandler(LanguageView.CurrentLanguage);
        Filled.Raise(data);
    }

    public virtual void ClearData()
    {
        ShowTexts(new ZUVModalData());
        RightButtonText?.Text = "";
        ClearButton(LeftButton);
        ClearButton(MiddleButton);
        ClearButton(RightButton);
    }

    public void SetButton(Button? button, Action? action)
    {
        // Listeners add up, so without this a reused button would also run the previous dialog's
        // action. A null action leaves the button with no listener, and a click then does not
        // raise Closed.
        ClearButton(button);
        if (action is null)
            return;
        button?.Clicked.Listen(action);
        button?.Clicked.Listen(() => Closed?.Invoke(this));
    }

    public void ClearButton(Button? button) => button?.Clicked.RemoveAllListeners();

    public virtual void CreateTTS(ZUVModalData data) => Narration.Choose(ReplacingRecording(data));

    public virtual void CreateTTS(ZUVModalData data, UIAnimator modalAnimator) => OnceShown(modalAnimator, () => CreateTTS(data));

    /// <summary>
    /// Unlike CreateTTS, this does not fall back to speech: without a recording marked Replace, the
    /// buttons stay as they are.
    /// </summary>
    public void CreateAudio(ZUVModalData data)
    {
        if (ReplacingRecording(data) is { } recording)
            Narration.OfferRecording(recording);
    }

    public void CreateAudio(ZUVModalData data, UIAnimator modalAnimator) => OnceShown(modalAnimator, () => CreateAudio(data));

    public void FallbackEnableTTS() => Narration.OfferSpeech();

    public virtual void RemoveTTS() => Narration.Remove();

    protected override void OnStart()
    {
        base.OnStart();
        // Sets the wording at once, since the event only reports later changes of language.
        LanguageChangedHandler(LanguageView.CurrentLanguage);
        LanguageView.LanguageChanged += LanguageChangedHandler;
        Mission.Exited += MissionExitedHandler;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LanguageView.LanguageChanged -= LanguageChangedHandler;
        Mission.Exited -= MissionExitedHandler;
    }

    private static ZUVAudioData? ReplacingRecording(ZUVModalData data) =>
        data.audioData?.AudioTTSOption == AudioAndTTSOption.Replace ? data.audioData : null;

    private void ShowTexts(ZUVModalData data)
    {
        Title?.Text = data.title ?? "";
        Message?.Text = data.message ?? "";
        RewardText?.Text = data.rewardText ?? "";
        RewardPoints?.Text = data.points ?? "";
        LeftButtonText?.Text = data.leftText ?? "";
        MiddleButtonText?.Text = data.middleText ?? "";
    }

    private void ShowPicture(Image? source)
    {
        if (ModalImage is not { } target)
            return;
        // Load makes older requests stale by itself, but a record without a source starts none,
        // and a late picture would then appear in the wrong dialog.
        _picture.Forget();
        // Blanks the last dialog's picture while the new one is on its way; a failed load ends in
        // the same transparent state.
        Show(null);
        if (source is not null)
            _picture.Load(_s3Service, source, this, Show, shownIn: target).Forget();

        void Show(Sprite? sprite) => (target.Sprite, target.Color) = (sprite, sprite is null ? Color.Clear : Color.White);
    }

    private void OnceShown(UIAnimator animator, Action narrate)
    {
        StopWaiting();
        // An animator that is already on may raise no further change, so waiting for one could
        // leave the dialog silent.
        if (animator.On)
        {
            narrate();
            return;
        }

        _waitingNarration = (animator, narrate);
        animator.StateChanged += NarrateIfShown;
    }

    private void NarrateIfShown(bool on)
    {
        // Going off is ignored and the narration keeps waiting for the next time the dialog comes
        // on.
        if (!on || _waitingNarration is not { } waiting)
            return;
        // Unsubscribes first, so that the narration runs once and not at each later showing. The
        // field is cleared by this, which is why the action is called from the local copy.
        StopWaiting();
        waiting.Narrate();
    }

    /// <summary>
    /// May be called with nothing waiting, as SetData and OnceShown do each time.
    /// </summary>
    private void StopWaiting()
    {
        if (_waitingNarration is { Animator: var animator })
            animator.StateChanged -= NarrateIfShown;
        _waitingNarration = null;
    }

    private void MissionExitedHandler()
    {
        // A narration still waiting belongs to the mission just left and must not start
        // afterwards; the player's recording is dropped for the same reason.
        StopWaiting();
        ttsAudioController?.AudioData = null;
    }

    private void LanguageChangedHandler(string language)
    {
        ContinueText?.Text = Translations.Get(replaceRightText ? "Button/TAP_TO_EXIT" : "Button/TAP_TO_CONTINUE");
        RewardText?.Text = Translations.Get("REWARD");
    }
}
