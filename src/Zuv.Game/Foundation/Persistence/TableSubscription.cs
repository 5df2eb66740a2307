namespace Zuv.Game.Foundation;

/// <summary>Ends a subscription to the database's changes when it is first disposed.</summary>
public sealed class TableSubscription(Action unsubscribeAction) : IDisposable
{
    private Action? _unsubscribe = unsubscribeAction;

    public Guid SubscriptionId { get; } = Guid.NewGuid();

    public void Dispose() => Interlocked.Exchange(ref _unsubscribe, null)?.Invoke();
}
