namespace Zuv.Engine.Localization;

/// <summary>One language of the catalogue; its name is in English.</summary>
public sealed record Language(string Code, string Name);
