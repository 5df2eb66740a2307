namespace Zuv.Engine.Scenes;

/// <summary>An event without a value that scenes can wire.</summary>
public class Signal : SignalBase<Action>
{
    public void Raise() => CallAll(0, static call => call.Handler());
}

/// <summary>An event with one value that scenes can wire.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => CallAll(value, static call => call.Handler(call.Arguments));
}

/// <summary>An event with two values that scenes can wire.</summary>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        CallAll((first, second), static call => call.Handler(call.Arguments.first, call.Arguments.second));
}
