namespace Zuv.Game.Challenges;

/// <summary>The two-choice quiz whose answers are texts.</summary>
public sealed class UI_Text5050_Challenge : UI_5050_Challenge
{
    public override void SetAnswers()
    {
        // A missing choice gets no row, and is not counted either: a result that no row can settle would never let the quiz end.
        var choices = (Challenge.TextFiftyFifty?.Choices ?? []).Where(choice => choice is not null).ToList();
        sessionPoints = choices.Count;
        ShowPoints();
        foreach (var choice in choices)
        {
            var left = Dice.Between(0, 100) <= 50;
            var (right, wrong) = (choice!.CorrectAnswer?.ToString(), choice.IncorrectAnswer?.ToString());
            AddRow<UI_WhosBestTextView>().SetData(left ? right : wrong, left ? wrong : right, choice.Question?.ToString(), left);
        }

        numSubQuestions = choices.Count;
        answerList = [.. Enumerable.Repeat(false, numSubQuestions)];
    }

    public void ReTryChallenge() => ResetSelection();
}
