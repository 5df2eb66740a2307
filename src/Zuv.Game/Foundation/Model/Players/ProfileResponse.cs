using System.Text.Json.Serialization;

namespace Zuv.Game.Foundation;

/// <summary>One player of an account. Without a partner it sees the informal missions.</summary>
public sealed class ProfileResponse : IModel
{
    public int Id { get; set; }

    [JsonPropertyName("user_id")]
    public string? UserId { get; set; }

    public string? Username { get; set; }

    [JsonPropertyName("over_thirteen")]
    public bool OverThirteen { get; set; }

    [JsonPropertyName("partner_id")]
    public int? PartnerId { get; set; }

    public DateTime CreatedAt { get; set; }
    public DateTime UpdatedAt { get; set; }

    [JsonPropertyName("is_confirmed")]
    public bool IsVerified { get; set; }
}
