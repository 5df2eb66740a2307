namespace Zuv.Game.Challenges;

/// <summary>A checklist answer that is a text; the AR picker's cards are built on it too.</summary>
public class UI_SlotBtnTextView : UI_SlotBtnView
{
    public Label? text;

    public void SetData(string? answer, bool answerIsRight)
    {
        if (text is null)
            Log.Error("You're trying to set data by giving it a string but the text component is null");
        else
            text.Text = answer ?? "";
        isAnswer = answerIsRight;
    }
}
