/*
 * Moves a button with the finger along the allowed axes, then glides it onto the target or back to
 * where it started. OnStart measures both rectangles and notes the start, and the overlap test and
 * the spring back rely on those values. On release the overlap test chooses the glide, and a
 * landing raises onTargetReach only once its glide has ended. A listener is told of the beginning
 * and end of each drag by id.
 */
namespace Zuv.Game.Ui;

/// <summary>A button that can be dragged: it lands on its target if let go over it, and springs back otherwise.</summary>
public sealed class DraggableObject : Component, IDragHandler
{
    private const float ReturnSeconds = 0.5f;
    private const float LandSeconds = 0.1f;

    public bool isDraggable = true;
    public int draggableId;
    public UiRect targetObject = null!;
    public EDragDirection dragDirection;

    /// <summary>Where on the target it lands, as fractions of the target's size.</summary>
    public Vector2 endDragPosition = new(0.5f);

    public onTargetReached? onTargetReach;

    private IDraggable? mListener;
    private Vector2 startPos;
    private Vector2 fingerDiff;
    private float sourceWidth;
    private float sourceHeight;
    private float targetWidth;
    private float targetHeight;
    private Button? btn;
    private Tween? _glide;

    public delegate void onTargetReached();

    public enum EDragDirection
    {
        HORIZONTAL,
        VERTICAL,
        BOTH,
    }

    public interface IDraggable
    {
        void beginDrag(int id);

        void endDrag(int id);
    }

    public void setListener(IDraggable? listener, int id) => (mListener, draggableId) = (listener, id);

    public IDraggable? getListener() => mListener;

    public void ResetPosition()
    {
        _glide?.Cancel();
        Transform.Position = new Vector3(startPos, 0);
    }

    public void ReachedTarget() => onTargetReach?.Invoke();

    public bool isThereOverlap()
    {
        // Over a target smaller than itself, being close enough is enough; otherwise the edges decide.
        var smaller = targetWidth < sourceWidth || targetHeight < sourceHeight;
        // A button larger than its target can cover it with both edges outside, which the edge
        // test below would miss. A button 100 by 40 over a smaller target therefore counts as
        // there within a distance of 100.
        if (smaller && Vector3.Distance(Transform.Position, targetObject.Position) <= MathF.Max(sourceWidth, sourceHeight))
            return true;
        var apart = Transform.LocalPosition - targetObject.LocalPosition;
        var across = HasEdgeInside(apart.X, sourceWidth, targetWidth);
        var along = HasEdgeInside(apart.Y, sourceHeight, targetHeight);
        return dragDirection switch
        {
            EDragDirection.HORIZONTAL => across,
            EDragDirection.VERTICAL => along,
            _ => across && along,
        };
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        // The listener is called before isDraggable is read, so it also hears of drags on a locked
        // button and can still lock or unlock it for this one.
        mListener?.beginDrag(draggableId);
        if (!isDraggable)
            return;
        // Stops a glide still under way, which would otherwise pull the button away from the
        // finger.
        _glide?.Cancel();
        btn?.Interactable = false;
        // Keeps the gap between finger and button, so that the button does not jump to the finger
        // on the first move.
        fingerDiff = Transform.Position.XY() - pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDraggable)
            return;
        var (now, wanted) = (Transform.Position, pointer.Position + fingerDiff);
        Transform.Position = new Vector3(
            dragDirection == EDragDirection.VERTICAL ? now.X : wanted.X,
            dragDirection == EDragDirection.HORIZONTAL ? now.Y : wanted.Y,
            0);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        mListener?.endDrag(draggableId);
        if (!isDraggable)
            return;
        btn?.Interactable = true;
        // A fraction of 0.5 adds nothing to the target's position. With a target 200 wide, an X of
        // 1 lands 100 to the right of it and an X of 0 lands 100 to the left.
        var landing = targetObject.Position.XY() + (targetObject.WorldArea.Size * (endDragPosition - new Vector2(0.5f)));
        _glide = isThereOverlap() ? GlideTo(landing, LandSeconds).Then(ReachedTarget) : GlideTo(startPos, ReturnSeconds);
    }

    protected override void OnStart()
    {
        // The sizes and the start position are read only after the layout is refreshed, since they
        // are not measured again later.
        Layout.Refresh();
        (sourceWidth, sourceHeight) = (Rect.Width, Rect.Height);
        (targetWidth, targetHeight) = (targetObject.Width, targetObject.Height);
        btn = Get<Button>();
        startPos = Transform.Position.XY();
    }

    /// <summary>
    /// Tests both edges of the button on one axis against the target's half length. With apart 30,
    /// length 20 and target 50 the edges lie at 40 and 20, and 20 is under 25, so it holds. An edge
    /// exactly on the border does not count.
    /// </summary>
    private static bool HasEdgeInside(float apart, float length, float targetLength) =>
        MathF.Abs(apart + (length / 2)) < targetLength / 2 || MathF.Abs(apart - (length / 2)) < targetLength / 2;

    private Tween GlideTo(Vector2 point, float seconds) => Tween.Move(Object, new Vector3(point, 0), seconds).Eased(Ease.Out);
}
