using System.Collections.Concurrent;

namespace Zuv.Engine.Scenes;

/// <summary>Brings awaits back to the game's thread. What is posted during a frame runs in the next.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly int _threadId = Environment.CurrentManagedThreadId;
    private int _due;

    public bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void BeginFrame() => _due = _posted.Count;

    public void RunDue()
    {
        for (; _due > 0 && _posted.TryDequeue(out var work); _due--)
            Log.Guard(work, static due => due.Callback(due.State));
    }
}
