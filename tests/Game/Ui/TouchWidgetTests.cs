/*
 * Checks touch-driven components by replaying finger strokes and reading where things end up.
 * Strokes are given as a start, a way and a number of frames, so the same path can be quick or
 * slow. Most tests then let time pass, because landing, going home and darkening happen over
 * several frames.
 */
namespace Zuv.Tests;

public class TouchWidgetTests : ControlTest
{
    private static readonly Rect Anywhere = new(0, 0, 1080, 1920);

    /// <summary>
    /// A swipe needs more than 50 pixels: 51 counts and 50 does not. The longer axis decides the
    /// direction, a tie such as (70, 70) goes to the vertical, and 300 pixels spread over 50 frames
    /// are too slow.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 10, ESwipeDirection.kSwipeRight)]
    [InlineData(-90, 40, 10, ESwipeDirection.kSwipeLeft)]
    [InlineData(70, 70, 10, ESwipeDirection.kSwipeUp)]
    [InlineData(0, -51, 10, ESwipeDirection.kSwipeDown)]
    [InlineData(50, 0, 10, null)]
    [InlineData(300, 0, 50, null)]
    public void QuickLongStrokesAreSwipes(float x, float y, int frames, ESwipeDirection? expected)
    {
        var tool = Spawn(new SwipeTool { clearSwipeTime = 5 });
        Drag(new(500, 500), new(x, y), frames, fling: true);
        Assert.Equal(expected, tool.GetSwipes().SingleOrDefault()?.swipeDirection);
    }

    [Fact]
    public void ASwipeOutlastsTheNextTapAndIsConsumedOnceWhereItBegan()
    {
        var tool = Spawn(new SwipeTool());
        Drag(new(500, 500), new(200, 0), 3, fling: true);
        TapAt(new(500, 500));
        // The stroke began at x 500, outside this area that starts at 600, although it ended
        // inside at 700. The miss must leave the swipe in place for the next query, which takes
        // it.
        Assert.False(tool.GetSwipeFromDirRect(ESwipeDirection.kSwipeRight, new Rect(600, 0, 400, 1920)));
        Assert.True(tool.GetSwipeFromDirRect(ESwipeDirection.kSwipeRight, Anywhere));
        Assert.Empty(tool.GetSwipes());
    }

    /// <summary>
    /// From (200, 500), a way of 520 ends at (720, 590), inside the target, and the button snaps to
    /// its middle at (800, 500). A way of 200 falls short, so the button returns home.
    /// </summary>
    [Theory]
    [InlineData(true, 520, 800, 1)]
    [InlineData(true, 200, 200, 0)]
    [InlineData(false, 520, 200, 0)]
    public void ADraggedButtonLandsOnItsTargetOrGoesHome(bool draggable, float way, float endX, int landings)
    {
        var (target, button, landed) = (Block(new(700, 400, 200, 200)), new Button(), 0);
        var drag = new DraggableObject { targetObject = target.Rect, isDraggable = draggable, onTargetReach = () => landed++ };
        Show(target, Block(new(150, 450, 100, 100), button, drag));
        Drag(new(200, 500), new(way, 90), frames: 20);
        StepSeconds(1);
        Assert.Equal((new Vector2(endX, 500), landings, true), (drag.Transform.Position.XY(), landed, button.Interactable));
    }

    [Fact]
    public void OverATargetSmallerThanItselfAnEdgeInsideStillLands()
    {
        var (target, landed) = (Block(new(700, 400, 50, 50)), 0);
        var drag = new DraggableObject
        {
            targetObject = target.Rect,
            dragDirection = DraggableObject.EDragDirection.HORIZONTAL,
            onTargetReach = () => landed++,
        };
        Show(target, Block(new(150, 450, 100, 100), new Button(), drag));
        // The button's middle ends at x 770, past the target's right edge at 750, but its left
        // edge at 720 lies within 700 to 750. That is enough to land, and the button settles on
        // the target's middle.
        Drag(new(200, 500), new(570, 75), frames: 20);
        StepSeconds(1);
        Assert.Equal((new Vector2(725, 425), 1), (drag.Transform.Position.XY(), landed));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void ThreeFingersTurnTheTarget(int fingers, float degrees)
    {
        var target = new SceneObject("Target").Transform;
        for (var id = 0; id < fingers; id++)
            Touches.Press(new(100, 100), id);
        // The presses need a frame of their own, so that the move afterwards counts as 40 pixels
        // of travel.
        Step();
        for (var id = 0; id < fingers; id++)
            Touches.Move(new(140, 100), id);
        Step();
        new TouchRotationControl(target).Update();
        Assert.Equal(degrees, target.LocalAngles.Y, 0.01f);
    }

    [Fact]
    public void APhoneLeftFaceDownGoesDarkUntilItIsTurnedOver()
    {
        var gyroscope = new HeldPhone { Orientation = DeviceOrientation.FaceDown };
        Runtime.AddDevice<IGyroscope>(gyroscope);
        Spawn(new BatterySaver());
        var canvas = Sheet.Require<Canvas>();
        // The two waits enclose the delay: still lit after 9.5 seconds, dark after 10.5.
        StepSeconds(9.5f);
        Assert.True(canvas.Enabled);
        StepSeconds(1);
        Assert.Equal((false, Color.Black), (canvas.Enabled, Camera.All.Single().ClearColor));
        gyroscope.Orientation = DeviceOrientation.FaceUp;
        Step();
        // Turning the phone over must also remove the black camera, not just bring the canvas
        // back.
        Assert.Equal((true, 30, 0), (canvas.Enabled, Display.TargetFrameRate, Camera.All.Count));
    }

    private sealed class HeldPhone : IGyroscope
    {
        public bool IsSupported => true;
        public bool Enabled { get; set; }
        public Quaternion Attitude => Quaternion.Identity;
        public DeviceOrientation Orientation { get; set; }
    }
}
