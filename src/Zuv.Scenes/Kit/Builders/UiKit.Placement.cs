namespace Zuv.Scenes.Kit;

public static partial class UiKit
{
    public static SceneObject Size(this SceneObject node, float side) => node.Size(side, side);

    public static SceneObject Size(this SceneObject node, float width, float height) => node.Width(width).Height(height);

    public static SceneObject Width(this SceneObject node, float width)
    {
        var wishes = Wishes(node);
        (wishes.MinWidth, wishes.PreferredWidth, wishes.MaxWidth, wishes.FlexibleWidth) = (width, width, width, 0);
        return FixLength(node, 0, width);
    }

    public static SceneObject Height(this SceneObject node, float height)
    {
        var wishes = Wishes(node);
        (wishes.MinHeight, wishes.PreferredHeight, wishes.MaxHeight, wishes.FlexibleHeight) = (height, height, height, 0);
        return FixLength(node, 1, height);
    }

    public static SceneObject MinHeight(this SceneObject node, float height)
    {
        Wishes(node).MinHeight = height;
        return node;
    }

    /// <summary>In a row: takes the width that the others leave, shared by weight.</summary>
    public static SceneObject Wide(this SceneObject node, float weight = 1)
    {
        var wishes = Wishes(node);
        (wishes.MinWidth, wishes.PreferredWidth, wishes.MaxWidth, wishes.FlexibleWidth) = (0, 0, null, weight);
        return node;
    }

    /// <summary>In a column: takes the height that the others leave, shared by weight.</summary>
    public static SceneObject Tall(this SceneObject node, float weight = 1)
    {
        var wishes = Wishes(node);
        (wishes.MinHeight, wishes.PreferredHeight, wishes.MaxHeight, wishes.FlexibleHeight) = (0, 0, null, weight);
        return node;
    }

    /// <summary>As high as its content, up to a limit; there a scroll begins to scroll and a text to shrink.</summary>
    public static SceneObject UpTo(this SceneObject node, float height)
    {
        var wishes = Wishes(node);
        (wishes.MinHeight, wishes.PreferredHeight, wishes.MaxHeight, wishes.FlexibleHeight) = (null, null, height, 0);
        return node;
    }

    /// <summary>In a column: only as wide as its content.</summary>
    public static SceneObject Snug(this SceneObject node, float maxWidth = 984)
    {
        Wishes(node).MaxWidth = maxWidth;
        return node;
    }

    /// <summary>Covers its parent but for the margins, whatever the parent's layout.</summary>
    public static SceneObject Fill(this SceneObject node, Edges margins = default)
    {
        Wishes(node).Ignored = true;
        node.Rect.Stretch(margins.Left, margins.Top, margins.Right, margins.Bottom);
        return node;
    }

    /// <summary>
    /// Pins it, at its own size, to a point of its parent. The distances run inwards, or right and up from a middle.
    /// </summary>
    public static SceneObject At(this SceneObject node, Align place, float x = 0, float y = 0)
    {
        var anchor = AnchorOf(place);
        node.Rect.Pivot = anchor;
        node.Rect.Place(anchor, anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y), node.Rect.Size);
        return Floating(node, fitsWidth: true, fitsHeight: true);
    }

    /// <summary>
    /// Lays it along the Top, Bottom, Left or Right edge of its parent, or across the Center, at its own thickness.
    /// </summary>
    public static SceneObject Dock(this SceneObject node, Align edge, Edges margins = default)
    {
        var (rect, anchor) = (node.Rect, AnchorOf(edge));
        var along = edge is Align.Left or Align.Right ? 1 : 0;
        var (min, max, size) = (anchor, anchor, rect.Size);
        (min[along], max[along], size[along]) = (0, 1, -margins.Total[along]);
        var (lower, upper) = (new Vector2(margins.Left, margins.Bottom), new Vector2(margins.Right, margins.Top));
        rect.Pivot = anchor;
        rect.Place(min, max, (lower * (Vector2.One - anchor)) - (upper * anchor), size);
        return Floating(node, fitsWidth: along == 1, fitsHeight: along == 0);
    }

    public static SceneObject Pad(this SceneObject node, float horizontal, float vertical) =>
        node.Pad(new Edges(horizontal, vertical));

    public static SceneObject Pad(this SceneObject node, Edges padding) =>
        node.Set<LayoutGroup>(group => group.Padding = padding);

    public static SceneObject Spaced(this SceneObject node, float gap) => node.Set<LayoutGroup>(group =>
    {
        (group as LineLayout)?.Spacing = gap;
        (group as GridLayout)?.Spacing = new Vector2(gap);
    });

    /// <summary>Aligns a text in its rectangle, or the children of a row or a column.</summary>
    public static SceneObject Aligned(this SceneObject node, Align alignment) => node.Get<Label>() is null
        ? node.Set<LayoutGroup>(group => group.Alignment = alignment)
        : node.Set<Label>(label => label.Alignment = alignment);

    public static SceneObject Centered(this SceneObject node) => node.Aligned(Align.Center);

    private static LayoutSize Wishes(SceneObject node) => node.GetOrAdd<LayoutSize>();

    private static Vector2 AnchorOf(Align place) => new(place.Share().X, 1 - place.Share().Y);

    private static SceneObject Floating(SceneObject node, bool fitsWidth, bool fitsHeight)
    {
        Wishes(node).Ignored = true;
        if (node.Get<IMeasurable>() is not null)
        {
            var fit = node.GetOrAdd<FitContent>();
            (fit.Width, fit.Height) = (fitsWidth, fitsHeight);
        }

        return node;
    }

    private static SceneObject FixLength(SceneObject node, int axis, float length)
    {
        var rect = node.Rect;
        var (min, max, size) = (rect.AnchorMin, rect.AnchorMax, rect.Size);
        min[axis] = max[axis] = (min[axis] + max[axis]) / 2;
        size[axis] = length;
        rect.Place(min, max, rect.Offset, size);
        return node;
    }
}
