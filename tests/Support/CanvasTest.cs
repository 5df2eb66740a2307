namespace Zuv.Tests;

/// <summary>An engine with one screen canvas, on a 540x960 display: two units to a pixel.</summary>
public abstract class CanvasTest : EngineTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected CanvasTest() => Screen = Stage.Spawn(SceneObject.Ui("Screen", new Canvas()));

    protected SceneObject Screen { get; }

    /// <summary>Adds a child at a distance from its parent's bottom left corner.</summary>
    protected static SceneObject Put(SceneObject parent, Rect area, params Component[] components)
    {
        var node = SceneObject.Ui("Child", components);
        node.Rect.Place(default, default, area.Center, area.Size);
        return Stage.Spawn(node, parent);
    }

    protected static Color PixelAt(int x, int y) => FrameRenderer.Capture().GetPixel(x, y);
}
