namespace Zuv.Engine.Ui;

/// <summary>Lays out what has changed, before each frame is drawn: first the widths, then the heights that follow.</summary>
public static class Layout
{
    private const int MaxArrangements = 10_000;

    private static readonly List<SceneObject> Stale = [];
    private static SceneObject? _arranging;

    /// <summary>How often a tree has been laid out; it stands still while the screen does.</summary>
    public static int Count { get; private set; }

    /// <summary>Asks for the object, and the groups that it is in, to be laid out again before the next frame.</summary>
    public static void Invalidate(SceneObject? node)
    {
        if (node is not { IsLive: true })
            return;
        node = Outermost(node);
        if (node != _arranging && node.Get<IArranger>() is not null && !Stale.Contains(node))
            Stale.Add(node);
    }

    /// <summary>Does the waiting work now, so that sizes can be read. An object that is given need not be live.</summary>
    public static void Refresh(SceneObject? node = null)
    {
        if (_arranging is not null)
            return;
        Canvas.FitAll();
        if (node is { IsLive: false })
            ArrangeWholeTree(node);
        Invalidate(node);
        for (var turn = 0; Stale.Count > 0 && turn < MaxArrangements; turn++)
        {
            var next = Stale[0];
            Stale.RemoveAt(0);
            if (next.IsLive)
                Log.Guard(Outermost(next), Arrange);
        }
    }

    /// <summary>What an object asks for along an axis (0 is x, 1 is y). One that has no wishes keeps its size.</summary>
    public static Extent Measure(SceneObject node, int axis, float? ownLength = null)
    {
        var wishes = node.Get<LayoutSize>() is { Enabled: true } given ? given : null;
        Extent? content = null;
        for (var i = 0; content is null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and IMeasurable measurable)
                content = measurable.Measure(axis);
        }

        var own = ownLength ?? node.Rect.Area.Size[axis];
        return wishes?.Apply(axis, content, own) ?? content ?? new Extent(own, own);
    }

    internal static LayoutGroup? GroupOf(SceneObject node) =>
        node.Parent?.Get<LayoutGroup>() is { Enabled: true } group && LayoutGroup.TakesPart(node) ? group : null;

    internal static void SetLength(UiRect rect, int axis, float length)
    {
        if (axis == 0)
            rect.Width = length;
        else
            rect.Height = length;
    }

    private static SceneObject Outermost(SceneObject node)
    {
        while (GroupOf(node) is { } group)
            node = group.Object;
        return node;
    }

    private static void ArrangeWholeTree(SceneObject top)
    {
        foreach (var node in top.SelfAndDescendants().Where(node => node == top || GroupOf(node) is null))
            Arrange(node);
    }

    private static void Arrange(SceneObject root)
    {
        Count++;
        _arranging = root;
        try
        {
            Arrange(root, 0);
            Arrange(root, 1);
        }
        finally
        {
            _arranging = null;
        }
    }

    private static void Arrange(SceneObject node, int axis)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and IArranger fitter and not LayoutGroup)
                fitter.Arrange(axis);
        }

        if (node.Get<LayoutGroup>() is not { Enabled: true } group)
            return;
        ((IArranger)group).Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (LayoutGroup.TakesPart(node.Children[i]))
                Arrange(node.Children[i], axis);
        }
    }
}
