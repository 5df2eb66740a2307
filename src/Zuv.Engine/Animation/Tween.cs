/*
 * Runs timed changes on scene objects from one shared list. The factory methods all lead to Over,
 * which adds a tween to it, and the chained calls then set its ease, delay, repeats and
 * completion. StepAll moves each tween on by Clock.Delta and hands the eased share to its
 * callback. Finishing, cancelling or losing the target only sets IsDone; the entry leaves the list
 * at the end of StepAll.
 */
namespace Zuv.Engine.Animation;

/// <summary>Changes a value over time. It starts by itself, and is dropped with its target.</summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly SceneObject _target;
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private Func<float, float> _ease = Ease.Linear;
    private Action? _completed;
    private float _elapsed;
    private float _legs = 1;
    private bool _pingPong;

    private Tween(SceneObject target, float seconds, Action<float> apply) => (_target, _seconds, _apply) = (target, seconds, apply);

    public bool IsDone { get; private set; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased share of the way, and last with exactly 1.</summary>
    public static Tween Over(SceneObject target, float seconds, Action<float> apply)
    {
        var tween = new Tween(target, seconds, apply);
        Running.Add(tween);
        return tween;
    }

    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> set) =>
        Over(target, seconds, share => set(float.Lerp(from, to, share)));

    public static Tween Value(SceneObject target, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Over(target, seconds, share => set(Vector2.Lerp(from, to, share)));

    public static Tween Value(SceneObject target, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Over(target, seconds, share => set(Vector3.Lerp(from, to, share)));

    public static Tween Value(SceneObject target, Color from, Color to, float seconds, Action<Color> set) =>
        Over(target, seconds, share => set(Color.Lerp(from, to, share)));

    /// <summary>
    /// The start is read at this call, not when a delay ends, so a target that moves in between
    /// jumps back to it.
    /// </summary>
    public static Tween Move(SceneObject target, Vector3 to, float seconds) =>
        Value(target, target.Transform.Position, to, seconds, value => target.Transform.Position = value);

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds) =>
        Value(target, target.Transform.LocalPosition, to, seconds, value => target.Transform.LocalPosition = value);

    /// <summary>Moves a UI object's offset from its anchors.</summary>
    public static Tween Slide(SceneObject target, Vector2 to, float seconds) =>
        Value(target, target.Rect.Offset, to, seconds, value => target.Rect.Offset = value);

    public static Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        Value(target, target.Transform.LocalScale, to, seconds, value => target.Transform.LocalScale = value);

    public static Tween Turn(SceneObject target, Quaternion to, float seconds)
    {
        var from = target.Transform.Rotation;
        return Over(target, seconds, share => target.Transform.Rotation = Quaternion.Slerp(from, to, share));
    }

    /// <summary>
    /// A tween that is still waiting out its delay counts as moving.
    /// </summary>
    public static bool IsMoving(SceneObject target) => Running.Exists(tween => tween._target == target && !tween.IsDone);

    public static void CancelAll(SceneObject target) => Running.FindAll(tween => tween._target == target).ForEach(tween => tween.Cancel());

    public Tween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    public Tween After(float delay)
    {
        // Step applies nothing while the time is below zero, so a delay of 0.5 leaves the target
        // alone for half a second.
        _elapsed = -delay;
        return this;
    }

    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Starts over each time, for ever unless a count is given.</summary>
    public Tween Loop(int? times = null)
    {
        _legs = times ?? float.PositiveInfinity;
        return this;
    }

    /// <summary>Goes there and back, for ever unless a count of round trips is given.</summary>
    public Tween PingPong(int? roundTrips = null)
    {
        _pingPong = true;
        // A round trip is two legs, so 3 trips give 6; null times 2 stays null, which Loop takes
        // as endless.
        return Loop(roundTrips * 2);
    }

    /// <summary>Stops where it is, without the completion.</summary>
    public void Cancel() => IsDone = true;

    /// <summary>Jumps to the end, with the completion. An endless tween goes on.</summary>
    public void Finish()
    {
        if (IsDone || float.IsInfinity(_legs))
            return;
        // Set before the callbacks, so that a Finish called from within them returns at once and
        // the completion cannot run twice.
        IsDone = true;
        // The ease is left out, so the end is exact whatever the curve gives; a ping-pong ends
        // where it began.
        _apply(_pingPong ? 0 : 1);
        _completed?.Invoke();
    }

    internal static void StepAll()
    {
        // The count is taken first, so a tween started by a callback waits for the next call.
        // Removal comes after the loop, as it would shift the indexes.
        for (int i = 0, count = Running.Count; i < count; i++)
            Log.Guard(Running[i], static tween => tween.Step());
        Running.RemoveAll(static tween => tween.IsDone);
    }

    private void Step()
    {
        IsDone |= _target.IsDestroyed;
        if (IsDone || (_elapsed += Clock.Delta) < 0)
            return;
        // Testing for zero seconds here also keeps the division below from dividing by zero.
        if (_seconds <= 0 || _elapsed >= _seconds * _legs)
        {
            Finish();
            return;
        }

        var legs = _elapsed / _seconds;
        // At 2.25 legs a loop gives 0.25. A ping-pong at 1.5 legs gives 1 - |1.5 - 1| = 0.5, on
        // its way back.
        _apply(_ease(_pingPong ? 1 - MathF.Abs((legs % 2) - 1) : legs % 1));
    }
}
