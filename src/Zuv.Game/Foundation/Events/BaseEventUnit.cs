namespace Zuv.Game.Foundation;

/// <summary>
/// Starts a scene script's flow whenever the event of its name is raised, and hands it the event's value.
/// A unit for an event without a value takes <see cref="EmptyEventArgs"/>.
/// </summary>
public abstract class BaseEventUnit<T> : Component
{
    public Signal<T> Triggered { get; } = new();

    /// <summary>The value of the latest event.</summary>
    public T? result { get; private set; }

    public bool register => true;

    protected abstract string HookName { get; }

    protected override void OnWake() => EventBus.Listen<T>(HookName, Trigger, this);

    private void Trigger(T value)
    {
        result = value;
        Triggered.Raise(value);
    }
}

/// <summary>The value of an event that has none.</summary>
public readonly record struct EmptyEventArgs;
