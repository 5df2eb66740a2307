/*
 * Presents the current mission: texts, thumbnail, directions and back buttons, and a row for each
 * credited image and sound. OnStart passes the mission to SetData, which runs Fill: the texts
 * appear at once, the thumbnail is awaited, and the buttons and credits follow. Separately, the
 * animator's state changes switch narration on and off through CreateTTS and RemoveTTS, which
 * subclasses can override.
 */
namespace Zuv.Game.Missions;

/// <summary>The current mission's facts and picture, a way to its start, and a credit for each of its pictures and sounds.</summary>
public class MissionInfoWithAttribution : Component
{
    public Picture? Thumbnail;
    public Label? Name;
    public Label? WelcomeMessage;
    public Label? Directions;
    public Label? SafetyInfo;
    public SceneObject? WelcomePanel;
    public SceneObject? DirectionsPanel;
    public SceneObject? SafetyPanel;
    public SceneObject? WelcomeLinebreak;
    public SceneObject? DirectionsLinebreak;
    public SceneObject? SafetyLinebreak;
    public Button? DirectionsButton;
    public Button? BackButton;
    public SceneObject? CreditsContainer;
    public Template? CreditTemplate;
    public SceneObject? NarrationPanel;
    public UIAnimator? Switch;

    /// <summary>
    /// Set in OnWake, so a subclass that overrides OnWake must call the base before it uses them.
    /// </summary>
    protected IMissionService _missionService = null!;
    protected IS3Service _s3Service = null!;
    protected ITTSService _ttsService = null!;

    public void SetData(MissionResponse? mission) => Fill(mission).Forget();

    public void OnDirectionsButtonClicked(double latitude, double longitude) => WebMapSearch.Open(latitude, longitude);

    /// <summary>
    /// Makes both buttons deaf after one press; the next Fill that gets far enough wires them
    /// again.
    /// </summary>
    public void BackButton_Clicked()
    {
        DirectionsButton?.Clicked.RemoveAllListeners();
        BackButton?.Clicked.RemoveAllListeners();
    }

    /// <summary>
    /// Adds rows to whatever the container already holds, images first and then sounds. Each row
    /// gets one source and null for the other, because AttributionView prefers the image when it
    /// has one.
    /// </summary>
    public void SetAttributions(MissionResponse mission)
    {
        if (CreditTemplate is null)
            return;
        foreach (var image in mission.GetAllImages())
            Stage.Spawn(CreditTemplate, CreditsContainer).Get<AttributionView>()?.SetAttribution(image, null);
        foreach (var sound in mission.GetAllAudio())
            Stage.Spawn(CreditTemplate, CreditsContainer).Get<AttributionView>()?.SetAttribution(null, sound);
    }

    /// <summary>
    /// Narration needs both a shown view and the user's permission; in each other case it is
    /// removed.
    /// </summary>
    public void AnimatorStateChangedHandler(bool shown)
    {
        if (shown && _ttsService.CheckSettingsServiceForTTSPermission())
            CreateTTS();
        else
            RemoveTTS();
    }

    public virtual void CreateTTS() => UIAnimator.Switch(NarrationPanel, true);

    public virtual void RemoveTTS() => UIAnimator.Switch(NarrationPanel, false);

    protected override void OnWake()
    {
        _missionService = App.Instance.Resolve<IMissionService>();
        _s3Service = App.Instance.Resolve<IS3Service>();
        _ttsService = App.Instance.Resolve<ITTSService>();
    }

    protected override void OnStart()
    {
        // With no current mission, Fill only clears the button listeners.
        SetData(_missionService.CurrentMission);
        Switch?.StateChanged += AnimatorStateChangedHandler;
    }

    protected override void OnDestroy() => Switch?.StateChanged -= AnimatorStateChangedHandler;

    private async Task Fill(MissionResponse? mission)
    {
        // Cleared before anything else, so that filling the view again does not stack listeners
        // and one click does not open the map twice.
        DirectionsButton?.Clicked.RemoveAllListeners();
        BackButton?.Clicked.RemoveAllListeners();
        if (mission is null)
            return;
        Name?.Text = mission.Name?.ToString() ?? "";
        MissionSection.Show(WelcomeMessage, WelcomePanel, WelcomeLinebreak, mission.WelcomeMessage?.ToString());
        MissionSection.Show(Directions, DirectionsPanel, DirectionsLinebreak, mission.Directions?.ToString());
        MissionSection.Show(SafetyInfo, SafetyPanel, SafetyLinebreak, mission.SafetyInfo?.ToString());
        // A mission without a thumbnail skips the await and goes straight on to the buttons and
        // credits.
        if (mission.Thumbnail is { } thumbnail)
        {
            try
            {
                // Decoded on a worker: the map opens in the same frame, and the credits can come in a later one.
                var picture = await _s3Service.FetchAssetAsTexture(thumbnail);
                if (Thumbnail is not null)
                    (Thumbnail.Texture, Thumbnail.Color, Thumbnail.Rect.Pivot) = (picture, Color.White, new Vector2(0.5f));
            }
            catch (Exception failure)
            {
                Log.Error("The mission's thumbnail cannot be shown: " + failure.Message);
                return;
            }
        }

        // The view can be destroyed while the thumbnail loads; without this check, credit rows
        // would be spawned for a closed view.
        if (!Object.Exists())
            return;
        // The listener captures this mission, so the button keeps its coordinates even if the
        // current mission changes.
        DirectionsButton?.Clicked.Listen(() => OnDirectionsButtonClicked(mission.StartLat, mission.StartLng));
        BackButton?.Clicked.Listen(BackButton_Clicked);
        SetAttributions(mission);
    }
}
