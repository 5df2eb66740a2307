namespace Zuv.Engine.Scenes;

/// <summary>Lets asynchronous work on the main thread run one at a time for each key, in the order of asking.</summary>
public sealed class Turns
{
    private readonly Dictionary<string, Task> _lastInLine = [];

    /// <summary>Waits for those who asked before; disposing the result ends the turn.</summary>
    public async Task<IDisposable> Take(string key = "")
    {
        var before = _lastInLine.GetValueOrDefault(key, Task.CompletedTask);
        var over = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _lastInLine[key] = over.Task;
        await before;
        return new Turn(this, key, over);
    }

    private sealed class Turn(Turns line, string key, TaskCompletionSource over) : IDisposable
    {
        public void Dispose()
        {
            if (line._lastInLine.GetValueOrDefault(key) == over.Task)
                line._lastInLine.Remove(key);
            over.TrySetResult();
        }
    }
}
