namespace Zuv.Scenes.ArGames;

/// <summary>Tells the older catch's thrower what a finger does over a part of the screen whose touches must not take the net.</summary>
internal sealed class ThrowerPointerEvents : Component, IHoverHandler, IDragHandler
{
    // What the area gives each of the thrower's handlers: a touch here does not steer.
    private const bool Steers = false;

    public ARObjectThrower? thrower;

    private int? _finger;
    private bool _over;

    public void OnHoverBegin(PointerEvent pointer)
    {
        _over = true;
        thrower.OrNull()?.SetThrowObjectFollowingEnter(Steers);
    }

    public void OnHoverEnd(PointerEvent pointer) => Leave();

    // A finger on a button below is heard too, where a press would go to the button alone; its drags go on above.
    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => false;

    void IDragHandler.OnTouched(PointerEvent pointer)
    {
        _finger = pointer.Id;
        thrower.OrNull()?.SetThrowObjectFollowingDown(Steers);
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
    }

    protected override void OnUpdate()
    {
        // The button that a finger lifts from keeps the lift to itself, so the finger is watched here.
        if (_finger is { } id && !Touches.All.Any(touch => touch.Id == id && !touch.IsOver))
            Lift();
    }

    // An area put away under the finger, as the hint card by its own button, hears no more: it lets go as the finger would.
    protected override void OnDisable()
    {
        if (_finger is not null)
            Lift();
        if (_over)
            Leave();
    }

    private void Leave()
    {
        _over = false;
        thrower.OrNull()?.SetThrowObjectFollowingExit(Steers);
    }

    private void Lift()
    {
        _finger = null;
        thrower.OrNull()?.SetThrowObjectFollowingUp(Steers);
    }
}
