/*
 * Ties a banner's animator to the camera state that ARManager announces, and hands its own
 * object's animator to ZUVManager when a challenge closes.
 */
namespace Zuv.Game.Ar;

/// <summary>A banner that shows while the live camera is on.</summary>
public sealed class ARWarning : Component
{
    public UIAnimator? ARWarningAnimator;
    public Label? Message;

    public void ShowARWarning(bool show) => ARWarningAnimator?.On = show;

    protected override void OnStart()
    {
        ARManager.CameraStateChanged += ShowARWarning;
        ZUVManager.ChallengeClosedAnimate += OnChallengeClosed;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling a destroyed banner.
    /// </summary>
    protected override void OnDestroy()
    {
        ARManager.CameraStateChanged -= ShowARWarning;
        ZUVManager.ChallengeClosedAnimate -= OnChallengeClosed;
    }

    private void OnChallengeClosed() => ZUVManager.AnimateClosedHandler(Get<UIAnimator>());
}
