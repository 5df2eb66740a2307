/*
 * Runs one two-choice row, from its start to the right answer. OnStart clears the row and listens
 * to both buttons; Tap then judges each tap, lets the subclass draw the outcome, and reports it. A
 * wrong tap closes only its own side and leaves the row open, so the player can still find the
 * right one.
 */
namespace Zuv.Game.Challenges;

/// <summary>One row of a two-choice quiz: a sub-question with a right and a wrong side.</summary>
public abstract class UI_WhosBestView : Component
{
    public Label? subQuestion;
    public Button? questionBtn;
    public bool isAnswerLeft;
    public bool isAnswered;
    public bool isCorrect;
    public OnButtonClickEvent? callBackFunction;
    public Action? Correct;
    public Action? Incorrect;

    public delegate void OnButtonClickEvent(UI_WhosBestView row);

    public virtual bool GetResult() => isCorrect;

    public virtual void ResetSelection()
    {
    }

    public void SetResultCallback(OnButtonClickEvent callback) => callBackFunction = callback;

    protected abstract Button? LeftButton { get; }
    protected abstract Button? RightButton { get; }

    /// <summary>The row start: plain borders, no marks, both sides open to taps.</summary>
    protected abstract void ShowUnanswered();

    protected abstract void ShowRight(bool left);

    protected abstract void ShowWrong(bool left);

    protected override void OnStart()
    {
        ShowUnanswered();
        isAnswered = false;
        LeftButton?.Clicked.Listen(() => Tap(left: true));
        RightButton?.Clicked.Listen(() => Tap(left: false));
    }

    protected static void Show(Picture? icon, bool shown) => icon?.Object.Active = shown;

    private void Tap(bool left)
    {
        if (isAnswered)
        {
            Play("select-image");
            return;
        }

        // With the answer on the left, a tap on the right sets isCorrect to false and leaves
        // isAnswered false; a later tap on the left sets both to true.
        if (left == isAnswerLeft)
        {
            ShowRight(left);
            (isAnswered, isCorrect) = (true, true);
            Correct?.Invoke();
            Play("correct");
        }
        else
        {
            // A side already tapped wrongly is closed, so tapping it again must not report a
            // second mistake.
            if ((left ? LeftButton : RightButton) is { Interactable: false })
            {
                Play("select-image");
                return;
            }

            ShowWrong(left);
            (left ? LeftButton : RightButton)?.Interactable = false;
            isCorrect = false;
            Incorrect?.Invoke();
            Play("wrong");
        }

        // Reached after a right or a newly wrong tap, with isCorrect already set for the listener
        // to read.
        callBackFunction?.Invoke(this);
    }

    private static void Play(string clip) => AudioControl.instance?.PlayAudioSourceSfx(clip);
}
