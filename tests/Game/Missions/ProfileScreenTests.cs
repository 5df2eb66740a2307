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
        Database.AddChallengePoints(11, 2);
        Open(MenuScreens.Profile);
        var list = Stage.Find<ProfileSelectPresenter>()!;
        Assert.Equal(["Player 1", "Player 2"], list.profileSelectItems.Select(item => item.Profile!.Username));

        list.ProfileItem_Selected(1);
        Assert.Equal((1, 2), (Database.GetCurrentProfile()!.Id, Database.GetTotalPointsEarned()));

        list.ProfileItem_Selected(2);
        Assert.Equal((2, 0), (Database.GetCurrentProfile()!.Id, Database.GetTotalPointsEarned()));
        Assert.Equal([Color.White, Palette.Mint], list.profileSelectItems.Select(item => item.Background!.Color));
    }

    [Fact]
    public void A_failed_new_profile_says_so_and_keeps_the_panel_and_the_name()
    {
        var fails = true;
        Replace<IAuthService>().Answer("CreateProfileAsync",
            _ => fails ? Task.FromException(new HttpRequestException("refused")) : Task.CompletedTask);
        Open(MenuScreens.Profile);
        var create = Stage.Find<ProfileCreatePresenter>()!;
        create.ShowProfileCreate(true);
        create.usernameField!.Text = "Rowan";

        create.CreateButton_Clicked();
        StepSeconds(0.5f);
        Assert.Equal((true, "Failed to create new Profile.", "Rowan", true),
            (create.errorText!.Object.Active, create.errorText.Text, create.usernameField.Text, create.animator!.GetBool("Show")));

        fails = false;
        create.CreateButton_Clicked();
        StepSeconds(0.5f);
        Assert.Equal(("", false), (create.usernameField.Text, create.animator.GetBool("Show")));
    }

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
}
