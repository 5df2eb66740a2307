/*
 * Drives a camera popup from opening to the reveal of what it found. Init takes over camera and
 * map and, for an IR trigger, loads the classifier; OnUpdate then feeds either the QR decoder or
 * the classifier. The two roads meet in Succeed, which waits while the success message shows,
 * reveals the group and opens a lone challenge. Exit gives back what Init took, and closing the
 * popup early also ends there. The fields _sequence, _exited, _cameraReleased and _opening keep
 * these steps from running twice or undoing each other.
 */
namespace Zuv.Game.Ar;

/// <summary>
/// The popup in which the camera looks for a trigger: a QR code once a second, or the trigger's picture every frame
/// through the classifier. A find reveals the trigger's group, and opens its challenge when it has only one.
/// </summary>
public class UI_ImageScanner : PopupBase
{
    public const float LowMemoryMB = 2000;

    private const float QrInterval = 1;
    private const float QrWait = 5;

    public AvatarContainer? Avatar;
    public TriggerResponse? Trigger;
    public MissionResponse? Mission;
    public ZUVChallengeRevealer? Revealer;
    public Button? BackButton;
    public SceneObject? ttsParent;
    public Label? ScannerDialogText;
    public Label? TitleText;
    public LocalizedString IRScannerTitle = "Title/IR_SCANNER";
    public LocalizedString QRScannerTitle = "Title/QR_SCANNER";
    public bool foundTrigger;
    public bool startPredict;
    public int Workers = 2;
    public float Threshold = 5;
    public LocalizedString MessageIRSuccessLocalization = "Message/IR_SUCCESS";
    public LocalizedString MessageIRFailedLocalization = "Message/IR_FAILED";
    public LocalizedString MessageFindIRTriggerLocalization = "Message/FIND_IR_TRIGGER";
    public LocalizedString FindQRCodesLocalization = "FIND_QR_CODES";
    public LocalizedString QRUnknownLocalization = "QR_UNKNOWN";
    public LocalizedString QRNotForThisMissionLocalization = "QR_NOT_FOR_THIS_MISSION";
    public LocalizedString QRSuccessLocalization = "QR_SUCCESS";

    protected TalvorClient? _talvorClient;
    protected TalvorModel? talvorModel;
    protected CumulativeConfidenceResult results = new();
    protected WebcamScript? current;
    protected UIAnimator? animator;
    protected TTSController? ttsController;
    protected float aTime;

    /// <summary>
    /// Set when a find is accepted and not cleared afterwards, so a non-null value also means that
    /// this popup already has its result.
    /// </summary>
    private CancellationTokenSource? _sequence;
    /// <summary>
    /// The challenge about to be shown, which Exit reads to decide whether the map comes back.
    /// </summary>
    private ChallengeResponse? _opening;
    /// <summary>
    /// Tells Exit that Succeed has already let go of the camera, which may by then serve the opened
    /// challenge.
    /// </summary>
    private bool _cameraReleased;
    private bool _exited;

    /// <summary>
    /// A missing trigger counts as the QR road, though IsRunning then keeps OnUpdate from scanning.
    /// </summary>
    private bool IsClassifierRoad => Trigger?.GroupType == TriggerType.IR;

    private bool SingleChallenge => Trigger?.Challenges.Count == 1;

    /// <summary>
    /// Location services, camera and map are switched here and switched back in Exit. An early
    /// return on the classifier road leaves startPredict false, so the popup stays open with its
    /// text but makes no predictions.
    /// </summary>
    public virtual void Init(TriggerResponse trigger, MissionResponse? mission, ZUVChallengeRevealer? revealer)
    {
        LocationManager.instance?.StopLocationServices();
        ARManager.UseCamera();
        (Trigger, Mission, Revealer) = (trigger, mission, revealer);
        Object.Active = true;
        Stage.Find<ZUVMap>(includeInactive: true).OrNull()?.Object.Active = false;
        Avatar?.Init(_missionService.CurrentMission?.FieldAgent);
        BackButton?.Interactable = true;
        if (!IsClassifierRoad)
        {
            ScannerDialogText?.Text = FindQRCodesLocalization.ToString();
            TitleText?.Text = QRScannerTitle.ToString();
            return;
        }

        if (trigger.CorrectIrLabel?.Name is not { } label)
            Log.Error($"The trigger {trigger.Id} has no label to look for.");
        ScannerDialogText?.Text = string.Format(MessageFindIRTriggerLocalization.ToString(), trigger.CorrectIrLabel?.Name);
        TitleText?.Text = IRScannerTitle.ToString();
        if (trigger.IrModel is not { } model || trigger.CorrectIrLabel?.Name is null)
            return;

        _talvorClient = new TalvorClient(isDebug: false);
        var metadata = model.TalvorMetadata;
        // TalvorVersion fills both version fields, and the TalvorModel constructor rejects a value
        // other than TALVOR_VERSION.
        var manifest = new ModelDef
        {
            name = model.Name,
            labels = [.. metadata?.TalvorLabels ?? []],
            version = metadata?.TalvorVersion ?? 0,
            module = metadata?.TalvorModule,
            talvorVersion = metadata?.TalvorVersion ?? 0,
        };
        try
        {
            // Thrown into the catch below, so that incomplete data ends in the same log line and
            // return as an unreadable file.
            if (metadata is null || model.ModelFile is null)
                throw new InvalidDataException("The model has no file or no labels.");
            talvorModel = _talvorClient.GetModel(_s3Service.GetLocalPath(model.ModelFile), manifest, Workers, "input", "output");
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or ArgumentException or UnauthorizedAccessException)
        {
            Log.Error($"The classifier of the trigger {trigger.Id} cannot be loaded: {exception.Message}");
            return;
        }

        startPredict = true;
        current = WebCamController.GetCurrent();
    }

    /// <summary>
    /// Hides the inherited method, so a call through a base-typed reference does not reach these
    /// conditions. A popup without an animator counts as fully shown.
    /// </summary>
    public new bool IsRunning() =>
        WebCamController.GetCurrent() is { } view && (animator is null || animator.On) && Trigger is not null && view.IsRunning;

    public virtual Texture? GetPhoto() => current.OrNull()?.GetIRPhoto();

    public virtual Texture? ActiveTexture() => WebCamController.GetCurrent()?.CaptureTexture?.Texture;

    public void ScanQRImage()
    {
        if (ActiveTexture() is not { IsDestroyed: false } frame)
            return;
        // The pixels are copied on the main thread, so the background decode does not depend on
        // the live texture. Each scan has its own decoder because a slow decode can overlap the
        // next one.
        var (pixels, width, height) = (frame.Pixels.ToArray(), frame.Width, frame.Height);
        var scanner = new QrDecoder();
        Task.Run(() => RunQRHandler(scanner, pixels, width, height)).Forget();
    }

    public void RunQRHandler(QrDecoder scanner, byte[] tPixels, int tWidth, int tHeight)
    {
        // Runs on a pool thread, so the answer is posted to the main thread before it touches the
        // popup. A frame without a code gives null and posts nothing.
        if (scanner.Decode(tPixels, tWidth, tHeight) is { } text)
            _app.RunOnMainThread(() => OnQRScanCompleted(text));
    }

    public void OnQRScanCompleted(string? qrValue)
    {
        // A decode that was under way when the code was found answers late: the success line stays, and it runs once.
        if (_exited || !Object.Exists() || _sequence is not null)
            return;

        // Without a revealer the result would be a failure, which the code road does not show.
        if (Revealer is null)
        {
            Log.Info($"A code was read, but there is nothing to reveal it on: {qrValue}");
            return;
        }

        if (string.IsNullOrEmpty(qrValue))
        {
            Memory.ReleaseUnusedAssets();
            return;
        }

        // The code is matched against every trigger of the current mission, not just the one this
        // popup was opened for. Without a mission it counts as belonging elsewhere.
        var found = _missionService.CurrentMission?.Triggers.Find(trigger => trigger.Guid == qrValue);
        if (found is null)
        {
            UpdateScanResult(ScannerSuccess.QR_NOT_FOR_THIS_MISSION, QRNotForThisMissionLocalization.ToString());
            return;
        }

        UpdateScanResult(ScannerSuccess.SUCCESS, QRSuccessLocalization.ToString());
        Pause();
        Succeed(found, QrWait, exitFirst: false).Forget();
    }

    public void SetIRSuccess(TriggerResponse trigger, string? predictionName)
    {
        if (_sequence is not null || _exited)
            return;
        BackButton?.Interactable = false;
        UpdateScanResult(ScannerSuccess.SUCCESS, string.Format(MessageIRSuccessLocalization.ToString(), predictionName));
        Pause();
        // The wait is 8 seconds when speech is permitted and 4 when it is not. Succeed sets
        // _sequence before its first await, so a second call in the next frame is turned away
        // above.
        Succeed(trigger, _ttsService.CheckSettingsServiceForTTSPermission() ? 8 : 4, exitFirst: true).Forget();
    }

    public void SetIRFailure() => UpdateScanResult(ScannerSuccess.FAILED, MessageIRFailedLocalization.ToString());

    public void UpdateScanResult(ScannerSuccess succeed, string message)
    {
        Log.Info("UI_ImageScanner.UpdateScanResult()");
        // A foreign code held before the camera is read about once a second; this check keeps the
        // same line from being spoken again each time.
        if (ScannerDialogText?.Text == message)
            return;
        // A failure is shown on the classifier road alone; on the QR road it leaves text, speech
        // and sound untouched.
        var shown = succeed is ScannerSuccess.SUCCESS or ScannerSuccess.ALREADY_REVEALED or ScannerSuccess.QR_NOT_FOR_THIS_MISSION
            || (succeed == ScannerSuccess.FAILED && IsClassifierRoad);
        if (!shown)
            return;
        ScannerDialogText?.Text = message;
        if (_ttsService.CheckSettingsServiceForTTSPermission() && ttsController is not null)
        {
            ttsController.UpdateText();
            ttsController.AutoPlayNewText();
        }

        if (succeed == ScannerSuccess.SUCCESS)
            AudioControl.instance?.PlayAudioSourceSfx("correct");
    }

    public void Pause() => WebCamController.GetCurrent()?.Pause();

    public virtual void CreateTTS() => UIAnimator.Switch(ttsParent, true);

    public virtual void RemoveTTS() => UIAnimator.Switch(ttsParent, false);

    public override void OnClose()
    {
        OnCloseCallback?.Invoke();
        Exit();
    }

    /// <summary>
    /// Every way out comes here, and only the first counts: a second pass, such as the one when the popup is destroyed,
    /// would switch off the camera of a challenge that has just opened.
    /// </summary>
    public void Exit()
    {
        if (_exited)
            return;
        // Set before the rest, so that a call coming back in through the destruction below returns
        // at once.
        _exited = true;
        // Ends a wait in Succeed, which then returns without revealing anything. When Succeed
        // itself calls Exit the wait is already over and this changes nothing.
        _sequence?.Cancel();
        RemoveTTS();
        StopRoutines();
        if (!_cameraReleased)
            ReleaseCamera();
        LocationManager.instance?.StartLocationServices(true, false);
        // The map stays hidden for these two challenge types. With no challenge to open, the type
        // is null and the map returns.
        if (_opening?.ChallengeType is not (EChallengeType.ArPicker or EChallengeType.ArCatchLegacy))
            Stage.Find<ZUVMap>(includeInactive: true).OrNull()?.Object.Active = true;
        Avatar?.ClearImage();
        if (Object.Exists())
            Object.Destroy();
        Dispose();
    }

    public virtual void Dispose()
    {
        StopRoutines();
        results = new CumulativeConfidenceResult();
        foundTrigger = false;
        talvorModel?.CleanUp();
    }

    public void ClosePopUp() => ZUVPopupManager.Instance?.RemovePopup(Object);

    public void StartCameraCapture() => ARManager.UseCamera();

    public void StopCameraCapture() => ARManager.ActivateRegular(false);

    public void HandleCloseScanner() => Avatar?.ClearImage();

    protected override void ResolveServices()
    {
        base.ResolveServices();
        // At exactly 2000 MB the smaller settings still apply. An unknown device gives null, the
        // comparison is false, and the defaults stay. Init reads Workers while loading, so a later
        // change would not alter the pool.
        if (Runtime.FindDevice<IDeviceInfo>()?.SystemMemoryMB <= LowMemoryMB)
            (Workers, Threshold) = (1, 3);
    }

    protected override void OnStart()
    {
        animator = Get<UIAnimator>();
        results = new CumulativeConfidenceResult();
        ttsController = ttsParent.OrNull()?.Get<TTSController>();
    }

    protected override void OnUpdate()
    {
        if (_exited || !IsRunning())
            return;
        if (!IsClassifierRoad)
        {
            aTime += Clock.Delta;
            if (aTime >= QrInterval)
            {
                // The remainder is dropped, so scans lie at least a second apart: a frame that
                // brings the sum to 1.02 starts again from 0, not 0.02.
                aTime = 0;
                ScanQRImage();
            }

            return;
        }

        if (talvorModel is null || !startPredict || foundTrigger || Revealer is null || Trigger is null)
            return;
        // The photo is taken after a free worker is found, so a busy pool costs no capture.
        if (talvorModel.WorkerAvailable() && GetPhoto() is { } photo)
            Run(talvorModel.PredictAsync(photo));
        // The sum is tested before this frame's output is folded in, so a fold that passes the
        // threshold takes effect one frame later. Case is ignored: "Cat" matches "CAT".
        var label = Trigger.CorrectIrLabel?.Name;
        if (results.LastResult is { } last && results.IsPassedThreshold && label is not null
            && string.Equals(last.Best.Label?.ToUpperInvariant(), label.ToUpperInvariant(), StringComparison.Ordinal))
        {
            foundTrigger = true;
            SetIRSuccess(Trigger, label);
            return;
        }

        // Each photo was taken for a single run, so it is destroyed once its output is folded.
        talvorModel.CumulativeConfidenceAsync(Threshold, results, destroyTexture: true);
    }

    protected override void DetachFromManager()
    {
        if (talvorModel is not null)
        {
            talvorModel.CleanUp();
            Log.Info("TALVOR: CLEANUP");
        }

        base.DetachFromManager();
    }

    /// <summary>The one success sequence of a scan: closing the popup cancels its wait, and it never runs twice.</summary>
    private async Task Succeed(TriggerResponse trigger, float seconds, bool exitFirst)
    {
        _sequence = new CancellationTokenSource();
        try
        {
            await Clock.Delay(seconds, _sequence.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        // Exit may have run after the delay ended but before this continuation, when cancelling no
        // longer throws.
        if (_exited)
            return;
        Revealer?.RevealByGroup(trigger);
        var single = trigger.Challenges.Count == 1 ? trigger.Challenges[0] : null;
        var marker = single is null ? null : _challengeService.GetMarker(single);
        if (single is not null && marker is null)
            Log.Error($"The challenge {single.Id} of the trigger {trigger.Id} has no marker on the map.");
        // Without a marker nothing will open, so _opening stays null and Exit brings the map back.
        _opening = marker is null ? null : single;
        // Must precede ShowChallenge: it sets _cameraReleased, so the Exit that follows on the QR
        // road leaves the new challenge's camera alone.
        ReleaseCamera();
        if (exitFirst)
            Exit();
        marker?.ShowChallenge();
        if (!exitFirst)
            Exit();
    }

    protected void ReleaseCamera()
    {
        _cameraReleased = true;
        ARManager.DeactivateAR();
    }
}
