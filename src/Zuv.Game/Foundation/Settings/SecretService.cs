/*
 * Loads one deployment's configuration from a text resource and exposes its values. Each property
 * reads through _config, so all of them change together when Init replaces that object. Init has
 * to run before any code that needs an address or key.
 */
using System.Text.Json;

namespace Zuv.Game.Services;

/// <inheritdoc/>
public sealed class SecretService : ISecretService
{
    /// <summary>
    /// An empty object rather than null, so the properties can be read before Init. It also stays
    /// when the resource is missing or holds a JSON null; malformed JSON throws out of Init
    /// instead.
    /// </summary>
    private Config _config = new();

    public Env ENV => Env.PROD;

    public string? MM_ENDPOINT => _config.MM_ENDPOINT;
    public string? AWS_S3_BUCKET => _config.AWS_S3_BUCKET;
    public string? AWS_ACCESS_KEY => _config.AWS_ACCESS_KEY;
    public string? AWS_SECRET_ACCESS_KEY => _config.AWS_SECRET_ACCESS_KEY;
    public string? STATS_URL => _config.STATS_URL;
    public string? STATS_API_KEY => _config.STATS_API_KEY;
    public string? MAPS_API_KEY => _config.MAPS_API_KEY;
    public string? S3_URL => _config.S3_URL;
    public string? MAPS_URL => _config.MAPS_URL;
    public string? ACCOUNTS_URL => _config.ACCOUNTS_URL;
    public string? LEGACY_URL => _config.LEGACY_URL;
    public string? IP_LOCATION_URL => _config.IP_LOCATION_URL;
    public string? WEB_SITE_URL => _config.WEB_SITE_URL;
    public string? WEB_MAP_URL => _config.WEB_MAP_URL;
    public string? ENCRYPTION_KEY => _config.ENCRYPTION_KEY;
    public string? ENCRYPTION_IV => _config.ENCRYPTION_IV;
    public string? AES_KEY => _config.AES_KEY;

    private string ResourceName => ENV switch
    {
        Env.PROD => "secrets-prod",
        Env.STAGING => "secrets-stg",
        _ => "secrets-dev",
    };

    /// <summary>
    /// The configuration is read first because the worker is given STATS_URL from it; without a
    /// resource the worker gets null.
    /// </summary>
    [Initialize]
    public void Init()
    {
        if (TextResources.Load(ResourceName) is { } json)
            _config = JsonSerializer.Deserialize<Config>(json) ?? _config;
        else
            Log.Error("Config file not found");

        // Statistics queued as paths alone, by this run or an earlier one, go where these settings say.
        Runtime.FindDevice<IUploadWorker>()?.SetBaseAddress(StatsNetworkService.WORKER_NAME, STATS_URL);
    }
}
