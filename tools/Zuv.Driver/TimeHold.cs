using System.Diagnostics;

namespace Zuv.Driver;

/// <summary>Holds game time while a request, or work on the thread pool, is under way.</summary>
internal sealed class TimeHold(PhoneNetwork network)
{
    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan LongestWork = TimeSpan.FromSeconds(5);

    /// <summary>Pool threads that turned out to be blocked for good, and are not waited for again.</summary>
    private int _parked;

    private static int BusyThreads
    {
        get
        {
            ThreadPool.GetMaxThreads(out var most, out _);
            ThreadPool.GetAvailableThreads(out var free, out _);
            return most - free;
        }
    }

    public void Wait()
    {
        var began = Stopwatch.GetTimestamp();
        _parked = Math.Min(_parked, BusyThreads);

        // The network is asked twice, since work moves between it and the pool.
        while (network.IsBusy || ThreadPool.PendingWorkItemCount > 0 || BusyThreads > _parked || network.IsBusy)
        {
            if (Stopwatch.GetElapsedTime(began) > (network.IsBusy ? LongestRequest : LongestWork))
            {
                _parked = BusyThreads;
                return;
            }

            Thread.Sleep(1);
        }
    }
}
