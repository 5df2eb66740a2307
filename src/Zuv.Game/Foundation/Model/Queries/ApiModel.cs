using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>An application's identity towards a web interface.</summary>
public sealed class ApiModel : IModel
{
    [JsonPropertyName("app_id")]
    public string? AppId { get; set; }

    [JsonPropertyName("api_key")]
    public string? ApiKey { get; set; }
}
