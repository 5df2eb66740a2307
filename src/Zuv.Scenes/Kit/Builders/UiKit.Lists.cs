namespace Zuv.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>
    /// A padded column that scrolls. It takes the height that is left, unless it is given one or <see cref="UpTo"/>.
    /// </summary>
    public static SceneObject Scroll(params ReadOnlySpan<SceneObject> children) => Scroll(new ScrollView(), children);

    /// <summary>The same, worked by a scroll view of one's own kind.</summary>
    public static SceneObject Scroll(ScrollView view, params ReadOnlySpan<SceneObject> children)
    {
        var content = Column(children).Pad(Gap.Large).Dock(Align.Top);
        var height = new ContentHeight(content.Rect);
        return Scroller(view, content.With(height.Watcher())).With(height).Holding(ScrollBar(view));
    }

    /// <summary>A scroll with a <see cref="RecyclingList"/>, whose source gives the rows.</summary>
    public static SceneObject LongList(ScrollView? view = null) =>
        Scroller(view ??= new ScrollView(), Stack().Height(0).Dock(Align.Top)).Named("List").Holding(ScrollBar(view))
            .With(new RecyclingList { Spacing = Gap.Medium, Padding = Gap.Large });

    /// <summary>Pages side by side, above their dots.</summary>
    public static SceneObject Pager(params ReadOnlySpan<SceneObject> pages)
    {
        const float DotsHeight = 72;
        var dots = Row().Named("Dots").Spaced(0).Centered().Height(DotsHeight).Dock(Align.Bottom);
        var pager = new Pager { Dots = dots, DotTemplate = new Template(PageDot) };
        var node = Scroller(pager, Stack(pages)).Named("Pager").Holding(dots);
        pager.Viewport.Stretch(bottom: DotsHeight);
        return node;
    }

    /// <summary>A dot that turns to its page when tapped; it is drawn small, but takes a finger's tap.</summary>
    public static SceneObject PageDot()
    {
        var mark = Box(Palette.Forest, Sizes.Round).Named("Mark").Size(32).Inactive();
        return Box(Color.Clear).Named("Dot").Size(Sizes.Tap).Holding(Box(Color.Hex(0xB9AD8F), Sizes.Round).Size(22), mark)
            .With(new Toggle { Mark = mark });
    }

    /// <summary>Hands out the object that holds the children of a scroll, a list or a pager.</summary>
    public static SceneObject ContentInto(this SceneObject node, out SceneObject content)
    {
        node.Into(out ScrollView view);
        content = view.Content.Object;
        return node;
    }

    /// <summary>
    /// A burst from the middle of its parent, each time it is enabled or its <see cref="Particles"/> are played.
    /// </summary>
    public static SceneObject Confetti(bool playsOnEnable = true) => Node("Confetti", new Particles
    {
        Shape = ParticleShape.Confetti,
        Palette = [Palette.Sun, Palette.Leaf, Color.Hex(0xE2553F), Color.Hex(0x5DB4D1), Color.Hex(0x9B7BD4)],
        PlaysOnEnable = playsOnEnable,
        Burst = 110,
        Life = (1.6f, 2.6f),
        Speed = (700, 2200),
        Spread = 110,
        Gravity = 1300,
        Drag = 1.8f,
        Spin = 360,
        Size = 36,
    }).Fill();

    private static SceneObject Scroller(ScrollView view, SceneObject content)
    {
        view.Content = content.Named("Content").Rect;
        return Box(Color.Clear).Named("Scroll").Tall().Holding(Stack(content).Named("Viewport").Clipped()).With(view);
    }

    private static SceneObject ScrollBar(ScrollView view) =>
        Stack(Box(Palette.Forest.WithAlpha(0.5f), Sizes.Round).With(new ScrollIndicator { View = view })).Named("Scroll bar")
            .Width(10).Dock(Align.Right, new Edges(0, Gap.Small, 10, Gap.Small)).Untappable();
}
