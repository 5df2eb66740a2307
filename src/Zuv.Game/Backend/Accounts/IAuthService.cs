namespace Zuv.Game.Services;

/// <summary>The player's account and its profiles. The account service's refusals are <see cref="AccountException"/>s.</summary>
public interface IAuthService : IService
{
    /// <summary>The ID token of that user, or of the one signed in; null, with an error logged, when there is none.</summary>
    Task<string?> GetUserToken(AccountUser? user = null);

    Task<SignInResult> Login(string email, string password);

    void Logout();

    /// <summary>Fails when nobody is signed in.</summary>
    Task<PlayerProfileModel> GetUserProfileAsync();

    Task ReauthenticateUser(string password);

    /// <summary>Signing out afterwards is up to the caller.</summary>
    Task<bool> DeleteUserAsync();

    Task<SignInResult> CreateUserAsync(string email, string password, string username, bool isOverThirteen);

    /// <summary>Adds a profile to the signed-in account, and makes it the current one.</summary>
    Task CreateProfileAsync(string username, bool isOverThirteen);

    /// <summary>Sends the confirmation mail unless the address is confirmed already; a failure is logged, not thrown.</summary>
    Task<VerificationMail> ResendVerificationEmail();

    Task<bool> IsEmailVerified();

    Task ForgotPassword();

    Task ForgotPassword(string email);
}
