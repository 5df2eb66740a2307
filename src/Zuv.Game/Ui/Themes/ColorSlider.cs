namespace Zuv.Game.Ui;

/// <summary>The parts of a slider that a theme colours.</summary>
public sealed class ColorSlider
{
    public Picture? sliderBackground;
    public Picture? sliderForeground;
    public Picture? sliderDot;
}
