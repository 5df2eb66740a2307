/*
 * Queues components for their start, runs the repeated steps of those that have started, and
 * destroys what is due. Enlist sends a component to the start queue or, once it has started, to
 * the list of each step that its type overrides. Runtime.Step drives the rest, with DestroyDue
 * last in the frame. Perform and DestroyDue compact their lists while walking them, so entries may
 * be appended during a pass.
 */
using System.Reflection;

namespace Zuv.Engine.Scenes;

/// <summary>Keeps who is due to start, to step and to be destroyed.</summary>
internal static class LifeCycle
{
    private static readonly Queue<Component> Starting = [];
    private static readonly List<Component> PhysicsSteppers = [];
    private static readonly List<Component> Updaters = [];
    private static readonly List<Component> LateUpdaters = [];
    private static readonly List<(IDestroyable Victim, double Due)> Doomed = [];
    private static readonly Dictionary<Type, LifeStep> StepsByType = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Starting.Enqueue(component);
            return;
        }

        // Steps already listed are masked out, so enlisting twice adds no duplicate: overridden
        // steps 3 with 2 listed leave 3 & ~2 = 1, Physics alone.
        var missing = StepsOf(component.GetType()) & ~component.ListedFor;
        component.ListedFor |= missing;
        foreach (var step in (ReadOnlySpan<LifeStep>)[LifeStep.Physics, LifeStep.Update, LifeStep.LateUpdate])
        {
            if ((missing & step) != 0)
                ListOf(step).Add(component);
        }
    }

    public static void StartPending()
    {
        while (Starting.TryDequeue(out var component))
            component.Start();
    }

    public static void Perform(LifeStep step)
    {
        StartPending();
        var list = ListOf(step);
        var kept = 0;
        // Count is read anew each round, so a component appended during the pass is still stepped
        // in it.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                // With the flag cleared, a later Enlist can add the component again.
                component.ListedFor &= ~step;
                continue;
            }

            // As kept never exceeds i, this overwrites only slots already visited.
            list[kept++] = component;
            component.Perform(step);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public static void DestroyLater(IDestroyable victim, float delay) => Doomed.Add((victim, Clock.ExactTime + delay));

    public static void DestroyDue()
    {
        var kept = 0;
        for (var i = 0; i < Doomed.Count; i++)
        {
            // ExactTime stands still within a frame, so a delay of 0 falls due at the end of the
            // same frame.
            if (Doomed[i].Due <= Clock.ExactTime)
                Doomed[i].Victim.DestroyNow();
            else if (!Doomed[i].Victim.IsDestroyed)
                Doomed[kept++] = Doomed[i];
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    private static List<Component> ListOf(LifeStep step) => step switch
    {
        LifeStep.Physics => PhysicsSteppers,
        LifeStep.Update => Updaters,
        _ => LateUpdaters,
    };

    private static LifeStep StepsOf(Type type)
    {
        if (!StepsByType.TryGetValue(type, out var steps))
        {
            StepsByType[type] = steps = IfOverridden(type, "OnPhysicsStep", LifeStep.Physics)
                | IfOverridden(type, "OnUpdate", LifeStep.Update)
                | IfOverridden(type, "OnLateUpdate", LifeStep.LateUpdate);
        }

        return steps;
    }

    /// <summary>
    /// Reflection finds the most derived version, so Component as declaring type means that no
    /// subclass overrides the step.
    /// </summary>
    private static LifeStep IfOverridden(Type type, string method, LifeStep step) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
            ? LifeStep.None
            : step;
}
