/*
 * Carries out sign-in, sign-up, profile and mail requests against the account client. Nearly all
 * of them go through ExecuteWhenReady or ExecuteLogged, so they wait for the start-up check;
 * Logout runs at once. Login and sign-up follow one path: the client gives a user, the user's
 * token fetches the profiles, and Adopt stores them and picks the current one. Calls may nest,
 * because the client is set before the queue is emptied, so an inner call starts at once instead
 * of queueing behind its caller.
 */
using System.Text.Json;

namespace Zuv.Game.Services;

/// <summary>Joins the account client, the profiles on the statistics service and their copies in the database.</summary>
public sealed partial class AuthService : IAuthService
{
    [Inject] private readonly IStatsService _statsService = null!;
    [Inject] private readonly IStatsCacheService _statsCacheService = null!;
    [Inject] private readonly IPersistanceService _persistanceService = null!;
    [Inject] private readonly INewSettingsService _settingsService = null!;

    /// <summary>
    /// Throws in two cases: when the client is not ready, and when it is ready but has no user.
    /// </summary>
    private AccountUser SignedInUser => Client.CurrentUser ?? throw AccountException.NobodySignedIn();

    public Task<string?> GetUserToken(AccountUser? user = null) => ExecuteWhenReady<string?>(async () =>
    {
        try
        {
            return await Client.GetTokenAsync(user ?? SignedInUser);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    });

    public Task<SignInResult> Login(string email, string password) => ExecuteLogged(async () =>
    {
        var result = await Client.SignInAsync(email, password);
        Log.Info($"User signed in successfully: {result.User.DisplayName} ({result.User.UserId})");
        var profiles = await FetchProfiles(await GetUserToken(result.User));
        // With no profiles the login fails: Logout first undoes the sign-in, then Adopt throws on
        // the empty list, so the terms are not marked as accepted.
        if (profiles.Count == 0)
            Logout();
        Adopt(profiles, Index.Start);
        _settingsService.SetAcceptedToS(true);
        return result;
    });

    /// <summary>
    /// The sign-out comes first; if it throws, the stored profiles and the cache stay as they are
    /// and the error is only logged. The new session is opened without profile or token, and is not
    /// awaited.
    /// </summary>
    public void Logout()
    {
        try
        {
            Client.SignOut();
            _persistanceService.ClearLocalProfiles();
            _statsCacheService.ClearCache();
            _statsService.CreateSessionAsync().Forget();
            Log.Info("User signed out successfully");
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
    }

    public Task<PlayerProfileModel> GetUserProfileAsync() => ExecuteWhenReady(async () =>
    {
        // Read once, so that the token and the other fields belong to the same user even if the
        // sign-in changes during the await.
        var user = SignedInUser;
        return new PlayerProfileModel
        {
            Uid = user.UserId,
            UserToken = await GetUserToken(user),
            Name = user.DisplayName,
            Email = user.Email,
            PhotoUrl = user.PhotoUrl,
        };
    });

    /// <summary>
    /// The user is read inside the delegate, so a missing sign-in is logged and fails the task
    /// instead of throwing at the call.
    /// </summary>
    public Task ReauthenticateUser(string password) =>
        ExecuteLogged(() => Client.ReauthenticateAsync(SignedInUser.Email, password));

    public Task<bool> DeleteUserAsync() => ExecuteLogged(async () =>
    {
        if (Client.CurrentUser is null)
            return false;
        var answer = await _statsService.DeleteAccountAsync(await GetUserToken())
            ?? throw new HttpRequestException("The account could not be deleted");
        // The answer must be a JSON object with only boolean values: {"success": true} gives true,
        // and an object without that key throws.
        return JsonSerializer.Deserialize<Dictionary<string, bool>>(answer)!["success"];
    });

    public Task<SignInResult> CreateUserAsync(string email, string password, string username, bool isOverThirteen) =>
        ExecuteLogged(async () =>
        {
            var result = await CreateOrResume(email, password);
            Log.Info($"User created successfully: {result.User.DisplayName} ({result.User.UserId})");
            var token = await GetUserToken(result.User);
            await _statsService.CreateProfileAsync(token, username, isOverThirteen);
            // The profile has to be created before this fetch, as Adopt refuses an empty list.
            Adopt(await FetchProfiles(token), Index.Start);
            return result;
        });

    public Task CreateProfileAsync(string username, bool isOverThirteen) => ExecuteLogged(async () =>
    {
        var token = (await GetUserProfileAsync()).UserToken;
        await _statsService.CreateProfileAsync(token, username, isOverThirteen);
        // Takes the last profile as the new one, index 2 of three, so this relies on the service
        // listing the newest at the end.
        Adopt(await FetchProfiles(token), ^1);
    });

    public Task<VerificationMail> ResendVerificationEmail() => ExecuteWhenReady(async () =>
    {
        try
        {
            // Reloads the user first, so that the decision rests on the account's present state
            // and not on the copy held since sign-in.
            if ((await Client.ReloadAsync()).IsEmailVerified)
            {
                Log.Info("Email already verified.");
                return VerificationMail.AlreadyConfirmed;
            }

            await Client.SendVerificationEmailAsync();
            Log.Info("Verification email resent.");
            return VerificationMail.Sent;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return VerificationMail.Failed;
        }
    });

    public Task<bool> IsEmailVerified() => ExecuteLogged(async () => (await Client.ReloadAsync()).IsEmailVerified);

    /// <summary>
    /// The address is read only once the client is ready; the inner call then starts immediately.
    /// </summary>
    public Task ForgotPassword() => ExecuteWhenReady(() => ForgotPassword(SignedInUser.Email));

    public Task ForgotPassword(string email) => ExecuteWhenReady(async () =>
    {
        await Client.SendPasswordResetEmailAsync(email);
        Log.Info("Password reset email sent successfully");
    });

    /// <summary>
    /// A sign-up cut off between the account and its first profile left an account that nobody can sign in to; the same
    /// email and password sign it up again. An account that has a profile stays refused.
    /// </summary>
    private async Task<SignInResult> CreateOrResume(string email, string password)
    {
        try
        {
            return await Client.CreateUserAsync(email, password);
        }
        catch (AccountException refusal) when (refusal.ErrorCode == AccountException.EmailAlreadyInUse)
        {
            SignInResult resumed;
            try
            {
                resumed = await Client.SignInAsync(email, password);
            }
            catch (AccountException)
            {
                // The password does not open the existing account, so the caller gets the first
                // refusal and not the sign-in error.
                throw refusal;
            }

            var profiles = await _statsService.GetProfilesAsync(await GetUserToken(resumed.User));
            // Only an empty list means an unfinished sign-up. Null means the fetch failed, and
            // must not be taken for "no profile".
            if (profiles is [])
                return resumed;
            // The attempt above signed the user in, which has to be undone before the sign-up is
            // refused.
            Client.SignOut();
            throw profiles is null ? new HttpRequestException("The profiles could not be fetched") : refusal;
        }
    }

    private async Task<List<ProfileResponse>> FetchProfiles(string? token) =>
        await _statsService.GetProfilesAsync(token) ?? throw new HttpRequestException("The profiles could not be fetched");

    private void Adopt(List<ProfileResponse> profiles, Index current)
    {
        // Checked before saving, so an empty list never reaches the stored profiles.
        if (profiles.Count == 0)
            throw new InvalidOperationException("No profiles found for this user");
        _persistanceService.SaveProfiles(profiles);
        _persistanceService.SetCurrentProfile(profiles[current], isLogin: true);
    }
}
