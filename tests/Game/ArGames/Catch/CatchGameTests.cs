/*
 * Plays the AR catch game through its real screen, from opening and instructions to throws and the
 * saved result. Catch builds a challenge and the templates its labels need, and Play opens it and
 * moves the phone until the game has found its floor. CatchScript then counts catches and throws,
 * passes the points to the screen as SessionPoints, and the screen saves the attempt when the game
 * completes. Tests of the pure calculations call CatchScript directly.
 */
using Zuv.Scenes.ArGames;

namespace Zuv.Tests;

public sealed class CatchGameTests : ChallengeScreenTest
{
    private const string Bug = "test-bug";
    private const string Ball = "test-ball";

    [Theory]
    [InlineData(0, ChallengeAttemptState.Failed)]
    [InlineData(1, ChallengeAttemptState.PartiallyCompleted)]
    [InlineData(3, ChallengeAttemptState.Completed)]
    [InlineData(5, ChallengeAttemptState.Completed)]
    public void The_session_points_decide_how_the_game_is_saved(int points, ChallengeAttemptState state)
    {
        var (screen, _) = Play(Catch(901, [Bug], [Ball]));
        var playing = Stage.Find<CatchScript>()!;
        Assert.True(playing.IsPlaying);
        screen.SessionPoints = points;

        // The argument does not decide the result: SessionPoints does, even though 0 is passed
        // here. The second call must not send a second completion.
        screen.CompletedHandler(0);
        screen.CompletedHandler(0);
        StepSeconds(1);

        Assert.Equal(state, State(901).State);
        Assert.Equal(points == 0 ? 0 : points, State(901).PointsEarned);
        Assert.Equal(points == 0, Texts.Contains("Not this time"));
        Assert.Single(Events, line => line == "complete 901");
    }

    /// <summary>
    /// One working label on each side is enough to play. If either side ends up empty the game
    /// cannot start, so the last row fails although its bug did load.
    /// </summary>
    [Theory]
    [InlineData(new[] { Bug, "missing-bug" }, new[] { Ball, "missing-ball" }, true)]
    [InlineData(new[] { "missing-bug" }, new[] { Ball }, false)]
    [InlineData(new[] { Bug }, new[] { "missing-ball" }, false)]
    public void A_label_that_fails_is_left_out_and_with_nothing_left_the_player_is_told(string[] catches, string[] throws, bool playable)
    {
        var loaded = 0;
        using var listening = EventBus.Listen(AREventNames.ContentLoaded, () => loaded++);
        var (_, logic) = Play(Catch(902, catches, throws));

        // Loading counts as finished even when nothing usable came of it; only the ContentLoaded
        // event is kept for a playable game.
        Assert.True(logic.IsContentLoaded);
        Assert.Equal(playable ? [Bug] : catches.Where(label => label == Bug), logic.CatchItems.Select(item => item.Label));
        Assert.Equal(playable ? 1 : 0, loaded);
        Assert.Equal(!playable, Texts.Contains("This game could not load its objects. Try another challenge for now."));
    }

    [Fact]
    public void Dialog_steps_reach_the_script_only_once_the_game_has_started_and_never_after_the_screen_closed()
    {
        var seen = new List<string>();
        using var shown = EventBus.Listen<bool>(SuperARCatchEventNames.PreChallengeShown, value => seen.Add($"shown {value}"));
        using var ready = EventBus.Listen<bool>(SuperARCatchEventNames.ChallengeIntroReady, value => seen.Add($"ready {value}"));
        using var closed = EventBus.Listen(SuperARCatchEventNames.ChallengeIntroClosed, () => seen.Add("closed"));
        var challenge = Prepare(Catch(904, [Bug], [Ball]));
        var screen = OpenScreen<UI_SuperARCatch>(challenge);
        // The game is not initialised yet, so this step must not reach the script's events.
        screen.OnChallengeIntroReady(false);
        StepSeconds(0.5f);
        Assert.Empty(seen);

        StepSeconds(5);
        Assert.True(screen.arChallengeInitialized && screen.IsChallengeModalListenerReady);
        Assert.Equal(["shown False"], seen);

        screen.OnChallengeIntroClosed();
        // Clearing the flag holds the closed step back. The screen is then closed and the flag set
        // again, and the held step must be dropped instead of reaching a game that is gone.
        screen.IsChallengeModalListenerReady = false;
        screen.OnBackButtonClicked();
        StepSeconds(2);
        screen.IsChallengeModalListenerReady = true;
        StepSeconds(2);
        Assert.Equal(["shown False"], seen);
        Assert.Equal(ChallengeAttemptState.Cancelled, State(904).State);
    }

    [Fact]
    public void Without_a_dialog_before_it_the_game_opens_its_question_itself_and_starts_once_it_is_closed()
    {
        Play(Catch(908, [Bug], [Ball], introduction: "Catch two of them!"));
        var script = Stage.Find<CatchScript>()!;
        Assert.Contains("Catch two of them!", Texts);
        // The game holds still behind its question, and only the tap on OK lets it start.
        Assert.False(script.IsPlaying);

        Tap("OK");
        StepSeconds(3);
        Assert.True(script.IsPlaying);
        Assert.Single(Logged, line => line == "ChallengeModals: ShowChallengeIntroduction");
    }

    [Fact]
    public void Throws_that_miss_end_the_game_lost()
    {
        var planes = 0;
        void Found(SceneObject logic) => planes++;
        SuperARCatchLogic.ARPlaneFound += Found;
        var (screen, _) = Play(Catch(905, [Bug], [Ball], throwCount: 2, required: 2));
        // The event is static, so a handler left on it would go on counting in later tests.
        SuperARCatchLogic.ARPlaneFound -= Found;
        var script = Stage.Find<CatchScript>()!;
        Assert.True(script.IsPlaying);
        Assert.Equal(1, planes);
        // Swings the view far from the -8 degrees that Play leaves, so both throws miss and use up
        // the two allowed.
        Phone.Pose.Pitch = 70;
        StepSeconds(0.5f);
        Throw(script);
        Throw(script);

        Assert.Equal((0, 0), (script.Caught, script.ThrowsLeft));
        Assert.Equal((ChallengeAttemptState.Failed, 0, 0), (State(905).State, State(905).PointsEarned, screen.SessionPoints));
        Assert.Contains("Not this time", Texts);
    }

    [Fact]
    public void Throws_at_the_aim_catch_and_reaching_the_goal_wins()
    {
        var (screen, _) = Play(Catch(906, [Bug], [Ball], throwCount: 4, required: 2));
        var script = Stage.Find<CatchScript>()!;
        Assert.Equal(1, script.Alive);
        Throw(script);
        // One catch of the two required earns 1 of 3 points; the second reaches the goal and earns
        // all 3.
        Assert.Equal((1, 1), (script.Caught, screen.SessionPoints));
        // Only one bug may be alive at a time, so the next needs a moment to appear before it can
        // be aimed at.
        StepSeconds(2);
        Throw(script);

        Assert.Equal((2, 2), (script.Caught, script.ThrowsLeft));
        Assert.Equal((ChallengeAttemptState.Completed, 3, 3), (State(906).State, State(906).PointsEarned, screen.SessionPoints));
        Assert.Single(Events, line => line == "complete 906");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_instructions_open_again_from_their_button_with_narration_only_when_it_is_on(bool narration)
    {
        var challenge = Prepare(Catch(907, [Bug], [Ball]));
        // The setting is saved before the screen opens, and the narration control is checked only
        // once the instructions have been opened again.
        Settings.SaveTTSEnabled(narration);
        var screen = OpenScreen<UI_SuperARCatch>(challenge);
        StepSeconds(1);
        Tap("Got it!");
        Assert.False(screen.ScrollPopupAnimator!.On);

        screen.ShowInstructionsButton!.Clicked.Raise();

        Assert.True(screen.ARInstructionsAnimator!.On && screen.ARInstructionsBackgroundAnimator!.On && screen.ScrollPopupAnimator.On);
        Assert.Equal(narration, screen.challengeInstructionsComponent!.ttsParent!.Get<UIAnimator>()!.On);
    }

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 3, 2)]
    [InlineData(3, 3, 3)]
    [InlineData(1, 1, 3)]
    public void Points_grow_with_the_catches_up_to_full_marks_at_the_goal(int caught, int required, int points)
    {
        Assert.Equal(points, CatchScript.PointsFor(caught, required, 3, 0));
        // The last argument is a lower limit, not a bonus: with a goal of 2, one catch is worth 1
        // point and is lifted to 2, not to 3.
        Assert.Equal(2, CatchScript.PointsFor(1, required + 1, 3, 2));
    }

    [Fact]
    public void The_places_fan_out_from_the_middle_and_a_denser_game_keeps_them_closer()
    {
        // Odd slots go to the negative side and even ones mirror them. At density 0.5 the step is
        // 27 degrees, so slots 3 and 4 lie two steps out at -54 and 54.
        Assert.Equal([0f, -27f, 27f, -54f, 54f], Enumerable.Range(0, 5).Select(slot => CatchScript.SlotAngle(slot, 0.5f)));
        Assert.True(MathF.Abs(CatchScript.SlotAngle(1, 1)) < MathF.Abs(CatchScript.SlotAngle(1, 0)));
    }

    private static void Throw(CatchScript script)
    {
        script.ThrowButton.Clicked.Raise();
        // Gives the throw time to fly and be judged before the caller reads the counts.
        StepSeconds(2);
    }

    [Fact]
    public void The_aim_hint_stays_high_and_leaves_the_middle_to_what_flies_and_the_ring()
    {
        Play(Catch(910, [Bug], [Ball]));
        Assert.Contains("Aim the ring, then swipe up or tap the arrow to throw.", Texts);

        var hint = Canvas.ScreenArea(Stage.FindNamed("Hint")!.Rect);
        // Spans the full width and 70 % of the height from zero, so the hint has to fit wholly
        // into the remaining 30 %.
        var middle = new Rect(0, 0, Display.Width, Display.Height * 0.7f);
        Assert.False(hint.Overlaps(middle), $"{hint} reaches into {middle}");
        Assert.False(hint.Overlaps(Canvas.ScreenArea(Stage.FindNamed("Ring")!.Rect)));
    }

    /// <summary>
    /// Camera access is granted before opening. The instructions are dismissed only if they show,
    /// then the phone looks down 30 degrees for four seconds and settles at -8, so a game without
    /// an introduction is running on return.
    /// </summary>
    private (UI_SuperARCatch Screen, SuperARCatchLogic Logic) Play(ChallengeResponse challenge)
    {
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        var screen = OpenScreen<UI_SuperARCatch>(Prepare(challenge));
        StepSeconds(1);
        if (Texts.Contains("Got it!"))
            Tap("Got it!");
        Phone.Pose.Pitch = -30;
        StepSeconds(4);
        Phone.Pose.Pitch = -8;
        StepSeconds(4);
        return (screen, Stage.Find<SuperARCatchLogic>()!);
    }

    private static ChallengeResponse Catch(int id, string[] catches, string[] throws, int throwCount = 3, int required = 2, string introduction = "")
    {
        foreach (var label in catches.Concat(throws).Where(label => !label.StartsWith("missing", StringComparison.Ordinal)))
        {
            // Labels are shared between tests and rows, so a template is defined only if none
            // exists. Those starting with "missing" get none, which is what makes their load fail.
            if (Template.Find(label) is null)
                Template.Define(label, () => new SceneObject(label).Holding(new SceneObject("Model", new MeshView(Shapes.Sphere(6), Material.Lit(Color.White)))));
        }

        return Sample.Challenge(id, "AR Catch", challenge => challenge.ArCatch = new ArCatch
        {
            Introduction = Sample.Text(introduction),
            catch_items = [.. catches.Select(label => new ArCatchCatchItem { Addressable = new Addressable { Label = label }, Scale = Scale.MD })],
            throw_items = [.. throws.Select(label => new ArCatchThrowItem { Addressable = new Addressable { Label = label } })],
            ThrowCount = throwCount,
            RequiredCatchCount = required,
            SpawnedCatchCount = 10,
            SpawnRate = 1,
            MaxConcurrentCatchCount = 1,
            Density = 0.5f,
        });
    }
}
