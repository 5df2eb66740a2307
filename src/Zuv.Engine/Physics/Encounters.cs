/*
 * Turns the contacts of single physics steps into enter, stay and exit calls. During a step Note
 * gathers touching pairs in _now; Announce then compares them with _before, sends the exits first,
 * then the enters and stays, and swaps the lists for the next step.
 */
namespace Zuv.Engine.Physics;

/// <summary>Remembers which colliders touch from step to step, and tells their handlers what changed.</summary>
internal sealed class Encounters
{
    private List<Pair> _before = [];
    private List<Pair> _now = [];

    public void Note(Collider first, Collider second)
    {
        // The trigger flag is part of the pair's equality, so switching IsTrigger during a touch
        // ends one kind of contact and begins the other.
        var pair = new Pair(first, second, first.IsTrigger || second.IsTrigger);
        if (!Holds(_now, pair))
            _now.Add(pair);
    }

    public void Announce()
    {
        foreach (var pair in _before)
        {
            // Being switched off is no reason to skip here, so such a collider still gets its
            // exit.
            if (Holds(_now, pair) || pair.First.IsDestroyed || pair.Second.IsDestroyed)
                continue;
            if (pair.IsTrigger)
                Tell<ITriggerHandler>(pair, static (handler, other) => handler.OnTriggerExit(other));
            else
                Tell<ICollisionHandler>(pair, static (handler, other) => handler.OnCollisionExit(other));
        }

        foreach (var pair in _now)
            AnnounceTouch(pair, isNew: !Holds(_before, pair));
        (_before, _now) = (_now, _before);
        // After the swap this is the older list, already compared.
        _now.Clear();
    }

    private static void AnnounceTouch(Pair pair, bool isNew)
    {
        // An earlier handler may have switched a collider off, so each announcement looks again.
        if (isNew && pair.IsRunning && pair.IsTrigger)
            Tell<ITriggerHandler>(pair, static (handler, other) => handler.OnTriggerEnter(other));
        else if (isNew && pair.IsRunning)
            Tell<ICollisionHandler>(pair, static (handler, other) => handler.OnCollisionEnter(other));
        if (pair.IsTrigger && pair.IsRunning)
            Tell<ITriggerHandler>(pair, static (handler, other) => handler.OnTriggerStay(other));
    }

    /// <summary>
    /// Two free bodies find each other in turn, as A with B and as B with A; both orders are one
    /// contact.
    /// </summary>
    private static bool Holds(List<Pair> pairs, Pair pair) =>
        pairs.Contains(pair) || pairs.Contains(new Pair(pair.Second, pair.First, pair.IsTrigger));

    private static void Tell<T>(Pair pair, Action<T, Collider> call)
    {
        Tell(pair.First, pair.Second, call);
        Tell(pair.Second, pair.First, call);
    }

    private static void Tell<T>(Collider own, Collider other, Action<T, Collider> call)
    {
        Tell(own.Object, other, call);
        // A body on the collider's own object has been reached by the call above and would hear
        // twice.
        if (own.Body is { } body && body.Object != own.Object)
            Tell(body.Object, other, call);
    }

    private static void Tell<T>(SceneObject target, Collider other, Action<T, Collider> call)
    {
        // A handler may change the components or end the target's life, so both are looked at
        // again before each turn.
        for (var i = 0; target.IsLive && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler)
                Log.Guard((call, handler, other), static state => state.call(state.handler, state.other));
        }
    }

    private readonly record struct Pair(Collider First, Collider Second, bool IsTrigger)
    {
        public bool IsRunning => First.IsRunning && Second.IsRunning;
    }
}
