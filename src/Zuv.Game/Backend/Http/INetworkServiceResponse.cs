namespace Zuv.Game.Backend;

/// <summary>The outcome of a direct request.</summary>
public interface INetworkServiceResponse
{
    int StatusCode { get; }
    string? ReasonPhrase { get; }
    string? ReasonForFailure { get; }
    bool RequestSucceeded { get; }

    /// <summary>The server's error messages.</summary>
    Task<List<string>> ParseErrors();

    Task<string> ReadAsStringAsync();

    Task<byte[]> ReadAsBytesAsync();
}
