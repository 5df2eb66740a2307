/*
 * Checks which object receives a press, tap, hover or drag when several lie over each other. Small
 * handler components write words into the shared _heard list, and the tests compare the joined
 * words with the expected order. Objects are laid out in canvas units, while touches are given in
 * screen pixels.
 */
namespace Zuv.Tests;

public class PointerTests : CanvasTest
{
    private static readonly Rect Square = new(0, 0, 400, 400);
    private static readonly Vector2 Middle = new(100);

    private readonly List<string> _heard = [];

    /// <summary>
    /// Travel of 5 is still a tap. At 40 the press is released before the drag begins and no tap
    /// follows. An upright move is declined by the inner handler and passes to the outer one.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "press release tap")]
    [InlineData(40, 0, "press release across end")]
    [InlineData(0, 40, "press release down end")]
    public void A_drag_cancels_the_tap_and_goes_to_the_handler_that_wants_it(float x, float y, string expected)
    {
        var outer = Put(Screen, Square, new Dragged(_heard, "down", axis: 1));
        var inner = Put(outer, Square, new Dragged(_heard, "across", axis: 0));
        Put(Put(inner, Square, new Tapped(_heard)), Square, new Picture());
        // All three touches are given before any step; the three steps then work through them.
        Touches.Press(Middle);
        Touches.Move(Middle + new Vector2(x, y));
        Touches.Release(Middle + new Vector2(x, y));
        Step(3);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    /// <summary>
    /// A cover with a fully clear colour still blocks. Making its fader invisible, or telling the
    /// fader not to take taps, lets the tap reach what is beneath.
    /// </summary>
    [Fact]
    public void A_cover_stops_taps_until_it_is_faded_out_or_lets_them_through()
    {
        Put(Screen, Square, new Picture(), new Tapped(_heard));
        var fader = Put(Screen, Square, new Fader()).Require<Fader>();
        var cover = Put(fader.Object, Square, new Picture { Color = Color.Clear }).Require<Picture>();
        Assert.False(TapArrives());
        fader.Alpha = 0;
        Assert.True(TapArrives());
        (fader.Alpha, fader.TakesTaps) = (1, false);
        Assert.True(TapArrives());

        (fader.TakesTaps, cover.TapAlpha) = (true, 0.5f);
        // Three pixels side by side, opaque, clear, opaque. The tap in the middle falls on the
        // clear one and passes, while x = 10 falls on an opaque one. The texture's own alpha
        // decides, since the cover's colour is still clear.
        cover.Texture = Texture.FromPixels(3, 1, [0, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 255]);
        Assert.True(TapArrives());
        Assert.Same(cover, Pointer.HitTest(new Vector2(10, 100)));
    }

    [Fact]
    public void Nothing_lights_up_under_a_drag_until_the_finger_lifts()
    {
        var left = Put(Screen, new Rect(0, 0, 200, 400), new Picture(), new Hovered(_heard, "left"), new Dragged(_heard, "drag", axis: 0));
        var right = Put(Screen, new Rect(200, 0, 200, 400), new Picture(), new Hovered(_heard, "right"));
        var (start, end) = (Canvas.ScreenArea(left.Rect).Center, Canvas.ScreenArea(right.Rect).Center);
        // Twice the threshold makes sure that the drag begins. The threshold is multiplied by the
        // canvas scale because touches are in screen pixels.
        var onTheWay = start + new Vector2(Pointer.DragThreshold * 2 * Canvas.ScreenScale, 0);
        Touches.Move(start);
        Step(1);
        Touches.Press(start);
        Touches.Move(onTheWay);
        Step(2);
        Touches.Move(end);
        Step(2);
        // Though the finger is now over the right object, the pointer stays with the left one for
        // the whole drag. Lifting ends the drag first, then moves the hover across.
        Assert.Equal("left+ drag", string.Join(' ', _heard));
        Assert.True(Pointer.Over?.IsWithin(left));

        Touches.Release(end);
        Step(2);
        Assert.Equal("left+ drag end left- right+", string.Join(' ', _heard));
    }

    /// <summary>
    /// Clears the list first, so a tap heard earlier in the test can't count as this one.
    /// </summary>
    private bool TapArrives()
    {
        _heard.Clear();
        TapAt(Middle);
        return _heard.Contains("tap");
    }

    private sealed class Tapped(List<string> heard) : Component, IPressHandler, ITapHandler
    {
        public void OnPress(PointerEvent pointer) => heard.Add("press");

        public void OnRelease(PointerEvent pointer) => heard.Add("release");

        public void OnTap(PointerEvent pointer) => heard.Add("tap");
    }

    private sealed class Hovered(List<string> heard, string name) : Component, IHoverHandler
    {
        public void OnHoverBegin(PointerEvent pointer) => heard.Add(name + "+");

        public void OnHoverEnd(PointerEvent pointer) => heard.Add(name + "-");
    }

    private sealed class Dragged(List<string> heard, string name, int axis) : Component, IDragHandler
    {
        /// <summary>
        /// Index 0 is sideways travel and 1 upright. Declining with false offers the drag to a
        /// handler further up.
        /// </summary>
        public bool AcceptsDrag(PointerEvent pointer) => pointer.Travel[axis] != 0;

        public void OnDragBegin(PointerEvent pointer) => heard.Add(name);

        public void OnDrag(PointerEvent pointer) { }

        public void OnDragEnd(PointerEvent pointer) => heard.Add("end");
    }
}
