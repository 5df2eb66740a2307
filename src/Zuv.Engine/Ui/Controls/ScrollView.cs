/*
 * Keeps the scroll state as a position that grows rightwards and downwards, and turns it into an
 * offset of the content, whose Y axis points up. A drag moves the content at once, while the
 * wheel, GlideTo and Reveal only store a goal. OnLateUpdate then runs one of three modes: a held
 * finger comes before a goal, and a goal before free coasting. The velocity measured during a drag
 * is what Coast spends after the release.
 */
namespace Zuv.Engine.Ui;

/// <summary>Slides its content within the content's parent, by drag and wheel, with inertia and elastic ends.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 180;
    private const float Friction = 2.6f;
    private const float Springiness = 14;
    private const float RestSpeed = 12;
    private const float Give = 0.55f;

    private int? _finger;
    /// <summary>
    /// Where the finger has pulled the view, before Stretch shortens the part beyond an end.
    /// </summary>
    private Vector2 _pull;
    private Vector2 _dragged;
    private Vector2? _goal;

    public UiRect Content { get; set; } = null!;
    public UiRect Viewport => (UiRect)Content.Parent!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Units a second, in the sense of <see cref="Position"/>.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _finger is not null;

    /// <summary>How far the view is from the content's left and top edges. A write stops all motion.</summary>
    public Vector2 Position
    {
        get
        {
            var corner = Content.LocalPosition.XY() + new Vector2(Content.Area.Left, Content.Area.Top);
            return new Vector2(Viewport.Area.Left - corner.X, corner.Y - Viewport.Area.Top) * Axes;
        }
        set
        {
            StopMoving();
            MoveTo(value);
        }
    }

    /// <summary>The greatest position.</summary>
    public Vector2 Range => Vector2.Max(default, Content.Area.Size - Viewport.Area.Size) * Axes;

    /// <summary>From 0 at the left and the top to 1 at the right and the bottom.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Maths.InverseLerp(0, Range.X, Position.X), Maths.InverseLerp(0, Range.Y, Position.Y));
        set => Position = value * Range;
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void ScrollToTop() => NormalizedPosition = NormalizedPosition with { Y = 0 };

    public void StopMoving() => (Velocity, _goal) = (default, null);

    public void GlideTo(Vector2 position) => (Velocity, _goal) = (default, Within(position));

    /// <summary>Glides just far enough to show a part of the content.</summary>
    public void Reveal(UiRect part)
    {
        var min = Content.ToLocal(part.ToWorld(new Vector3(part.Area.Min, 0)));
        var max = Content.ToLocal(part.ToWorld(new Vector3(part.Area.Max, 0)));
        var near = new Vector2(min.X - Content.Area.Left, Content.Area.Top - max.Y);
        // For a part from 500 to 600 in a viewport of 300 the bounds are 300 and 500, so a
        // position of 0 glides to 300 and one of 400 stays. Min comes last, so a part larger than
        // the viewport shows its start.
        GlideTo(Vector2.Min(Vector2.Max(Position, near + (max - min).XY() - Viewport.Area.Size), near));
    }

    /// <summary>A drag across the view's direction goes to the handlers around it, if there are any.</summary>
    public virtual bool AcceptsDrag(PointerEvent pointer) =>
        Fader.Allows(Object) && ((pointer.IsSideways ? Horizontal : Vertical) || !pointer.HasOtherTaker(Object));

    /// <summary>
    /// Stops coasting but keeps a goal, so a glide goes on until a drag begins.
    /// </summary>
    public virtual void OnTouched(PointerEvent pointer) => Velocity = default;

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        if (IsDragging)
            return;
        StopMoving();
        // Starts from the unstretched overshoot, so content caught beyond an end does not jump at
        // the first OnDrag.
        var inside = Within(Position);
        (_finger, _pull, _dragged) = (pointer.Id, inside + Unstretch(Position - inside), default);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != _finger)
            return;
        var step = pointer.DeltaIn(Viewport) * new Vector2(-1, 1) * Axes;
        _dragged += step;
        _pull += step;
        var inside = Within(_pull);
        MoveTo(inside + Stretch(_pull - inside));
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        if (pointer.Id == _finger)
            _finger = null;
    }

    public virtual bool AcceptsWheel(PointerEvent pointer) =>
        Fader.Allows(Object) && (Pointer.Receiver<IWheelHandler>(Object.Parent) is null || Range.Y > 0);

    public virtual void OnWheel(PointerEvent pointer)
    {
        // Counts from the pending goal, so quick turns add up: two of -1 from 0 aim at 360, even
        // if the content has only reached 60.
        if (!IsDragging)
            GlideTo((_goal ?? Position) - ((Vertical ? Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep));
    }

    protected override void OnDisable()
    {
        // Otherwise a drag whose end never arrives would make OnDragBegin refuse the next one.
        _finger = null;
        StopMoving();
    }

    protected override void OnLateUpdate()
    {
        if (IsDragging)
            MeasureSpeed();
        else if (_goal is { } goal)
            Glide(Within(goal));
        else
            Coast();
    }

    /// <summary>
    /// The exponential makes the pace independent of the frame rate, about 21% of the way in 1/60
    /// second. Landing exactly on the target from within half a unit is what lets Glide end.
    /// </summary>
    private static float Approach(float from, float to) =>
        MathF.Abs(to - from) < 0.5f ? to : float.Lerp(to, from, MathF.Exp(-Springiness * Clock.Delta));

    private Vector2 Within(Vector2 position) => Vector2.Clamp(position, default, Range);

    /// <summary>The further the pull goes beyond an end, the less the content follows.</summary>
    private Vector2 Stretch(Vector2 beyond) => beyond * Give / (Vector2.One + (Vector2.Abs(beyond) * Give / Room()));

    /// <summary>
    /// Inverse of Stretch: with a room of 400, a pull of 200 shows as about 86, and that gives back
    /// 200. The floor of 0.05 keeps the divisor positive when the overshoot reaches the room.
    /// </summary>
    private Vector2 Unstretch(Vector2 beyond) => beyond / Give / Vector2.Max(new(0.05f), Vector2.One - (Vector2.Abs(beyond) / Room()));

    private Vector2 Room() => Vector2.Max(Viewport.Area.Size, Vector2.One);

    /// <summary>
    /// Leaves Velocity and _goal alone, unlike the Position setter, which would end the motion
    /// under way.
    /// </summary>
    private void MoveTo(Vector2 position) => Content.Offset += (position - Position) * new Vector2(-1, 1) * Axes;

    private void MeasureSpeed()
    {
        // Frames without movement blend in zero, so a finger that rests before its release does
        // not fling the content.
        if (Clock.Delta > 0)
            Velocity = Vector2.Lerp(Velocity, _dragged / Clock.Delta, Maths.Clamp01(Clock.Delta * 20));
        _dragged = default;
    }

    private void Glide(Vector2 goal)
    {
        var next = new Vector2(Approach(Position.X, goal.X), Approach(Position.Y, goal.Y));
        MoveTo(next);
        if (next == goal)
            _goal = null;
    }

    private void Coast()
    {
        var (position, velocity) = (Position, Velocity);
        if (velocity == default && Vector2.Distance(position, Within(position)) < 0.005f)
            return;
        position += velocity * Clock.Delta;
        var inside = Within(position);
        for (var axis = 0; axis < 2; axis++)
        {
            var beyond = position[axis] != inside[axis];
            // Beyond an end the speed decays at a rate of 28 instead of 2.6, while Approach draws
            // the content back.
            velocity[axis] *= MathF.Exp(-(beyond ? 2 * Springiness : Friction) * Clock.Delta);
            if (MathF.Abs(velocity[axis]) < RestSpeed)
                velocity[axis] = 0;
            if (beyond)
                position[axis] = Approach(position[axis], inside[axis]);
        }

        Velocity = velocity;
        MoveTo(position);
    }
}
