namespace Zuv.Engine.Ui;

/// <summary>Finds what lies under the fingers, and tells its handlers, at the start of each frame.</summary>
public static class Pointer
{
    /// <summary>How far, in reference units, a finger may stray and still tap.</summary>
    public const float DragThreshold = 24;

    private static readonly DrawList List = new();
    private static readonly PointerEvent Mouse = new();
    private static readonly Dictionary<int, PointerEvent> Fingers = [];
    private static readonly List<SceneObject> Hovered = [];

    /// <summary>While false, the UI hears nothing new.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>
    /// The topmost object under finger 0 or the mouse in this frame; while finger 0 drags, the one that was under it when the
    /// drag began.
    /// </summary>
    public static SceneObject? Over => Mouse.Over.OrNull();

    public static bool IsOverUi => Over is not null;

    /// <summary>Whether a handler took this frame's turn of the wheel, so that it is no pinch.</summary>
    public static bool WheelTaken { get; private set; }

    /// <summary>The topmost visual that takes taps at a screen point.</summary>
    public static Visual? HitTest(Vector2 point)
    {
        var passes = FrameRenderer.VisiblePasses();
        for (var i = passes.Count - 1; i >= 0 && new Rect(default, Display.Size).Contains(point); i--)
        {
            List.Collect(passes[i], point);
            if (List.HitAt(point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a finger on the middle of the object would land on it, and not on something that covers it.</summary>
    public static bool CanReach(SceneObject node) => HitTest(Canvas.ScreenArea(node.Rect).Center)?.Object.IsWithin(node) ?? false;

    /// <summary>The object that would hear an event that began on the given one.</summary>
    public static SceneObject? Receiver<T>(SceneObject? node) where T : class => Receiver<T>(node, Mouse, static (_, _) => true);

    internal static void Dispatch()
    {
        Mouse.Delta = Touches.Position - Mouse.Position;
        Mouse.Position = Touches.Position;
        Mouse.Wheel = Touches.Wheel;

        // Once finger 0 drags, its press, tap and drag targets are settled and what it hovers stays where the drag began, so
        // what lies under it is looked for again only for a turn of the wheel, or once it has lifted.
        var dragging = Enabled && Fingers.TryGetValue(0, out var first) && first.IsDragging;
        if (!dragging || Mouse.Wheel != 0)
            Mouse.Over = ObjectAt(Mouse.Position);
        Hover();
        for (var i = 0; i < Touches.Count; i++)
            Follow(Touches.All[i]);

        var scrolled = Mouse.Wheel == 0 ? null : Receiver<IWheelHandler>(Over, Mouse, static (each, e) => each.AcceptsWheel(e));
        WheelTaken = scrolled is not null;
        Send<IWheelHandler>(scrolled, Mouse, static (each, e) => each.OnWheel(e));
    }

    private static SceneObject? ObjectAt(Vector2 point) => Enabled ? HitTest(point)?.Object : null;

    private static void Hover()
    {
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var node = Hovered[i];
            if (Over?.IsWithin(node) ?? false)
                continue;
            Hovered.RemoveAt(i);
            Send<IHoverHandler>(node, Mouse, static (each, e) => each.OnHoverEnd(e));
        }

        for (var node = Receiver<IHoverHandler>(Over); node is not null; node = Receiver<IHoverHandler>(node.Parent))
        {
            if (Hovered.Contains(node))
                continue;
            Hovered.Add(node);
            Send<IHoverHandler>(node, Mouse, static (each, e) => each.OnHoverBegin(e));
        }
    }

    private static void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Fingers[touch.Id] = new PointerEvent { Id = touch.Id, PressPosition = touch.Position };
        if (!Fingers.TryGetValue(touch.Id, out var finger))
            return;
        (finger.Position, finger.Delta) = (touch.Position, touch.Delta);
        finger.Over = touch.Id == 0 ? Over : ObjectAt(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            Press(finger);
        else if (touch.Delta != default)
            Move(finger);
        if (touch.IsOver)
            Lift(finger, mayTap: touch.Phase == TouchPhase.Ended);
    }

    private static void Press(PointerEvent finger)
    {
        var hit = finger.Pressed = finger.Over;
        finger.PressTarget = Receiver<IPressHandler>(hit);
        finger.TapTarget = Receiver<ITapHandler>(hit);
        for (var node = Receiver<IDragHandler>(hit); node is not null; node = Receiver<IDragHandler>(node.Parent))
            Send<IDragHandler>(node, finger, static (each, e) => each.OnTouched(e));
        Send<IPressHandler>(finger.PressTarget, finger, static (each, e) => each.OnPress(e));
    }

    private static void Move(PointerEvent finger)
    {
        var eager = Receiver<IDragHandler>(finger.Pressed)?.Get<IDragHandler>()?.DragsAtOnce ?? false;
        if (!finger.IsDragging && (eager || finger.Travel.Length() > DragThreshold * Canvas.ScreenScale))
        {
            finger.IsDragging = true;
            finger.DragTarget = Receiver<IDragHandler>(finger.Pressed, finger, static (each, e) => each.AcceptsDrag(e));
            if (finger.DragTarget is not null && finger.DragTarget != finger.PressTarget)
                EndPress(finger);
            Send<IDragHandler>(finger.DragTarget, finger, static (each, e) => each.OnDragBegin(e));
        }

        Send<IDragHandler>(finger.DragTarget, finger, static (each, e) => each.OnDrag(e));
    }

    private static void Lift(PointerEvent finger, bool mayTap)
    {
        Fingers.Remove(finger.Id);
        EndPress(finger);
        if (mayTap && !finger.IsDragging && finger.TapTarget == Receiver<ITapHandler>(finger.Over))
            Send<ITapHandler>(finger.TapTarget, finger, static (each, e) => each.OnTap(e));
        Send<IDragHandler>(finger.DragTarget, finger, static (each, e) => each.OnDragEnd(e));
    }

    private static void EndPress(PointerEvent finger)
    {
        Send<IPressHandler>(finger.PressTarget, finger, static (each, e) => each.OnRelease(e));
        finger.PressTarget = null;
    }

    private static SceneObject? Receiver<T>(SceneObject? node, PointerEvent pointer, Func<T, PointerEvent, bool> accepts)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T handler && accepts(handler, pointer))
                    return node;
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> tell)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T handler)
                Log.Guard((tell, handler, pointer), static call => call.tell(call.handler, call.pointer));
        }
    }
}
