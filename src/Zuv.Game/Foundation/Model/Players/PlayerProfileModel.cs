namespace Zuv.Game.Foundation;

/// <summary>The signed-in account as the accounts service reports it; never stored.</summary>
public sealed class PlayerProfileModel
{
    public string? Uid { get; set; }
    public string? UserToken { get; set; }
    public string? Name { get; set; }
    public string? Email { get; set; }
    public Uri? PhotoUrl { get; set; }
}
