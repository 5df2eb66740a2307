namespace Zuv.Engine.Devices;

/// <summary>
/// The client of the e-mail and password account service. A refusal fails with an <see cref="AccountException"/>.
/// </summary>
public interface IAccountClient
{
    /// <summary>Who is signed in, which lasts across runs.</summary>
    AccountUser? CurrentUser { get; }

    /// <summary>Must pass before anything else is asked; ends in a later frame.</summary>
    Task<AccountClientStatus> CheckAsync();

    Task<SignInResult> SignInAsync(string email, string password);

    /// <summary>Creates the account and signs it in.</summary>
    Task<SignInResult> CreateUserAsync(string email, string password);

    void SignOut();

    /// <summary>The user's ID token, which is renewed only when it has run out.</summary>
    Task<string> GetTokenAsync(AccountUser user);

    /// <summary>Reads the signed-in user afresh from the service.</summary>
    Task<AccountUser> ReloadAsync();

    Task SendVerificationEmailAsync();

    Task SendPasswordResetEmailAsync(string email);

    /// <summary>Proves the signed-in user's credentials once more.</summary>
    Task ReauthenticateAsync(string email, string password);
}

/// <summary>The outcome of the account client's start-up check.</summary>
public enum AccountClientStatus
{
    Available,
    NotConfigured,
}
