/*
 * Keeps a bounded history of requests that several threads can add to. KeepBody must run before
 * Add for the same request, because Add picks the body up from the request's items.
 */
using System.Collections.Concurrent;

namespace Zuv.LocalServer;

/// <summary>The latest requests, in memory.</summary>
internal sealed class RequestLog
{
    private const int Capacity = 5000;
    private const string BodyItem = "body";

    private readonly ConcurrentQueue<ServedRequest> _requests = new();

    public static void KeepBody(HttpContext http, string body) => http.Items[BodyItem] = body;

    public Task Add(HttpContext http)
    {
        var request = http.Request;
        _requests.Enqueue(new(request.Method, request.Path.Value ?? "/", http.Response.StatusCode,
            http.Items[BodyItem] as string));
        // Each call adds one entry and removes at most one, which holds the count at about 5,000.
        if (_requests.Count > Capacity)
        {
            _requests.TryDequeue(out _);
        }

        return Task.CompletedTask;
    }

    public ServedRequest[] Snapshot() => _requests.ToArray();
}
