/*
 * Describes a request as an Upload and leaves the queuing to the subclasses. GetRequest,
 * PostRequest and PutRequest lead to the abstract MakeRequest, where a subclass takes the common
 * fields from Describe, adds its own and enqueues the result.
 */
namespace Zuv.Game.Backend;

/// <summary>The headers of a request, in the order in which they were added.</summary>
public sealed class HeaderParams : OrderedDictionary<string, string>;

/// <summary>Hands one request to the phone's upload worker. Nothing comes back.</summary>
public abstract class NetworkWorker(string workerName, ExistingWorkPolicy workPolicy, NetworkType networkType)
{
    protected IUploadWorker networkWorkerInvoker { get; } = Runtime.Device<IUploadWorker>();

    /// <summary>
    /// Joins each name and value with the separator into one string and keeps the order of the
    /// headers.
    /// </summary>
    public static string[] ParseHeaders(HeaderParams headers) =>
        [.. headers.Select(header => header.Key + Upload.HeaderSeparator + header.Value)];

    public abstract void MakeRequest(HttpMethod method, string url, HeaderParams headers, string? body);

    public void GetRequest(string url, HeaderParams headers) => MakeRequest(HttpMethod.Get, url, headers, null);

    public void PostRequest(string url, HeaderParams headers, string? body) => MakeRequest(HttpMethod.Post, url, headers, body);

    public void PutRequest(string url, HeaderParams headers, string? body) => MakeRequest(HttpMethod.Put, url, headers, body);

    /// <summary>
    /// Body, image path and intervals stay unset here; a subclass adds them to its copy using
    /// "with".
    /// </summary>
    protected Upload Describe(HttpMethod method, string url, HeaderParams headers) => new()
    {
        WorkerName = workerName,
        Policy = workPolicy,
        Network = networkType,
        Method = method.Method.ToUpperInvariant(),
        Url = url,
        Headers = ParseHeaders(headers),
    };
}
