namespace Zuv.Engine.Ui;

// An event goes to the nearest object, from the one that was hit upwards, that has a running handler for it.

/// <summary>Hears a finger go down, and then lift or turn into another object's drag.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a finger that went down and up on its object without dragging.</summary>
public interface ITapHandler
{
    void OnTap(PointerEvent pointer);
}

/// <summary>Hears the pointer come over its object or any child, and leave.</summary>
public interface IHoverHandler
{
    void OnHoverBegin(PointerEvent pointer);

    void OnHoverEnd(PointerEvent pointer);
}

/// <summary>Follows a finger once it has moved past the threshold.</summary>
public interface IDragHandler
{
    /// <summary>Whether the drag begins with the first movement, without a threshold.</summary>
    bool DragsAtOnce => false;

    /// <summary>False passes the drag on to the handlers above; see <see cref="PointerEvent.Travel"/>.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    /// <summary>A finger went down on or below the object, and may come to drag.</summary>
    void OnTouched(PointerEvent pointer) { }

    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Hears the wheel turn over its object.</summary>
public interface IWheelHandler
{
    /// <summary>False passes the turn on to the handlers above.</summary>
    bool AcceptsWheel(PointerEvent pointer) => true;

    void OnWheel(PointerEvent pointer);
}
