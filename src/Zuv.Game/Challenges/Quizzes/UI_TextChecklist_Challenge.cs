/*
 * Fills a checklist with text answers and opens the check button once as many answers are selected
 * as are right, whichever ones they are. SetAnswers counts the right answers, and AddResult and
 * FormatButton compare the selection with that count.
 */
namespace Zuv.Game.Challenges;

/// <summary>The checklist quiz whose answers are texts.</summary>
public sealed class UI_TextChecklist_Challenge : UI_Checklist_Challenge
{
    public override void SetAnswers()
    {
        MakeSlots<TextChecklistAnswer, UI_SlotBtnTextView>(Challenge.TextChecklist?.Answers, "Challenge has no Answers: ", (slot, answer) =>
        {
            slot.SetData(answer.Answer?.ToString(), answer.IsCorrect);
            if (answer.IsCorrect)
                numCorrectAnswer++;
        });
    }

    public override void FormatButton()
    {
        // Without answers both counts could be zero and equal, which would open the button.
        if (answerList.Count == 0)
            return;
        challengeButtonText?.Text = TextCheckAnswerLocalization.ToString();
        if (numSelectedAnswer == numCorrectAnswer)
        {
            challengeButton?.Interactable = true;
            return;
        }

        challengeButton?.Interactable = false;
        answerIndicatorText?.Text = Counted("{0}/{1}", numSelectedAnswer, numCorrectAnswer);
    }

    public override void AddResult(UI_SlotBtnView slot)
    {
        // The base runs first, so the counts below are read after it has handled the slot; with 2
        // selected of 3 right, the indicator gets 2/3 and the button stays closed.
        base.AddResult(slot);
        challengeButton?.Interactable = numSelectedAnswer == numCorrectAnswer;
        answerIndicatorText?.Text = Counted("{0}/{1}", numSelectedAnswer, numCorrectAnswer);
        FormatButton();
    }

    protected override void PrepareOnCreation()
    {
        base.PrepareOnCreation();
        Incorrect = OnIncorrectAnswer;
    }
}
