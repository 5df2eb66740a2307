/*
 * Tests scroll views, a pager and a recycling list through drags, flings, taps and the wheel.
 * Scrolling places content of a given height inside the 1000 by 1000 Window, so the furthest
 * position is the content's height less 1000. Tests act, let time pass for coasting or settling,
 * and then read positions. Numbers is the row source for the recycling list, which asks it for
 * heights and filled rows.
 */
namespace Zuv.Tests;

public class ScrollingTests : ControlTest
{
    private static readonly Rect Window = new(0, 0, 1000, 1000);

    [Fact]
    public void ADragScrollsInsteadOfClickingAndAFlingCoastsToTheEnd()
    {
        var (view, button, clicks) = (new ScrollView(), new Button(), 0);
        button.Clicked.Listen(() => clicks++);
        Show(Scrolling(view, Window, 2500, Block(new(0, 0, 1000, 2500), button)));
        // Without a fling the view stays where the finger left it, even a second later. The button
        // fills the content, so both drags start on it and neither may click.
        Drag(new(500, 200), new(0, 400));
        StepSeconds(1);
        Assert.Equal(400, view.Position.Y, 1f);
        // The finger alone would bring the view to 400 + 600 = 1000. Coasting covers the rest, and
        // the end at 2500 - 1000 = 1500 stops it.
        Drag(new(500, 200), new(0, 600), frames: 6, fling: true);
        StepSeconds(3);
        Assert.Equal((0, 1), (clicks, MathF.Round(view.NormalizedPosition.Y, 4)));
        Assert.Equal(1500, view.Position.Y, 0.01f);
    }

    [Fact]
    public void APullPastTheTopResistsAndSpringsBackAndTheWheelStaysWithin()
    {
        var view = new ScrollView();
        Show(Scrolling(view, Window, 2000));
        // The finger is kept down, so the position shows the pull itself: 600 of travel moves the
        // content by at most 330. Springing back waits for the release.
        Drag(new(500, 900), new(0, -600), lift: false);
        Assert.InRange(view.Position.Y, -330, -150);
        Touches.Release(new(500, 300));
        StepSeconds(1);
        Assert.Equal(0, view.Position.Y, 0.01f);
        Touches.TurnWheel(-50);
        StepSeconds(1);
        Assert.Equal(1000, view.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(typeof(ScrollView))]
    [InlineData(typeof(ScrollRectEx))]
    public void AListInAPagerKeepsUprightDragsAndPassesSidewaysOnesOn(Type listType)
    {
        var list = (ScrollView)Activator.CreateInstance(listType)!;
        var dots = Block(new(0, 1200, 1000, 100), new RowLayout());
        var pager = new Pager { Dots = dots, DotTemplate = new(() => Block(new(0, 0, 100, 100), new Toggle())) };
        Show(Scrolling(pager, Window, 0, Scrolling(list, Window, 3000), Block(Window), Block(Window)), dots);
        // Mostly upright, so the list takes all of it and the 30 sideways don't move the pager.
        Drag(new(500, 200), new(30, 400));
        // A tenth of a page without a fling is too little, and the pager returns to page 0. The
        // short, quick one below turns the page.
        Drag(new(800, 500), new(-100, 0));
        StepSeconds(1);
        Assert.Equal((0, 400), (pager.Page, MathF.Round(list.Position.Y)));

        Drag(new(800, 500), new(-150, 0), frames: 3, fling: true);
        StepSeconds(1);
        Assert.Equal((1, 1000), (pager.Page, MathF.Round(pager.Position.X)));

        var toggles = dots.FindAllInChildren<Toggle>();
        Tap(toggles[2]);
        // A second tap on the chosen dot must leave it on and the page unchanged.
        Tap(toggles[2]);
        Assert.Equal([false, false, true], toggles.Select(dot => dot.IsOn));
        Assert.Equal(2, pager.Page);
    }

    [Fact]
    public void ARecyclingListShowsAnyOfManyRowsWithAFewObjects()
    {
        var source = new Numbers { RowCount = 5000 };
        var (view, list) = (new ScrollView(), new RecyclingList { Source = source, Spacing = 20 });
        Show(Scrolling(view, Window, 0));
        view.Object.Add(list);
        Step();
        list.JumpTo(3000);
        Step();
        // A row takes 180 + 20 = 200, so five fill the window. The texts are sorted because the
        // order of reused objects needn't be the order of rows.
        Assert.Equal(["3000", "3001", "3002", "3003", "3004"], Sight.Texts().Select(text => text.Label.Text).Order());
        Assert.InRange(view.Content.Object.Children.Count, 5, 9);

        source.RowCount = 2;
        // The kept position lies far beyond two rows, so it has to be pulled back. The rows are
        // right at once, without a step.
        list.Reload(keepPosition: true);
        Assert.Equal(["0", "1"], Sight.Texts().Select(text => text.Label.Text).Order());
    }

    private sealed class Numbers : IListSource
    {
        private readonly Template _row = new(() => SceneObject.Ui("Row", new Label()));

        public int RowCount { get; set; }

        public float RowHeight(int index) => 180;

        public SceneObject RowAt(RecyclingList list, int index)
        {
            // A taken row may have shown another index before, so its text is set every time.
            var row = list.Take(_row);
            row.Require<Label>().Text = $"{index}";
            return row;
        }
    }
}
