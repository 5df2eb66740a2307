/*
 * Derives an object's lengths from its sprite's width over height, taken as 1 without a sprite. In
 * the first two modes Measure works out one length from the other, and Arrange sets it; in the
 * parent modes Measure gives null, so Arrange fits the rectangle to its parent.
 */
namespace Zuv.Engine.Ui;

/// <summary>Which length gives way to keep an object's proportions.</summary>
public enum AspectMode
{
    HeightFromWidth,
    WidthFromHeight,
    InsideParent,
    CoverParent,
}

/// <summary>Keeps its object's proportions.</summary>
public sealed class AspectFit : LayoutComponent, IArranger, IMeasurable
{
    public AspectMode Mode { get; set => Set(ref field, value); }

    /// <summary>Width over height: that of the sprite in the object's picture.</summary>
    private float Proportion => Get<Picture>()?.Sprite?.Size is { } size ? size.X / size.Y : 1;

    public Extent? Measure(int axis) => (Mode, axis) switch
    {
        (AspectMode.HeightFromWidth, 1) => new Extent(Rect.Width / Proportion, Rect.Width / Proportion),
        (AspectMode.WidthFromHeight, 0) => new Extent(Rect.Height * Proportion, Rect.Height * Proportion),
        _ => null,
    };

    void IArranger.Arrange(int axis)
    {
        if (Measure(axis) is { } extent)
        {
            Layout.SetLength(Rect, axis, extent.Preferred);
        }
        else if (Mode is AspectMode.InsideParent or AspectMode.CoverParent && Transform.Parent is UiRect parent)
        {
            // In a parent of 200 by 100 with proportion 1, inside gives 100 by 100 and cover 200
            // by 200. The anchors span the parent, so its size is subtracted: inside passes (-100,
            // 0).
            var other = parent.Height * Proportion;
            var width = Mode == AspectMode.InsideParent ? MathF.Min(parent.Width, other) : MathF.Max(parent.Width, other);
            Rect.Place(Vector2.Zero, Vector2.One, default, new Vector2(width, width / Proportion) - parent.Area.Size);
        }
    }
}
