/*
 * Keeps the letter a box should hold and the one it holds now, both in lower case, so that "A" and
 * "a" count as the same. A blank stands for an empty box. The quiz sets the right letter first,
 * fills the box through SetData and judges it with GetResult.
 */
namespace Zuv.Game.Challenges;

/// <summary>One letter box of the detective quiz.</summary>
public sealed class UI_DetectiveView : Component
{
    public Label? text;
    public Picture? border;
    public Color normalColor = Color.White;
    public char correctCharacter;
    public char currentCharacter = ' ';

    public void SetCorrectData(char c) => correctCharacter = char.ToLowerInvariant(c);

    public void SetCorrectData(string c)
    {
        if (c.Length != 1)
            Log.Error("Cannot give a detective box a correct string with more than 1 character.");
        else
            SetCorrectData(c[0]);
    }

    public char GetCorrectData() => correctCharacter;

    public void SetData(char c)
    {
        c = char.ToLowerInvariant(c);
        // A right letter that is already shown needs no new text.
        if (c == correctCharacter && currentCharacter == c)
            return;
        currentCharacter = c;
        text?.Text = c.ToString();
    }

    public void SetData(string c)
    {
        if (c.Length != 1)
            Log.Error("Cannot give a detective box a string with more than 1 character.");
        else
            SetData(c[0]);
    }

    /// <summary>
    /// Asking for the result also colours the border, so callers use it to repaint a box as well as
    /// to judge it.
    /// </summary>
    public bool GetResult()
    {
        var right = currentCharacter == correctCharacter;
        border?.Color = right ? ColorUtil.Correct : ColorUtil.Wrong;
        return right;
    }

    public void SetNormalColor() => border?.Color = normalColor;
}
