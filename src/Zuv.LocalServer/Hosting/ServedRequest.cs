namespace Zuv.LocalServer;

/// <summary>One answered request. The path has no query; the body is kept for JSON posts of play statistics only.</summary>
public sealed record ServedRequest(string Method, string Path, int Status, string? Body);
