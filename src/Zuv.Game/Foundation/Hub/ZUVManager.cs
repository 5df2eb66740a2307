/*
 * Holds the one hub that other code reaches through instance, along with the current screen's
 * roots, canvas and cameras. OnWake decides which hub stays: a newcomer destroys itself if another
 * is held, or else takes the place and sets up the display. OnStart then restores the saved
 * permission flag and starts precise location. OnStart and each non-additive scene load ask the
 * scene service to find the main objects again. Questions about the mission or settings are passed
 * on to the injected services.
 */
namespace Zuv.Game.Foundation;

/// <summary>The app's hub: the current screen's main objects, the version, the field agent and the start-up settings.</summary>
public sealed partial class ZUVManager : Component, ILoad
{
    public const string APIString = "API: 1";
    public const string LocationPermissionAskedKey = "LocationPermissionAsked";

    private static ZUVManager? _instance;
    private static bool _reloadingChallenges;

    /// <summary>
    /// Zero or less means no mission is set by hand. A positive id is loaded in OnWake, but only if
    /// there is no current mission.
    /// </summary>
    public int manuallySetMissionId = -1;
    public bool ChallengeGroupReloaded;
    public SceneObject? currentScreenUIRootObject;
    public Canvas? currentScreenUICanvas;
    public Camera? worldCamera;
    public SceneObject? worldRootObject;
    public SceneObject? currentScreenUIGadgetObject;
    public ZUVModalManager? modalManager;
    public ZUVPopupManager? popupManager;
    public SwipeTool? swipeTool;
    public Color enableColorTransparent = new(1, 1, 1, 0.6862f);
    public Color disableColorTransparent = new(0.5f, 0.5f, 0.5f, 0.6862f);
    public Template? KeepAliveTemplate;
    public Sprite? defaultSprite;
    public bool AllowResponseData;
    public UiRect? MissionMapTopBar;

    private readonly List<ILoad> loaders = [];
    /// <summary>
    /// True from OnStart until the app next gains focus, and only if the stored flag says that the
    /// permission was not asked for before.
    /// </summary>
    private bool askingForLocationPermission;
    private Vector2 _latLongTranslationVector;

    [Inject] private readonly ISceneService _sceneService = null!;
    [Inject] private readonly IMissionService _missionService = null!;
    [Inject] private readonly INewSettingsService _settingsService = null!;
    [Inject] private readonly IChallengeService _challengeService = null!;

    public enum CharacterImageType
    {
        None,
        Head,
        Body,
        ThreeD,
        ThreeDAndroid,
        ThreeDiOS,
    }

    /// <summary>Panels that listen switch themselves off when this is raised.</summary>
    public static Action? ChallengeClosedAnimate { get; set; }

    public static Action? LoggedOutSidepanel { get; set; }

    public static bool LocationPermissionAsked { get; private set; }

    public static ZUVManager? instance
    {
        get
        {
            // Costs little after the first call, because LoadVersion returns at once when a
            // version is held.
            ZUVVersion.LoadVersion(verbose: true);
            // The stage is searched only while no living hub is held, and a hub found this way is
            // kept across scene loads. One that registered itself in OnWake does not pass through
            // here. The result is null if the stage has none.
            if (!_instance.Exists() && Stage.Single(ref _instance) is { } found)
                found.Object.KeepAcrossLoads();
            return _instance;
        }
    }

    /// <summary>
    /// Null when the hub, its world camera or the component on that camera is missing, so callers
    /// have to check.
    /// </summary>
    public static MapTouchCamera? MapTouchCamera => instance?.worldCamera.OrNull()?.Get<MapTouchCamera>();

    public float Percent => 0;
    public bool IsReady => false;
    public bool MissionLoadFailure { get; set; }
    public bool IsTranslationVectorSet { get; set; }

    /// <summary>Held for the whole app, because each scene has its own hub and the flag must outlast a reload.</summary>
    public bool reloadingChallenges
    {
        get => _reloadingChallenges;
        set => _reloadingChallenges = value;
    }

    public Vector2 TranslationVector
    {
        get => _latLongTranslationVector;
        // Each change is logged with invariant number formatting. IsTranslationVectorSet is not
        // touched and has to be set separately.
        set
        {
            Log.Warning(FormattableString.Invariant($"Translation Vector Set to: ({value.X}, {value.Y})"));
            _latLongTranslationVector = value;
        }
    }

    public int appMajorVersion => ZUVVersion.MajorVersion;
    public int appMinorVersion => ZUVVersion.MinorVersion;
    public int appPatchVersion => ZUVVersion.PatchVersion;
    public int appInternalBuildVersion => ZUVVersion.InternalBuildVersion;
    public string AppReleaseVersion => ZUVVersion.version.GetVersionName();
    /// <summary>
    /// Version 1.5.0 with build 191 reads "v1.5.0 (191)". The numbers are 0 until
    /// ZUVVersion.LoadVersion has run.
    /// </summary>
    public string FullVersionString => $"v{AppReleaseVersion} ({appInternalBuildVersion})";

    /// <summary>
    /// A device without a permission service counts as not granted, since null does not equal
    /// Granted.
    /// </summary>
    private static bool HasFineLocation => Runtime.FindDevice<IPermissions>()?.Check(PermissionNames.FineLocation) == PermissionAnswer.Granted;

    public static void AnimateClosedHandler(UIAnimator? animator) => animator.OrNull()?.On = false;

    public static void RestartLocationServices()
    {
        // Stopped first, so that the service starts afresh with the precise, lasting settings.
        LocationManager.instance?.StopLocationServices();
        LocationManager.instance?.StartLocationServices(keepRunning: true, lowAccuracy: false);
    }

    /// <summary>
    /// Without a current mission the comparison is with null, so the answer is false.
    /// </summary>
    public bool IsTriggerSite() => _missionService.CurrentMission?.siteType == EMissionSiteType.Trigger;

    public bool IsUserMarkerNoGPSNavigation() => !LocationManager.isLocationServicesEnabledByUser || IsTriggerSite();

    /// <summary>
    /// The 3D kinds and None give null, as does a missing mission or field agent.
    /// </summary>
    public Image? GetCurrentCharacterImage(CharacterImageType imageType) => imageType switch
    {
        CharacterImageType.Head => _missionService.CurrentMission?.FieldAgent?.headImage,
        CharacterImageType.Body => _missionService.CurrentMission?.FieldAgent?.bodyImage,
        _ => null,
    };

    /// <summary>
    /// A bar 120 high at a vertical scale of 0.5 counts as 60; without a bar the height is 0.
    /// </summary>
    public float GetTopBarHeight() => MissionMapTopBar is { } bar ? bar.Height * bar.Scale.Y : 0;

    /// <summary>Shows or hides the screen's canvas and world, as the AR screens need.</summary>
    public void MissionRoot(bool enable)
    {
        currentScreenUIRootObject.OrNull()?.Active = enable;
        worldRootObject.OrNull()?.Active = enable;
        currentScreenUIGadgetObject.OrNull()?.Active = enable;
    }

    /// <summary>
    /// Only drops the references; the objects themselves are not destroyed. The swipe tool, the top
    /// bar and the modal and popup managers stay.
    /// </summary>
    public void ForgetScreen()
    {
        currentScreenUIRootObject = worldRootObject = currentScreenUIGadgetObject = null;
        currentScreenUICanvas = null;
        worldCamera = null;
    }

    public void EnableSwipeTool(bool enable) => swipeTool.OrNull()?.Enabled = enable;

    public bool previewModeEnabled() => _settingsService.IsPreviewMode;

    /// <summary>Has no effect: the map's camera follows the dialog events instead.</summary>
    public void LockCamera()
    {
    }

    /// <inheritdoc cref="LockCamera"/>
    public void UnlockCamera()
    {
    }

    /// <summary>Has no effect: the profile screen tells of an unverified account.</summary>
    public void ShowUnverifiedModal()
    {
    }

    public void RequestPermissions()
    {
        // The request is not awaited, so this returns before the user has answered, and the answer
        // is not read here.
        if (!HasFineLocation)
            Runtime.Device<IPermissions>().Request(PermissionNames.FineLocation).Forget();
    }

    public void FetchDataPrivacy()
    {
        if (!WebPages.OpenSitePage(WebPages.PrivacyTerm))
            Log.Warning("Failed to get data privacy page URL: the web site has no usable address");
    }

    public void RegisterLoader(ILoad loader) => loaders.Add(loader);

    protected override void OnWake()
    {
        // Runs before the check for a second hub, so a hub that is about to be destroyed still
        // loads its mission.
        if (manuallySetMissionId > 0 && !_missionService.HasCurrentMission)
            _missionService.LoadMissionFromStorage(manuallySetMissionId);
        // The return matters: without it the destroyed newcomer would replace the living hub in
        // _instance.
        if (_instance.Exists() && _instance != this)
        {
            Object.DestroyNow();
            return;
        }

        _instance = this;
        Display.TargetFrameRate = 60;
        Display.PortraitOnly = true;
        // Before the permission is granted only a short, coarse start is made; OnStart asks for
        // the precise, lasting one in either case.
        if (!HasFineLocation)
            LocationManager.instance?.StartLocationServices(keepRunning: false, lowAccuracy: true);
    }

    /// <summary>
    /// Paired with OnDisable, so that a disabled or destroyed hub no longer answers scene loads.
    /// </summary>
    protected override void OnEnable() => Stage.SceneLoaded.Listen(SceneLoadedHandler);

    protected override void OnDisable() => Stage.SceneLoaded.Unlisten(SceneLoadedHandler);

    protected override void OnStart()
    {
        // A key that was never stored reads as 0, which means not asked yet.
        LocationPermissionAsked = Preferences.GetInt(LocationPermissionAskedKey, 0) == 1;
        _sceneService.FindSceneMainObjects();
        askingForLocationPermission = !LocationPermissionAsked;
        LocationManager.instance?.StartLocationServices(keepRunning: true, lowAccuracy: false);
    }

    protected override void OnFocus(bool focused)
    {
        Log.Info($"ZUV Manager Application Focused: {focused}");
        // Gaining focus for the first time after OnStart is taken as the sign that the question
        // was put. Whether the user agreed plays no part, and losing focus changes nothing.
        if (!focused || !askingForLocationPermission)
            return;
        askingForLocationPermission = false;
        LocationPermissionAsked = true;
        Preferences.SetInt(LocationPermissionAskedKey, 1);
    }

    private void SceneLoadedHandler(Scene scene, bool additive)
    {
        // A scene added on top leaves the main objects of the current screen in force.
        if (!additive)
            _sceneService.FindSceneMainObjects();
        if (scene.Name == SceneService.SCENE_Missons)
            ZUVAudioManager.instance?.StopMusic();
        // Comparing with true makes a missing view model or location manager count as no, so
        // location restarts only on a map scene with updated data.
        if (MissionsMenuViewModel.instance?.IsMapScene(scene.Name) == true && LocationManager.instance?.CheckLocationDataUpdated() == true)
            RestartLocationServices();
    }
}
