/*
 * Takes a photo as the answer to a challenge, and shows either a capture panel or a confirm panel.
 * TakePhoto crops the picture to what the player saw, starts writing it in the background and
 * moves to the confirm panel; keeping it waits for that write, asks for upload consent and
 * completes the challenge. The file on disk is overwritten before the player decides, so the bytes
 * found at the start are held in memory and put back if the screen closes without a full
 * submission. The flags for submitting, submitted and closing keep late taps and popup answers
 * from completing twice.
 */
using System.Globalization;

namespace Zuv.Game.Challenges;

/// <summary>The photo-answer screen: take a photo, look at it, keep it or try again.</summary>
public sealed class UI_ImagePlayerResponse_Challenge : UI_Challenge
{
    public SceneObject? CapturePanel;
    public SceneObject? ConfirmPanel;
    public Picture? CaptureTargetImage;
    public Picture? ConfirmTargetImage;
    public Texture? DefaultTargetImage;
    public Picture? ConfirmCapturedImage;
    public Button? CaptureButton;
    public Button? CaptureBackButton;
    public Button? KeepButton;
    public Button? TryAgainButton;
    public Button? ConfirmBackButton;
    public WebCamController? CamController;
    public PlayerResponseModalViewModel? playerResponseModalViewModel;
    public LocalizedString TitleNotSavedLocalization = "Title/ERROR";
    public LocalizedString MessageNotSavedLocalization = "Message/PHOTO_NOT_SAVED";
    public LocalizedString CloseNotSavedLocalization = "Button/OK";

    private IAuthService _authService = null!;
    private Sprite? _defaultSprite;
    /// <summary>
    /// The bytes found on disk when the screen opened; null when there was no file, in which case
    /// RestoreKept deletes the new one.
    /// </summary>
    private byte[]? _kept;
    /// <summary>
    /// The latest write, which itself waits for the one before it, so waiting for this task waits
    /// for them all.
    /// </summary>
    private Task _saving = Task.CompletedTask;

    // Set while the last photo taken could not be written: the file may still hold an earlier one, which is not sent.
    private volatile bool _unsaved;
    /// <summary>
    /// True once a write has been started, which is when the file may differ from _kept.
    /// </summary>
    private bool _taken;
    private bool _submitting;
    private bool _submitted;
    private bool _closing;

    public string ImageResponseDirectory => Path.Combine(Runtime.DataFolder, "ImageResponse");

    /// <summary>
    /// One file per challenge, named by its id, so a new photo replaces the earlier one.
    /// </summary>
    private string PhotoPath => Path.Combine(ImageResponseDirectory, Challenge.Id.ToString(CultureInfo.InvariantCulture));

    public override void InitChallenge(ChallengeResponse challenge)
    {
        base.InitChallenge(challenge);
        if (challenge.Name is { } name)
            challengeTitle?.Text = name.ToString() ?? "";
        if (challenge.PlayerResponse?.Question is { } question)
            challengeQuestion?.Text = question.ToString() ?? "";
        avatarContainer?.Init(challenge.Mission?.FieldAgent);
        // Must be set before the ShowTarget calls, which put this sprite in place until the
        // reference picture has loaded.
        _defaultSprite = DefaultTargetImage is null ? null : new Sprite(DefaultTargetImage);

        // The confirm panel shows the same reference picture as the capture panel.
        ShowTarget(CaptureTargetImage);
        ShowTarget(ConfirmTargetImage);
        CaptureButton?.Clicked.Listen(TakePhoto);
        TryAgainButton?.Clicked.Listen(EnterCapturePhase);
        ConfirmBackButton?.Clicked.Listen(EnterCapturePhase);
        KeepButton?.Clicked.Listen(() => OnChallengeCompleted().Forget());
        // The capture phase makes the camera's view itself; a view made before it would be thrown away at once.
        if (File.Exists(PhotoPath) && ReadKept() is { } photo)
        {
            CamController?.Create();
            EnterConfirmPhase(photo);
        }
        else
        {
            EnterCapturePhase();
        }
    }

    /// <summary>
    /// Drops the photo on show and creates the camera again, since TakePhoto stops the view after
    /// each shot.
    /// </summary>
    public void EnterCapturePhase()
    {
        CamController?.Create();
        ConfirmCapturedImage?.Sprite = null;
        UIAnimator.Switch(ConfirmPanel, false);
        UIAnimator.Switch(CapturePanel, true);
        ShowBack(capturing: true);
    }

    public void TakePhoto()
    {
        AudioControl.instance?.PlayAudioSourceSfx("shutter-click");
        var view = CamController?.GetCurrentWebcam();
        // Without a camera view or a picture from it, the player simply stays in the capture
        // phase.
        if (view?.GetPhoto() is not { } whole)
            return;
        // AsViewed may destroy the whole picture and return a cropped one, so only its result may
        // be used from here on.
        var photo = AsViewed(whole, view);
        try
        {
            // The folder is made before the background write begins, so a failure here can be told
            // at once, with the capture panel still open and _taken unchanged.
            Directory.CreateDirectory(ImageResponseDirectory);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("The photo could not be written: " + failure.Message);
            photo.DestroyNow();
            TellNotSaved();
            return;
        }

        Save(photo);
        _taken = true;
        EnterConfirmPhase(photo);
        view.Stop();
    }

    public void EnterConfirmPhase(Texture texture)
    {
        if (ConfirmCapturedImage is { } shown)
        {
            shown.Sprite = new Sprite(texture);
            shown.Fit = PictureFit.Contain;

            // The photo keeps its proportions, but never grows past the screen.
            var room = shown.Object.FindInParents<Canvas>()?.Rect.Size ?? Canvas.Reference;
            // The smaller ratio makes both sides fit, and the limit of 1 stops enlargement. In a
            // room of 1000 by 2000, a photo of 2000 by 1000 gets min(0.5, 2) = 0.5 and becomes
            // 1000 by 500, while one of 500 by 500 keeps its size.
            var scale = MathF.Min(1, MathF.Min(room.X / texture.Width, room.Y / texture.Height));
            var sizing = shown.Object.GetOrAdd<LayoutSize>();
            (sizing.MinWidth, sizing.MinHeight) = (texture.Width * scale, texture.Height * scale);
        }

        UIAnimator.Switch(ConfirmPanel, true);
        UIAnimator.Switch(CapturePanel, false);
        ShowBack(capturing: false);
    }

    public async Task OnChallengeCompleted()
    {
        if (_submitting || _submitted || _closing)
            return;
        // The write must end first, as _unsaved and the file are only settled then. The wait lets
        // other events in, such as a second tap or a close, so the flags are checked again after
        // it.
        await _saving;
        if (!Object.Exists() || _submitting || _submitted || _closing)
            return;
        // A failed write leaves either no file or an older photo, and neither may be submitted as
        // the new one.
        if (_unsaved || !File.Exists(PhotoPath))
        {
            TellNotSaved();
            EnterCapturePhase();
            return;
        }

        _submitting = true;
        try
        {
            // False completes the challenge here; after true, completion is left to
            // PlayerResponsePopup_Closed. The screen may have gone during the wait, hence the
            // checks on Object and _closing.
            if (!await UploadConsent.Ask(_settingsService, _persistanceService, _authService, playerResponseModalViewModel)
                && Object.Exists() && !_closing)
                Complete();
        }
        finally
        {
            _submitting = false;
        }
    }

    /// <summary>
    /// Completes the challenge whether or not the upload was allowed; the answer only goes to
    /// UploadConsent.
    /// </summary>
    public void PlayerResponsePopup_Closed(bool uploadAllowed)
    {
        UploadConsent.Answer(_settingsService, uploadAllowed);
        if (Object.Exists() && !_closing && !_submitted)
            Complete();
    }

    public override void CloseChallenge()
    {
        // Set before the base closes, so that a submission still waiting finds it and stops.
        _closing = true;
        base.CloseChallenge();
    }

    public override void CloseChallenge_BackButton()
    {
        _persistanceService.SaveChallengeState(Challenge, ChallengeAttemptState.Cancelled, (int)duration);
        // Cleared before closing, so that the points check in UpdateChallengeStateOnClose fails
        // and the earlier photo is put back.
        sessionPoints = 0;
        CloseChallenge();
    }

    public override void UpdateChallengeStateOnClose()
    {
        // Only a submitted photo with full points is recorded; any other ending goes back to the
        // photo from before.
        if (!_submitted || sessionPoints != maxPoints)
        {
            RestoreKept();
            return;
        }

        _persistanceService.ManuallySetChallengeState(Challenge.Id, new ChallengeStateResponse
        {
            Attempts = 1,
            PointsEarned = sessionPoints,
            Visibility = ChallengeVisibility.Revealed,
            State = ChallengeAttemptState.Completed,
            ImageResponsePath = PhotoPath,
        });
    }

    public override void OnChallengeClosed()
    {
        CamController?.DestroyWebCam();
        // When the close began elsewhere, this runs the closing steps too; _closing keeps
        // CloseChallenge from being called again when it has already run.
        if (!_closing)
            CloseChallenge();
    }

    protected override void PrepareOnCreation()
    {
        base.PrepareOnCreation();
        _authService = _app.Resolve<IAuthService>();
    }

    private void Complete()
    {
        _submitted = true;
        base.CompleteChallenge();
        DisplayPostChallenge(_persistanceService.AddChallengePoints(Challenge, sessionPoints));
    }

    /// <summary>
    /// Writes the photo on another thread, since encoding it takes longer than a frame: whole, so that no reader finds half a
    /// file, and each photo after the one before, so that the file holds the last one taken.
    /// </summary>
    private void Save(Texture photo)
    {
        // Read before the task starts: inside it, _saving could already be the new task, which
        // would then wait for itself.
        var (path, before, encoding) = (PhotoPath, _saving, photo.EncodePngAsync());
        _saving = Task.Run(async () =>
        {
            await before;
            try
            {
                WholeFile.Write(path, await encoding);
                _unsaved = false;
            }
            catch (Exception failure)
            {
                // The failure is kept as a flag instead of thrown, so later writes and those
                // waiting on _saving go on; a later successful write clears it.
                _unsaved = true;
                Log.Error("The photo could not be written: " + failure.Message);
            }
        });
    }

    private void TellNotSaved() =>
        ZUVModalManager.Show(new ZUVModalData(TitleNotSavedLocalization.ToString(), MessageNotSavedLocalization.ToString())
        {
            type = ZUV_Modal_Type.One_Button,
            rightText = CloseNotSavedLocalization.ToString(),
        });

    /// <summary>The photo kept earlier; one that cannot be read counts as none.</summary>
    private Texture? ReadKept()
    {
        try
        {
            _kept = File.ReadAllBytes(PhotoPath);
        }
        catch (Exception failure)
        {
            Log.Error("Exception when reading player response image file: " + failure.Message);
            return null;
        }

        if (Texture.Decode(_kept) is { } photo)
            return photo;
        Log.Error("Exception when reading player response image file: it holds no picture.");
        return null;
    }

    // A photo taken and not kept gives way to the one kept before, if there was one.
    private void RestoreKept()
    {
        try
        {
            // Without a new photo the file was not touched, so there is nothing to undo.
            if (!_taken)
                return;
            // Blocks until the pending write is done, which would otherwise land after the restore
            // and overwrite it.
            _saving.Wait();
            if (_kept is null)
                File.Delete(PhotoPath);
            else
                File.WriteAllBytes(PhotoPath, _kept);
        }
        catch (Exception failure)
        {
            Log.Error("The kept photo could not be put back: " + failure.Message);
        }
    }

    // Each phase has its own back button in the same place, which the phone's back key presses too.
    private void ShowBack(bool capturing)
    {
        CaptureBackButton?.Object.Active = capturing;
        ConfirmBackButton?.Object.Active = !capturing;
    }

    private void ShowTarget(Picture? target)
    {
        if (target is null)
            return;
        target.Sprite = _defaultSprite;
        // Loads in the background, so the default sprite shows meanwhile; Load logs a failure
        // instead of passing it on.
        if (Challenge.PreChallengeImage is { } picture)
            Load(picture, target).Forget();
    }

    private async Task Load(Image picture, Picture into)
    {
        try
        {
            await _s3Service.LoadAssetAsImage(picture, into);
        }
        catch (Exception failure)
        {
            Log.Error("The reference picture could not be loaded: " + failure.Message);
        }
    }

    /// <summary>
    /// The part of the photo that the viewfinder showed: the camera's picture is laid larger than the frame that clips it, and
    /// the player keeps what they aimed at, not what lay outside the frame.
    /// </summary>
    private static Texture AsViewed(Texture photo, WebcamScript view)
    {
        if (view.display is not { } display)
            return photo;
        var shown = display.Rect.WorldArea;
        var seen = shown;
        // Every clipping ancestor can hide a further part, so the visible area is narrowed by each
        // of them in turn.
        for (var above = display.Object.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Clip>() is not null)
                seen = seen.Intersect(above.Rect.WorldArea);
        }

        if (seen.IsEmpty || shown.IsEmpty)
            return photo;
        // Turns screen units into photo pixels. A photo of 1000 by 2000 shown at 500 by 1000 has a
        // scale of 2; if the clip leaves heights 250 to 750 visible, the crop starts at 500 and is
        // 1000 pixels high.
        var scale = new Vector2(photo.Width / shown.Width, photo.Height / shown.Height);
        var from = Vector2.Clamp(Vector2.Round((seen.Min - shown.Min) * scale), Vector2.Zero, photo.Size);
        // The lower bound is from, so rounding can't give a negative width or height.
        var to = Vector2.Clamp(Vector2.Round((seen.Max - shown.Min) * scale), from, photo.Size);
        var (x, y, width, height) = ((int)from.X, (int)from.Y, (int)(to.X - from.X), (int)(to.Y - from.Y));
        // An empty crop, or one as large as the photo, returns the photo itself, which then must
        // not be destroyed.
        if (width == 0 || height == 0 || (width, height) == (photo.Width, photo.Height))
            return photo;
        var part = photo.Cropped(x, y, width, height);
        photo.DestroyNow();
        return part;
    }
}
