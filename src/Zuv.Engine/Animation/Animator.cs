namespace Zuv.Engine.Animation;

/// <summary>
/// Turns parameters into motion. It is in the first of its states whose condition holds, and a state's behaviours move
/// things with <see cref="Play"/>. Parameters read back at once and outlast deactivation; the state follows before drawing.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The bool or trigger that makes a change of state jump instead of move.</summary>
    public const string InstantParameter = "Instant";

    private static readonly List<Animator> Changed = [];

    private readonly Dictionary<string, int> _values = [];
    private readonly List<string> _triggers = [];
    private readonly List<AnimatorState> _states = [];
    private readonly Dictionary<string, Action<Animator>> _reactions = [];
    private readonly List<Tween> _motions = [];
    private bool _jumping;

    public AnimatorState? Current { get; private set; }

    /// <summary>Whether the first state is entered with its motion; by default it is simply there.</summary>
    public bool PlaysFirstState { get; set; }

    public Animator State(string name, Func<Animator, bool> when, Action<Animator>? enter = null, Action<Animator>? exit = null)
    {
        _states.Add(new AnimatorState(name, when, enter, exit));
        MarkChanged();
        return this;
    }

    /// <summary>Gives a trigger a reaction that plays beside the present state.</summary>
    public Animator OnTrigger(string name, Action<Animator> react)
    {
        _reactions[name] = _reactions.GetValueOrDefault(name) + react;
        return this;
    }

    /// <summary>Adopts a tween: it is cancelled when the state changes, and finished at once when the change is a jump.</summary>
    public Tween Play(Tween tween)
    {
        _motions.RemoveAll(static motion => motion.IsDone);
        _motions.Add(tween);
        return tween;
    }

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public int GetInt(string name) => _values.GetValueOrDefault(name);

    public void SetInt(string name, int value)
    {
        if (GetInt(name) == value)
            return;
        _values[name] = value;
        MarkChanged();
    }

    public void SetTrigger(string name)
    {
        if (!_triggers.Contains(name))
            _triggers.Add(name);
        MarkChanged();
    }

    /// <summary>For conditions: true from the setting of a trigger until the states have been looked at.</summary>
    public bool IsTriggered(string name) => _triggers.Contains(name);

    internal static void StepAll()
    {
        var count = Changed.Count;
        for (var i = 0; i < count; i++)
            Log.Guard(Changed[i], static animator => animator.Follow());
        Changed.RemoveRange(0, count);
    }

    protected override void OnEnable() => Follow();

    private void MarkChanged()
    {
        if (IsRunning)
            Changed.Add(this);
    }

    private void Follow()
    {
        if (!IsRunning)
            return;
        _jumping = GetBool(InstantParameter) || IsTriggered(InstantParameter) || (Current is null && !PlaysFirstState);
        var next = _states.Find(state => state.When(this));
        string[] triggers = [.. _triggers];
        _triggers.Clear();
        if (next is not null && !ReferenceEquals(next, Current))
            Enter(next);
        for (var i = 0; _jumping && i < _motions.Count; i++)
            _motions[i].Finish();
        foreach (var trigger in triggers)
            _reactions.GetValueOrDefault(trigger)?.Invoke(this);
    }

    private void Enter(AnimatorState next)
    {
        _motions.ForEach(motion => motion.Cancel());
        _motions.Clear();
        var previous = Current;
        Current = next;
        previous?.Exit?.Invoke(this);
        next.Enter?.Invoke(this);
    }
}
