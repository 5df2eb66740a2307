/*
 * Starts a mission's map screen and strings its pieces together. OnWake resolves the services that
 * the later methods use. OnStart then needs a current mission: it sets the scan range, queues Load
 * on the main thread, shows the welcome and asks for the player's position. Load waits for the
 * picture before it starts the markers and the revealer, so the greeting does not depend on the
 * picture's arrival.
 */
using System.Collections;
using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>
/// The root of the mission map: it greets the player, lays the map picture, then makes the markers and starts the reveal.
/// </summary>
public class ZUVMap : Component
{
    public UIMapView? mMapView;
    public ZUVMapMarkerManager? mMapMarkers;
    public UnfoundChallengeTracker? challengeTracker;
    public ZUVChallengeRevealer? challengeRevealer;

    private App _app = null!;
    private IMissionService _missionService = null!;
    private ISceneService _sceneService = null!;
    private INewSettingsService _settingsService = null!;

    public bool CenterMap() => mMapView is not null;

    /// <summary>The locate button: the camera never follows the player by itself.</summary>
    public void HandleLocateMe()
    {
        // A missing manager makes the comparison null != true, which holds, so the camera still
        // moves; an answer of true alone blocks it.
        if (mMapView is not null && ZUVManager.instance?.IsTriggerSite() != true)
            challengeRevealer?.MoveCameraToUserLocation();
    }

    /// <summary>
    /// Showing the dialog does not leave the mission; the scene goes back when the dialog runs its
    /// right callback.
    /// </summary>
    public void ExitMission(string message) =>
        ZUVModalManager.Show(new ZUVModalData(null, message)
        {
            type = ZUV_Modal_Type.One_Button,
            rightText = "@tovrel - Error",
            right = () => _sceneService.GoBackScene(false, false),
        });

    protected override void OnWake()
    {
        _app = App.Instance;
        _missionService = _app.Resolve<IMissionService>();
        _sceneService = _app.Resolve<ISceneService>();
        _settingsService = _app.Resolve<INewSettingsService>();
        if (ArUtility.Instance is { } ar)
            ar.Run(ar.CheckAvailability());
    }

    protected override void OnStart()
    {
        MissionsMenuViewModel.instance?.CloseWallBackgroundHandler();
        if (_missionService.CurrentMission is not { } mission)
        {
            Log.Error("The mission map opened without a current mission.");
            return;
        }

        // The range comes from this mission's map data and is set before Load is queued, so it is
        // in place when the markers are made.
        DistanceToTarget.SetCloseRange(mission.currentMap.scanMeters);
        _app.RunOnMainThread(() => Run(Load(mission)));
        ShowWelcome(mission);
        HandleLocateMe();
    }

    private IEnumerator Load(MissionResponse mission)
    {
        if (mMapView is { } view)
        {
            var laying = view.LoadMaps(mission);
            // A coroutine cannot await a task, so it polls once a frame. IsCompleted is also true
            // for a failed task, hence the separate check for a fault.
            yield return Wait.Until(() => laying.IsCompleted);
            if (laying.IsFaulted)
            {
                Log.Error("The map picture could not be loaded: " + laying.Exception?.GetBaseException().Message);
                // Leaves markers and revealer uninitialised. A picture that LoadMaps reports as
                // unreadable does not come here: that task ends normally and the mission goes on
                // without a picture.
                yield break;
            }
        }

        // Comes after the laying, which sets the map size and offset that UIMapView uses to turn
        // coordinates into positions.
        mMapMarkers?.Initialize(challengeRevealer);
        challengeRevealer?.Initialize();
    }

    private void ShowWelcome(MissionResponse mission)
    {
        var agent = mission.FieldAgent;
        var code = _settingsService.SelectedLocale;
        // Any locale but these three gives null, and the dialog below then gets an empty
        // ZUVAudioData instead of a replacing recording.
        var recording = code switch
        {
            "en" => mission.WelcomeMessageMediaEn,
            "es" => mission.WelcomeMessageMediaEs,
            "fr" => mission.WelcomeMessageMediaFr,
            _ => null,
        };
        var welcome = mission.WelcomeMessage?.In(code);
        if (string.IsNullOrEmpty(welcome))
        {
            // The default text is a format string that takes the mission's name; a null name is
            // put in as empty text.
            var term = ZUVManager.instance?.MessageDefaultWelcomeLocalization ?? "Message/DEFAULT_WELCOME";
            welcome = string.Format(CultureInfo.InvariantCulture, term.ToString(), mission.Name?.In(code));
        }

        var name = agent?.Name?.In(code);
        ZUVModalManager.Instance?.CreateModalView(new ZUVModalData(name, welcome)
        {
            type = ZUV_Modal_Type.Narrative,
            master = true,
            name = name,
            avatarSrc = agent?.bodyImage,
            audioData = recording is null
                ? new ZUVAudioData()
                : new ZUVAudioData { AudioTTSOption = AudioAndTTSOption.Replace, AudioMedia = recording },
        }, false);
    }
}
