/*
 * Checks which touches reach the net of the catching game when panels, buttons or a hint lie over
 * it. Touches are given in screen pixels and areas in canvas units, so ScreenArea converts between
 * them. The constructor prepares a thrower with its start marker, ammunition and a net; the tests
 * then press, step and release, since a touch takes effect only as the scene is stepped. The
 * thrower's flags tell whether the net was taken.
 */
namespace Zuv.Tests;

public sealed class CatchPanelTests : CanvasTest
{
    private readonly ARObjectThrower _thrower;

    public CatchPanelTests()
    {
        _thrower = Spawn(new ARObjectThrower());
        Stage.Spawn(new SceneObject(ARObjectThrower.StartMarkerName), _thrower.Object);
        _thrower.SetAmmunition(3);
        _thrower.SetThrowObject(Stage.Spawn(new SceneObject("Net")), UI_ARCatcher_Challenge.ARCatchVersion.Default);
        Step();
    }

    [Fact]
    public void A_finger_on_the_panel_or_its_button_leaves_the_net_alone_and_the_next_touch_beside_it_takes_the_net()
    {
        var panel = Area(new Rect(0, 0, 1080, 300));
        var button = Put(panel, new Rect(800, 40, 200, 200), new Picture(), new Button());
        var beside = new Vector2(270, 300);
        // The button lies on the panel, so both are tried. Each round ends with the net let go,
        // which the next round relies on.
        foreach (var on in new[] { panel, button })
        {
            Touches.Press(Canvas.ScreenArea(on.Rect).Center);
            Step(3);
            Assert.False(_thrower.isControlled, on.Name);
            Assert.True(_thrower.idling, on.Name);
            Touches.Release(Canvas.ScreenArea(on.Rect).Center);
            Step(2);

            // A touch that was kept from the net must not block the one after it.
            Touches.Press(beside);
            Step(3);
            Assert.True(_thrower.isControlled, on.Name);
            Touches.Release(beside);
            Step(3);
            Assert.False(_thrower.isControlled, on.Name);
        }
    }

    [Fact]
    public void The_net_waits_while_the_hint_is_up_and_the_tap_that_puts_it_away_does_not_take_the_net()
    {
        // The hint covers the whole canvas, so any touch lands on it while it is up.
        var hint = Area(new Rect(0, 0, 1080, 1920));
        var gotIt = Put(hint, new Rect(340, 800, 400, 200), new Picture(), new Button()).Require<Button>();
        gotIt.Clicked.Wire(() => hint.Active = false);
        _thrower._hintPanel = hint;
        var spawner = Spawn(new ARObjectSpawner { _hintPanel = hint });
        spawner.Initialize();
        spawner.SetMaxSpawnTimer(1);
        // A known value halfway through the one second: if it is still 0.5 after 60 steps, the
        // spawner has waited.
        spawner._spawnTimer = 0.5f;

        var start = new Vector2(270, 800);
        Touches.Press(start);
        // Drags 400 pixels in five steps of 80, a swipe that must neither take nor throw the net.
        for (var i = 1; i <= 5; i++)
        {
            Step();
            Touches.Move(start - new Vector2(0, 80 * i));
        }

        Touches.Release(start - new Vector2(0, 400));
        Step(60);
        Assert.Equal((false, false, true), (_thrower.isThrown, _thrower.isControlled, _thrower.idling));
        Assert.Equal(0.5f, spawner._spawnTimer);

        Touches.Press(Canvas.ScreenArea(gotIt.Object.Rect).Center);
        Step(2);
        Touches.Release(Canvas.ScreenArea(gotIt.Object.Rect).Center);
        Step();
        Assert.False(hint.Active);
        Assert.True(_thrower.idling);
        // The hint goes away during the step before, so the timer needs one more step to start
        // running down.
        Step();
        Assert.True(spawner._spawnTimer < 0.5f);

        Touches.Press(start);
        Step(3);
        Assert.True(_thrower.isControlled);
    }

    /// <summary>
    /// Puts up an area that passes its pointer events to the thrower, which is how the thrower
    /// learns that a finger is on it.
    /// </summary>
    private SceneObject Area(Rect area) => Put(Screen, area, new Picture(), new ThrowerPointerEvents { thrower = _thrower });
}
