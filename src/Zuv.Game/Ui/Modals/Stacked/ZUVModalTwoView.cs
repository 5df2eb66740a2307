/*
 * Binds the record's right and left answers to two buttons through AddAnswer, which also makes
 * each of them close the view.
 */
namespace Zuv.Game.Ui;

/// <summary>A stacked view with two answers.</summary>
public class ZUVModalTwoView : ZUVModalView
{
    public Button? rightButton;
    public Button? leftButton;

    public override void SetMessage(string? value) => message?.Text = data?.message ?? "";

    public override void SetData(ZUVModalData? data)
    {
        base.SetData(data);
        AddAnswer(rightButton, data?.rightText, data?.right);
        AddAnswer(leftButton, data?.leftText, data?.left);
    }
}
