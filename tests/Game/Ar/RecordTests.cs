/*
 * Checks that Item takes its label, scale and orientation from the different challenge records,
 * with defaults where they give none, and that ArContainer and ScaleValue report their contents.
 */
namespace Zuv.Tests;

public sealed class RecordTests : EngineTest
{
    [Fact]
    public void ItemsAndGroupsAreBuiltFromTheChallenge()
    {
        // The orientation arrives as text with spaces and must map to the enum value; a missing
        // description becomes an empty string.
        var item = new Item(new ArSorterContainerItem { Addressable = new() { Label = "fox" }, Orientation = "Can Fall Over", Scale = Scale.LG });
        Assert.Equal(("fox", Scale.LG, Orientation.CanFallOver, ""), (item.Label, item.Scale, item.Orientation, item.Description));
        Assert.Equal(Orientation.AlwaysStanding, new Item(new ArSorterContainer { Scale = Scale.XS }).Orientation);
        // A platform brings no scale of its own here and gets XL.
        Assert.Equal(Scale.XL, new Item(new Platform(), new Addressable { Label = "step" }).Scale);

        Template.Define("Test/Tub", () => new SceneObject("Tub"));
        var handles = Enumerable.Range(0, 4).Select(_ => ContentCatalogue.Load("Test/Tub")).ToList();
        Finish(handles[^1].Task);
        var group = new ArContainer { Container = handles[0], Items = [handles[1], handles[2], handles[3]] };
        // The container's handle comes first, then the items in their order.
        Assert.Equal(handles, group.GetHandlesBase());

        var presets = new ScaleValue { XS = 0.1f, SM = 0.3f, MD = 0.5f, LG = 0.7f, XL = 1 };
        Assert.Equal((0.1f, 1f), (presets.MinValue(), presets.MaxValue()));
    }
}
