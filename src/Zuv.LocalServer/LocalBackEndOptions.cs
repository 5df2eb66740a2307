namespace Zuv.LocalServer;

/// <summary>
/// Where the local server keeps its own files (in "local-server" under the data folder) and which folder it serves.
/// </summary>
public sealed record LocalBackEndOptions(string DataFolder, string MissionsFolder)
{
    /// <summary>The port to listen on; 0 keeps the data folder's port, or draws one for a new folder.</summary>
    public int Port { get; init; }

    /// <summary>Receives a line for each bad file and each failed request, on any thread.</summary>
    public Action<string>? Report { get; init; }
}
