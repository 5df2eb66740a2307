namespace Zuv.Game.Ui;

/// <summary>Shares the width of the grid on its object out among the grid's columns.</summary>
public sealed class GridLayoutWidth : Component
{
    /// <summary>Keeps the cells' height; otherwise they are square.</summary>
    public bool useHeightDefined;

    private GridLayout? gridLayoutGroup;
    private int cellCount;

    protected override void OnStart()
    {
        gridLayoutGroup = Get<GridLayout>();
        cellCount = gridLayoutGroup?.Columns ?? 0;
        OnResized();
    }

    protected override void OnResized()
    {
        if (gridLayoutGroup is not { } grid || cellCount <= 0 || Transform is not UiRect rect)
            return;
        var width = (rect.Width - (grid.Spacing.X * (cellCount - 1)) - grid.Padding.Total.X) / cellCount;
        grid.CellSize = new Vector2(width, useHeightDefined ? grid.CellSize.Y : width);
    }
}
