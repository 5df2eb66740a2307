namespace Zuv.Game.Backend;

/// <summary>Asks for a new player profile.</summary>
public sealed class ProfileRequestModel : BodyModel
{
    public string? userToken { get; set; }
    public string? username { get; set; }
    public bool overThirteen { get; set; }
    public int? partnerId { get; set; }
}
