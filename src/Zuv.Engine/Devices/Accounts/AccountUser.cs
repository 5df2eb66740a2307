namespace Zuv.Engine.Devices;

/// <summary>An account, as the account service last described it.</summary>
public sealed record AccountUser(string UserId, string Email, string? DisplayName, Uri? PhotoUrl, bool IsEmailVerified);

/// <summary>What a sign-in or the creation of an account gives.</summary>
public sealed record SignInResult(AccountUser User);
