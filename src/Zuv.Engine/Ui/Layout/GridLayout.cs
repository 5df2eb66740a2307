namespace Zuv.Engine.Ui;

/// <summary>Puts children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>With a number of columns, a width of 0 shares the room out. A height of 0 makes the cells square.</summary>
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>At 0, as many as fit.</summary>
    public int Columns { get; set => Set(ref field, value); }

    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((InnerLength(0) + Spacing.X + 0.01f) / MathF.Max(1, CellSize.X + Spacing.X)));

    private protected override Extent MeasureMembers(List<UiRect> members, int axis)
    {
        if (axis == 1)
            return new Extent(Span(RowCount(members), 1), Span(RowCount(members), 1));
        if (CellSize.X <= 0)
            return default;
        return new Extent(Span(Math.Max(1, Columns), 0), Span(Columns > 0 ? Columns : members.Count, 0));
    }

    private protected override void PlaceMembers(List<UiRect> members, int axis)
    {
        var (columns, cell) = (ColumnCount, CellLength(axis));
        var used = Span(axis == 0 ? Math.Min(columns, members.Count) : RowCount(members), axis);
        var start = (InnerLength(axis) - used) * Alignment.Share()[axis];
        for (var i = 0; i < members.Count; i++)
            Place(members[i], axis, start + ((axis == 0 ? i % columns : i / columns) * (cell + Spacing[axis])), cell);
    }

    private int RowCount(List<UiRect> members) => (members.Count + ColumnCount - 1) / ColumnCount;

    private float Span(int cells, int axis) => cells == 0 ? 0 : (cells * (CellLength(axis) + Spacing[axis])) - Spacing[axis];

    private float CellLength(int axis) =>
        CellSize[axis] > 0 ? CellSize[axis]
        : axis == 1 ? CellLength(0)
        : ((InnerLength(0) + Spacing.X) / ColumnCount) - Spacing.X;
}
