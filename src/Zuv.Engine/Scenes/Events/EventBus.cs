namespace Zuv.Engine.Scenes;

/// <summary>Named events, each with an optional value, by which code and scene scripts meet.</summary>
public static class EventBus
{
    private static readonly Dictionary<string, Subscription[]> Subscriptions = [];

    /// <summary>Calls the listeners of that name at once, in the order they came; without any, nothing happens.</summary>
    public static void Raise(string name, object? value = null)
    {
        foreach (var subscription in Subscriptions.GetValueOrDefault(name, []))
        {
            if (subscription.Owner is null or { IsRunning: true })
                Log.Guard(value, subscription.Handler);
        }
    }

    /// <summary>Listens until disposed; with an owner, only while it is running and until it is destroyed.</summary>
    public static IDisposable Listen(string name, Action handler, Component? owner = null) => Add(name, _ => handler(), owner);

    /// <inheritdoc cref="Listen(string, Action, Component?)"/>
    public static IDisposable Listen<T>(string name, Action<T> handler, Component? owner = null) =>
        Add(name, value => handler(value is null ? default! : (T)value), owner);

    private static Subscription Add(string name, Action<object?> handler, Component? owner)
    {
        var subscription = new Subscription(name, handler, owner);
        var others = Subscriptions.GetValueOrDefault(name, []).Where(other => other.Owner is not { IsDestroyed: true });
        Subscriptions[name] = [.. others, subscription];
        return subscription;
    }

    private sealed class Subscription(string name, Action<object?> handler, Component? owner) : IDisposable
    {
        public Action<object?> Handler => handler;
        public Component? Owner => owner;

        public void Dispose() => Subscriptions[name] = [.. Subscriptions.GetValueOrDefault(name, []).Where(other => other != this)];
    }
}
