namespace Zuv.Game.Backend;

/// <summary>A typed answer; without consent to share it, the response is null.</summary>
public sealed class TextPlayerResponseModel : BodyModel
{
    public Guid id { get; set; }
    public Guid challengeStatsId { get; set; }
    public string? response { get; set; }
}
