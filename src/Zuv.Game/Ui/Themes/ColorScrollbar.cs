namespace Zuv.Game.Ui;

/// <summary>The parts of a scroll bar that a theme colours.</summary>
public sealed class ColorScrollbar
{
    public Picture? scrollbarBackground;
    public Picture? scrollbarHandle;
}
