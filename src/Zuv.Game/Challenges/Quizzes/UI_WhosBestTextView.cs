/*
 * Shows a two-choice row with text answers: SetData fills it, and the tap handling in
 * UI_WhosBestView then calls ShowRight or ShowWrong.
 */
namespace Zuv.Game.Challenges;

/// <summary>A two-choice row whose answers are texts.</summary>
public sealed class UI_WhosBestTextView : UI_WhosBestSidesView<UI_ChallengeWhosBestTextView>
{
    /// <summary>
    /// The fourth value is the opacity: 80 / 255 is about 0.31, so a wrong side fades but stays
    /// readable.
    /// </summary>
    private static readonly Color DimBorder = new(1, 1, 1, 80 / 255f);
    private static readonly Color DimText = new(0, 0, 0, 80 / 255f);

    public override bool GetResult() => isCorrect;

    public void SetData(string? left, string? right, string? question, bool answerLeft)
    {
        firstChoice.text?.Object.Active = true;
        secondChoice.text?.Object.Active = true;
        firstChoice.text?.Text = left ?? "";
        secondChoice.text?.Text = right ?? "";
        subQuestion?.Text = question ?? "";
        // Tap compares the tapped side with this flag, so it must match the order in which the
        // caller placed the two texts.
        isAnswerLeft = answerLeft;
        questionBtn?.Interactable = false;
    }

    protected override void ShowUnanswered()
    {
        base.ShowUnanswered();
        questionBtn?.Interactable = false;
    }

    protected override void ShowRight(bool left)
    {
        var (side, other) = left ? (firstChoice, secondChoice) : (secondChoice, firstChoice);
        side.border?.Sprite = side.highlightBorder;
        Show(side.correctIcon, true);
        // A right answer settles the row, so the other side is closed as well.
        other.button?.Interactable = false;
    }

    protected override void ShowWrong(bool left)
    {
        var side = left ? firstChoice : secondChoice;
        Show(side.wrongIcon, true);
        side.border?.Sprite = side.plainBorder;
        side.border?.Color = DimBorder;
        side.text?.Color = DimText;
    }
}
