namespace Zuv.Engine.Scenes;

/// <summary>An event with two lists: the scene's wiring, which runs first, and the listeners that code adds.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced, never changed, so that a raise works on a snapshot without copying.
    private THandler[] _wiring = [];
    private THandler[] _listeners = [];

    public bool IsWired => _wiring.Length > 0;
    public int ListenerCount => _listeners.Length;

    public void Wire(THandler handler) => _wiring = [.. _wiring, handler];

    public void Listen(THandler handler) => _listeners = [.. _listeners, handler];

    /// <summary>Removes one registration of the listener.</summary>
    public void Unlisten(THandler handler)
    {
        var index = Array.LastIndexOf(_listeners, handler);
        if (index >= 0)
            _listeners = [.. _listeners[..index], .. _listeners[(index + 1)..]];
    }

    /// <summary>Drops what code added; the wiring stays.</summary>
    public void RemoveAllListeners() => _listeners = [];

    protected void CallAll<TArguments>(TArguments arguments, Action<(THandler Handler, TArguments Arguments)> call)
    {
        var listeners = _listeners;
        foreach (var handler in _wiring)
            Log.Guard((handler, arguments), call);
        foreach (var handler in listeners)
            Log.Guard((handler, arguments), call);
    }
}
