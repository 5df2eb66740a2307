/*
 * Adds up frame time while pressed and raises OnHeld once the total passes holdTime; a release
 * sets everything back.
 */
namespace Zuv.Game.Ui;

/// <summary>Fires when it has been held down for long enough.</summary>
public sealed class HoldToTriggerButton : Component, IPressHandler
{
    public float holdTime = 3;
    public bool triggerOnce = true;

    private bool isPressed;
    private float timer;
    private bool triggered;

    public Signal OnHeld { get; } = new();

    public void OnPress(PointerEvent pointer) => (isPressed, triggered) = (true, false);

    public void OnRelease(PointerEvent pointer) => (isPressed, timer, triggered) = (false, 0, false);

    public void Trigger()
    {
        OnHeld.Raise();
        triggered = true;
    }

    protected override void OnUpdate()
    {
        if (isPressed)
            timer += Clock.Delta;
        if (timer <= holdTime)
            return;
        // The timer restarts even when triggerOnce blocks the call. With triggerOnce off, a long
        // hold fires again each time the total passes holdTime anew.
        timer = 0;
        if (!(triggerOnce && triggered))
            Trigger();
    }
}
