namespace Zuv.Game.Map;

/// <summary>The handlers of a step counter's event; the sensor's thread and the game's may both touch them.</summary>
internal sealed class StepHandlers
{
    private readonly Lock _lock = new();
    private StepCallback? _handlers;

    public StepCallback? Current
    {
        get
        {
            lock (_lock)
                return _handlers;
        }
    }

    public void Add(StepCallback? handler)
    {
        lock (_lock)
            _handlers += handler;
    }

    public void Remove(StepCallback? handler)
    {
        lock (_lock)
            _handlers -= handler;
    }
}
