using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Zuv.LocalServer;

/// <summary>Kestrel on a loopback port. It runs without the generic host, which is slow to start and takes over Ctrl+C.</summary>
internal sealed class Listener : IHttpApplication<HttpContext>, IDisposable
{
    // Below the range that the system hands to outgoing connections, so that the port is still free at the next launch.
    private const int FirstPort = 20000, LastPort = 32000, Draws = 20;

    private readonly KestrelServer _server;
    private readonly WebSocketMiddleware _pipeline;

    private Listener(int port, RequestDelegate answer)
    {
        Port = port;
        var logs = NullLoggerFactory.Instance;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(IPAddress.Loopback, port);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        _server = new KestrelServer(Options.Create(options), transport, logs);
        _pipeline = new WebSocketMiddleware(answer, Options.Create(new WebSocketOptions()), logs);
    }

    public int Port { get; }

    /// <summary>Listens on the port, or on a free one when it is 0.</summary>
    public static Listener Open(int port, RequestDelegate answer)
    {
        for (var draw = 1; ; draw++)
        {
            var listener = new Listener(port != 0 ? port : Random.Shared.Next(FirstPort, LastPort), answer);
            try
            {
                Task.Run(() => listener._server.StartAsync(listener, CancellationToken.None)).GetAwaiter().GetResult();
                return listener;
            }
            catch (IOException failure)
            {
                listener.Dispose();
                if (port != 0 || draw == Draws)
                {
                    throw new IOException($"The local server's port {listener.Port} is in use. Is it running already?", failure);
                }
            }
        }
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context) => _pipeline.Invoke(context);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public void Dispose()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromMilliseconds(300));
        Task.Run(() => _server.StopAsync(patience.Token)).GetAwaiter().GetResult();
        _server.Dispose();
    }
}
