namespace Zuv.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>A UI object that fills its parent until something places it.</summary>
    public static SceneObject Node(string name, params ReadOnlySpan<Component> components)
    {
        var node = SceneObject.Ui(name, components);
        node.Rect.Stretch();
        return node;
    }

    /// <summary>A canvas over the whole screen; see <see cref="Depth"/> for the order.</summary>
    public static SceneObject ScreenCanvas(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        SceneObject.Ui(name, new Canvas { SortOrder = order }).Holding(children);

    /// <summary>Children on top of each other, each placed by its own anchors. It has no size of its own.</summary>
    public static SceneObject Stack(params ReadOnlySpan<SceneObject> children) =>
        Node("Stack", new LayoutSize { MinWidth = 0, MinHeight = 0 }).Holding(children);

    /// <summary>A stack that keeps clear of the notch and the system's bars.</summary>
    public static SceneObject Safe(params ReadOnlySpan<SceneObject> children) =>
        Node("Safe area", new SafeAreaFit()).Holding(children);

    /// <summary>Children take the whole width, unless they have one of their own; those are centred.</summary>
    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) =>
        Node("Column", new ColumnLayout { Spacing = Gap.Medium, Alignment = Align.Top }).Holding(children);

    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) =>
        Node("Row", new RowLayout { Spacing = Gap.Medium, Alignment = Align.Left }).Holding(children);

    /// <summary>Equal cells that share the width; a height of 0 makes them square.</summary>
    public static SceneObject Grid(int columns, float cellHeight, params ReadOnlySpan<SceneObject> children) =>
        Node("Grid", new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(0, cellHeight),
            Spacing = new Vector2(Gap.Medium)
        })
            .Holding(children);

    /// <summary>Takes whatever room is left.</summary>
    public static SceneObject Spacer() => Node("Spacer").Wide().Tall();

    public static SceneObject Spacer(float length) => Node("Spacer").Size(length);

    public static SceneObject Divider() => Box(Palette.Line, 2).Named("Divider").Untappable().Height(3);

    /// <summary>A plain shape, which stops taps.</summary>
    public static SceneObject Box(Color color, float radius = 0) => Stack().Named("Box").Backed(color, radius);

    /// <summary>A padded column on a white, rounded, softly shadowed ground.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Named("Card").Pad(40).Backed(Palette.White, Sizes.CardRadius).Shadowed();

    /// <summary>Warm paper with a faint meadow along the bottom; it stops taps.</summary>
    public static SceneObject PaperBackdrop() => Box(Palette.Paper).Named("Backdrop").Fill()
        .Holding(Art("scenery/meadow").Set<Picture>(picture => picture.Fit = PictureFit.Stretch).Height(300).Dock(Align.Bottom));

    /// <summary>Sky, hills and a trail, for the menus' front pages; it stops taps.</summary>
    public static SceneObject LandscapeBackdrop() =>
        Node("Backdrop", new Picture { Sprite = Sprite.Load("scenery/landscape"), Fit = PictureFit.Cover }).Fill();

    /// <summary>Darkens what lies behind, and stops its taps.</summary>
    public static SceneObject Dim() => Box(Palette.Dim).Named("Dim").Fill();

    /// <summary>A whole screen on paper: a bar, and below it a column without padding, usually of one scroll.</summary>
    public static SceneObject Page(SceneObject topBar, params ReadOnlySpan<SceneObject> body) => Stack(
        PaperBackdrop(),
        Safe(Column(body).Named("Body").Spaced(0).Fill(new Edges(0, Sizes.TopBar, 0, 0)), topBar.Dock(Align.Top))).Named("Page");

    /// <summary>The green band at the top, with a title by term and a button named "Back" if there is a way back.</summary>
    public static SceneObject TopBar(string title, Action? back = null, params ReadOnlySpan<SceneObject> actions) =>
        TopBar(Heading(title), back is null ? null : BackButton().OnClick(back), actions);

    /// <summary>
    /// For a title that code sets, or a leading button of one's own. Icon buttons turn white here. A long title keeps to one
    /// line, smaller, where two would crowd the bar on a narrow phone.
    /// </summary>
    public static SceneObject TopBar(SceneObject title, SceneObject? leading, params ReadOnlySpan<SceneObject> actions)
    {
        var band = Box(Palette.Forest).Named("Band").Shadowed().Fill(new Edges(0, -300, 0, 0));
        var bar = Row(band, leading ?? Spacer(Gap.Small), title.Colored(Palette.White).Sized(56).ShrinksToOneLine(TypeSize.Body).Aligned(Align.Left).Wide());
        foreach (var button in bar.Holding(actions).FindAllInChildren<BareIcon>(includeInactive: true))
            button.Icon.Color = Palette.White;
        return bar.Named("Top bar").Pad(24, Gap.Small).Spaced(Gap.Small).Height(Sizes.TopBar);
    }

    /// <summary>A padded column for the buttons that stay at the bottom of a page.</summary>
    public static SceneObject Footer(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Named("Footer").Pad(new Edges(Gap.Large, Gap.Medium, Gap.Large, Gap.Large));
}
