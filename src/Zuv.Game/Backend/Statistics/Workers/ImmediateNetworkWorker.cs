/*
 * Queues a request with its text as the body; the base class supplies everything else, and
 * GetRequest arrives here with a null body.
 */
namespace Zuv.Game.Backend;

/// <summary>One-off background work with a text body.</summary>
public sealed class ImmediateNetworkWorker(string workerName, ExistingWorkPolicy workPolicy, NetworkType networkType)
    : NetworkWorker(workerName, workPolicy, networkType)
{
    public override void MakeRequest(HttpMethod method, string url, HeaderParams headers, string? body) =>
        networkWorkerInvoker.Enqueue(Describe(method, url, headers) with { Body = body });
}
