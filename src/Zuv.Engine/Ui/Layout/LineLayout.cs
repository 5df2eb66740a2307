namespace Zuv.Engine.Ui;

/// <summary>Lines children up from the left; each is as large as it asks to be.</summary>
public sealed class RowLayout() : LineLayout(0);

/// <summary>Stacks children from the top; unless told otherwise, each takes the whole width.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout()
        : base(1) => ExpandWidth = true;
}

/// <summary>A row or a column. Short of room, children shrink towards their least; spare room goes to the flexible.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly List<Extent> _extents = [];
    private readonly int _along;

    private protected LineLayout(int along) => _along = along;

    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>Makes every child flexible in width, but those that have a greatest width.</summary>
    public bool ExpandWidth { get; set => Set(ref field, value); }

    private protected override Extent MeasureMembers(List<UiRect> members, int axis)
    {
        var gaps = axis == _along ? Spacing * Math.Max(0, members.Count - 1) : 0;
        var total = new Extent(gaps, gaps);
        _extents.Clear();
        foreach (var member in members)
        {
            var each = ExtentOf(member, axis);
            _extents.Add(each);
            total = axis == _along
                ? new Extent(total.Min + each.Min, total.Preferred + each.Preferred, total.Flexible + each.Flexible)
                : new Extent(MathF.Max(total.Min, each.Min), MathF.Max(total.Preferred, each.Preferred));
        }

        return total;
    }

    private protected override void PlaceMembers(List<UiRect> members, int axis)
    {
        var (total, room, share) = (MeasureMembers(members, axis), InnerLength(axis), Alignment.Share()[axis]);
        if (axis != _along)
        {
            for (var i = 0; i < members.Count; i++)
            {
                var (min, preferred, flexible) = _extents[i];
                var length = MathF.Max(min, flexible > 0 ? room : MathF.Min(room, preferred));
                Place(members[i], axis, (room - length) * share, length);
            }

            return;
        }

        var spare = MathF.Max(0, room - total.Preferred);
        var comfort = Maths.InverseLerp(total.Min, total.Preferred, room);
        var distance = total.Flexible > 0 ? 0 : spare * share;
        for (var i = 0; i < members.Count; i++)
        {
            var (min, preferred, flexible) = _extents[i];
            var length = float.Lerp(min, preferred, comfort) + (flexible > 0 ? spare * flexible / total.Flexible : 0);
            Place(members[i], axis, distance, length);
            distance += length + Spacing;
        }
    }

    private Extent ExtentOf(UiRect member, int axis)
    {
        var limit = member.Object.Get<LayoutSize>() is { Enabled: true } size ? axis == 0 ? size.MaxWidth : size.MaxHeight : null;
        if (axis != 0 || !ExpandWidth || limit is not null)
            return Layout.Measure(member.Object, axis);

        // The length that an expanded child was last given is no wish of its own.
        var extent = Layout.Measure(member.Object, axis, ownLength: 0);
        return extent with { Flexible = extent.Flexible > 0 ? extent.Flexible : 1 };
    }
}
