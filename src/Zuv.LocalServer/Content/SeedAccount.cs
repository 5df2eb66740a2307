/*
 * Reads the account list and refuses it as a whole when one entry is incomplete, so a caller gets
 * a full list or an exception.
 */
namespace Zuv.LocalServer;

/// <summary>An account of accounts.json, which a data folder is given once.</summary>
internal sealed record SeedAccount(string Email, string Password, bool Verified, List<SeedAccount.Player> Profiles)
{
    public static List<SeedAccount> ParseList(string json)
    {
        var accounts = Http.Parse<List<SeedAccount>>(json);
        // The deserializer can leave null in members declared non-nullable, hence these checks.
        return accounts.All(account => account is { Email: not null, Password: not null, Profiles: not null }
            && account.Profiles.All(profile => profile?.Username is not null))
            ? accounts
            : throw new FormatException("every account needs an email, a password and profiles, each with a username");
    }

    internal sealed record Player(string Username, bool OverThirteen, int? PartnerId);
}
