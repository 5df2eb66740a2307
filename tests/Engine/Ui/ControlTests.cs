/*
 * Exercises buttons, toggles, sliders, dropdowns and particles through simulated input. Each test
 * builds its controls in blocks of given position and size, listens to their signals, calls Show,
 * and then taps, drags or strikes keys. What the listeners collected is compared with the exact
 * expected sequence, so missing and surplus notifications both fail. Positions count upwards from
 * the bottom left.
 */
namespace Zuv.Tests;

public class ControlTests : ControlTest
{
    [Fact]
    public void AButtonAnswersOnlyWhileEnabledInteractableAndAllowed()
    {
        var (button, fader, clicks) = (new Button(), new Fader(), 0);
        button.Clicked.Listen(() => clicks++);
        Show(Block(new(100, 100, 400, 200), fader, button));
        Tap(button);
        Assert.Equal(1, clicks);

        // Each switch is turned back on before the next is tried, so that each one alone must stop
        // the tap. The fader sits on the button's own object.
        Action<bool>[] switches = [on => button.Enabled = on, on => button.Interactable = on, on => fader.Interactable = on];
        foreach (var set in switches)
        {
            set(false);
            Tap(button);
            set(true);
        }

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// "Normal" comes with Show and "Highlighted" with the hover. Releasing over the button returns
    /// to "Highlighted", leaving it shows "Selected", and a tap elsewhere takes the selection away.
    /// "Disabled" follows without a step.
    /// </summary>
    [Fact]
    public void StatesFollowThePointerAndTintTheTarget()
    {
        var button = new Button();
        List<ControlState> states = [];
        button.StateChanged.Listen(states.Add);
        Show(Block(new(100, 100, 400, 200), button));
        Touches.Move(new(200, 200));
        Step();
        Touches.Press(new(200, 200));
        // The tint is compared after 0.3 seconds, by when it must have fully reached the pressed
        // colour.
        StepSeconds(0.3f);
        Assert.Equal(button.Colors.Pressed, button.Target!.Tint);
        Touches.Release(new(200, 200));
        Step();
        Touches.Move(new(900, 900));
        Step();
        TapAt(new(900, 900));
        button.Interactable = false;
        Assert.Equal("Normal Highlighted Pressed Highlighted Selected Normal Disabled", string.Join(' ', states));
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = new ToggleGroup();
        var (a, b) = (new Toggle { IsOn = true, Group = group }, new Toggle { Group = group, Mark = SceneObject.Ui("Mark") });
        List<string> heard = [];
        a.Changed.Listen(on => heard.Add($"a {on}"));
        b.Changed.Listen(on => heard.Add($"b {on}"));
        Show(Block(new(0, 0, 200, 200), a), Block(new(300, 0, 200, 200), b));
        Tap(b);
        // Tapping the toggle that is already on must neither turn it off nor notify.
        Tap(b);
        Assert.True(b.Mark.Active);
        // The silent change still moves the group's choice and hides b's mark, but neither toggle
        // reports it. The assignment after it changes nothing, so it isn't heard either.
        a.SetSilently(true);
        a.IsOn = true;
        Assert.Equal(["a False", "b True"], heard);
        Assert.Equal((a, false), (group.Chosen, b.Mark.Active));
    }

    [Fact]
    public void ASliderTakesSidewaysDragsAndLeavesUprightOnesToItsList()
    {
        var (slider, view) = (new Slider { Max = 100, Min = 20, WholeNumbers = true }, new ScrollView());
        Show(Scrolling(view, new(0, 0, 1000, 1000), 3000, Block(new(100, 2400, 800, 100), slider)));
        // The slider spans x from 100 to 900. Ending at 502 is 0.5025 of the way, so 20 + 80 *
        // 0.5025 = 60.2, rounded to 60.
        Drag(new(150, 450), new(352, 0));
        Assert.Equal(60, slider.Value);
        // This press lands where the value would be 90. It stays 60, so pressing alone doesn't set
        // it, and the upright travel of 300 goes to the list.
        Drag(new(800, 450), new(0, 300));
        Assert.Equal(60, slider.Value);
        Assert.Equal(300, view.Position.Y, 1f);

        List<float> heard = [];
        slider.Changed.Listen(heard.Add);
        (slider.Value, slider.Min, slider.Value) = (60.2f, 70, 500);
        Assert.Equal([70, 100], heard);
    }

    /// <summary>
    /// The dropdown sits 50 above the bottom edge, too low for three rows of 120 beneath it, yet
    /// "Ash" must be there to tap. Escape is used up by closing the list, and the tap beside closes
    /// it without clicking the button there.
    /// </summary>
    [Fact]
    public void ADropdownOpensOnScreenAndClosesByChoiceEscapeOrATapBeside()
    {
        var dropdown = new Dropdown
        {
            Options = ["Oak", "Elm", "Ash"],
            Caption = new Label(),
            ListTemplate = new(() => SceneObject.Ui("List", new ColumnLayout(), new FitContent())),
            ItemTemplate = new(() => Block(new(0, 0, 400, 120), new Toggle(), new Label(), new LayoutSize { PreferredHeight = 120 })),
        };
        var (behind, clicks) = (new Button(), 0);
        behind.Clicked.Listen(() => clicks++);
        Show(Block(new(100, 50, 400, 120), dropdown, dropdown.Caption), Block(new(700, 900, 200, 200), behind));

        Tap(dropdown);
        TapAt(Sight.Texts().Single(text => text.Label.Text == "Ash").Area.Center);
        Assert.Equal((2, "Ash", false), (dropdown.Value, dropdown.Caption.Text, dropdown.IsOpen));

        Tap(dropdown);
        Strike(Key.Escape);
        Assert.False(dropdown.IsOpen || Keyboard.WasPressed(Key.Escape));

        Tap(dropdown);
        Tap(behind);
        Assert.Equal((0, false), (clicks, dropdown.IsOpen));
    }

    [Fact]
    public void ABurstRunsOutAndALoopKeepsToItsLimit()
    {
        var (burst, loop) = (new Particles { Burst = 20 }, new Particles { Rate = 500, Loops = true, MaxParticles = 40 });
        Show(SceneObject.Ui("Burst", burst), SceneObject.Ui("Loop", loop));
        Assert.Equal(20, burst.Live.Length);
        // At a rate of 500, two seconds would emit 1000 particles, so the loop has to be held at
        // its limit of 40, while the burst isn't renewed.
        StepSeconds(2);
        Assert.Equal((false, 40), (burst.IsAlive, loop.Live.Length));
    }
}
