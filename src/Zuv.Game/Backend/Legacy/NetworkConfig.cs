namespace Zuv.Game.Backend;

/// <summary>Where a version of the legacy REST interface lies.</summary>
public sealed class NetworkConfig(string apiVersion, string? baseAddress = null)
{
    public string ApiVersion => apiVersion;
    public string GetUri => "/api/" + ApiVersion;
    public string DefaultURL => baseAddress + GetUri;
    public string RootUrl => DefaultURL;
}

/// <summary>The deployments of the legacy REST interface.</summary>
public enum ServerType
{
    Local,
    Staging,
    Production,
    Custom,
}
