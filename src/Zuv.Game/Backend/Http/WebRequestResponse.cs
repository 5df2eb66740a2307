/*
 * Adapts the engine's WebReply to the common response interface. The reply already holds its body,
 * so the reading methods return finished tasks. Exception is merely stored for callers and has no
 * effect on RequestSucceeded.
 */
namespace Zuv.Game.Backend;

/// <summary>A request that was sent, whatever came of it.</summary>
public sealed class WebRequestResponse(WebReply reply) : INetworkServiceResponse
{
    public int StatusCode => reply.Status;
    public string? ReasonPhrase => reply.Error;
    public string? ReasonForFailure => reply.Error;
    public bool RequestSucceeded => reply.Succeeded;
    public bool ConnectionError => reply.IsConnectionError;
    public Exception? Exception { get; set; }

    public Task<List<string>> ParseErrors() => Task.FromResult(ServerErrors.In(reply.Text));

    public Task<string> ReadAsStringAsync() => Task.FromResult(reply.Text);

    public Task<byte[]> ReadAsBytesAsync() => Task.FromResult(reply.Bytes);
}
