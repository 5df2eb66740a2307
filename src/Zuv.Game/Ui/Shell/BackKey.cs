namespace Zuv.Game.Ui;

/// <summary>Lets the phone's back key press the button on this object, provided that a finger could press it now.</summary>
public sealed class BackKey : Component
{
    protected override void OnLateUpdate()
    {
        if (!Keyboard.WasPressed(Key.Escape) || Get<Button>() is not { } button || !Pointer.CanReach(Object))
            return;
        Keyboard.Consume(Key.Escape);
        button.Click();
    }
}
