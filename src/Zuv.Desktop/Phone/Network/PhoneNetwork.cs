using System.Collections.Concurrent;
using System.Net;

namespace Zuv.Desktop.Phone;

/// <summary>What the phone meets at the far end of its connection.</summary>
public enum ServerMode
{
    Ok,
    Slow,
    Gone,
    Error,
    Rubbish,
}

/// <summary>The one HTTP handler under every client: it obeys the network switch, and knows what is under way.</summary>
public sealed class PhoneNetwork(IConnectivity connectivity)
    : DelegatingHandler(new SocketsHttpHandler { Proxy = new RemoteOnlyProxy(), UseCookies = false })
{
    private const float SlowSeconds = 9;

    private readonly ConcurrentQueue<(double Due, TaskCompletionSource Turn)> _delayed = new();
    private int _waits;

    public ServerMode Server { get; set; }

    /// <summary>Whether anybody waits for an answer, or for more of its body.</summary>
    public bool IsBusy => Volatile.Read(ref _waits) > 0;

    internal bool IsOffline => connectivity.Reachability == Reachability.NotReachable;

    internal void BeginWait() => Interlocked.Increment(ref _waits);

    internal void EndWait() => Interlocked.Decrement(ref _waits);

    internal void Update()
    {
        while (_delayed.TryPeek(out var next) && (next.Due <= Clock.ExactTime || Server != ServerMode.Slow))
        {
            _delayed.TryDequeue(out _);
            next.Turn.SetResult();
        }
    }

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        SendAsync(request, cancellationToken).GetAwaiter().GetResult();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // A slow server is slow in game time, which must go on meanwhile.
        if (Server == ServerMode.Slow && !IsOffline)
        {
            var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _delayed.Enqueue((Clock.ExactTime + SlowSeconds, turn));
            await turn.Task.WaitAsync(cancellationToken).ConfigureAwait(false);
        }

        BeginWait();
        try
        {
            // Not even a refusal comes within the call.
            await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
            return await Answer(request, cancellationToken).ConfigureAwait(false);
        }
        finally
        {
            EndWait();
        }
    }

    /// <summary>The handler is shared, and outlives any client that is disposed.</summary>
    protected override void Dispose(bool disposing)
    {
    }

    private async Task<HttpResponseMessage> Answer(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (IsOffline || Server == ServerMode.Gone)
            throw new HttpRequestException(HttpRequestError.ConnectionError, IsOffline ? "Network is unreachable" : "Connection refused");
        if (Server is ServerMode.Error or ServerMode.Rubbish)
        {
            return new(Server == ServerMode.Error ? HttpStatusCode.InternalServerError : HttpStatusCode.OK)
            {
                RequestMessage = request,
                Content = new StringContent(Server == ServerMode.Error ? "Internal Server Error" : "<html>{\"rubbish\": [\0"),
            };
        }

        var response = await base.SendAsync(request, cancellation).ConfigureAwait(false);
        if (response.StatusCode == HttpStatusCode.SwitchingProtocols)
            return response;
        var body = await response.Content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        var watched = new StreamContent(new WatchedBody(body, this));
        foreach (var (name, values) in response.Content.Headers.NonValidated)
            watched.Headers.TryAddWithoutValidation(name, values);
        response.Content = watched;
        return response;
    }

    /// <summary>The system's proxy, which cannot reach the local server.</summary>
    private sealed class RemoteOnlyProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
