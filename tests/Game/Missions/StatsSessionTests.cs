/*
 * Checks how a stats session counts attempts and points and how it tells its listeners. The
 * attempt test plays a scripted list of steps and compares everything reported along the way, not
 * just the final number. The last test covers the AR variant, which the challenge screens find
 * through a static property while its object exists.
 */
namespace Zuv.Tests;

public sealed class StatsSessionTests : EngineTest
{
    [Theory]
    [InlineData("clear first", "0 1")]
    [InlineData("clear add add wrong validate set2", "0 1 2 3")]
    [InlineData("clear first add add wrong add", "0 1 2 3 3")]
    [InlineData("clear wrong add", "0 1")]
    public void Attempts_are_reported_with_the_one_that_solved_it(string steps, string reported)
    {
        var session = new StatsSession();
        List<int> heard = [];
        session.AttemptsChanged = heard.Add;
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "clear": session.ClearAttempts(); break;
                case "first": session.FirstAttempt(); break;
                case "add": session.AddAttempt(); break;
                case "wrong": session.GotOneWrong(); break;
                case "validate": session.ValidateAttempt(); break;
                case "set2": session.SetAttempts(2); break;
            }
        }

        Assert.Equal(reported, string.Join(' ', heard));
        // The reported number includes one more attempt while AdditionalAttempt is set, and
        // GetAttempts does not. A last report of 3 with the flag set therefore means a stored
        // count of 2.
        Assert.Equal(int.Parse(reported.Split(' ')[^1]) - (session.AdditionalAttempt ? 1 : 0), session.GetAttempts());
    }

    [Fact]
    public void Removing_a_point_stops_at_zero_and_still_tells_its_listeners()
    {
        var session = new StatsSession();
        List<int> points = [];
        session.SessionPointsChanged.Listen(points.Add);
        session.SetPoints(1);
        session.RemovePoint();
        // The total is already 0, so it stays there, yet the listener still hears a second 0.
        session.RemovePoint();
        Assert.Equal([1, 0, 0], points);
    }

    [Fact]
    public void An_AR_game_s_session_is_the_one_that_the_AR_challenge_screens_find_until_it_goes()
    {
        var session = Spawn(new ARStatsSession());
        Assert.Same(session, ARChallengeController.Stats);
        session.Object.Destroy();
        // The lookup is made only after a step, which lets the destruction take effect.
        Step();
        Assert.Null(ARChallengeController.Stats);
    }
}
