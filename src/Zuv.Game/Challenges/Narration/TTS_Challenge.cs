/*
 * The narration service is resolved once on waking, and ValidateTTS asks it for permission at each
 * call; it only ever switches the panel on.
 */
namespace Zuv.Game.Challenges;

/// <summary>Turns a challenge screen's narration panel on when the player wants narration.</summary>
public class TTS_Challenge : Component
{
    public SceneObject? ttsParent;
    public UIAnimator? TTSAnimator;
    public TTSController? Controller;

    private App? _app;
    private ITTSService? _ttsService;

    public void ValidateTTS()
    {
        if (_ttsService?.CheckSettingsServiceForTTSPermission() == true && TTSAnimator is not null)
            TTSAnimator.On = true;
    }

    /// <summary>
    /// Overrides must call the base, or ValidateTTS finds no service and does nothing.
    /// </summary>
    protected virtual void PrepareOnCreation()
    {
        _app = Stage.Find<App>();
        _ttsService = _app?.Resolve<ITTSService>();
    }

    protected sealed override void OnWake() => PrepareOnCreation();
}
