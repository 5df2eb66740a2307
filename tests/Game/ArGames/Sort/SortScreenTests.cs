/*
 * Opens the sorting screen on prepared sample challenges and checks leaving, scoring, missing
 * content and layout. Sorter supplies the plain challenge with one container and one item, while
 * the missing-content test builds its own groups. Each test steps time forward so that the game
 * scene can load, then reads the scene's logic, the screen's texts or the stored challenge state.
 * Wrong answers are raised straight on the logic's event, so no piece has to be moved.
 */
namespace Zuv.Tests;

public sealed class SortScreenTests : ChallengeScreenTest
{
    /// <summary>
    /// With 0 seconds the player leaves right after the screen was opened, and with 4 the scene has
    /// had time to load.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    public void Leaving_takes_the_game_scene_away_and_gives_the_map_back_even_while_the_scene_still_loads(float after)
    {
        var screen = OpenScreen<UI_ARSortContainer>(Prepare(Sorter(311), SceneService.SCENE_Game));
        StepSeconds(after);

        screen.OnBackButtonClicked();
        StepSeconds(3);

        Assert.Null(Stage.FindScene(UI_ARSortContainer.SceneName));
        // Inactive objects are included in the search, so a map that stayed hidden fails on its
        // Active flag instead of not being found.
        Assert.True(Stage.Find<ZUVMap>(includeInactive: true)!.Object.Active);
        Assert.Equal(ChallengeAttemptState.Cancelled, State(311).State);
    }

    /// <summary>
    /// The session starts at 3 points and loses one for each wrong answer: 2 wrong leave 1, and 4
    /// wrong would give -1 but stop at 0. Only the untouched 3 counts as Completed.
    /// </summary>
    [Theory]
    [InlineData(0, ChallengeAttemptState.Completed, 3)]
    [InlineData(2, ChallengeAttemptState.PartiallyCompleted, 1)]
    [InlineData(4, ChallengeAttemptState.PartiallyCompleted, 0)]
    public void The_session_points_decide_the_state_and_the_logics_score_the_points(int wrong, ChallengeAttemptState state, int points)
    {
        var screen = OpenScreen<UI_ARSortContainer>(Prepare(Sorter(312)));
        StepSeconds(3);
        var logic = Stage.Find<ARSortContainerLogic>()!;
        Assert.Equal("x " + logic.score, screen.PointsDisplay!.Text);

        for (var i = 0; i < wrong; i++)
            logic.Incorrect.Raise();
        // Two numbers are kept apart here: sessionPoints falls with the wrong answers, while the
        // display shows the logic's own score.
        Assert.Equal((Math.Max(3 - wrong, 0), "x " + logic.score), (screen.sessionPoints, screen.PointsDisplay.Text));
        logic.Completed();
        StepSeconds(1);

        Assert.Equal((state, points), (State(312).State, State(312).PointsEarned));
    }

    /// <summary>
    /// Each group reads container, colon, then items parted by commas. In the first row Duck loads,
    /// Nothing does not, and Cone is lost with its container NoForest, which leaves 1. In the
    /// second row Duck is lost with NoPond and Forest has only an item that cannot load, which
    /// leaves 0 and brings up the message.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Test/Pond:Test/Duck,Test/Nothing", "Test/NoForest:Test/Cone" }, 1, false)]
    [InlineData(new[] { "Test/NoPond:Test/Duck", "Test/Forest:Test/Nothing" }, 0, true)]
    public void A_container_or_item_that_cannot_load_is_left_out_uncounted_and_with_nothing_to_sort_the_player_is_told(
        string[] groups, int counted, bool missing)
    {
        // Only these four labels get a template, so the other labels in the rows stand for content
        // that cannot be loaded.
        foreach (var label in new[] { "Test/Pond", "Test/Forest", "Test/Duck", "Test/Cone" })
            Template.Define(label, () => new SceneObject(label));
        var screen = OpenScreen<UI_ARSortContainer>(Prepare(Sample.Challenge(313, "AR Sorter", challenge => challenge.ArSorter = new()
        {
            ArSorterContainers = [.. groups.Select(group => group.Split(':')).Select(group => new ArSorterContainer
            {
                Addressable = new Addressable { Label = group[0] },
                ArSorterContainerItems = [.. group[1].Split(',').Select(label => new ArSorterContainerItem { Addressable = new Addressable { Label = label } })],
            })],
        })));
        StepSeconds(3);
        var logic = Stage.Find<ARSortContainerLogic>()!;

        // Loading must count as finished even when parts failed, or the screen would wait for them
        // without end.
        Assert.True(logic.IsContentLoaded);
        Assert.Equal(counted, logic.objectsToSort);
        Assert.Equal(missing, Texts.Contains("This game could not load its objects. Try another challenge for now."));
        // With nothing to sort the counter keeps its dots instead of showing "0 / 0".
        Assert.Equal(counted == 0 ? "..." : $"0 / {counted}", screen.CompletedCounterText!.Text);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(416, 640)]
    [InlineData(760, 960)]
    public void The_games_hint_stays_high_beside_the_screens_tools_and_leaves_the_middle_to_the_play_area(int width, int height)
    {
        // The size is set before the screen opens, so the layout is built for it from the start.
        Display.Resize(width, height);
        OpenScreen<UI_ARSortContainer>(Prepare(Sorter(314)));
        StepSeconds(3);
        Tap("Got it!");

        var hint = Canvas.ScreenArea(Stage.FindNamed("Hint")!.Rect);
        // The play area is taken as the 70 percent of the height that starts at 0: at 960 that is
        // 672, so the hint has to fit in the 288 beyond it.
        var middle = new Rect(0, 0, width, height * 0.7f);
        Assert.False(hint.Overlaps(middle), $"{hint} reaches into {middle}");
        // A name that is not found gives null, which OfType drops, so a screen without one of
        // these parts is checked against the others only.
        foreach (var part in new[] { "Bar", "Counter", "Tools" }.Select(name => Stage.FindNamed(name)).OfType<SceneObject>())
        {
            var area = Canvas.ScreenArea(part.Rect);
            Assert.False(hint.Overlaps(area), $"{part.Name} {area} lies under {hint}");
        }
    }

    private static ChallengeResponse Sorter(int id) => Sample.Challenge(id, "AR Sorter", challenge => challenge.ArSorter = new()
    {
        ArSorterContainers = [new() { Addressable = new Addressable { Label = "Test/Box" }, ArSorterContainerItems = [new() { Addressable = new Addressable { Label = "Test/Duck" } }] }],
    });
}
