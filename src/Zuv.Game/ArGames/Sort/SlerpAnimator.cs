/*
 * Moves an object to a target over journeyTime. ResetTransform stores start, target and callback
 * and sets reset; OnUpdate then places the object on the arc each frame until the time is up, and
 * runs the callback. A new call during a glide starts over from the current position and replaces
 * the callback.
 */
namespace Zuv.Game.ArGames;

/// <summary>Glides an object back to a point along an arc that sags below the straight line.</summary>
public sealed class SlerpAnimator : Component
{
    public Vector3 startPosition;
    public Quaternion startRotation;
    public Vector3 targetPosition;
    public Quaternion targetRotation;
    public float journeyTime = 1;
    public float startTime;
    public bool reset;
    public Action? callback;

    public void ResetTransform(Vector3 toPosition, Quaternion toRotation, Action? finishedCallback)
    {
        startTime = Clock.Time;
        (startPosition, startRotation) = (Transform.Position, Transform.Rotation);
        (targetPosition, targetRotation) = (toPosition, toRotation);
        callback = finishedCallback;
        reset = true;
    }

    /// <summary>Where the glide is at share t of its way.</summary>
    public static Vector3 Arc(Vector3 from, Vector3 to, float t)
    {
        // The turning centre lies one unit below the midpoint, so between two points of equal
        // height the path rises above the straight line: from (0,0,0) to (2,0,0) it passes about
        // (1,0.41,0) halfway.
        var centre = ((from + to) / 2) - Vector3.UnitY;
        return centre + Slerp(from - centre, to - centre, t);
    }

    /// <summary>The direction turns at a constant rate while the length changes linearly.</summary>
    private static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        var (lengthA, lengthB) = (a.Length(), b.Length());
        // A vector of no length has no direction to turn.
        if (lengthA < 1e-6f || lengthB < 1e-6f)
            return Vector3.Lerp(a, b, t);
        var (unitA, unitB) = (a / lengthA, b / lengthB);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(unitA, unitB), -1, 1));
        // For nearly equal directions the sine is close to zero and could not be divided by.
        var direction = angle < 1e-5f ? unitA
            : ((MathF.Sin((1 - t) * angle) * unitA) + (MathF.Sin(t * angle) * unitB)) / MathF.Sin(angle);
        return direction * float.Lerp(lengthA, lengthB, t);
    }

    protected override void OnStart() => startTime = Clock.Time;

    protected override void OnUpdate()
    {
        if (!reset)
            return;
        var t = (Clock.Time - startTime) / journeyTime;
        if (t < 1)
        {
            Transform.Position = Arc(startPosition, targetPosition, t);
            return;
        }

        // Cleared before the callback, so that the callback may start another glide.
        reset = false;
        callback?.Invoke();
    }
}
