/*
 * Runs a component's iterator steps until they yield something to wait for, and picks them up
 * again in a later pass. Start runs the first stretch at once, and ResumeAll then resumes the
 * waiting routines of the phase it is given. Both go through Resume, where an exception ends the
 * routine and is logged. Stop only marks a routine done and detaches it from its owner; ResumeAll
 * sweeps it out of the shared list.
 */
using System.Collections;

namespace Zuv.Engine.Scenes;

/// <summary>Steps that are spread over frames, on behalf of a component.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    /// <summary>
    /// The top iterator is the one running; those below wait for it to finish.
    /// </summary>
    private readonly Stack<IEnumerator> _calls = new();
    private readonly Component _owner;
    private Func<bool>? _condition;
    private double _due;
    private int _waitingSinceFrame;
    private bool _atEndOfFrame;

    private Routine(Component owner) => _owner = owner;

    public bool IsDone { get; private set; }

    /// <summary>
    /// The later-frame test makes a plain null wait last one frame. The condition comes last, so it
    /// is not asked before the time is due.
    /// </summary>
    private bool IsReady => Clock.Frame > _waitingSinceFrame && Clock.ExactTime >= _due && (_condition?.Invoke() ?? true);

    public void Stop()
    {
        IsDone = true;
        _owner.Routines?.Remove(this);
    }

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        if (owner.IsDestroyed || !owner.Object.IsLive)
        {
            Log.Warning($"A routine cannot start on the inactive object '{owner.Object.Name}'.");
            routine.Stop();
            return routine;
        }

        routine._calls.Push(steps);
        (owner.Routines ??= []).Add(routine);
        All.Add(routine);
        // Registered before this first run, because the steps may finish at once, and Stop must
        // find the routine in the owner's list to remove it.
        routine.Resume(force: true);
        return routine;
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        // The count is fixed beforehand, so routines started during the pass, which have already
        // run their first stretch, are not resumed again in it.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            // Forced at the end of the frame, since a wait begun in this same frame would fail the
            // later-frame test in IsReady.
            if (!All[i].IsDone && All[i]._atEndOfFrame == atEndOfFrame)
                All[i].Resume(force: atEndOfFrame);
        }

        All.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(bool force)
    {
        try
        {
            if (force || IsReady)
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Unhandled(exception);
        }
    }

    private void Advance()
    {
        while (!IsDone)
        {
            if (!_calls.TryPeek(out var steps))
                Stop();
            else if (!steps.MoveNext())
                _calls.Pop();
            else if (steps.Current is IEnumerator nested)
                _calls.Push(nested);
            else if (BeginWait(steps.Current))
                return;
        }
    }

    /// <summary>False when there is nothing left to wait for.</summary>
    private bool BeginWait(object? yielded)
    {
        _waitingSinceFrame = Clock.Frame;
        _atEndOfFrame = yielded == Wait.EndOfFrame;
        // Seconds(2) yielded at time 10 is due at 12; anything without a duration is due at once.
        _due = Clock.ExactTime + ((yielded as Wait)?.Duration ?? 0);
        _condition = ConditionOf(yielded);
        // A condition that already holds gives false, so Advance goes on in the same frame; having
        // no condition means a real wait.
        return _condition is null || !_condition();
    }

    private static Func<bool>? ConditionOf(object? yielded) => yielded switch
    {
        null => null,
        Wait wait => wait.Condition,
        Routine routine => Until(routine, static other => other.IsDone),
        Task task => Until(task, static other => other.IsCompleted),
        SceneLoad load => Until(load, static other => other.IsDone),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };

    private static Func<bool> Until<T>(T subject, Func<T, bool> test) => () => test(subject);
}
