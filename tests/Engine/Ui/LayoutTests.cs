/*
 * Tests automatic layout, text markup and text fitting with hand-computed sizes. Objects are put
 * on the Screen with layout components, Step lets the layout run, and rectangles are read back.
 * The text tests query a Label directly, or feed the letters from Markup.Read to TextRun.BuildAll.
 * The expected numbers depend on a line being 1.2 times the font size, for instance 60 for size
 * 50.
 */
using SkiaSharp;

namespace Zuv.Tests;

public class LayoutTests : CanvasTest
{
    private const string Long = "The grey heron waits in the shallow water until a fish comes close enough to catch.";

    [Fact]
    public void Height_follows_wrapped_text_through_nested_groups_and_only_what_changed_is_redone()
    {
        var card = Put(Screen, new(0, 0, 600, 10), new ColumnLayout { Padding = 20, Spacing = 10 }, new FitContent());
        var row = Put(card, default, new RowLayout { Spacing = 10 });
        var icon = Put(row, new(0, 0, 50, 50));
        var label = Put(row, default, new Label { Text = "Heron", FontSize = 50 }).Require<Label>();
        var footer = Put(card, new(0, 0, 10, 100));
        Put(Screen, default, new ColumnLayout());
        Step();
        // Padding 40, spacing 10 and the footer's 100 make 150; the single text line adds 60,
        // being taller than the icon.
        Assert.Equal(210, card.Rect.Height, 0.01);

        var before = Layout.Count;
        label.Text = Long;
        Step();
        // The longer text must cost one layout run only: the separate column on the Screen isn't
        // laid out again.
        Assert.Equal(before + 1, Layout.Count);
        // The card's inner width is 600 - 40 = 560. Taking off the icon's 50 and a spacing of 10
        // leaves 500 for the label.
        Assert.Equal((50, 500, 560), (icon.Rect.Width, MathF.Round(label.Rect.Width), footer.Rect.Width));
        Assert.True(label is { LineCount: > 2, Fits: true });
        Assert.Equal(150 + (60 * label.LineCount), card.Rect.Height, 0.01);

        row.Active = false;
        // Refresh works at once, without a step. An inactive row gives up its spacing too: 40 +
        // 100 = 140.
        Layout.Refresh(card);
        Assert.Equal(140, card.Rect.Height, 0.01);
    }

    /// <summary>
    /// After the preferred 100, the spare 400 is shared 1 to 3. The ignored child keeps its 7 and
    /// takes no room.
    /// </summary>
    [Fact]
    public void Spare_room_goes_by_weight_and_a_grid_wraps()
    {
        var row = Put(Screen, new(0, 0, 500, 100), new RowLayout());
        Put(row, default, new LayoutSize { PreferredWidth = 100 });
        Put(row, default, new LayoutSize { FlexibleWidth = 1 });
        Put(row, default, new LayoutSize { FlexibleWidth = 3 });
        Put(row, new(0, 0, 7, 7), new LayoutSize { Ignored = true });
        var grid = Put(Screen, new(0, 0, 330, 0), new GridLayout { Spacing = new(10) }, new FitContent());
        var cells = Enumerable.Range(0, 4).Select(_ => Put(grid, default)).ToList();
        Step();
        Assert.Equal([100, 100, 300, 7], row.Children.Select(child => child.Rect.Width));
        // Three cells of 100 with two gaps need 320 of the 330, so the fourth wraps. Its centre
        // lies 100 + 10 + 50 = 160 below the top. At a width of 500 all four need 430 and fit in
        // one row.
        Assert.Equal((210, new Vector2(50, -160)), (grid.Rect.Height, cells[3].Rect.Offset));

        grid.Rect.Width = 500;
        Step();
        Assert.Equal(100, grid.Rect.Height);
    }

    /// <summary>
    /// Tags may close in the wrong order, and a break becomes a newline. Unknown tags, bad values
    /// and lone angle brackets stay as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</b></i><br><color=#f00>c</color><size=150%>d</size>", "ab\ncd")]
    [InlineData("1 < 2 > 0 <heron> <color=nope>", "1 < 2 > 0 <heron> <color=nope>")]
    [InlineData("héron 🐸 <", "héron 🐸 <")]
    public void Only_known_tags_are_taken_out(string text, string plain) =>
        Assert.Equal(plain, new Label { Text = text }.PlainText);

    /// <summary>
    /// Runs are grouped by colour alone: the bold "d" joins "a", and "e" joins the earlier red run.
    /// </summary>
    [Fact]
    public void A_text_is_set_in_a_run_for_each_colour_in_the_order_that_they_first_come()
    {
        List<Letter> letters = [];
        var plain = new TextStyle(FontWeight.Regular, false, false);
        Markup.Read("a<color=red>b<u>c</u></color><b>d</b><color=red>e</color><color=blue>f</color>", plain, 40, true, letters);
        List<TextRun> runs = [];
        TextRun.BuildAll([.. letters.Select((letter, i) => new PlacedLetter(letter, new SKPoint(i * 40, 40)))], 40, runs);

        Assert.Equal([null, Color.Hex(0xFF0000), Color.Hex(0x0000FF)], runs.Select(run => run.Color));
        Assert.Equal([0, 1, 0], runs.Select(run => run.Underlines.Length));
        // The underlined "c" is the third letter, so it starts at 2 * 40 = 80. Its line lies 4.8
        // below the baseline at 40, and Advance is a fraction of the font size.
        Assert.Equal(SKRect.Create(80, 44.8f, letters[2].Advance * 40, 2.4f), runs[1].Underlines[0]);
        // The blobs hold native memory, so each is released here.
        runs.ForEach(run => run.Blob.Dispose());
    }

    [Fact]
    public void Too_much_text_is_reported_unless_it_shrinks_or_ends_in_an_ellipsis()
    {
        var label = Put(Screen, new(0, 0, 600, 110), new Label { Text = Long, FontSize = 60 }).Require<Label>();
        Assert.True(label.IsClipped);
        Assert.True(label.WouldFit("The grey heron"));

        // An ellipsis ends the clipping, but Fits stays false because the whole text still isn't
        // shown. Shrinking makes it fit, and one size larger must fail, so it shrinks no further
        // than needed.
        label.Overflow = TextOverflow.Ellipsis;
        Assert.True(label is { IsClipped: false, Fits: false });
        Assert.InRange(Assert.Single(Sight.Texts()).Area.Height, 1, 55);

        label.AutoSize = true;
        Assert.True(label.Fits);
        Assert.False(label.WouldFit(Long, label.ShownFontSize + 1));
    }

    [Fact]
    public void Every_caret_is_found_again_at_its_place()
    {
        var label = Put(Screen, new(0, 0, 300, 600), new Label { Text = "héron and frogs\n\nswim\n", Alignment = Align.Top })
            .Require<Label>();
        // The end index is included, so the empty line and the place after the last newline need
        // carets of their own.
        for (var index = 0; index <= label.Text.Length; index++)
            Assert.Equal(index, label.IndexAt(label.CaretAt(index).Center));
    }
}
