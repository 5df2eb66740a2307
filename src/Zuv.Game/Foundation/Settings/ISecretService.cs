/*
 * Gives other services read-only access to the loaded addresses and keys. Callers have to allow
 * for null in every property, as SecretService also returns null for all of them until its Init
 * has read the resource.
 */
namespace Zuv.Game.Services;

/// <summary>The deployment's addresses and keys (docs/backend.md); null where the configuration has none.</summary>
public interface ISecretService : IService
{
    string? MM_ENDPOINT { get; }
    string? AWS_S3_BUCKET { get; }
    string? AWS_ACCESS_KEY { get; }
    string? AWS_SECRET_ACCESS_KEY { get; }
    string? STATS_URL { get; }
    string? STATS_API_KEY { get; }
    string? MAPS_API_KEY { get; }
    string? S3_URL { get; }
    string? MAPS_URL { get; }
    string? ACCOUNTS_URL { get; }
    string? LEGACY_URL { get; }
    string? IP_LOCATION_URL { get; }
    string? WEB_SITE_URL { get; }
    string? WEB_MAP_URL { get; }
    string? ENCRYPTION_KEY { get; }
    string? ENCRYPTION_IV { get; }
    string? AES_KEY { get; }
}
