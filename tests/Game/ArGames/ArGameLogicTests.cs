/*
 * Tests the scoring and counting that ARLogic gives to the sorting games, through an empty
 * subclass. Load sets the starting score and chains the screen's actions; loaded items raise the
 * total, sorted items raise the count, and Validate reports completion once the two match.
 * Listeners collect each announcement, so the tests see repeats and order as well as final values.
 */
namespace Zuv.Tests;

public sealed class ArGameLogicTests : ArTest
{
    /// <summary>
    /// Zero, a negative maximum and a missing state all fall back to 3; a positive maximum such as
    /// 5 is used as it is.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3)]
    [InlineData(true, 0, 3)]
    [InlineData(true, -2, 3)]
    [InlineData(true, 5, 5)]
    public void TheScoreStartsAtTheStoredMaximumOrThree(bool stored, int maximum, int expected)
    {
        var logic = Spawn(new Logic());
        var announced = new List<int>();
        logic.ScoreChanged = announced.Add;

        Load(logic, stored ? new ChallengeStateResponse { MaximumPoints = maximum } : null);

        Assert.Equal(expected, logic.score);
        Assert.Equal([expected], announced);
    }

    [Fact]
    public void WrongMovesChargeDownToZeroAndTheGameEndsOnlyWhenEveryItemIsPlaced()
    {
        var logic = Spawn(new Logic());
        var (scores, counts, completions) = (new List<int>(), new List<(int, int)>(), new List<int>());
        logic.ScoreChanged = scores.Add;
        logic.CountChanged = (sorted, total) => counts.Add((sorted, total));
        logic.SortingCompleted = completions.Add;
        Load(logic, new ChallengeStateResponse { MaximumPoints = 1 });

        // With no item loaded, 0 sorted of 0 would look complete, so an early Validate must stay
        // silent.
        logic.Validate();
        Assert.Empty(completions);
        logic.ItemLoadedHandler();
        logic.ItemLoadedHandler();
        logic.DecrementScore();
        // The score stops at 0 but is announced again, hence 1, 0, 0.
        logic.DecrementScore();
        Assert.Equal([1, 0, 0], scores);
        Assert.Equal([(0, 1), (0, 2)], counts);

        logic.OnIncrementObjectsSorted();
        logic.Validate();
        Assert.Empty(completions);
        logic.OnIncrementObjectsSorted();
        logic.Validate();
        // The completion carries the remaining score, here 0, so a game with no points left still
        // ends normally.
        Assert.Equal([0], completions);
        Assert.Contains("All objects sorted - triggering complete", Logged);
    }

    [Fact]
    public void TheScreensActionsAreChainedOnlyWhenTheyExist()
    {
        var logic = Spawn(new Logic());
        var (backs, reanchors) = (0, 0);
        logic.BackClicked.Listen(() => backs++);
        logic.ReanchorClicked.Listen(() => reanchors++);
        Action? back = static () => { };
        Action? reanchor = null;
        Action<int>? complete = null;
        RepositionButton? button = null;

        // Load adds its own handler to back through the ref, so calling back afterwards reaches
        // BackClicked. An action that is null stays null instead of being created.
        logic.Load(new ChallengeResponse(), null, ref back, ref reanchor, ref complete, ref button);
        back!();

        Assert.Equal(1, backs);
        Assert.Null(reanchor);
        Assert.Contains("Reposition button undefined.", Logged);
    }

    [Fact]
    public void AGameSceneWithoutTheMapStartsAndGoesWithoutFault()
    {
        var logic = Spawn(new Logic());
        Step();
        logic.Object.DestroyNow();
        Step();

        // An exception inside a frame callback would not reach the test by itself, so it is looked
        // for here.
        Assert.Empty(TakeUnhandled());
    }

    /// <summary>
    /// The ref parameters need variables to point at; all are null because these tests only care
    /// about the state.
    /// </summary>
    private static void Load(Logic logic, ChallengeStateResponse? state)
    {
        Action? back = null;
        Action? reanchor = null;
        Action<int>? complete = null;
        RepositionButton? button = null;
        logic.Load(new ChallengeResponse(), state, ref back, ref reanchor, ref complete, ref button);
    }

    private sealed class Logic : ARLogic;
}
