/*
 * Decides as a drag begins whether this view or the objects above it get it, and holds that choice
 * in routeToParent until the drag ends.
 */
namespace Zuv.Game.Ui;

/// <summary>A scroll view that hands the drags it cannot use to every drag handler around it.</summary>
public class ScrollRectEx : ScrollView
{
    private bool routeToParent;

    public override bool AcceptsDrag(PointerEvent pointer) => Fader.Allows(Object);

    public override void OnDragBegin(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Travel);
        // A view that scrolls only vertically passes on a travel of (30, 10) and keeps (10, 30).
        // An equal travel such as (20, 20) stays here.
        routeToParent = (!Horizontal && way.X > way.Y) || (!Vertical && way.X < way.Y);
        if (routeToParent)
            TellAncestors(handler => handler.OnDragBegin(pointer));
        else
            base.OnDragBegin(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent)
            TellAncestors(handler => handler.OnDrag(pointer));
        else
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (routeToParent)
            TellAncestors(handler => handler.OnDragEnd(pointer));
        base.OnDragEnd(pointer);
        routeToParent = false;
    }

    private void TellAncestors(Action<IDragHandler> tell)
    {
        // Goes on past the first handler up to the root, skipping components that are not running.
        for (var node = Object.Parent; node is not null; node = node.Parent)
            node.GetAll<IDragHandler>().FindAll(handler => handler is Component { IsRunning: true }).ForEach(tell);
    }
}
