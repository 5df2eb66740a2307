/*
 * Lets the player spell an answer in rows of letter boxes, one input field to a row. InitChallenge
 * calls BuildRows, which cuts the answer into pieces and makes the boxes; Typed then copies a
 * field's text into its row. CheckResult and GiveHint judge the boxes and lock the right ones in
 * correctLetters, which Typed leaves alone from then on. Boxes are numbered through all rows, and
 * that number is the index into correctLetters. Failed checks and hints draw on the same hints
 * count and sessionPoints.
 */
using System.Text.RegularExpressions;

namespace Zuv.Game.Challenges;

/// <summary>The detective quiz: the answer is spelt letter by letter, a row of boxes for each word.</summary>
public sealed partial class UI_Detective_Challenge : UI_Challenge
{
    /// <summary>
    /// A longer word is spread over several rows: 26 letters become pieces of 12, 12 and 2.
    /// </summary>
    private const int LongestPiece = 12;

    public LocalizedString ShowClueLocalization = new("");
    public LocalizedString DetectiveButtonHintLocalization = new("");
    public LocalizedString DetectiveButtonDisabledLocalization = new("");
    public Button? challengeButton;
    public Label? challengeButtonText;
    public ImageCluePanel? cluePanel;
    public Template? detectiveBox;
    public ListCreator? listCreator;
    public Button? hintBtn;
    public Picture? hintBtnQuimble;
    public Label? hintBtnText;
    public Label? clueButtonText;
    public Signal HintUsed = new();
    public int hints;
    public List<DetectiveRowData> detectiveRowList = [];
    public string?[]? correctLetters;

    private static readonly Regex trimmer = Blanks();

    /// <summary>The input field of one word, and its boxes from left to right.</summary>
    public sealed class DetectiveRowData
    {
        public TextField? inputField;
        public List<UI_DetectiveView> detectiveList = [];
    }

    /// <summary>The words of an answer, each cut into pieces that fit on a row.</summary>
    public static List<string> SplitAnswer(string? answer)
    {
        // Runs of blanks shrink to one space before the split, so "New   York" gives "New" and
        // "York". A null or blank answer gives an empty list, which BuildRows reports as missing
        // data.
        var words = trimmer.Replace((answer ?? "").Trim(), " ").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return [.. words.SelectMany(word => word.Chunk(LongestPiece).Select(piece => new string(piece)))];
    }

    /// <summary>The side of a letter box, in canvas units.</summary>
    public static int BoxSize(float screenWidth, float left, float right, int longest)
    {
        // The margins are shares of the width, and longest must be above zero. With a width of
        // 1000 and margins of 0.25 each, 500 is left: ten letters get 50 each, while two letters
        // would get 250 and are held to 153.
        var available = (int)((1 - left - right) * screenWidth);
        return Math.Min(available / longest, (int)(screenWidth / 6.5f));
    }

    public override void InitChallenge(ChallengeResponse challenge)
    {
        base.InitChallenge(challenge);
        challengeTitle?.Text = challenge.Name?.ToString() ?? "";
        hints = maxPoints;
        challengeQuestion?.Text = challenge.Detective?.Question?.ToString() ?? "";
        // BuildRows appends to detectiveRowList, so the rows of an earlier challenge must have
        // been removed by ClearAnswers.
        BuildRows();
        challengeButtonText?.Text = TextCheckAnswerLocalization.ToString();
        clueButtonText?.Text = ShowClueLocalization.ToString();
        avatarContainer?.Init(challenge.Mission?.FieldAgent);
        cluePanel?.Init(challenge.Detective?.HintImage);
        hintBtnQuimble?.Object.Active = true;
        hintBtnText?.Text = DetectiveButtonHintLocalization.ToString();
        hintBtn?.Clicked.Listen(GiveHint);
        // The array can be sized only once the rows exist: "New York" needs 3 + 4 = 7 places.
        correctLetters ??= new string?[detectiveRowList.Sum(row => row.detectiveList.Count)];
    }

    public void ReTryChallenge() => CheckResult(true);

    public void CheckResult(bool showfailure)
    {
        // With no boxes there is nothing to spell; the missing-data dialog has said so.
        if (detectiveRowList.Count == 0)
            return;
        var allRight = true;
        // The loop does not stop at the first wrong letter, so that all boxes are coloured and all
        // right ones locked.
        foreach (var (number, box) in Boxes())
        {
            if (box.GetResult())
                Lock(number, box);
            else
                allRight = false;
        }

        if (allRight)
        {
            CompleteChallenge();
            Correct?.Invoke().Forget();
            DisplayPostChallenge(_persistanceService.AddChallengePoints(Challenge, sessionPoints));
            return;
        }

        Incorrect?.Invoke().Forget();
        if (sessionPoints > 0)
            sessionPoints--;
        ShowPoints();
        // A failed check uses up a hint too: starting from 3, one hint and two failed checks close
        // the hint button.
        if (--hints <= 0)
            DisableHints();
        if (showfailure)
            DisplayFailure(null);
    }

    public void GiveHint()
    {
        hints--;
        sessionHints++;
        if (sessionPoints > 0)
            sessionPoints--;
        ShowPoints();
        HintUsed.Raise();
        AudioControl.instance?.PlayAudioSourceSfx("single-coin");
        if (hints <= 0)
            DisableHints();
        // ToList makes GetResult run on all boxes and so colours them; without it the search would
        // stop at the first wrong one. With no wrong box left there is nothing to reveal.
        if (!Boxes().Select(pair => pair.Box.GetResult()).ToList().Contains(false))
            return;
        // The loop ends because at least one box is known to be wrong. A row is drawn first and a
        // box second, so a short word is as likely to be picked as a long one.
        while (true)
        {
            var row = Dice.Pick(detectiveRowList);
            if (row.detectiveList.Count == 0)
                continue;
            var box = Dice.Pick(row.detectiveList);
            if (box.GetResult())
            {
                Boxes().ToList().ForEach(pair => pair.Box.GetResult());
                continue;
            }

            // The box is locked so that later typing cannot overwrite the letter given away; the
            // input field itself does not receive it.
            Lock(Boxes().First(pair => pair.Box == box).Number, box);
            box.SetData(box.correctCharacter);
            box.GetResult();
            return;
        }
    }

    public override void ClearAnswers()
    {
        base.ClearAnswers();
        if (listCreator is not null)
        {
            // The children are copied to a list first, because detaching a row changes the
            // collection being walked.
            foreach (var row in listCreator.Object.Children.ToList())
            {
                row.Destroy();
                row.SetParent(null);
            }

            var place = listCreator.Transform.Position;
            listCreator.Transform.Position = place with { Y = 0 };
        }

        if (hintBtn is not null)
        {
            // This undoes DisableHints, and dropping the listeners keeps a click from running
            // GiveHint twice after the next InitChallenge.
            hintBtn.Interactable = true;
            hintBtn.Clicked.RemoveAllListeners();
        }

        detectiveRowList = [];
        // Null lets the next InitChallenge make an array that fits the new answer.
        correctLetters = null;
        cluePanel?.ClearImage();
        avatarContainer?.ClearImage();
        Memory.ReleaseUnusedAssets();
    }

    public override void OnChallengeClosed() => ClearAnswers();

    protected override void PrepareOnCreation()
    {
        base.PrepareOnCreation();
        Incorrect = () =>
        {
            // Only the attempt is recorded; CheckResult takes the point.
            _persistanceService.AttemptChallenge(Challenge.Id);
            return Task.CompletedTask;
        };
    }

    [GeneratedRegex(@"\s\s+")]
    private static partial Regex Blanks();

    private void BuildRows()
    {
        if (listCreator is null || detectiveBox is null)
            return;
        listCreator.GetCanvasRoot();
        var scale = listCreator.scaleFactor;
        ShowPoints();
        var words = SplitAnswer(Challenge.Detective?.Answer?.ToString());
        var longest = words.Count == 0 ? 0 : words.Max(word => word.Length);
        if (longest <= 0)
        {
            Log.Error("Challenge has no Answer: " + Challenge.Name);
            ShowMissingDataModal();

            // Nothing can be spelt, so the check must not pass with full points.
            challengeButton?.Interactable = false;
            return;
        }

        // Dividing by the scale turns screen pixels into canvas units, in which the boxes are
        // sized and placed.
        var screen = Display.Size / scale;
        var box = BoxSize(screen.X, listCreator.padding.left, listCreator.padding.right, longest);
        // The row height is given as a share of the screen height, so that a row is as tall as its
        // boxes.
        listCreator.itemHeightPercent = box / screen.Y;
        foreach (var (index, word) in words.Index())
        {
            var row = Stage.Spawn(listCreator.item!, listCreator.Object);
            row.Name = word;
            var data = new DetectiveRowData { inputField = row.FindInChildren<TextField>(includeInactive: true) };
            // The limit matches the number of boxes, and Typed uses it to tell when a word is
            // full.
            data.inputField?.Limit = word.Length;
            data.inputField?.Changed.Listen(value => Typed(index, value));
            foreach (var (j, letter) in word.Index())
            {
                var view = Stage.Spawn(detectiveBox, row).Require<UI_DetectiveView>();
                view.Object.Name = letter.ToString();
                view.SetCorrectData(letter);
                view.Rect.Size = new Vector2(box);
                // Boxes stand edge to edge: at a size of 50 the third letter lies at x = 100.
                view.Transform.LocalPosition = new Vector3(j * box, 0, 0);
                data.detectiveList.Add(view);
            }

            detectiveRowList.Add(data);
        }

        listCreator.Reposition();
    }

    private void Typed(int rowIndex, string value)
    {
        AudioControl.instance?.PlayAudioSourceSfx("select-image");
        var row = detectiveRowList[rowIndex];
        // Spaces are dropped, so they cannot leave a gap: "c t" fills the first two boxes with c
        // and t.
        var typed = value.Replace(" ", "", StringComparison.Ordinal);
        if (row.inputField is { } field)
        {
            // Only what the field shows is filtered: its value keeps accented letters, or "héron" could never be spelt.
            field.SetSilently(typed);
            field.Label.Text = new string([.. typed.Where(c => char.IsAsciiLetterOrDigit(c) || c == ' ')]);
        }

        // This is the number of the row's first box, counted as in Boxes: for "New York" the
        // second row starts at 3.
        var first = detectiveRowList.Take(rowIndex).Sum(other => other.detectiveList.Count);
        foreach (var (k, box) in row.detectiveList.Index())
        {
            // A locked box still uses up its place in the typed text. If the a of "cat" was given
            // as a hint, the t must still be the third character typed.
            if (correctLetters?[first + k] is not null)
                continue;
            // Boxes past the end of the text get a blank, which is how deleting a letter empties
            // its box.
            var letter = k < typed.Length ? char.ToLowerInvariant(typed[k]) : ' ';
            // An unchanged box keeps the border colour of the last check; only a changed one goes
            // back to normal.
            if (box.currentCharacter == letter)
                continue;
            box.SetData(letter);
            box.SetNormalColor();
        }

        // A full word moves the focus on to the next row, except from the last one.
        if (rowIndex < detectiveRowList.Count - 1 && value.Length >= (row.inputField?.Limit ?? int.MaxValue))
            detectiveRowList[rowIndex + 1].inputField?.Focus();
    }

    private IEnumerable<(int Number, UI_DetectiveView Box)> Boxes() =>
        detectiveRowList.SelectMany(row => row.detectiveList).Select((box, number) => (number, box));

    private void Lock(int number, UI_DetectiveView box)
    {
        if (correctLetters is not null && number < correctLetters.Length)
            correctLetters[number] = box.correctCharacter.ToString();
    }

    private void DisableHints()
    {
        if (hintBtn is null)
            return;
        // The hint picture goes away and the label is stretched over its whole parent to hold the
        // "disabled" text.
        hintBtn.Interactable = false;
        hintBtn.Clicked.RemoveAllListeners();
        hintBtnQuimble?.Object.Active = false;
        if (hintBtnText is not null)
        {
            (hintBtnText.Rect.AnchorMin, hintBtnText.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            hintBtnText.Text = DetectiveButtonDisabledLocalization.ToString();
        }
    }
}
