/*
 * Adds a left-hand ring and fill to the base switch; the left fill shows while the switch is off,
 * opposite to the base fill.
 */
namespace Zuv.Game.Ui;

/// <summary>A switch with a knob on either side.</summary>
public sealed class ButtonToggle_LR : ButtonToggle
{
    public Picture? buttonRingImage_Left;
    public Picture? buttonFillImage_Left;

    public override void ChangeLook(Theme? theme = null)
    {
        base.ChangeLook(theme);
        ShowPart(buttonRingImage_Left, true, buttonRingColor);
        ShowPart(buttonFillImage_Left, !isSelected, buttonFillColor);
    }
}
