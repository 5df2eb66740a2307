namespace Zuv.LocalServer;

/// <summary>A mail that the server would have sent. Its link works in a browser.</summary>
public sealed class Mail
{
    public int Id { get; init; }
    public string To { get; init; } = "";
    public string Subject { get; init; } = "";
    public string Text { get; init; } = "";
    public string Link { get; init; } = "";
}
