/*
 * Exercises the settings screen as a scene of its own, reached from the menu, and as a layer
 * loaded over the running game. The tests change controls and then read the stored Settings, the
 * audio mixer or the translations to see that the change took effect. The sharing test also
 * prepares the player, the stored permission and two stubbed services before the scene opens,
 * because they decide what the screen offers.
 */
namespace Zuv.Tests;

public sealed class SettingsScreenTests : SceneTest
{
    [Fact]
    public void From_the_menu_drawing_stores_nothing_and_each_change_is_stored_at_once()
    {
        Open(MenuScreens.Settings);
        var settings = Stage.Find<UI_Settings>()!;
        // Read before any control is touched: building the screen sets its controls, and that must
        // not write values back to the settings.
        Assert.Equal((false, 1f), (Settings.IsImperial, Settings.Sfx));

        Tap("Feet and miles");
        Assert.True(Settings.IsImperial);
        Tap("Metres and kilometres");
        Assert.False(Settings.IsImperial);

        settings.sfxSlider!.Value = 0.1f;
        Assert.Equal(0.1f, Settings.Sfx);
        // A slider value of 0.1 becomes 20 × log10(0.1) = -20 decibels, compared to three
        // decimals.
        Assert.Equal(-20, GameAudio.Mixer.GetLevel("sfxVol")!.Value, 3);

        List<string> announced = [];
        LanguageView.LanguageChanged += announced.Add;
        // Index 2 is the third option, French. The option names themselves are then expected in
        // French, so the list is relabelled by its own change.
        settings.languageDropDown!.Value = 2;
        Assert.Equal(("fr", "fr"), (Settings.SelectedLocale, Translations.Code));
        Assert.Equal(["fr"], announced);
        Assert.Equal(["Anglais", "Espagnol", "Français"], settings.languageDropDown.Options);

        PressBack();
        Assert.Equal(SceneService.SCENE_MainMenu, Stage.ActiveScene.Name);
    }

    [Fact]
    public void Over_the_map_the_language_cannot_change_and_leaving_keeps_the_map()
    {
        Open();
        Stage.Define(SceneService.SCENE_Game, () => new SceneFrame().Around());
        App.Instance.Resolve<ISceneService>().GotoScreen(SceneService.SCENE_Game);
        StepSeconds(3);
        // Loading additively leaves the game as the active scene, which is how the screen is
        // recognised here as lying over the map.
        Stage.LoadAdditive(MenuScreens.Settings);
        StepSeconds(1);
        var settings = Stage.Find<UI_Settings>()!;

        Assert.Equal((SceneService.SCENE_Game, false), (Stage.ActiveScene.Name, settings.languageContainer!.Active));
        Assert.Single(Stage.FindAll<ZUVManager>());
        settings.BackButton_Clicked();
        StepSeconds(1);
        Assert.Equal((SceneService.SCENE_Game, null), (Stage.ActiveScene.Name, Stage.FindScene(MenuScreens.Settings)));
    }

    /// <summary>
    /// Either condition is enough: the offer is missing only when both are false.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void Sharing_is_offered_to_players_over_thirteen_and_to_confirmed_accounts(bool overThirteen, bool confirmed, bool offered)
    {
        Replace<IAuthService>().Answer("IsEmailVerified", _ => Task.FromResult(confirmed));
        var deletions = Replace<IStatsService>().Answer("SendDeleteUserResponseRequest", _ => Task.FromResult(true));
        // The stored profile is left unverified, so in the second row the confirmation can come
        // only from the service.
        var player = Sample.Profile(4);
        (player.OverThirteen, player.IsVerified) = (overThirteen, false);
        Database.SetCurrentProfile(player, isLogin: true);
        Settings.SetPlayerResponseUploadAllowed(true);
        Open(MenuScreens.Settings);
        var settings = Stage.Find<UI_Settings>()!;

        Assert.Equal(offered, settings.playerResponseSettingsContainer!.Active);
        if (!offered)
            return;
        Assert.True(settings.allowPlayerResponseUploadToggle!.IsOn);
        Assert.False(Settings.HasPlayerResponseUploadBeenAsked);
        settings.DeleteSharedPlayerResponsesConfirmButton_Clicked();
        StepSeconds(0.5f);
        // The request must go out once and carry the current player's id, 4. Success then also
        // withdraws the permission that was granted above.
        Assert.Equal([4], deletions.Calls.Where(call => call.Name == "SendDeleteUserResponseRequest").Select(call => (int)call.Arguments[0]!));
        Assert.Equal((true, false, true),
            (Settings.HasPlayerResponseUploadBeenAsked, Settings.IsPlayerResponseUploadAllowed, settings.deleteSharedResponseSuccessModalAnimator!.On));
    }
}
