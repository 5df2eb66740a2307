/*
 * Opens the real main menu scene with stubbed services and checks what a launch does with the
 * stored profile, the terms, the location permission and the logo. Stored state is set before
 * Open, because the menu reads it while it starts. The tests then step time so that answers
 * arrive, and look at the texts on screen, the database and the preferences.
 */
namespace Zuv.Tests;

public sealed class MainMenuTests : SceneTest
{
    private static ProfileResponse Adult => Player(overThirteen: true, verified: true);

    /// <summary>
    /// The columns are: listed by the service, over thirteen, the message expected, and whether the
    /// player stays signed in. Being dropped by the service signs out without a word, so its
    /// message is null.
    /// </summary>
    public static TheoryData<bool, bool, string?, bool> Checks => new()
    {
        // listed by the service, over thirteen: stays signed in, the list is stored
        { true, true, null, true },
        // gone from the service: signed out, and its profiles are not stored again
        { false, true, null, false },
        // a child whose address is not confirmed, at launch: signed out with the message
        { true, false, "You were signed out", false },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void A_stored_profile_is_checked_against_the_account(bool listed, bool overThirteen, string? message, bool stays)
    {
        var profile = Player(overThirteen, verified: false);
        // Two profiles are served in every case, with 9 standing in for the player when 1 is gone.
        // A stored count of 2 therefore proves that the served list was saved, and 0 that signing
        // out left nothing behind.
        var served = new List<ProfileResponse> { listed ? profile : Sample.Profile(9), Sample.Profile(2) };
        Replace<IAuthService>()
            .Answer("GetUserToken", _ => Task.FromResult<string?>("token"))
            .Answer("IsEmailVerified", _ => Task.FromResult(false));
        Replace<IStatsService>().Answer("GetProfilesAsync", _ => Task.FromResult<List<ProfileResponse>?>(served));
        Database.SetCurrentProfile(profile, isLogin: true);
        Open();
        StepSeconds(1);

        Assert.Equal(stays, Database.GetCurrentProfile() is not null);
        Assert.Equal(stays ? 2 : 0, Database.GetProfiles("account").Count);
        // Single also fails when both labels show, or neither.
        Assert.Equal(stays ? "My profile" : "Sign in", Texts.Intersect(["My profile", "Sign in"]).Single());
        Assert.Equal(message is not null, Texts.Contains(message ?? ""));
    }

    [Fact]
    public void A_failed_profile_check_changes_nothing()
    {
        Replace<IAuthService>().Answer("GetUserToken", _ => Task.FromResult<string?>("token"));
        Replace<IStatsService>().Answer("GetProfilesAsync", _ => Task.FromException<List<ProfileResponse>?>(new HttpRequestException("down")));
        Database.SetCurrentProfile(Adult, isLogin: true);
        Open();
        StepSeconds(1);

        Assert.Equal(1, Database.GetCurrentProfile()!.Id);
        Assert.Contains("My profile", Texts);
        // The failed request must be caught by the menu itself; an exception that escaped its task
        // would turn up here.
        Assert.Empty(TakeUnhandled());
    }

    [Fact]
    public void An_acceptance_of_older_terms_no_longer_counts_and_agreeing_records_the_new_ones()
    {
        Replace<IAuthService>();
        Replace<IStatsService>();
        Database.SetCurrentProfile(Adult, isLogin: true);
        Settings.SetAcceptedToS(true);
        // Acceptance is stored as a flag and a version. The flag is true, but version 1 is behind
        // the current 2, so opening the menu must clear it.
        Preferences.SetInt("ACCEPTED_TERMS_VERSION", 1);
        List<LegalSyncStatus> reported = [];
        // Listening starts before Open, because NeedsUpdate is reported while the menu opens and
        // would otherwise be missed.
        EventBus.Listen<LegalSyncStatus>(EventNames.LegalSyncStatusChanged, reported.Add);
        Open();

        Assert.False(Settings.AcceptedToS);
        Tap("I agree");

        Assert.True(Settings.AcceptedToS);
        Assert.DoesNotContain("I agree", Texts);
        Assert.Equal(2, Preferences.GetInt("ACCEPTED_TERMS_VERSION"));
        Assert.Equal([LegalSyncStatus.NeedsUpdate, LegalSyncStatus.UpToDate], reported);
    }

    [Fact]
    public void Declining_the_terms_offers_only_to_read_them_again_or_to_close_the_app()
    {
        Open();
        Tap("I don’t agree");
        Tap("Read them again");
        Assert.Contains("I agree", Texts);

        // The terms came back with both answers, so they can be declined a second time.
        Tap("I don’t agree");
        Tap("Close the game");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void With_location_granted_the_first_launch_asks_nothing_yet_remembers_that_it_asked()
    {
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        // Removing the key makes this a first launch. The key must be written again even though
        // the permission was already granted and no question was shown.
        Open(stand: () => Preferences.Delete(MenuLocalizationLoader.LocationPermissionAskedKey));
        StepSeconds(1);

        Assert.DoesNotContain("Where are you?", Texts);
        Assert.Equal(1, Preferences.GetInt(MenuLocalizationLoader.LocationPermissionAskedKey));
        // The terms have not been accepted here, and the region is not loaded yet. The next test
        // accepts them first and sees this flag turn true.
        Assert.False(Stage.Find<MenuLocalizationLoader>()!.wasRegionLoaded);
    }

    [Fact]
    public void Without_the_region_service_and_a_stored_region_the_logo_of_the_language_shows()
    {
        Replace<IGraphQLService>().Answer("RegionByLocation", _ => Task.FromException<RegionResponse?>(new HttpRequestException("down")));
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        // The language is set before opening, so the terms appear in French and the button to tap
        // is the French one.
        Settings.SetSelectedLocale("FR");
        Open();
        Tap("J’accepte");
        StepSeconds(2);

        var loader = Stage.Find<MenuLocalizationLoader>()!;
        // The flag says that the attempt is over, not that a region was found: it is true although
        // the service failed.
        Assert.True(loader.wasRegionLoaded);
        // The order is English, French, Spanish, region. With no region to show, the logo falls
        // back to the chosen language, and exactly one of the four is active.
        Assert.Equal([false, true, false, false],
            new[] { loader.EnglishLogo!, loader.FrenchLogo!, loader.SpanishLogo!, loader.RegionLogo!.Object }.Select(logo => logo.Active));
        Assert.Equal(MenuLocalizationLoader.FadeBlue, loader.FadeUp!.Color);
        Assert.False(loader.LoadingScreen!.Active);
    }

    /// <summary>
    /// Builds on sample profile 1, so the player's id is 1 wherever a test looks for it.
    /// </summary>
    private static ProfileResponse Player(bool overThirteen, bool verified)
    {
        var player = Sample.Profile(1);
        (player.OverThirteen, player.IsVerified) = (overThirteen, verified);
        return player;
    }
}
