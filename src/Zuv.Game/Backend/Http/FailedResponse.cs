/*
 * Presents an exception as a response: the status is 500, the exception's message serves as both
 * reasons and as the single error, and the body is empty.
 */
namespace Zuv.Game.Backend;

/// <summary>A request that was never sent.</summary>
public sealed class FailedResponse(Exception exception) : INetworkServiceResponse
{
    public int StatusCode => 500;
    public string ReasonPhrase => exception.Message;
    public string ReasonForFailure => exception.Message;
    public bool RequestSucceeded => false;

    public Task<List<string>> ParseErrors() => Task.FromResult<List<string>>([exception.Message]);

    public Task<string> ReadAsStringAsync() => Task.FromResult("");

    public Task<byte[]> ReadAsBytesAsync() => Task.FromResult<byte[]>([]);
}
