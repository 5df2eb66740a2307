using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>The map marker of one challenge: the player's door into its screen.</summary>
public class ZUVChallengeMarker : UIMapMarker
{
    public static readonly List<EChallengeType> cameraRequiredChallenges =
        [EChallengeType.ImagePlayerResponse, EChallengeType.ArSequencer, EChallengeType.ArCatch, EChallengeType.ArSorter];

    public static readonly List<EChallengeType> cameraOptionalChallenges = [EChallengeType.ArCatchLegacy, EChallengeType.ArPicker];

    private ZUVMapMarkerManager? _manager;
    private IDisposable? _challengeSubscription;
    private bool _listensForArMap;
    private CLatLong? _position;
    private ChallengeResponse? _positionOf;

    public ChallengeResponse? Challenge { get; set; }

    public ChallengeStateResponse? ChallengeState =>
        Challenge is null ? null : _persistanceService?.GetChallengeState(Challenge);

    public bool IsRevealed => ChallengeState?.Visibility == ChallengeVisibility.Revealed;
    public bool IsPartiallyRevealed => ChallengeState?.Visibility == ChallengeVisibility.PartiallyRevealed;

    public Sprite? curSprite
    {
        get => imageComponent?.Sprite;
        set => imageComponent?.Sprite = value;
    }

    public static string GetResourcePath(EChallengeType challengeType) => ChallengeTypes.TemplatePath(challengeType);

    public static void ShowIncompatibleDeviceModal() =>
        ZUVModalManager.Instance?.CreateModalViewLeavePreviousVisible(new ZUVModalData(
            Translations.Get("Title/LOW_MEMORY"), string.Format(CultureInfo.InvariantCulture,
                Translations.Get("Message/INCOMPATIBLE_CAMERA_CHALLENGE_ANDROID")))
        {
            type = ZUV_Modal_Type.One_Button,
            rightText = Translations.Get("Button/OK"),
        });

    public void SetChallenge(ChallengeResponse? challenge, ZUVMapMarkerManager? markerManager)
    {
        (Challenge, _manager) = (challenge, markerManager);
        SetMarkerImage(markerManager);
        Object.Name = "ChallengeMarker_" + challenge?.ChallengeType + "_" +
            challenge?.Id.ToString(CultureInfo.InvariantCulture);
    }

    public void SetMarkerImage(ZUVMapMarkerManager? markerList)
    {
        if (markerList is null)
        {
            Log.Error("Can't set marker on null marker list: " + Object.Name);
            return;
        }

        if (Challenge is null)
        {
            Log.Error("Can't set marker on null challenge: " + Object.Name);
            return;
        }

        SetMarkerImage(markerList.GetMarkerIcon(Challenge));
        Redraw();
    }

    public void OnClickActive(Button thisMarkerButton) => OnClick(thisMarkerButton, false);

    public void OnClickInactive(Button thisMarkerButton) => OnClick(thisMarkerButton, true);

    public void OnClick(Button? thisMarkerButton, bool inactive)
    {
        TransitionScreen.Show(true);
        thisMarkerButton?.Interactable = false;
        _manager?.ClearParticles();
        if (ZUVManager.instance?.IsUserMarkerNoGPSNavigation() == true)
            _manager?.RelocatePosition(GetLL());
        thisMarkerButton?.Interactable = true;
        try
        {
            if (inactive)
            {
                ZUVManager.instance?.ShowCustomMessageDialog(
                    Translations.Get("Title/CHALLENGE_AVAILABLE"), Translations.Get("Message/WALK_TOWARDS_CHALLENGE"), "", null);
                return;
            }

            var kind = Challenge?.ChallengeType ?? EChallengeType.Unknown;
            if ((!cameraRequiredChallenges.Contains(kind) && !cameraOptionalChallenges.Contains(kind)) ||
                DevicePermissions.instance?.CheckPermission(Permission.CAMERA) == true)
            {
                ShowChallenge();
                return;
            }

            DevicePermissions.instance?.RequestPermissions([Permission.CAMERA], _ => CameraAnswered(kind), []);
        }
        finally
        {
            // The cover would lie over the challenge's screen and its camera, and would stay for good on the ways
            // that open no screen.
            TransitionScreen.Show(false);
        }
    }

    public void ShowChallenge()
    {
        if (Touches.Count > 1 || Challenge is null)
            return;
        Log.Info("challenge button pressed: " + (Challenge.Name?[App.Instance.Resolve<INewSettingsService>().SelectedLocale] ?? "") +
            " ->" + Challenge.ChallengeType);
        var path = GetResourcePath(Challenge.ChallengeType);
        if (Template.Find(path) is not { } template)
        {
            Log.Error("The challenge screen could not be loaded from the resources: " + path);
            return;
        }

        InitChallenge(Stage.Spawn(template, Vector3.Zero, Quaternion.Identity), template);
    }

    public void InitChallenge(SceneObject challengeFrame, Template template)
    {
        ZUVPopupManager.Instance?.AddPopup(challengeFrame, template);
        if (challengeFrame.Get<UI_Challenge>() is not { } screen || Challenge is null)
            return;
        screen.InitChallenge(Challenge);
        screen.SubscribeOnChallengeComplete(UpdateCompleted);
        screen.OnPostChallengeClose += PostChallengeClosed;
    }

    public void InitPlayerResponsePhotoCapture() =>
        DevicePermissions.instance?.RequestPermission(Permission.CAMERA, (granted, _) =>
        {
            if (!granted)
                ShowIncompatibleDeviceModal();
        }, []);

    /// <summary>The colours of the marker's kind would paint over its completion sign, which is drawn again after them.</summary>
    public override void SetupMarkerBase(ZUVMapMarkerManager? manager)
    {
        base.SetupMarkerBase(manager);
        Redraw();
    }

    public override string GetName() =>
        Challenge?.Name?.In(App.Instance.Resolve<INewSettingsService>().SelectedLocale) ?? Object.Name;

    /// <summary>The challenge's position; the reveal asks for it every frame, so it is worked out once a challenge.</summary>
    public override CLatLong GetLL()
    {
        if (Challenge is null)
            return base.GetLL();
        if (_positionOf != Challenge)
            (_position, _positionOf) = (Challenge.pos.ApplyTranslationVector(), Challenge);
        return _position!;
    }

    public override void RevealIcon(bool persist, bool saveUserData, bool revealParent)
    {
        base.RevealIcon(persist, saveUserData, true);
        if (saveUserData)
            Redraw();
    }

    public void SetComplete(bool persist, bool saveUserData)
    {
        base.RevealIcon(persist, saveUserData, true);
        if (!saveUserData || Challenge is null || _persistanceService is null)
            return;
        Challenge = _persistanceService.GetChallenge(Challenge.Id) ?? Challenge;
        _persistanceService.SaveChallengeState(Challenge, ChallengeAttemptState.Completed);
        var stored = _persistanceService.GetChallengeState(Challenge)?.MaximumPoints ?? 0;
        var points = stored == 0 ? 3 : stored;
        if (Challenge.TextFiftyFifty is { } text)
            points = text.Choices.Count;
        else if (Challenge.ImageFiftyFifty is { } image)
            points = image.Choices.Count;
        _persistanceService.AddChallengePoints(Challenge, points);
        markerBase?.SetCompleted();
    }

    public void UpdateCompleted(int challengePk)
    {
        Log.Warning("Challenge Update Complete");
        TransitionScreen.Show(false);
        Redraw();
    }

    public void PostChallengeClosed(int pointsEarned)
    {
        if (pointsEarned > 0 && IsMarkerBaseVisible())
            _manager?.PlayCoinAnimation(pointsEarned, Transform.Position);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _challengeSubscription = _persistanceService?.SubscribeToDatabaseChangeEvents("challenges", ChallengesChanged);
    }

    protected override void OnEnable()
    {
        if (Challenge is not null && !IsRevealed && !IsPartiallyRevealed)
            Interactable = false;
    }

    protected override void OnStart()
    {
        UIMapView.ARMapClosed += ArMapClosed;
        _listensForArMap = true;
    }

    protected override void OnDestroy()
    {
        if (_listensForArMap)
            UIMapView.ARMapClosed -= ArMapClosed;
        _challengeSubscription?.Dispose();
    }

    private void CameraAnswered(EChallengeType kind)
    {
        if (DevicePermissions.instance?.CheckPermission(Permission.CAMERA) == true || cameraOptionalChallenges.Contains(kind))
            ShowChallenge();
        else
            ShowIncompatibleDeviceModal();
    }

    private void ArMapClosed()
    {
        if (Challenge is not null)
            completeFunction?.Invoke(Challenge.Id);
    }

    private void ChallengesChanged()
    {
        if (!ResetMissionController.IsResetting)
            return;
        Redraw();
        SetHidden(false);
    }

    /// <summary>Reads the challenge again and draws its best state.</summary>
    private void Redraw()
    {
        if (Challenge is null || _persistanceService is null)
            return;
        Challenge = _persistanceService.GetChallenge(Challenge.Id) ?? Challenge;
        markerBase?.SetMarkerState(Challenge);
    }
}
