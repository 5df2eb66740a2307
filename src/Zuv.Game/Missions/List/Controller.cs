namespace Zuv.Game.Missions;

/// <summary>Holds a screen's state and announces every new one to the presenter that drew the screen.</summary>
public abstract class Controller<TState> where TState : class
{
    private const string TooEarly =
        "Tried to call SetState before the Controller was initialized! You cannot call SetState in the Controller constructor";

    public IApp App { get; set; } = null!;

    public TState State { get; protected set; } = null!;

    public event Action<TState>? StateChanged;

    public abstract void Start();

    /// <summary>Runs when the presenter's component is destroyed.</summary>
    public virtual void End()
    {
    }

    public void SetState(TState state)
    {
        if (StateChanged is null)
            throw new InvalidOperationException(TooEarly);
        State = state;
        StateChanged(state);
    }

    /// <summary>Copies what the partial state sets, where it differs, and announces the whole.</summary>
    public void UpdateState(TState partial)
    {
        if (StateChanged is null)
            throw new InvalidOperationException(TooEarly);
        foreach (var property in typeof(TState).GetProperties().Where(property => property is { CanRead: true, CanWrite: true }))
        {
            var value = property.GetValue(partial);
            if (value is not null && !Equals(value, property.GetValue(State)))
                property.SetValue(State, value);
        }

        StateChanged(State);
    }
}
