/*
 * Gathers the children that take part and leaves their sizes and places to the derived class,
 * adding the padding around them. Layout arranges axis 0 through the whole tree before axis 1, so
 * heights may depend on settled widths.
 */
namespace Zuv.Engine.Ui;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : LayoutComponent, IArranger, IMeasurable
{
    private readonly List<UiRect> _members = [];

    public Edges Padding { get; set => Set(ref field, value); }
    public Align Alignment { get; set => Set(ref field, value); }

    public Extent? Measure(int axis)
    {
        var content = MeasureMembers(Members(), axis);
        // Flexible is dropped, so the members' claims on spare room do not pass to an outer group.
        return new Extent(content.Min + Padding.Total[axis], content.Preferred + Padding.Total[axis]);
    }

    void IArranger.Arrange(int axis) => PlaceMembers(Members(), axis);

    internal static bool TakesPart(SceneObject child) =>
        child is { Active: true, Transform: UiRect } && child.Get<LayoutSize>() is not { Enabled: true, Ignored: true };

    protected override void OnChildrenChanged() => Layout.Invalidate(Object);

    private protected abstract Extent MeasureMembers(List<UiRect> members, int axis);

    private protected abstract void PlaceMembers(List<UiRect> members, int axis);

    private protected float InnerLength(int axis) => Rect.Area.Size[axis] - Padding.Total[axis];

    /// <summary>Puts a child at a distance from the padding's left or top edge.</summary>
    private protected void Place(UiRect child, int axis, float distance, float length)
    {
        var (corner, offset, size) = (Vector2.UnitY, child.Offset, child.Area.Size);
        size[axis] = length;
        // The offset is that of the pivot, with y upwards: top padding 10, distance 20, length 40
        // and pivot 0.5 give -50.
        offset[axis] = axis == 0
            ? Padding.Left + distance + (length * child.Pivot.X)
            : -Padding.Top - distance - (length * (1 - child.Pivot.Y));
        child.Place(corner, corner, offset, size);
    }

    /// <summary>
    /// The one list is refilled at each call, so a result holds until the next.
    /// </summary>
    private List<UiRect> Members()
    {
        _members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (TakesPart(Object.Children[i]))
                _members.Add(Object.Children[i].Rect);
        }

        return _members;
    }
}
