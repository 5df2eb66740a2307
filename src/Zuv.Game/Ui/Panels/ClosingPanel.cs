namespace Zuv.Game.Ui;

/// <summary>A component whose panel is switched off when the hub asks all of a challenge's panels to close.</summary>
public abstract class ClosingPanel : Component
{
    protected override void OnStart() => ZUVManager.ChallengeClosedAnimate += ClosePanel;

    protected override void OnDestroy() => ZUVManager.ChallengeClosedAnimate -= ClosePanel;

    private void ClosePanel() => ZUVManager.AnimateClosedHandler(Get<UIAnimator>());
}
