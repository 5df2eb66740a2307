/*
 * Plays the quiz challenges (two-choice rows, checklists, the colour picker and the word puzzle)
 * and checks points, locking, resets and the final state. Most tests build a record with the small
 * factories at the end, open the screen, and answer through taps on visible labels or by setting
 * the fields. A wrong answer lowers the screen's sessionPoints, and finishing after one stores
 * PartiallyCompleted with the points that are left. Screens close a moment after the last right
 * answer, so the stored state is read only after some further steps.
 */
namespace Zuv.Tests;

public sealed class QuizTests : ChallengeScreenTest
{
    private const string Check = "Check my answer";

    [Fact]
    public void A_two_choice_row_costs_a_point_for_its_mistake_and_a_missing_choice_gets_no_row()
    {
        var challenge = Prepare(Sample.Challenge(1, "Text 50/50", record => record.TextFiftyFifty = new()
        {
            Introduction = Sample.Text("Tap the right answer."),
            Choices = [Choice("Tadpole", "Caterpillar"), null!, Choice("Insects", "Acorns")],
        }));
        var screen = OpenScreen<UI_Text5050_Challenge>(challenge);
        Step();

        // The null entry among the three choices is skipped, leaving two rows, each with three
        // labels: the question and its two answers.
        Assert.Equal(2, screen.subQuestionList.Count);
        Assert.All(screen.subQuestionList, row => Assert.Equal(3, row.Object.FindAllInChildren<Label>().Count));
        // The second tap on the same wrong answer is free: two rows are worth 2 points, and 1 is
        // left after both taps.
        Tap("Caterpillar");
        Tap("Caterpillar");
        Assert.Equal(1, screen.sessionPoints);
        Tap("Tadpole");
        Tap("Tadpole");
        Tap("Insects");
        StepSeconds(0.5f);

        Assert.Equal((ChallengeAttemptState.PartiallyCompleted, 1), (State(1).State, State(1).PointsEarned));
        Assert.Contains("x 1", Texts);
        Assert.Equal(["complete 1"], Events);
    }

    [Fact]
    public void After_a_reset_every_row_must_be_answered_again()
    {
        var challenge = Prepare(Sample.Challenge(1, "Text 50/50", record => record.TextFiftyFifty = new()
        {
            Choices = [Choice("Tadpole", "Caterpillar"), Choice("Insects", "Acorns")],
        }));
        var screen = OpenScreen<UI_Text5050_Challenge>(challenge);
        Step();
        Tap("Tadpole");

        screen.ReTryChallenge();
        // The first row was answered before the reset. If that answer still counted, this tap
        // would finish the challenge and the screen would close.
        Tap("Insects");
        Assert.True(screen.Object.Exists());
        Tap("Tadpole");
        StepSeconds(0.5f);

        Assert.Equal((ChallengeAttemptState.Completed, 2), (State(1).State, State(1).PointsEarned));
    }

    [Fact]
    public void A_checklist_locks_a_wrong_check_and_needs_only_the_missing_answers()
    {
        var challenge = Prepare(Sample.Challenge(1, "Text Checklist", record => record.TextChecklist = new()
        {
            Question = Sample.Text("Pick two."),
            Answers = [Answer("Sun", true), Answer("Water", true), Answer("Candy", false), Answer("Plastic", false)],
        }));
        var screen = OpenScreen<UI_TextChecklist_Challenge>(challenge);
        Step();
        // The label text is the key, so the answers of this test must all differ; a repeated one
        // would throw here.
        var slots = screen.answerList.ToDictionary(slot => slot.Object.FindInChildren<Label>()!.Text);

        Tap("Sun");
        // Two answers are right, so the check opens only when two are chosen; at that point the
        // slots not chosen are locked, as Water shows.
        Assert.False(screen.challengeButton!.Interactable);
        Tap("Candy");
        Assert.True(screen.challengeButton.Interactable);
        Assert.False(slots["Water"].btnSelection!.Enabled);
        Tap(Check);

        Assert.Equal((true, true, 2), (slots["Sun"].correctIcon!.Object.Active, slots["Candy"].wrongIcon!.Object.Active, screen.sessionPoints));
        // The indicator counts right answers found, so Sun gives 1 of 2. Sun stays in place after
        // the dialog, and only Water has to be added for the second check.
        Assert.Equal("1/2", screen.answerIndicatorText!.Text);
        Tap("OK");
        Tap("Water");
        Tap(Check);
        StepSeconds(0.5f);

        Assert.Equal((ChallengeAttemptState.PartiallyCompleted, 2), (State(1).State, State(1).PointsEarned));
        Assert.Contains("x 2", Texts);
    }

    [Fact]
    public void With_one_right_answer_a_tap_moves_the_choice()
    {
        var challenge = Prepare(Sample.Challenge(1, "Text Checklist", record => record.TextChecklist = new()
        {
            Answers = [Answer("Heron", true), Answer("Robin", false), Answer("Crow", false)],
        }));
        var screen = OpenScreen<UI_TextChecklist_Challenge>(challenge);
        Step();

        Tap("Robin");
        Tap("Heron");

        // With several right answers a full choice locks the other slots; with a single one the
        // new tap takes over, so the count stays at 1 instead of blocking Heron.
        Assert.Equal(1, screen.numSelectedAnswer);
        Assert.Equal(["Heron"], screen.answerList.Where(slot => slot.isSelected).Select(slot => slot.Object.FindInChildren<Label>()!.Text));
    }

    public static TheoryData<string> KindsWithoutAnswers => ["Text Checklist", "Image Checklist", "Color Picker", "Detective"];

    [Theory]
    [MemberData(nameof(KindsWithoutAnswers))]
    public void Without_answers_the_check_is_off_after_the_missing_data_dialog(string kind)
    {
        // The record gets an empty text checklist whatever the kind, so kinds that read another
        // part of the record are given no answers here at all.
        var challenge = Prepare(Sample.Challenge(1, kind, record => record.TextChecklist = new() { Answers = [] }));
        var screen = OpenScreen<UI_Challenge>(challenge);
        StepSeconds(0.5f);

        Assert.Contains("This challenge is missing its questions. Try another one for now.", Texts);
        Tap("OK");
        var check = screen.Object.FindAllInChildren<Button>().Single(button => button.Object.Name == "Check");
        Assert.False(check.Interactable);
        Assert.Equal(ChallengeAttemptState.NotAttempted, State(1).State);
    }

    [Fact]
    public void The_colour_picker_offers_what_is_left_of_its_cap_each_time()
    {
        var challenge = Prepare(Sample.Challenge(1, "Color Picker", record => record.ColorPicker = new()
        {
            ColorPickerType = new()
            {
                Answers = [Piece("Head", "#1F8A5B"), Piece("Bill", "F5C932"), Piece("Chest", "#1F8A5B")],
            },
        }));

        // The payouts add up to a cap of three. The first round has one mistake and pays 2, the
        // second has none but only 1 is left, and the third pays 0 although it is faultless.
        foreach (var (mistakes, offered) in new[] { (1, "x 2"), (0, "x 1"), (0, "x 0") })
        {
            var screen = OpenScreen<UI_ColorPicker_Challenge>(challenge);
            Step(2);
            // Head and Chest share a colour, so three pieces give two entries, in order of first
            // use and spelt as in the record, with or without the leading #.
            Assert.Equal(["#1F8A5B", "F5C932"], screen.colorList);
            // The last child of the container is the frame, which is drawn in a clear colour and
            // is not a piece to paint.
            var frame = screen.AnswerContainer!.Children[^1].Require<UI_ColorPickerView>();
            Assert.True(frame.isFrame);
            Assert.Equal(Color.Clear, frame.image!.Color);
            for (var i = 0; i < mistakes; i++)
            {
                Paint(screen, right: false);
                Tap(Check);
                Tap("OK");
            }

            Paint(screen, right: true);
            Tap(Check);
            StepSeconds(0.5f);
            Assert.Contains(offered, Texts);
            Tap("Continue");
        }
    }

    /// <summary>
    /// Runs of spaces part the words and leave no empty rows. A word longer than 12 letters is cut
    /// after each twelfth: 15 letters give 12 and 3, while 24 give 12 and 12 with no empty row
    /// after them.
    /// </summary>
    [Theory]
    [InlineData("  Big   Red  Dog ", new[] { "Big", "Red", "Dog" })]
    [InlineData("abcdefghijklmno", new[] { "abcdefghijkl", "mno" })]
    [InlineData("abcdefghijklmnopqrstuvwx", new[] { "abcdefghijkl", "mnopqrstuvwx" })]
    [InlineData("   ", new string[0])]
    public void The_detective_answer_is_cut_into_rows(string answer, string[] rows) =>
        Assert.Equal(rows, UI_Detective_Challenge.SplitAnswer(answer));

    /// <summary>
    /// The width is divided by the longest row: 1080 / 20 = 54. For four letters 1080 / 4 = 270 is
    /// over the cap, so the side is 166.
    /// </summary>
    [Theory]
    [InlineData(20, 54)]
    [InlineData(4, 166)]
    public void Letter_boxes_share_the_width_up_to_a_cap(int longest, int side) =>
        Assert.Equal(side, UI_Detective_Challenge.BoxSize(1080, 0, 0, longest));

    [Fact]
    public void A_hint_and_a_wrong_check_leave_one_point_and_a_revealed_letter_stays()
    {
        var challenge = Prepare(Sample.Challenge(1, "Detective", record => record.Detective = new()
        {
            Question = Sample.Text("Who builds dams?"),
            Answer = Sample.Text("Big dog"),
        }));
        var screen = OpenScreen<UI_Detective_Challenge>(challenge);
        Step();
        var (first, second) = (screen.detectiveRowList[0], screen.detectiveRowList[1]);

        // The capitals are held as small letters, and filling the last box of a row hands the
        // focus to the next one.
        first.inputField!.Text = "BIG";
        Assert.Equal("big", string.Concat(first.detectiveList.Select(box => box.currentCharacter)));
        Assert.True(second.inputField!.HasFocus);
        second.inputField.Text = "dxx";
        // The hint fills in one of the two wrong letters and costs a point, bringing both points
        // and remaining hints from 3 to 2.
        screen.GiveHint();
        Assert.Equal((2, 2), (screen.sessionPoints, screen.hints));
        // The hint may have chosen either the o or the g, so the box is found by what it holds: no
        // longer the x that was typed, and not the d that was right already.
        var revealed = second.detectiveList.Single(box => box.currentCharacter != 'x' && box.correctCharacter != 'd');
        second.inputField.Text = "dxx";
        Assert.Equal(revealed.correctCharacter, revealed.currentCharacter);

        screen.ReTryChallenge();
        // The retry takes one from the points and one from the hints, so both go from 2 to 1.
        Assert.Equal((1, 1), (screen.sessionPoints, screen.hints));
        Tap("OK");
        // Only the second row is typed again; the check passes because the first still holds
        // "big".
        second.inputField.Text = "dog";
        Tap(Check);
        StepSeconds(0.5f);

        Assert.Equal((ChallengeAttemptState.PartiallyCompleted, 1), (State(1).State, State(1).PointsEarned));
    }

    [Fact]
    public void An_answer_with_accented_letters_can_be_spelt_key_by_key()
    {
        var challenge = Prepare(Sample.Challenge(1, "Detective", record => record.Detective = new() { Answer = Sample.Text("Héron") }));
        var screen = OpenScreen<UI_Detective_Challenge>(challenge);
        Step();
        var row = screen.detectiveRowList[0];

        // Each key is added to what the field already shows, so the row handles one text change
        // per letter, which assigning the whole word would not exercise. The small h is accepted
        // for the capital in the answer.
        foreach (var key in "héron")
            row.inputField!.Text += key;
        Assert.Equal("héron", string.Concat(row.detectiveList.Select(box => box.currentCharacter)));
        Tap(Check);
        StepSeconds(0.5f);

        Assert.Equal((ChallengeAttemptState.Completed, 3), (State(1).State, State(1).PointsEarned));
    }

    [Fact]
    public void Three_hints_use_up_the_hint_button()
    {
        var challenge = Prepare(Sample.Challenge(1, "Detective", record => record.Detective = new() { Answer = Sample.Text("owl") }));
        var screen = OpenScreen<UI_Detective_Challenge>(challenge);
        Step();

        for (var i = 0; i < 3; i++)
            screen.hintBtn!.Click();

        // The three hints spell out the three letters of "owl" and spend all three points. Here
        // hints left are shown by the button, while sessionHints counts those used.
        Assert.Equal((0, false, "No letters left"), (screen.sessionPoints, screen.hintBtn!.Interactable, screen.hintBtnText!.Text));
        Assert.Equal(3, screen.sessionHints);
    }

    /// <summary>
    /// Clicks each layer round the colours until it has the right one, from whatever colour it
    /// holds, so it also works after a mistaken round. The loop ends only if clicking does reach
    /// the right colour. For a wrong painting, one more click moves the first layer on.
    /// </summary>
    private static void Paint(UI_ColorPicker_Challenge screen, bool right)
    {
        foreach (var layer in screen.colorLayerList)
        {
            while (layer.currentColor != layer.correctColor)
                layer.colorBoxBtn!.Click();
        }

        if (!right)
            screen.colorLayerList[0].colorBoxBtn!.Click();
    }

    private static TextFiftyFiftyChoice Choice(string right, string wrong) =>
        new() { Question = Sample.Text("Which?"), CorrectAnswer = Sample.Text(right), IncorrectAnswer = Sample.Text(wrong) };

    private static TextChecklistAnswer Answer(string text, bool right) => new() { Answer = Sample.Text(text), IsCorrect = right };

    private static ColorPickerAnswer Piece(string name, string colour) => new() { PieceName = Sample.Text(name), PieceColor = Sample.Text(colour) };
}
