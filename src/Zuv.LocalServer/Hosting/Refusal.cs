namespace Zuv.LocalServer;

/// <summary>Ends a request with an error status.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;
}
