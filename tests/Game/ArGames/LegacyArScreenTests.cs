/*
 * Opens the older AR picker and catch screens on prepared challenges and plays them through picks,
 * swipes, taps and permission answers. Picker and Catch build a challenge, which goes through
 * Prepare to OpenScreen; the seconds stepped afterwards let the screen load before a test touches
 * it. Results are read from the screen's fields, the saved challenge state and the recorded
 * events. The tests that play or refuse a catch define its templates before the screen opens, and
 * the one that turns the phone spawns the AR rig before it too.
 */
using Zuv.Scenes.Ar;

namespace Zuv.Tests;

public sealed class LegacyArScreenTests : ChallengeScreenTest
{
    [Fact]
    public void Wrong_picks_cost_points_and_the_last_right_card_completes()
    {
        var challenge = Prepare(Picker(801, ("Bee", true), ("Rock", false), ("Moth", true)));
        var screen = OpenScreen<UI_ARPicker_Challenge>(challenge);
        StepSeconds(1);
        Assert.Equal(3, screen.answerList.Count);
        Assert.Equal("0/2", screen.scoreText!.Text);

        Pick(screen, "Rock");
        Pick(screen, "Bee");
        // The wrong pick has already cost a point, so two are left, while the score counts right
        // cards alone, 1 of 2. Those two points make the finished attempt PartiallyCompleted.
        Assert.Equal(("x 2", "1/2"), (screen.QuimbleText!.Text, screen.scoreText.Text));
        Pick(screen, "Moth");

        Assert.Equal((ChallengeAttemptState.PartiallyCompleted, 2), (State(801).State, State(801).PointsEarned));
        Assert.Contains("complete 801", Events);
    }

    [Fact]
    public void A_picker_without_a_right_card_shows_an_empty_bar_and_ends_on_the_first_pick()
    {
        var challenge = Prepare(Picker(802, ("Rock", false)));
        var screen = OpenScreen<UI_ARPicker_Challenge>(challenge);
        StepSeconds(1);
        // With no right card the fill would be 0 / 0, which is NaN for floats, so the screen has
        // to settle on 0 itself.
        Assert.Equal((0f, "0/0"), (screen.scoreImage!.Fill, screen.scoreText!.Text));

        // No right card is outstanding, so even a wrong pick finishes the challenge.
        Pick(screen, "Rock");
        Assert.Contains("complete 802", Events);
    }

    [Fact]
    public void A_refused_camera_leaves_the_catch_on_the_cartoon_background()
    {
        // The refusal is in place before the screen opens, because the screen settles on camera or
        // cartoon background as it opens.
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Denied);
        var challenge = Prepare(Catch(803));
        var manager = Spawn(new ARManager());
        Stage.Spawn(new SceneObject("Device Permissions", new DevicePermissions()));
        Step();
        var screen = OpenScreen<UI_ARCatcher_Challenge>(challenge);
        StepSeconds(1);
        Assert.False(((UI_AR_Challenge)screen).isAR);
        Assert.False(manager.IsCam);

        // The refusal is not final: after the permission is granted, the AR button turns the
        // camera on in the same open screen.
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        screen.ToggleARButton_Clicked();
        Assert.True(manager.IsCam);
    }

    [Fact]
    public void A_worse_catch_keeps_the_points_of_the_better_one()
    {
        var challenge = Prepare(Catch(804));
        // The stored result has 3 points, and the single catch in this run earns fewer. The saved
        // state takes on the later run's PartiallyCompleted, while the points keep the higher
        // figure.
        Database.ManuallySetChallengeState(804, new ChallengeStateResponse { State = ChallengeAttemptState.Completed, PointsEarned = 3 });
        var screen = OpenScreen<UI_ARCatcher_Challenge>(challenge);
        StepSeconds(1);
        screen.objectThrower!.objectsCaught = 1;
        screen.HandleObjectsCaptured(1, 0);
        // Set by hand, in place of playing the round to its end.
        screen.isComplete = true;
        screen.CloseChallenge();
        StepSeconds(1);

        Assert.Equal((ChallengeAttemptState.PartiallyCompleted, 3), (State(804).State, State(804).PointsEarned));
    }

    [Fact]
    public void A_refused_switch_on_falls_back_to_the_cartoon_background_and_clears_the_toggle_or_hides_the_button()
    {
        var screen = OpenScreen<UI_ARPicker_Challenge>(Prepare(Picker(805, ("Bee", true))));
        StepSeconds(1);
        var toggle = Spawn(new ButtonToggle { isSelected = true });
        screen.arToggle = toggle;

        // Each EnableAR call here plays the answer to a request for the camera, and false as its
        // first argument is a refusal. AR is off after it, yet a later ToggleAR can switch it on
        // again.
        screen.ToggleAR(true, fromView: true);
        screen.EnableAR(false, [false]);
        Assert.False(screen.isAR);
        screen.ToggleAR(true, fromView: false);
        Assert.True(screen.isAR);

        screen.EnableAR(false, [true]);
        Assert.False(screen.isAR || toggle.isSelected);

        // Without a toggle, the refusal has the button to act on. Debug mode overrules it: isAR
        // was false before the next call and is true after it. With debug off, the same call turns
        // AR off and hides the button.
        screen.arToggle = null;
        screen.ARButton!.Object.Active = true;
        screen.isARDebug = true;
        screen.EnableAR(false, [true]);
        Assert.True(screen.isAR);
        screen.isARDebug = false;
        screen.EnableAR(false, [true]);
        Assert.False(screen.isAR || screen.ARButton.Object.Active);
    }

    /// <summary>
    /// The headings cover all four sides, so code that took north for straight ahead would fail in
    /// the other three.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void The_older_catch_plays_ahead_of_the_camera_whichever_way_the_phone_faces_and_turns(float yaw)
    {
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        Phone.Pose.Yaw = yaw;
        var challenge = Prepare(Catch(806));
        foreach (var root in MapArRig.Build())
            Stage.Spawn(root);
        // The Body child matters: a catch object without children is not playable, as the Bodiless
        // case in the last theory shows.
        foreach (var label in new[] { "Net", "Butterfly" })
            Template.Define(label, () => new SceneObject(label).Holding(new SceneObject("Body", new MeshView(Shapes.Sphere(6), Material.Lit(Color.White)))));
        Step();
        var screen = OpenScreen<UI_ARCatcher_Challenge>(challenge);
        StepSeconds(1);
        Tap("Got it!");
        StepSeconds(3);
        var camera = screen.ARCamera!;
        var net = screen.objectThrower!.virtualThrowObject!;
        var butterflies = screen.objectSpawner!.Objects;
        // Viewport X and Y run from 0 to 1 across the screen and Z is the distance ahead, so the
        // same limits serve for every heading.
        Vector3 Seen(SceneObject thing) => camera.WorldToViewport(thing.Transform.Position);

        // Only the AR camera draws the game: the backdrops' cameras face north whatever the phone does.
        Assert.Equal([camera], Camera.All.Where(seer => seer.Sees(net.Layer) || seer.Sees(butterflies[0].Layer)));
        var rest = Seen(net);
        Assert.True(rest is { X: > 0.4f and < 0.6f, Y: > 0.2f and < 0.5f, Z: > 1 and < 1.1f }, $"The net rests at {rest}.");
        Assert.All(butterflies, butterfly => Assert.InRange(Seen(butterfly).Z, 1, 3));

        // A throw flies the way that the camera looks, and no faster ahead than the game allows.
        Throw();
        Assert.True(screen.objectThrower.isThrown);
        // The dot product with the view direction gives the speed ahead alone, without lift or
        // sideways drift. The lower bound rules out a net that flies backwards, and the 0.001
        // above 5 allows for rounding.
        var ahead = Vector3.Dot(screen.objectThrower.catchObjRB!.Velocity, camera.Transform.Forward);
        Assert.InRange(ahead, 0.5f, 5.001f);

        // Turned in the middle of the game, the phone finds the net where it was on the screen, and the butterflies where
        // they were in the world.
        StepSeconds(2.5f);
        // ToList fixes the positions now; a lazy Select would read them after the turn and compare
        // the butterflies with themselves.
        var laid = butterflies.Select(butterfly => butterfly.Transform.Position).ToList();
        Phone.Pose.Yaw = yaw + 90;
        Step(2);
        Assert.Equal(rest.Z, Seen(net).Z, 0.05f);
        // A second throw shows that the net can be taken, and comes back, in the new heading too.
        Throw();
        StepSeconds(2.5f);
        var back = Seen(net);
        Assert.True(back is { X: > 0.4f and < 0.6f, Y: > 0.2f and < 0.5f, Z: > 1 and < 1.1f }, $"The net came back at {back}.");
        // Butterflies go on drifting, so a distance below 1 is allowed. Had they turned with the
        // camera, one that was 1 unit ahead would have moved about 1.41.
        Assert.All(butterflies.Zip(laid), pair => Assert.True(Vector3.Distance(pair.First.Transform.Position, pair.Second) < 1));
    }

    /// <summary>A long swipe, which would fly the net faster than the game lets it.</summary>
    private static void Throw()
    {
        // Five moves of 80 make a swipe of 400. SwipeUp leaves the release for the next frame,
        // which the steps below run.
        LegacyArTests.SwipeUp(80);
        Step(3);
    }

    /// <summary>
    /// Moth and Rope have no template, the empty label names nothing, and Bodiless has a template
    /// without children. Each of these keeps the game from starting, whether it is the thing thrown
    /// or the thing caught.
    /// </summary>
    [Theory]
    [InlineData("Net", "Butterfly", true)]
    [InlineData("Net", "Moth", false)]
    [InlineData("Net", "", false)]
    [InlineData("Net", "Bodiless", false)]
    [InlineData("Rope", "Butterfly", false)]
    public void A_catch_without_what_it_throws_or_catches_never_starts_and_the_player_is_told_and_leaves(string throws, string catches, bool playable)
    {
        Template.Define("Net", () => new SceneObject("Net").Holding(new SceneObject("Hoop")));
        Template.Define("Butterfly", () => new SceneObject("Butterfly").Holding(new SceneObject("Body")));
        Template.Define("Bodiless", () => new SceneObject("Bodiless"));
        var challenge = Prepare(Catch(806, throws, catches));
        var screen = OpenScreen<UI_ARCatcher_Challenge>(challenge);
        StepSeconds(2);

        const string told = "This game could not load its objects. Try another challenge for now.";
        Assert.Equal(!playable, Texts.Contains(told));
        Assert.Equal(playable, screen.objectThrower!.Object.Active);
        if (playable)
            return;
        Tap("OK");
        StepSeconds(1);
        Assert.False(screen.Exists());
        Assert.DoesNotContain(told, Texts);
        // Leaving a game that never started must not count as an attempt; a missing state is read
        // as NotAttempted.
        Assert.Equal(ChallengeAttemptState.NotAttempted, Database.GetChallengeState(806)?.State ?? ChallengeAttemptState.NotAttempted);
    }

    private static void Pick(UI_ARPicker_Challenge screen, string text)
    {
        // Single throws when no card or more than one carries the text, so the answers in a test
        // must differ.
        screen.answerList.OfType<UI_SlotBtnTextView>().Single(card => card.text!.Text == text).SlotClick();
        StepSeconds(0.2f);
    }

    private static ChallengeResponse Picker(int id, params (string Text, bool Right)[] answers) =>
        Sample.Challenge(id, "AR Picker", challenge => challenge.ArPicker = new ArPicker
        {
            Question = Sample.Text("Which of these fly?"),
            Answers = [.. answers.Select(answer => new ArPickerAnswer { Answer = Sample.Text(answer.Text), IsCorrect = answer.Right })],
        });

    private static ChallengeResponse Catch(int id, string throws = "Net", string catches = "Butterfly") =>
        Sample.Challenge(id, "Original AR Catch", challenge => challenge.ArCatchLegacy = new ArCatchLegacy
        {
            ArCatchType = new ARCatchType
            {
                ThrowObject = new ThrowObject { Label = throws },
                CatchObject = new CatchObject { Label = catches },
            },
        });
}
