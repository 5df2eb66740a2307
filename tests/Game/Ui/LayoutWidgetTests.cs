/*
 * Checks small layout and control helpers, each placed in blocks that Show puts on screen.
 * Expected positions follow from a screen 1080 wide and 1920 high, with anchors and paddings given
 * as fractions of it. Widgets that react to a change are altered after Show and read again, some
 * of them after a step or a stretch of time.
 */
namespace Zuv.Tests;

public class LayoutWidgetTests : ControlTest
{
    private static readonly Rect Small = new(0, 0, 100, 100);

    [Fact]
    public void AListCreatorFillsRowsFromTheTop()
    {
        var list = new ListCreator { columns = 2, itemHeightPercent = 0.125f };
        // Across: 135 on each side and 270 between leave 540, so each of two columns is 270 wide
        // and the second starts at 135 + 270 + 270 = 675. Down: the rows start at 120 and at 120 +
        // 240 + 120 = 480, and the height is 480 + 240 + 60 = 780.
        list.padding = new Padding { top = 0.0625f, bottom = 0.03125f, left = 0.125f, right = 0.125f, middle = 0.25f };
        Show(Block(Small, list).Holding(Block(Small), Block(Small), Block(Small)));
        list.Reposition();
        Assert.Equal([new(135, -120), new(675, -120), new Vector2(135, -480)], list.Object.Children.Select(cell => cell.Rect.Offset));
        Assert.Equal((270, 240, 780), (list.itemWidth, list.itemHeight, list.Rect.Height));
    }

    [Fact]
    public void GridCellsFollowTheWidth()
    {
        var grid = new GridLayout { Columns = 3, Spacing = new(10), Padding = 20 };
        Show(Block(new(0, 0, 1000, 500), grid, new GridLayoutWidth()));
        // Two paddings of 20 and two gaps of 10 leave 940 of 1000, or 313.33 for each of three
        // cells. At 660 this becomes 600 / 3 = 200. The cell height follows the width, not the
        // block's height of 500.
        Assert.Equal(313.33f, grid.CellSize.Y, 0.01f);
        grid.Rect.Width = 660;
        Assert.Equal(new Vector2(200), grid.CellSize);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.75f)]
    public void ASpanPanelGivesWayToItsNeighbourAndComesBack(bool keepsWidth, float right)
    {
        var (neighbour, panel) = (Block(Small), Block(Small));
        neighbour.Rect.AnchorMax = new Vector2(0.25f, 1);
        panel.Rect.AnchorMax = new Vector2(0.5f, 1);
        panel.Add(new SpanPanel { leftObject = neighbour.Rect, keepRelativeX = keepsWidth });
        Show(neighbour, panel);
        // The left edge moves to the neighbour's right edge at 0.25. Without the kept width the
        // right edge stays at 0.5; with it, the panel shifts to 0.25 + 0.5 = 0.75.
        Assert.Equal((0.25f, right), (panel.Rect.AnchorMin.X, panel.Rect.AnchorMax.X));
        neighbour.Active = false;
        Step();
        // With the neighbour hidden, both variants return to half of the 1080 wide screen.
        Assert.Equal((0, 540), (panel.Rect.AnchorMin.X, panel.Rect.Width));
    }

    [Fact]
    public void ATextShrinksToTheLargestSizeThatFitsOrStopsAtOne()
    {
        var (roomy, hopeless) = (new Label { Text = "A heron waits by the pond", FontSize = 90 }, new Label { Text = "Heron" });
        // The second block has no area at all, so no size can fit and the search has to end at 1.
        Show(Block(new(0, 0, 400, 100), roomy, new TextResizer()), Block(default, hopeless, new TextResizer()));
        Assert.True(roomy.Fits && !roomy.WouldFit(roomy.Text, roomy.FontSize + 1));
        Assert.Equal(1, hopeless.FontSize);
    }

    [Fact]
    public void OnlyActiveEntriesAreNumbered()
    {
        var entries = Enumerable.Range(0, 3).Select(_ => Block(Small, new Label(), new IndexContentItem())).ToArray();
        entries[1].Active = false;
        Show(Block(Small, new IndexManager()).Holding(entries));
        // The inactive middle entry gets no number and leaves no gap, so the third becomes 2.
        Assert.Equal(["1.", "", "2."], entries.Select(entry => entry.Require<Label>().Text));
    }

    [Fact]
    public void AGuardedButtonIsPressedOnceUntilItIsEnabledAgain()
    {
        var (button, guard, clicks) = (new Button(), new ButtonSpam(), 0);
        button.Clicked.Wire(() => clicks++);
        Show(Block(Small, button, guard));
        Tap(button);
        // The guard swallows this second tap; after EnableButton the third counts again, which
        // makes 2.
        Tap(button);
        guard.EnableButton();
        Tap(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AShuffleWorksInPlaceAndReachesEveryOrder()
    {
        List<char> letters = ['a', 'b', 'c'];
        Assert.Same(letters, letters.Shuffle());
        // Three letters have 3! = 6 orders. With a fair shuffle, 300 tries miss one of them with a
        // negligible chance.
        Assert.Equal(6, Enumerable.Range(0, 300).Select(_ => string.Concat("abc".ToList().Shuffle())).Distinct().Count());
    }

    [Fact]
    public void TheRevealOpensByItselfAndAgainAfterClosing()
    {
        // The panels start centred at 450 and 550 and open by 75 each, to 375 and 625. Closing
        // brings the left one back to 450, and it opens again without another call.
        var (left, right) = (Block(new(400, 0, 100, 100)), Block(new(500, 0, 100, 100)));
        var reveal = new RevealAnimation { leftPanelReveal = left, rightPanelReveal = right, middleButton = new Button() };
        Show(Block(Small, reveal.middleButton), left, right, Block(Small, reveal));
        StepSeconds(0.9f);
        Assert.Equal((375, 625), (left.Transform.Position.X, right.Transform.Position.X));
        reveal.CloseReveal();
        StepSeconds(0.4f);
        Assert.Equal(450, left.Transform.Position.X);
        StepSeconds(0.5f);
        Assert.Equal(375, left.Transform.Position.X);
    }
}
