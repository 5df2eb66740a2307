/*
 * Fills the checklist with picture slots and keeps the check button and the "selected" count up to
 * date. The base class calls FormatButton after setup and after a failed check, and AddResult
 * calls it after a click.
 */
namespace Zuv.Game.Challenges;

/// <summary>The checklist quiz whose answers are pictures.</summary>
public sealed class UI_ImageChecklist_Challenge : UI_Checklist_Challenge
{
    /// <summary>"Selected {0}/{1}", in the player's language.</summary>
    public LocalizedString SelectedFormat = new("Challenge/SELECTED_COUNT");

    public override void SetAnswers()
    {
        MakeSlots<ImageChecklistAnswer, UI_SlotBtnImageView>(Challenge.ImageChecklist?.Answers, "Challenge has no Answers:", (slot, answer) =>
        {
            slot.SetData(Challenge.ChallengeType == EChallengeType.ImageChecklist ? answer.Image : null, answer.IsCorrect);
            if (answer.IsCorrect)
                numCorrectAnswer++;
        });
    }

    public override void FormatButton()
    {
        // With no slots both counts are 0 and would match, which would open the button that
        // MakeSlots has just closed.
        if (answerList.Count == 0)
            return;
        answerIndicatorText?.Object.Active = true;
        // Checking is possible only with the exact number picked: 1 of 2 keeps the button shut.
        challengeButton?.Interactable = numSelectedAnswer == numCorrectAnswer;
        challengeButtonText?.Text = TextCheckAnswerLocalization.ToString();
        answerIndicatorText?.Text = Counted(SelectedFormat.ToString(), numSelectedAnswer, numCorrectAnswer);
    }

    public override void AddResult(UI_SlotBtnView slot)
    {
        base.AddResult(slot);
        FormatButton();
    }
}
