namespace Zuv.Scenes.Gallery;

/// <summary>Numbered steps, a strip that scrolls sideways inside the page, and a grid laid out in screen shares.</summary>
internal sealed class ListsPage : IGalleryPage
{
    private static readonly string[] Steps = ["Find the pond", "Sit very still", "Count the herons"];
    private static readonly string[] Finds = ["leaf", "tree", "flag", "star", "heart", "binoculars"];

    public string Title => "Lists";
    public string Symbol => "list";
    public int Order => 24;

    public SceneObject Build() => Scroll(Numbered(), Strip(), GridOfFinds());

    private static SceneObject Numbered() =>
        Card([.. Steps.Select(step => Row(Subheading().Colored(Palette.SunDeep).With(new IndexContentItem()).Width(80), Text().Saying(step).Wide()))])
            .Spaced(Gap.Small).With(new IndexManager());

    private static SceneObject Strip() => Scroll(
            new ScrollRectEx { Horizontal = true, Vertical = false },
            Row([.. Finds.Select(find => Card(IconDisc(find), Caption().Saying(find).Bold().Centered()).Size(240, 260))]).Spaced(Gap.Small))
        .Height(340);

    private static SceneObject GridOfFinds()
    {
        var grid = new ListCreator
        {
            columns = 3,
            itemHeightPercent = 0.09f,

            // The screen's shares, measured from the page's margin.
            padding = new Padding { right = 0.09f, middle = 0.03f, top = 0.01f, bottom = 0.01f },
        };
        var cells = Finds.Select(Cell);
        return Stack(Stack([.. cells]).Named("Finds").With(grid, new Script { Starts = grid.Reposition })).Height(400);
    }

    // The grid places each cell by its top left corner.
    private static SceneObject Cell(string find)
    {
        var cell = Box(Palette.Mint, Sizes.ControlRadius).Holding(Icon(find, Palette.Forest, 96).At(Align.Center));
        cell.Rect.Pivot = Vector2.UnitY;
        return cell;
    }
}
