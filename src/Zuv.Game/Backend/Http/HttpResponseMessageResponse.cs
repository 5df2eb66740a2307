/*
 * Adapts an HttpResponseMessage, or the lack of one, to the common response interface. Without a
 * message the status is 0, the reason for failure is "Unknown" and the body is empty, in which
 * ServerErrors finds no errors.
 */
namespace Zuv.Game.Backend;

/// <summary>The outcome of a request made with the standard HTTP client.</summary>
public sealed class HttpResponseMessageResponse(HttpResponseMessage? message) : INetworkServiceResponse
{
    public int StatusCode => (int?)message?.StatusCode ?? 0;
    public string? ReasonPhrase => message?.ReasonPhrase;
    public string? ReasonForFailure => message is null ? "Unknown" : message.ReasonPhrase;
    public bool RequestSucceeded => message is { IsSuccessStatusCode: true };

    public async Task<List<string>> ParseErrors() => ServerErrors.In(await ReadAsStringAsync());

    public Task<string> ReadAsStringAsync() => message?.Content.ReadAsStringAsync() ?? Task.FromResult("");

    public Task<byte[]> ReadAsBytesAsync() => message?.Content.ReadAsByteArrayAsync() ?? Task.FromResult<byte[]>([]);
}
