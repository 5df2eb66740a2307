/*
 * InitChallenge clears the old rows and calls SetAnswers, which subclasses override to build new
 * ones through AddRow. A row reports to AddResult, which stores its result in answerList at the
 * row's own index. Once no false is left, CheckResult saves the attempt, adds the points and shows
 * the closing screen. The two lists must therefore stay in step, with a false entry for each row
 * before the first tap.
 */
namespace Zuv.Game.Challenges;

/// <summary>The base of the two-choice quizzes: one row per sub-question, scored by the number of rows.</summary>
public abstract class UI_5050_Challenge : UI_Challenge
{
    public Template? whosBestTransform;
    public int numSubQuestions;
    public List<bool> answerList = [];
    public List<UI_WhosBestView> subQuestionList = [];
    public bool isComplete = true;

    public override void InitChallenge(ChallengeResponse challenge)
    {
        base.InitChallenge(challenge);
        ClearAnswers();
        challengeTitle?.Text = challenge.Name?.ToString() ?? "";
        // Any type other than ImageFiftyFifty takes its introduction from the text quiz.
        challengeQuestion?.Text = (challenge.ChallengeType == EChallengeType.ImageFiftyFifty
            ? challenge.ImageFiftyFifty?.Introduction
            : challenge.TextFiftyFifty?.Introduction)?.ToString() ?? "";
        SetAnswers();
        avatarContainer?.Init(challenge.Mission?.FieldAgent);
    }

    public virtual void SetAnswers()
    {
    }

    public void AddResult(UI_WhosBestView row)
    {
        var index = subQuestionList.IndexOf(row);
        if (index >= 0 && index < answerList.Count)
            answerList[index] = row.GetResult();
        // An empty list contains no false either, so it would count as finished.
        if (!answerList.Contains(false))
            CheckResult();
        else
            isComplete = false;
    }

    public void CheckResult()
    {
        isComplete = true;
        if (answerList.IndexOf(false) >= 0)
        {
            isComplete = false;
            ResetSelection();
            return;
        }

        CompleteChallenge();
        DisplayPostChallenge(_persistanceService.AddChallengePoints(Challenge, sessionPoints));
    }

    public void ResetSelection()
    {
        subQuestionList.ForEach(row => row.ResetSelection());

        // One result a row again, all unanswered, so that the next tap cannot finish the quiz on its own.
        answerList = [.. Enumerable.Repeat(false, numSubQuestions)];
    }

    public override void CompleteChallenge()
    {
        var state = ChallengeState;
        // The stored maximum wins if above zero, then the number of choices, then 3. Five text
        // choices with one null give 4, so 4 points save as Completed and 3 as PartiallyCompleted.
        var maximum = state is { MaximumPoints: > 0 } ? state.MaximumPoints
            : Challenge.TextFiftyFifty is { } text ? text.Choices?.Count(choice => choice is not null) ?? 0
            : Challenge.ImageFiftyFifty is { } image ? image.Choices?.Count ?? 0
            : 3;
        var seconds = (int)duration;
        _persistanceService.SaveChallengeState(
            Challenge, sessionPoints >= maximum ? ChallengeAttemptState.Completed : ChallengeAttemptState.PartiallyCompleted, seconds);
    }

    public override void ClearAnswers()
    {
        subQuestionList = [];
        AnswerContainer?.DestroyChildren();

        avatarContainer?.ClearImage();
        Memory.ReleaseUnusedAssets();
    }

    public override void OnChallengeClosed() => ClearAnswers();

    protected override void PrepareOnCreation()
    {
        base.PrepareOnCreation();
        // Rows read this delegate only when they report a wrong answer, so each such answer costs
        // a point through LosePoint.
        Incorrect = OnIncorrectAnswer;
    }

    /// <summary>Creates one row under the answers, and wires it to the screen.</summary>
    protected T AddRow<T>() where T : UI_WhosBestView
    {
        var row = Stage.Spawn(whosBestTransform!, AnswerContainer).Require<T>();
        row.Transform.LocalScale = Vector3.One;
        // Named before the row is added, so an empty list gives "Question 1"; ClearAnswers
        // restarts the count.
        row.Object.Name = $"Question {subQuestionList.Count + 1}";
        row.callBackFunction = AddResult;
        row.Correct = () => Correct?.Invoke().Forget();
        row.Incorrect = () => Incorrect?.Invoke().Forget();
        subQuestionList.Add(row);
        return row;
    }

    private Task OnIncorrectAnswer() => LosePoint();
}
