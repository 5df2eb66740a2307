/*
 * Drives the profile screen: choosing and creating profiles, the totals, and the request for
 * another confirmation email. Each test that needs an account replaces IAuthService with a stub
 * before the scene opens, and SignedIn does this together with storing one current profile. The
 * tests then act on presenters found on the stage, or tap by label, and give asynchronous work
 * some time before reading the result.
 */
namespace Zuv.Tests;

public sealed class ProfileScreenTests : SceneTest
{
    [Fact]
    public void Choosing_the_current_player_again_keeps_its_progress_and_another_player_starts_afresh()
    {
        Replace<IAuthService>().Answer("GetUserProfileAsync", _ => Task.FromResult(new PlayerProfileModel { Uid = "account" }));
        var (robin, wren) = (Sample.Profile(1), Sample.Profile(2));
        Store(Sample.Mission(1, Sample.Challenge(11)));
        Database.SaveProfiles([robin, wren]);
        Database.SetCurrentProfile(robin, isLogin: true);
        // These two points give a restart something to lose, so kept and cleared progress can be
        // told apart.
        Database.AddChallengePoints(11, 2);
        Open(MenuScreens.Profile);
        var list = Stage.Find<ProfileSelectPresenter>()!;
        Assert.Equal(["Player 1", "Player 2"], list.profileSelectItems.Select(item => item.Profile!.Username));

        // Player 1 is already current, so this choice must leave the 2 points alone. The next
        // choice changes the player, and the total then reads 0.
        list.ProfileItem_Selected(1);
        Assert.Equal((1, 2), (Database.GetCurrentProfile()!.Id, Database.GetTotalPointsEarned()));

        list.ProfileItem_Selected(2);
        Assert.Equal((2, 0), (Database.GetCurrentProfile()!.Id, Database.GetTotalPointsEarned()));
        Assert.Equal([Color.White, Palette.Mint], list.profileSelectItems.Select(item => item.Background!.Color));
    }

    [Fact]
    public void A_failed_new_profile_says_so_and_keeps_the_panel_and_the_name()
    {
        // The stub reads this variable at each call, so setting it to false later lets the same
        // panel succeed without another stub.
        var fails = true;
        Replace<IAuthService>().Answer("CreateProfileAsync",
            _ => fails ? Task.FromException(new HttpRequestException("refused")) : Task.CompletedTask);
        Open(MenuScreens.Profile);
        var create = Stage.Find<ProfileCreatePresenter>()!;
        create.ShowProfileCreate(true);
        create.usernameField!.Text = "Rowan";

        create.CreateButton_Clicked();
        StepSeconds(0.5f);
        // After a failure the typed name and the open panel remain, so that the player can try
        // again. Only the successful second attempt clears the field and closes the panel.
        Assert.Equal((true, "Failed to create new Profile.", "Rowan", true),
            (create.errorText!.Object.Active, create.errorText.Text, create.usernameField.Text, create.animator!.GetBool("Show")));

        fails = false;
        create.CreateButton_Clicked();
        StepSeconds(0.5f);
        Assert.Equal(("", false), (create.usernameField.Text, create.animator.GetBool("Show")));
    }

    [Fact]
    public void The_totals_follow_the_progress_that_a_restore_stores_after_the_profile_was_set()
    {
        SignedIn();
        Open(MenuScreens.Profile);
        var stats = Stage.Find<ProfileStatsPresenter>()!;
        Assert.Equal("0 s", stats.timeSpentText!.Text);

        // The mission and its states arrive while the screen is already open, so the labels have
        // to follow the database without a reload. 83 seconds are shown as 60 + 23.
        Store(Sample.Mission(1, Sample.Challenge(11)));
        Database.ManuallySetMissionStateFromNetwork(new MissionStateResponse { Id = 1, TotalTimeSpent = 83 });
        Database.ManuallySetChallengeStateFromNetwork(new ChallengeStateResponse { Id = 11, MissionId = 1, PointsEarned = 2 });
        StepSeconds(0.5f);
        Assert.Equal(("1 min 23 s", "2"), (stats.timeSpentText.Text, stats.pointsText!.Text));
    }

    [Theory]
    [InlineData(VerificationMail.Sent, "Email sent", "ashley@example.org (unverified)")]
    [InlineData(VerificationMail.AlreadyConfirmed, "Already confirmed", "ashley@example.org (verified)")]
    [InlineData(VerificationMail.Failed, "Email not sent", "ashley@example.org (unverified)")]
    public void Asking_for_the_mail_again_says_what_came_of_it(VerificationMail outcome, string title, string address)
    {
        var auth = SignedIn();
        // The address counts as unconfirmed until the mail has been asked for once, so each row
        // starts from the same text. Afterwards only AlreadyConfirmed turns it into a verified
        // one.
        auth.Answer("ResendVerificationEmail", _ => Task.FromResult(outcome))
            .Answer("IsEmailVerified", _ => Task.FromResult(auth.Count("ResendVerificationEmail") > 0 && outcome == VerificationMail.AlreadyConfirmed));
        Open(MenuScreens.Profile);
        Assert.Contains("ashley@example.org (unverified)", Texts);

        Tap("Send the confirmation email again");
        StepSeconds(1);
        Assert.Contains(title, Texts);
        Assert.Contains(address, Texts);
    }

    /// <summary>
    /// The rows sit on both sides of each unit change. Seconds disappear from one hour on, and a
    /// zero minute is left out there, so 3600 gives "1 h " with its trailing space, while 60 still
    /// shows "0 s".
    /// </summary>
    [Theory]
    [InlineData(59, "59 s")]
    [InlineData(60, "1 min 0 s")]
    [InlineData(3599, "59 min 59 s")]
    [InlineData(3600, "1 h ")]
    [InlineData(3660, "1 h 1 min ")]
    public void Times_show_the_largest_units(int seconds, string shown)
    {
        Boot();
        Assert.Equal(shown, new ProfileStatsPresenter().CleanTimeForDisplay(seconds));
    }

    /// <summary>
    /// Returns the stub so that a test can add further answers to it and count its calls. Call it
    /// before opening the scene, as the screen then finds both the account and a current profile.
    /// </summary>
    private Stub SignedIn()
    {
        var auth = Replace<IAuthService>().Answer("GetUserProfileAsync",
            _ => Task.FromResult(new PlayerProfileModel { Uid = "account", Email = "ashley@example.org" }));
        Database.SaveProfiles([Sample.Profile(1)]);
        Database.SetCurrentProfile(Sample.Profile(1), isLogin: true);
        return auth;
    }
}
