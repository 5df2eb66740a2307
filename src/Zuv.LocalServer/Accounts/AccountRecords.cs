namespace Zuv.LocalServer;

internal sealed class Account
{
    public string Id { get; init; } = "";
    public string Email { get; init; } = "";
    public string Salt { get; set; } = "";
    public string PasswordHash { get; set; } = "";
    public bool Verified { get; set; }
}

internal sealed class Profile
{
    public int Id { get; init; }
    public string AccountId { get; init; } = "";
    public string Username { get; init; } = "";
    public bool OverThirteen { get; init; }
    public int? PartnerId { get; init; }
    public DateTime CreatedAt { get; init; }
}

/// <summary>A sign-in token or the code in a mail's link, stored by its digest.</summary>
internal sealed class Ticket
{
    public string Id { get; init; } = "";
    public string AccountId { get; init; } = "";
    public TicketKind Kind { get; init; }
}

internal enum TicketKind
{
    SignIn,
    Verification,
    PasswordReset,
}

/// <summary>Remembers that an account of accounts.json was created, so that it stays away once deleted.</summary>
internal sealed class SeededAddress
{
    public string Id { get; init; } = "";
}

/// <summary>
/// The last profile id given out. Ids are never reused, since statistics for a deleted profile may still arrive.
/// </summary>
internal sealed class ProfileCounter
{
    public int Id { get; init; } = 1;
    public int Last { get; set; }
}
