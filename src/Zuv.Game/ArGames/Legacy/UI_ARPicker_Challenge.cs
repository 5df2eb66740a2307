/*
 * Runs one picker question: InitChallenge clears the last round, spawns a card per answer, sets AR
 * mode from the camera permission and then has Initialize place the cards. ArrangeAnswers reads
 * isAR and either sends the cards into orbit or lays them flat, so the mode must be settled before
 * it runs. A tapped card calls back into CheckAnswer, which counts picks and ends the challenge
 * when the right picks reach numCorrectAnswer. The cards in answerList, the counters and
 * isInitialized are the shared state, and ClearAnswers resets them together.
 */
using System.Globalization;

namespace Zuv.Game.ArGames;

/// <summary>The AR picker: one question, its answers on cards that circle the player in AR mode; pick every right card.</summary>
public sealed class UI_ARPicker_Challenge : UI_AR_Challenge
{
    /// <summary>
    /// Orbit also multiplies the card height by this to space the rows, so a new scale moves the
    /// rows as well as resizing the cards.
    /// </summary>
    private const float CardScale = 0.05f;

    public ARQuestionPanel? questionPanel;
    public Fader? AnswerPanel;
    public Camera? ARTarget;
    public float MinSpeed = 0.075f;
    public float MaxSpeed = 0.15f;
    public float NoGyroMinSpeed = 0.35f;
    public float NoGyroMaxSpeed = 0.41f;
    public Template? IndividualObject;
    public List<UI_SlotBtnView> answerList = [];
    public ArPicker? arPicker;
    public int numCorrectAnswer;
    public int numIncorrectChoices;
    public int numCorrectChoices;
    /// <summary>
    /// Added to the card height after scaling, so it is in world units: a card 200 high gives rows
    /// 200 * 0.05 + 4 = 14 apart.
    /// </summary>
    public float answerPadding = 4;
    public float answerDistance = 80;
    public int maxAnswersPerRow = 4;
    public int minRows = 2;

    /// <summary>Rows for a number of cards, and the size of each row from the top one down.</summary>
    public static int[] RowSizes(int cards, int minRows, int perRow)
    {
        // Few cards still get minRows rows, so a row can be empty: one card with two rows gives
        // sizes 1 and 0. Above that, ten cards at four per row need three rows.
        var rows = cards <= minRows * perRow ? minRows : (int)Math.Ceiling(cards / (double)perRow);
        var sizes = new int[rows];
        var left = cards;
        for (var r = 0; r < rows; r++)
        {
            // Dividing by the rows still to fill puts the extra cards in the upper rows and leaves
            // the last row exactly the remainder, so the sizes add up to the card count. Ten cards
            // in three rows give 4, then 6 / 2 = 3, then 3.
            sizes[r] = (int)Math.Ceiling(left / (double)(rows - r));
            left -= sizes[r];
        }

        return sizes;
    }

    /// <summary>The way a row circles, counting rows from the top; later rows alternate by how many rows are left.</summary>
    public static ARAnswer_BasicBehaviour.direction RowDirection(int fromTop, int rows) =>
        fromTop == 0 || (rows - fromTop) % 2 == 0 ? ARAnswer_BasicBehaviour.direction.left : ARAnswer_BasicBehaviour.direction.right;

    /// <summary>The orbit speeds of a row's cards, evenly spread from the slowest to the fastest.</summary>
    public static float[] RowSpeeds(int cards, int rows, float min, float max)
    {
        // A row of one card has no spread: it takes the slowest speed.
        var step = rows == 1 ? max - min : cards > 1 ? (max - min) / (cards - 1) : 0;
        // For three cards in one of two rows, between 0.35 and 0.41, the step is 0.03 and the
        // speeds are 0.35, 0.38 and 0.41.
        return [.. Enumerable.Range(0, cards).Select(i => min + (i * step))];
    }

    public override void InitChallenge(ChallengeResponse challenge)
    {
        base.InitChallenge(challenge);
        // Has to come before SetAnswers, which adds to answerList and numCorrectAnswer. It also
        // drops isInitialized, so switching the mode below moves no cards and Initialize arranges
        // them once.
        ClearAnswers();
        challengeTitle?.Text = challenge.Name?.ToString() ?? "";
        arPicker = challenge.ArPicker;
        SetQuestion(arPicker);
        SetAnswers(arPicker);
        SetTTSAnswers();
        QuimbleText?.Text = "x " + sessionPoints.ToString(CultureInfo.InvariantCulture);
        InitializeARPicker();
        Initialize();
    }

    /// <summary>
    /// Only the first call after ClearAnswers arranges cards and zeroes the progress; a later call
    /// just toggles the question, so showing the screen again keeps the score.
    /// </summary>
    public override void Initialize()
    {
        questionPanel.OrNull()?.ToggleQuestion();
        if (!isInitialized)
        {
            ArrangeAnswers();
            UpdateProgress(0);
            ToggleCam();
        }

        isInitialized = true;
    }

    public void ShowScreenHandler()
    {
        InitializeARPicker();
        Initialize();
    }

    public override void EnableAR()
    {
        // The base call sets isAR, which ArrangeAnswers reads, so it must run first. Before the
        // first Initialize the placing is left to that method.
        base.EnableAR();
        if (isInitialized)
            ArrangeAnswers();
    }

    public override void DisableAR()
    {
        base.DisableAR();
        if (isInitialized)
            ArrangeAnswers();
    }

    /// <summary>
    /// Hides the base method rather than overriding it, so a call through the base type would not
    /// take a point. PrepareOnCreation therefore puts this version into Incorrect.
    /// </summary>
    public new Task OnIncorrectAnswer()
    {
        PersistanceService.AttemptChallenge(Challenge.Id);
        if (sessionPoints > 0)
            sessionPoints--;
        QuimbleText?.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", sessionPoints);
        return Task.CompletedTask;
    }

    public void CheckAnswer(UI_SlotBtnView card)
    {
        if (card.isAnswer)
        {
            Invoke(Correct).Forget();
            numCorrectChoices++;
            UpdateProgress(numCorrectChoices);
        }
        else
        {
            Invoke(Incorrect).Forget();
            Log.Info("attempts: " + sessionAttempts.ToString(CultureInfo.InvariantCulture));
            numIncorrectChoices++;
            QuimbleText?.Text = "x " + sessionPoints.ToString(CultureInfo.InvariantCulture);
        }

        // With three right cards, the third right pick makes the counts equal and falls through to
        // completion, which pays out sessionPoints.
        if (numCorrectChoices != numCorrectAnswer)
            return;
        CompleteChallenge();
        DisplayPostChallenge(PersistanceService.AddChallengePoints(Challenge, sessionPoints));
    }

    /// <summary>
    /// n is the number of right picks: 1 of 4 gives "1/4" and a fill of 0.25. Without the float
    /// cast, integer division would hold the bar at 0 until the last pick.
    /// </summary>
    public void UpdateProgress(int n)
    {
        scoreText?.Text = n.ToString(CultureInfo.InvariantCulture) + "/" + numCorrectAnswer.ToString(CultureInfo.InvariantCulture);

        // A record with no right answer shows an empty bar rather than dividing by nothing.
        scoreImage?.Fill = numCorrectAnswer == 0 ? 0 : n / (float)numCorrectAnswer;
    }

    /// <summary>
    /// Works from maxPoints and the wrong picks and stops at zero: 3 points with five wrong picks
    /// give 0. CheckAnswer uses sessionPoints instead.
    /// </summary>
    public int GetPoints() => Math.Max(maxPoints - numIncorrectChoices, 0);

    /// <summary>
    /// The flag is inverted: true stops the panel taking taps, as Orbit asks, and false gives them
    /// back for the flat layout.
    /// </summary>
    public void ToggleAnswerPanelInteraction(bool value)
    {
        if (AnswerPanel is null)
            return;
        AnswerPanel.TakesTaps = !value;
    }

    public override void ClearAnswers()
    {
        if (AnswerContainer.Exists())
        {
            // The copy keeps the loop independent of the child list while children are being
            // destroyed.
            foreach (var child in AnswerContainer.Children.ToList())
                child.Destroy();
        }

        // Orbiting cards have no parent, so the loop over the container misses them; answerList is
        // what still reaches them.
        foreach (var card in answerList)
            card.OrNull()?.Object.Destroy();
        // SetTTSAnswers appends to this string, so old answers would be read out with the new ones
        // if it were not emptied.
        textToSpeechString = "";
        answerList.Clear();
        (numCorrectAnswer, numIncorrectChoices, numCorrectChoices) = (0, 0, 0);
        base.ClearAnswers();
        Memory.ReleaseUnusedAssets();
        Memory.SuggestCollection();
    }

    public override void CloseChallenge()
    {
        ClearAnswers();
        base.CloseChallenge();
    }

    public override void OnChallengeClosed()
    {
        base.OnChallengeClosed();
        foreach (var card in answerList)
            card.OrNull()?.Object.Destroy();
        ClearAnswers();
    }

    protected override void PrepareOnCreation()
    {
        base.PrepareOnCreation();
        // Must follow the base call, which sets Incorrect to the version that takes no point.
        Incorrect = OnIncorrectAnswer;
        // If no such camera is found, ARTarget stays null and the cards spawn and circle around
        // the zero point instead.
        ARTarget = Stage.FindNamed("AR Camera")?.Get<Camera>();
    }

    private void SetQuestion(ArPicker? record)
    {
        if (questionPanel is null)
            return;
        if (record?.Question?.ToString() is { Length: > 0 } question)
        {
            questionPanel.SetText(question);
            return;
        }

        // A missing or empty question is logged and replaced by the not-found text, and the
        // answers are still set up.
        Log.Error("Challenge has no Question: " + (Challenge.Name?.ToString() ?? ""));
        questionPanel.SetText(ChallengeDataNotFoundLocalization.ToString());
    }

    private void SetAnswers(ArPicker? record)
    {
        // The pattern also catches a null record or null answers. The modal is shown and
        // answerList stays empty, while InitChallenge carries on.
        if (record is not { Answers.Count: > 0 } || IndividualObject is null)
        {
            ShowMissingDataModal();
            return;
        }

        var height = ARTarget?.Transform.Position.Y ?? 0;
        foreach (var answer in record.Answers)
        {
            // This position is provisional: Orbit or LayFlat overwrites it when the cards are
            // arranged.
            var card = Stage.Spawn(IndividualObject, new Vector3(0, height + Dice.Between(-0.1f, 0.1f), 0), Quaternion.Identity);
            if (card.Get<Canvas>() is { } canvas)
                canvas.Camera = ARTarget;
            card.Transform.LocalScale = new Vector3(CardScale);
            card.SetParent(AnswerContainer);
            card.Get<ARAnswer_BasicBehaviour>()?.target = ARTarget?.Object;
            if (card.Get<UI_SlotBtnTextView>() is not { } view)
                continue;
            view.SetData(answer.Answer?.ToString(), answer.IsCorrect);
            view.callBackFunction = CheckAnswer;
            answerList.Add(view);
            if (answer.IsCorrect)
                numCorrectAnswer++;
        }
    }

    private void SetTTSAnswers()
    {
        for (var i = 0; i < answerList.Count; i++)
        {
            var text = (answerList[i] as UI_SlotBtnTextView)?.text?.Text ?? "";
            textToSpeechString += "... " + GetAlphabetBasedOnIndex(i) + ": " + text;
        }

        answerTextToAppendtoTTS = textToSpeechString;
    }

    private void InitializeARPicker()
    {
        ARManager.SetBackground(true);
        // Without the permission InitAR(false) leads to DisableAR, so isAR is already right when
        // Initialize picks the layout.
        var granted = CameraGranted();
        InitAR(granted);
        if (arToggle.Exists())
        {
            arToggle.isSelected = granted;
            arToggle.ChangeLook();
        }
        else if (ARButton.Exists())
        {
            InitAR(granted);
            ARButton.Object.Active = granted;
        }
    }

    private void ArrangeAnswers()
    {
        if (isAR)
            Orbit();
        else
            LayFlat();
    }

    private void Orbit()
    {
        var sizes = RowSizes(answerList.Count, minRows, maxAnswersPerRow);
        var rows = sizes.Length;
        var centre = ARTarget?.Transform.Position ?? Vector3.Zero;
        // Debug mode counts as having no gyroscope, which selects the faster speed range.
        var gyro = Runtime.FindDevice<IGyroscope>()?.IsSupported == true && !isARDebug;
        var (min, max) = gyro ? (MinSpeed, MaxSpeed) : (NoGyroMinSpeed, NoGyroMaxSpeed);
        var next = 0;
        for (var fromTop = 0; fromTop < rows; fromTop++)
        {
            // Counts from the bottom, unlike fromTop: of three rows, the top one is row 2. The
            // card height below relies on this.
            var row = rows - 1 - fromTop;
            var speeds = RowSpeeds(sizes[fromTop], rows, min, max);
            for (var i = 0; i < sizes[fromTop] && next < answerList.Count; i++, next++)
            {
                var card = answerList[next].Object;
                card.SetParent(null);
                var rect = card.Transform as UiRect;
                rect?.Size = rect.Size with { X = 1000 };
                var orbit = card.GetOrAdd<ARAnswer_BasicBehaviour>();
                (orbit.row, orbit.dir, orbit.moving) = (row, RowDirection(fromTop, rows), true);
                orbit.movementSpeed = speeds[i];
                card.Transform.LocalScale = new Vector3(CardScale);
                var angle = MathF.Tau * i / sizes[fromTop];
                // A side of -1 flips both X and Z, so the card starts at the opposite point of the
                // circle at the same height and distance.
                var side = Dice.Fraction < 0.5f ? 1 : -1;
                var cardHeight = ((rect?.Size.Y ?? 0) * CardScale) + answerPadding;
                card.Transform.Position = new Vector3(
                    centre.X + (side * MathF.Cos(angle) * answerDistance),
                    centre.Y + ((row + 1 - ((rows + 1) / 2f)) * cardHeight),
                    centre.Z + (side * MathF.Sin(angle) * answerDistance));
            }
        }

        ToggleAnswerPanelInteraction(true);
    }

    /// <summary>
    /// Reverses the orbit's parent, scale and movement, since the same cards are reused when AR is
    /// switched off during a question.
    /// </summary>
    private void LayFlat()
    {
        foreach (var card in answerList)
        {
            var item = card.Object;
            item.SetParent(AnswerContainer);
            (item.Transform.Position, item.Transform.Rotation, item.Transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            item.Get<ARAnswer_BasicBehaviour>()?.moving = false;
        }

        ToggleAnswerPanelInteraction(false);
    }
}
