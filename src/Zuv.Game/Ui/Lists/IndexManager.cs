namespace Zuv.Game.Ui;

/// <summary>Numbers the marked labels on and below its object, as it wakes.</summary>
public sealed class IndexManager : Component
{
    protected override void OnWake()
    {
        foreach (var (index, item) in Object.FindAllInChildren<IndexContentItem>().Index())
            item.Get<Label>()?.Text = $"{index + 1}.";
    }
}
