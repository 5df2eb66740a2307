/*
 * Turns a scroll view into a row of pages, each as wide as the viewport, and keeps a row of dots
 * in step with it. Each late update compares the page count and viewport size with those last laid
 * out, and lays everything out again if they differ. Drags, the wheel, dots and callers all turn
 * pages through GoTo, which limits the page, moves the view and marks the dot.
 */
namespace Zuv.Engine.Ui;

/// <summary>A sideways scroll view that lays out the content's active children as pages, and comes to rest on one.</summary>
public class Pager : ScrollView
{
    private const float FlickSpeed = 500;
    private const float WheelPause = 0.35f;

    private readonly HashSet<Toggle> _wired = [];
    /// <summary>
    /// No page count is ever -1, so this value forces a layout at the next late update.
    /// </summary>
    private (int Pages, Vector2 Size) _laidOut = (-1, default);
    private float _turnedAt = float.NegativeInfinity;

    public Pager() => (Horizontal, Vertical) = (true, false);

    /// <summary>The parent of the dots: a toggle for each page, in order.</summary>
    public SceneObject? Dots { get; set; }

    /// <summary>With this the pager makes the dots itself; a single page gets none.</summary>
    public Template? DotTemplate { get; set; }

    public int Page { get; private set; }

    public int PageCount
    {
        get
        {
            var (children, count) = (Content.Object.Children, 0);
            for (var i = 0; i < children.Count; i++)
                count += children[i].Active ? 1 : 0;
            return count;
        }
    }

    public void Next() => GoTo(Page + 1);

    public void Previous() => GoTo(Page - 1);

    public void GoTo(int page, bool atOnce = false)
    {
        // The lower limit is applied last, so that a pager without pages stays at 0 rather than
        // -1.
        Page = Math.Max(0, Math.Min(page, PageCount - 1));
        if (atOnce)
            Position = new Vector2(Page * Viewport.Width, 0);
        else
            GlideTo(new Vector2(Page * Viewport.Width, 0));
        ShowDots();
    }

    /// <summary>Lays out the pages and takes up new dots. It happens by itself when the count or the size changes.</summary>
    public void Refresh()
    {
        var (count, width) = (PageCount, Viewport.Width);
        _laidOut = (count, Viewport.Area.Size);
        Content.Pivot = new Vector2(0, 0.5f);
        Content.Place(default, Vector2.UnitY, default, new Vector2(count * width, 0));
        // Adding the pivot puts a page's left edge at index * width whatever its pivot: at width
        // 1000, page 2 with pivot 0.5 is offset by 2500 and spans 2000 to 3000.
        foreach (var (index, page) in Content.Object.Children.Where(child => child.Active).Index())
            page.Rect.Place(default, Vector2.UnitY, new Vector2((index + page.Rect.Pivot.X) * width, 0), new Vector2(width, 0));
        MakeDots(count > 1 ? count : 0);
        WireDots();
        GoTo(Page, atOnce: true);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        if (IsDragging)
            return;
        var place = Position.X / MathF.Max(1, Viewport.Width);
        // A slow drag turns the page past a quarter of its width: from page 1, 1.3 becomes 1.55
        // and rounds to 2, while 1.2 becomes 1.45 and goes back. A flick goes to the next page its
        // way, 1.2 to 2 or to 1; staying under a half keeps it from skipping one.
        var lean = MathF.Abs(Velocity.X) > FlickSpeed ? MathF.CopySign(0.499f, Velocity.X) : 0.25f * MathF.Sign(place - Page);
        GoTo((int)MathF.Round(place + lean));
    }

    public override void OnWheel(PointerEvent pointer)
    {
        // A single turn of the wheel can send many events, so those within the pause are dropped.
        if (IsDragging || Clock.Time - _turnedAt < WheelPause)
            return;
        _turnedAt = Clock.Time;
        GoTo(Page - MathF.Sign(pointer.Wheel));
    }

    protected override void OnEnable() => _laidOut = (-1, default);

    protected override void OnLateUpdate()
    {
        if (_laidOut != (PageCount, Viewport.Area.Size))
            Refresh();
        base.OnLateUpdate();
    }

    private List<Toggle> DotToggles() => Dots?.FindAllInChildren<Toggle>() ?? [];

    private void MakeDots(int count)
    {
        if (Dots is null || DotTemplate is null)
            return;
        // The loop reads the count anew each time, so a dot must leave its parent at once for it
        // to end.
        while (Dots.Children.Count > count)
            Dots.Children[^1].DestroyNow();
        while (Dots.Children.Count < count)
            Dots.Holding(DotTemplate.Build());
    }

    private void WireDots()
    {
        _wired.RemoveWhere(static dot => dot.IsDestroyed);
        // Adding to the set picks out just the new dots, so none is wired twice. The index is
        // looked up on each change, since dots may have come or gone.
        foreach (var dot in DotToggles().Where(_wired.Add))
            dot.Changed.Wire(_ => GoTo(DotToggles().IndexOf(dot)));
    }

    private void ShowDots()
    {
        // Set silently, because a raised change would call GoTo again.
        foreach (var (index, dot) in DotToggles().Index())
            dot.SetSilently(index == Page);
    }
}
