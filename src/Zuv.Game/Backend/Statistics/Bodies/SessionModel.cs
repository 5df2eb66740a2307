namespace Zuv.Game.Backend;

/// <summary>One run of the app by one player.</summary>
public sealed class SessionModel : BodyModel
{
    public Guid id { get; set; }
    public int profileId { get; set; }
    public string? userToken { get; set; }
    public DateTime startTimestamp { get; set; }
}
