namespace Zuv.Game.Foundation;

/// <summary>The stored settings document.</summary>
public sealed class UserSettingsModel : IModel
{
    public int Id { get; set; }
    public string? Username { get; set; }
}
