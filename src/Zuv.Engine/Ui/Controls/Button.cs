namespace Zuv.Engine.Ui;

/// <summary>A control that is tapped.</summary>
public class Button : Control, ITapHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>Does what a tap does: nothing, unless the button responds.</summary>
    public void Click()
    {
        if (Responds)
            Clicked.Raise();
    }

    public virtual void OnTap(PointerEvent pointer) => Click();
}
