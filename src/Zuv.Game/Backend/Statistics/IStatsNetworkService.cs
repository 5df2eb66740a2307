namespace Zuv.Game.Services;

/// <summary>The road to the statistics service: directly, through the background worker, or through the offline queue.</summary>
public interface IStatsNetworkService : IService
{
    void PostAndroid(string path, UrlParams? query, string? jsonRequestData);

    void MakeAndroidWorkerRequest(HttpMethod method, string path, UrlParams? query, string? jsonRequestData, string? authHeader);

    Task PostWithLocalFallback(string path, UrlParams? query, string jsonRequestData);

    Task<INetworkServiceResponse> MakeiOSRequestAsync(HttpMethod method, string path, UrlParams? query, string? jsonRequestData,
        string? authHeader = null, IReadOnlyList<FormPart>? form = null, bool skipQueue = false);

    void PostFile(string path, FormData formData, string json, UrlParams? query);

    Task<INetworkServiceResponse> MakeRequestAsync(HttpMethod method, string path, UrlParams? query, string? jsonRequestData,
        string? authHeader = null, IReadOnlyList<FormPart>? form = null, bool skipQueue = false);

    Task<INetworkServiceResponse> GetAsync(string path, UrlParams? query = null);

    Task<INetworkServiceResponse> PostAsync(string path, UrlParams? query, string? jsonRequestData);

    /// <summary>The answer's text; null, with an error logged, when the request failed.</summary>
    Task<string?> GetVanillaAsync(string path, UrlParams? query = null);

    /// <inheritdoc cref="GetVanillaAsync"/>
    Task<string?> PostVanillaAsync(string path, UrlParams? query, string? jsonRequestData);

    Task<INetworkServiceResponse> PostFileAsync(string path, FormData formData, string json, UrlParams? query);

    /// <summary>Always gives null: the caller learns nothing of the outcome.</summary>
    Task<INetworkServiceResponse?> PostFileWithLocalFallback(string path, FormData formData, string json, UrlParams? query);
}
