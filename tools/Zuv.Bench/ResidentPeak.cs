namespace Zuv.Bench;

/// <summary>
/// The highest that the process's resident memory has been since this began to watch it, read every 10 ms on a thread of
/// its own: the memory that a moment of the journey holds only while it lasts counts as much as what stays.
/// </summary>
internal sealed class ResidentPeak : IDisposable
{
    private static readonly TimeSpan Every = TimeSpan.FromMilliseconds(10);

    private readonly Thread _watcher;
    private long _highest = Environment.WorkingSet;
    private volatile bool _stopped;

    public ResidentPeak()
    {
        _watcher = new Thread(Watch) { IsBackground = true, Name = "Resident peak" };
        _watcher.Start();
    }

    /// <summary>The highest so far, this moment's included.</summary>
    public double Megabytes
    {
        get
        {
            Note(Environment.WorkingSet);
            return Interlocked.Read(ref _highest) / (1024.0 * 1024);
        }
    }

    public void Dispose()
    {
        _stopped = true;
        _watcher.Join();
    }

    private void Watch()
    {
        while (!_stopped)
        {
            Note(Environment.WorkingSet);
            Thread.Sleep(Every);
        }
    }

    private void Note(long resident)
    {
        var highest = Interlocked.Read(ref _highest);
        while (resident > highest && Interlocked.CompareExchange(ref _highest, resident, highest) is var seen && seen != highest)
            highest = seen;
    }
}
