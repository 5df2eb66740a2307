/*
 * Switches the narration control on or off each time the panel's animator turns on, as the speech
 * permission allows, and passes the panel's moments on as static events, which listeners can hear
 * without a reference to it. The animator subscription lasts from OnStart to OnDestroy, and both
 * overrides run the base's step first.
 */
namespace Zuv.Game.Ui;

/// <summary>The field agent's information panel: its narration, and news of its sections.</summary>
public class AgentInfoController : ClosingPanel
{
    public Label? AgentInfoTitle;
    public Label? AboutInfoText;
    public Label? AboutChallengeGroupsText;
    public Label? ViewTutorialText;
    public SceneObject? ttsParent;

    [Inject] private readonly ITTSService _ttsService = null!;

    public static event Action? InfoStarted;
    public static event Action? ChallengeGroupsStarted;
    public static event Action? Closed;

    public virtual void CreateTTS() => UIAnimator.Switch(ttsParent, true);

    public virtual void RemoveTTS() => UIAnimator.Switch(ttsParent, false);

    public void StopTtsPlay()
    {
        if (_ttsService.CheckSettingsServiceForTTSPermission())
            ttsParent?.Get<TTSController>()?.RefreshAutoplay();
    }

    public void OnStarted() => InfoStarted?.Invoke();

    public void OnChallengeGroupsStarted() => ChallengeGroupsStarted?.Invoke();

    public void OnClosed() => Closed?.Invoke();

    protected override void OnStart()
    {
        base.OnStart();
        Get<UIAnimator>()?.StateChanged += AgentInfoHandler;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Get<UIAnimator>()?.StateChanged -= AgentInfoHandler;
    }

    private void AgentInfoHandler(bool on)
    {
        // Turning off leaves the narration control as it was. The permission is asked again at the
        // next opening, so a changed setting takes effect then.
        if (on && _ttsService.CheckSettingsServiceForTTSPermission())
            CreateTTS();
        else if (on)
            RemoveTTS();
    }
}
