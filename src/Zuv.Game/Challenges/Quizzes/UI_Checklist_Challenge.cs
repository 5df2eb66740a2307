/*
 * Runs a quiz in which the player picks answer slots and has them checked together. InitChallenge
 * clears the old state, lets a subclass build the slots through SetAnswers and MakeSlots, and then
 * wires the check button. A click comes back from a slot through callBackFunction to AddResult,
 * which keeps numSelectedAnswer in step with the isSelected flags. CheckResult compares isSelected
 * with isAnswer, then either completes the challenge or locks what was picked and takes a point
 * before another try.
 */
using System.Globalization;

namespace Zuv.Game.Challenges;

/// <summary>The base of the checklist quizzes: pick as many answers as are right, then check.</summary>
public abstract class UI_Checklist_Challenge : UI_Challenge
{
    public Button? challengeButton;
    public Label? challengeButtonText;
    public Label? answerIndicatorText;
    public Template? individualObject;
    public int numSelectedAnswer;
    public int numCorrectAnswer;
    public List<UI_SlotBtnView> answerList = [];

    public override void InitChallenge(ChallengeResponse challenge)
    {
        base.InitChallenge(challenge);
        ClearAnswers();
        challengeTitle?.Text = challenge.Name?.ToString() ?? "";
        challengeQuestion?.Text = (challenge.ChallengeType == EChallengeType.ImageChecklist
            ? challenge.ImageChecklist?.Question
            : challenge.TextChecklist?.Question)?.ToString() ?? "";
        // SetAnswers adds to answerList and numCorrectAnswer, so ClearAnswers must have emptied
        // them first, and FormatButton must come later because it may read both counts.
        SetAnswers();
        challengeButton?.Clicked.RemoveAllListeners();
        challengeButton?.Clicked.Listen(CheckResult);
        FormatButton();
        avatarContainer?.Init(challenge.Mission?.FieldAgent);
    }

    public virtual void SetAnswers()
    {
    }

    public virtual void FormatButton()
    {
    }

    public virtual void ResetSelection()
    {
        // A slot whose button is disabled is only locked by its own reset and keeps its mark;
        // EnableSelection then leaves it shut.
        numSelectedAnswer = 0;
        foreach (var slot in answerList)
        {
            slot.ResetSelection();
            slot.EnableSelection();
        }
    }

    public virtual void AddResult(UI_SlotBtnView slot)
    {
        AudioControl.instance?.PlayAudioSourceSfx("select-image");
        if (slot.btnSelection is not { Interactable: true })
            return;
        // With one right answer the slots act like radio buttons. The reset clears the clicked
        // slot too, so it is selected again here, and a second click on it cannot leave nothing
        // chosen.
        if (numCorrectAnswer == 1)
        {
            ResetSelection();
            slot.isSelected = true;
            slot.HighlightLook();
            numSelectedAnswer++;
            return;
        }

        // SlotClick has already flipped isSelected, so the new value tells whether to add or take
        // one. With two right answers, picking A and B gives 2 and disables the rest; dropping B
        // gives 1 and opens the unmarked ones again.
        numSelectedAnswer += slot.isSelected ? 1 : -1;
        if (numSelectedAnswer == numCorrectAnswer)
            answerList.Where(other => !other.isSelected).ToList().ForEach(other => other.DisableSelection());
        else
            answerList.Where(other => !other.IsMarked).ToList().ForEach(other => other.EnableSelection());
    }

    public void CheckResult()
    {
        // With nothing to choose there is nothing to check; the missing-data dialog has said so.
        if (answerList.Count == 0)
            return;
        // The count is built anew from the right picks, which stay selected for the next try. If A
        // and B are right and A and C were picked, A stays locked and counted, C gets a cross and
        // is deselected, and the count is 1 of 2.
        numSelectedAnswer = 0;
        var allRight = true;
        foreach (var (index, slot) in answerList.Index())
        {
            if (slot.isSelected != slot.isAnswer)
            {
                allRight = false;
                Log.Info(index.ToString(CultureInfo.InvariantCulture) + " : is wrong - ");
            }

            if (slot.isSelected)
            {
                // The button is locked first because SetViewAsCorrect reads IsLocked to set the
                // indicator background.
                slot.btnSelection?.Interactable = false;
                slot.SetViewAsCorrect(slot.isAnswer, true);
                slot.DisableSelection();
                if (slot.isAnswer)
                    numSelectedAnswer++;
                else
                    slot.isSelected = false;
            }
            else if (!slot.IsMarked)
            {
                slot.EnableSelection();
                slot.SetAnswerIndicator(false);
                slot.isSelected = false;
            }
        }

        if (allRight)
        {
            CompleteChallenge();
            Correct?.Invoke().Forget();
            DisplayPostChallenge(_persistanceService.AddChallengePoints(Challenge, sessionPoints));
            return;
        }

        if (sessionPoints > 0)
            sessionPoints--;
        ShowPoints();
        Incorrect?.Invoke().Forget();
        DisplayFailure(null);
        FormatButton();
    }

    public override void ClearAnswers()
    {
        AnswerContainer?.DestroyChildren();

        (numSelectedAnswer, numCorrectAnswer, answerList) = (0, 0, []);
        avatarContainer?.ClearImage();
        Memory.ReleaseUnusedAssets();
    }

    public override void OnChallengeClosed() => ClearAnswers();

    protected override void PrepareOnCreation()
    {
        base.PrepareOnCreation();
        Incorrect = OnIncorrectAnswer;
    }

    protected Task OnIncorrectAnswer()
    {
        // Only the attempt is recorded here; CheckResult takes the point itself.
        _persistanceService.AttemptChallenge(Challenge.Id);
        return Task.CompletedTask;
    }

    /// <summary>Shuffles the answers and makes a slot of each; false, after the missing-data dialog, when there are none.</summary>
    protected bool MakeSlots<TAnswer, TSlot>(List<TAnswer>? answers, string noAnswers, Action<TSlot, TAnswer> fill)
        where TSlot : UI_SlotBtnView
        where TAnswer : class
    {
        ShowPoints();
        var list = answers ?? [];
        // This reorders the challenge's own list, not a copy of it.
        list.Shuffle();
        if (list.Count == 0)
        {
            Log.Error(noAnswers + Challenge.Name);
            ShowMissingDataModal();

            // Nothing can be chosen, so the check must not pass with full points.
            challengeButton?.Interactable = false;
            return false;
        }

        foreach (var answer in list)
        {
            var slot = Stage.Spawn(individualObject!, AnswerContainer).Require<TSlot>();
            slot.Transform.LocalScale = Vector3.One;
            fill(slot, answer);
            slot.callBackFunction = AddResult;
            answerList.Add(slot);
        }

        return true;
    }

    protected static string Counted(string format, int selected, int correct) =>
        string.Format(CultureInfo.InvariantCulture, format, selected, correct);
}
