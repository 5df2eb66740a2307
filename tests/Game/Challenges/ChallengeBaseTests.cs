/*
 * Takes the generic challenge screen through its possible endings (back key, completion, wrong
 * answer, failure) and checks the stored attempt state along with the dialogs. Most tests store a
 * challenge with Prepare, open it with OpenScreen and then read Events, where the screen's
 * callbacks leave entries in the order they fire. Comparing the whole list therefore checks order
 * and number of calls at once.
 */
namespace Zuv.Tests;

public sealed class ChallengeBaseTests : ChallengeScreenTest
{
    [Fact]
    public void The_back_key_cancels_keeps_the_best_state_and_closes_once_in_order()
    {
        var stats = Replace<IStatsService>();
        var challenge = Prepare(Sample.Challenge(1, "Unknown"));
        // A completed attempt is stored first, so the cancel has something better to preserve:
        // State must turn to Cancelled while BestState stays Completed.
        Database.SaveChallengeState(challenge, ChallengeAttemptState.Completed, 40);
        var screen = OpenScreen<UI_GenericChallenge>(challenge);
        Database.AttemptChallenge(challenge);
        screen.OnClosing.Listen(() => Events.Add("closing"));
        UI_Challenge.ChallengeClosed += () => Events.Add("closed");

        Keyboard.Press(Key.Escape);
        Step();
        // This second close meets a screen the back key has already closed. Each event must still
        // appear once, and a single stat be created.
        screen.CloseChallenge();
        StepSeconds(1);

        var state = State(1);
        Assert.Equal((ChallengeAttemptState.Cancelled, ChallengeAttemptState.Completed, 0, 0),
            (state.State, state.BestState, state.DurationSeconds, state.Attempts));
        Assert.Equal(["complete 1", "closing", "closed"], Events);
        Assert.False(screen.Object.Exists());
        Assert.Equal(1, stats.Count("CreateChallengeStatAsync"));
    }

    /// <summary>
    /// The sample challenge is worth 3 points, which makes 3 the boundary: 2 or 0 left is saved as
    /// PartiallyCompleted, while 3 and also 4 are saved as Completed.
    /// </summary>
    [Theory]
    [InlineData(3, ChallengeAttemptState.Completed)]
    [InlineData(2, ChallengeAttemptState.PartiallyCompleted)]
    [InlineData(0, ChallengeAttemptState.PartiallyCompleted)]
    [InlineData(4, ChallengeAttemptState.Completed)]
    public void A_finished_challenge_is_saved_by_the_points_left(int sessionPoints, ChallengeAttemptState saved)
    {
        var challenge = Prepare(Sample.Challenge(1, "Unknown"));
        var screen = OpenScreen<UI_GenericChallenge>(challenge);
        screen.sessionPoints = sessionPoints;
        // The 2.5 seconds spent here are stored as a DurationSeconds of 2, so the half second is
        // not kept.
        StepSeconds(2.5f);

        screen.CompleteChallenge();

        Assert.Equal((saved, 2, 1), (State(1).State, State(1).DurationSeconds, State(1).Attempts));
    }

    [Fact]
    public void The_post_challenge_dialog_shows_what_was_added_and_reports_it_after_the_screen_is_gone()
    {
        var challenge = Prepare(Sample.Challenge(1, "Unknown"));
        // The same challenge is finished twice. The first round adds 3 points; the second adds 0
        // because those 3 are already held, so the stored total ends at 3 and not 6.
        foreach (var expected in new[] { 3, 0 })
        {
            var screen = OpenScreen<UI_GenericChallenge>(challenge);
            screen.CompleteChallenge();
            screen.DisplayPostChallenge(Database.AddChallengePoints(challenge, screen.sessionPoints));
            StepSeconds(0.5f);

            Assert.True(AudioControl.instance!.sfxUiAudioSource.IsPlaying);
            // The screen is destroyed while its dialog is still open, so the points callback must
            // not depend on the screen object existing.
            Assert.False(screen.Object.Exists());
            Assert.Contains($"x {expected}", Texts);
            Assert.Contains("You've Earned", Texts);
            Tap("Continue");
        }

        Assert.Equal(["complete 1", "points 3", "complete 1", "points 0"], Events);
        Assert.Equal((ChallengeAttemptState.Completed, 3), (State(1).State, State(1).PointsEarned));
    }

    [Fact]
    public void Without_a_stored_state_the_post_challenge_dialog_shows_no_points()
    {
        var challenge = Prepare(Sample.Challenge(1, "Unknown"));
        // Challenge 2 is never stored and only borrows the stored mission, so its points are added
        // with no state behind them. Both the dialog and the event must then give 0, not a
        // negative number.
        var unknown = Sample.Challenge(2, "Unknown");
        unknown.Mission = challenge.Mission;
        var screen = OpenScreen<UI_GenericChallenge>(unknown);

        screen.CompleteChallenge();
        screen.DisplayPostChallenge(Database.AddChallengePoints(unknown, screen.sessionPoints));
        StepSeconds(0.5f);

        Assert.Contains("x 0", Texts);
        Assert.DoesNotContain("x -1", Texts);
        Tap("Continue");
        Assert.Equal(["complete 2", "points 0"], Events);
    }

    [Fact]
    public void A_wrong_answer_leaves_the_screen_open_and_trying_again_closes_it_without_saving()
    {
        var challenge = Prepare(Sample.Challenge(1, "Unknown"));
        var screen = OpenScreen<UI_GenericChallenge>(challenge);

        screen.DisplayFailure();
        StepSeconds(0.3f);
        Assert.True(AudioControl.instance!.sfxUiAudioSource.IsPlaying);
        Tap("OK");
        Assert.True(screen.Object.Exists());
        Assert.DoesNotContain("Oops!", Texts);

        screen.ShowMissingDataModal();
        Tap("OK");
        // Unlike DisplayFailure, which leaves the screen open after OK, this call removes it.
        // CompleteChallenge never ran, so the state is still NotAttempted.
        screen.DisplayFailChallenge();
        StepSeconds(0.5f);
        Assert.Contains("Not this time", Texts);
        Assert.False(screen.Object.Exists());
        Assert.Equal(ChallengeAttemptState.NotAttempted, State(1).State);
    }

    [Theory]
    [InlineData("Look for the heron's nest.", false, true)]
    [InlineData("", true, true)]
    [InlineData("", false, false)]
    public void The_pre_challenge_dialog_opens_for_a_hint_or_a_picture(string hint, bool picture, bool shown)
    {
        var challenge = Prepare(Sample.Challenge(1, "Unknown", with: record =>
        {
            record.PreChallengeInfo = Sample.Text(hint);
            record.PreChallengeImage = picture ? new Image { Key = "missing.png" } : null;
        }));
        List<bool> raised = [];
        var template = Template.Find(ChallengeTypes.GenericTemplatePath)!;
        var screen = Stage.Spawn(template).Require<UI_Challenge>();
        ZUVPopupManager.Instance!.AddPopup(screen.Object, template);
        // The listeners must be attached before InitChallenge, which raises PreChallengeShown.
        // OpenScreen initialises the screen before handing it back, so the screen is spawned by
        // hand here.
        screen.PreChallengeShown.Listen(raised.Add);
        screen.OnPreChallengeClosed += (sender, _) => Events.Add(sender == screen ? "read" : "?");

        screen.InitChallenge(challenge);
        StepSeconds(0.5f);

        // Comparing the whole list demands exactly one signal, and one carrying false when no
        // dialog opens.
        Assert.Equal([shown], raised);
        Assert.Equal(shown, Texts.Contains("Your challenge"));
        if (shown)
        {
            var dialog = Stage.FindAll<ModalView>().Single(view => view.ModalType == ZUV_Modal_Type.Pre_Challenge);
            Assert.Equal("x 3", dialog.Object.Require<ZUVModalOneImageView>().points!.Text);
            Tap("Let's go!");
            Assert.Equal(["read"], Events);
        }
    }

    /// <summary>
    /// Letters repeat every 26 answers: index 25 gives Z, and 26 starts over at A.
    /// </summary>
    [Theory]
    [InlineData(0, "A) ")]
    [InlineData(25, "Z) ")]
    [InlineData(26, "A) ")]
    public void Answers_are_lettered_from_A_to_Z_and_again(int index, string letter) =>
        Assert.Equal(letter, UI_Challenge.GetAlphabetBasedOnIndex(index));
}
