/*
 * Moves the free bodies, resolves their contacts and reports them. The first body or collider
 * enabled hooks Step to the physics phase. Step stores each collider's Solid and Owner, then goes
 * over the free bodies three times: the first round moves each one and resolves what it meets, the
 * other two only resolve again, so that corrections spread through a pile. Moving holds the
 * colliders of the body whose turn it is, and Shift keeps the stored solids level with the
 * transforms.
 */
namespace Zuv.Engine.Physics;

/// <summary>
/// The physics step. Contacts act on a body's travel only: its spin dies down once it is supported, and a box then tips
/// onto its nearest face, so that things stay where a player drops them.
/// </summary>
internal static class Simulation
{
    private const int MostSubsteps = 64;
    private const int RelaxingRounds = 2;
    /// <summary>
    /// Solids this close still count as touching, so a body that was pushed exactly clear stays
    /// supported.
    /// </summary>
    private const float TouchMargin = 0.002f;
    /// <summary>
    /// Slower impacts do not bounce, or gravity would keep a resting body hopping.
    /// </summary>
    private const float SlowestBounce = 1;

    /// <summary>A surface whose normal rises at least this much bears what lies on it.</summary>
    private const float Bearing = 0.7f;

    /// <summary>
    /// Applied once a step: after ten steps about 3% of the spin is left.
    /// </summary>
    private const float SpinKeptOnGround = 0.7f;
    /// <summary>
    /// In radians, about 6.9 degrees.
    /// </summary>
    private const float TipPerStep = 0.12f;

    private static readonly List<Body> Bodies = [];
    private static readonly List<Collider> Moving = [];
    private static readonly Encounters Met = new();
    private static bool _hooked;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static List<Collider> Colliders { get; } = [];

    public static void Add(Body body) => Enlist(Bodies, body);

    public static void Add(Collider collider) => Enlist(Colliders, collider);

    public static void Remove(Body body) => Bodies.Remove(body);

    public static void Remove(Collider collider) => Colliders.Remove(collider);

    private static void Enlist<T>(List<T> list, T item)
    {
        list.Add(item);
        if (!_hooked)
            Runtime.Every(FramePhase.Physics, Step);
        _hooked = true;
    }

    private static void Step()
    {
        // Finding the body climbs the object's parents, so the answer is stored once for the pair
        // loops below.
        foreach (var collider in Colliders)
            (collider.Solid, collider.Owner) = (collider.Measure(), collider.Body);
        for (var round = 0; round <= RelaxingRounds; round++)
        {
            foreach (var body in Bodies)
            {
                if (body.IsKinematic)
                    continue;
                Select(body);
                if (round == 0)
                    Advance(body);
                else
                    Collide(body);
            }
        }

        NoteTriggers();
        // Handlers run last, when no loop over Bodies or Colliders is open, so they may enable or
        // remove either.
        Met.Announce();
    }

    private static void Select(Body body)
    {
        Moving.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.Owner == body)
                Moving.Add(collider);
        }
    }

    private static void Advance(Body body)
    {
        if (body.IsSupported)
            Settle(body);
        // Settle needs the last step's answer, so this is cleared only after it; the contacts of
        // this step set it again.
        body.IsSupported = false;
        body.Accelerate(Clock.PhysicsDelta);
        body.Spin(Clock.PhysicsDelta);

        // No substep carries a body further than its own half width, so it cannot pass through a thin floor.
        var slimness = float.MaxValue;
        foreach (var collider in Moving)
        {
            // Settle and Spin may have turned the object since Step measured it. The lower bound
            // on slimness keeps a flat box from causing a division by zero.
            collider.Solid = collider.Measure();
            slimness = MathF.Min(slimness, MathF.Max(collider.Solid.Slimness, 1e-3f));
        }

        // At speed 10, a step of 0.02 s and a slimness of 0.05 this gives 1 + 4 = 5 substeps of
        // 0.04 each. The limit applies before the cast, so a huge speed cannot overflow the int.
        var substeps = (int)MathF.Min(MostSubsteps, 1 + (body.Velocity.Length() * Clock.PhysicsDelta / slimness));
        for (var i = 0; i < substeps; i++)
        {
            // Velocity is read anew each time, so a bounce steers the substeps that remain.
            Shift(body, body.Velocity * Clock.PhysicsDelta / substeps);
            Collide(body);
        }
    }

    private static void Settle(Body body)
    {
        body.AngularVelocity *= SpinKeptOnGround;
        // One frozen tilt axis is enough to rule out tipping, and a body without a solid box has
        // no face to tip onto.
        if ((body.Frozen & Freeze.Tilt) != 0 || Moving.Find(collider => collider is BoxCollider { IsTrigger: false }) is not { } box)
            return;

        // Picks the box axis nearest the vertical, flipped to point up: one with a Y of -0.9
        // counts as 0.9.
        var top = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            var axis = box.Solid.Axis(i);
            if (MathF.Abs(axis.Y) > top.Y)
                top = axis.Y < 0 ? -axis : axis;
        }

        var tilt = Maths.Angle(top, Vector3.UnitY);
        // Close to upright the cross product below shrinks to nothing and gives no axis to turn
        // about.
        if (tilt > 0.01f)
        {
            var degrees = MathF.Min(tilt, TipPerStep * Maths.ToDegrees);
            body.Transform.RotateAround(box.Solid.Center, Vector3.Cross(top, Vector3.UnitY), degrees);
        }
    }

    private static void Collide(Body body)
    {
        foreach (var own in Moving)
        {
            foreach (var other in Colliders)
            {
                if (other.Owner == body)
                    continue;
                var trigger = own.IsTrigger || other.IsTrigger;
                if (!own.Solid.Overlaps(other.Solid, trigger ? 0 : TouchMargin, out var normal, out var depth))
                    continue;
                Met.Note(own, other);
                // A kinematic or switched-off body is passed as null and acts as fixed scenery: it
                // takes no push, and its Velocity plays no part.
                if (!trigger)
                    Separate(body, other.Owner is { IsKinematic: false, IsRunning: true } free ? free : null, normal, depth);
            }
        }
    }

    private static void Separate(Body body, Body? other, Vector3 normal, float depth)
    {
        // The normal points from other to body. Swapping makes body the upper one, so only an
        // upward normal has to be treated as bearing.
        if (other is not null && normal.Y < -Bearing)
            (body, other, normal) = (other, body, -normal);
        var bears = normal.Y > Bearing;
        // Support climbs from the ground: a body resting on an unsupported one is itself still
        // falling.
        body.IsSupported |= bears && (other?.IsSupported ?? true);
        // Within the margin but not overlapping: it counts as support, yet nothing is pushed.
        if (depth < 0)
            return;

        // What rests on the ground does not give way to a load, which keeps piles still.
        var share = other is null || (bears && other.IsSupported) ? 1 : other.Mass / (body.Mass + other.Mass);
        var change = Rebound(body, body.Velocity - (other?.Velocity ?? Vector3.Zero), normal);
        Shift(body, normal * depth * share);
        body.Velocity += change * share;
        // Masses of 1 and 3 give a share of 0.75 and leave -0.25 for the other, so the lighter
        // body yields more.
        if (other is not null && share < 1)
        {
            Shift(other, normal * depth * (share - 1));
            other.Velocity += change * (share - 1);
        }
    }

    /// <summary>The change of relative velocity that stops the approach and rubs off the sliding.</summary>
    private static Vector3 Rebound(Body body, Vector3 relative, Vector3 normal)
    {
        var approach = -Vector3.Dot(relative, normal);
        if (approach <= 0)
            return Vector3.Zero;
        // Falling at 2 and sliding at 3 onto a level floor, with friction 0.6 and no bounciness,
        // push is 2; friction takes 0.6 * 2 = 1.2 off the slide and leaves 1.8.
        var push = approach * (approach > SlowestBounce ? 1 + body.Bounciness : 1);
        var slide = relative + (normal * approach);
        return (normal * push) + Maths.MoveTowards(slide, Vector3.Zero, body.Friction * push) - slide;
    }

    private static void Shift(Body body, Vector3 offset)
    {
        offset *= body.FreeAxes;
        if (offset == Vector3.Zero)
            return;
        body.Transform.Position += offset;
        // The body shifted may be the one bumped into, whose colliders are not in Moving.
        foreach (var collider in Colliders)
        {
            if (collider.Owner == body)
                collider.Solid = collider.Solid with { Center = collider.Solid.Center + offset };
        }
    }

    private static void NoteTriggers()
    {
        foreach (var trigger in Colliders)
        {
            if (!trigger.IsTrigger)
                continue;
            foreach (var other in Colliders)
            {
                // Collide runs for free bodies alone, so this also finds what kinematic ones meet.
                // Fixed colliders share a null owner and are passed over; two triggers find each
                // other twice, which Note counts once.
                if (other.Owner != trigger.Owner && trigger.Solid.Overlaps(other.Solid, 0, out _, out _))
                    Met.Note(trigger, other);
            }
        }
    }
}
