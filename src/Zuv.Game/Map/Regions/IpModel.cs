using System.Text.Json.Serialization;

namespace Zuv.Game.Map;

/// <summary>What the IP lookup answers: where the phone's public address is thought to be.</summary>
public sealed class IpModel
{
    public string? Ip { get; set; }
    public string? City { get; set; }
    public string? Region { get; set; }
    public string? Country { get; set; }

    /// <summary>"latitude,longitude".</summary>
    public string? Loc { get; set; }

    public string? Org { get; set; }

    [JsonIgnore]
    public CLatLong LatLong { get; set; } = new();
}
