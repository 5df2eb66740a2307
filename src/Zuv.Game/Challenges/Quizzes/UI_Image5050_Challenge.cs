/*
 * Makes one row for each choice, with the right picture on a random side, and leaves the rest of
 * the quiz to UI_5050_Challenge.
 */
namespace Zuv.Game.Challenges;

/// <summary>The two-choice quiz whose answers are pictures.</summary>
public sealed class UI_Image5050_Challenge : UI_5050_Challenge
{
    public Label? answerIndicatorText;
    public SceneObject? answersContainer;

    public override void SetAnswers()
    {
        var choices = Challenge.ImageFiftyFifty?.Choices ?? [];
        // A choice is worth one point, so five choices start at five.
        sessionPoints = choices.Count;
        ShowPoints();
        foreach (var choice in choices)
        {
            var r = Dice.Between(0, 100);
            var row = AddRow<UI_WhosBestImageView>();
            // A roll of 50 or more puts the right picture on the left; the same flag tells the row
            // which side is right.
            var left = r >= 50;
            row.SetData(left ? choice?.CorrectImage : choice?.IncorrectImage, left ? choice?.IncorrectImage : choice?.CorrectImage,
                choice?.Question?.ToString(), left).Forget();
        }

        numSubQuestions = choices.Count;
        answerList = [.. Enumerable.Repeat(false, numSubQuestions)];
    }

    public override void ClearAnswers()
    {
        base.ClearAnswers();
        base.ClearAnswers();
    }
}
