/*
 * Holds the left and right side of a two-choice row, hands their buttons to the tap handling in
 * UI_WhosBestView, and clears their marks.
 */
namespace Zuv.Game.Challenges;

/// <summary>A two-choice row whose two sides are of one kind: how both kinds reset their sides.</summary>
public abstract class UI_WhosBestSidesView<TSide> : UI_WhosBestView
    where TSide : UI_ChallengeWhosBestSide, new()
{
    public TSide firstChoice = new();
    public TSide secondChoice = new();

    protected override Button? LeftButton => firstChoice.button;
    protected override Button? RightButton => secondChoice.button;

    public override void ResetSelection()
    {
        isAnswered = false;
        firstChoice.border?.Sprite = firstChoice.plainBorder;
        Show(firstChoice.correctIcon, false);
        Show(secondChoice.correctIcon, false);
    }

    protected override void ShowUnanswered()
    {
        // Both sides are cleared alike, wrong marks included, because the row calls this at its
        // start, before any tap is handled.
        foreach (var side in new[] { firstChoice, secondChoice })
        {
            side.border?.Sprite = side.plainBorder;
            Show(side.correctIcon, false);
            Show(side.wrongIcon, false);
        }
    }
}
