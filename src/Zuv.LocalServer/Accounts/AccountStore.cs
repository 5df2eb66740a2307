/*
 * Keeps accounts, profiles and tickets in one database, and puts the secrets of some tickets into
 * mailed links. Issue and Holder belong together: one stores only a secret's digest, the other
 * finds the account again from the secret. Reading Data first creates the seed accounts, so Seed
 * and AddProfile, which run during that step, use _database instead. Addresses are compared in
 * normalized form, and unacceptable input is thrown as AccountRefusal.
 */
using System.Net.Mail;

namespace Zuv.LocalServer;

/// <summary>Accounts, their profiles and tokens, and the mail that goes with them.</summary>
internal sealed class AccountStore
{
    public const int ShortestPassword = 6;

    private readonly Database _database;
    private readonly Mailbox _mailbox;
    private readonly string _address;
    private readonly Lazy<Database> _seeded;

    public AccountStore(Database database, Mailbox mailbox, string address, List<SeedAccount> seeds)
    {
        _database = database;
        _mailbox = mailbox;
        _address = address;

        // Hashing is slow on purpose, so the seeds wait until somebody needs an account.
        _seeded = new(() =>
        {
            seeds.ForEach(Seed);
            return database;
        });
    }

    /// <summary>
    /// Lazy runs the seeding once, on first use. Reading this property from within Seed would ask
    /// for the value while it is being made, which Lazy answers with an exception.
    /// </summary>
    private Database Data => _seeded.Value;

    public Account SignUp(string email, string password)
    {
        // The address is checked before the password, so when both are bad the refusal is the one
        // for the address.
        var account = new Account { Id = Secrets.Draw(28), Email = CheckAddress(email) };
        SetPassword(account, CheckPassword(password));
        // The slow hashing is already done by now and stays outside the scope. The search and the
        // insert share the scope, because the insert relies on what the search found.
        using var scope = Data.Enter();
        if (FindByAddress(account.Email) is not null)
        {
            throw AccountRefusal.AddressInUse();
        }

        Data.Table<Account>().Insert(account);
        return account;
    }

    public Account SignIn(string email, string password)
    {
        var account = FindByAddress(CheckAddress(email)) ?? throw AccountRefusal.UnknownAddress();
        // Hashes the given password with the account's stored salt, since only that salt can give
        // the same hash again.
        return Secrets.Match(Secrets.HashPassword(password, account.Salt), account.PasswordHash)
            ? account
            : throw AccountRefusal.WrongPassword();
    }

    /// <summary>
    /// The returned secret exists only in the caller's hands: the table holds its digest, from
    /// which it cannot be read back.
    /// </summary>
    public string Issue(Account account, TicketKind kind)
    {
        var secret = Secrets.Draw(40);
        using var scope = Data.Enter();
        Data.Table<Ticket>().Insert(new Ticket { Id = Secrets.Digest(secret), AccountId = account.Id, Kind = kind });
        return secret;
    }

    public Account? Holder(string secret, TicketKind kind = TicketKind.SignIn)
    {
        using var scope = Data.Enter();
        var ticket = Data.Table<Ticket>().FindById(Secrets.Digest(secret));
        // The kind must match, so the code from a verification mail does not work as a sign-in
        // token. An unknown secret gives a null kind, which equals none, and so null is returned.
        // The ticket itself stays in the table.
        return ticket?.Kind == kind ? Data.Table<Account>().FindById(ticket.AccountId) : null;
    }

    public void SendVerification(Account account) => _mailbox.Deliver(new Mail
    {
        To = account.Email,
        Subject = "Confirm your email address",
        Text = "Welcome to Zuvarin! Open this link to confirm that this address is yours.",
        Link = $"{_address}{SiteEndpoints.VerifyPath}?code={Issue(account, TicketKind.Verification)}",
    });

    public void SendPasswordReset(string email)
    {
        // An address without an account is passed over silently, whereas a malformed one throws.
        if (FindByAddress(CheckAddress(email)) is { } account)
        {
            _mailbox.Deliver(new Mail
            {
                To = account.Email,
                Subject = "Choose a new password",
                Text = "Open this link to choose a new password. If you did not ask for one, there is nothing to do.",
                Link = $"{_address}{SiteEndpoints.ResetPath}?code={Issue(account, TicketKind.PasswordReset)}",
            });
        }
    }

    public bool Verify(string code)
    {
        using var scope = Data.Enter();
        if (Holder(code, TicketKind.Verification) is not { } account)
        {
            return false;
        }

        // Changes only the object in memory, and the update below writes it to the table.
        account.Verified = true;
        return Data.Table<Account>().Update(account);
    }

    /// <summary>Sets the password and ends every sign-in and reset link of the account.</summary>
    public bool ResetPassword(string code, string password)
    {
        using var scope = Data.Enter();
        if (Holder(code, TicketKind.PasswordReset) is not { } account)
        {
            return false;
        }

        // A password that is too short throws here, before any ticket is deleted, so the same link
        // can be tried again.
        SetPassword(account, CheckPassword(password));
        // Verification tickets are spared, so a confirmation mail already sent still works. The
        // reset ticket just used goes with the others.
        Data.Table<Ticket>().DeleteMany(ticket => ticket.AccountId == account.Id && ticket.Kind != TicketKind.Verification);
        return Data.Table<Account>().Update(account);
    }

    public void CreateProfile(Account account, string username, bool overThirteen)
    {
        using var scope = Data.Enter();
        // Must be read before the new profile is added: an empty list then means that this is the
        // account's first profile, which is when an unverified address gets its mail. Later
        // profiles take over the partner of the first one found.
        var earlier = ProfilesOf(account);
        AddProfile(account, new(username, overThirteen, earlier.FirstOrDefault()?.PartnerId));
        if (earlier.Count == 0 && !account.Verified)
        {
            SendVerification(account);
        }
    }

    public List<Profile> ProfilesOf(Account account) => Data.All<Profile>().FindAll(profile => profile.AccountId == account.Id);

    public Profile? FindProfile(string username) => Data.All<Profile>().Find(profile => profile.Username == username);

    /// <summary>
    /// Tickets and profiles refer to the account by id and are removed with it. The SeededAddress
    /// record stays, and that keeps a deleted seed account from coming back.
    /// </summary>
    public void Delete(Account account)
    {
        using var scope = Data.Enter();
        Data.Table<Ticket>().DeleteMany(ticket => ticket.AccountId == account.Id);
        Data.Table<Profile>().DeleteMany(profile => profile.AccountId == account.Id);
        Data.Table<Account>().Delete(account.Id);
    }

    private static string Normalize(string email) => email.Trim().ToLowerInvariant();

    /// <summary>
    /// The parser also accepts a display name in front of the address. Comparing its result with
    /// the trimmed input refuses that form, so only a bare address gets through.
    /// </summary>
    private static string CheckAddress(string email) =>
        MailAddress.TryCreate(email, out var parsed) && parsed.Address == email.Trim()
            ? Normalize(email)
            : throw AccountRefusal.MalformedAddress();

    private static string CheckPassword(string password) =>
        password.Length >= ShortestPassword ? password : throw AccountRefusal.WeakPassword();

    private static void SetPassword(Account account, string password)
    {
        // Each password gets a new salt, so two accounts with the same password have different
        // hashes.
        account.Salt = Secrets.Draw(32);
        account.PasswordHash = Secrets.HashPassword(password, account.Salt);
    }

    /// <summary>
    /// Compares exactly, so callers must pass an address that has been through Normalize, as the
    /// stored ones have.
    /// </summary>
    private Account? FindByAddress(string email) => Data.All<Account>().Find(account => account.Email == email);

    private void Seed(SeedAccount seed)
    {
        var email = Normalize(seed.Email);
        using var scope = _database.Enter();
        // Upsert tells whether the address is recorded for the first time. It is recorded even if
        // an account already has the address, so deleting that account later does not bring the
        // seed in.
        var isNew = _database.Table<SeededAddress>().Upsert(new SeededAddress { Id = email });
        if (!isNew || _database.Table<Account>().Exists(other => other.Email == email))
        {
            return;
        }

        var account = new Account { Id = Secrets.Draw(28), Email = email, Verified = seed.Verified };
        SetPassword(account, seed.Password);
        _database.Table<Account>().Insert(account);
        seed.Profiles.ForEach(player => AddProfile(account, player));
    }

    private void AddProfile(Account account, SeedAccount.Player player)
    {
        // A new counter starts with Last at 0, so the first profile gets id 1. With Last at 7 the
        // next gets 8, and after 8 is deleted the one following still gets 9. Callers enter a
        // scope first, so that the counter and the profile are written within it.
        var counter = _database.Table<ProfileCounter>().FindById(1) ?? new();
        counter.Last++;
        _database.Table<ProfileCounter>().Upsert(counter);
        _database.Table<Profile>().Insert(new Profile
        {
            Id = counter.Last,
            AccountId = account.Id,
            Username = player.Username,
            OverThirteen = player.OverThirteen,
            PartnerId = player.PartnerId,
            CreatedAt = DateTime.UtcNow,
        });
    }
}
