namespace Zuv.Game.ArGames;

/// <summary>Hides or shows the edge indicator of the item it is on.</summary>
public sealed class IndicatorOffScreen : Component
{
    public void ShowOffScreenSprite() => Get<TargetIndicator>()?.offScreenSpriteHide = false;

    public void HideIndicator()
    {
        if (Get<TargetIndicator>() is not { } indicator)
            return;
        (indicator.offScreenSpriteHide, indicator.hideOffScreenCenteredSprite) = (true, true);
    }
}
