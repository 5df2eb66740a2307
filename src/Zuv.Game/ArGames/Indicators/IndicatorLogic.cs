namespace Zuv.Game.ArGames;

/// <summary>Shows the items' edge indicators once the play area is set up, and hides them while something is held.</summary>
public sealed class IndicatorLogic : Component
{
    public List<IndicatorOffScreen> items = [];

    public void ItemSpawnedHandler(SceneObject item)
    {
        if (item.OrNull()?.Get<IndicatorOffScreen>() is not { } indicator)
            return;
        items.Add(indicator);
        if (PlayAreaManager.Instance?.PlaceholderPlayAreaSetupState == PlayAreaSetupState.Complete)
            indicator.ShowOffScreenSprite();
        else
            indicator.HideIndicator();
    }

    public void ObjectGrabbedHandler()
    {
        items.RemoveAll(item => !item.Exists());
        items.ForEach(item => item.HideIndicator());
    }

    public void ObjectReleasedHandler()
    {
        items.RemoveAll(item => !item.Exists());
        foreach (var item in items.Where(item => item.Get<IArGrabbable>() is { IsGrabbable: true }))
            item.ShowOffScreenSprite();
    }
}
