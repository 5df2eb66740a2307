/*
 * Turns a ZUVModalData into a visible dialog by filling a view that the scene already holds.
 * CreateModalView checks that reskinModalTemplates has a view for the data's type and dims the
 * screen, Initialize raises ModalOpened, and NewSetData fills the view and switches on the object
 * at the head of ModalQueue. ContinueSequence switches on the next one, if any. Mission exit
 * clears the queue, as does mission start unless a challenge group was reloaded. The stack of
 * caller-made views is kept apart, in modalList.
 */
using System.Collections;

namespace Zuv.Game.Ui;

/// <summary>Shows every dialog of a scene, by filling and switching on the one view that the scene has for its kind.</summary>
public sealed partial class ZUVModalManager : Component
{
    private const string OutOfBoundsTitle = "Challenge Issues";

    private static ZUVModalManager? _instance;

    public LocalizedString LowMemoryLocalization = "Title/LOW_MEMORY";
    public LocalizedString OKLocalization = "Button/OK";
    public LocalizedString IncompatibleEnableARAndroidLocalization = "Message/INCOMPATIBLE_ENABLE_AR_ANDROID";
    public LocalizedString MissingNecessaryPermissionsLocalization = "Message/MISSING_NECESSARY_PERMISSIONS";
    public LocalizedString NoRewardsAvailableTitleLocalization = "Title/NO_REWARDS_AVAILABLE";
    public LocalizedString NoRewardsAvailableMessageLocalization = "Message/NO_REWARDS_AVAILABLE";
    public LocalizedString NoRewardsUntilMissionFinishedTitleLocalization = "Title/NO_REWARDS_UNTIL_MISSION_FINISHED";
    public LocalizedString NoRewardsUntilMissionFinishedMessageLocalization = "Message/NO_REWARDS_UNTIL_MISSION_FINISHED";
    public ModalCollection Library = null!;
    public SceneObject? uiBackgroundPanel;
    public List<Modals> reskinModalTemplates = [];
    public SceneObject? Permissions;
    public SceneObject? FirstTimeHelp;
    public Modals? MarkerOutOfBoundsModal;
    public UIAnimator rewardsModalAnimator = null!;

    private readonly Queue<SceneObject> ModalQueue = [];
    private bool isMarkerOutOfBounds;
    private string? tempTitle = "";
    private string? tempMessage = "";
    private bool intro;
    private int animatorCount;

    [Inject] private readonly IMissionService _missionService = null!;
    [Inject] private readonly ITTSService _ttsService = null!;

    public delegate void ModalDialogCloseHandler();

    public static event Action<bool>? IntroStateChanged;
    public static event Action? ModalOpened;
    public static event Action? ModalClosed;
    public static event Action? OnIntroSequenceStarted;

    public static ZUVModalManager? Instance
    {
        get
        {
            // Logging does not stop the caller: the result can still be null, which is why Show
            // uses a null-conditional call.
            if (Stage.Single(ref _instance) is null)
                Log.Error("One active ZUVModalManager is needed in the scene.");
            return _instance;
        }
    }

    /// <summary>The manager if there is one, for those who do not need it.</summary>
    public static ZUVModalManager? Present => Stage.Single(ref _instance);

    public bool Intro
    {
        get => intro;
        set
        {
            // Stored before the event, so a handler that reads Intro sees the new value. Setting
            // the same value again raises the event too.
            intro = value;
            IntroStateChanged?.Invoke(value);
        }
    }

    /// <summary>Shows the dialog through the scene's manager.</summary>
    public static void Show(ZUVModalData data) => Instance?.CreateModalView(data, overloadText: false);

    public static void RaiseModalClosed() => ModalClosed?.Invoke();

    /// <summary>Shows the dialog. The result is always false, and views never get the flag.</summary>
    public bool CreateModalView(ZUVModalData data, bool overloadText = false)
    {
        // Checked before anything is dimmed or announced, so a missing view leaves the screen
        // untouched.
        if (ViewObjectOf(data.type) is null)
        {
            Log.Error($"This scene has no view for dialogs of the kind {data.type}.");
            return false;
        }

        SetVisibility(true);
        Initialize(data, overloadText);
        return false;
    }

    public bool CreateModalViewLeavePreviousVisible(ZUVModalData data) => CreateModalView(data);

    public void Initialize(ZUVModalData data, bool overloadText)
    {
        // Has to come before NewSetData, which picks the out-of-bounds view only when
        // isMarkerOutOfBounds has been set here.
        CheckIfMarkerOutOfBounds(data);
        ModalOpened?.Invoke();
        NewSetData(data, overloadText: false);
    }

    public void NewSetData(ZUVModalData data, bool overloadText)
    {
        if (ViewObjectOf(data.type) is not { } view)
            return;
        var narrated = _ttsService.CheckSettingsServiceForTTSPermission();
        // The type is tested before the title, so a Narrative dialog with the out-of-bounds title
        // still gets the narrative view. For other types that title needs both the flag and
        // MarkerOutOfBoundsModal, or it falls through to the generic view.
        if (data.type is ZUV_Modal_Type.Pre_Challenge or ZUV_Modal_Type.Post_Challenge)
            FillChallengeView(view, data, narrated);
        else if (data.type == ZUV_Modal_Type.Narrative)
            FillNarrativeView(view, data, narrated);
        else if (data.type == ZUV_Modal_Type.Two_Button_Still_Playing)
            ShowStillPlayingView(view.Require<ModalView>(), data, narrated);
        else if (data.title == OutOfBoundsTitle && isMarkerOutOfBounds && MarkerOutOfBoundsModal is { } special)
            FillOutOfBoundsView(special.modalTemplate.Require<ModalView>(), data, narrated);
        else
            FillGenericView(view.Require<ModalView>(), data, narrated);

        // Each queueing branch adds one object and this takes one, so on an empty queue the view
        // just filled comes on at once. With X already queued, X comes on and the new view waits.
        if (ModalQueue.TryDequeue(out var next))
            UIAnimator.Switch(next, true);
    }

    /// <summary>Dims or undims the screen; dimming starts its transition anew.</summary>
    public void SetVisibility(bool visible)
    {
        // UIAnimator reports only real changes, so a panel that is already on must go off first
        // for the second switch to count.
        if (visible)
            UIAnimator.Switch(uiBackgroundPanel, false);
        UIAnimator.Switch(uiBackgroundPanel, visible);
    }

    public void ContinueSequence()
    {
        if (!ModalQueue.TryDequeue(out var next))
            return;
        UIAnimator.Switch(next, true);
        animatorCount++;
    }

    public void StillPlayingModalClosed() => ModalQueue.Clear();

    public void OpenRewardsModal()
    {
        // A null mission, a null list and an empty list all count as no rewards.
        var hasRewards = _missionService.CurrentMission?.Rewards is { Count: > 0 };
        if (hasRewards && _missionService.IsCompleted())
        {
            // This path skips Initialize, so it raises ModalOpened itself. A RewardsModalView on
            // the animator's object then builds its pages from the state change.
            ModalOpened?.Invoke();
            rewardsModalAnimator.On = true;
        }
        else if (hasRewards)
        {
            ShowNotice(NoRewardsUntilMissionFinishedTitleLocalization, NoRewardsUntilMissionFinishedMessageLocalization);
        }
        else
        {
            ShowNotice(NoRewardsAvailableTitleLocalization, NoRewardsAvailableMessageLocalization);
        }
    }

    public void ShowIncompatibleDeviceModal()
    {
        if (Instance is null)
            Log.Warning("ZUVModalManager == null. Could not create Warning Modal.");
        else
            ShowNotice(LowMemoryLocalization, IncompatibleEnableARAndroidLocalization);
    }

    public void UpdatePermissionsText()
    {
        var view = Permissions?.Get<ModalView>();
        view?.Title?.Text = LowMemoryLocalization.ToString();
        view?.Message?.Text = MissingNecessaryPermissionsLocalization.ToString();
    }

    public void HideFirstTimeHelp()
    {
        // Set before the switch, so that the flag is already in place when the panel goes off.
        FirstTimeHelp?.Get<UIAnimator>()?.Instant = true;
        UIAnimator.Switch(FirstTimeHelp, false);
    }

    public void SetAlpha(float a) => uiBackgroundPanel?.Get<Picture>()?.Color = new Color(0, 0, 0, a);

    public void DisableBackButtons() => Stage.FindAll<BackButton>().ForEach(button => button.interactable = false);

    public void EnableBackButtons() => Stage.FindAll<BackButton>().ForEach(button => button.interactable = true);

    /// <summary>Has no effect: each permission is asked for where it is needed.</summary>
    public void PermissionContinueClicked()
    {
    }

    /// <inheritdoc cref="PermissionContinueClicked"/>
    public void RequestMissionPermissions()
    {
    }

    public bool RequiresPermissionsCheck() => false;

    public void ModalClosedHandler(ModalView view)
    {
        // Unsubscribes at the first call, so one close is reported once and a reused view must be
        // subscribed again.
        view.Closed -= ModalClosedHandler;
        RaiseModalClosed();
    }

    public IEnumerator StartIntroSequence()
    {
        do
            yield return Wait.EndOfFrame;
        while (!_missionService.HasCurrentMission);
        OnIntroSequenceStarted?.Invoke();
    }

    public IEnumerator ShowFirstTimeHelp()
    {
        yield return Wait.Seconds(3);
        do
            yield return Wait.EndOfFrame;
        while (ModalQueue.Count > 0 || animatorCount > 0);
    }

    public IEnumerator HideSceneObjectUntilModalsCleared(SceneObject hidden)
    {
        // Only switches the object on; the caller must have switched it off. It waits on the stack
        // in modalList, not on ModalQueue, and the object may be destroyed meanwhile, hence
        // OrNull.
        yield return Wait.Until(ModalsClear);
        hidden.OrNull()?.Active = true;
    }

    protected override void OnStart()
    {
        Mission.Started += MissionStartedHandler;
        Mission.Exited += MissionExitHandler;
    }

    protected override void OnDestroy()
    {
        // Goes through the property so that listeners hear that the intro is over.
        Intro = false;
        Mission.Started -= MissionStartedHandler;
        Mission.Exited -= MissionExitHandler;
        // Subscribed at mission start rather than in OnStart; removing a handler that was never
        // added does nothing.
        LanguageView.LanguageChanged -= LanguageChangedHandler;
    }

    /// <summary>
    /// The first entry of a type wins; no entry, or an entry without an object, gives null.
    /// </summary>
    private SceneObject? ViewObjectOf(ZUV_Modal_Type type) => reskinModalTemplates.Find(entry => entry.type == type)?.modalTemplate;

    /// <summary>
    /// The type is left at its default, One_Button, so the scene needs a view of that kind or the
    /// notice ends up as a logged error.
    /// </summary>
    private void ShowNotice(LocalizedString title, LocalizedString message) =>
        CreateModalView(new ZUVModalData(title.ToString(), message.ToString()) { rightText = OKLocalization.ToString() });

    private void CheckIfMarkerOutOfBounds(ZUVModalData data)
    {
        if (data.title == OutOfBoundsTitle)
            (tempTitle, tempMessage, isMarkerOutOfBounds) = (data.title, data.message, true);
    }

    private void FillChallengeView(SceneObject view, ZUVModalData data, bool narrated)
    {
        view.Require<ZUVModalOneImageView>().SetData(data);
        ModalQueue.Enqueue(view);
        if (narrated)
            view.Get<ModalView>()?.CreateTTS(data);
    }

    private void FillNarrativeView(SceneObject view, ZUVModalData data, bool narrated)
    {
        var narrative = view.Require<ZUVModalNarrativeView>();
        narrative.SetData(data);
        ModalQueue.Enqueue(view);
        if (narrated)
            narrative.SetWelcomeAudioOrTTS();
        else
            narrative.SetWelcomeAudio();
    }

    /// <summary>
    /// Switched on directly and not queued, so it shows even while other views are waiting.
    /// </summary>
    private static void ShowStillPlayingView(ModalView view, ZUVModalData data, bool narrated)
    {
        view.SetData(data, overloadText: false);
        UIAnimator.Switch(view.Object, true);
        if (narrated)
            view.CreateTTS(data);
    }

    /// <summary>
    /// Writes back the title and message that CheckIfMarkerOutOfBounds kept last. After Initialize
    /// they equal the data's own; a direct call to NewSetData gets the earlier message.
    /// </summary>
    private void FillOutOfBoundsView(ModalView view, ZUVModalData data, bool narrated)
    {
        (data.title, data.message) = (tempTitle, tempMessage);
        view.SetData(data, overloadText: false);
        ModalQueue.Enqueue(view.Object);
        if (narrated)
            view.CreateTTS(data);
    }

    private void FillGenericView(ModalView view, ZUVModalData data, bool narrated)
    {
        view.SetData(data, overloadText: false);
        ModalQueue.Enqueue(view.Object);
        var animator = view.Object.Require<UIAnimator>();
        // With narration on, speech is made in either case, and audioData only decides whether the
        // animator is passed along. With it off, audio is made only if audioData has an option
        // other than None.
        if (narrated && data.audioData is null)
            view.CreateTTS(data);
        else if (narrated)
            view.CreateTTS(data, animator);
        else if (data.audioData is { AudioTTSOption: not AudioAndTTSOption.None })
            view.CreateAudio(data, animator);
    }

    private void MissionStartedHandler()
    {
        // A missing ZUVManager counts as not reloaded, so the intro runs.
        if (ZUVManager.instance?.ChallengeGroupReloaded != true)
        {
            ModalQueue.Clear();
            Run(StartIntroSequence());
        }

        // Removing first keeps a single subscription however many missions start.
        LanguageView.LanguageChanged -= LanguageChangedHandler;
        LanguageView.LanguageChanged += LanguageChangedHandler;
        UpdatePermissionsText();
    }

    private void MissionExitHandler()
    {
        Intro = false;
        ModalQueue.Clear();
    }

    private void LanguageChangedHandler(string language) => UpdatePermissionsText();
}
