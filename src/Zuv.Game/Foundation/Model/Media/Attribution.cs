namespace Zuv.Game.Foundation;

/// <summary>The credit of a media file.</summary>
public sealed class Attribution : IModel
{
    public int Id { get; set; }
    public string? Author { get; set; }
    public string? Title { get; set; }
    public string? License { get; set; }
    public string? SourceUrl { get; set; }
}
