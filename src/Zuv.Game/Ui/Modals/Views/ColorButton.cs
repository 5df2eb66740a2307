namespace Zuv.Game.Ui;

/// <summary>A colour swatch whose arrow stays visible on it.</summary>
public sealed class ColorButton : Component
{
    public Picture ColorIcon = null!;
    public Button? ClickButton;
    public Picture DownIcon = null!;

    public void ValidateColor() =>
        DownIcon.Color = ColorIcon.Color is { R: > 0.9f, G: > 0.9f, B: > 0.9f } ? Color.Black : Color.White;
}
