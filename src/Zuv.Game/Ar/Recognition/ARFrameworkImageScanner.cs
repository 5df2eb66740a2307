/*
 * Runs one scan from start to exit. InitImageScanner hides the map and starts
 * ARFrameworkIRController, whose find comes back through ImageFoundHandler to SetIRSuccess. That
 * starts Succeed, which shows the result, waits, reveals the group, leaves and then may open a
 * challenge. The back button leaves by the same Exit, and Leave undoes the setup: it unloads the
 * scene, restores the menu and usually the map, and destroys the object. The fields _sequence,
 * _opening and _exit carry the state between these steps.
 */
namespace Zuv.Game.Ar;

/// <summary>
/// Scans for a trigger's pictures with the AR session's image tracking, in the scene loaded for it beside the map. A find
/// reveals the trigger's group, and opens its challenge when it has only one.
/// </summary>
public sealed class ARFrameworkImageScanner : Component, IImageScanner
{
    private ITTSService? _ttsService;
    private IChallengeService? _challengeService;
    private TTSController? ttsController;

    public SceneObject? ttsParent;
    public Label? ScannerDialogText;
    public Label? TitleText;
    public Button? BackButton;
    public AvatarContainer? Avatar;
    public ZUVChallengeRevealer? Revealer;
    public TriggerResponse? trigger;
    public ContentHandle<Scene>? sceneInstance;

    /// <summary>Raised when a scan starts.</summary>
    public Signal Started { get; } = new();

    private UIAnimator? animator;
    private CancellationTokenSource? _sequence;
    private ChallengeResponse? _opening;
    private Task? _exit;

    /// <summary>From the first step of leaving on.</summary>
    public bool IsClosing => _exit is not null;

    private bool Narrates => _ttsService?.CheckSettingsServiceForTTSPermission() == true;

    /// <summary>Does nothing: a scan needs its scene, and starts with the other form.</summary>
    public void InitImageScanner(TriggerResponse trigger, MissionResponse? mission, ZUVChallengeRevealer? revealer)
    {
    }

    public void InitImageScanner(TriggerResponse trigger, MissionResponse? mission, ZUVChallengeRevealer? revealer, ContentHandle<Scene>? sceneInstance)
    {
        this.sceneInstance = sceneInstance;
        Started.Raise();
        BackButton?.Interactable = true;
        (Revealer, this.trigger) = (revealer, trigger);
        Stage.Find<ZUVMap>(includeInactive: true).OrNull()?.Object.Active = false;
        Menus.MissionMenuOn = false;
        ScannerDialogText?.Text = "Be on the lookout for: " + trigger.IrLabel?.Name;
        Avatar?.Init(mission?.FieldAgent);
        if (Narrates)
            CreateTTS();
        // The trigger is stored before this call because ImageFoundHandler does nothing without
        // it.
        ARFrameworkIRController.Init(trigger, null, ImageFoundHandler);
    }

    public void ImageFoundHandler()
    {
        if (trigger is not null)
            SetIRSuccess(trigger, trigger.Name?.ToString());
    }

    /// <summary>Runs once a scan: every further image that comes into view is ignored.</summary>
    public void SetIRSuccess(TriggerResponse trigger, string? predictionName)
    {
        // _sequence is not set back to null, so one component handles one find; a find that comes
        // while leaving is dropped too.
        if (_sequence is not null || IsClosing)
            return;
        _sequence = new CancellationTokenSource();
        Succeed(trigger, _sequence.Token).Forget();
    }

    public void UpdateScanResult(ScannerSuccess succeed, string message)
    {
        // An unchanged message returns before narration and sound, so a repeat plays neither
        // again.
        if (ScannerDialogText?.Text == message)
            return;
        ScannerDialogText?.Text = message;
        if (Narrates && ttsController is not null)
        {
            ttsController.UpdateText();
            ttsController.AutoPlayNewText();
        }

        if (succeed == ScannerSuccess.SUCCESS)
            AudioControl.instance?.PlayAudioSourceSfx("correct");
    }

    /// <summary>Only the first call leaves; later ones wait for it.</summary>
    public Task Exit() => _exit ??= Leave();

    public void BackButton_Clicked() => Exit().Forget();

    public void HandleCloseScanner()
    {
        Avatar?.ClearImage();
        Object.Destroy();
    }

    public void CreateTTS() => UIAnimator.Switch(ttsParent, true);

    public void RemoveTTS() => UIAnimator.Switch(ttsParent, false);

    protected override void OnWake()
    {
        _ttsService = App.Instance.Resolve<ITTSService>();
        _challengeService = App.Instance.Resolve<IChallengeService>();
    }

    protected override void OnStart()
    {
        animator = Get<UIAnimator>();
        ttsController = ttsParent.OrNull()?.Get<TTSController>();
    }

    private async Task Succeed(TriggerResponse trigger, CancellationToken cancellation)
    {
        BackButton?.Interactable = false;
        UpdateScanResult(ScannerSuccess.SUCCESS, "You Found : " + trigger.IrLabel?.Name);
        if (ARFrameworkIRController.Singleton is { } controller)
            Run(controller.ResetARSession());
        try
        {
            // Leaving cancels this wait, and then nothing is revealed or opened. The wait is twice
            // as long when narration is permitted.
            await Clock.Delay(Narrates ? 8 : 4, cancellation);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        Revealer?.RevealByGroup(trigger);
        // A trigger with one challenge that has a marker goes on to open it. With two challenges,
        // or with one whose marker is missing, the group is revealed and nothing opens.
        var single = trigger.Challenges.Count == 1 ? trigger.Challenges[0] : null;
        var marker = single is null ? null : _challengeService?.GetMarker(single);
        if (single is not null && marker is null)
            Log.Error($"The challenge {single.Id} of the trigger {trigger.Id} has no marker on the map.");
        // Must be set before Exit, because Leave reads it to decide whether the map comes back.
        // The marker is kept in a local and shown after Exit, when the scene is unloaded and the
        // menu is on again.
        _opening = marker is null ? null : single;
        await Exit();
        marker?.ShowChallenge();
    }

    private async Task Leave()
    {
        _sequence?.Cancel();
        RemoveTTS();
        StopRoutines();
        LocationManager.instance?.StartLocationServices(true, false);
        if (sceneInstance is { IsValid: true } scene)
            await ContentCatalogue.UnloadScene(scene);
        // A null _opening passes this test as well, so the map returns unless an ArPicker or
        // ArCatchLegacy challenge is about to open. includeInactive is needed because
        // InitImageScanner switched the map off.
        if (_opening?.ChallengeType is not (EChallengeType.ArPicker or EChallengeType.ArCatchLegacy))
            Stage.Find<ZUVMap>(includeInactive: true).OrNull()?.Object.Active = true;
        Menus.MissionMenuOn = true;
        // The object may have gone while the unload was awaited, so it is checked before it is
        // destroyed.
        if (Object.Exists())
            HandleCloseScanner();
    }
}
