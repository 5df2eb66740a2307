namespace Zuv.Tests;

/// <summary>A canvas on a screen where a unit is a pixel, with bare controls and a finger to work them.</summary>
public abstract class ControlTest : EngineTest
{
    protected ControlTest()
    {
        Display.Resize(1080, 1920);
        Sheet = Stage.Spawn(SceneObject.Ui("Canvas", new Canvas()));
    }

    protected SceneObject Sheet { get; }

    /// <summary>A detached box, placed from its parent's bottom left.</summary>
    protected static SceneObject Block(Rect area, params ReadOnlySpan<Component> components)
    {
        var block = SceneObject.Ui("Block", [new Picture(), .. components]);
        block.Rect.Place(default, default, area.Center, area.Size);
        return block;
    }

    protected static SceneObject Scrolling(ScrollView view, Rect area, float contentHeight, params ReadOnlySpan<SceneObject> items)
    {
        var content = SceneObject.Ui("Content").Holding(items);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.Place(Vector2.UnitY, Vector2.One, default, new Vector2(0, contentHeight));
        view.Content = content.Rect;
        return Block(area, new Clip(), view).Holding(content);
    }

    protected static void Tap(Component target) => TapAt(target.Rect.WorldArea.Center);

    /// <summary>Unless it is a fling, the finger rests before it lifts.</summary>
    protected static void Drag(Vector2 from, Vector2 way, int frames = 10, bool fling = false, bool lift = true)
    {
        Touches.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Touches.Move(from + (way * i / frames));
            Step();
        }

        Step(fling ? 0 : 20);
        if (lift)
            Touches.Release(from + way);
        Step();
    }

    protected static void Strike(Key key, bool shift = false, bool control = false)
    {
        Keyboard.Press(key, shift, control);
        Step();
    }

    protected static void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }

    protected void Show(params ReadOnlySpan<SceneObject> objects)
    {
        Sheet.Holding(objects);
        Step();
    }
}
