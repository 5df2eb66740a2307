/*
 * Shows one mission in a row that is filled again for other missions as the list changes. SetData
 * resets the row and then offers play, a running download, or the download button, in that order
 * of preference. Downloads and pictures finish later, so their results are checked against
 * ShowingId before they touch the row. Play updates an outdated mission when it can, loads it from
 * storage and then changes the screen. OnWake must resolve the services before SetData runs.
 */
namespace Zuv.Game.Missions;

/// <summary>One row of the mission list: picture and name, and download, play, info and directions.</summary>
public sealed class MissionListItemPresenter : Component
{
    public Button PlayButton = null!;
    public Button DownloadButton = null!;
    public Button? DirectionsButton;
    public Button? InfoButton;
    public Button? PlayNowButton;
    public SceneObject? DownloadingIcon;
    public SceneObject? DownloadIcon;
    public SceneObject? DisabledIcon;
    public Label? Title;
    public Picture? Thumbnail;
    public SceneObject? Placeholder;

    public MissionInfo? infoScreen;
    public SceneObject? loadingScreen;

    private IMissionService _missionService = null!;
    private IPersistanceService _persistanceService = null!;
    private ISceneService _sceneService = null!;
    private IS3Service _s3Service = null!;
    private INetworkConnectionService _networkConnectionService = null!;
    private SceneObject? _infoScreenObject;
    private bool _playing;

    /// <summary>The mission that the row shows now; a late answer for another one leaves the row alone.</summary>
    public int ShowingId { get; set; } = -1;

    public void SetData(MissionListItemState data, SceneObject? infoScreen, SceneObject? loadingScreen, Action? hideFilters)
    {
        // Set first, so that an answer still on its way for the previous mission no longer
        // matches.
        ShowingId = data.Id;
        // Clears the last mission's picture and makes the empty one fully transparent, so that the
        // placeholder shows until SetThumbnail.
        if (Thumbnail is not null)
            (Thumbnail.Sprite, Thumbnail.Color) = (null, new Color(0, 0, 0, 0));
        Placeholder?.Active = true;
        Show(DownloadButton, true);
        Show(PlayButton, false);
        DownloadingIcon?.Active = false;
        // The row is reused. A listener left behind would act on the mission that it showed
        // before.
        foreach (var button in (Button?[])[DownloadButton, PlayButton, DirectionsButton, InfoButton])
            button?.Clicked.RemoveAllListeners();
        Title?.Text = data.Name?.ToString() ?? "";
        _infoScreenObject = infoScreen;
        // The info screen is usually searched while hidden, hence the inactive objects.
        this.infoScreen = infoScreen?.FindInChildren<MissionInfo>(includeInactive: true);
        this.loadingScreen = loadingScreen;
        DirectionsButton?.Clicked.Listen(() => OnDirectionsButtonClicked(data.Lat, data.Lng));
        InfoButton?.Clicked.Listen(() =>
        {
            hideFilters?.Invoke();
            OnInfoButtonClicked(data);
        });

        if (data.IsDownloaded)
        {
            ShowPlay(data.Id);
            return;
        }

        // Gives the download button no listener. The call that started the download switches the
        // row to Play when it finishes, provided that the row shows this mission at that time.
        if (_missionService.IsDownloading(data.Id))
        {
            DownloadingIcon?.Active = true;
            return;
        }

        Show(PlayButton, false);
        Show(DownloadButton, true);
        // Read once while the row is filled. Offline, the button is disabled and has no listener,
        // and stays so until SetData runs again.
        var online = _networkConnectionService.CanUseFullNetwork;
        DownloadButton.Interactable = online;
        DownloadIcon?.Active = online;
        DisabledIcon?.Active = !online;
        if (online)
            DownloadButton.Clicked.Listen(() => OnDownloadButtonClicked(data.Id).Forget());
    }

    public void SetThumbnail(Texture picture)
    {
        if (Thumbnail is null)
            return;
        Thumbnail.Texture = picture;
        Thumbnail.Rect.Pivot = new Vector2(0.5f);
        Thumbnail.Color = Color.White;

        // A picture with clear parts would show the sign through them.
        Placeholder?.Active = false;
    }

    /// <summary>Shows the picture if the row still shows the mission that asked for it.</summary>
    public void SetThumbnailFor(int missionId, Texture picture)
    {
        // Suppose the row asked for mission 5 and was then filled with mission 9. The picture of 5
        // arrives, 5 differs from 9, and it is ignored. The row itself may also have been
        // destroyed meanwhile.
        if (missionId == ShowingId && Object.Exists())
            SetThumbnail(picture);
    }

    public async Task OnDownloadButtonClicked(int missionId)
    {
        // A second click while the first download runs would start it again.
        if (_missionService.IsDownloading(missionId))
            return;
        DownloadingIcon?.Active = true;
        try
        {
            await _missionService.DownloadMission(missionId);
            // During the wait the row may have been given another mission or destroyed. The
            // download still counts; just this row is left alone.
            if (ShowingId != missionId || !Object.Exists())
                return;
            DownloadingIcon?.Active = false;
            ShowPlay(missionId);
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            if (ShowingId != missionId || !Object.Exists())
                return;
            // Puts the download button back, so that the user can try again. The error is logged
            // in any case, but the message appears just when the row still shows this mission.
            DownloadingIcon?.Active = false;
            Show(DownloadButton, true);
            ShowErrorMessage("Title/ERROR", "Message/MISSION_LOAD_FAIL");
        }
    }

    public async Task OnPlayButtonClicked(int missionId)
    {
        // A second tap during the update would load the mission and change the screen twice.
        if (_playing)
            return;
        _playing = true;
        try
        {
            // A stored mission that lacks what every map needs is not given out, and Play would otherwise do nothing.
            if (_persistanceService.GetMission(missionId) is not { } mission)
            {
                ShowErrorMessage("Title/ERROR", "Message/MISSION_INCOMPLETE");
                return;
            }

            // Not awaited, so a slow or missing picture does not hold up the start of the mission.
            DisplayLoadingImage(mission).Forget();
            // An outdated copy is still playable. It is updated when the network allows, and if
            // that fails the local copy is used.
            if (_networkConnectionService.CanUseFullNetwork && mission.IsOutdated)
            {
                try
                {
                    await _missionService.UpdateMission(missionId);
                }
                catch (Exception failure)
                {
                    Log.Info("Failed to update mission: " + failure.Message + ". Loading local copy instead.");
                }
            }

            // The mission has to be loaded before the change of screen, because the game screen
            // works on the current mission.
            _missionService.LoadMissionFromStorage(mission.Id);
            _sceneService.GotoScreen(SceneService.SCENE_Game, true);
        }
        finally
        {
            // Cleared on the early return and after a failure too, or Play would stay dead for
            // this row.
            _playing = false;
        }
    }

    public void OnInfoButtonClicked(MissionListItemState data)
    {
        if (infoScreen is null)
            return;
        infoScreen.SetData(data);
        // The animator is looked up under the info screen's root, not under the MissionInfo found
        // inside it. The texts are already filled in when it opens.
        _infoScreenObject?.FindInChildren<UIAnimator>(includeInactive: true)?.On = true;
    }

    public void OnDirectionsButtonClicked(double lat, double lng) => WebMapSearch.Open(lat, lng);

    public async Task DisplayLoadingImage(MissionResponse mission)
    {
        try
        {
            var splash = loadingScreen?.Child("Panel/SplashImage")?.Get<Picture>();
            if (splash is null || mission.LoadingImage is not { } image)
                return;
            // Decoding the picture takes most of a frame, and the frame of the tap on Play already starts the next screen.
            splash.Texture = await _s3Service.FetchAssetAsTexture(image);
            splash.Rect.Pivot = new Vector2(0.5f);
            // Switched on after the picture is set, so the overlay does not appear with an empty
            // or earlier picture. A mission without a loading picture does not bring it up here.
            UIAnimator.Switch(loadingScreen, true);
        }
        catch (Exception failure)
        {
            Log.Warning("The mission's loading picture cannot be shown: " + failure.Message);
        }
    }

    public void ShowErrorMessage(string title, string message) =>
        ZUVModalManager.Instance?.CreateModalView(
            new ZUVModalData(Translations.Get(title), Translations.Get(message))
            {
                type = ZUV_Modal_Type.One_Button,
                master = true,
                audioData = new ZUVAudioData(),
            },
            overloadText: false);

    protected override void OnWake()
    {
        var app = App.Instance;
        _missionService = app.Resolve<IMissionService>();
        _persistanceService = app.Resolve<IPersistanceService>();
        _sceneService = app.Resolve<ISceneService>();
        _s3Service = app.Resolve<IS3Service>();
        _networkConnectionService = app.Resolve<INetworkConnectionService>();
    }

    private static void Show(Button? button, bool shown) => button?.Object.Active = shown;

    /// <summary>
    /// Adds a listener without clearing the button, relying on SetData to have removed those of
    /// earlier missions.
    /// </summary>
    private void ShowPlay(int missionId)
    {
        Show(DownloadButton, false);
        Show(PlayButton, true);
        PlayButton.Clicked.Listen(() => OnPlayButtonClicked(missionId).Forget());
    }
}
