/*
 * Lays a white picture under the sorter game's screen and compares pixels, to show that the bar at
 * the top darkens it right up to the edges.
 */
namespace Zuv.Tests;

public sealed class ArScreenBarTests : GameTest
{
    [Fact]
    public void The_bar_over_the_camera_reaches_the_screens_edges_so_that_nothing_of_the_view_peeks_in_beside_its_buttons()
    {
        Boot();
        var screen = Stage.Spawn(SceneObject.Ui("Screen", new Canvas()));
        Stage.Spawn(SceneObject.Ui("View", new Picture { Texture = Texture.FromPixels(1, 1, [255, 255, 255, 255]) }).Fill(), screen);
        Stage.Spawn(ArScreens.Sorter(), screen);
        StepSeconds(1);

        var open = Pixel(3, 480);
        // Pixel counts y upwards from the bottom, so 958 is one row below the top edge.
        foreach (var (x, y) in new[] { (3, 910), (270, 958), (536, 930) })
            Assert.True(Pixel(x, y).R < open.R - 0.3f, $"the view shows at ({x}, {959 - y}) from the top left");
    }

    private static Color Pixel(int x, int y) => FrameRenderer.Capture().GetPixel(x, y);
}
