/*
 * Runs the account service against the local server and account client, covering sign-up, sign-in,
 * profiles, deletion and failures. Finish drives a call to its end and lets its exception through,
 * so refusals are checked by their code or message. Some tests go past the service to the account
 * client to create an account that has no profile, a state the service has to cope with. Restart
 * begins a new run on the same stored data.
 */
using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class AuthServiceTests : BackendTest
{
    /// <summary>
    /// The first row is refused for its address although the password is long enough, the second
    /// for its three-letter password.
    /// </summary>
    [Theory]
    [InlineData(Email, "long enough", 8)]
    [InlineData("new@example.org", "abc", 23)]
    public void A_refused_sign_up_carries_its_code_and_the_calls_behind_it_still_run(string email, string password, int code)
    {
        var signUp = Auth.CreateUserAsync(email, password, "Kit", true);
        // This call is started before the sign-up has finished, so it lines up behind one that
        // fails. It must still run, and it returns false because nobody is signed in.
        var next = Auth.DeleteUserAsync();

        Assert.Equal(code, Assert.Throws<AccountException>(() => Finish(signUp)).ErrorCode);
        Assert.False(Finish(next));
    }

    [Fact]
    public void An_account_lasts_across_runs_gains_profiles_and_can_be_deleted()
    {
        Finish(Auth.CreateUserAsync("new@example.org", "long enough", "Kit", true));
        Assert.False(Finish(Auth.IsEmailVerified()));
        Restart();

        var user = Finish(Auth.GetUserProfileAsync());
        Finish(Auth.CreateProfileAsync("Cub", false));
        // Creating a second profile also makes it the current one, so the name is now Cub and no
        // longer Kit.
        Assert.Equal(("new@example.org", "Cub"), (user.Email, Database.GetCurrentProfile()!.Username));

        Assert.Throws<AccountException>(() => Finish(Auth.ReauthenticateUser("wrong")));
        Finish(Auth.ReauthenticateUser("long enough"));
        Assert.True(Finish(Auth.DeleteUserAsync()));
        Auth.Logout();
        Assert.Null(Database.GetCurrentProfile());
        Assert.Null(Finish(Auth.GetUserToken()));
        // The log is searched for the token itself, which must not have been written there at any
        // point of this run.
        Assert.DoesNotContain(Logged, line => line.Contains(user.UserToken!));
    }

    [Fact]
    public void A_profile_that_was_not_created_fails_and_changes_nothing()
    {
        SignIn();
        Phone.Network.Server = ServerMode.Error;

        Assert.Throws<HttpRequestException>(() => Finish(Auth.CreateProfileAsync("Cub", false)));
        // The failed call must leave the earlier profile current, not a half-made Cub.
        Assert.Equal("Robin", Database.GetCurrentProfile()!.Username);
    }

    [Fact]
    public void An_account_without_profiles_is_signed_out_again()
    {
        // Calls of the service wait for its start-up check, so finishing one first means the
        // client is ready before it is used directly.
        Finish(Auth.GetUserToken());
        var client = Runtime.Device<IAccountClient>();
        Finish(client.CreateUserAsync("bare@example.org", "long enough"));

        var failure = Assert.ThrowsAny<Exception>(() => Finish(Auth.Login("bare@example.org", "long enough")));
        Assert.Equal("No profiles found for this user", failure.Message);
        // The client had accepted the password, so the service has to sign the user out again when
        // it finds no profile.
        Assert.Null(client.CurrentUser);
    }

    [Fact]
    public void A_sign_up_cut_off_before_its_profile_is_finished_by_a_second_with_the_same_password()
    {
        Finish(Auth.GetUserToken());
        var client = Runtime.Device<IAccountClient>();
        Finish(client.CreateUserAsync("bare@example.org", "long enough"));
        // Tries to sign up the same address again and returns the error code, failing the test if
        // the sign-up goes through.
        int RefusalOf(string password, string name) =>
            Assert.Throws<AccountException>(() => Finish(Auth.CreateUserAsync("bare@example.org", password, name, true))).ErrorCode;

        Assert.Equal(AccountException.EmailAlreadyInUse, RefusalOf("other password", "Kit"));
        // The right password on an account without a profile completes the earlier sign-up instead
        // of being refused as a duplicate.
        Finish(Auth.CreateUserAsync("bare@example.org", "long enough", "Kit", true));
        Assert.Equal("Kit", Database.GetCurrentProfile()!.Username);

        Auth.Logout();
        // Now that a profile exists, even the right password is refused. The profile list read
        // from the server below shows that Kat was not added beside Kit.
        Assert.Equal(AccountException.EmailAlreadyInUse, RefusalOf("long enough", "Kat"));
        Assert.Null(client.CurrentUser);
        var token = Finish(client.GetTokenAsync(Finish(client.SignInAsync("bare@example.org", "long enough")).User));
        Assert.Equal(["Kit"], Finish(Resolve<IStatsService>().GetProfilesAsync(token))!.Select(profile => profile.Username));
    }

    /// <summary>
    /// Without the flag the configuration is merely empty; with it the account client's own check
    /// throws as well. Both must end in an error the caller can see, not in a call that hangs.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_failed_start_up_check_calls_fail_instead_of_waiting(bool breaksOff)
    {
        Configuration = "{}";
        if (breaksOff)
        {
            Runtime.AddDevice(Stub.Of<IAccountClient>(out var client));
            client.Answer(nameof(IAccountClient.CheckAsync), _ => throw new IOException("The account file cannot be read."));
        }

        Assert.Equal(
            AccountException.NetworkRequestFailed, Assert.Throws<AccountException>(() => Finish(Auth.Login(Email, Password))).ErrorCode);
        Assert.Throws<AccountException>(() => Finish(Auth.IsEmailVerified()));
    }
}
