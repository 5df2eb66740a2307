/*
 * Subscribes to the mission and challenge-closing events from start to destruction, and closes
 * through its own animator when a challenge panel closes.
 */
namespace Zuv.Game.Map;

/// <summary>A hint panel that closes itself along with the map's other panels.</summary>
public sealed class MissionSiteHintPanelTutorial : Component
{
    public List<SceneObject> glowObjects = [];

    public void SetGlow()
    {
    }

    protected override void OnStart()
    {
        Mission.Started += MissionStarted;
        ZUVManager.ChallengeClosedAnimate += Close;
    }

    /// <summary>
    /// Unhooks both handlers, so a closing challenge cannot call into a destroyed panel.
    /// </summary>
    protected override void OnDestroy()
    {
        Mission.Started -= MissionStarted;
        ZUVManager.ChallengeClosedAnimate -= Close;
    }

    private static void MissionStarted()
    {
    }

    private void Close() => ZUVManager.AnimateClosedHandler(Get<UIAnimator>());
}
