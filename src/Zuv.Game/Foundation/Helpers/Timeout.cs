// A namespace of its own, so that the name does not clash with System.Threading.Timeout everywhere.
namespace Zuv.Game.Foundation.Timing;

/// <summary>Runs an action once, on a worker thread, after a delay in real time.</summary>
public sealed class Timeout(Action timeoutCallback, int ms)
{
    private Timer? _timer;

    public void Start()
    {
        if (_timer is not null)
            throw new InvalidOperationException("Timer already started");

        // Set going only once it is stored, or an early expiry could not discard it.
        var timer = _timer = new Timer(TimerCallback);
        timer.Change(ms, System.Threading.Timeout.Infinite);
    }

    public void Stop() => Interlocked.Exchange(ref _timer, null)?.Dispose();

    public void Restart()
    {
        Stop();
        Start();
    }

    public void TimerCallback(object? state)
    {
        Stop();
        Log.Guard(timeoutCallback);
    }
}
