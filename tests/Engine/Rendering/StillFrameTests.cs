/*
 * Checks when a frame has to be drawn and when the screen may be left as it is. Each test first
 * steps frames until the screen is still, then makes a change or starts something moving, and
 * compares the list of drawn and skipped frames with what it expects. Results depend on the exact
 * number of frames stepped, so an added or removed step shifts the later expectations. The tests
 * share one screen, put together in the constructor, whose label, swatch and textures are kept so
 * that they can be altered afterwards.
 */
namespace Zuv.Tests;

public class StillFrameTests : CanvasTest
{
    private readonly Label _label;
    private readonly Picture _swatch;
    /// <summary>
    /// Kept apart from the Picture that shows it, so a test can alter the pixels without touching
    /// any component.
    /// </summary>
    private readonly Texture _pixels = Texture.FromPixels(1, 1, [0, 128, 0, 255]);
    private readonly Texture _cameraPicture = Texture.FromPixels(1, 1, [200, 200, 0, 255]);

    public StillFrameTests()
    {
        _label = Put(Screen, new(40, 1500, 1000, 200), new Label { Text = "The heron waits.", Color = Color.White }).Require<Label>();
        _swatch = Put(Screen, new(100, 100, 300, 300), new Picture { Color = Red }).Require<Picture>();
        Put(Screen, new(600, 100, 300, 300), new Picture { Texture = _pixels });
        Put(Screen, new(100, 600, 300, 300), new ArBackdrop(_cameraPicture));
    }

    /// <summary>
    /// Every name here needs a case in Change; a name without one would alter nothing, and the test
    /// would fail on its first expected drawn frame.
    /// </summary>
    public static TheoryData<string> Changes =>
        ["text", "colour", "place", "fade", "hide", "pixels", "new picture", "camera picture"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_a_still_spell_is_drawn_and_then_the_screen_is_still_again(string change)
    {
        // Zero means the frame right after the first two was already still.
        Assert.Equal(0, Settle());
        Assert.Equal([false, false, false], Frames(3));
        var before = Screenshot();

        Change(change);

        // The first frame shows the change, the second is for what settles after it, and the third
        // must be still.
        Assert.Equal([true, true, false], Frames(3));
        Assert.NotEqual(before, Screenshot());
    }

    [Fact]
    public void A_tween_is_drawn_in_every_frame_while_it_runs()
    {
        Settle();
        // Half a second is 30 frames at 60 a second, the same count as the check below. Only the
        // last two of the next 30 must be still, which leaves room for the end to settle.
        Tween.Slide(_swatch.Object, new Vector2(100, 900), 0.5f);
        Assert.All(Frames(30), Assert.True);
        Assert.Equal([false, false], Frames(30)[^2..]);
    }

    [Fact]
    public void A_still_screen_is_drawn_again_once_a_second()
    {
        Settle();
        // 180 frames are three seconds. The gaps are checked rather than the positions, so the
        // test does not depend on where in the second Settle stopped.
        var at = DrawnAmong(Frames(180));
        Assert.Equal(3, at.Count);
        Assert.Equal([60, 60], at.Zip(at.Skip(1), (first, next) => next - first));
    }

    [Theory]
    [InlineData("3D")]
    [InlineData("outline")]
    [InlineData("particles")]
    public void What_moves_on_its_own_is_drawn_in_every_frame_until_it_goes(string mover)
    {
        // Spawned before Settle, so that the camera's own arrival is not taken for the mover's
        // drawing.
        Stage.Spawn(new SceneObject("Camera", new Camera()));
        Settle();
        var moving = mover switch
        {
            "3D" => Stage.Spawn(new SceneObject("Box", new MeshView(Shapes.Box(), Material.Lit(Color.White)))),
            "outline" => Stage.Spawn(new SceneObject("Line", new Outline())),
            _ => Put(Screen, new(500, 900, 100, 100), new Particles { Burst = 10, Rate = 30, Loops = true, Speed = (10, 20) }),
        };

        Assert.All(Frames(90), Assert.True);
        moving.DestroyNow();
        // The result is not needed: Settle itself fails if the screen keeps being drawn after the
        // mover has gone.
        Settle();
    }

    [Fact]
    public void A_focused_field_draws_its_caret_as_it_blinks_and_no_frame_between()
    {
        var field = new TextField();
        var text = SceneObject.Ui("Text", field.Label = new Label());
        text.Rect.Stretch();
        Stage.Spawn(text, Put(Screen, new(40, 1000, 1000, 160), field));
        Settle();
        // Focusing accounts for frames 0 and 1. Turn k then falls at 31.8 × k rounded down: 31,
        // 63, 95 and 127. Draws stay closer together than the 60 frames after which a still screen
        // is drawn again, so no such frame joins the list.
        field.Focus();

        // The caret turns on or off every 0.53 s, after 31.8 frames: each turn is drawn, and the frame after it for what settles.
        Assert.Equal([0, 1, 31, 32, 63, 64, 95, 96, 127, 128], DrawnAmong(Frames(130)));
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "text":
                _label.Text = "The heron flew off.";
                break;
            case "colour":
                _swatch.Color = Blue;
                break;
            case "place":
                _swatch.Rect.Place(default, default, new Vector2(250, 600), new Vector2(300, 300));
                break;
            case "fade":
                _swatch.Object.Add(new Fader { Alpha = 0.5f });
                break;
            case "hide":
                _swatch.Object.Active = false;
                break;
            // This case and the camera picture write into a texture already on show, while the new
            // picture case adds an object.
            case "pixels":
                _pixels.SetPixel(0, 0, Blue);
                break;
            case "new picture":
                Put(Screen, new(600, 600, 200, 200), new Picture { Color = Blue });
                break;
            case "camera picture":
                _cameraPicture.SetPixel(0, 0, Blue);
                break;
        }
    }

    /// <summary>Steps until a frame need not be drawn, and tells how many more than the first two it took.</summary>
    private static int Settle()
    {
        Frames(2);
        var extra = 0;
        // Each check steps a real frame, including the still one that ends the loop. Drawn, drawn,
        // still gives 2; an eleventh extra drawn frame fails the test, so the loop cannot run
        // forever.
        while (Frames(1)[0])
            Assert.InRange(++extra, 0, 10);
        return extra;
    }

    /// <summary>Steps that many frames, and tells of each whether it had to be drawn.</summary>
    private static List<bool> Frames(int count)
    {
        List<bool> drawn = [];
        // The answer is taken inside the step's callback, so the list holds one entry per frame,
        // in order.
        for (var i = 0; i < count; i++)
            Runtime.Step(FrameSeconds, () => drawn.Add(FrameRenderer.Prepare().MustDraw));
        return drawn;
    }

    /// <summary>The frames, counted from 0, that had to be drawn.</summary>
    private static List<int> DrawnAmong(List<bool> drawn) => [.. Enumerable.Range(0, drawn.Count).Where(i => drawn[i])];

    private static byte[] Screenshot() => FrameRenderer.Capture().Pixels.ToArray();
}
