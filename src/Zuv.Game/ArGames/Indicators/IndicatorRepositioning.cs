namespace Zuv.Game.ArGames;

/// <summary>Keeps an item's indicator away while the item is hidden, and switches or removes it.</summary>
public sealed class IndicatorRepositioning : Component
{
    public void VisibilityChangedHandler(bool visible)
    {
        Log.Info($"IndicatorRepositioning VisibilityChangedHandler: {Object.Name} : {visible}");
        Get<TargetIndicator>()?.offScreenSpriteHide = !visible;
    }

    public void EnableIndicator(bool enable)
    {
        if (Get<TargetIndicator>() is not { } indicator)
            return;
        (indicator.enableStandardTracking, indicator.offScreenSpriteHide) = (enable, !enable);
    }

    public void RemoveUIIndicator() => Get<TargetIndicator>()?.tiParentSceneObject.OrNull()?.Destroy();
}
