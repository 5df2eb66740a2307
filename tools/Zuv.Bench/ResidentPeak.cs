namespace Zuv.Bench;

/// <summary>
/// The highest that the process's resident memory has been since it started: the memory that a moment of the journey
/// holds only while it lasts counts as much as what stays. Linux keeps that mark itself; elsewhere the memory is read every
/// 10 ms, on a thread of its own, from when this is made.
/// </summary>
internal sealed class ResidentPeak : IDisposable
{
    private static readonly TimeSpan Every = TimeSpan.FromMilliseconds(10);

    private readonly Thread? _watcher;
    private long _highest = Environment.WorkingSet;
    private volatile bool _stopped;

    public ResidentPeak()
    {
        if (HighWaterMark() is not null)
            return;
        _watcher = new Thread(Watch) { IsBackground = true, Name = "Resident peak" };
        _watcher.Start();
    }

    /// <summary>The highest so far, this moment's included.</summary>
    public double Megabytes
    {
        get
        {
            Note(HighWaterMark() ?? Environment.WorkingSet);
            return Interlocked.Read(ref _highest) / (1024.0 * 1024);
        }
    }

    public void Dispose()
    {
        _stopped = true;
        _watcher?.Join();
    }

    /// <summary>The system's own mark, in bytes, where it keeps one.</summary>
    private static long? HighWaterMark()
    {
        const string Status = "/proc/self/status";
        IEnumerable<string> lines = File.Exists(Status) ? File.ReadLines(Status) : [];
        var line = lines.FirstOrDefault(each => each.StartsWith("VmHWM:", StringComparison.Ordinal));
        var words = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words is [_, var kilobytes, "kB"] && long.TryParse(kilobytes, out var value) ? value * 1024 : null;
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
