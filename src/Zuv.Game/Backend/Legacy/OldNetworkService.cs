/*
 * Keeps the surface of a REST client while sending nothing. The get, put and delete methods pass
 * through MakeRequestAsync, whose task is already faulted, so the failure shows when the task is
 * awaited and not at the call. MakeBackgroundRequest gives null instead. Paths and queries are
 * built by UrlParams and need no Init.
 */
namespace Zuv.Game.Services;

/// <summary>The retired REST client. It still builds addresses, but every request fails as not implemented.</summary>
public sealed class OldNetworkService : IOldNetworkService
{
    [Inject] private readonly ISecretService _secretService = null!;

    public NetworkConfig Config { get; set; } = null!;

    public static string AssembleQuery(UrlParams query) => query.AssembleQuery();

    /// <summary>
    /// "files" with the pair page=2 gives "/files?page=2", and without a query "/files". The routes
    /// below can therefore do without a leading slash.
    /// </summary>
    public static string AssemblePath(string path, UrlParams? query = null) => UrlParams.AssemblePath(path, query);

    /// <summary>
    /// Has to run before CanConnectAsync, which reads Config. The root address becomes the
    /// configured one followed by "/api/v30".
    /// </summary>
    [Initialize]
    public void Init() => Config = new NetworkConfig("v30", _secretService.LEGACY_URL);

    /// <summary>
    /// The awaited request throws before RequestSucceeded is read, so a caller meets a
    /// NotImplementedException and not false.
    /// </summary>
    public async Task<bool> CanConnectAsync() => (await GetDataAsync(Config.RootUrl)).RequestSucceeded;

    public Task<INetworkServiceResponse> MakeRequestAsync(
        HttpMethod method, string path, UrlParams? query, string? jsonRequestData, int retryCount = 0) =>
        Task.FromException<INetworkServiceResponse>(new NotImplementedException());

    public INetworkServiceResponse? MakeBackgroundRequest(
        string workerName, ExistingWorkPolicy workPolicy, HttpMethod method, string path, UrlParams? query,
            string? jsonRequestData) => null;

    public Task<INetworkServiceResponse> GetDataAsync(string path, UrlParams? query = null) =>
        MakeRequestAsync(HttpMethod.Get, path, query, null);

    public Task<INetworkServiceResponse> PutData(string path, UrlParams? query, string? jsonRequestData) =>
        MakeRequestAsync(HttpMethod.Put, path, query, jsonRequestData);

    public Task<INetworkServiceResponse> DeleteData(string path, UrlParams? query, string? jsonRequestData) =>
        MakeRequestAsync(HttpMethod.Delete, path, query, jsonRequestData);

    /// <summary>The routes of the legacy interface.</summary>
    public static class Routes
    {
        public const string SERVER_LOGIN_SUBSTR = "sessions";
        public const string SERVER_MOBILE_USERS = "users";
        public const string SERVER_FORGOT_PASSWORD = "users/password_reset.json";
        public const string SERVER_ACTIVATION_RESEND = "users/activation/resend.json";
        public const string SERVER_USER_VERIFICATION = "users/get_verification";
        public const string SERVER_DEVICE_AUTH = "devices";
        public const string SERVER_FILES = "files";
    }
}
