/*
 * Receives the addresses and keys that SecretService.Init deserializes from JSON. A property stays
 * null when the resource has no member of that name, so a property renamed here must be renamed in
 * each resource too, or its value is silently lost.
 */
namespace Zuv.Game.Foundation;

/// <summary>The configuration resource, whose members are matched by their exact names.</summary>
internal sealed class Config
{
    public string? MM_ENDPOINT { get; init; }
    public string? AWS_S3_BUCKET { get; init; }
    public string? AWS_ACCESS_KEY { get; init; }
    public string? AWS_SECRET_ACCESS_KEY { get; init; }
    public string? STATS_URL { get; init; }
    public string? STATS_API_KEY { get; init; }
    public string? MAPS_API_KEY { get; init; }
    public string? S3_URL { get; init; }
    public string? MAPS_URL { get; init; }
    public string? ACCOUNTS_URL { get; init; }
    public string? LEGACY_URL { get; init; }
    public string? IP_LOCATION_URL { get; init; }
    public string? WEB_SITE_URL { get; init; }
    public string? WEB_MAP_URL { get; init; }
    public string? ENCRYPTION_KEY { get; init; }
    public string? ENCRYPTION_IV { get; init; }
    public string? AES_KEY { get; init; }
}
