/*
 * Builds the legend from rows and opens and closes it together with its modal background.
 * ShowChallengeInfo and HideChallengeInfo drive the three animators through Switch, tell the modal
 * background's listeners and handle the read-aloud control. The static events link the legend to
 * other code: MarkerInfoStarted also comes back to this class, which then shows the read-aloud
 * control if the settings permit it.
 */
namespace Zuv.Game.Map;

/// <summary>The map's legend: what each kind of marker means.</summary>
public class MissionMapInfoList : Component
{
    public List<TempChallengeMarkerData> rows = [];
    public SceneObject? scrollViewContent;
    public Template? challengeRowTemplate;
    public Template? clusterRowTemplate;
    public Template? lineBreakTemplate;
    public SceneObject? missionMapInfoPopup;
    public SceneObject? ttsParent;
    public UIAnimator? ChallengeInfoAnimator;
    public UIAnimator? ModalBackgroundAnimator;
    public UIAnimator? ScrollviewAnimator;
    public Label? title;

    private ITTSService _ttsService = null!;
    private INewSettingsService _settingsService = null!;

    public static event Action? MapInfoClosed;
    public static event Action? MarkerInfoStarted;

    /// <summary>Whether a kind of icon is one of the challenge markers' looks.</summary>
    public static bool IsChallengeMarkerType(MarkerIcon icon) =>
        icon.markerType is EMarkerType.Other or EMarkerType.Completed or EMarkerType.Partial or EMarkerType.Cluster;

    public void ShowChallengeInfo()
    {
        ModalBackgroundPanel.StateChanged?.Invoke(true);
        Switch(true);
        // Unlike the handler of MarkerInfoStarted, this path also requires an animator on
        // ttsParent.
        if (_settingsService.IsTTSEnabled && ttsParent?.Get<UIAnimator>() is not null)
            CreateTTS();
    }

    public void HideChallengeInfo()
    {
        ModalBackgroundPanel.StateChanged?.Invoke(false);
        Switch(false);
        // Raised after the animators were told to close, so listeners must not take it to mean
        // that the closing animation has ended.
        MapInfoClosed?.Invoke();
        RemoveTTS();
    }

    public void OnStarted() => MarkerInfoStarted?.Invoke();

    public void ClosePopup() => missionMapInfoPopup?.DestroyNow();

    public virtual void CreateTTS() => UIAnimator.Switch(ttsParent, true);

    public virtual void RemoveTTS() => UIAnimator.Switch(ttsParent, false);

    protected override void OnWake()
    {
        _ttsService = App.Instance.Resolve<ITTSService>();
        _settingsService = App.Instance.Resolve<INewSettingsService>();
    }

    protected override void OnStart()
    {
        // Both events are static and outlive this component, so OnDestroy must remove each handler
        // added here.
        MarkerInfoStarted += ChallengeInfoStartedHandler;
        ZUVManager.ChallengeClosedAnimate += CloseLegend;
        for (var i = 0; i < rows.Count; i++)
        {
            var template = rows[i].markerType == EMarkerType.Cluster ? clusterRowTemplate : challengeRowTemplate;
            // The data is handed over right after spawning because the row reads it only once, in
            // its OnStart.
            if (template is not null && scrollViewContent is not null)
                Stage.Spawn(template, scrollViewContent).Get<MissionMapInfoItem>()?.setData(rows[i]);
            // Breaks go between rows and not after the last: three rows get two breaks.
            if (i < rows.Count - 1 && lineBreakTemplate is not null && scrollViewContent is not null)
                Stage.Spawn(lineBreakTemplate, scrollViewContent);
        }
    }

    protected override void OnDestroy()
    {
        MarkerInfoStarted -= ChallengeInfoStartedHandler;
        ZUVManager.ChallengeClosedAnimate -= CloseLegend;
    }

    private void Switch(bool on)
    {
        ChallengeInfoAnimator?.On = on;
        ModalBackgroundAnimator?.On = on;
        ScrollviewAnimator?.On = on;
    }

    private void ChallengeInfoStartedHandler()
    {
        if (_ttsService.CheckSettingsServiceForTTSPermission())
            CreateTTS();
    }

    /// <summary>
    /// Closes the animator on this object itself, which is looked up at the time of the call and
    /// not taken from the fields.
    /// </summary>
    private void CloseLegend() => ZUVManager.AnimateClosedHandler(Get<UIAnimator>());
}
