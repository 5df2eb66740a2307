/*
 * Gives each of three buttons a label and an answer from the record; a click runs the action, if
 * any, and closes the view.
 */
namespace Zuv.Game.Ui;

/// <summary>A stacked view with three answers.</summary>
public sealed class ZUVModalThreeView : ZUVModalView
{
    public Button? leftButton;
    public Button? middleButton;
    public Button? rightButton;

    /// <summary>
    /// Reads the stored record, which the base sets before calling this.
    /// </summary>
    public override void SetMessage(string? value) => message?.Text = data?.message ?? "";

    public override void SetData(ZUVModalData? data)
    {
        base.SetData(data);
        AddAnswer(leftButton, data?.leftText, data?.left);
        AddAnswer(middleButton, data?.middleText, data?.middle);
        AddAnswer(rightButton, data?.rightText, data?.right);
    }

    public void Close() => CloseItself();
}
