namespace Zuv.Game.Ui;

/// <summary>Shows a button only while there is some text.</summary>
public sealed class ButtonState : Component
{
    public Button Btn = null!;

    public void EnableOrDisableBasedOnStringLength(string? text) => Btn.Object.Active = !string.IsNullOrEmpty(text);
}
