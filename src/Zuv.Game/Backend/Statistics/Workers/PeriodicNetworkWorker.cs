/*
 * Queues a request that repeats, by adding a repeat and a flex interval to the common description.
 */
namespace Zuv.Game.Backend;

/// <summary>Repeating background work; the intervals are in minutes.</summary>
public sealed class PeriodicNetworkWorker(
    string workerName, ExistingWorkPolicy workPolicy, NetworkType networkType, int repeatInterval, int flexInterval)
    : NetworkWorker(workerName, workPolicy, networkType)
{
    /// <summary>
    /// Read at each MakeRequest, so a change reaches later requests but not one already queued.
    /// </summary>
    public int repeatInterval = repeatInterval;
    public int flexInterval = flexInterval;

    public override void MakeRequest(HttpMethod method, string url, HeaderParams headers, string? body) =>
        networkWorkerInvoker.Enqueue(
            Describe(method, url, headers) with { Body = body, RepeatMinutes = repeatInterval, FlexMinutes = flexInterval });
}
