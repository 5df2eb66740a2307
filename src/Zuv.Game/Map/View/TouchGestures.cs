namespace Zuv.Game.Map;

/// <summary>
/// Turns fingers on the map into a drag and a pinch. A pinch ends when the wheel settles, and a change of the window's
/// size counts as the end of one, since both change what a marker's size on the screen should be.
/// </summary>
public sealed class TouchGestures : Component
{
    private int _finger = -1;
    private bool _wasPinching;
    private bool _resized;
    private float _spread;

    /// <summary>Raised when a pinch has ended.</summary>
    public Signal PinchStopped { get; } = new();

    /// <summary>Screen pixels that the dragging finger moved in this frame.</summary>
    public Vector2 DragDelta { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>By how much the fingers spread in this frame: 1 when they did not.</summary>
    public float PinchScale { get; private set; } = 1;

    /// <summary>Whether a press or a turn of the wheel at this point is meant for the map.</summary>
    public static bool IsOnMap(Vector2 screenPoint) =>
        Pointer.HitTest(screenPoint)?.Object is not { } hit || hit.FindInParents<MapSurface>() is not null;

    // Heard while the map is locked too, so that the markers are sized again once it is free.
    protected override void OnWake() => Display.Resized += WindowResized;

    protected override void OnDestroy() => Display.Resized -= WindowResized;

    protected override void OnDisable() => (_finger, IsDragging, DragDelta, PinchScale) = (-1, false, default, 1);

    protected override void OnUpdate()
    {
        (DragDelta, PinchScale) = (default, 1);
        var fingers = Spread();
        Follow();
        if (Touches.Wheel != 0 && !Pointer.WheelTaken && IsOnMap(Touches.Position))
            PinchScale = Touches.PinchScale;
        var pinching = Touches.IsPinching || fingers;
        if ((_wasPinching && !pinching) || _resized)
            PinchStopped.Raise();
        (_wasPinching, _resized) = (pinching, false);
    }

    private void Follow()
    {
        var touches = Touches.All;
        if (_finger < 0)
        {
            if (touches is [{ Phase: TouchPhase.Began } first] && IsOnMap(first.Position))
                _finger = first.Id;
            return;
        }

        var index = FindFinger(touches);
        if (index < 0 || touches.Count > 1)
        {
            (_finger, IsDragging) = (-1, false);
            return;
        }

        var touch = touches[index];
        if (!IsDragging && touch.Delta != default)
            IsDragging = true;
        if (IsDragging)
            DragDelta = touch.Delta;
        if (touch.IsOver)
            (_finger, IsDragging) = (-1, false);
    }

    /// <summary>Two fingers on the map pinch it; true while they do.</summary>
    private bool Spread()
    {
        if (Touches.All is not [var first, var second] || first.IsOver || second.IsOver)
        {
            _spread = 0;
            return false;
        }

        var spread = Vector2.Distance(first.Position, second.Position);
        if (_spread > 0 && spread > 0)
            PinchScale = spread / _spread;
        else if (!IsOnMap(first.Position))
            return false;
        _spread = spread;
        return true;
    }

    private int FindFinger(IReadOnlyList<Touch> touches)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == _finger)
                return i;
        }

        return -1;
    }

    private void WindowResized() => _resized = true;
}
