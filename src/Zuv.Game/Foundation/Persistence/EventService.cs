/*
 * Maps each key to an array of handlers and calls them one by one on the notifying thread.
 * Subscribing and leaving store a new array instead of changing the old one, so a Notify under way
 * finishes with the handlers it started with.
 */
namespace Zuv.Game.Foundation;

/// <summary>Tells the subscribers of a change key, in the order they came. A handler may write, subscribe or leave.</summary>
public sealed class EventService
{
    private readonly Dictionary<string, EventHandler<TableChangedEventArgs>[]> _subscriptions = [];

    public TableSubscription Subscribe(string tableName, EventHandler<TableChangedEventArgs> handler)
    {
        _subscriptions[tableName] = [.. _subscriptions.GetValueOrDefault(tableName, []), handler];
        return new TableSubscription(() => Unsubscribe(tableName, handler));
    }

    public void Notify(string tableName, string changeDetails, IModel? obj)
    {
        if (!_subscriptions.TryGetValue(tableName, out var handlers))
            return;
        var change = new TableChangedEventArgs(tableName, changeDetails, obj);
        // An exception from one handler skips those after it and reaches the caller of Notify.
        foreach (var handler in handlers)
            handler(this, change);
    }

    private void Unsubscribe(string tableName, EventHandler<TableChangedEventArgs> handler)
    {
        var handlers = _subscriptions[tableName].ToList();
        // Takes out one entry only, so a handler subscribed twice stays subscribed once.
        handlers.Remove(handler);
        if (handlers.Count == 0)
            _subscriptions.Remove(tableName);
        else
            _subscriptions[tableName] = [.. handlers];
    }
}
