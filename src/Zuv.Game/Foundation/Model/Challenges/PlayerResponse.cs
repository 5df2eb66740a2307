namespace Zuv.Game.Foundation;

/// <summary>A question that the player answers with a text or a photo.</summary>
public sealed class PlayerResponse : IModel
{
    public int Id { get; set; }
    public string? ResponseType { get; set; }
    public Locale? Question { get; set; }
}
